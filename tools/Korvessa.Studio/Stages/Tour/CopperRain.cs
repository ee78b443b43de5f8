/*
 * Scores and stages a breakbeat song in Bb minor. A three-note figure, two sixteenths and an
 * eighth on one pitch, runs through the intro, the hook, the lightning and the ending, and Compose
 * spreads it over named sections together with two noise sounds, Thunder and Shower. Plot looks
 * the sections up by the same names and lays lights, rain, lasers and road changes on their bars,
 * several of them on the bars where Compose strikes the thunder. Tune lengths count sixteenths and
 * carry on until a new one is given.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>A breakbeat storm on a metal roof. The verses bring in the rain, and the lightning after the first chorus the lasers.</summary>
public sealed class CopperRain() : Stage(6)
{
    /// <summary>The major chord on E flat is the glint of copper: its G is not in the key.</summary>
    public const string HookChords = "Bbm Db Eb Gb Bbm Db Gb,Ab Bbm";

    /// <summary>Three drops on one note, then the splash.</summary>
    public const string Hook = """
        -:2 F5:1 F5 F5:2 Bb5:4 Ab5:2 F5 Eb5   | F5:3 Ab5 F5:2 Db5:4 -            |
        -:2 Eb5:1 Eb5 Eb5:2 Bb5:4 G5:2 F5 Eb5 | Db5:3 Eb5 F5:2 Eb5 Db5 Bb4:4     |
        -:2 F5:1 F5 F5:2 Bb5:4 Ab5:2 F5 Eb5   | F5:3 Ab5 Bb5:2 Db6:8             |
        -:2 Db6:1 Db6 Db6:2 Bb5 C6:3 Ab5 Eb5:2 | F5:2 Ab5 ~Bb5:8 -:4
        """;

    /// <summary>
    /// Four bars that serve the intro once and the eight-bar verse twice, so a change here is heard
    /// in both.
    /// </summary>
    public const string VerseChords = "Bbm9 Bbm9 Gbmaj7 Fm7";

    /// <summary>
    /// Bars 2 and 6 rest for their first half, which lets the arpeggio through. Verse 2 plays the
    /// same string again on the whistle an octave higher, so an edit changes both voices.
    /// </summary>
    public const string Verse = """
        Db5:6 C5:2 Bb4:4 F4 | -:8 Ab4:2 Bb4 C5 Db5  | F5:6 Eb5:2 Db5:4 Bb4    | C5:12 -:4 |
        Db5:6 C5:2 Bb4:4 F4 | -:8 Ab4:2 Bb4 Db5 Eb5 | F5:4 Gb5:2 F5 Db5:4 Eb5 | C5:6 Ab4:2 F4:4 -
        """;

    /// <summary>A crack and a long rumble.</summary>
    public static readonly Sound Thunder = new(
        -20,
        new Layer(Source.Noise, 0.7f, 0.2f) { Bottom = 700, Top = new(9000, 1500, 0.2f) },
        new Layer(Source.Noise, 1, 1.8f) { Delay = 0.05f, Attack = 0.08f, Bottom = 45, Top = new(1400, 130, 1.1f) })
    { Drive = 1.6f, Reverb = 0.6f };

    /// <summary>A shower that passes over in about six seconds.</summary>
    public static readonly Sound Shower =
        new(-33, new Layer(Source.Noise, 1, 3) { Attack = 1.5f, Hold = 2, Bottom = 2200, Top = 8000 }) { Reverb = 0.4f };

    /// <summary>
    /// The six groups add up to 22 steps, not 16 or 32, so the pattern does not divide evenly into
    /// bars as the drum patterns do.
    /// </summary>
    private const string Drips = "5..3 .6.. 4..7 .2. 6..4 .5.";
    /// <summary>
    /// The hook's opening with its last note stretched: 2+1+1+2+10 fills the bar, and a silent bar
    /// follows before the second try lands higher, on Db6.
    /// </summary>
    private const string FirstDrops = "-:2 F5:1 F5 F5:2 Bb5:10 | -:16 | -:2 F5:1 F5 F5:2 Db6:10 | C6:8 -";
    /// <summary>
    /// The figure moves up a step with each of the first three chords. Bar 4 takes the hook's
    /// rhythm, and its A5 is the major third of the F chord, a semitone under the Bb minor that
    /// opens the chorus.
    /// </summary>
    private const string Clouds = "Gb5:6 F5:2 Eb5:8 | Ab5:6 Gb5:2 F5:8 | Bb5:6 Ab5:2 Gb5:4 Bb5 | C6:2 C6:1 C6 C6:2 A5 C6:4 -";
    private const string Forks = "Bb1:6 Bb2:2 ~Bb1:4 Db2:2 Eb2 | Bb1:6 F2:2 ~Eb2:4 Db2 | B1:6 B2:2 ~B1:4 Eb2 | Ab1:6 Ab2:2 ~Eb2:4 Ab1";
    /// <summary>
    /// Odd bars fall through the notes of the chord in sixteenths, Bb6 F6 Db6 Bb5 over Bbm. Even
    /// bars rest for ten sixteenths and then quote the hook's three drops, on F5 and later on Eb5.
    /// </summary>
    private const string Bolts =
        "Bb6:1 F6 Db6 Bb5 F5:2 -:10 | -:10 F5:1 F5 F5:2 Bb5 | B6:1 Gb6 Eb6 B5 Gb5:2 -:10 | -:10 Eb5:1 Eb5 Eb5:2 Ab5";
    /// <summary>
    /// The line has G6 in bar 3 but Gb6 in bar 7, because the chords there are Eb major and Gb.
    /// Making the two alike would break one of them.
    /// </summary>
    private const string Gutter = "F6:8 Db6 | Ab5:8 Db6:4 F6 | G6:8 Eb6 | Db6:16 | F6:8 Db6 | F6:8 Ab6 | Gb6:8 Eb6 | F6:12 -:4";

    private const string Spots = "GOD_4 . GOD_9 . | . GOD_2 . GOD_11";
    /// <summary>
    /// The four entries of the first bar each take three numbers spaced by four, and between them
    /// they use 1 to 12 once each.
    /// </summary>
    private const string Downpour = "GOD_1,5,9 GOD_3,7,11 GOD_2,6,10 GOD_4,8,12 | TRV_2,3 TRV_8,3 TRV_5,3 RAD_3,1:10,1";
    private const string Splashes = "MSG_RAIN,3 | GOD_2,6,10 RAD_6,1 GOD_4,8,12 RAD_4,1:8,1 | TRV_1,4 TRV_9,4 WAV_V . | FLO . BOR_3 .";
    private const string Flashes = "AON RET . COT_7,6:6,5:7,4:6,3:7,2:6,1 | BUL_2,5 . BUL_1,6 BUL_3,4";

    /// <summary>A struck copper pan with a saw behind it to hold the note.</summary>
    private static readonly Patch Pan = new(
        [Modulated(3, 2.4f, 0.18f), Stack(Wave.Saw, 3, 12, 0.6f), Overtone(2.01f, 0.5f, 0.5f), Overtone(5.4f, 0.2f, 0.07f)],
        new(2600, 1.3f, 0.2f),
        new(0.002f, 0.5f, 0.55f, 0.16f))
    { Drive = 1.2f, Vibrato = 14, Reverb = 0.3f, Echo = 0.32f };

    /// <summary>
    /// The kick and rim lines last two bars, the snare and hat lines one, so the shorter lines come
    /// round twice for each turn of the longer.
    /// </summary>
    private static readonly Groove Patter = new(
        (Drum.Kick, "X... ..x. ..X. .... | X..x .... ..X. .x.."),
        (Drum.Snare, ".... X... .o.. X..o"),
        (Drum.Hat, "x.xo x.x. xox. x.xr"),
        (Drum.Rim, "..x. .... x... .... | .... ..x. .x.. ..x."));

    /// <summary>
    /// The hat and the ride are written as a single beat of four steps, against two full bars of
    /// kick and snare. Longer lines are needed only where the bars differ.
    /// </summary>
    private static readonly Groove Cloudburst = new(
        (Drum.Kick, "X.xx .... ..X. .x.. | X..x ..X. ..X. ...."),
        (Drum.Snare, ".... X..o .o.o X..o | .o.. X..o .o.. X.or"),
        (Drum.Hat, "xoxo"),
        (Drum.Ride, "X.x."),
        (Drum.OpenHat, ".... ..x. .... ...."));

    protected override Song Compose()
    {
        // At 134 beats a minute a bar lasts about 1.79 seconds. Four bars take about 7.2 seconds,
        // slightly longer than the shower that is struck at the start of the intro and of the
        // lull.
        var song = new Song("Bb minor", 134, Kits.Breaks.Tuned(1.04f, 0.9f))
        {
            Swing = 0.08,
            Pump = 0.7f,
            Hall = 2.4f,
            Loudness = -12.7,
            Lift = 4.5f,
            Echo = new(0.75, 0.3f, 4500, IsPingPong: false),
            Balance = new(Pad: -2, Drums: 2.5f),
            Voicing = new(1.05f, 0.8f, 1, 0.8f),
            Tone = new(Low: 0.9f, High: 0.3f, Presence: 2.9f, LowHz: 230, HighHz: 6200, PresenceHz: 4010),
        };
        song.Section("intro", 4, VerseChords)
            .Strike(nameof(Shower), Shower).Strike(nameof(Thunder), Thunder, 3).Gain(-6)
            .Arp(Plucks.Ripple, Drips, octave: 1)
            .Pad(Pads.Dark).Sweep(0.5f, 1)
            .Lead(Pan, FirstDrops).Gain(-4)
            .Drums(Grooves.Pulse, Fills.Break).During(3, 4);
        song.Section("verse", 8, VerseChords)
            .Drums(Patter, Fills.Snare).Gain(-1.5f).Crash()
            .Bass(Basses.Sub, "1--- --1. ..1- ..5.").Gain(-2)
            .Arp(Plucks.Ripple, Drips, octave: 1).Gain(-1)
            .Pad(Pads.Dark).Gain(-1)
            .Lead(Bells.Vibes, Verse).Gain(-2.5f);
        // Builds on the parts of the first verse and states only the additions, so the drums, bass
        // and tune are edited there.
        song.Repeat("verse", "verse 2")
            .Stabs(Keys.Combo, "..xx x-.. .... .... | .... ..x- ..x. ....").Gain(-2)
            .Counter(Leads.Whistle, Verse, octave: 1).Gain(-2);
        song.Section("clouds", 4, "Ebm7 Fm7 Gb F")
            .Drums(Patter.Without(Drum.Snare)).Gain(-2).Roll()
            .Bass(Basses.Reese, "1--- ---- ---- ----").Sweep(0.4f, 1).Gain(-2)
            .Pad(Pads.Sweep)
            .Arp(Plucks.Ripple, "6 5 4 3 2 1", octave: 1)
            .Lead(Pan, Clouds).Gain(-2)
            .Gap().Riser();
        // In the bass line ~ takes up no step: ~8-5- still counts as four, and the bar as 16.
        song.Section("chorus", 8, HookChords)
            .Drums(Cloudburst, Fills.Break).Impact()
            .Bass(Basses.Reese, "1--- --1- ..1- ~8-5- | 1--1 --1- ..1- -->-")
            .Pad(Pads.Strings)
            .Arp(Plucks.Ripple, "6 4 5 3 4 2", octave: 1)
            .Lead(Pan, Hook).Gain(1);
        // Thunder falls in bars 1, 5 and 8, bar 1 being used when no bar is given. The bass has a
        // written tune here instead of chord steps, so its first notes, Bb1, Bb1, B1 and Ab1, must
        // be kept in line with the four chords by hand.
        song.Section("lightning", 8, "Bbm Bbm B Ab")
            .Drums(Grooves.SynthwaveHalf.With(Drum.Hat, "x.xo x.rr"), Fills.Stop).Gain(-1)
            .Strike(nameof(Thunder), Thunder).Strike(nameof(Thunder), Thunder, 5).Strike(nameof(Thunder), Thunder, 8)
            .BassTune(Basses.Wobble, Forks)
            .Stabs(Leads.Hoover, ".... .... x--- .... | .... .... .... ....")
            .Pad(Pads.Dark).Gain(-2)
            .Lead(Plucks.Zap, Bolts).Gain(-2);

        // The eye of the storm: the hook at half speed, with nothing but the shower behind it.
        song.Section("lull", 4, "Gbmaj7 Db/F Ebm9 Fsus4,F")
            .Strike(nameof(Shower), Shower)
            .Pad(Pads.Glass)
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-6)
            .Lead(Bells.Vibes, "-:4 F5:2 F5 F5:4 Bb5 | _:4 Ab5 F5 Eb5 | F5:6 Gb5 F5:4 | C5:16").Gain(-3)
            .Roll(2).Riser(2);
        // Both later choruses start from the first one, so this harmony does not reach chorus 3.
        song.Repeat("chorus", "chorus 2")
            .Strike(nameof(Thunder), Thunder).Gain(-2)
            .Harmony(Keys.Combo, Hook);
        song.Repeat("chorus", "chorus 3")
            .Crash(5)
            .Counter(Leads.Whistle, Gutter)
            .Stabs(Keys.Rave, "x-.. .... ..x- .x-.").Gain(-1);
        // The Eb chords are major, as in the hook, so the tune has G5 and not the Gb5 of the key.
        song.Section("run-off", 4, "Gb Ab Eb Eb")
            .Drums(Patter, Fills.Break).Crash()
            .Bass(Basses.Reese, "1--- --1- ..1- ----").Sweep(1, 0.5f).Gain(-1)
            .Pad(Pads.Strings).Gain(-1)
            .Arp(Plucks.Ripple, Drips, octave: 1)
            .Lead(Pan, "-:2 Db5:1 Db5 Db5:2 Bb5:10 | -:2 Eb5:1 Eb5 Eb5:2 C6:10 | Bb5:6 G5:10 | -:8 Eb5:2 F5 G5 Ab5").Gain(-1);
        // Bar 2 of the tune gives the three drops without the splash: the Bb5 that would follow is
        // left as a rest.
        song.Section("end", 3, "Bbmadd9")
            .Impact().Strike(nameof(Shower), Shower)
            .Bass(Basses.Sub, "1--- ---- ---- ----").During(1, 1).Gain(-3)
            .Pad(Pads.Glass).Sweep(1, 0.4f)
            .Arp(Plucks.Ripple, Drips, octave: 1).Sweep(1, 0.4f)
            .Lead(Pan, "Bb5:12 -:4 | -:2 F5:1 F5 F5:2 -:10 | -:16").Gain(-3);
        return song;
    }

    /// <summary>
    /// Section names must match those in Compose. Side, effect and pace are set where they change,
    /// so moving a section means checking what the one before it leaves on.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Spots).Bar(4).Message(1);
        chart.In("verse").Lights(Shows.Drizzle).Bar(4).Rain().Bar(5).Road(Pace.Steady).Bar(8).Rain();
        chart.In("verse 2").Lights(Downpour).Bar(5).Rain();
        chart.In("clouds").Checkpoint(30).Bend(1).Words(1).Lights(Shows.Rise);
        chart.In("chorus").SideB().Bend(2).Effect(Glow.Blue).Rain().Lights(Splashes)
            .Bar(5).Letters(1).Bar(8).Road(Pace.Clear).Message(2);
        // The lasers of bars 5 and 8 meet the second and third thunder strikes; the one in bar 3
        // comes between strikes.
        chart.In("lightning").EffectsOff().Effect(Glow.Yellow).ThrowCubes().Lights(Flashes)
            .Bar(3).Laser(1).Bar(5).Laser(1).Bar(6).Road(Pace.Steady).Bar(8).Laser(2);
        // Undoes the chorus side and the lightning effects before the half-speed tune, in which
        // one bar of the hook is spread over two with each length doubled.
        chart.In("lull").Checkpoint(65).SideA().EffectsOff().Road(Pace.Easy).Lights(Spots).Bar(3).Bend(3).Letters(2).Lights(Downpour);
        chart.In("chorus 2").SideB().Bend(2).Effect(Glow.Blue).Road(Pace.Steady).Laser(2).Lights(Splashes).Bar(5).Rain();
        chart.In("chorus 3").Checkpoint(85).Effect(Glow.Circle).ThrowCubes().Words(2).Road(Pace.Peak).Lights(Shows.Strobe)
            .Bar(5).Lights(Downpour).Bar(7).Rain();
        chart.In("run-off").Laser(2).EffectsOff().Lights(Shows.Arrows);
        chart.In("end").Gate().Lights(Spots);
    }
}
