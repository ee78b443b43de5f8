/*
 * Builds one stage in two passes, its music in Compose and its timeline of road, lights and
 * shutters in Plot. The passes meet through section names and bar numbers, so a section renamed or
 * a slam moved in one has to be changed in the other as well. Compose turns the melodies, chords
 * and step patterns held in the constants into sections, from intro to end, and hands both
 * stop-time sections to StopDead, which gives them the same blows and slams.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>Synthwave high over the city: long notes above a bass that walks down. The band stops dead as each shutter slams.</summary>
public sealed class Overpass() : Stage(5)
{
    /// <summary>
    /// One chord a bar for the chorus's eight bars. The note after a slash is the bass, so the
    /// lowest notes step down C#, B, A#, A, G#, F#, and then G# leads back to C#m.
    /// </summary>
    public const string HookChords = "C#m C#m7/B F#/A# Amaj7 E/G# F#m7 G#sus4 G#";

    /// <summary>
    /// A length after the colon counts sixteenths and holds for the notes that follow until another
    /// is given. Each bar must add up to 16: the first is 2+2+8+2+2, and the one with triplets is
    /// three times 8/3 plus 8.
    /// </summary>
    public const string Hook = """
        G#4:2 C#5 G#5:8 F#5:2 E5 | F#5:2 G#5:4 E5:2 C#5:8     | F#4:2 C#5 F#5:8 E5:2 C#5 | E5:2 F#5:4 E5:2 C#5:4 - |
        B4:2 E5 B5:8 A5:2 G#5    | A5:2 G#5:4 F#5:2 E5:4 F#5  | C#5:8/3 D#5 F#5 G#5:8    | G#5:6 F#5:2 D#5:4 C5
        """;

    /// <summary>A steel door coming down.</summary>
    public static readonly Sound Slam = new(
        -22,
        new Layer(Source.Sine, 1, 0.3f) { Pitch = new(150, 52, 0.1f) },
        new Layer(Source.Metal, 0.3f, 0.45f) { Pitch = 139, Bottom = 400, Top = new(6000, 1200, 0.4f) },
        new Layer(Source.Noise, 0.6f, 0.12f) { Bottom = 600, Top = 5000 })
    { Drive = 1.8f, Reverb = 0.55f };

    private const string VerseChords = "C#m C#m Amaj7 B6";

    /// <summary>
    /// Eight bars over four chords. Bars 2 and 4 rest for their second half, 8 of 16 sixteenths,
    /// and the counter-melody of verse 2 enters in just those gaps.
    /// </summary>
    private const string Verse = """
        -:2 E4 G#4 G#4 G#4:3 F#4 E4:2 | G#4:4 C#4 -:8 | -:2 E4 G#4 G#4 G#4:3 A4 B4:2  | F#4:8 - |
        -:2 G#4 C#5 C#5 C#5:3 B4 G#4:2 | C#5:4 E5 -:8 | -:2 E5 E5 D#5 C#5:3 B4 C#5:2 | D#5:6 B4:2 F#4:4 -
        """;

    private const string Solo = """
        C#5:4 ~F#5:8 E5:2 C#5 | D#5:4/3 E5 D#5 B4:4 ~G#4:8 | A4:2 C#5 E5 G#5 ~A5:6 G#5:2 | F#5:4/3 G#5 F#5 D#5:4 ~F#5:8 |
        A5:4 ~C#6:8 B5:2 A5   | B5:4/3 G#5 D#5 B5 G#5 D#5 ~B5:8 | C#6:1 B5 A5 E5 C#6 B5 A5 E5 ~E6:8 | D#6:8 C6:4 G#5
        """;

    /// <summary>
    /// Sixteen steps, one bar, with a dot for a gap: in the first three beats, steps 1, 3 and 4
    /// sound.
    /// </summary>
    private const string Gallop = "1.11 1.11 1.11 1.8>";
    private const string Lamps = "1 4 2 4 3 4 2 5";

    /// <summary>The same two bars for every instrument: three blows, and one more after the silence.</summary>
    private const string Blows = "x-.x -.x- .... .... | x--- ---- .... ....";

    private const string Traffic = "BUL_2 BUL_5 BUL_2 BUL_5 | BUL_1,2 . BUL_5,6 .";
    private const string Shutters = "SHU_1 SHU_2 SHU_4 . | AON . RET .";
    private const string Sunset = "PLA_START BOR_6 BOR_3 BOR_2 | WAV_H . GOD_2,5,8,11 . | BOR_6 FLO BOR_3 . | MSG_DRIVE,4";

    /// <summary>Brass that sings like a saxophone: it scoops into each note and opens as it holds.</summary>
    private static readonly Patch Sodium = new(
        [Stack(Wave.Saw, 3, 8), new(Wave.Pulse, 0.6f) { Width = 0.28f, Sway = 0.1f }, Chiff(0.1f, 0.08f)],
        new(1500, 1.4f, 1.6f) { Resonance = 0.25f, Attack = 0.09f },
        new(0.012f, 0.9f, 0.85f, 0.2f))
    { Bend = -0.9f, Drive = 1.5f, Vibrato = 28, Chorus = 0.3f, Reverb = 0.42f, Echo = 0.3f };

    /// <summary>
    /// Kick and snare hit on steps 1, 4 and 7 of the first bar and step 1 of the second, as Blows
    /// does, so the two must be edited together. The hat alone counts through the gap.
    /// </summary>
    private static readonly Groove StopTime = new(
        (Drum.Kick, "X..X ..X. .... .... | X... .... .... ...."),
        (Drum.Snare, "X..X ..X. .... .... | X... .... .... ...."),
        (Drum.Hat, ".... .... x... x... | .... x... x... x.x."));

    protected override Song Compose()
    {
        var song = new Song("C# minor", 110, Kits.Synthwave.Tuned(0.9f, 1.15f))
        {
            Hall = 3,
            Pump = 0.7f,
            Loudness = -15.1,
            Echo = new(1, 0.4f, 3500),
            Balance = new(Bass: -1, Pad: 1.5f),
            Voicing = new(0.9f, 1.3f, 1.4f),
            Tone = new(Low: 4.5f, High: -3.6f, Presence: 3.8f, HighHz: 3500, PresenceHz: 1500),
        };
        song.Section("intro", 4, VerseChords)
            .Bass(Basses.Runner, Gallop).Sweep(0.2f, 0.6f).Gain(-2)
            .Pad(Pads.Smoke)
            .Arp(Plucks.Muted, Lamps).Sweep(0.5f, 1)
            .Drums(Grooves.Pulse, Fills.LongToms).Gain(-2);
        song.Section("verse", 8, VerseChords)
            .Drums(Grooves.SynthwaveVerse, Fills.Snare).Gain(-1.5f).Crash()
            .Bass(Basses.Runner, Gallop).Sweep(0.6f, 0.65f).Gain(-1)
            .Arp(Plucks.Muted, Lamps).Gain(-1)
            .Pad(Pads.Smoke).Gain(-1)
            .Lead(Keys.Electric, Verse, octave: 1).Gain(-2.5f);
        // Both tolls end on G#, the dominant of C# minor, so that the chorus after each resolves
        // on its first chord.
        StopDead(song.Section("toll", 4, "F#m7 G#m7 Amaj7 G#"));
        song.Section("chorus", 8, HookChords)
            .Drums(Grooves.SynthwaveChorus, Fills.Toms).Impact()
            .Bass(Basses.Runner, "1.11 8.11 1.11 8.1>")
            .Pad(Pads.Strings).Gain(1)
            .Arp(Bells.Celesta, "4.. 3.. 2.", octave: 1).Gain(-2)
            .Lead(Sodium, Hook).Gain(0.5f);
        song.Repeat("verse", "verse 2")
            .Counter(Sodium, "-:16 | -:8 G#4:2 C#5 G#5:4 | -:16 | -:8 F#4:2 B4 F#5:4").Gain(-1).During(1, 4)
            .Stabs(Keys.Poly, "..x. .... ..x. .x..").Gain(-3)
            .Strike(nameof(Slam), Slam, 4);
        song.Section("solo", 8, "F#m G#m Amaj7 B F#m G#m A G#")
            .Drums(Grooves.SynthwaveHalf, Fills.LongToms).Gain(-1.5f).Fall().Strike(nameof(Slam), Slam, 5)
            .Bass(Basses.Runner, "1--- --1- 1--- --5-").Gain(-2)
            .Pad(Pads.Choir)
            .Lead(Leads.Guitar, Solo).Gain(-1.5f);
        StopDead(song.Section("toll 2", 2, "Amaj7 G#"));
        song.Repeat("chorus", "chorus 2")
            .Crash(5).Strike(nameof(Slam), Slam, 5)
            .Harmony(Leads.Guitar, Hook)
            .Stabs(Keys.Poly, "x--x --x- .... ....").Gain(-2);
        song.Section("outro", 4, "C#m C#m7/B Amaj7 B6")
            .Drums(Grooves.SynthwaveVerse, Fills.LongToms).Crash().Strike(nameof(Slam), Slam)
            .Bass(Basses.Runner, Gallop)
            .Pad(Pads.Strings)
            .Arp(Plucks.Muted, Lamps)
            .Lead(Sodium, "C#5:16 | G#4:2 C#5 G#5:12 | A4:2 E5 G#5:12 | F#5:8 D#5:4 B4").Gain(-1);
        // The bass stops after bar 2 and the lead rests through bar 3, which leaves the last bar
        // to the pad.
        song.Section("end", 3, "C#madd9")
            .Impact()
            .Bass(Basses.Runner, Gallop).Sweep(0.7f, 0.1f).Gain(-3).During(1, 2)
            .Pad(Pads.Strings).Sweep(1, 0.3f)
            .Lead(Sodium, "C#5:16 | _:8 - | -:16").Gain(-2);
        return song;
    }

    /// <summary>
    /// Each Shutter falls where Compose strikes Slam: bars 2 and 4 of the toll, 4 of verse 2, 5 of
    /// the solo, 2 of toll 2, 5 of chorus 2, and the start of the outro.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Traffic);
        chart.In("verse").Bar(3).Road(Pace.Steady).Bar(5).Letters(1).Lights(Shows.March).Bar(7).Message(1);
        chart.In("toll").Road(Pace.Clear).Lights(Shutters).Bar(2).Shutter(1).Bar(4).Shutter(2);
        chart.In("chorus").Checkpoint(30).SideB().ThrowCubes().Effect(Glow.Sun).Road(Pace.Steady).Lights(Sunset)
            .Bar(5).Bend(1).Bar(5, 2).Words(1).Bar(7).Road(Pace.Peak);
        // Takes back the side, effect, pace and lights that the chorus set.
        chart.In("verse 2").SideA().EffectsOff().Bend(2).Road(Pace.Steady).Lights(Traffic)
            .Bar(4).Shutter(2).Bar(5).Lights(Shows.Blocks).Bar(8).Letters(2);
        chart.In("solo").Checkpoint(60).Bend(3).Effect(Glow.Yellow).Road(Pace.Peak).Lights(Shows.Waves)
            .Bar(5).Shutter(2).Lights(Shows.Rise);
        chart.In("toll 2").Bend(2).Lights(Shutters).Bar(2).Shutter(3);
        chart.In("chorus 2").Checkpoint(80).SideB().ThrowCubes().Effect(Glow.Sun).Lights(Sunset)
            .Bar(5).Shutter(3).Lights(Shows.Festival);
        chart.In("outro").Shutter(3).Bar(2).Lights(Shows.Arrows);
        chart.In("end").Gate().Lights("MSG_EXIT,4 | SMI");
    }

    private static void StopDead(Section toll)
    {
        // The bass pattern is written in digits where the stabs use x, so it is derived from Blows
        // to keep the two from drifting apart.
        toll.Drums(StopTime, Fills.Toms).Swell()
            .Bass(Basses.Runner, Blows.Replace('x', '1'))
            .Stabs(Keys.Poly, Blows).Gain(3);
        // Bars count from 1, and the lone blow falls in the second bar of each pair: four bars
        // give slams at 2 and 4, two bars give one at 2.
        for (var bar = 2; bar <= toll.Bars; bar += 2)
        {
            toll.Strike(nameof(Slam), Slam, bar);
        }
    }
}
