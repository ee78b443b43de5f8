/*
 * Writes a chiptune song from Cathedral's toccata, hook and chant, with a chase, a gallop and
 * other figures of its own, and charts the stage that goes with it. Compose strikes the Shatter
 * sound at set bars, and Plot puts a broken window at the same bars, so the two methods share a
 * timetable that nothing here checks. Choruses are chained with Repeat and gather strikes as they
 * go. Anyone who moves a strike, or a section that holds one, has to move its window too.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>
/// <see cref="Cathedral"/> as a galloping chiptune in a falling church. Glass breaks in the song wherever a window meets the rider.
/// </summary>
public sealed class ShatteredNave() : Stage(22)
{
    /// <summary>
    /// Bars one, three and five open with the gallop in 2+1+1 steps, the rhythm that Gallop and the
    /// hat of Hooves also play. Bars four and eight use E#5, the major third of the C# chord there;
    /// plain E would clash with it.
    /// </summary>
    private const string Chase = """
        F#5:2 F#5:1 F#5 A5:2 F#5 C#6 B5 A5 G#5 | A5:2 F#5 D5 F#5:6 -:4     | G5:2 G5:1 G5 B5:2 G5 D6 C#6 B5 A5 | G#5:2 E#5 C#5 G#5:6 -:4 |
        F#5:2 F#5:1 F#5 A5:2 F#5 C#6 B5 A5 G#5 | A5:2 D6 F#6 E6:4 D6:2 A5:4 | B5:2 D6 G6 D6 B5 G5 D5 B5        | C#6:4 G#5:2 E#5 C#5:4 -
        """;

    /// <summary>
    /// The foot of the stair goes up by semitones, B4, C5, C#5, with the chords Bm, Cdim, C#sus4.
    /// In bar three F# is the suspended fourth, and it falls to E# when the last chord resolves to
    /// C#.
    /// </summary>
    private const string Stairs = """
        B4:1 D5 F#5 B5 D5 F#5 B5 D6 F#5:4 B5 | C5:1 D#5 F#5 C6 D#5 F#5 C6 D#6 F#5:4 C6 |
        C#5:1 F#5 G#5 C#6 F#5 G#5 C#6 F#6 G#5:4 C#6 | E#6:2 C#6 G#5 E#6:6 -:4
        """;

    /// <summary>
    /// Bars one and three are silent, and the notes sit at the end of bars two and four, in the
    /// gaps after the chant's phrases have begun.
    /// </summary>
    private const string Bats = "-:16 | -:12 B6:1 G#6 E6 B5 | -:16 | -:8 E6:1 F#6 E6 F#6 G#6 E6 B5 G#5";
    /// <summary>
    /// Two bars of falling broken chords, F#m and then G, to match the two chords of the collapse.
    /// Over its eight bars the pair goes round four times.
    /// </summary>
    private const string Rubble = "F#6:1 C#6 A5 F#5 C#6 A5 F#5 C#5 F#5:4 - | D6:1 B5 G5 D5 B5 G5 D5 B4 G5:4 -";
    private const string Gallop = "1.11 8.11 1.11 8.5>";

    /// <summary>
    /// One cue can hold several places: a colon joins the pairs, as in COT_4,5:8,3:7,1 with three
    /// of them.
    /// </summary>
    private const string Cracks = "COT_6,3 COT_5,4:7,2 COT_4,5:8,3:7,1 RAD_6,3 | TRV_3,3 TRV_9,3 RAN_O RAN_E";
    private const string Shards = "AON RAD_3,4:10,3 RET RAN_E | CIR_6 SHU_12 CIR_3 SHU_3 | FLO RAD_6,3 TRV_2,5 TRV_9,5 | MSG_CRASH,4";
    private const string Vaults = "BOR_1 . GOD_3,10 . | CIR_1 . GOD_6,7 .";
    /// <summary>
    /// Bars need not hold the same number of cues: here they have eight, one, two and two.
    /// ALF_START in bar two must stay ahead of the ALF_STOP that ends bar four.
    /// </summary>
    private const string Masonry = "BLO_3,5 BLO_3,2 BLO_10,5 BLO_10,2 BLO_6,5 BLO_6,2 RET . | ALF_START,1 | STR_12 STR_2 | WAV_V ALF_STOP";

    /// <summary>Two pulse channels an octave apart: the nearest that a sound chip comes to an organ.</summary>
    private static readonly Patch ChipOrgan = Chips.Square with
    {
        Name = nameof(ChipOrgan),
        Oscillators = [new(Wave.Pulse) { Width = 0.25f }, Stack(Wave.Pulse, 2, 7, 0.55f, 0.5f), new(Wave.Stepped, 0.4f, 2)],
        Reverb = 0.28f,
    };

    /// <summary>
    /// A crunch followed by three square tones, each delayed more than the last. At 3520, 2794 and
    /// 2349 Hz they are A, F and D, a falling D minor chord in the key the song sounds in, not the
    /// F# minor it is written in. They are fixed pitches, so a new song key means working them out
    /// again.
    /// </summary>
    private static readonly Sound Shatter = new(
        -24,
        new Layer(Source.Crunch, 1, 0.35f) { Pitch = new(14_000, 3000, 0.4f), Bottom = 1500, Top = 11_000 },
        new Layer(Source.Square, 0.3f, 0.08f) { Pitch = 3520, Delay = 0.05f },
        new Layer(Source.Square, 0.25f, 0.08f) { Pitch = 2794, Delay = 0.12f },
        new Layer(Source.Square, 0.2f, 0.12f) { Pitch = 2349, Delay = 0.2f })
    { Reverb = 0.35f };

    private static readonly Groove Hooves = new(
        (Drum.Kick, "X.xx ..x. X.xx ...."), (Drum.Snare, ".... X... .... X... | .... X... .... X.xx"), (Drum.Hat, "X.xx"));

    protected override Song Compose()
    {
        var song = new Song("D minor", 140, Kits.Chip.Tuned(0.95f, 1))
        {
            WrittenIn = "F# minor",
            Hall = 1.9f,
            Pump = 0.5f,
            Loudness = -14.5,
            Echo = new(0.75, 0.5f, 4000),
            Balance = new(Lead: 1, Counter: 1),
            Voicing = new(1, 1, 0.7f, 0.7f),
            Tone = new(Low: 3.6f, LowHz: 160, PresenceHz: 6370),
        };
        song.Section("intro", 4, Cathedral.ToccataChords)
            .Lead(ChipOrgan, Cathedral.Toccata).Sweep(0.55f, 1).Gain(-3)
            .Bass(Chips.Bass, "1--- ---- ---- ----", octave: 1).Gain(-3)
            .Drums(Grooves.Pulse, Fills.LongToms).During(3, 4);
        // The last argument of Strike is a bar, so glass breaks at bars three and seven, the bars
        // where Plot sets this section's windows. Without that argument the strike falls on bar
        // one.
        song.Section("verse", 8, "F#m D G C#")
            .Drums(Hooves, Fills.Snare).Gain(-1.5f).Crash()
            .Strike(nameof(Shatter), Shatter, 3).Strike(nameof(Shatter), Shatter, 7)
            .Bass(Chips.Bass, Gallop, octave: 1).Gain(-1.5f)
            .Stabs(Chips.Blip, "x... ..x. .... x...").Gain(-2)
            .Lead(Chips.Quarter, Chase).Gain(-2.5f);
        // Two Bass calls add two layers: the chip line moves on every other step, while the sub
        // holds one note for half a bar at a time.
        song.Section("chorus", 8, Cathedral.HookChords)
            .Drums(Hooves.With(Drum.OpenHat, "..x."), Fills.Toms).Impact().Strike(nameof(Shatter), Shatter)
            .Bass(Chips.Bass, "1.8. 5.8. 3.8. 5.>.", octave: 1).Gain(-1)
            .Bass(Basses.Sub, "1--- ---- 1--- ----").Gain(-4)
            .Pad(Chips.Phasing)
            .Arp(Chips.Blip, "4 3 2 1", step: 0.5)
            .Lead(ChipOrgan, Cathedral.Hook).Gain(0.5f);
        song.Section("crypt", 8, Cathedral.ChantChords)
            .Drums(Grooves.SynthwaveHalf, Fills.Rush).Gain(-3).Fall()
            .Bass(Chips.Bass, "1--- ..1. 8--- ..7.", octave: 1).Gain(-2)
            .Arp(Chips.Blip, "1 4 3 5 2 4", step: 2)
            .Pad(Pads.Dark).Gain(-2)
            .Counter(Chips.Buzz, Bats).Gain(-2)
            .Lead(Chips.Fm, Cathedral.Chant, octave: 1).Gain(-3);
        // During(5, 8) applies to the harmony alone, so the toccata is heard on one voice for four
        // bars and on two after that.
        song.Section("toccata", 8, Cathedral.ToccataChords)
            .Drums(Grooves.ChipChorus, Fills.Stutter).Gain(-1).Crash().Strike(nameof(Shatter), Shatter)
            .Bass(Chips.Bass, Gallop, octave: 1).Gain(-1)
            .Stabs(Chips.Phasing, "x--- ..x- .... ....")
            .Lead(ChipOrgan, Cathedral.Toccata).Gain(-1.5f)
            .Harmony(Chips.Buzz, Cathedral.Toccata).During(5, 8);
        song.Section("stairs", 4, "Bm Cdim C#sus4 C#")
            .Drums(Grooves.Kicks).Gain(-1).Roll()
            .Bass(Chips.Bass, "1.1.", octave: 1).Gain(-1)
            .Pad(Chips.Phasing).Sweep(0.5f, 1)
            .Lead(Chips.Quarter, Stairs).Gain(-2)
            .Gap().Riser();
        // Adds a strike at bar three to the one at bar one taken over from the chorus. Chorus 3
        // adds bar seven, which makes three breaks there.
        song.Repeat("chorus", "chorus 2")
            .Strike(nameof(Shatter), Shatter, 3)
            .Harmony(Chips.Square, Cathedral.Hook);

        // The real organ shows through the pixels for one chorus.
        song.Repeat("chorus 2", "chorus 3")
            .Strike(nameof(Shatter), Shatter, 7)
            .Pad(Pads.Pipes).Gain(1)
            .Counter(Bells.Tower, "F#4:16 | B4 | E4 | A4 | D4 | B4 | C#4 | F#4");
        song.Section("collapse", 8, "F#m G")
            .Drums(Hooves, Fills.LongToms).Crash()
            .Strike(nameof(Shatter), Shatter).Strike(nameof(Shatter), Shatter, 5)
            .Bass(Chips.Bass, Gallop, octave: 1)
            .Stabs(Chips.Phasing, ".... .... x--- x-x-")
            .Arp(Chips.Blip, "6 5 4 3 2 1", step: 0.5).Sweep(0.6f, 1)
            .Lead(ChipOrgan, Rubble).Gain(-1);
        // The chord is F# major and the lead passes through A#5, so a song written in F# minor
        // closes in the major.
        song.Section("end", 3, "F#")
            .Impact()
            .Bass(Chips.Bass, "1--- ---- ---- ----", octave: 1).During(1, 1)
            .Pad(Pads.Pipes).Sweep(1, 0.4f)
            .Lead(ChipOrgan, "C#5:2 F#5 G#5 A#5:4 C#6:2 F#6:4 | _:8 - | -:16").Gain(-2);
        return song;
    }

    /// <summary>
    /// Windows must mirror the strikes in Compose. In chorus 3 the strikes are at bars one, three
    /// and seven, two of them inherited through Repeat, and the chart has to spell out all three
    /// because its calls are not inherited.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Cracks);
        chart.In("verse").Bar(3).BrokenWindow().Road(Pace.Peak).Bar(7).BrokenWindow().Bend(1);
        chart.In("chorus").SideB().Bend(2).Effect(Glow.Red).ThrowCubes().BrokenWindow().Lights(Shards).Bar(5).Shutter(1).Bar(8).Words(1);
        // EffectsOff comes first to clear the chorus's red glow. Called after Effect(Glow.Eye), it
        // would take the new glow away as well.
        chart.In("crypt").Checkpoint(30).SideA().EffectsOff().Effect(Glow.Eye).Road(Pace.Steady).Lights(Vaults)
            .Bar(3).Rain().Bar(5).Letters(1).Bend(3).Bar(7).Laser(1);
        chart.In("toccata").EffectsOff().Bend(2).Road(Pace.Peak).BrokenWindow().Lights(Masonry).Bar(7).Words(2).Bar(8).Letters(2);
        chart.In("stairs").Checkpoint(55).Bend(1).Lights(Shows.Rise).Words(1).Bar(3).Shutter(2);
        chart.In("chorus 2").SideB().Bend(2).Effect(Glow.Red).BrokenWindow().Lights(Shards).Bar(3).BrokenWindow().Bar(7).Laser(2);
        chart.In("chorus 3").Checkpoint(75).Effect(Glow.Sun).ThrowCubes().BrokenWindow().Lights(Shows.Festival)
            .Bar(3).BrokenWindow().Bar(5).Rain().Bar(7).BrokenWindow();
        // The second Bend and Lights follow Bar(5), so they take over halfway, together with the
        // second breaking window.
        chart.In("collapse").Bend(3).ThrowCubes().BrokenWindow().Lights(Masonry).Bar(2).Words(3).Bar(3).Letters(3)
            .Bar(5).BrokenWindow().Bend(2).Lights(Shows.Arrows);
        chart.In("end").Gate().Lights(Cracks);
    }
}
