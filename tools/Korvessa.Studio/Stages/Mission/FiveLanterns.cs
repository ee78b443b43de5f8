/*
 * Builds a song on a five-note scale, and a chart that offers rings at a fixed spacing over most
 * of it. Compose lays out the sections from the phrase, groove and sound fields. Plot sets the
 * scenery by section name and finishes by calling OfferRings, which reads the sections of the
 * composed Song, so composing has to come first. In "lanterns", the Lighting, Reflections and
 * LanternRow strings are built on the same two-bar grid and have to be edited together.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>
/// A night walk for zither and flute on five notes. The first Mission: as the five rings first arrive, the tune is lit a note at a time.
/// </summary>
public sealed class FiveLanterns() : Stage(8)
{
    public const string HookChords = "Am9 Bm7 Cmaj7 G Am9 Bm7 Cmaj7,D Em";

    /// <summary>
    /// Uses only E, G, A, B and D, as do the verse, Lighting and River. A bar is sixteen steps and
    /// an unmarked note keeps the last length: "E5:2 G5 A5:4 ~B5:6 A5:1 G5" is 2+2+4+6+1+1. The
    /// tilde slides into its note and takes no time.
    /// </summary>
    public const string Hook = """
        E5:2 G5 A5:4 ~B5:6 A5:1 G5 | A5:4 D5:2 E5 D5:4 B4   | E5:2 G5 A5:4 ~B5:6 D6:2     | E6:3 D6:1 B5:8 -:4 |
        E6:2 D6 B5:4 ~A5:6 G5:1 A5 | B5:4 A5:2 G5:1 E5 D5:8 | E5:2 G5 B5:4 A5:3 G5:1 D5:4 | E5:12 -:4
        """;

    public const string VerseChords = "Em9 Em9 Cmaj7 Dsus2";

    public const string Verse = """
        -:4 B4:8 A4:2 B4 | D5:6 B4:2 A4 G4 E4:4 | -:4 G4:6 A4:2 B4 G4  | A4:12 -:4 |
        -:4 B4:8 D5:2 E5 | G5:6 E5:2 D5 E5 B4:4 | -:2 E5 D5 B4 G4:4 B4 | A4:6 ~D5:10
        """;

    /// <summary>A great drum with a slack skin.</summary>
    public static readonly Sound TempleDrum = new(
        -21,
        new Layer(Source.Sine, 1, 0.55f) { Pitch = new(135, 68, 0.12f) },
        new Layer(Source.Sine, 0.4f, 0.2f) { Pitch = new(220, 150, 0.08f) },
        new Layer(Source.Noise, 0.45f, 0.06f) { Bottom = 200, Top = 2200 })
    { Drive = 1.5f, Reverb = 0.45f };

    /// <summary>A zither strung in pairs, with a soft tone under it that lets a slide be heard.</summary>
    public static readonly Patch Zither = new(
        [Wire(0.1f, 2.2f) with { Voices = 2, Detune = 4 }, Overtone(1, 0.35f, 2.5f), Chiff(0.18f, 0.012f)],
        new(5600),
        new(0.002f, 2.2f, 0.55f, 0.6f))
    { Bend = 0.4f, Glide = 0.09f, Vibrato = 26, Reverb = 0.4f, Echo = 0.28f };

    /// <summary>
    /// Five pairs of bars, each adding a note to the phrase: E, then G, A, B and D. The even bars
    /// rest to leave room for Reflections. In the last one the underscore holds D6 for 12 more
    /// steps, because the note itself began only two steps before the bar line.
    /// </summary>
    private const string Lighting = """
        E5:16 | - | E5:2 G5:14 | -:16 | E5:2 G5 A5:12 | -:16 | E5:2 G5 A5:4 ~B5:8 | -:16 | E5:2 G5 A5:4 ~B5:6 D6:2 | _:12 -:4
        """;

    /// <summary>
    /// Answers in the bars where Lighting rests, playing the notes lit so far backwards and an
    /// octave higher. The opening rest shrinks by two for each added note (8, 6, 4, 2, none), so
    /// that E6 lands on the ninth step each time.
    /// </summary>
    private const string Reflections = """
        -:16 | -:8 E6:8 | -:16 | -:6 G6:2 E6:8 | -:16 | -:4 A6:2 G6 E6:8 | -:16 | -:2 B6 A6 G6 E6:8 | -:16 | D7:2 B6 A6 G6 E6:8
        """;

    private const string River = """
        G5:1 G5 G5 G5 G5:4 E5:2 D5 E5:4 | A5:1 A5 A5 A5 A5:4 E5:2 D5 A4:4 | B4:2 D5 E5 G5 E5 D5 B4 D5  | E5:12 -:4 |
        G5:1 G5 G5 G5 G5:4 A5:2 B5 G5:4 | A5:1 A5 A5 A5 A5:4 B5:2 D6 A5:4 | B5:1 D6 B5 A5 B5 A5 G5 E5 A5 G5 E5 D5 E5 D5 B4 A4 | B4:12 -:4
        """;

    /// <summary>
    /// Unlike the hook it accompanies in "chorus 2", this line leaves the five notes: C and F# are
    /// drawn from the chords beneath, such as C and E over Am9, then D and F# over Bm7.
    /// </summary>
    private const string Breeze = "C5:8 E5 | D5:8 F#5 | G5:16 | _:8 D5:2 E5 G5:4 | E5:16 | F#5:8 D5 | E5:8 F#5 | G5:4 B5:12";
    private const string Ripples = "1.3. 4.5. .4.3 5...";
    private const string Stroll = "1--- ...1 ..5- 8-5.";

    /// <summary>Every other bar, so that a colour comes round again after ten and is never on the road twice.</summary>
    private const int FirstRingBar = 5, LastRingBar = 47, BarsPerRing = 2;

    private const string Fireflies = "COT_3,2:9,5 . COT_6,4 . | RAN_E . COT_11,2:2,5 .";

    /// <summary>
    /// Ten segments for the ten bars of "lanterns". Odd bars show one more BLO than the pair
    /// before, and even bars send a RAD from the newest position, until the last uses all five.
    /// Dots pad three entries to four and five to eight, keeping the bar evenly divisible.
    /// </summary>
    private const string LanternRow = """
        BLO_2,3 | RAD_2,3 | BLO_2,3 BLO_4,5 | RAD_4,5 | BLO_2,3 BLO_4,5 BLO_6,3 . | RAD_6,3 |
        BLO_2,3 BLO_4,5 BLO_6,3 BLO_8,5 | RAD_8,5 | BLO_2,3 BLO_4,5 BLO_6,3 BLO_8,5 BLO_10,3 . . . | RAD_2,3:4,5:6,3:8,5:10,3
        """;

    private const string SkyLanterns = "GOU_2 GOU_7 GOU_11 GOU_4,9 | GOU_1,6 . CIR_1 . | GOU_3,8 GOU_12 GOU_5,10 . | FLO . WAV_H .";
    private const string Current = "BUL_1 BUL_2 BUL_1,3 . | WAV_H . BUL_2 .";

    /// <summary>
    /// Kick and conga run over two bars and the rim over one, while the shaker is a single group of
    /// four.
    /// </summary>
    private static readonly Groove Footsteps = new(
        (Drum.Kick, "X... ...x ..X. .... | X... .... ..X. .x.."),
        (Drum.Rim, ".... X... .... X..o"),
        (Drum.Shaker, "xoXo"),
        (Drum.Conga, "..o. .... .x.. .... | ..o. ..x. .... ..xx"));

    protected override Song Compose()
    {
        // The 3.0 in the echo time matters: 2 / 3 in whole numbers would be 0, where this gives
        // about 0.667.
        var song = new Song("E minor", 108, Kits.Soft.Tuned(1.08f, 0.85f))
        {
            Swing = 0.16,
            Pump = 0.55f,
            Hall = 3,
            Loudness = -15.1,
            Lift = -0.5f,
            Echo = new(2 / 3.0, 0.35f, 3600),
            Balance = new(Lead: 1.5f, Drums: -2),
            Voicing = new(0.8f, 1.35f, 0.9f),
            Tone = new(Low: -2.4f, PresenceHz: 1540),
        };
        // The hand-made drum is passed with its own name through nameof, so renaming the field
        // renames the sound as well.
        song.Section("intro", 2, "Em9 Cmaj7")
            .Strike(nameof(TempleDrum), TempleDrum).Gain(-2)
            .Pad(Pads.Halo)
            .Lead(Zither, "E4:1 G4 A4 B4 D5 E5:11 | -:8 D5:2 B4:6").Gain(-3)
            .Swell();
        song.Section("path", 4, VerseChords)
            .Drums(Footsteps).Gain(-2)
            .Bass(Basses.Finger, Stroll).Gain(-1.5f)
            .Pad(Pads.Halo)
            .Arp(Bells.Kalimba, Ripples).Gain(1);
        song.Section("verse", 8, VerseChords)
            .Drums(Footsteps.With(Drum.Hat, "..x."), Fills.LongToms).Gain(-1.5f).Swell()
            .Bass(Basses.Finger, Stroll).Gain(-1)
            .Stabs(Keys.Electric, "x--- --x- ---- ....").Gain(-1)
            .Arp(Plucks.Harp, Ripples).Gain(-1)
            .Lead(Leads.Flute, Verse).Gain(-3);
        song.Section("chorus", 8, HookChords)
            .Drums(Grooves.DowntempoChorus, Fills.Toms).Crash().Strike(nameof(TempleDrum), TempleDrum)
            .Bass(Basses.Sub, "1--- --.1 1-5- ..>-")
            .Pad(Pads.Strings)
            .Arp(Plucks.Harp, "1 2 3 4 5 4 3 2")
            .Counter(Leads.Reed, Hook, octave: -1).Gain(-2)
            .Lead(Zither, Hook).Gain(1);
        // Each chord lasts two bars, one for the zither's phrase and one for the music box's
        // reply.
        song.Section("lanterns", 10, "Em9 Em9 Cmaj7 Cmaj7 Am9 Am9 G6 G6 Bm7 Bm7")
            .Drums(Footsteps, Fills.Toms).Gain(-1.5f)
            .Bass(Basses.Finger, Stroll).Gain(-1.5f)
            .Pad(Pads.Warm).Sweep(0.45f, 0.9f).Gain(-1)
            .Arp(Bells.Kalimba, Ripples).Gain(-1)
            .Counter(Bells.MusicBox, Reflections).Gain(-2)
            .Lead(Zither, Lighting).Gain(1);
        // The temple drum is struck twice, at the start and again at bar 5, where the chords and
        // the River melody begin their second half.
        song.Section("river", 8, "Cmaj7 Dsus2 Em7 Em7 Cmaj7 Dsus2 Em7 B7sus4")
            .Drums(Grooves.Heartbeat.With(Drum.LowTom, ".... .... x... ..o."), Fills.LongToms).Gain(-2).Fall().Riser(2)
            .Strike(nameof(TempleDrum), TempleDrum).Strike(nameof(TempleDrum), TempleDrum, 5)
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-4)
            .Pad(Pads.Glass).Gain(-1)
            .Arp(Bells.Kalimba, "5 3 4 2 1").Gain(-1)
            .Lead(Zither, River).Gain(-3.5f);
        song.Repeat("chorus", "chorus 2")
            .Crash(5)
            .Counter(Leads.Flute, Breeze)
            .Counter(Bells.MusicBox, Hook).Gain(-3)
            .Stabs(Keys.Electric, "x--- --x- ---- ....").Gain(-2);
        // The flute undoes Lighting: four notes, then three, two and one, a bar apiece.
        song.Section("outro", 4, "Am9 G6 Cmaj7 Dsus2")
            .Drums(Footsteps, Fills.Toms).Gain(-1)
            .Bass(Basses.Finger, Stroll).Gain(-1)
            .Pad(Pads.Warm)
            .Arp(Bells.Kalimba, Ripples)
            .Lead(Leads.Flute, "E5:2 G5 A5:4 ~B5:8 | E5:2 G5 A5:12 | E5:2 G5:14 | E5:12 -:4").Gain(-2);
        song.Section("end", 3, "Em9")
            .Strike(nameof(TempleDrum), TempleDrum).Crash()
            .Bass(Basses.Sub, "1--- ---- ---- ----").During(1, 1).Gain(-4)
            .Pad(Pads.Halo).Sweep(1, 0.5f)
            .Lead(Zither, "E5:1 G5 A5 B5 D6 E6:11 | -:16 | -").Gain(-2);
        return song;
    }

    /// <summary>
    /// Names must match those given in Compose, and Bar counts from 1 within the section. Message
    /// numbers run from 1 to 5 in playing order, so a new message in the middle means renumbering
    /// those after it.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(2).Lights(Fireflies);
        chart.In("path").Message(1).Bar(4).Message(2);
        chart.In("verse").Road(Pace.Sparse).Lights(Fireflies).Bar(3).Words(1).Bar(6).Letters(1).Bend(1).Lights(Shows.Rise);
        chart.In("chorus").SideB().Bend(2).Effect(Glow.Green).Shutter(1).Road(Pace.Steady).Lights(SkyLanterns).Bar(5).Letters(2);
        // The road starts at Pace.Easy while the first lanterns appear and returns to Pace.Steady
        // at bar 5, together with the checkpoint.
        chart.In("lanterns").SideA().EffectsOff().Effect(Glow.Yellow).Road(Pace.Easy).Lights(LanternRow).Bar(4).Message(3)
            .Bar(5).Checkpoint(50).Road(Pace.Steady).Bar(6).Message(4);
        chart.In("river").SideA().EffectsOff().Bend(3).Rain().Lights(Current).Bar(4).Words(2).Bar(7).Rain();
        chart.In("chorus 2").Checkpoint(80).SideB().Bend(2).Effect(Glow.Yellow).Effect(Glow.Sun).ThrowCubes().Road(Pace.Peak)
            .Lights(SkyLanterns).Bar(5).BrokenWindow().Message(5).Road(Pace.Steady).Bar(8).Letters(3);
        chart.In("outro").Lights(Shows.Arrows);
        chart.In("end").Gate().Lights(Shows.Smile);
        OfferRings(chart);
    }

    /// <summary>
    /// Walks the song by its overall bar number and turns each number into a section and a bar
    /// within it, because the chart is addressed by section. Moving or resizing sections leaves the
    /// spacing of the rings untouched.
    /// </summary>
    private void OfferRings(Chart chart)
    {
        var colours = Enum.GetValues<Ring>();
        // Covers bars 5, 7, 9 and so on up to and including 47, which makes 22 offers. The offer
        // counter picks the colour and wraps with the remainder.
        for (int bar = FirstRingBar, offer = 0; bar <= LastRingBar; bar += BarsPerRing, offer++)
        {
            // The last section starting at or before the bar is the one that contains it, provided
            // the sections are in playing order. Last throws if none matches, so the first ring
            // bar must not precede the first section.
            var section = Song.Sections.Last(each => each.FirstBar <= bar);
            // The + 1 makes the first bar of a section Bar(1): with FirstBar at 15, bar 17 becomes
            // Bar(3).
            chart.In(section.Name).Bar(bar - section.FirstBar + 1).Offer(colours[offer % colours.Length]);
        }
    }
}
