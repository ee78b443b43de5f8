/*
 * Scores a trance song and charts a stage over it, telling its story through one tune in three
 * states. Compose gives the broken Scraps to NightSignal's beeper in the verse, the whole hook to
 * the local Carrier in the choruses, and the half-speed Slowed to a piano once the beat has gone.
 * Plot then walks through the same sections by name, in song order, and sets lights, glow, pace
 * and lettering at chosen bars. The names in the two methods have to agree, and the bars used in
 * Plot have to lie within the lengths given in Compose.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>The call of <see cref="NightSignal"/> as trance. It comes in scraps, is lost, and returns at half speed.</summary>
public sealed class LostSignal() : Stage(19)
{
    /// <summary>
    /// One chord to a bar, eight in all, to fill the chorus exactly once. VerseChords has four, so
    /// it goes round twice in an eight-bar verse and once in the outro.
    /// </summary>
    private const string HookChords = "Ebmaj7 F Cm Gm Ebmaj7 F Ab D";
    private const string VerseChords = "Gm Gm Bb/F Ebmaj7";

    /// <summary>The hook's first line with most of its notes lost on the way.</summary>
    private const string Scraps = """
        G5:3 G5:1 -:4 F5:3 -:5       | -:16    | -:4 D5:3 D5:1 -:3 G5 Bb5:2        | G5:4 -:12 |
        G5:3 G5:1 D5:3 -:4 G5:3 Bb5:2 | A5:3 -:13 | F5:3 F5:1 D5:3 D5:1 F5:3 G5 Bb5:2 | G5:8 -
        """;

    /// <summary>
    /// Doubles the lengths of the hook's figure: the 3+1+3+1 heard in bar seven of Scraps becomes
    /// 6+2+6+2, and its F5:3 G5 Bb5:2 becomes F5:6 G5 Bb5:4. What took one bar now takes two.
    /// </summary>
    private const string Slowed = """
        G5:6 G5:2 D5:6 D5:2 | F5:6 G5 Bb5:4 | A5:16 | -:8 F5:4 D5 | Eb5:6 Eb5:2 C5:6 C5:2 | D5:6 Eb5:2 F5:8 | G5:16 | _:8 -
        """;

    /// <summary>
    /// Every bar is cut 3+3+2+3+3+2 = 16, which pulls against the beat. Bar three changes G5 to F5
    /// to suit Bb/F, so the line depends on the order of VerseChords.
    /// </summary>
    private const string Searching =
        "D5:3 G5 Bb5:2 D5:3 G5 A5:2 | D5:3 G5 Bb5:2 C6:3 Bb5 A5:2 | D5:3 F5 Bb5:2 D5:3 F5 C6:2 | D6:3 Bb5 G5:2 F5:3 G5 Bb5:2";

    /// <summary>
    /// An x strikes, a dash holds the stab for another step, and a dot is silence. The pattern is
    /// two bars long, with a different rhythm in the second.
    /// </summary>
    private const string Gated = "x-.x x-.x x-.x -.x. | x-x. x.x. x-x. x.xx";

    private const string Scanning = "GOU_1 GOU_4 GOU_7 GOU_10 | GOD_12 GOD_9 GOD_6 GOD_3";
    private const string Faint = "RAN_O . | COT_6,3 . COT_6,3 . | RAN_E . | MSG_HELLO,4";
    /// <summary>
    /// ALC_START in the first bar is answered by ALC_STOP at the head of the second. Keep the pair
    /// in this order when moving cues.
    /// </summary>
    private const string Locked = "ALC_START,2 . CIR_2 . | ALC_STOP CIR_3 CIR_6 . | PLA_START STR_6 STR_3 FLO | MSG_LIVE,4";

    /// <summary>A supersaw with the beeper's sine at its heart.</summary>
    private static readonly Patch Carrier = new(
        [Stack(Wave.Saw, 7, 22), Stack(Wave.Pulse, 3, 15, 0.5f, 0.5f), new(Wave.Sine, 0.35f, 2)],
        new(3300, 1.3f, 0.22f),
        new(0.003f, 0.3f, 0.7f, 0.18f))
    { Vibrato = 10, Reverb = 0.45f, Echo = 0.4f };

    protected override Song Compose()
    {
        // The parts below are spelt in G minor, the WrittenIn key, while the song is in A minor.
        // New notes and chords belong in G minor.
        var song = new Song("A minor", 138, Kits.Trance.Tuned(0.9f, 1))
        {
            WrittenIn = "G minor",
            Hall = 3.2f,
            Pump = 1.15f,
            Loudness = -14.6,
            Echo = new(0.75, 0.35f, 5200),
            Balance = new(Lead: 1.5f, Bass: 1, Pad: -1.5f),
            Voicing = new(0.85f, 1.05f, 1.6f),
            Tone = new(Low: 4.5f, High: -0.7f, Presence: 3.9f, LowHz: 120, HighHz: 9660, PresenceHz: 4720),
        };
        // nameof ties the label of the strike to the field, so a rename cannot leave the two
        // apart. The same sound returns at the start of the lost section.
        song.Section("intro", 4, "Gm")
            .Strike(nameof(NightSignal.Tuning), NightSignal.Tuning).Drums(Grooves.Pulse, Fills.Rush).Riser(2)
            .Pad(Pads.Choir).Gain(-1)
            .Counter(NightSignal.Beeper, NightSignal.Distress);
        song.Section("verse", 8, VerseChords)
            .Drums(Grooves.TranceVerse, Fills.Snare).Gain(-1).Crash()
            .Bass(Basses.Rolling, ".111").Sweep(0.55f, 0.8f).Gain(-1)
            .Pad(Pads.Smoke).Gain(-1)
            .Lead(NightSignal.Beeper, Scraps).Gain(-4);
        song.Section("verse 2", 8, VerseChords)
            .Drums(Grooves.TranceVerse.With(Drum.OpenHat, "..x.")).Gain(-1).Roll(2)
            .Bass(Basses.Rolling, ".111 .111 .111 .181").Gain(-1)
            .Arp(Basses.Acid, "!1.1 ~4.1 !2.", octave: -1).Sweep(0.4f, 1).Gain(-1)
            .Pad(Pads.Choir).Gain(-2)
            .Lead(Plucks.Trance, Searching).Sweep(0.55f, 1).Gain(-2)
            .Gap().Riser();
        song.Section("chorus", 8, HookChords)
            .Drums(Grooves.TranceChorus, Fills.Stop).Impact()
            .Bass(Basses.Rolling, ".118")
            .Pad(Pads.Wall)
            .Arp(Plucks.Trance, "1 4 3 1 5 3 4 2").Gain(-1)
            .Lead(Carrier, NightSignal.Hook).Gain(0.5f);
        // There is no Drums call here, which is what takes the beat away. During(5, 8) keeps the
        // bass out as well until the second half, so the first four bars rest on pad, harp and
        // piano.
        song.Section("lost", 8, "Ebmaj7 Bb/D F Dm7 Cm7 Cm9,Bb Ebmaj7 Ebmaj7")
            .Strike(nameof(NightSignal.Tuning), NightSignal.Tuning).Fall(4).Swell()
            .Pad(Pads.Choir).Gain(1)
            .Bass(Basses.Hum, "1--- ---- ---- ----").Gain(-5).During(5, 8)
            .Arp(Plucks.Harp, "1 2 3 4 5 4 3 2", step: 2).Gain(-1)
            .Lead(Keys.Piano, Slowed).Gain(-2);
        // The lead climbs with the chords, from G5 to Bb5, C6 and D6, one step up per bar. Its
        // last bar is D6:12 -:4, so the final beat is left empty before the chorus, and During(1,
        // 3) has already taken the kicks out of that bar.
        song.Section("build", 4, "Cm Eb Ab D")
            .Drums(Grooves.Kicks).Gain(-2).During(1, 3).Roll()
            .Bass(Basses.Rolling, "..1-").Gain(-2)
            .Stabs(Keys.Rave, Gated).Sweep(0.4f, 1)
            .Lead(Carrier, "G5:3 G5:1 Eb5:3 Eb5:1 -:8 | Bb5:3 Bb5:1 G5:3 G5:1 -:8 | C6:3 C6:1 Ab5:3 Ab5:1 C6:3 C6 C6:2 | D6:12 -:4")
            .Sweep(0.5f, 1).Gain(-2)
            .Gap().Riser();
        song.Repeat("chorus", "chorus 2")
            .Stabs(Keys.Rave, Gated).Gain(-2);
        // Starts from chorus 2, so the gated stabs added there are still playing under the harmony
        // and the crystal line.
        song.Repeat("chorus 2", "chorus 3")
            .Modulate(2)
            .Crash(5)
            .Harmony(Leads.Supersaw, NightSignal.Hook).Gain(-1)
            .Counter(Leads.Crystal, "Bb5:16 | C6:8 F6 | Eb6:16 | D6:8 Bb5 | Bb5:16 | F6:8 C6 | Eb6:16 | D6").Gain(-2);
        song.Section("outro", 4, VerseChords)
            .Modulate(2)
            .Drums(Grooves.TranceVerse, Fills.Rush).Crash()
            .Bass(Basses.Rolling, ".111")
            .Pad(Pads.Choir)
            .Lead(Plucks.Trance, Searching).Sweep(1, 0.6f).Gain(-1);
        // The piano repeats the first two bars of Slowed but lands on G5 where Slowed stopped on
        // A5, so the phrase left open in the lost section now closes on the home note. Modulate(2)
        // matches the outro and chorus 3.
        song.Section("end", 4, "Gmadd9")
            .Modulate(2)
            .Impact()
            .Bass(Basses.Hum, "1--- ---- ---- ----").Gain(-3).During(1, 1)
            .Pad(Pads.Choir).Sweep(1, 0.4f)
            .Lead(Keys.Piano, "G5:6 G5:2 D5:6 D5:2 | F5:6 G5 Bb5:4 | G5:16 | -").Gain(-3);
        return song;
    }

    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Faint);
        chart.In("verse").Lights(Scanning).Bar(3).Road(Pace.Steady).Bar(4).Letters(1).Bar(8).Letters(2);
        chart.In("verse 2").Lights(Shows.Sparks).Bar(4).Letters(3).Bar(5).Bend(1).Lights(Shows.Rise);
        // Comes after 4+8+8 = 20 bars. SideB, the glow and the cubes precede the first Bar, so
        // they start together with the hook.
        chart.In("chorus").Checkpoint(35).SideB().Bend(2).ThrowCubes().Effect(Glow.Green).Lights(Locked)
            .Bar(4).Letters(4).Bar(8).Words(1);

        // With the beat gone, a message is spelt out a word at a time.
        chart.In("lost").SideA().EffectsOff().Bend(3).Road(Pace.Clear).Lights(Faint)
            .Bar(2).Letters(5).Bar(3, 3).Letters(6).Bar(5).Letters(7).Bar(7).Letters(8);
        chart.In("build").Checkpoint(60).Bend(1).Road(Pace.Steady).Lights(Shows.Rise);
        // Road(Pace.Peak) stands after Bar(6), so the pace rises there and not at the top of the
        // section. Moving the call changes when it happens.
        chart.In("chorus 2").SideB().Bend(2).ThrowCubes().Effect(Glow.Circle).Lights(Locked).Bar(2).Letters(9).Bar(6).Letters(10)
            .Road(Pace.Peak);
        // The Letters numbers run from 1 to 13 through the whole chart without a repeat, and the
        // last three fall on the closing bars. A line put in earlier would break that run.
        chart.In("chorus 3").Checkpoint(80).Effect(Glow.Eye).Lights(Shows.Festival).Bar(4).Words(2).Bar(5).Lights(Shows.Strobe)
            .Bar(6).Letters(11).Bar(7).Letters(12).Bar(8).Letters(13);
        chart.In("outro").Lights(Shows.Arrows);
        chart.In("end").Gate().Lights("MSG_FOUND,4 | SMI");
    }
}
