/*
 * Composes a song for flute and hand drums and charts it with rain. Compose sets the section order
 * and reuses a few tunes in changing roles: Drops is first a lead and later a counter line,
 * Cadence leads into both choruses, and Hook gains a harmony the second time. Plot picks the
 * sections by the same names and places rain, lights, pace and glow on their bars. Names have to
 * agree between the two methods, including those that Repeat gives to its copies.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>A bamboo flute and hand drums over a breakbeat, through a storm and out into the morning. All rain.</summary>
public sealed class Monsoon() : Stage(15)
{
    /// <summary>
    /// Bars four and seven hold two chords each, half a bar apiece. In bar seven the tune follows:
    /// A5 and E5 over Am7, then G5, E5 and C5, which spell the C chord. Moving a comma would break
    /// that fit.
    /// </summary>
    private const string HookChords = "Dm7 G F C,G Dm7 G Am7,C Dm";

    private const string Hook = """
        D5:2 ~A5:6 G5:1 A5 G5:2 F5 G5 | ~B5:6 A5:2 G5:4 D5 | C5:2 ~A5:6 G5:1 A5 G5:2 F5 E5  | E5:3 G5 E5:2 D5:4 - |
        D5:2 ~A5:6 G5:1 A5 C6:2 A5 C6 | ~D6:6 B5:2 G5:4 B5 | C6:1 B5 A5:4 E5:2 G5:3 E5 C5:2 | D5:12 -:4
        """;

    /// <summary>
    /// Four bars that go round twice in an eight-bar verse. Drops and Call are also four bars long,
    /// so they stay aligned with the harmony.
    /// </summary>
    private const string VerseChords = "Dm7 Dm7 G/D Dm7,C";

    /// <summary>
    /// Each bar opens with eight single sixteenths, rests included, and goes over to longer values
    /// for its second half, 8 + 8 in all.
    /// </summary>
    private const string Drops = """
        D5:1 - A4 D5 - F5 - E5 D5:2 - A4 C5 | D5:1 - A4 D5 - F5 - G5 A5:2 -:6 |
        B5:1 - G5 D5 - G5 - A5 B5:2 - G5 D5 | F5:1 - D5 A4 - D5 - F5 E5:2 - C5 -
        """;

    /// <summary>
    /// The slide carries over the bar line: C5 ends bar one and ~D5 opens bar two. In the last bar
    /// the C5 starts at step 8, as the chord changes from Dm7 to C.
    /// </summary>
    private const string Call = "-:8 A4:4 ~C5 | ~D5:12 -:4 | -:4 D5:2 E5 ~G5:4 E5:2 D5 | F5:6 D5:2 C5:8";

    /// <summary>The last two bars say one phrase three times, eleven sixteenths apart, so that the third lands on the chorus.</summary>
    private const string Cadence = """
        A4:4 C5 D5 F5 | E5:4 G5 A5 C6 | -:4 A5:1 G5 F5 E5 C5:2 D5:4 -:1 A5 | G5:1 F5 E5 C5:2 D5:4 -:1 A5 G5 F5 E5 C5:2
        """;

    /// <summary>
    /// The tilde takes no step, so "-~7-." still counts as four. The two bars part only after the
    /// first ten steps.
    /// </summary>
    private const string Roller = "1--- --1- --.. 7-8- | 1--- --1- --.5 -~7-.";

    private const string FirstDrops = "GOD_3 . GOD_9 . | . GOD_6 GOD_11 GOD_1";
    /// <summary>
    /// The four cues of the first bar deal out the numbers 1 to 12, each exactly once.
    /// </summary>
    private const string Sheets = "GOD_1,5,9 GOD_3,7,11 GOD_2,6,10 GOD_4,8,12 | TRV_1,4 TRV_7,4 TRV_4,4 TRV_10,4";
    /// <summary>
    /// Two bars of its own and then the two of Sheets, joined at compile time, so an edit to Sheets
    /// changes the choruses as well as "verse 2" and "cloudburst".
    /// </summary>
    private const string Lightning = "AON RET GOD_2,4,6,8,10,12 GOD_1,3,5,7,9,11 | TRV_2,5 TRV_8,5 WAV_V . | " + Sheets;
    private const string Puddles = "RAD_3,1 . RAD_9,2 . | RAD_6,1 RAD_11,1 WAV_H .";

    /// <summary>
    /// The negative Bend starts each note a little under its pitch and lets it rise, as a blown
    /// note does, and the chiff and the faint noise add breath to the tone.
    /// </summary>
    private static readonly Patch Bamboo = new(
        [new(Wave.Triangle), new(Wave.Pulse, 0.22f), new(Wave.Sine, 0.3f, 2), Chiff(0.45f, 0.1f), new(Wave.Noise, 0.05f)],
        new(3000, 0.6f, 0.2f),
        new(0.018f, 0.6f, 0.85f, 0.14f))
    { Drive = 1.2f, Vibrato = 34, Bend = -0.7f, Glide = 0.11f, Reverb = 0.42f, Echo = 0.3f };

    /// <summary>
    /// Three layers of noise make one clap: a short bright crack, a long rumble whose top closes
    /// from 1400 to 130, and a duller second roll that starts 0.45 later.
    /// </summary>
    private static readonly Sound Thunder = new(
        -21,
        new Layer(Source.Noise, 0.5f, 0.2f) { Bottom = 500, Top = 6000 },
        new Layer(Source.Noise, 1, 2.2f) { Attack = 0.05f, Bottom = 45, Top = new(1400, 130, 1.6f) },
        new Layer(Source.Noise, 0.9f, 1.5f) { Delay = 0.45f, Attack = 0.1f, Bottom = 45, Top = new(600, 110, 1.2f) })
    { Drive = 1.5f, Reverb = 0.6f };

    /// <summary>
    /// The slow attack and long hold keep it a background wash without any audible start.
    /// </summary>
    private static readonly Sound Shower = new(
        -35, new Layer(Source.Noise, 1, 2) { Attack = 1.5f, Hold = 4, Bottom = 2500, Top = 8000 });

    /// <summary>The conga is a small ringing hand drum, and the low tom its partner, whose pitch is pressed upwards.</summary>
    private static readonly Kit HandDrums = Kits.Breaks.Tuned(1.06f, 0.95f).With(
        (Drum.Conga, Drums.Conga(587)),
        (Drum.LowTom, new Sound(-24, new Layer(Source.Sine, 1, 0.28f) { Pitch = new(78, 147, 0.3f) }) { Drive = 1.3f, Reverb = 0.15f }));

    /// <summary>
    /// No kick or snare: the low tom marks the beat. The verse adds a kick and a rim on beats two
    /// and four to the same pattern.
    /// </summary>
    private static readonly Groove Hands = new(
        (Drum.Conga, "X.ox .xo. X.ox .xxo"), (Drum.LowTom, "X... ..x. .... x..."), (Drum.Shaker, "xoxo"));

    private static readonly Groove Wade = new(
        (Drum.Kick, "X... ..x. ..X. ...."), (Drum.Snare, ".... X... .o.. X..o"), (Drum.Hat, "x.xo"), (Drum.Conga, "..ox .... x.ox ..x."));

    /// <summary>
    /// Kick and snare take two bars to come round, while hat and ride repeat every beat, so the
    /// steady lines hold the broken ones together.
    /// </summary>
    private static readonly Groove Torrent = new(
        (Drum.Kick, "X.x. ..X. ..X. .... | X... ..X. .xX. ...x"),
        (Drum.Snare, ".... X..o .o.o X..o | .o.. X..o .o.. X.rr"),
        (Drum.Hat, "xoxo"),
        (Drum.Ride, "X.x."),
        (Drum.Conga, "x..x ..x. x..x .xx."));

    protected override Song Compose()
    {
        // The kit already holds its two replaced drums, put in after the tuning of the rest. A
        // change to HandDrums therefore reaches every groove in the song.
        var song = new Song("D dorian", 140, HandDrums)
        {
            Swing = 0.06,
            Hall = 2.6f,
            Pump = 0.7f,
            Loudness = -14.9,
            Lift = -0.5f,
            Echo = new(1.5, 0.3f, 4000, IsPingPong: false),
            Balance = new(Pad: -1, Drums: 1.5f),
            Voicing = new(1, 1.2f, 0.75f),
            Tone = new(Low: -2.2f, LowHz: 170, PresenceHz: 1500),
        };
        // Thunder is struck in bar three, the bar in which the hand drums enter.
        song.Section("heat", 4, VerseChords)
            .Pad(Pads.Dark).Strike(nameof(Shower), Shower).Strike(nameof(Thunder), Thunder, 3).Gain(-5)
            .Lead(Bamboo, Call).Gain(-4)
            .Drums(Hands).During(3, 4).Swell();
        song.Section("verse", 8, VerseChords)
            .Drums(Hands.With(Drum.Kick, "X... .... ..X. ....").With(Drum.Rim, ".... X..."), Fills.Break)
            .Bass(Basses.Sub, Roller).Gain(-2)
            .Pad(Pads.Dark).Gain(-1)
            .Lead(Bells.Kalimba, Drops).Gain(-2);
        // Drops moves from lead to counter so that Call can sit on top; both are four bars long
        // and run twice.
        song.Section("verse 2", 8, VerseChords)
            .Drums(Wade, Fills.Snare).Gain(-1).Crash()
            .Bass(Basses.Reese, Roller).Sweep(0.5f, 0.8f).Gain(-1)
            .Pad(Pads.Dark).Gain(-1)
            .Counter(Bells.Kalimba, Drops)
            .Lead(Bamboo, Call).Gain(-2);
        // The inline groove is the fill for the last two bars and is written against Cadence.
        // Counted from bar three, the phrase starts at steps 4, 15 and 26, and the conga doubles
        // its first five notes each time. The snare marks its C5 and D5 at 8 and 10, then 19 and
        // 21. The third C5 falls on 30, so its D5 would come at 32, which is the chorus's downbeat
        // and the first note of Hook. Shifting any length breaks this.
        song.Section("clouds", 4, "F Am7 Dm7 Dm7")
            .Drums(Wade, new Groove(
                (Drum.Conga, ".... xxxx x... ...x | xxxx .... ..xx xxx."),
                (Drum.Kick, "X... .... ..X. .... | .... .X.. .... ...."),
                (Drum.Snare, ".... .... x.X. .... | ...x .X.. .... ..X.")))
            .Bass(Basses.Reese, "1--- ---- 1--- 1---").Gain(-1).During(1, 2)
            .Pad(Pads.Opening)
            .Lead(Bamboo, Cadence).Gain(-1)
            .Riser();
        song.Section("chorus", 8, HookChords)
            .Drums(Torrent, Fills.Break).Crash().Strike(nameof(Thunder), Thunder)
            .Bass(Basses.Reese, "1--- --1- --1- --5>")
            .Pad(Pads.Strings)
            .Arp(Plucks.Droplet, "6 4 2 5 3 1", octave: 1).Gain(-1)
            .Lead(Bamboo, Hook).Gain(1);
        // The koto's sixteen entries fall into runs of 6, 6 and 4, each starting lower than the
        // last, which pulls against the four-step beat.
        song.Section("cloudburst", 8, "Dm Dm F G")
            .Drums(Torrent.Without(Drum.Ride).With(Drum.OpenHat, ".... ..x."), Fills.LongToms).Crash()
            .Strike(nameof(Thunder), Thunder, 5)
            .Bass(Basses.Wobble, "1--- --8- 1--- .7~8- | 1--- --1- .5-~7 -5-.").Gain(1)
            .Stabs(Keys.Organ, "..x. .... .x.. x...").Gain(-1)
            .Arp(Plucks.Koto, "7 6 5 4 3 . 6 5 4 3 2 . 4 3 2 1").Gain(1);
        // The kalimba takes bars three and five of Hook without their slides and answers each with
        // long notes, so the section rests without losing the tune.
        song.Section("shelter", 4, "Fmaj7 Em7 Dm9 G")
            .Drums(Hands).Gain(-3).Fall().Strike(nameof(Shower), Shower)
            .Pad(Pads.Air).Gain(1)
            .Lead(Bells.Kalimba, "C5:2 A5:6 G5:1 A5 G5:2 F5 E5 | G5:8 B4 | D5:2 A5:6 G5:1 A5 C6:2 A5 C6 | B5:12 -:4").Gain(-3)
            .Swell();
        // The copy keeps the fill and the bass that stops after bar two. The koto has to play the
        // same Cadence to stay with both.
        song.Repeat("clouds", "clouds 2")
            .Counter(Plucks.Koto, Cadence).Gain(2);
        song.Repeat("chorus", "chorus 2")
            .Crash(5)
            .Harmony(Leads.Reed, Hook)
            .Stabs(Keys.Organ, "..x. .... .x.. x...").Gain(-2);
        // The first string ends with a bar line, so the second must start straight with a note;
        // another bar line there would add an empty bar.
        song.Section("clearing", 8, "F G Am7 G F G Csus2 C")
            .Drums(Torrent, Fills.LongToms).Gain(-0.5f).Crash()
            .Bass(Basses.Reese, Roller)
            .Pad(Pads.Choir).Gain(1)
            .Arp(Plucks.Droplet, "1 3 5 2 4 6", octave: 1)
            .Lead(Bamboo, "F5:2 ~C6:14 | B5:1 C6 B5:2 G5:12 | A5:2 ~E6:14 | D6:1 E6 D6:2 B5:12 |"
                + "A5:2 ~C6:6 A5:4 C6 | D6:8 B5:4 G5 | G5:2 ~D6:14 | E6:8 C6:4 -");
        // Dadd9 holds an F sharp where the song's dorian scale has F natural, and the whistle's
        // F#6 brings out that turn to major in bar two.
        song.Section("morning", 3, "Dadd9")
            .Impact()
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-3).During(1, 1)
            .Pad(Pads.Air).Sweep(1, 0.5f)
            .Lead(Bamboo, "D6:16 | -:16 | -").Gain(-2)
            .Counter(Leads.Whistle, "-:16 | A6:1 ~D7 -:2 A6:1 ~D7 -:4 F#6:1 ~A6:3 -:2 | -:16");
        return song;
    }

    /// <summary>
    /// Rain is thickest in "cloudburst", with calls in bars one, three, five and seven, and is left
    /// out of "shelter" and both "clouds" sections.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("heat").Bar(3).Lights(FirstDrops);
        chart.In("verse").Message(1).Bar(3).Road(Pace.Steady).Bar(5).Rain().Lights(Puddles);
        chart.In("verse 2").Effect(Glow.Blue).Lights(Sheets).Rain().Bar(3).Bend(1).Bar(5).Words(1).Bar(8).Rain();
        chart.In("clouds").Checkpoint(30).Lights(Shows.Rise);
        chart.In("chorus").SideB().Bend(2).ThrowCubes().Lights(Lightning).Rain().Bar(5).Rain();
        chart.In("cloudburst").Checkpoint(50).SideA().Lights("MSG_DELUGE,3 | " + Sheets + " | ALC_START,2 ALC_STOP").Rain()
            .Bar(3).Rain().Bar(5).Rain().Bend(3).Bar(7).Rain().Road(Pace.Peak);
        chart.In("shelter").EffectsOff().Road(Pace.Steady).Lights(Puddles).Bar(2).Letters(1);
        chart.In("clouds 2").Checkpoint(70).Bend(2).Lights(Shows.Rise).Words(2);
        chart.In("chorus 2").SideB().Effect(Glow.Green).Effect(Glow.Blue).Road(Pace.Peak).Lights(Lightning).Rain().Bar(6).Rain();
        // EffectsOff comes ahead of the sun glow, so that the green and blue of "chorus 2" end
        // before the new light begins.
        chart.In("clearing").EffectsOff().Effect(Glow.Sun).ThrowCubes().Lights(Shows.Waves).Rain().Bar(3).Letters(2).Bar(5).Rain()
            .Bar(6).Lights(Shows.Arrows);
        chart.In("morning").Gate().Lights(Shows.Smile);
    }
}
