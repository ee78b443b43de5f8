/*
 * Builds one stage as a song and a matching chart. Compose declares the sections in playing order
 * and layers drums, bass, pads and tunes on each from the pattern strings, patches and grooves
 * held as constants and static fields. Plot then looks the same sections up by name and hangs
 * lights, road pace and eye cues on their bars, so renaming a section means changing both methods.
 * The song is given a single tempo, 114: the slowdown and the later rush are written into note
 * lengths and drum patterns.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>Cosmic downtempo that falls into a black hole, where time all but stops, and comes out at double speed. All eyes.</summary>
public sealed class EventHorizon() : Stage(17)
{
    /// <summary>
    /// Each symbol lasts one bar, eight in all to match Hook. A comma splits a bar in half, so in
    /// bar seven the tune's Db6 and F5 sit on Gbmaj7 and its Bb5, C6 and Eb6 on F7sus4.
    /// </summary>
    private const string HookChords = "Bbadd9 C/Bb Ebmaj7 Ebm6 Bb/D Gm9 Gbmaj7,F7sus4 Bbadd9";

    /// <summary>A long note is dragged down, and the next bar climbs back out.</summary>
    private const string Hook = """
        D6:10 ~F5:6  | -:2 E5 G5:3 C6 E6:6  | D6:10 ~G5:6              | -:2 Eb5 Gb5:3 Bb5 C6:6 |
        F6:10 ~Bb5:6 | -:2 G5 Bb5:3 D6 A5:6 | Db6:4 ~F5 Bb5:3 C6 Eb6:2 | D6:4 ~Bb5:8 -:4
        """;

    /// <summary>
    /// Four chords serve the eight bars of both verses by going round twice.
    /// </summary>
    private const string VerseChords = "Gm9 Ebmaj9 Cm9 Dm7";

    /// <summary>
    /// Lengths count sixteenths and must fill a bar to 16. A note without one takes the length
    /// before it, so bar one adds up as 2+2+2+4+2+2+2. The underscore holds the closing F5 over the
    /// bar line, while a dash is a rest.
    /// </summary>
    private const string Verse = """
        D5:2 A4 Bb4 D5:4 A4:2 Bb4 F5 | _:4 D5:8 -:4 | D5:2 G4 Bb4 D5:4 G4:2 Bb4 Eb5 | C5:4 A4:8 -:4 |
        D5:2 A4 Bb4 D5:4 A4:2 Bb4 G5 | _:4 F5:8 -:4 | Eb5:2 Bb4 C5 G5:4 Eb5:2 D5 C5 | D5:12 -:4
        """;

    /// <summary>One falling figure, slower in every bar.</summary>
    private const string Infall = """
        D6:1 Bb5 G5 D5 D6 Bb5 G5 D5 D6 Bb5 G5 D5 D6 Bb5 G5 D5 | Db6:4/3 Bb5 Gb5 Db5 Db6 Bb5 Gb5 Db5 Db6 Bb5 Gb5 Db5 |
        C6:2 A5 F5 C5 C6 A5 F5 C5 | B5:8/3 G#5 E5 B4 G#5 E5 | Bb5:4 G5 Eb5 Bb4 | A4:8 ~D4
        """;

    /// <summary>
    /// Six entries do not divide a sixteen-step bar, so the figure keeps turning against the beat.
    /// The sections set its speed through step: 2 in "far", 0.5 in "chorus 2", four times as fast.
    /// </summary>
    private const string Orbit = "1 3 5 6 4 2";
    /// <summary>
    /// In step patterns a dash holds the note and a dot is silence, unlike the dash in the tunes,
    /// which is a rest. Each group of four is one beat, and the bars differ only in their second
    /// half.
    /// </summary>
    private const string Tide = "1--- ---1 --5- ---. | 1--- ---1 --8- -7-.";

    /// <summary>
    /// In light strings the bar line separates bars and a dot keeps a place empty, so RAN_O stands
    /// third of four in its bar.
    /// </summary>
    private const string Stars = "COT_2,5:7,2:11,4 . RAN_O . | COT_4,1:9,6 . RAN_E .";
    private const string Disc = "CIR_1 . CIR_2 . | BUL_3,4 FLO . CIR_3";
    /// <summary>
    /// Four bars long, so it goes round twice in each chorus of eight.
    /// </summary>
    private const string Streaks = "BUL_1,4 BUL_2,6 BUL_3,5 FLO | RAD_6,3 PLA_START CIR_4 CIR_6 | WAV_H BUL_1,6 WAV_H BUL_3,4 | FLO CIR_2";

    /// <summary>A voice with no breath in it, that takes its time between notes.</summary>
    private static readonly Patch Ether = new(
        [new(Wave.Sine), Stack(Wave.Saw, 2, 7, 0.4f), Modulated(2, 1.2f, 1.5f, 0.4f, 0.5f)],
        new(2400, 0.8f, 1) { Attack = 0.15f, Resonance = 0.2f },
        new(0.025f, 1, 0.9f, 0.35f))
    { Vibrato = 32, Glide = 0.2f, Chorus = 0.3f, Reverb = 0.55f, Echo = 0.4f };

    /// <summary>
    /// Both layers drop to a tenth of their starting pitch over the same 2.4, so they stay an
    /// octave apart all the way, from 660 over 330 to 66 over 33. Changing one sweep alone would
    /// pull them out of tune.
    /// </summary>
    private static readonly Sound Collapse = new(
        -22,
        new Layer(Source.Sine, 1, 1.2f) { Pitch = new(330, 33, 2.4f, IsEven: true), Attack = 0.02f, Hold = 1.2f },
        new Layer(Source.Saw, 0.25f, 1) { Pitch = new(660, 66, 2.4f, IsEven: true), Top = 1500, Attack = 0.02f, Hold = 1 })
    { Reverb = 0.5f };

    /// <summary>
    /// One snare a bar, on the third beat, makes the verse feel half as fast as the tempo. The
    /// shaker's eight steps repeat to fill the bar.
    /// </summary>
    private static readonly Groove Drift = new(
        (Drum.Kick, "X... ...x .... .x.. | X... ...x ..x. ...."), (Drum.Snare, ".... .... X... ...."), (Drum.Shaker, "x.oX .ox."));

    /// <summary>
    /// The snare falls on beats two and four, twice as often as in Drift, which doubles the felt
    /// speed without touching the tempo.
    /// </summary>
    private static readonly Groove Gravity = new(
        (Drum.Kick, "X... ...x ..X. .... | X..x ...x ..X. .x.."),
        (Drum.Snare, ".... X... .... X..."),
        (Drum.Clap, ".... x... .... x..o"),
        (Drum.Hat, "x.xo"),
        (Drum.Ride, "x... ..x."));

    /// <summary>
    /// The kicks thin out bar by bar, 4, 3, 2, 2 and 1, in step with the lengthening notes of
    /// Infall. Five bars are written, and "infall" plays them with During(1, 5), leaving its sixth
    /// bar without drums.
    /// </summary>
    private static readonly Groove Slowing = new(
        (Drum.Kick, "X... X... X... X... | X... .X.. ..X. .... | X... .... X... .... | X... .... ..x. .... | x... .... .... ...."));

    /// <summary>
    /// Sections sound in the order they are declared. In a chain, Gain, Sweep and During adjust the
    /// part named just before them, so moving one changes a different part.
    /// </summary>
    protected override Song Compose()
    {
        var song = new Song("Bb major", 114, Kits.Soft.Tuned(0.9f, 1.3f))
        {
            Swing = 0.08,
            Hall = 3.8f,
            Pump = 0.9f,
            Loudness = -13.1,
            Lift = 5,
            Echo = new(1, 0.6f, 2400),
            Balance = new(Pad: 3, Drums: -2.5f),
            Voicing = new(0.7f, 1.45f, 1.5f),
            Tone = new(Low: 0.5f, High: -3.4f, LowHz: 130, HighHz: 5690, PresenceHz: 3600),
        };
        // The counter quotes the first two bars of Hook. The two chords go round every two bars,
        // so in bars three and four the quotation meets the same harmony as in the chorus.
        song.Section("far", 4, "Bbadd9 C/Bb")
            .Pad(Pads.Glass).Sweep(0.5f, 0.9f)
            .Arp(Plucks.Harp, Orbit, step: 2).Gain(1)
            .Counter(Ether, "D6:10 ~F5:6 | -:2 E5 G5:3 C6 E6:6").During(3, 4)
            .Swell();
        song.Section("verse", 8, VerseChords)
            .Drums(Drift, Fills.Toms).Gain(-0.5f).Crash()
            .Bass(Basses.Sub, Tide).Gain(-1.5f)
            .Pad(Pads.Air)
            .Lead(Bells.Vibes, Verse).Gain(-2);
        // The lead climbs a step a bar, reaching Eb5, F5 and G5. In bar four Ab5 lasts 8 and A5
        // enters on the second half, exactly where the chord turns from Ab to F.
        song.Section("capture", 4, "Ebmaj7 F Gm7 Ab,F")
            .Drums(Drift.With(Drum.Hat, "xoxo"), Fills.LongToms)
            .Bass(Basses.Reese, "1--- ---- 1--- --1-").Sweep(0.3f, 0.8f).Gain(-1)
            .Pad(Pads.Sweep)
            .Arp(Plucks.Harp, Orbit)
            .Lead(Ether, "G4:4 ~Eb5:12 | A4:4 ~F5:12 | Bb4:4 ~G5:12 | Ab5:8 A5:4 -").Gain(-3)
            .Riser(2);
        song.Section("chorus", 8, HookChords)
            .Drums(Gravity, Fills.Toms).Gain(0.5f).Impact()
            .Bass(Basses.Reese, Tide).Sweep(0.7f, 0.7f)
            .Pad(Pads.Choir).Gain(1)
            .Arp(Plucks.Spark, Orbit, octave: 1).Gain(-1)
            .Lead(Ether, Hook);
        song.Section("verse 2", 8, VerseChords)
            .Drums(Gravity.Without(Drum.Ride, Drum.Clap).With(Drum.Conga, "..x. .x.. ...x ..o."), Fills.Snare).Gain(-1)
            .Bass(Basses.Wobble, Tide).Sweep(0.4f, 0.7f).Gain(-1.5f)
            .Stabs(Keys.Dub, "..x. .... ...x ....")
            .Lead(Bells.Vibes, Verse).Gain(-2)
            .Counter(Ether, "-:16 | -:4 G5:2 ~D6:10 | -:16 | -:4 F5:2 ~C6:10");
        // The roots sink a semitone a bar from G to E flat, then to D. Infall spells the same
        // chords with 16, 12, 8, 6, 4 and 2 notes a bar, so chords and tune must be edited
        // together. Collapse strikes in bar six, once the drums are gone.
        song.Section("infall", 6, "Gm Gb F E Eb Dm")
            .Fall(4).Crash()
            .Drums(Slowing).Gain(-2).During(1, 5)
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-3)
            .Pad(Pads.Strings).Sweep(1, 0.25f)
            .Lead(Leads.Crystal, Infall).Sweep(1, 0.5f).Gain(-3)
            .Strike(nameof(Collapse), Collapse, 6);
        // With neither drums nor bass, time seems to stop. The closing run uses only notes of
        // F7sus4, C5 up to F6, and rests for the last two steps before the impact of "chorus 2".
        song.Section("singularity", 2, "F7sus4")
            .Lead(Bells.Glass, "-:8 F6 | -:8 C5:1 F5 Bb5 C6 Eb6 F6 -:2").Gain(-5)
            .Pad(Pads.Sweep).Sweep(0, 0.8f).Gain(-3)
            .Riser(1).Swell();
        // The kick line is replaced by one four-step cell, giving a kick on every beat, and the
        // brass doubles Hook an octave down.
        song.Section("chorus 2", 8, HookChords)
            .Drums(Gravity.With(Drum.Kick, "X...").With(Drum.Hat, "xoXo xoXr").With(Drum.OpenHat, "..x."), Fills.Toms).Impact().Crash(5)
            .Bass(Basses.Runner, "1.11 .181")
            .Pad(Pads.Choir).Gain(1)
            .Pad(Pads.Strings).Gain(-2)
            .Arp(Plucks.Spark, Orbit, octave: 1, step: 0.5).Gain(-1)
            .Lead(Ether, Hook).Gain(0.5f)
            .Counter(Leads.Brass, Hook, octave: -1);

        // The infall's chords, climbed the other way.
        song.Section("escape", 8, "Dm Eb F Gm Ebmaj7 F Gb Ab")
            .Drums(Gravity.With(Drum.Kick, "X...").With(Drum.Shaker, "oxXx"), Fills.LongToms).Crash()
            .Bass(Basses.Runner, "1.11 .181")
            .Pad(Pads.Strings)
            .Arp(Leads.Crystal, "1 2 3 4")
            .Lead(Ether, "A4:4 ~F5:12 | Bb4:4 ~G5:12 | C5:4 ~A5:12 | D5:4 ~Bb5:12 |"
                + "G5:4 ~D6:12 | C6:8 A5:4 C6 | Db6:8 Bb5:4 Db6 | Eb6:12 -:4")
            .Riser(2);
        // The lead holds D6 through bar two and rests in bar three, and the bass also stops after
        // bar two, so the pad and harp end the song alone.
        song.Section("light", 3, "Bbmaj9")
            .Impact()
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-3).During(1, 2)
            .Pad(Pads.Choir).Sweep(1, 0.4f)
            .Arp(Plucks.Harp, Orbit, octave: 1, step: 2).Sweep(1, 0.4f)
            .Lead(Ether, "F6:4 ~D6:12 | _:16 | -").Gain(-3);
        return song;
    }

    /// <summary>
    /// Bar(n) moves the calls after it to that bar of the section, counted from one. Calls before
    /// the first Bar belong to the section's start.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("far").Bar(3).Lights(Stars);
        chart.In("verse").Message(1).Bar(3).Road(Pace.Peak).Bar(6).CircleEye().Lights(Disc);
        chart.In("capture").Bend(1).Effect(Glow.Eye).Lights(Shows.Rise).Words(1);
        chart.In("chorus").Checkpoint(30).SideB().Bend(2).ThrowCubes().Lights(Streaks).CircleEye().Bar(2).Letters(3)
            .Bar(8).CircleEye();
        chart.In("verse 2").SideA().EffectsOff().Lights(Disc).Letters(1).Bar(2).Letters(4).Bar(4).CircleEye().Bar(7).Words(2);
        // The lights slow down with the music: four circles in bar one, then three, two and one.
        // The six bars written fill the section exactly.
        chart.In("infall").Checkpoint(55).Bend(3).Effect(Glow.Eye).Effect(Glow.Circle).Road(Pace.Clear)
            .Lights("CIR_6 CIR_6 CIR_6 CIR_6 | CIR_4 CIR_4 CIR_4 | CIR_3 CIR_3 | CIR_2 | CIR_1 | RAD_6,3")
            .CircleEye().Bar(3).CircleEye().Bar(5).CircleEye();
        chart.In("singularity").Checkpoint(70).EffectsOff().Bend(2).Message(2).Lights("RET COT_6,3 | RAD_6,3 . WAV_H AON");
        chart.In("chorus 2").SideB().ThrowCubes().Effect(Glow.Sun).Effect(Glow.Blue).Road(Pace.Peak).Lights(Streaks).CircleEye()
            .Bar(8).CircleEye();
        chart.In("escape").Lights("MSG_ESCAPE,3 | " + Shows.Strobe).Letters(2).Bar(3).CircleEye().Bar(5).CircleEye()
            .Bar(6).Lights(Shows.Arrows);
        chart.In("light").Gate().Lights("AON | RET RAD_6,3 | RAN_O");
    }
}
