/*
 * Puts together a slow synthwave song around CopperRain's hook, verse and storm sounds, then
 * charts the stage to it. Compose holds back the hook for an eight-bar intro, goes to the chorus
 * before the verse, and gives the guitar its solo between the second and third choruses. Wipers,
 * Sheets and Engine return in several sections, so changing one of those strings is heard in more
 * than one place. Plot addresses the sections by the names Compose gave them and relies on the
 * order of its calls, since Bar moves the point at which later ones land.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>
/// <see cref="CopperRain"/> as a slow night drive that opens on the hook and peaks in a guitar solo. Rain and lasers come in pairs.
/// </summary>
public sealed class SilverRain() : Stage(21)
{
    /// <summary>
    /// Swings between two notes, eight steps each, one bar per chord of Bbm Ab Gbmaj7 Ab. The bells
    /// play it in the intro, and in the outro the bells an octave up and the guitar play it
    /// together.
    /// </summary>
    private const string Wipers = "F5:8 Db5 | Eb5:8 C5 | Db5:8 F5 | Eb5:8 Ab5";
    /// <summary>
    /// Only bars two and four have notes, which leaves the odd bars to the verse melody on the
    /// brass.
    /// </summary>
    private const string Streetlights = "-:16 | F6:2 Db6 C6 Bb5:10 | -:16 | -:4 Eb6:2 C6 Ab5 F5:6";
    /// <summary>
    /// Ends Bb5:8 A5:4 because the last chord is Fsus4,F: Bb is the suspended fourth and A the
    /// third it falls to halfway through the bar.
    /// </summary>
    private const string Lift = "Bb4:4 Eb5 Gb5:6 F5:2 | F5:6 Db5:2 Ab4:8 | Bb4:4 Db5 Bb5:6 Ab5:2 | Bb5:8 A5:4 -";

    /// <summary>
    /// Lengths can be fractions: F5:4/3 Ab5 Bb5 is a triplet, three notes of 4/3 steps that fill
    /// exactly 4. Bar three is then 4+8+2+2 = 16.
    /// </summary>
    private const string Solo = """
        Bb4:2 Db5 ~F5:8 Eb5:1 F5 Eb5 Db5 | Eb5:6 ~Ab5:6 F5:2 Eb5 | F5:4/3 Ab5 Bb5 ~C6:8 Ab5:2 F5 | ~Bb5:12 -:2 F5 |
        Gb5:4/3 Bb5 Db6 ~Eb6:8 Db6:2 Bb5 | C6:1 Db6 C6 Ab5 Eb5:4 Ab5:2 C6 Eb6:4 | ~F6:12 Eb6:2 C6 | F6:1 Eb6 C6 A5 Eb6 C6 A5 F5 ~A5:8
        """;

    private const string Afterglow = "Db5:16 | F5:8 Ab5 | G5:16 | Gb5:8 Db5 | F5:16 | Ab5:8 F5 | Gb5:8 Eb5 | Db5:12 -:4";
    /// <summary>
    /// Comes down in overlapping pairs, 7 5, 6 4, 5 3, 4 2, so the line falls without running
    /// straight down the chord.
    /// </summary>
    private const string Sheets = "7 5 6 4 5 3 4 2";
    private const string Engine = "1.11 1.11 1.11 8.58";

    /// <summary>
    /// The first bar's pairs go up from 1,2 to 10,11 and the second bar's come back from 11,12 to
    /// 2,3, like a blade going over and back.
    /// </summary>
    private const string WiperBlades = "GOD_1,2 GOD_4,5 GOD_7,8 GOD_10,11 | GOD_11,12 GOD_8,9 GOD_5,6 GOD_2,3";
    private const string Silver = "MSG_SILVER,4 | TRV_1,4 TRV_4,4 TRV_7,4 TRV_10,4 | BOR_6 WAV_V BOR_2 WAV_V | SHU_4 . RAD_2,1:6,1:11,1 .";
    /// <summary>
    /// The second bar has eight cues against four in the first, so the run from BUL_6 down to BUL_1
    /// goes by at twice the rate.
    /// </summary>
    private const string Frets = "PLA_START BUL_1,3,5 BUL_2,4,6 STR_6 | BUL_6 BUL_5 BUL_4 BUL_3 BUL_2 BUL_1 WAV_H .";

    /// <summary>Cool, wide pulses with a chime an octave above.</summary>
    private static readonly Patch Chrome = new(
        [Stack(Wave.Pulse, 3, 10) with { Width = 0.35f, Sway = 0.15f }, new(Wave.Saw, 0.5f), Modulated(4, 1.2f, 0.3f, 0.35f, 2)],
        new(2800, 1, 0.4f),
        new(0.004f, 0.7f, 0.7f, 0.28f))
    { Vibrato = 18, Chorus = 0.4f, Reverb = 0.42f, Echo = 0.36f };

    /// <summary>
    /// Lays two lanes over the stock chorus groove: a clap on step 13, and a high tom that is
    /// silent for one bar and then sounds on steps 11 and 14 of the next. The chorus and the outro
    /// both use the result.
    /// </summary>
    private static readonly Groove Highway = Grooves.SynthwaveChorus
        .With(Drum.Clap, ".... .... .... x...")
        .With(Drum.HighTom, ".... .... .... .... | .... .... ..x. .x..");

    protected override Song Compose()
    {
        // Parts are spelt in Bb minor and the song sounds in G minor. The Lift set below is a
        // property of the song and has nothing to do with the Lift melody in this class, which the
        // lift section plays.
        var song = new Song("G minor", 118, Kits.Synthwave.Tuned(1.07f, 0.9f))
        {
            WrittenIn = "Bb minor",
            Hall = 3,
            Pump = 0.9f,
            Loudness = -12.7,
            Lift = 5.4f,
            Echo = new(0.5, 0.3f, 5500),
            Balance = new(Lead: 1, Pad: -2, Drums: 1.5f),
            Voicing = new(1.25f, 1.05f, 0.8f),
            Tone = new(Low: 4.5f, High: -3.1f, Presence: 0.5f, LowHz: 260, HighHz: 3810, PresenceHz: 3000),
        };
        // A long drive in the rain before the song opens up: the engine alone, then the beat.
        song.Section("intro", 8, "Bbm Ab Gbmaj7 Ab")
            .Strike(nameof(CopperRain.Shower), CopperRain.Shower)
            .Bass(Basses.Runner, Engine).Sweep(0.25f, 0.8f).Gain(-3)
            .Pad(Pads.Warm).Sweep(0.4f, 1)
            .Counter(Bells.Glass, Wipers)
            .Drums(Grooves.Pulse, Fills.LongToms).During(5, 8);
        song.Section("chorus", 8, CopperRain.HookChords)
            .Drums(Highway, Fills.Toms).Impact()
            .Bass(Basses.Runner, Engine)
            .Pad(Pads.Strings)
            .Arp(Plucks.Spark, Sheets)
            .Lead(Chrome, CopperRain.Hook).Gain(0.5f);
        // The sweep stops at 0.65, and in the lift the same bass instrument goes from 0.5 up to 1,
        // so the bass does not open fully until the chorus is near.
        song.Section("verse", 8, CopperRain.VerseChords)
            .Drums(Grooves.SynthwaveVerse, Fills.Snare).Gain(-2)
            .Bass(Basses.Runner, "1-1- 1-1- 1-1- 1-8-").Sweep(0.5f, 0.65f).Gain(-1.5f)
            .Pad(Pads.Pulsing).Gain(-2)
            .Arp(Plucks.Muted, "1.13 .1.4").Gain(-1)
            .Counter(Bells.Glass, Streetlights).Gain(-1)
            .Lead(Leads.Brass, CopperRain.Verse).Gain(-3);
        song.Section("lift", 4, "Ebm7 Db/F Gb Fsus4,F")
            .Drums(Grooves.Kicks.With(Drum.LowTom, "..x. ..x. ..x. .xx.")).Gain(-2).Roll(2)
            .Bass(Basses.Runner, "1111").Sweep(0.5f, 1).Gain(-1.5f)
            .Pad(Pads.Sweep)
            .Lead(Leads.Brass, Lift).Gain(-2)
            .Gap().Riser(2);
        song.Repeat("chorus", "chorus 2")
            .Counter(Leads.Brass, Afterglow);
        // Brings eight chords of its own instead of the chorus's, and the solo's bars are cut to
        // them: bar eight runs over F A C Eb for F7 and comes to rest on A5.
        song.Section("solo", 8, "Gbmaj7 Ab Fm7 Bbm Ebm7 Ab F7sus4 F7")
            .Drums(Grooves.SynthwaveHalf, Fills.LongToms).Gain(-1).Strike(nameof(CopperRain.Thunder), CopperRain.Thunder)
            .Bass(Basses.Runner, "1--1 --1- 1--1 --8-").Gain(-1)
            .Pad(Pads.Warm)
            .Arp(Bells.Glass, "1 3 5", step: 2).Gain(-1)
            .Lead(Leads.Guitar, Solo);

        // Under a bridge the rain stops dead, and only the three drops are left.
        song.Section("shelter", 2, "Gbmaj7 Ab")
            .Pad(Pads.Dark)
            .Lead(Bells.Glass, "-:2 F5:1 F5 F5:2 -:10 | -:2 Eb5:1 Eb5 Eb5:2 -:10").Gain(-3)
            .Drums(Grooves.Heartbeat, Fills.Toms).Swell();
        // Copies the first chorus, not chorus 2, so the Afterglow line on the brass is not carried
        // over. What is added to chorus 2 stays there; what should be in all three belongs in the
        // chorus itself.
        song.Repeat("chorus", "chorus 3")
            .Crash(5).Strike(nameof(CopperRain.Thunder), CopperRain.Thunder).Gain(-2)
            .Harmony(Leads.Guitar, CopperRain.Hook).Gain(1)
            .Stabs(Keys.Poly, "x-.. .... x-.x -.x-").Gain(-1);
        song.Section("outro", 8, "Bbm Ab Gbmaj7 Ab")
            .Drums(Highway, Fills.LongToms).Gain(-1).Crash()
            .Bass(Basses.Runner, Engine).Sweep(1, 0.55f)
            .Pad(Pads.Strings).Gain(-1)
            .Arp(Plucks.Spark, Sheets).Sweep(1, 0.5f)
            .Counter(Bells.Glass, Wipers, octave: 1).Gain(-1)
            .Lead(Leads.Guitar, Wipers).Gain(-2);
        // The lead takes up the three short F5 drops from the shelter, then lets them rise to a
        // held Bb5, the root of the closing chord.
        song.Section("end", 3, "Bbm9")
            .Impact().Strike(nameof(CopperRain.Shower), CopperRain.Shower)
            .Bass(Basses.Sub, "1--- ---- ---- ----").During(1, 1).Gain(-3)
            .Pad(Pads.Warm).Sweep(1, 0.35f)
            .Lead(Chrome, "-:2 F5:1 F5 F5:2 Bb5:10 | _:8 - | -:16").Gain(-2);
        return song;
    }

    /// <summary>
    /// Settings placed before the first Bar begin with the section, later ones at the bar last
    /// named. In the chorus, for example, the rain and the peak pace wait until bar three.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(WiperBlades);
        chart.In("chorus").SideB().Effect(Glow.Blue).Lights(Silver).Bar(3).Rain().Road(Pace.Peak).Bar(7).Laser(1);
        chart.In("verse").SideA().EffectsOff().Rain().Lights(WiperBlades).Bar(5).Words(1).Bar(7).Rain();
        chart.In("lift").Checkpoint(35).Bend(1).Lights(Shows.Rise);
        chart.In("chorus 2").SideB().Bend(2).Effect(Glow.Blue).ThrowCubes().Rain().Lights(Silver).Bar(3).Laser(1).Bar(8).Letters(1);
        // EffectsOff clears the chorus's blue before the red is set. The order matters, as the
        // other way round would leave the solo with no glow.
        chart.In("solo").Checkpoint(55).SideA().EffectsOff().Effect(Glow.Red).Bend(3).Lights(Frets)
            .Bar(2).Laser(1).Bar(5).Laser(2).Bar(7).Laser(2);
        // The shelter lasts just two bars, so its light string is written in place with two bars
        // of four cues.
        chart.In("shelter").EffectsOff().Bend(2).Road(Pace.Clear).Words(2).Lights("RET COT_6,4 COT_7,3 . | RET COT_6,3 COT_7,2 AON");
        // Strobe holds for four bars, then Silver, called after Bar(5), replaces it for the second
        // half.
        chart.In("chorus 3").Checkpoint(75).SideB().Effect(Glow.Blue).Effect(Glow.Circle).ThrowCubes().Road(Pace.Peak).Rain()
            .Lights(Shows.Strobe).Bar(5).Laser(2).Lights(Silver).Bar(7).Rain();
        chart.In("outro").Letters(2).Bend(1).Lights(WiperBlades).Bar(5).Rain().Bend(2).Lights(Shows.Arrows);
        chart.In("end").Gate().Lights(Shows.Drizzle);
    }
}
