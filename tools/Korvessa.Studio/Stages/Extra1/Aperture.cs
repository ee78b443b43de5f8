/*
 * Defines one stage as a 63-bar song and the ride laid over it. Compose lays out the sections,
 * playing most of them on a few shared patterns, and Plot places lights, bends, shutters and pace
 * on the same sections, found by name. The two are tied by bar as well as by name: where Plot sets
 * a Shutter, Compose strikes Click in that bar, so one must not move without the other. Filter
 * sweeps carry the form, opening over the first two sections and closing in "stop down" and at the
 * end.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>French house whose filter opens and shuts like a lens. A camera clicks as each shutter is passed.</summary>
public sealed class Aperture() : Stage(14)
{
    /// <summary>
    /// Eight entries for eight bars; a comma splits a bar between two chords. In bar 6 the tune
    /// keeps to the split: Db6, Bb5 and F5 fill the first eight sixteenths over Bbm7, G5 and Bb5
    /// the rest over Eb7.
    /// </summary>
    private const string HookChords = "Fm9 Gm7 Abmaj7 Bb,Bdim Cm7 Bbm7,Eb7 Abmaj7 Bb9sus4";

    /// <summary>
    /// Lengths carry on until changed, for rests too: bar 1 is 1+1+1+1+2+4+2+2+2, which makes 16.
    /// "_" holds the last note over the bar line, while "-" is silence.
    /// </summary>
    private const string Hook = """
        C5:1 Eb5 - Eb5 -:2 ~Ab5:4 G5:2 Eb5 F5 | _:4 D5:2 Bb4 -:8 | C5:1 Eb5 - Eb5 -:2 ~C6:4 Bb5:2 G5 Bb5 | _:4 F5:2 D5 - D5 F5 Ab5 |
        G5:1 G5 - G5 -:2 ~Eb6:4 D6:2 Bb5 C6 | Db6:3 C6:1 Bb5:2 F5 G5:4 Bb5:2 G5 | C5:1 Eb5 - Eb5 -:2 ~Ab5:4 G5:2 Eb5 F5 | Eb5:8 -
        """;

    /// <summary>
    /// Four bars, which is also the 16 beats that the filter wobble of Record takes, so the wobble
    /// and the chords go round together.
    /// </summary>
    private const string LoopChords = "Abmaj9 Gm7,Cm7 Fm9 Bb9sus4,Ebmaj7";

    private const string Verse = """
        -:4 G5:6 Eb5:2 C5:4 | D5:6 Bb4:2 C5:8 | -:4 Ab4:2 C5 Eb5:4 G5 | F5:8 G5:4 - |
        -:4 Bb5:6 G5:2 Eb5:4 | F5:6 D5:2 Eb5:8 | -:4 C5:2 Eb5 G5:4 Ab5 | F5:6 Eb5:2 Eb5:4 -
        """;

    /// <summary>
    /// In bars 5 and 6 a figure of three notes runs four times across the beat, 12 sixteenths, and
    /// then a note of 4 fills the bar. The only change within the figure is G5 to A5, the third of
    /// F7, so it has to follow the chords of "solo".
    /// </summary>
    private const string Solo = """
        Eb5:1 C5 G4 C5 Eb5 G5 ~C6:6 Bb5:2 G5 | F5:1 D5 Bb4 D5 F5 G5 ~Bb5:6 G5:2 F5 | Eb5:1 C5 Ab4 C5 Eb5 G5 ~Ab5:4 G5:2 Ab5 C6 |
        ~D6:6 B5:2 G5:4 F5 | Eb6:1 C6 G5 Eb6 C6 G5 Eb6 C6 G5 Eb6 C6 G5 Eb6:4 | Eb6:1 C6 A5 Eb6 C6 A5 Eb6 C6 A5 Eb6 C6 A5 ~F6:4 |
        _:4 Eb6:2 C6 Ab5 G5 F5 Eb5 | F5:4 ~Bb5:8 -:4
        """;

    /// <summary>
    /// Written as notes, not as the chord steps used by the other bass lines, so it does not move
    /// with the harmony. It fits the Cm7 that "darkroom" stays on; another chord there needs
    /// another line.
    /// </summary>
    private const string BassBreak =
        "!C2:2 -:1 C3 - C2 Bb2 !C3 -:2 G2:1 Bb2 F2 G2 Eb2:2 | !C2:2 -:1 C3 - C2 Eb3 !F3 ~G3:2 F3:1 Eb3 C3 Bb2 G2:2";

    /// <summary>
    /// Two bars, 32 steps: "x" strikes, "-" lets it ring and "." cuts it off. Replacing a hold by a
    /// rest keeps the rhythm but shortens the chord.
    /// </summary>
    private const string Chop = "x--x --x. x-.x -.x. | x--x --x. .x.x x-..";
    private const string Strut = "1-.8 .1.5 7.8. 1.5> | 1-.8 .1.. 1.88 .5>.";

    private const string Iris = "CIR_1 CIR_2 CIR_3 CIR_4 | CIR_6 CIR_4 CIR_2 RET";
    private const string Bokeh = "RAD_2,2 . RAD_9,5 . | COT_4,4:11,2 RAD_6,3 . RAN_E";
    private const string FilmStrip = "BUL_1,6 STR_4 BUL_1,6 STR_4 | BUL_1,6 SHU_3 BUL_1,6 SHU_6";
    private const string Flashbulbs = "AON RET RAD_3,4 RAD_10,3 | CIR_2 CIR_3 FLO PLA_START | MSG_SMILE,2 SMI | SHU_4 SHU_6 SHU_12 WAV_H";

    /// <summary>A talk box: the mouth opens on each note.</summary>
    private static readonly Patch Mouth = new(
        [new(Wave.Saw), Stack(Wave.Pulse, 2, 8, 0.6f), new(Wave.Saw, 0.3f, 0.5f)],
        new(430, 0.9f, 0.5f) { Kind = FilterKind.Vowel, Attack = 0.06f, Tracking = 0.3f },
        new(0.004f, 0.4f, 0.85f, 0.06f))
    { Drive = 2, Vibrato = 26, Glide = 0.09f, Chorus = 0.4f, Reverb = 0.2f, Echo = 0.28f };

    /// <summary>Strings and a guitar in one, as if cut from a disco record.</summary>
    private static readonly Patch Record = new(
        [Stack(Wave.Saw, 3, 12), Stack(Wave.Saw, 2, 8, 0.5f, 2), Wire(0.14f, 0.8f, 0.8f)],
        new(3000, 0.8f, 0.2f) { Resonance = 0.3f, Wobble = 0.5f, WobbleBeats = 16 },
        new(0.004f, 0.4f, 0.7f, 0.06f))
    { Drive = 0.8f, Chorus = 0.5f, Reverb = 0.2f };

    /// <summary>
    /// Two sounds in one: the layers without a delay make the first click and the last layer a
    /// second one 0.125 seconds later, a sixteenth at 120 beats a minute. With another tempo the
    /// second click would fall off the grid.
    /// </summary>
    private static readonly Sound Click = new(
        -22,
        new Layer(Source.Noise, 1, 0.02f) { Bottom = 1800, Top = 9000 },
        new Layer(Source.Square, 0.3f, 0.015f) { Pitch = 900 },
        new Layer(Source.Noise, 0.8f, 0.04f) { Bottom = 900, Top = 5000, Delay = 0.125f })
    { Reverb = 0.2f };

    /// <summary>
    /// Each line has 4, 8 or 16 steps and so divides the bar evenly. A line that fits no bar is the
    /// kind of miscount Step.RepeatInBars refuses, so count the steps after an edit.
    /// </summary>
    private static readonly Groove Catwalk = new(
        (Drum.Kick, "X..."), (Drum.Clap, ".... X..."), (Drum.Hat, "o.Xo .oX. o.Xo ..Xx"), (Drum.Conga, ".... ...x .x.. ...."));

    protected override Song Compose()
    {
        // The voicing leaves out the grit, which stays 0, so Voicing.Of opens the filters by 1.3
        // and shortens decays to 0.8 without adding any drive.
        var song = new Song("Eb major", 120, Kits.House.Tuned(1, 0.8f))
        {
            Swing = 0.1,
            Hall = 1.6f,
            Pump = 1.4f,
            Loudness = -12.7,
            Lift = 7.3f,
            Echo = new(0.375, 0.5f, 4500),
            Balance = new(Lead: -1.5f, Drums: 2),
            Voicing = new(1.3f, 0.8f, 1.1f),
            Tone = new(Low: 3, High: 2.5f, Presence: 4.9f, LowHz: 130, HighHz: 3500, PresenceHz: 5030),
        };
        // The sweep ends at 0.45 and "focus" begins there, so the two sections make one long
        // opening of the filter. Change both figures together.
        song.Section("pinhole", 4, LoopChords)
            .Stabs(Record, Chop).Sweep(0.2f, 0.45f).Gain(3)
            .Drums(Grooves.Kicks, Fills.Claps).Gain(-4);
        song.Section("focus", 8, LoopChords)
            .Drums(Catwalk, Fills.Claps).Gain(-1).Crash()
            .Stabs(Record, Chop).Sweep(0.45f, 1).Gain(2)
            .Bass(Basses.Finger, Strut)
            .Strike(nameof(Click), Click, 3);
        song.Section("verse", 8, LoopChords)
            .Drums(Catwalk.With(Drum.Shaker, "xoXo"), Fills.Snare).Gain(-1.5f)
            .Bass(Basses.Finger, Strut).Gain(-0.5f)
            .Stabs(Keys.Clav, "..x. .x.x ..x. x.x.").Gain(-2)
            .Pad(Pads.Warm).Gain(-2)
            .Lead(Keys.Electric, Verse).Gain(-1.5f)
            .Strike(nameof(Click), Click, 1).Strike(nameof(Click), Click, 7);

        // The loop sticks and the lens shuts on it; in the dark, the click.
        song.Section("stop down", 4, "Abmaj9 Abmaj9 Bb9sus4 Bb9sus4")
            .Drums(Grooves.Kicks.With(Drum.Hat, "..x.")).Gain(-2).During(1, 3)
            .Stabs(Record, "x--x --x- x--x --x- | x--x --x- x--x --x- | x-x- x-x- x-x- x-x- | xxxx xxxx xxxx xxxx").Sweep(1, 0.2f).Gain(3)
            .Bass(Basses.Rubber, "1.8.").Sweep(0.9f, 0.3f).Gain(-2)
            .Gap(2).Riser(2).Strike(nameof(Click), Click, 4, 4);
        // Record drops its sweep here, after "stop down" has closed it from 1 to 0.2, and Mouth
        // brings the hook in. The clicks in bars 1 and 5 belong to the two shutters in Plot.
        song.Section("chorus", 8, HookChords)
            .Drums(Grooves.Disco, Fills.Claps).Impact()
            .Bass(Basses.Rubber, "1-8. 1.8. 1-.8 .5>.").Gain(0.5f)
            .Stabs(Record, Chop).Gain(2)
            .Pad(Pads.Strings).Gain(-1)
            .Lead(Mouth, Hook).Gain(1)
            .Strike(nameof(Click), Click, 1).Strike(nameof(Click), Click, 5);
        // One chord serves all four bars, and the two-bar break is the only bass. The groove has
        // no kick, so the rim on steps 4 and 12 keeps the beat.
        song.Section("darkroom", 4, "Cm7")
            .Drums(new Groove((Drum.Rim, ".... x..."), (Drum.Shaker, "xoXo"), (Drum.Conga, "x..x ..x. .xx. ..x.")), Fills.Toms).Fall()
            .BassTune(Basses.Finger, BassBreak).Gain(-2)
            .Stabs(Keys.Dub, ".... ..x. .... ....")
            .Strike(nameof(Click), Click, 3);
        song.Section("solo", 8, "Cm7 Gm7 Abmaj7 G7 Cm7 F7 Fm9 Bb9sus4")
            .Drums(Catwalk).Gain(-1).Crash().Roll(2)
            .Bass(Basses.Finger, Strut)
            .Stabs(Record, Chop).Sweep(0.4f, 0.9f)
            .Lead(Leads.Guitar, Solo).Gain(-1)
            .Gap().Riser(2).Strike(nameof(Click), Click, 5);
        // Adds to the repeated chorus. The new groove holds nothing but a ride and is laid over
        // the disco drums already there; the clicks in bars 1 and 5 come with the repeat and meet
        // the shutters.
        song.Repeat("chorus", "chorus 2")
            .Crash(5).Drums(new Groove((Drum.Ride, "x.X.")))
            .Harmony(Leads.Talk, Hook).Gain(1)
            .Arp(Plucks.Muted, "4.45 .4.3", octave: 1);
        // The lead is four bars of hook phrases in a new order, copied rather than shared, so a
        // change to Hook must be carried over by hand. Stabs and lead both close their filters
        // towards the end.
        song.Section("contact sheet", 8, LoopChords)
            .Drums(Grooves.Disco, Fills.Stop).Crash()
            .Bass(Basses.Finger, Strut)
            .Stabs(Record, Chop).Sweep(1, 0.4f).Gain(2)
            .Lead(Mouth, "C5:1 Eb5 - Eb5 -:2 ~C6:4 Bb5:2 G5 Bb5 | _:4 -:12 | C5:1 Eb5 - Eb5 -:2 ~Ab5:4 G5:2 Eb5 F5 | _:8 Eb5:4 -")
            .Sweep(1, 0.6f)
            .Strike(nameof(Click), Click, 1).Strike(nameof(Click), Click, 3).Strike(nameof(Click), Click, 5);
        // Stabs and bass sound for bar 1 alone, the last electric note is held through bar 2, and
        // bar 3 is a rest for the tune, so the final click is heard over the pad.
        song.Section("print", 3, "Ebmaj9")
            .Impact().Strike(nameof(Click), Click, 3)
            .Stabs(Record, "x--- ---- ---- ----").Sweep(1, 0.1f).Gain(1).During(1, 1)
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-2).During(1, 1)
            .Pad(Pads.Warm).Sweep(0.9f, 0.3f)
            .Lead(Keys.Electric, "G5:1 Bb5 - Bb5 -:2 Eb6:10 | _:16 | -").Gain(-3);
        return song;
    }

    /// <summary>
    /// Calls before the first Bar take effect at the start of the section, later ones at the bar
    /// last named. Shutters at a section's start thus pair with a click in bar 1.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("pinhole").Bar(3).Lights(Bokeh);
        chart.In("focus").Message(1).Lights(Iris).Bar(3).Road(Pace.Steady).Shutter(1);
        chart.In("verse").Lights(Bokeh).Shutter(1).Bar(3).Bend(1).Bar(4).Words(1).Bar(7).Shutter(2);
        // The ring numbers shrink from 6 to 1 over three bars while Compose closes the filter on
        // the stabs. Those stabs thicken from 6 strikes a bar to 8 and then 16, so light and sound
        // tighten together.
        chart.In("stop down").Checkpoint(35).Road(Pace.Peak)
            .Lights("CIR_6 CIR_4 | CIR_4 CIR_3 | CIR_2 CIR_2 CIR_1 CIR_1 | MSG_CHEESE,2 RET");
        chart.In("chorus").SideB().Bend(2).ThrowCubes().Effect(Glow.Circle).Lights(Flashbulbs).Shutter(3).Bar(5).Shutter(2);
        chart.In("darkroom").Checkpoint(55).SideA().EffectsOff().Effect(Glow.Red).Road(Pace.Steady).Lights(FilmStrip).Bar(3).Shutter(4);
        chart.In("solo").Bend(3).Road(Pace.Peak).Lights(Shows.Sparks).Bar(2).Letters(1).Bar(3).Letters(1)
            .Bar(5).Shutter(3).Lights(Shows.Rise);
        chart.In("chorus 2").Checkpoint(75).SideB().Bend(2).EffectsOff().Effect(Glow.Sun).Lights(Flashbulbs).Shutter(4)
            .Bar(5).Shutter(3).ThrowCubes();
        chart.In("contact sheet").Lights(FilmStrip).Shutter(2).Bar(3).Shutter(3).Bar(5).Shutter(4).Bar(6).Lights(Shows.Arrows);
        chart.In("print").Gate().Lights(Shows.Smile);
    }
}
