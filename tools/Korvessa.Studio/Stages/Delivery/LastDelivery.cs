/*
 * Defines one stage as an 80-bar song and the ride laid over it. Compose sets up the song and
 * hands it to three helpers, which append its sections in playing order; Plot then addresses those
 * sections by name to place lights, obstacles, pace and checkpoints. A section name is therefore
 * shared between the two halves and must change in both. The tune also leans on other pieces: the
 * choruses take their chords from CourierTheme, the last one adds its melody, and "memory" plays
 * the hook of FirstLight, so edits to those are heard here.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Pieces;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>
/// The last ride: an anthem that climbs out of the machine into a sunrise. It remembers the first stage's tune on the way, and its hook
/// is written over the chords of the courier's theme, so that in the last chorus the two turn out to be one piece.
/// </summary>
public sealed class LastDelivery() : Stage(29)
{
    /// <summary>Each phrase reaches one step higher than the last: D, E, F sharp, G.</summary>
    private const string Hook = """
        D5:2 F#5 B5:4 B5:2 C#6 D6:4 | _:2 B5:4 A5:2 B5:6 -:2 | D5:2 F#5 A5:4 A5:2 D6 E6:4 | _:2 C#6:4 B5:2 A5:6 -:2 |
        D5:2 F#5 B5:4 B5:2 C#6 D6:4 | _:2 E6:4 D6:2 ~F#6:8   | G6:2 F#6 E6:4 E6:2 D6 C#6:4 | D6:12 -:4
        """;

    /// <summary>
    /// Lengths carry on until changed, and each bar must come to 16 sixteenths: the first is
    /// 6+2+4+4, its last 4 taken over from D5.
    /// </summary>
    private const string Verse = """
        F#5:6 E5:2 D5:4 B4 | C#5:6 D5:2 C#5:4 A4 | B4:6 D5:2 G5:4 F#5:2 E5 | F#5:12 -:4 |
        G5:6 F#5:2 E5:4 B4 | D5:6 E5:2 F#5:4 A5  | B5:6 A5:2 G5:4 D5       | E5:12 -:4
        """;

    /// <summary>
    /// Four bars, one for each chord of "build". The final A#5 is the third of F#, the chord that
    /// pulls back to the key, and the silence after it fills the last beat before the chorus.
    /// </summary>
    private const string Climb =
        "G4:2 B4 E5:4 E5:2 F#5 G5:4 | A4:2 D5 F#5:4 F#5:2 G5 A5:4 | B4:2 D5 G5:4 G5:2 A5 B5:4 | C#6:2 C#6 C#6 C#6 A#5:4 -";

    /// <summary>
    /// Unbroken sixteenths, sixteen notes to a bar. It has four bars, like the four chords of
    /// "flight", so tune and chords come round together in a section of eight.
    /// </summary>
    private const string Flight = """
        B5:1 D5 G5 B5 D5 G5 A5 D5 B5 D5 G5 D6 D5 G5 B5 G5         | C#6:1 E5 A5 C#6 E5 A5 B5 E5 C#6 E5 A5 E6 E5 A5 C#6 A5 |
        C#6:1 F#5 A5 C#6 F#5 A5 E6 F#5 C#6 F#5 A5 F#6 F#5 A5 E6 C#6 | D6:1 F#5 B5 D6 F#5 B5 C#6 F#5 D6 F#5 B5 C#6 F#5 B5 A5 F#5
        """;

    /// <summary>The hook in the minor, feeling its way back from the first stage's key.</summary>
    private const string Ascent = """
        F4:2 A4 D5:4 D5:2 E5 F5:4   | _:2 D5:4 Bb4:2 D5:8          | A4:2 C5 F5:4 F5:2 G5 A5:4 | _:2 G5:4 E5:2 G5:8 |
        Bb4:2 D5 G5:4 G5:2 A5 Bb5:4 | D5:2 F5 Bb5:4 Bb5:2 Bb5 D6:4 | E5:2 A5 D6:4 D6:2 D6 E6:4 | _:4 C#6 -:8
        """;

    /// <summary>
    /// Groups of 3, 3, 3, 3 and 4 steps make up the bar of 16. The "1" thus falls on steps 0, 3, 6,
    /// 9 and 12, pulling against the kick on 0, 4, 8 and 12.
    /// </summary>
    private const string Pistons = "1.4 1.3 1.5 1.4 1.32";
    private const string Cascade = "1 3 4 6 3 4 5 3";
    private const string Gallop = ".111 .111 .111 .181";
    /// <summary>
    /// One note and fifteen holds: Step.Repeat turns this into a single step of length 16 for each
    /// bar.
    /// </summary>
    private const string Held = "1--- ---- ---- ----";

    private const string Machine = "BLO_2,2 BLO_5,5 BLO_8,2 BLO_11,5 | SHU_6 RET STR_4 RET";
    private const string Anthem =
        "GOU_1,12 GOU_3,10 GOU_5,8 AON | FLO PLA_START CIR_3 WAV_H | TRI_2,4 TRI_9,4 RAD_6,4 BOR_3 | STR_6 CIR_2 FLO WAV_V";

    /// <summary>
    /// Six messages. Plot puts two more in front, which makes eight, one for each bar of "memory".
    /// </summary>
    private const string Places = "MSG_HARBOUR,3 | MSG_OVERPASS,3 | MSG_LANTERNS,3 | MSG_ORCHARD,3 | MSG_MOON,3 | MSG_HORIZON,3";
    private const string Sunrise =
        "BUL_1 BUL_1,2 BUL_1,2,3 RAD_6,1 | RAD_6,2 RAD_6,3 FLO PLA_START | ALF_START,2 | WAV_V WAV_H CIR_6 ALF_STOP";

    /// <summary>Saws in two octaves round a steady core, with a bell's strike at the front.</summary>
    private static readonly Patch Daybreak = new(
        [Stack(Wave.Saw, 7, 22), Stack(Wave.Saw, 5, 15, 0.75f, 0.5f), new(Wave.Pulse, 0.35f, 0.5f), Overtone(2, 0.35f, 0.25f)],
        new(3400, 1.1f, 0.35f),
        new(0.004f, 0.5f, 0.8f, 0.24f))
    { Vibrato = 12, Glide = 0.09f, Reverb = 0.42f, Echo = 0.32f };

    /// <summary>
    /// Takes the place of the conga in this song's kit, so a conga line in a groove is struck on
    /// metal here. To move the anvil, edit the Drum.Conga pattern in Works.
    /// </summary>
    private static readonly Sound Anvil = new(
        -27,
        new Layer(Source.Metal, 1, 0.35f) { Pitch = 185, Bottom = 500, Top = 4500 },
        new Layer(Source.Noise, 0.5f, 0.05f) { Bottom = 1000, Top = 7000 })
    { Reverb = 0.5f, Pan = 0.3f };

    /// <summary>
    /// The conga line is two bars long, 32 steps against 4 for the kick and hat. Counted from zero,
    /// its strikes fall on steps 12, 22 and 28, so the second bar answers the first.
    /// </summary>
    private static readonly Groove Works = new(
        (Drum.Kick, "X..."), (Drum.Hat, "ooXo"), (Drum.Conga, ".... .... .... x... | .... ..x. .... x..."));

    protected override Song Compose()
    {
        // The echo time is written 2 / 3.0 because 2 / 3 would be a division of integers and give
        // 0. A width of 1 in the voicing leaves detune as the patch has it, while decays and
        // releases grow by 1.35.
        var song = new Song("D major", 134, Kits.Trance.Tuned(1.04f, 1.2f).With((Drum.Conga, Anvil)))
        {
            Hall = 3.2f,
            Pump = 1.15f,
            Loudness = -12.7,
            Lift = 4.9f,
            Echo = new(2 / 3.0, 0.5f, 4000),
            Balance = new(Lead: 1, Pad: 1.5f, Drums: -1),
            Voicing = new(1.05f, 1.35f, 1, 0.5f),
            Tone = new(Low: -4.5f, High: -4.5f, Presence: 6, LowHz: 260, HighHz: 3500, PresenceHz: 1890),
        };
        // The order of these calls is the order of the song. The sunrise must also come after the
        // machine because it repeats "chorus", which the machine adds.
        ComposeTheMachine(song);
        ComposeTheMemory(song);
        ComposeTheSunrise(song);
        return song;
    }

    /// <summary>
    /// Bars count from 1 within the section named by In, and each chain runs forwards: a call
    /// placed after Bar(5) belongs to bar 5, not to the start.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        // One hit ends the run, so the road is straight wherever a kind's way through has to be read from afar. Nor does the pace
        // ever peak: half a bar is shorter than a slide, and the next pillar could find the rider still in it.
        chart.In("dispatch").Bar(3).Lights(Shows.Twinkle);
        chart.In("core").Message(1).Lights(Machine).Bar(3).Road(Pace.Steady).Bar(5).Words(1);
        chart.In("verse").Lights(Shows.March).Shutter(1).Bar(5).Laser(1);
        chart.In("build").Checkpoint(25).Bend(1).Lights(Shows.Rise).Letters(1).Bar(3).Bend(2);
        chart.In("chorus").SideB().ThrowCubes().Effect(Glow.Blue).Lights(Anthem).BrokenWindow().Bar(5).Rain();
        chart.In("flight").Effect(Glow.Circle).Lights(Shows.Strobe).WallPillar().Bar(5).Shutter(2).Bar(7).Laser(2);
        // The added text must end in "|", or the second message and the first of Places would
        // share a bar and the eight would no longer match the section.
        chart.In("memory").Checkpoint(55).SideA().EffectsOff().Road(Pace.Clear).Lights("MSG_FIRST,3 | MSG_LIGHT,3 | " + Places)
            .Bar(2).Letters(2).Bend(3).Bar(3).Road(Pace.Steady).Bar(7).Words(2).Bend(2);
        chart.In("ascent").Effect(Glow.Eye).Lights(Machine).Bar(2).CircleEye().Bar(5).Net().Lights(Shows.Rise);
        chart.In("chorus 2").Checkpoint(75).SideB().EffectsOff().Effect(Glow.Yellow).ThrowCubes().Lights(Anthem).Shutter(2)
            .Bar(3).Rain().Bar(5).WallPillar();
        chart.In("chorus 3").Checkpoint(85).Effect(Glow.Sun).ThrowCubes().Lights(Sunrise).BrokenWindow()
            .Bar(3).Laser(2).Bar(5).CircleEye().Bar(8).Letters(3);
        chart.In("doorstep").Road(Pace.Clear).Message(2).Lights(Shows.Arrows);
        chart.In("delivered").Gate().Lights("AON | MSG_THANKS,4 | SMI | FLO");
    }

    private static void ComposeTheMachine(Song song)
    {
        // The piano gives away the opening of Hook, but as its own text with a longer last note. A
        // change to Hook does not reach it and has to be made here by hand.
        song.Section("dispatch", 4, "Bm Gmaj7 Em9 F#sus4")
            .Pad(Pads.Smoke).Gain(1)
            .Lead(Keys.Piano, "D5:2 F#5 B5:4 B5:2 C#6 D6:4 | _:2 B5:4 A5:2 B5:8 | -:16 | C#6:16").Gain(-4)
            .Arp(Plucks.Trance, Pistons).Sweep(0.2f, 0.5f)
            .Drums(Works.Without(Drum.Kick)).During(3, 4).Riser(2);
        // The slash chords keep B in the bass under all four bars. The arpeggio's filter takes up
        // at 0.5, where "dispatch" left it, and opens to 0.95.
        song.Section("core", 8, "Bm Bm G/B A/B")
            .Drums(Works, Fills.Rush).Gain(-1).Impact()
            .Bass(Basses.Rolling, Gallop).Sweep(0.5f, 0.8f).Gain(-1)
            .Arp(Plucks.Trance, Pistons).Sweep(0.5f, 0.95f).Gain(3)
            .Pad(Pads.Smoke).Gain(-1);
        song.Section("verse", 8, "Bm F#m G D Em Bm7 G A")
            .Drums(Works.With(Drum.Clap, ".... x..."), Fills.Snare).Gain(-1).Crash()
            .Bass(Basses.Rolling, Gallop).Sweep(0.8f, 0.8f).Gain(-1)
            .Arp(Plucks.Trance, Pistons).Sweep(0.6f, 0.7f).Gain(-1)
            .Pad(Pads.Warm).Gain(-1)
            .Lead(Leads.Vox, Verse).Gain(-2);
        // Drums and bass stop after bar 3, so bar 4 is left to the pad, the lead, the roll and the
        // riser, and the chorus lands on an emptier bar.
        song.Section("build", 4, "Em D/F# G F#")
            .Drums(Grooves.Kicks.With(Drum.Hat, "xoxo")).Gain(-2).During(1, 3).Roll()
            .Bass(Basses.Rolling, ".111").Gain(-2).During(1, 3)
            .Pad(Pads.Sweep)
            .Lead(Daybreak, Climb).Sweep(0.45f, 0.9f).Gain(-2)
            .Gap().Riser();
        // Hook is written over these borrowed chords, bar for bar. If CourierTheme.Chords changes,
        // check the hook against it, since "chorus 2" and "chorus 3" depend on the same match.
        song.Section("chorus", 8, CourierTheme.Chords)
            .Drums(Grooves.TranceChorus, Fills.Claps).Gain(-0.5f).Impact()
            .Bass(Basses.Rolling, Gallop)
            .Pad(Pads.Wall)
            .Arp(Plucks.Trance, Cascade).Gain(-1)
            .Lead(Daybreak, Hook).Gain(0.5f);
        song.Section("flight", 8, "G A F#m7 Bm7")
            .Drums(Grooves.TranceChorus.Without(Drum.Ride), Fills.LongToms).Gain(-0.5f).Crash()
            .Bass(Basses.Rolling, ".181")
            .Stabs(Keys.Rave, "x.xx .xx. x.xx .x.x").Sweep(0.5f, 1).Gain(-1)
            .Lead(Plucks.Trance, Flight).Gain(-1)
            .Counter(Pads.Choir, "D5:16 | E5 | F#5:8 A5 | B5:16").Gain(2).During(5, 8);
    }

    /// <summary>
    /// Builds up in layers through During: pad, arpeggio and bells from bar 1, bass from bar 3,
    /// then drums and the neon lead from bar 5, where the lead doubles the tune the bells have
    /// already been playing.
    /// </summary>
    private static void ComposeTheMemory(Song song)
    {
        // In its own key and on its own instruments.
        song.Section("memory", 8, "Fmaj7 G Am C Fmaj7 G Am Am")
            .Impact().Fall(4)
            .Pad(Pads.Warm).Gain(1)
            .Arp(Plucks.Spark, "1 2 3 4 5 4 3 2").Sweep(0.4f, 0.8f).Gain(-1)
            .Bass(Basses.Pressure, Held).Gain(-5).During(3, 8)
            .Drums(Grooves.SynthwaveHalf, Fills.Toms).Gain(-4).During(5, 8)
            .Counter(Bells.Glass, FirstLight.Hook).Gain(2)
            .Lead(Leads.Neon, FirstLight.Hook).Gain(-3).During(5, 8);
        // Two drum parts share the section, one for bars 1 to 4 and one for 5 to 7, leaving bar 8
        // without a groove. There the lead rests for its last eight sixteenths and the piano,
        // after 10 of silence, fills the last six with A4, B4 and C#5 as a pickup into the chorus.
        song.Section("ascent", 8, "Dm Bb F C Gm Bb Asus4 A")
            .Drums(Grooves.Heartbeat).Gain(-2).During(1, 4)
            .Drums(Grooves.Kicks.With(Drum.Hat, "xoxo")).Gain(-2).During(5, 7).Roll()
            .Bass(Basses.Reese, Held).Sweep(0.3f, 0.9f).Gain(-3)
            .Pad(Pads.Choir).Gain(1)
            .Arp(Plucks.Trance, Cascade).Sweep(0.3f, 1)
            .Lead(Daybreak, Ascent).Sweep(0.45f, 1).Gain(-2)
            .Gap(2).Riser()
            .Counter(Keys.Piano, "-:16 | - | - | - | - | - | - | -:10 A4:2 B4 C#5").Gain(4);
    }

    private static void ComposeTheSunrise(Song song)
    {
        // Builds on the chorus as already written, so only the additions stand here: a harmony to
        // Hook, piano stabs and a crash at the halfway bar.
        song.Repeat("chorus", "chorus 2")
            .Crash(5)
            .Harmony(Leads.Supersaw, Hook)
            .Stabs(Keys.Piano, "x--x --x- x--x --x-").Gain(-1);
        // Written out in full rather than repeated, so a new part in "chorus" does not appear here
        // by itself. Hook and CourierTheme.Tune sound at once, the theme both in the bells and an
        // octave down in the brass; a note changed in either must fit the other.
        song.Section("chorus 3", 8, CourierTheme.Chords)
            .Drums(Grooves.TranceChorus.With(Drum.Snare, ".... x...").With(Drum.Shaker, "oxXx"), Fills.Toms)
            .Impact().Crash(3).Crash(5).Crash(7)
            .Bass(Basses.Rolling, Gallop)
            .Pad(Pads.Wall)
            .Pad(Pads.Choir).Gain(-1)
            .Arp(Plucks.Trance, Cascade, octave: 1).Gain(-2)
            .Lead(Daybreak, Hook)
            .Lead(Leads.Brass, CourierTheme.Tune, octave: -1).Gain(-1)
            .Counter(Bells.Glass, CourierTheme.Tune);
        song.Section("doorstep", 4, "Gmaj7 Gm6 Bb C")
            .Drums(Grooves.TranceChorus, Fills.LongToms).Crash().Crash(3)
            .Bass(Basses.Rolling, Gallop)
            .Pad(Pads.Wall)
            .Pad(Pads.Choir)
            .Arp(Plucks.Trance, Cascade, octave: 1).Gain(-2)
            .Lead(Daybreak, "D5:2 G5 B5:4 B5:2 C#6 D6:4 | _:2 Bb5:4 A5:2 Bb5:8 | F5:2 Bb5 D6:4 D6:2 E6 F6:4 | _:1 E6:3 C6:4 E6 G6")
            .Riser(2);
        // The parts leave one by one: the bass after bar 2, the lead halfway through bar 2 ("_:8"
        // holds, the "-" after it rests for 8). The piano waits two bars and then has the closing
        // phrase to itself above the pads and the bell.
        song.Section("delivered", 4, "Dadd9")
            .Impact().Fall(3)
            .Bass(Basses.Pressure, Held).Gain(-2).During(1, 2)
            .Pad(Pads.Strings).Sweep(1, 0.4f).Gain(1)
            .Pad(Pads.Choir)
            .Lead(Daybreak, "F#6:16 | _:8 - | -:16 | -").Gain(-1)
            .Counter(Bells.Tower, "D5:16 | A4 | D5 | -")
            .Lead(Keys.Piano, "-:16 | - | D5:2 F#5 A5:4 A5:2 C#6 D6:4 | _:16").Gain(-4);
    }
}
