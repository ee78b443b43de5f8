/*
 * Scores and stages one song in F# minor. Compose adds named sections to a Song in playing order,
 * each a chain of parts fed from the chord, tune, arpeggio and groove constants. Plot finds the
 * same sections by name and sets lights, effects and road pace on their bars, so a section renamed
 * in one method must be renamed in the other. In the tunes a length after a colon counts
 * sixteenths and holds until the next length; | ends a bar of 16, - rests and _ ties.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>Trance for organ, choir and bells. It brings in the broken window, then calls back every other kind of the Tour.</summary>
public sealed class Cathedral() : Stage(7)
{
    /// <summary>
    /// One chord a bar, with the comma splitting bar 7 in half. The hook follows that split: its
    /// F#5, the suspended fourth, comes early in the bar, and its E#5, the major third of C#, takes
    /// the last beat.
    /// </summary>
    public const string HookChords = "F#m Bm E A D Bm C#sus4,C# F#m";

    /// <summary>A sequence round the circle of fifths. Each leap is held over the bar line and resolves a step down.</summary>
    public const string Hook = """
        C#5:2 F#5 G#5 A5:4 F#5:2 C#6:4 | _:2 B5 A5 B5:4 F#5:2 D5:4  | B4:2 E5 F#5 G#5:4 E5:2 B5:4     | _:2 A5 G#5 A5:4 E5:2 C#5:4 |
        A4:2 D5 E5 F#5:4 A5:2 D6:4     | _:2 C#6 B5 D6:4 C#6:2 B5:4 | G#5:2 F#5 G#5 C#6:4 G#5:2 E#5:4 | F#5:12 -:4
        """;

    public const string ChantChords = "F#m E/F# D/F# E/F#";

    public const string Chant = """
        F#4:4 A4 B4 C#5 | B4:8 G#4:4 B4 | A4:4 B4 A4 F#4         | G#4:12 -:4 |
        F#4:4 A4 B4 C#5 | E5:8 C#5:4 B4 | D5:4 C#5:2 B4 A4:4 F#4 | G#4:4 E4 F#4:8
        """;

    public const string ToccataChords = "F#m E D C#";

    /// <summary>
    /// Every second sixteenth repeats one low note, the fifth of the bar's chord: C#5 over F#m, B4
    /// over E, A4 over D, G#4 over C#. A changed chord therefore needs a new repeated note as well
    /// as new upper notes.
    /// </summary>
    public const string Toccata = """
        F#5:1 C#5 A5 C#5 G#5 C#5 F#5 C#5 A5 C#5 B5 C#5 A5 C#5 F#5 C#5 | E5 B4 G#5 B4 F#5 B4 E5 B4 G#5 B4 A5 B4 G#5 B4 E5 B4 |
        D5 A4 F#5 A4 E5 A4 D5 A4 F#5 A4 G#5 A4 A5 A4 F#5 A4 | C#5 G#4 E#5 G#4 F#5 G#4 G#5 G#4 B5 G#4 A5 G#4 G#5 G#4 E#5 G#4
        """;

    private const string Peal = "F#5:4 E5 C#5 A4 | F#4:16 | D5:4 C#5 A4 F#4 | G#4:16";
    /// <summary>
    /// One stroke in four bars: the rests inherit the length of 16, so each - is a whole silent
    /// bar.
    /// </summary>
    private const string Tolls = "F#4:16 | - | - | -";
    private const string Ascent = "D5:8 F#5 | E5:8 G#5 | F#5:4 A5 B5 D6 | C#6:12 -:4";
    /// <summary>
    /// Long notes over the moving hook. Bar 7 steps from F#6 to E#6 at the half bar, exactly where
    /// C#sus4 gives way to C#.
    /// </summary>
    private const string Descant = "A5:8 C#6 | D6:16 | G#5:8 B5 | C#6:16 | F#6:8 E6:4 D6 | F#6:16 | F#6:8 E#6 | F#6:12 -:4";
    private const string Arches = "1 3 5 3 6 3 5 3";

    private const string Candles = "COT_2,2:5,2:8,2:11,2 . COT_2,3:5,3:8,3:11,3 . | GOU_2,5,8,11 . RAN_O .";
    /// <summary>
    /// The bars hold 8, 4, 2 and 2 entries, so a bar need not have a fixed number. The first closes
    /// inwards in pairs that add up to 13, from 1,12 to 6,7, and then leaves two entries empty.
    /// </summary>
    private const string OrganPipes =
        "GOU_1,12 GOU_2,11 GOU_3,10 GOU_4,9 GOU_5,8 GOU_6,7 . . | STR_12 . STR_6 . | TRI_2,4 TRI_8,4 | SHU_12 WAV_V";
    private const string RoseWindow = "RAD_6,3:7,4 CIR_1 CIR_2 CIR_3 | FLO . CIR_6 . | RAD_3,3:10,4 CIR_4 FLO . | MSG_GLORIA,4";
    private const string StainedGlass = "ALC_START,2 PLA_START | CIR_3 FLO | RAD_6,3:7,4 CIR_6 | WAV_H . . ALC_STOP";

    /// <summary>Saws with an organ's octave and twelfth drawn above them.</summary>
    private static readonly Patch FullOrgan = new(
        [Stack(Wave.Saw, 7, 20), Stack(Wave.Pulse, 2, 6, 0.45f, 0.5f), new(Wave.Sine, 0.45f, 2), new(Wave.Sine, 0.3f, 3)],
        new(3400, 1, 0.25f),
        new(0.004f, 0.4f, 0.75f, 0.2f))
    { Reverb = 0.5f, Echo = 0.3f };

    /// <summary>One quick rank of pipes, with the breath at the front of each note.</summary>
    private static readonly Patch Principal = new(
        [new(Wave.Triangle), Stack(Wave.Saw, 2, 5, 0.35f), new(Wave.Sine, 0.6f, 2), new(Wave.Sine, 0.25f, 4), Chiff(0.25f, 0.02f)],
        new(5000),
        new(0.004f, 0.3f, 0.85f, 0.06f))
    { Reverb = 0.55f, Echo = 0.12f };

    /// <summary>
    /// The with expression copies the choir pad and leaves the original as it is for the sections
    /// that use it directly. The copy would keep the old name too, hence the new one here.
    /// </summary>
    private static readonly Patch Cantor = Pads.Choir with { Name = nameof(Cantor), Amp = new(0.06f, 1, 0.9f, 0.3f), Echo = 0.25f };

    private static readonly Groove Procession = Grooves.TranceVerse.With(Drum.LowTom, ".... .... .... .... | .... .... ..x. .x..");

    protected override Song Compose()
    {
        // The sections below add up to 68 bars. At 140 beats a minute a bar of four beats lasts
        // about 1.71 seconds, which makes a song of about 117 seconds.
        var song = new Song("F# minor", 140, Kits.Trance.Tuned(0.96f, 1.1f))
        {
            Hall = 3.6f,
            Pump = 1.1f,
            Loudness = -12.7,
            Lift = 4.7f,
            Echo = new(1.5, 0.5f, 3200),
            Balance = new(Counter: 1, Bass: -1, Pad: 2),
            Voicing = new(1.25f, 1.3f, 1.5f),
            Tone = new(Low: -4.5f, High: 0.4f, Presence: 3.1f, LowHz: 130, HighHz: 7040, PresenceHz: 1500),
        };
        song.Section("intro", 4, "F#m F#m Dmaj7 C#sus4")
            .Pad(Pads.Pipes).Sweep(0.45f, 1)
            .Lead(Bells.Tower, Peal).Gain(-3)
            .Bass(Basses.Organ, "1--- ---- ---- ----").Gain(-6)
            .Swell();
        song.Section("verse", 8, ChantChords)
            .Drums(Procession, Fills.Claps).Gain(-2).Crash()
            .Bass(Basses.Rolling, "..1-").Gain(2)
            .Pad(Pads.Air).Gain(-1)
            .Arp(Plucks.Trance, Arches).Sweep(0.35f, 0.7f).Gain(-1)
            .Counter(Bells.Tower, Tolls).Gain(-2)
            .Lead(Cantor, Chant).Gain(-2.5f);
        // The tune and the bells are four bars long in a section of eight. During(5, 8) keeps the
        // bells for the second pass, where they toll the four roots F#, E, D and C#.
        song.Section("toccata", 8, ToccataChords)
            .Drums(Procession.With(Drum.OpenHat, "..x."), Fills.Rush).Gain(-1.5f).Crash()
            .Bass(Basses.Rolling, ".111 .111 .111 .181").Gain(-1)
            .Pad(Pads.Choir).Gain(-1)
            .Counter(Bells.Tower, "F#4:16 | E4 | D4 | C#4").During(5, 8).Gain(-1)
            .Lead(Principal, Toccata).Gain(-2);
        song.Section("ascent", 4, "Bm C#m D C#sus4,C#")
            .Drums(Grooves.Kicks).Gain(-2).Roll()
            .Bass(Basses.Rolling, ".111").Sweep(0.5f, 1).Gain(-2)
            .Pad(Pads.Pipes)
            .Arp(Plucks.Trance, "1 2 3 4 5 6").Sweep(0.5f, 1)
            .Lead(Cantor, Ascent).Gain(-2)
            .Gap().Riser();
        song.Section("chorus", 8, HookChords)
            .Drums(Grooves.TranceChorus, Fills.Rush).Impact()
            .Bass(Basses.Rolling, ".111 .118 .111 .15>")
            .Pad(Pads.Wall)
            .Arp(Plucks.Trance, Arches)
            .Lead(FullOrgan, Hook).Gain(0.5f);

        // The drums leave, and the organ plays the hook as the hymn that it is.
        song.Section("sanctuary", 8, HookChords)
            .Fall()
            .Pad(Pads.Pipes).Gain(1)
            .Bass(Basses.Organ, "1--- ---- 5--- 3---").Gain(-5)
            .Lead(Principal, Hook).Gain(-3)
            .Harmony(Cantor, Hook).During(5, 8)
            .Drums(Grooves.Kicks).During(7, 8).Gain(-4).Roll(2)
            .Gap().Riser();
        song.Repeat("chorus", "chorus 2")
            .Counter(Bells.Tower, Tolls)
            .Harmony(Principal, Hook);
        // Starts again from the first chorus, so the tolls and the harmony given to chorus 2 are
        // not carried over. The descant is written in F# minor like the rest, and Modulate(1) does
        // the shifting; the two sections after this one ask for it themselves and are also written
        // unshifted.
        song.Repeat("chorus", "chorus 3")
            .Modulate(1)
            .Crash(5)
            .Pad(Pads.Pipes).Gain(-1)
            .Counter(Cantor, Descant).Gain(1);
        song.Section("postlude", 8, ToccataChords)
            .Modulate(1)
            .Drums(Grooves.TranceChorus, Fills.LongToms).Gain(-0.5f).Crash()
            .Bass(Basses.Rolling, ".111 .111 .111 .181")
            .Stabs(Keys.Rave, "x--. ..x- -... x-..")
            .Pad(Pads.Choir)
            .Lead(Principal, Toccata).Gain(-0.5f);
        // The minor fourth chord falls to F# major, not F# minor. The bells' A#4 in bar 2 is the
        // major third that makes the change heard; A4 would clash with the chord.
        song.Section("amen", 4, "Bm F# F# F#")
            .Modulate(1)
            .Impact()
            .Pad(Pads.Pipes).Gain(2).Sweep(1, 0.5f)
            .Bass(Basses.Organ, "1--- ---- ---- ----").During(1, 3).Gain(-5)
            .Counter(Bells.Tower, "-:16 | F#5:4 C#5 A#4 C#5 | F#4:16 | -")
            .Lead(Cantor, "B4:8 D5 | C#5:16 | _ | -").Gain(-3);
        return song;
    }

    /// <summary>
    /// In picks a section by the name Compose gave it, and Bar picks the place in it for the calls
    /// that follow, up to the next Bar. Calls before the first Bar belong to the start of the
    /// section.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Candles).Bar(4).Message(1);
        chart.In("verse").Bar(4).BrokenWindow().Bar(6).BrokenWindow().Bar(7).Road(Pace.Steady);
        chart.In("toccata").Lights(OrganPipes).Effect(Glow.Green).Bar(5).BrokenWindow().Bar(8).Words(1);
        chart.In("ascent").Checkpoint(30).EffectsOff().Bend(1).Lights(Shows.Rise).Bar(3).Letters(1);
        chart.In("chorus").SideB().Bend(2).Effect(Glow.Sun).ThrowCubes().BrokenWindow().Lights(RoseWindow).Bar(5).Shutter(1);
        // The quiet section takes back what the chorus switched on, the B side and the effects.
        // Its rain and rising lights in bar 5 meet the entry of the Cantor harmony.
        chart.In("sanctuary").Checkpoint(50).SideA().EffectsOff().Road(Pace.Easy).Lights(Candles)
            .Bar(2).Words(2).Bar(3).Message(2).Bar(5).Rain().Bend(3).Lights(Shows.Rise).Bar(7).Letters(2);
        chart.In("chorus 2").SideB().Bend(2).Effect(Glow.Circle).Road(Pace.Peak).BrokenWindow().Lights(RoseWindow).Bar(5).Laser(1)
            .Bar(7).Words(1);
        chart.In("chorus 3").Checkpoint(75).Effect(Glow.Sun).ThrowCubes().Shutter(2).Lights(StainedGlass)
            .Bar(5).Rain().Bar(8).Words(3);
        chart.In("postlude").Bend(1).Letters(3).Lights(OrganPipes).Bar(3).Laser(1)
            .Bar(5).BrokenWindow().Bend(2).Bar(6).Lights(Shows.Arrows);
        chart.In("amen").Gate().Lights("MSG_AMEN,4 | AON");
    }
}
