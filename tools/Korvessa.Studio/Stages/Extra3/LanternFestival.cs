/*
 * Arranges FiveLanterns as piano house and charts the stage that goes with it. Compose builds a
 * Song from the melodies, grooves and sounds declared above it, borrowing the hook, verse and
 * chords from FiveLanterns, and grows its later choruses by repeating earlier sections and
 * layering more on top. Plot then addresses those sections by name, so a name has to be spelled
 * alike in both. Repeats also look up their source by name, so a source must come before its
 * repeat.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary><see cref="FiveLanterns"/> as a street party: piano house with festival drums, and fireworks over the last choruses.</summary>
public sealed class LanternFestival() : Stage(23)
{
    /// <summary>
    /// Four bars of chords; the comma splits the fourth between Cmaj7 and D.
    /// </summary>
    private const string ParadeChords = "Em7 G Am7 Cmaj7,D";
    /// <summary>
    /// Plays in bars 1 and 3 and rests in 2 and 4, where Response plays. The intro uses it alone,
    /// so the gaps stay open there, and the parade fills them. Notes moved into bars 2 or 4 would
    /// run over the answer.
    /// </summary>
    private const string Call = "E5:2 G5:1 A5:2 B5:3 -:8 | -:16 | E5:2 G5:1 A5:2 B5:3 D6:2 B5 -:4 | -:16";
    /// <summary>
    /// The mirror of Call, silent where that one sounds. It is played an octave below what is
    /// written, so the top E6 is heard as E5.
    /// </summary>
    private const string Response = "-:16 | D6:1 D6 -:1 B5:2 A5:1 G5:2 A5 B5:4 -:2 | -:16 | E6:1 E6 -:1 D6:2 B5:1 G5:2 A5:3 D5 -:2";
    private const string Fife = "B5:1 D6 E6:4 D6:1 B5 A5:2 B5 -:4 | -:16 | B5:1 D6 E6:2 G6 E6:1 D6 B5:2 A5 G5 A5 | B5:4 -:12";
    /// <summary>
    /// Thickens bar by bar: two notes, then four, then six, then a climb to D6. The closing 4 steps
    /// of rest lead into the gap before the chorus.
    /// </summary>
    private const string CountUp = "E5:4 - E5 - | E5:2 G5 -:4 E5:2 G5 -:4 | E5:2 G5 A5:4 E5:2 G5 A5:4 | E5:2 G5 A5 B5 D6:4 -";
    /// <summary>
    /// Answers the hook in bars 2 and 4 only. Bar 2 is 8 of rest, four single steps and a note of
    /// 4.
    /// </summary>
    private const string Streamers = "-:16 | -:8 F#6:1 D6 B5 A5 B5:4 | -:16 | -:10 G6:1 E6 D6 B5 D6:2";
    private const string Bounce = "1..1 ..8. .1.5 ..>.";
    /// <summary>
    /// Chords start on steps 1, 4, 7, 11 and 14. The gaps of 3, 3, 4, 3 and, round to the next bar,
    /// 3 add up to 16, so the pattern pulls against the beat yet meets every bar line.
    /// </summary>
    private const string PianoRiff = "x-.x -.x- ..x- .x-.";

    private const string Bunting = "COT_1,6:3,5:5,6:7,5:9,6:11,5 COT_2,5:4,6:6,5:8,6:10,5:12,6 | GOU_2,6,10 GOU_4,8,12 BUL_6 BUL_5";
    private const string DrumRing = "BLO_3,3 . BLO_10,3 BLO_6,4 . CIR_2 RET . | RAD_3,3 RAD_10,3 RAD_6,4 BOR_2";
    /// <summary>
    /// Lights for the second chorus and again for the end, where it outlasts the shorter section:
    /// four groups against three bars.
    /// </summary>
    private const string Rockets =
        "RAD_4,5 GOU_9 RAD_9,5 GOU_2,11 | RAD_2,4:11,5 TRI_5,3 RAD_6,5 FLO | MSG_MATSURI,4 | CIR_3 WAV_H SMI GOU_4";

    /// <summary>A short-necked lute, slapped hard enough to buzz.</summary>
    private static readonly Patch Lute = new(
        [Wire(0.07f, 1.2f), Stack(Wave.Saw, 3, 12, 0.4f), Chiff(0.3f, 0.015f)], new(2600, 1.4f, 0.14f), new(0.002f, 0.7f, 0.5f, 0.15f))
    { Drive = 1.6f, Bend = 0.6f, Glide = 0.05f, Vibrato = 20, Reverb = 0.28f, Echo = 0.3f };

    /// <summary>A distant thud, then the crackle.</summary>
    private static readonly Sound Firework = new(
        -24,
        new Layer(Source.Noise, 1, 0.3f) { Bottom = 80, Top = new(4000, 300, 0.2f) },
        new Layer(Source.Crunch, 0.6f, 0.8f) { Pitch = new(160, 40, 1), Delay = 0.24f, Bottom = 3000, Top = 10_000 })
    { Reverb = 0.6f };

    /// <summary>
    /// Adds toms and a rim to the library's house verse, so a change to that groove reaches the
    /// parade too.
    /// </summary>
    private static readonly Groove Parade = Grooves.HouseVerse
        .With(Drum.LowTom, "...x ..x. .... .... | ...x ..x. ..x. x...")
        .With(Drum.Rim, "x.xx .... x.xx ....");

    /// <summary>
    /// Played whole only in the drums section. The intro drops the kick, and the third chorus drops
    /// kick and shaker because it lays this over drums that are already playing.
    /// </summary>
    private static readonly Groove DrumCircle = new(
        (Drum.Kick, "X..."),
        (Drum.LowTom, "X..x ..X. ..x. X... | X..x ..X. X.X. ...."),
        (Drum.HighTom, ".... x... xx.. ..xx | .... x... .... xxXx"),
        (Drum.Rim, "x.xx"),
        (Drum.Shaker, "oxXx"));

    /// <summary>
    /// The sections come to 67 bars, about 129 seconds at 125 beats a minute. Notes are written in
    /// E minor, a whole tone below the F# minor of the song, and the FiveLanterns tunes have to
    /// share that written key.
    /// </summary>
    protected override Song Compose()
    {
        var song = new Song("F# minor", 125, Kits.House.Tuned(1.12f, 0.85f))
        {
            WrittenIn = "E minor",
            Swing = 0.14,
            Pump = 1.15f,
            Loudness = -14.9,
            Echo = new(1, 0.35f, 4500, IsPingPong: false),
            Balance = new(Pad: -1.5f, Drums: 2.5f),
            Voicing = new(1.1f, 1.25f, 0.65f),
            Tone = new(Low: 3.5f, High: 1.5f, Presence: 2.3f, LowHz: 180, HighHz: 7160, PresenceHz: 2240),
        };
        // The piano riff opens from 0.35 to 0.9, so the parade can bring it in at full brightness.
        song.Section("intro", 4, ParadeChords)
            .Drums(DrumCircle.Without(Drum.Kick), Fills.Claps).Gain(-4).Strike(nameof(FiveLanterns.TempleDrum), FiveLanterns.TempleDrum)
            .Stabs(Keys.Piano, PianoRiff).Sweep(0.35f, 0.9f)
            .Lead(Lute, Call).Gain(-3);
        // Two leads share the section without clashing, since Call and Response never sound in the
        // same bar.
        song.Section("parade", 8, ParadeChords)
            .Drums(Parade, Fills.Claps).Gain(-1.5f).Crash()
            .Bass(Basses.Organ, Bounce).Gain(-1)
            .Stabs(Keys.Piano, PianoRiff).Gain(-1)
            .Lead(Lute, Call).Gain(-0.5f)
            .Lead(Leads.Vox, Response, octave: -1).Gain(-2);
        song.Section("verse", 8, FiveLanterns.VerseChords)
            .Drums(Grooves.DeepHouse, Fills.Rush).Gain(-1.5f).Riser(2)
            .Bass(Basses.Deep, "..1- ..1. .1.8 ..5.").Gain(-1)
            .Pad(Pads.Warm).Sweep(0.55f, 1).Gain(-1)
            .Arp(Bells.Marimba, "1.3 4.2 5.")
            .Lead(Leads.Vox, FiveLanterns.Verse).Gain(-2.5f);
        // The hook is doubled: the lute carries it, and a voice an octave lower thickens it at
        // less volume. Both read the same string and so cannot drift apart.
        song.Section("chorus", 8, FiveLanterns.HookChords)
            .Drums(Grooves.HouseChorus, Fills.Toms).Impact()
            .Bass(Basses.Organ, Bounce)
            .Pad(Pads.Ensemble).Gain(-1)
            .Stabs(Keys.Piano, PianoRiff).Gain(1)
            .Counter(Leads.Vox, FiveLanterns.Hook, octave: -1).Gain(-1)
            .Lead(Lute, FiveLanterns.Hook).Gain(0.5f);
        // A single chord holds for all eight bars. The bass enters only for bars 5 to 8, together
        // with the second temple drum, so the section turns at its middle.
        song.Section("drums", 8, "Em7")
            .Drums(DrumCircle, Fills.LongToms).Gain(-2)
            .Strike(nameof(FiveLanterns.TempleDrum), FiveLanterns.TempleDrum)
            .Strike(nameof(FiveLanterns.TempleDrum), FiveLanterns.TempleDrum, 5)
            .Bass(Basses.Deep, "..1. ..1. ..1. .78.").During(5, 8).Gain(-2)
            .Stabs(Keys.Dub, ".... .... .... ..x.")
            .Lead(Leads.Flute, Fife).Gain(-3);
        // Roll, Gap and Riser build tension and then cut it just before the chorus lands.
        song.Section("count", 4, "Cmaj7 Cmaj7 Dsus2 Bm7")
            .Drums(Grooves.Kicks.With(Drum.Clap, "x...")).Gain(-3).Roll()
            .Pad(Pads.Tide)
            .Stabs(Keys.Piano, "x.x.").Sweep(0.5f, 1)
            .Lead(Lute, CountUp).Gain(-1)
            .Gap().Riser();
        // Strike takes a name, a sound and a bar, which is 1 when left out, so fireworks go off in
        // bars 1, 4 and 8.
        song.Repeat("chorus", "chorus 2")
            .Strike(nameof(Firework), Firework).Strike(nameof(Firework), Firework, 4, 3).Strike(nameof(Firework), Firework, 8, 2)
            .Counter(Bells.Kalimba, Streamers);
        // Repeats the second chorus and not the first, which carries its fireworks and kalimba
        // along. Anything added to "chorus 2" therefore turns up here as well.
        song.Repeat("chorus 2", "chorus 3")
            .Crash(5).Drums(DrumCircle.Without(Drum.Kick, Drum.Shaker)).Gain(-5)
            .Harmony(Leads.Flute, FiveLanterns.Hook)
            .Arp(Bells.Marimba, "1.3 4.2 5.", octave: 1);
        song.Repeat("parade", "parade 2")
            .Pad(Pads.Ensemble).Sweep(1, 0.5f).Gain(-1);
        // Five single steps and a note of 11 fill the first bar; the other two are rest for the
        // zither while the pad fades.
        song.Section("end", 3, "Em9")
            .Impact().Strike(nameof(Firework), Firework, 1, 3).Strike(nameof(Firework), Firework, 2, 2)
            .Bass(Basses.Sub, "1--- ---- ---- ----").During(1, 1).Gain(-3)
            .Pad(Pads.Warm).Sweep(1, 0.4f)
            .Lead(FiveLanterns.Zither, "E5:1 G5 A5 B5 D6 E6:11 | -:16 | -").Gain(-2);
        return song;
    }

    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Bunting);
        chart.In("parade").Bar(3).Road(Pace.Steady).Bar(5).Letters(1).Bar(7).Letters(1);
        chart.In("verse").WallPillar().Lights(Shows.Waves).Bar(5).Shutter(1).Bend(1).Lights(Shows.Rise);
        chart.In("chorus").Checkpoint(30).SideB().Bend(2).Effect(Glow.Yellow).Road(Pace.Peak).Words(2).Lights(Shows.Festival)
            .Bar(5).Net().Bar(7).Letters(2);
        // Bar 5 brings the eye and the bend just as the bass and the second temple drum come in.
        chart.In("drums").SideA().EffectsOff().Effect(Glow.Red).Road(Pace.Steady).WallPillar().Lights(DrumRing)
            .Bar(3).Words(1).Bar(5).CircleEye().Bend(3).Bar(8).Letters(2);
        // The lights count 3, 2, 1 in their first three groups while the lute's tune climbs. The
        // fourth group leads into the chorus.
        chart.In("count").Checkpoint(55).EffectsOff().Bend(2).Road(Pace.Peak)
            .Lights("MSG_3,3 | MSG_2,3 | MSG_1,3 | TRI_2,4 TRI_9,4 GOU_4 .");
        chart.In("chorus 2").SideB().Effect(Glow.Sun).ThrowCubes().Shutter(2).Lights(Rockets).Bar(4).Letters(3).Bar(7).Words(1);
        // Two effects are set one after the other with no EffectsOff between them, so the circle
        // joins the yellow glow.
        chart.In("chorus 3").Checkpoint(75).Effect(Glow.Yellow).Effect(Glow.Circle).ThrowCubes().WallPillar()
            .Bar(5).Words(3).Bar(6).Letters(3).Bar(8).Net();
        chart.In("parade 2").Road(Pace.Steady).Lights(Bunting).Bar(3).Letters(1).Bar(4).Words(1).Bar(5).Lights(Shows.Arrows);
        chart.In("end").Gate().Lights(Rockets);
    }
}
