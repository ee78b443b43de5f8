/*
 * Builds one song and the road chart that runs with it, through two methods that the Stage base
 * class declares. The fields at the top hold chords, tunes, a few patches and two drum grooves.
 * Compose strings them into named sections on a Song, and Plot hangs lights, pace and rings on a
 * Chart under the same names. The two methods share only those names and the bar counts, so a
 * section that is renamed or shortened in one has to be followed up in the other. Sections play in
 * the order in which Compose adds them.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Stages;

/// <summary>
/// Liquid breakbeat whose tune swells up like a wave and runs back. Halfway it dives, at half time, to where the whales are. It brings
/// in the net.
/// </summary>
public sealed class TideNet() : Stage(10)
{
    public const string Key = "Ab major";
    /// <summary>
    /// One entry fills one bar, and a comma splits it: Ebm7 and Ab7 share bar four.
    /// </summary>
    public const string HookChords = "Abmaj7 C7 Fm9 Ebm7,Ab7 Dbmaj7 Dbm6 Ab/Eb,Eb7sus4 Ab6";

    /// <summary>
    /// Lengths count sixteenths and carry on until the next number, and a bar has to add up to 16.
    /// The first bar is 2 + 8 + 2 + 2 + 2, where G5 and Eb5 take the 2 from Bb5. The bar line that
    /// ends the first row keeps bars four and five apart.
    /// </summary>
    public const string Hook = """
        Eb5:2 ~C6:8 Bb5:2 G5 Eb5 | G5:6 E5:2 - C5 E5 G5    | F5:2 ~C6:8 Ab5:2 G5 F5              | Gb5:6 F5:2 Eb5:4 - |
        F5:2 ~Eb6:8 C6:2 Ab5 F5  | Ab5:6 E5:2 - Db5 E5 Bb5 | C6:4 Ab5:2 Eb5 Bb5:4 Ab5:2 Bb5 | Ab5:10 -:6
        """;

    public const string WhaleChords = "Fm9 Fm9 Dbmaj7 Dbmaj7 Bbm9 Bbm9 Gbmaj7 Gbmaj7";

    public const string Whales = """
        C5:4 ~Ab5:12 | ~G5:8 ~C5:4 - | F5:4 ~C6:12 | ~Ab5:8 ~F5:4 - | Db5:4 ~C6:12 | ~Bb5:8 ~F5:4 - | Bb4:4 ~F5:12 | ~Db5:12 -:4
        """;

    /// <summary>A ping on the dominant, far off.</summary>
    public static readonly Patch Sonar = new([new(Wave.Sine)], new(5000), new(0.004f, 0.7f, 0, 0.7f)) { Reverb = 0.9f, Echo = 0.6f };

    private const string VerseChords = "Fm9 Bb9 Dbmaj7 Eb9sus4";

    private const string Verse = """
        C5:1 C5 - Eb5:2 C5:1 Ab4:2 - G4 Ab4 C5 | D5:3 C5 Bb4:4 -:6   | C5:1 C5 - Eb5:2 C5:1 Ab4:2 - F4 Ab4 C5 | Bb4:10 -:6 |
        C5:1 C5 - Eb5:2 F5:1 G5:2 - Ab5 G5 Eb5 | F5:3 D5 C5:4 -:6    | F5:1 F5 - Ab5:2 F5:1 Db5:2 - C5 Db5 F5 | Eb5:8 Bb4:2 C5 Db5 -
        """;

    /// <summary>
    /// The phrase is two bars long and its second bar is empty, so the four-bar intro has its pings
    /// in bars 1 and 3.
    /// </summary>
    private const string Pings = "Eb6:4 -:12 | -:16";
    private const string Surface = "F4:2 ~Db5:6 F4:2 ~F5:6 | G4:2 ~Eb5:6 G4:2 ~G5:6 | Ab4:2 ~F5:6 Ab4:2 ~Ab5:6 | Bb4:2 ~Bb5:10 -:4";
    private const string Bubbles = "1 . 3 5 . 2 4 . 6 . 3 .";
    /// <summary>
    /// The tilde is a prefix and takes no step of its own: "..~8-" counts as four steps, which
    /// keeps the bar at 16.
    /// </summary>
    private const string Undertow = "1--- --1- ..~8- -~5--";

    private const string Swell = "WAV_H . BUL_2 BUL_3 | BUL_4 BUL_5 WAV_H . | GOU_2,7 GOU_4,11 GOU_9 GOU_1,6 | WAV_V . CIR_2 .";
    private const string Mesh = "STR_6 BOR_3 | SHU_6 BOR_6";
    private const string Soundings = "RAD_6,3 . . . | COT_10,5 . COT_2,2 .";

    /// <summary>
    /// The with expression makes a copy, so Leads.Crystal keeps its own sound. The spread brings
    /// over Crystal's oscillators before the saw stack is added; without it the stack would replace
    /// them.
    /// </summary>
    private static readonly Patch Pearl = Leads.Crystal with
    {
        Oscillators = [.. Leads.Crystal.Oscillators, Oscillators.Stack(Wave.Saw, 2, 9, 0.35f)],
        Amp = new(0.006f, 1, 0.75f, 0.25f),
        Glide = 0.13f,
        Vibrato = 22,
        Name = nameof(Pearl),
    };

    private static readonly Groove Ebb = new(
        (Drum.Kick, "X... .... .xX. .... | X..x .... ..X. ...."),
        (Drum.Snare, ".... X..o .... X... | .... X... .o.. X.o."),
        (Drum.Hat, "x.Xo"));

    /// <summary>
    /// Has to stay below Ebb, because static fields are set in the order they are written and Ebb
    /// would still be null here. The hat comes from Ebb, while kick and snare are given anew.
    /// </summary>
    private static readonly Groove Flood = Ebb
        .With(Drum.Kick, "X... ..X. .xX. .... | X..x ..X. ..X. ...x")
        .With(Drum.Snare, ".... X..o .o.. X..o | .o.. X..o .o.x .oX.")
        .With(Drum.Ride, "X.x.")
        .With(Drum.Shaker, "xoXo");

    /// <summary>
    /// Gain, Sweep and During shape the layer named just before them, so moving one along the chain
    /// changes another instrument. Bars count from 1 with both ends included: During(3, 4) is the
    /// second half of the intro.
    /// </summary>
    protected override Song Compose()
    {
        var song = new Song(Key, 130, Kits.Breaks.Tuned(0.93f, 1.05f))
        {
            Swing = 0.08,
            Hall = 3,
            Pump = 0.7f,
            Loudness = -14.9,
            Lift = -0.5f,
            Echo = new(0.75, 0.55f, 3000),
            Balance = new(Bass: 1, Arp: 1.5f),
            Voicing = new(0.9f, 1.1f, 1.3f),
            Tone = new(High: -4.5f, Presence: 1.6f, HighHz: 3500, PresenceHz: 2670),
        };
        song.Section("intro", 4, "Abmaj7 Abmaj7 Dbmaj7 Dbm6")
            .Pad(Pads.Glass).Sweep(0.3f, 0.9f)
            .Counter(Sonar, Pings)
            .Arp(Plucks.Droplet, Bubbles).Sweep(0.4f, 1)
            .Drums(Grooves.Pulse, Fills.Snare).During(3, 4).Swell();

        // The hook comes first, as if heard from under water.
        song.Section("shallows", 8, HookChords)
            .Drums(Ebb, Fills.Snare).Gain(-2.5f).Crash()
            .Bass(Basses.Sub, "1--- --.. .11- ----").Gain(-2)
            .Stabs(Keys.Electric, "x--- --x- ---- ....")
            .Lead(Pearl, Hook, octave: -1).Sweep(0.4f, 0.7f).Gain(-3);
        // Four chords go round twice in these eight bars, while the tune is written out in full.
        song.Section("verse", 8, VerseChords)
            .Drums(Ebb.With(Drum.Shaker, "..x."), Fills.Break).Gain(-1.5f)
            .Bass(Basses.Finger, "1--. ..5. .78- ..5. | 1--1 ..3. ..5- 4.>.").Gain(-1)
            .Stabs(Keys.Electric, "..x- ...x --.. x-..").Gain(-1)
            .Arp(Plucks.Droplet, Bubbles, octave: 1).Gain(-2)
            .Lead(Leads.Vox, Verse).Gain(-2.5f)
            .Riser(2);
        song.Section("chorus", 8, HookChords)
            .Drums(Flood, Fills.Break).Impact()
            .Bass(Basses.Reese, Undertow)
            .Pad(Pads.Bowed).Gain(1)
            .Arp(Plucks.Droplet, Bubbles, octave: 1)
            .Lead(Pearl, Hook).Gain(0.5f);
        // The bass notes step down Ab, G, Gb, E, and C7 then pulls to the Fm9 that opens the
        // abyss, so these two sections belong next to each other.
        song.Section("dive", 4, "Ab Eb/G Gb C7/E")
            .Drums(Ebb.Without(Drum.Snare), Fills.Stop).Gain(-3).Fall(4)
            .Bass(Basses.Reese, "1--- ---- ---- ----").Sweep(0.9f, 0.2f).Gain(-2)
            .Pad(Pads.Bowed).Sweep(1, 0.2f)
            .Arp(Plucks.Harp, "8 7 6 5 4 3 2 1", step: 2).Sweep(1, 0.4f).Gain(2);
        song.Section("abyss", 8, WhaleChords)
            .Drums(Grooves.SynthwaveHalf.With(Drum.Hat, "x..o ..x."), Fills.Toms).Gain(-1.5f).Impact()
            .Bass(Basses.Wobble, "1--- ---- ---- ---- | 1--- --~8- ---- ~5---").Gain(-1.5f)
            .Pad(Pads.Dark)
            .Counter(Sonar, Pings).Gain(-2)
            .Lead(Leads.Whistle with { Glide = 0.45f, Reverb = 0.8f }, Whales).Gain(-3.5f);
        // Turns the dive round: the arp climbs from 1 to 8, the bass sweep opens, and the roots
        // rise Bb, C, Db, Eb. That Eb leads home to the Abmaj7 of the second chorus.
        song.Section("surface", 4, "Bbm7 Cm7 Dbmaj7 Eb")
            .Drums(Ebb.Without(Drum.Snare)).Gain(-2).Roll()
            .Bass(Basses.Reese, "1-.1 -.1-").Sweep(0.3f, 1).Gain(-1.5f)
            .Pad(Pads.Sweep)
            .Arp(Plucks.Harp, "1 2 3 4 5 6 7 8")
            .Lead(Pearl, Surface).Sweep(0.5f, 1).Gain(-2)
            .Gap().Riser();
        // Takes over the layers of the chorus, which therefore has to be added first. The calls
        // below only add to them.
        song.Repeat("chorus", "chorus 2")
            .Crash(5)
            .Harmony(Leads.Vox, Hook)
            .Stabs(Keys.Organ, "..x- ...x --.. x-..").Gain(-2);
        song.Section("wake", 8, VerseChords)
            .Drums(Flood, Fills.Break).Gain(-0.5f).Crash()
            .Bass(Basses.Reese, Undertow).Gain(-1)
            .Pad(Pads.Bowed)
            .Stabs(Keys.Organ, "..x- ...x --.. x-..").Gain(-2)
            .Lead(Pearl, Verse).Gain(-1)
            .Counter(Bells.Glass, Verse, octave: 1).Gain(-3);
        // The ping is written out here because Pings would put it in bars 1 and 3, not in the
        // middle one.
        song.Section("shore", 3, "Abmaj9")
            .Impact().Fall(3)
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-2).During(1, 1)
            .Pad(Pads.Glass).Sweep(1, 0.4f)
            .Counter(Sonar, "-:16 | Eb6:4 -:12 | -:16")
            .Lead(Pearl, "Eb5:2 ~C6:14 | -:16 | -").Gain(-2);
        return song;
    }

    /// <summary>
    /// Side, pace and glow hold until a later call changes them: SideB from the chorus lasts
    /// through the dive and the abyss, up to SideA in the surface section. Bar moves within a
    /// section, counted from 1, and the calls after it start there.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Soundings);
        chart.In("shallows").Message(1).Lights(Swell).Bar(3).Road(Pace.Steady).Bar(5).Message(2);
        chart.In("verse").Net().Bend(1).Lights(Mesh).Bar(3).Lights(Shows.Twinkle).Bar(5).Letters(1);
        chart.In("chorus").Checkpoint(35).SideB().Bend(2).Effect(Glow.Blue).ThrowCubes().Lights(Swell)
            .Bar(3).Net().Bar(5).Lights(Shows.Waves).Bar(7).Words(1);
        chart.In("dive").Bend(3).EffectsOff().Lights("MSG_DIVE,4 | GOD_1,4,7,10 GOD_2,5,8,11 | GOD_3,6,9,12 GOD_6,7 | GOD_6 RET");
        chart.In("abyss").Effect(Glow.Circle).Net().Lights(Soundings).Bar(4).Net().Bar(5).Bend(1).Lights(Mesh).Bar(7).Letters(2);
        chart.In("surface").Checkpoint(65).SideA().EffectsOff().Lights(Shows.Rise);
        // The wake sets no glow, so both of these last until EffectsOff at the shore.
        chart.In("chorus 2").SideB().Bend(2).Effect(Glow.Blue).Effect(Glow.Green).ThrowCubes().Net().Road(Pace.Peak)
            .Lights(Shows.Festival).Bar(7).Rain();
        chart.In("wake").SideA().Lights(Swell).Bar(4).Net().Bar(5).Message(3).Lights(Shows.Arrows);
        chart.In("shore").Gate().EffectsOff().Lights(Shows.Smile);

        // The rings get a pass of their own. In goes back to the first bar of a section, so these
        // chains do not depend on where the ones above stopped.
        chart.In("shallows").Offer(Ring.Blue).Bar(3).Offer(Ring.Green).Bar(7).Offer(Ring.Blue, Ring.Green);
        chart.In("verse").Bar(2).Offer(Ring.Pink, Ring.Yellow, Ring.Green);
        chart.In("chorus").Offer(Ring.Red, Ring.Pink).Bar(4).Offer(Ring.Blue, Ring.Green, Ring.Yellow);
        chart.In("dive").Bar(2).Offer(Ring.Red);
        chart.In("abyss").Bar(2).Offer(Ring.Pink).Bar(5).Offer(Ring.Red);
        chart.In("surface").Bar(2).Offer(Ring.Yellow, Ring.Blue, Ring.Green);
        chart.In("chorus 2").Offer(Ring.Red, Ring.Pink).Bar(4).Offer(Ring.Yellow, Ring.Red, Ring.Green, Ring.Blue);
        chart.In("wake").Offer(Ring.Pink, Ring.Red);
    }
}
