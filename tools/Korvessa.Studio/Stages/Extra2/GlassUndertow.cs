/*
 * Builds one stage in two steps that meet on section names: Compose scores the song, and Plot
 * hangs the road, lights and words on it. The horn call and the hook come from GlassHarbour, with
 * the hook given to the local Shard patch, while the remaining tunes are the note strings kept
 * here. A section opens with a name, a length in bars and its chords, and calls such as Gain or
 * Sweep act on the part added just before them, so their order matters. Plot looks sections up by
 * name and places events by bar, so a section that is renamed or shortened must be followed there.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>The tune of <see cref="GlassHarbour"/> dragged under by a breakbeat: it sinks to half time, then fights back up.</summary>
public sealed class GlassUndertow() : Stage(18)
{
    /// <summary>Darker than the harbour's, and pulling down by steps.</summary>
    private const string HookChords = "Dm C Bbadd9 Gm Bbmaj7 F/A Gm,A7 Dm";

    /// <summary>
    /// Ebmaj7 falls on bar three, where Chopped and Undertow both move to Eb and G and the
    /// riptide's horn plays Eb3+Bb3. A new chord here means new notes in those three.
    /// </summary>
    private const string VerseChords = "Dm Dm Ebmaj7 Dm";

    /// <summary>
    /// A number after a colon is a length in steps, and it holds for the notes after it until
    /// another is given. Bar one adds up to 2+1+1+2+2+1+1+6 = 16, the sum that a bar has to reach.
    /// </summary>
    private const string Chopped = """
        -:2 D5:1 F5 A5:2 - A5:1 A5 -:6 | -:2 D5:1 F5 A5:2 - G5 F5 D5:4 | -:2 Eb5:1 G5 Bb5:2 - Bb5:1 Bb5 -:6 | A5:3 F5 D5:2 -:8
        """;

    private const string Undertow = "D2:10 ~F2:4 D2:2 | D2:6 ~A1 C2:4 | Eb2:10 ~G2:4 Eb2:2 | D2:8 ~D3:4 ~D2";

    /// <summary>
    /// Opens on the same rise as Chopped, D5 F5 A5, with two steps on the first notes instead of
    /// one. The underscore carries a note over the bar line, so the A5 that ends bar two lasts 4+12
    /// = 16 steps.
    /// </summary>
    private const string Drowned =
        "-:4 D5:2 F5 A5:8 | A5:4 G5 F5 A5 | _:12 G5:4 | E5:12 C5:4 | E5:6 F5 E5:4 | D5:6 A4 C5:4 | D5:16 | E5:8 -";

    /// <summary>
    /// Follows HookChords bar by bar: F6 over Dm, E6 over C, D6 over Bbadd9. Bar seven is cut into
    /// D6:8 E6 because its chords are cut in two as well, Gm,A7.
    /// </summary>
    private const string Descant = "F6:16 | E6 | D6 | _:8 - | D6:16 | F6 | D6:8 E6 | F6:8 -";
    /// <summary>
    /// Three climbing groups of four, each begun one chord tone higher: 1 2 3 5, 2 3 4 6, 3 4 5 7.
    /// The figures count tones of the current chord, so the string fits whatever chords a section
    /// names.
    /// </summary>
    private const string Bubbles = "1 2 3 5 2 3 4 6 3 4 5 7";

    private const string Sinking = "BUL_6 BUL_5 BUL_4 BUL_3 | BUL_2 BUL_1 GOD_2,6,10 GOD_4,8,12";
    private const string Rising = "GOU_3 GOU_9 GOU_5 GOU_11 | TRI_1,2 . TRI_7,3 .";
    private const string Breakers = "PLA_START WAV_H WAV_V WAV_H | BOR_2 BOR_3 BOR_6 FLO | TRV_2,3 TRV_8,3 WAV_H CIR_3 | MSG_SWIM,4";

    /// <summary>The wineglass with a crack in it.</summary>
    private static readonly Patch Shard = new(
        [Modulated(3, 2.6f, 0.4f) with { Voices = 2, Detune = 9 }, Stack(Wave.Saw, 3, 16, 0.7f), new(Wave.Pulse, 0.3f, 0.5f)],
        new(3000, 1, 0.25f),
        new(0.003f, 0.6f, 0.65f, 0.14f))
    { Bend = -1, Glide = 0.04f, Drive = 1.3f, Vibrato = 18, Reverb = 0.35f, Echo = 0.3f };

    /// <summary>
    /// Kick and snare run for two bars over a one-bar hat. The strong snares stay on steps 5 and 13
    /// in both bars, while the kick moves from steps 1, 7 and 11 to a busier second bar.
    /// </summary>
    private static readonly Groove Riptide = new(
        (Drum.Kick, "X... ..x. ..X. .... | X.x. .... .xX. ...."),
        (Drum.Snare, ".... X..o .o.. X... | .... X..o .... X.ox"),
        (Drum.Hat, "X.xo X.x. xoX. X.xo"));

    protected override Song Compose()
    {
        // Notes and chords are spelt in the WrittenIn key, D minor, though the song is in E minor.
        // Spell new parts in D minor too, or they will clash.
        var song = new Song("E minor", 132, Kits.Breaks.Tuned(0.97f, 1.15f))
        {
            WrittenIn = "D minor",
            Swing = 0.08,
            Pump = 0.7f,
            Loudness = -14.8,
            Lift = -0.5f,
            Echo = new(0.5, 0.45f, 3400),
            Balance = new(Bass: 2, Arp: -1),
            Voicing = new(0.95f, 0.9f, 1.45f),
            Tone = new(Low: -0.6f, High: -3.4f, Presence: 4.3f, LowHz: 230, HighHz: 5900, PresenceHz: 1660),
        };
        song.Section("intro", 4, "Dm9")
            .Pad(Pads.Glass).Sweep(1, 0.5f)
            .Arp(Plucks.Droplet, Bubbles).Sweep(0.9f, 0.5f)
            .Counter(GlassHarbour.Horn, GlassHarbour.HornCall)
            .Drums(Riptide.Without(Drum.Kick), Fills.Break).Gain(-5).Riser(2);
        song.Section("verse", 8, VerseChords)
            .Drums(Riptide, Fills.Break).Gain(-1).Impact()
            .BassTune(Basses.Reese, Undertow).Gain(-1)
            .Pad(Pads.Murk).Gain(-1)
            .Lead(Leads.Vox, Chopped).Gain(-2.5f);
        song.Section("build", 4, "Gm Am Bb A")
            .Drums(Grooves.BreakFunk).Gain(-2).During(1, 2).Roll()
            .Bass(Basses.Reese, "1--- ---- ---- ~8---").Gain(-2)
            .Pad(Pads.Sweep)
            .Arp(Plucks.Droplet, Bubbles, octave: 1)
            .Gap().Riser();
        song.Section("chorus", 8, HookChords)
            .Drums(Grooves.BreakChorus, Fills.Break).Impact()
            .Bass(Basses.Reese, "1--- --1- --~8- --5-")
            .Pad(Pads.Strings)
            .Stabs(Keys.Organ, "..x. .x.. ..x. ...x").Gain(-1)
            .Counter(GlassHarbour.Horn, GlassHarbour.HornCall).Gain(2)
            .Lead(Shard, GlassHarbour.Hook).Gain(0.5f);
        // The tempo stays at 132. The half time comes from the groove, a bass struck once a bar,
        // Bubbles at step 2 and the long notes of Drowned.
        song.Section("deep", 8, "Bbmaj7 Dm Gm9 Am7 Dm9 Dm7 Gm9 A7sus4")
            .Drums(Grooves.SynthwaveHalf.With(Drum.Hat, "o.x."), Fills.Rush).Gain(-4).Fall(4)
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-4)
            .Pad(Pads.Glass).Sweep(0.4f, 0.9f)
            .Arp(Plucks.Droplet, Bubbles, step: 2).Gain(-1)
            .Lead(Leads.Ocarina, Drowned).Gain(-3)
            .Gap(2).Riser();
        song.Section("riptide", 8, VerseChords)
            .Drums(Grooves.BreakFunk, Fills.Break).Impact()
            .BassTune(Basses.Tube, Undertow)
            .Counter(GlassHarbour.Horn, "D3+A3:6 -:10 | -:16 | Eb3+Bb3:6 -:10 | -:16").Gain(2)
            .Arp(Plucks.Muted, "1.1 3.2 4.").Gain(-1)
            .Lead(Leads.Hoover, Chopped, octave: -1).Gain(-1.5f)
            .Gap().Riser(2);
        // Takes over the chorus under a new name, so only the additions are written. Chorus 3 is
        // built on chorus 2 in turn, and an edit to the first chorus therefore reaches all three.
        song.Repeat("chorus", "chorus 2")
            .Arp(Plucks.Droplet, Bubbles, octave: 1).Gain(-2);
        song.Repeat("chorus 2", "chorus 3")
            .Modulate(2)
            .Crash(5)
            .Harmony(Leads.Hoover, GlassHarbour.Hook).Gain(-1)
            .Counter(Leads.Ocarina, Descant).Gain(-3);
        // A fresh section inherits nothing from chorus 3, so the outro and the surface ask for
        // Modulate(2) again to stay in the raised key. Change the three together.
        song.Section("outro", 4, "Bbmaj7 C Gm9 A7sus4")
            .Modulate(2)
            .Drums(Riptide, Fills.Break).Crash()
            .Bass(Basses.Reese, "1--- ---- --1- ----").Gain(-1)
            .Pad(Pads.Glass)
            .Lead(Shard, "-:2 D5:1 F5 A5:12 | -:2 E5:1 G5 C6:12 | -:2 G5:1 Bb5 D6:12 | E6:12 -:4").Gain(-2);
        song.Section("surface", 3, "Dadd9")
            .Modulate(2)
            .Impact()
            .Pad(Pads.Glass).Sweep(1, 0.5f)
            .Arp(Plucks.Droplet, Bubbles, octave: 1).Sweep(1, 0.3f)
            .Counter(GlassHarbour.Horn, "D3+A3:16 | - | -");
        return song;
    }

    /// <summary>
    /// Bars count from one inside their section, and what is called before any Bar falls at the
    /// section's start.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Sinking);
        chart.In("verse").Bar(3).Road(Pace.Steady).Bar(4).Words(1).Bar(5).Lights(Shows.Sparks).Bar(8).Words(2);
        chart.In("build").Bend(1).Lights(Shows.Rise);
        chart.In("chorus").Checkpoint(25).SideB().Bend(2).ThrowCubes().Effect(Glow.Blue).Road(Pace.Peak).Lights(Breakers)
            .Bar(4, 3).Words(3).Bar(8, 3).Words(4);

        // Under water the words count the depth, and come with no warning.
        chart.In("deep").SideA().EffectsOff().Bend(3).Road(Pace.Steady).Lights(Sinking).Bar(3).Words(5).Bar(5).Words(6).Lights(Rising)
            .Bar(7).Words(7);
        // A number given to Words may come back: 8 stands at bars five and seven around 9, and 3
        // returns in chorus 2.
        chart.In("riptide").Checkpoint(55).Bend(1).Effect(Glow.Green).Lights(Shows.Stripes).Bar(3).Letters(1)
            .Bar(5).Words(8).Lights(Shows.Rise).Bar(6).Words(9).Bar(7).Words(8);
        chart.In("chorus 2").SideB().Bend(2).ThrowCubes().Effect(Glow.Blue).Road(Pace.Peak).Lights(Breakers)
            .Bar(4, 3).Words(10).Bar(8, 3).Words(3);
        chart.In("chorus 3").Checkpoint(80).Effect(Glow.Circle).Lights(Shows.Strobe).Bar(4, 3).Words(11).Bar(5).Lights(Breakers)
            .Bar(7, 3).Letters(2).Bar(8, 3).Words(12);
        chart.In("outro").Lights(Rising).Bar(3).Lights(Shows.Arrows);
        chart.In("surface").Gate().Lights("MSG_BREATHE,4 | SMI");
    }
}
