/*
 * Composes a song in B minor and charts the road that runs with it. Pattern strings, a reshaped
 * brass patch and two drum grooves feed Compose, which adds the sections in playing order and
 * makes two of them by copying an earlier one. Plot finds the sections by name and goes through
 * them twice, first for lights, pace, glow and the circle eye, and again for the rings on offer. A
 * name or a bar count that changes in Compose has to be matched in Plot.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Stages;

/// <summary>
/// Dark synthwave that creeps past the searchlights until the siren goes, and then runs behind a guitar. It brings in the circle eye.
/// </summary>
public sealed class Watchtower() : Stage(11)
{
    public const string Key = "B minor";
    public const string HookChords = "Bm Gm Bm D Em C F#sus4,F# Bm";

    /// <summary>
    /// Bar seven follows the split chord: B5, the fourth in F#sus4, gives way to A#5, the third of
    /// F#, on step 9, just where the chord changes. Moving only one of the two would make them
    /// clash.
    /// </summary>
    public const string Hook = """
        -:4 F#5:6 G5:1 F#5 D5:2 B4 | D5:6 Bb4 -:4      | -:4 F#5:6 G5:1 F#5 D5:2 F#5 | A5:6 F#5 -:4 |
        -:4 B5:6 C#6:1 B5 G5:2 E5  | G5:6 E5 C5:2 E5   | F#5:4 B5 A#5 C#6            | B5:12 -:4
        """;

    /// <summary>One voice creeps up and down by semitones over a bass that does not move.</summary>
    public const string CreepChords = "Bm G/B Bm6 G/B";

    /// <summary>
    /// The four-step note in the middle of bars one to four sings the creeping voice: F#4, G4, G#4,
    /// G4. From bar five it moves to the front of the bar, an octave up: F#5, G5, G#5.
    /// </summary>
    private const string Creep = """
        B4:2 - D5 - F#4:4 -:2 B4 | D5:2 - B4 - G4:4 - | B4:2 - D5 - G#4:4 -:2 B4 | E5:2 D5 B4 - G4:4 - |
        F#5:2 - D5 - B4:4 -:2 D5 | G5:2 - D5 - B4:4 - | G#5:2 - F#5 - D5:4 B4    | D5:3 E5 D5:2 B4:4 -
        """;

    private const string Beams = "G4:8 B4:4 E5 | F#5:12 D5:4 | E5:8 G5:4 B5 | A#5:8 F#5:4 -";
    /// <summary>
    /// A length carries over the bar line too, so each bare dash rests for 16 and the bell strikes
    /// once in four bars. In the second chorus it meets Bm and Em, and B belongs to both.
    /// </summary>
    private const string Tolls = "B4:16 | - | - | -";
    /// <summary>
    /// B4 to F5 is the diminished fifth of the Bdim beneath. F5 lasts 6 steps in the first bar and
    /// 2 in the second, so the siren quickens.
    /// </summary>
    private const string Siren = "B4:2 ~F5:6 ~B4:2 ~F5:6 | ~B4:2 ~F5 ~B4 ~F5 ~B5:4 -";

    /// <summary>
    /// Lengths can be fractions: six notes of 4/3 fill 8 steps, and the twelve in bar seven fill
    /// all 16 with the notes of its C chord.
    /// </summary>
    private const string Solo = """
        B4:2 D5:1 E5 ~F#5:8 E5:1 D5 B4:2   | C#5:2 E5:1 F#5 ~A5:8 G5:1 F#5 E5:2 | D5:4/3 G5 B5 D5 G5 B5 ~D6:6 B5:2 |
        C#6:6 A#5:2 F#5:4 E5:1 F#5 A#5 C#6 | D6:3 C#6 B5:2 F#5:3 B5 D6:2        | ~E6:8 D6:1 C#6 A5 E5 A5:2 C#6   |
        E6:4/3 C6 G5 E6 C6 G5 C6 G5 E5 C6 G5 E5 | F#5:4 ~C#6:8 -:4
        """;

    /// <summary>
    /// One beat that goes round to fill the bar. Sweep is what tells its sections apart: the intro
    /// ends at 0.45, where the verse begins.
    /// </summary>
    private const string Gallop = "1.11";

    /// <summary>
    /// Neither this nor Stare has a bar line at its ends, because Plot joins the two with one of
    /// its own.
    /// </summary>
    private const string Searchlights = "TRI_1,3 TRI_4,3 TRI_7,3 TRI_10,3 | TRV_10,3 TRV_7,3 TRV_4,3 TRV_1,3";
    private const string Stare = "CIR_1 . RAD_6,3:7,4 . | CIR_2 . BLO_6,3 RET";

    private static readonly Patch Horn = Leads.Brass with
    {
        Oscillators = [.. Leads.Brass.Oscillators, Oscillators.Stack(Wave.Pulse, 2, 16, 0.45f, 0.5f)],
        Drive = 1.6f,
        Vibrato = 20,
        Echo = 0.3f,
        Name = nameof(Horn),
    };

    /// <summary>
    /// The tom line is two bars long, so its one hit falls on the last step of even bars.
    /// </summary>
    private static readonly Groove Tiptoe = new(
        (Drum.Kick, "X... .... X... ..x."),
        (Drum.Rim, ".... X..."),
        (Drum.Hat, "x.oo"),
        (Drum.LowTom, ".... .... .... .... | .... .... .... ...x"));

    private static readonly Groove Patrol = new(
        (Drum.Kick, "X..."),
        (Drum.Snare, ".... X..."),
        (Drum.Hat, "X.xx"),
        (Drum.LowTom, ".... .... .... .... | .... .... .... ..xx"));

    /// <summary>
    /// Chords and patterns shorter than a section go round until it is full: CreepChords fills the
    /// intro once and the verse twice.
    /// </summary>
    protected override Song Compose()
    {
        var song = new Song(Key, 116, Kits.Synthwave.Tuned(0.88f, 1.25f))
        {
            Hall = 3.2f,
            Loudness = -13,
            Lift = 4.8f,
            Echo = new(1, 0.55f, 2600),
            Balance = new(Lead: -1, Bass: -1.5f, Pad: 2.5f),
            Voicing = new(0.78f, 1.4f, 1.3f),
            Tone = new(Low: -2.7f, High: -4.4f, Presence: 5.5f, LowHz: 220, HighHz: 3500, PresenceHz: 1500),
        };
        song.Section("intro", 4, CreepChords)
            .Pad(Pads.Choir).Sweep(0.4f, 0.9f)
            .Counter(Bells.Tower, Tolls)
            .Bass(Basses.Runner, Gallop).Sweep(0.1f, 0.45f).Gain(-4).Swell();
        song.Section("verse", 8, CreepChords)
            .Drums(Tiptoe, Fills.Snare).Gain(-1.5f)
            .Bass(Basses.Runner, Gallop).Sweep(0.45f, 0.55f).Gain(-1)
            .Pad(Pads.Dark)
            .Lead(Plucks.Wood, Creep).Gain(-2);
        // The bass steps down E, D, C# and lands on F#, whose A#5 in the tune leads to the Bm of
        // the chorus.
        song.Section("beams", 4, "Em Bm/D C#m7b5 F#")
            .Drums(Grooves.SynthwaveHalf, Fills.LongToms).Gain(-1.5f).Crash()
            .Bass(Basses.Runner, Gallop).Sweep(0.5f, 1).Gain(-1)
            .Pad(Pads.Tide)
            .Lead(Leads.Reed, Beams).Gain(-2.5f).Riser(2);
        song.Section("chorus", 8, HookChords)
            .Drums(Patrol, Fills.Toms).Impact()
            .Bass(Basses.Runner, "1.11 1.11 8.11 1.18")
            .Pad(Pads.Choir).Gain(1.5f)
            .Stabs(Keys.Poly, "x-x- .... .... ....")
            .Arp(Plucks.Spark, "4 1 3 1 2 1 3 1").Gain(-1)
            .Lead(Horn, Hook).Gain(0.5f);
        song.Repeat("verse", "verse 2")
            .Fall()
            .Counter(Bells.Tower, Tolls).Gain(-2)
            .Arp(Plucks.Muted, "1 . 2 2 3 . 2 2").Gain(-1);
        song.Section("alarm", 2, "Bdim")
            .Drums(new((Drum.Kick, "X... .... .... ....")), Fills.LongToms).Impact()
            .Bass(Basses.Reese, "1--- ---- ---- ----").Gain(-3)
            .Lead(Leads.Razor with { Glide = 0.3f }, Siren).Gain(-2).Riser(2);
        // Kick and ride change for this section only; the chorus and the escape play Patrol as it
        // stands.
        song.Section("chase", 8, "Bm A G F# Bm A C F#")
            .Drums(Patrol.With(Drum.Kick, "X.x. ..x.").With(Drum.Ride, "X.x."), Fills.Rush).Gain(-0.5f).Crash()
            .Bass(Basses.Runner, "1111 1181")
            .Stabs(Keys.Poly, "x--x --x- .... x-x-").Gain(-1)
            .Pad(Pads.Warm).Gain(-1)
            .Lead(Leads.Guitar, Solo).Gain(-0.5f);
        // The added groove holds nothing but an open hat and leans on the kick, snare and hat that
        // come over from the chorus.
        song.Repeat("chorus", "chorus 2")
            .Crash(5).Drums(new((Drum.OpenHat, "..x.")))
            .Harmony(Leads.Guitar, Hook)
            .Counter(Bells.Tower, Tolls, octave: 1).Gain(-3);
        // The tune is the first two bars of Hook. It goes round twice, each time over Bm and Gm.
        song.Section("escape", 4, "Bm Gm Bm Gm")
            .Drums(Patrol, Fills.Stop).Gain(-1).Crash()
            .Bass(Basses.Runner, Gallop).Sweep(1, 0.4f)
            .Pad(Pads.Choir)
            .Lead(Horn, "-:4 F#5:6 G5:1 F#5 D5:2 B4 | D5:6 Bb4 -:4").Sweep(1, 0.5f).Gain(-1);
        song.Section("end", 3, "Bmadd9")
            .Impact()
            .Bass(Basses.Pressure, "1--- ---- ---- ----").Gain(-3).During(1, 2)
            .Pad(Pads.Choir).Sweep(0.9f, 0.3f)
            .Counter(Bells.Tower, "B4:16 | F#4 | B3").Gain(1);
        return song;
    }

    /// <summary>
    /// Settings last until they are changed. The final Road call is at bar five of the second
    /// verse, so Pace.Peak holds from there to the gate.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Stare);
        chart.In("verse").Message(1).Lights(Searchlights).Bar(3).Road(Pace.Steady).Bar(5).Message(2);
        chart.In("beams").CircleEye().Bend(1).Effect(Glow.Eye).Lights(Stare);
        chart.In("chorus").SideB().Bend(2).ThrowCubes().Road(Pace.Peak).CircleEye().Lights($"{Searchlights} | {Stare}")
            .Bar(5).Words(1).Bar(7).CircleEye();
        // EffectsOff ends the Glow.Eye that was lit in the beams and stayed on through the chorus.
        chart.In("verse 2").Checkpoint(45).SideA().EffectsOff().Road(Pace.Steady).Lights(Shows.Drizzle)
            .Bar(4).Laser(1).Bar(5).Road(Pace.Peak).Lights(Searchlights);
        chart.In("alarm").Effect(Glow.Red).Letters(1).Lights("ALC_START,1 | MSG_ALERT,4");
        chart.In("chase").SideB().Bend(3).ThrowCubes().Lights(Shows.Sparks)
            .Bar(4).CircleEye().Bar(5).Bend(1).Lights(Shows.Rise).Bar(7).Words(2);
        chart.In("chorus 2").Checkpoint(80).Bend(2).Effect(Glow.Eye).Lights(Shows.Stripes)
            .Bar(4).CircleEye().Bar(5).Lights(Shows.Strobe).Bar(6).CircleEye();
        chart.In("escape").SideA().EffectsOff().Shutter(1).Message(3).Lights(Shows.Arrows);
        chart.In("end").Gate().Lights("MSG_UNSEEN,4 | RET CIR_1");

        chart.In("verse").Offer(Ring.Yellow).Bar(3).Offer(Ring.Red).Bar(6).Offer(Ring.Yellow, Ring.Blue);
        chart.In("beams").Bar(2).Offer(Ring.Red, Ring.Blue);
        chart.In("chorus").Bar(2).Offer(Ring.Pink).Bar(5).Offer(Ring.Green);
        chart.In("verse 2").Offer(Ring.Pink, Ring.Yellow, Ring.Green).Bar(6).Offer(Ring.Red, Ring.Blue, Ring.Pink);
        chart.In("chase").Offer(Ring.Green).Bar(4).Offer(Ring.Yellow, Ring.Red, Ring.Blue, Ring.Pink);
        // Green stands at both ends of this list, so one Offer can name a colour twice.
        chart.In("chorus 2").Offer(Ring.Green, Ring.Yellow, Ring.Red, Ring.Blue, Ring.Pink, Ring.Green);
    }
}
