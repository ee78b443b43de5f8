/*
 * Composes a slow dub out of tunes borrowed from TideNet and tunes written here, and charts nets,
 * bends and lights against it. Compose adds the sections in playing order and returns the Song;
 * Plot refers to them by name, so the names in both methods must agree. The constants hold
 * melodies, rhythms and light patterns that more than one section can draw on. Heave is derived
 * from Sway, and the louder sections use it where the calmer ones keep Sway.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Stages;

/// <summary>
/// Tide Net slowed to a swaying dub on the sea bed. It begins among the whales and hauls its way up, the nets coming in strings.
/// </summary>
public sealed class DeepTrawl() : Stage(25)
{
    /// <summary>
    /// Eight bars of sixteen steps, the first being 3 + 1 + 4 + 3 + 1 + 4. The vibes play it in the
    /// verse and the rubber bass in the dub, two octaves down, where its opening F4 becomes F2.
    /// Both sections have the same four chords, so a changed note has to suit both instruments.
    /// </summary>
    private const string Shanty = """
        F4:3 Ab4:1 C5:4 C5:3 Bb4:1 Ab4:4 | Bb4:3 Db5:1 F5:4 Db5:4 -    | Eb5:3 C5:1 G4:4 Bb4:3 C5:1 Eb5:4 | C5:3 Ab4:1 F4:8 -:4 |
        F4:3 Ab4:1 C5:4 F5:3 G5:1 Ab5:4  | F5:3 Db5:1 Bb4:4 Db5:3 Eb5:1 F5:4 | G5:3 Eb5:1 C5:4 Bb4:3 G4:1 Bb4:4 | Ab4:3 G4:1 F4:8 -:4
        """;

    /// <summary>
    /// Sounds only in bars 2, 4 and 8 and rests elsewhere, which keeps it out of the way of the
    /// hook it accompanies.
    /// </summary>
    private const string Plankton =
        "-:16 | -:8 G6:1 E6 C6 G5 Bb5:4 | -:16 | -:12 Gb6:1 Eb6 C6 Ab5 | -:16 | -:16 | -:16 | -:8 F6:2 Eb6 C6 Ab5";

    /// <summary>
    /// The same 3 + 1 + 4 figure starts on Db, then Eb, then F, and lands on a Bb held for 12
    /// steps. The last 4 are rest, leaving a breath before the second chorus.
    /// </summary>
    private const string Winch =
        "Db5:3 Eb5:1 F5:4 Db5:3 Eb5:1 F5:4 | Eb5:3 F5:1 G5:4 Eb5:3 F5:1 G5:4 | F5:3 G5:1 Ab5:4 F5:3 G5:1 Ab5:4 | Bb5:12 -:4";

    /// <summary>
    /// Hits the third step of each group of four, with one extra hit on step 16 to push into the
    /// next bar.
    /// </summary>
    private const string Offbeats = "..x. ..x. ..x. ..xx";

    private const string Drift = "BUL_1 . BUL_2 . | COT_2,5:9,3 GOU_5 COT_11,6:4,2 GOU_8";
    private const string Haul = "BOR_6 . STR_12 . | GOU_1,4,7,10 GOU_2,5,8,11 GOU_3,6,9,12 WAV_V";

    /// <summary>
    /// The with expression copies the reed and leaves the library's patch alone. Name is set
    /// because the copy would otherwise carry the reed's.
    /// </summary>
    private static readonly Patch Melodica =
        Leads.Reed with { Glide = 0.1f, Vibrato = 16, Chorus = 0.4f, Echo = 0.45f, Name = nameof(Melodica) };

    /// <summary>
    /// The first kick bar lands on steps 1, 9 and 12, only two strong hits to the bar, which gives
    /// the slow sway. The low tom waits until the end of the second bar.
    /// </summary>
    private static readonly Groove Sway = new(
        (Drum.Kick, "X... .... X..x .... | X... ..x. X... ...."),
        (Drum.Rim, "...x .... X... ..x."),
        (Drum.Hat, "x.Xo x.Xo x.Xo xoXo"),
        (Drum.LowTom, ".... .... .... .... | .... .... .... x..x"));

    /// <summary>
    /// Must stay below Sway: static fields are set from top to bottom, and above it this would read
    /// Sway before it had a value.
    /// </summary>
    private static readonly Groove Heave = Sway
        .With(Drum.Kick, "X..x ..x. X..x ..x.")
        .With(Drum.Snare, ".... X...")
        .With(Drum.Shaker, "xoXx")
        .With(Drum.OpenHat, ".... .... .... ..x.")
        .With(Drum.Conga, ".x.. ...x .x.o ....");

    /// <summary>
    /// The sections come to 55 bars, which at four beats a bar and 110 beats a minute last 120
    /// seconds.
    /// </summary>
    protected override Song Compose()
    {
        // WrittenIn takes the key of TideNet because its hook and whale tunes are used as they
        // stand. The melodies above have to be spelled in that key too.
        var song = new Song("F major", 110, Kits.Soft.Tuned(0.86f, 1.2f))
        {
            WrittenIn = TideNet.Key,
            Swing = 0.22,
            Hall = 3.6f,
            Pump = 0.6f,
            Loudness = -15.1,
            Lift = -0.5f,
            Echo = new(1.5, 0.55f, 2200),
            Balance = new(Bass: 2.5f, Pad: 1, Drums: -1.5f),
            Voicing = new(0.72f, 1.2f, 0.8f),
        };
        song.Section("intro", 4, "Fm9")
            .Pad(Pads.Dark).Sweep(0.4f, 1)
            .Counter(TideNet.Sonar, "Eb6:4 -:12 | -:8 C6:4 -")
            .Stabs(Keys.Dub, "..x. .... .... ....").Swell();
        song.Section("sea bed", 8, TideNet.WhaleChords)
            .Drums(Sway, Fills.Toms).Gain(-2)
            .Bass(Basses.Bloom, "1--. 1.5- ..8- 7-5. | 1--. 1.5- .... ....").Gain(-1)
            .Stabs(Keys.Dub, Offbeats).Gain(-1)
            .Pad(Pads.Air).Gain(-1)
            .Lead(Leads.Flute with { Glide = 0.3f }, TideNet.Whales).Gain(-3);
        song.Section("verse", 8, "Fm7 Bbm7 Cm7 Fm7")
            .Drums(Sway.With(Drum.Shaker, "..xo"), Fills.Snare).Gain(-1).Crash()
            .Bass(Basses.Bloom, "1--1 5--. 8--7 5-3.").Gain(-1)
            .Stabs(Keys.Organ, Offbeats).Gain(-2)
            .Lead(Bells.Vibes, Shanty).Gain(-2).Swell();
        // The kalimba's Plankton answers the hook from eight bars of its own, the length of this
        // section.
        song.Section("chorus", 8, TideNet.HookChords)
            .Drums(Heave, Fills.Toms).Impact()
            .Bass(Basses.Finger, "1--1 ..5- 1--8 ..5.")
            .Stabs(Keys.Electric, Offbeats)
            .Pad(Pads.Warm).Gain(1)
            .Counter(Bells.Kalimba, Plankton)
            .Lead(Melodica, TideNet.Hook).Gain(0.5f);

        // The band drops out and leaves the shanty to the bass.
        song.Section("dub", 8, "Fm7 Bbm7 Cm7 Fm7")
            .Drums(Sway.Without(Drum.Hat), Fills.Stop).Gain(-1.5f).Fall()
            .BassTune(Basses.Rubber, Shanty, octave: -2).Gain(-1)
            .Stabs(Keys.Dub with { Echo = 0.8f }, "..x. .... .... .... | .... .... ..x. ...x").Gain(1)
            .Pad(Pads.Choir).Sweep(0.3f, 0.9f).Gain(-1);
        // Heave loses its snare here, holding the backbeat back until the chorus returns.
        song.Section("winch", 4, "Bbm7 Cm7 Dbmaj7 Eb")
            .Drums(Heave.Without(Drum.Snare), Fills.LongToms).Gain(-2)
            .Bass(Basses.Finger, "1--1").Gain(-1)
            .Pad(Pads.Sweep)
            .Lead(Bells.Vibes, Winch).Gain(-1.5f).Riser();
        // Needs the chorus to be defined already. The six notes and two rests of the harp fill
        // half a bar and then start again.
        song.Repeat("chorus", "chorus 2")
            .Crash(5).Drums(new((Drum.Ride, "x..o")))
            .Harmony(Leads.Flute, TideNet.Hook)
            .Arp(Plucks.Harp, "1 2 3 4 5 6 . .");
        // Two chords alternate under four bars of lead. The F5 that opens bar 1 is the third of
        // Dbmaj7; the E5 in bar 2 is the lowered third of Dbm6, so changing either chord calls for
        // a new note.
        song.Section("daylight", 4, "Dbmaj7 Dbm6")
            .Drums(Sway, Fills.Toms).Gain(-1).Crash()
            .Bass(Basses.Finger, "1--1 ..5- 1--- ----").Gain(-1)
            .Pad(Pads.Warm)
            .Arp(Plucks.Harp, "1 2 3 4 5 6 . .")
            .Lead(Melodica, "F5:2 ~C6:14 | Bb5:6 Ab5:2 E5:8 | F5:2 ~Eb6:14 | Db6:6 Bb5:2 Ab5:8").Gain(-1.5f);
        // The lone dash in bar 3 takes over the length 16 from the note before it, so it is a full
        // bar of rest.
        song.Section("end", 3, "Abmaj9")
            .Crash()
            .Bass(Basses.Bloom, "1--- ---- ---- ----").Gain(-2).During(1, 1)
            .Pad(Pads.Air).Sweep(1, 0.5f)
            .Lead(Bells.Vibes, "Ab4:3 C5:1 Eb5:4 G5:3 Bb5:1 C6:4 | Eb6:16 | -").Gain(-3);
        return song;
    }

    /// <summary>
    /// Each chain starts at bar 1 of its section and moves on with Bar, so nets placed before the
    /// first Bar call come with the section's opening.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Drift);
        chart.In("sea bed").Effect(Glow.Circle).Bar(3).Road(Pace.Peak).Bar(5).Bend(1).Bar(7).Net();
        chart.In("verse").Lights(Shows.Drizzle).Bar(3).Words(1).Bar(5).Bend(3).Bar(7).Net();
        // EffectsOff stands before the blue glow, so it clears the circle begun on the sea bed and
        // leaves the new effect alone.
        chart.In("chorus").Checkpoint(40).SideB().Bend(2).EffectsOff().Effect(Glow.Blue).ThrowCubes().Lights(Shows.Waves).Letters(2)
            .Bar(3).Net().Bar(5).Net().Lights(Haul);
        chart.In("dub").SideA().EffectsOff().Effect(Glow.Green).Letters(1).Lights("ALC_START,4 | RAD_3,2 . RAD_10,5 .")
            .Bar(4).Laser(1).Bar(5).Letters(2).Lights(Drift).Bar(7).Net();
        chart.In("winch").Checkpoint(70).Bend(1).Lights("MSG_HEAVE,3 | WAV_V . | MSG_HO,3 | AON").Bar(3).Words(2);
        // Haul holds two groups divided by a bar sign, so splicing it in front of two more makes
        // four.
        chart.In("chorus 2").SideB().Bend(2).Effect(Glow.Blue).ThrowCubes().Net().Lights($"{Haul} | FLO PLA_START | CIR_3 CIR_6")
            .Bar(3).Net().Bar(7).Net();
        chart.In("daylight").Net().EffectsOff().Effect(Glow.Sun).Lights(Shows.Arrows);
        chart.In("end").Gate().Lights(Shows.Smile);
    }
}
