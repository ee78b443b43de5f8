/*
 * Builds the song of one stage and the chart played against it. Compose adds sections to a Song in
 * playing order and returns it, and Plot places shutters, bends, lights and checkpoints in those
 * sections. The two methods meet only through section names, which are plain strings, so a section
 * renamed in one must be renamed in the other. The pattern strings, the patch and the groove above
 * them are shared by several sections, and Tunnel fills two sections with the same arrangement.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>The tune of <see cref="Overpass"/> as house, heard from the tunnel below: muffled, until a shutter lets it in.</summary>
public sealed class Underpass() : Stage(20)
{
    /// <summary>
    /// Eight chords for the eight bars of the chorus, one to a bar. VerseChords has only two, so
    /// they go round twice in the four-bar intro and four times in the eight-bar verse.
    /// </summary>
    private const string HookChords = "C#m9 Emaj7 F#9 Amaj7 C#m7 F#m9 G#7sus4 G#7";
    private const string VerseChords = "C#m9 F#9";

    /// <summary>The hook's first three notes, looped like a sample.</summary>
    private const string Loop = "G#4:1 C#5 G#5:2 -:2 G#5:1 - G#4 C#5 G#5:2 - F#5 | -:2 E5:1 - F#5:2 -:1 E5:2 -:1 C#5:2 -:4";

    /// <summary>
    /// Lengths are in steps, sixteen to a bar, and a note without a length takes the last one
    /// given: "C#2:2 -:1 C#3 -:2" is 2 + 1 + 1 + 2 = 6 steps. Keep each bar at sixteen when
    /// editing. Bar one sits on C# and bar two on F#, following VerseChords.
    /// </summary>
    private const string Strut = "C#2:2 -:1 C#3 -:2 C#2:1 - E2:2 -:1 G#2 - B2 C#3 - | F#2:2 -:1 F#2 -:2 A#1:1 - B1:2 -:1 C2 C#2:2 E2:1 F#2";

    /// <summary>
    /// Four bars of tune, matching the four chords of the busker section, so tune and chords come
    /// round together twice in its eight bars.
    /// </summary>
    private const string Busker = """
        -:2 C#5:1 E5 F#5:2 E5:1 F#5 A5:3 F#5 E5:2 | D#5:3 B4 G#4:2 -:4 B4:1 C#5 D#5:2 |
        E5:2 -:1 G#5 - E5 C#5:2 G#5:3 A5 B5:2 | G#5:6 D#5:2 F#5:4 -
        """;

    /// <summary>
    /// An x starts a chord and a dash holds it. The last x of the first bar's third group is held
    /// over into the fourth.
    /// </summary>
    private const string Piano = "..x- .x-. x-.x -... | ..x- .x-. x-.. x.x.";

    /// <summary>
    /// Used from bar 3 of the intro and again at the start of busker, so an edit here changes both.
    /// </summary>
    private const string Striplights = "BUL_6 BUL_6 BUL_6 BUL_6 | BUL_1,6 . COT_2,5:6,5:10,5 COT_4,5:8,5:12,5";
    private const string Graffiti = "PLA_START STR_3 BLO_3,3 BLO_10,4 | SHU_12 SHU_6 SHU_3 SHU_1 | FLO . TRI_3,4 TRV_8,4 | MSG_DANCE,4";
    private const string Doors = "SHU_2 . SHU_4 . | AON . RET CIR_1";

    /// <summary>A chopped voice with an organ behind it.</summary>
    private static readonly Patch Diva = new(
        [Stack(Wave.Saw, 3, 11), new(Wave.Pulse, 0.5f, 0.5f), Overtone(3, 0.4f, 0.2f)],
        new(480, 0.9f, 0.7f) { Kind = FilterKind.Vowel, Attack = 0.08f, Tracking = 0.3f },
        new(0.008f, 0.5f, 0.8f, 0.1f))
    { Bend = -1.5f, Glide = 0.05f, Vibrato = 26, Drive = 1.7f, Chorus = 0.3f, Reverb = 0.35f, Echo = 0.3f };

    /// <summary>
    /// The rows differ in length but line up because 4, 8 and 32 steps divide evenly: the hat has
    /// 4, the clap 8, the kick 32. A row of, say, 12 steps would drift against the others.
    /// </summary>
    private static readonly Groove Jacking = new(
        (Drum.Kick, "X... X... X... X... | X... X... X... X..x"),
        (Drum.Clap, ".... X..."),
        (Drum.Snare, ".... ...o .o.. .... | .... ...o .o.. ..xo"),
        (Drum.Hat, "xo.o"),
        (Drum.OpenHat, "..X."));

    /// <summary>
    /// Order matters here: the doors section has to exist before the loop fetches it by name, and
    /// the chorus before Repeat builds on it.
    /// </summary>
    protected override Song Compose()
    {
        // The notes and chords are spelled in C# minor, a whole tone above the B minor the song is
        // given. Overpass.Hook is played over chords written here, so both have to stay in the
        // same written key. The echo uses 3.0 because 2 / 3 in whole numbers would be 0.
        var song = new Song("B minor", 124, Kits.House.Tuned(0.9f, 1.2f))
        {
            WrittenIn = "C# minor",
            Swing = 0.22,
            Hall = 2,
            Pump = 1.25f,
            Loudness = -15.1,
            Echo = new(2 / 3.0, 0.5f, 3000, IsPingPong: false),
            Balance = new(Bass: 1, Pad: -1, Drums: 1.5f),
            Voicing = new(0.75f, 0.95f, 1.2f),
            Tone = new(Low: -0.4f, High: 3.4f, Presence: 1.5f, LowHz: 110, HighHz: 4880, PresenceHz: 4890),
        };
        // Gain and Sweep follow the part they shape, so moving one along the chain changes a
        // different instrument.
        song.Section("intro", 4, VerseChords)
            .Drums(Grooves.Kicks, Fills.Claps).Gain(-4)
            .Stabs(Keys.Piano, Piano).Sweep(0.2f, 0.5f)
            .Lead(Diva, Loop).Sweep(0.25f, 0.55f).Gain(-3);
        // The loop's sweep starts at 0.55, where the intro's ended, so the sound goes on opening
        // across the join. The slam in bar 5 goes with the shutter Plot puts there.
        song.Section("verse", 8, VerseChords)
            .Drums(Jacking.Without(Drum.OpenHat), Fills.Claps).Gain(-1).Crash()
            .BassTune(Basses.Rubber, Strut)
            .Stabs(Keys.Organ, "..x. .x.. .... x...").Gain(-1)
            .Lead(Diva, Loop).Sweep(0.55f, 0.9f).Gain(-3)
            .Strike(nameof(Overpass.Slam), Overpass.Slam, 5);
        // Tunnel adds its parts to the section handed to it. The last bar of its lead has three
        // notes of 8/3 steps, which make 8, and one of 8, so the triplet still fills sixteen.
        Tunnel(song.Section("tunnel", 4, "Amaj7 B6 F#m9 G#7sus4"));
        song.Section("chorus", 8, HookChords)
            .Drums(Jacking.With(Drum.Shaker, "oxXx"), Fills.Claps).Impact().Strike(nameof(Overpass.Slam), Overpass.Slam)
            .Bass(Basses.Organ, "1-.8 ..1- .5-. 8.>.")
            .Stabs(Keys.Piano, Piano).Gain(1.5f)
            .Pad(Pads.Strings).Gain(-1)
            .Lead(Diva, Overpass.Hook).Gain(0.5f);
        song.Section("busker", 8, "F#m9 G#m7 Amaj7 G#m7")
            .Drums(Grooves.DeepHouse.With(Drum.Conga, "..xo .x.. x.o. .xx."), Fills.Claps).Gain(-1.5f).Fall()
            .Bass(Basses.Rubber, "1..1 ..5. 7.8. .5>.").Gain(-1)
            .Stabs(Keys.Clav, ".x.x ..x. .x.. x.x.").Gain(-2)
            .Lead(Keys.Organ, Busker).Gain(-2);
        // Sweeps the loop down from 1 to 0.5, the reverse of the intro and verse.
        song.Section("doors", 8, VerseChords)
            .Drums(Jacking, Fills.Stop).Gain(-0.5f)
            .BassTune(Basses.Rubber, Strut).Gain(0.5f)
            .Stabs(Keys.Rave, "x-.. .... .... .... | .... .... .... x.x.")
            .Lead(Diva, Loop).Sweep(1, 0.5f).Gain(-2);
        // The cast gives the bracketed list a type, which foreach with var needs. These four bars
        // are the ones where Plot places shutters in this section, so change both together.
        foreach (var bar in (int[])[1, 3, 5, 7])
        {
            song["doors"].Strike(nameof(Overpass.Slam), Overpass.Slam, bar);
        }

        Tunnel(song.Section("tunnel 2", 4, "Amaj7 B6 F#m9 G#7sus4"));
        // Starts from the finished chorus and layers a ride, a harmony and an arpeggio on it. The
        // harmony takes the same Overpass.Hook as the lead, which keeps the two in step.
        song.Repeat("chorus", "chorus 2")
            .Crash(5).Drums(new Groove((Drum.Ride, "x.X.")))
            .Harmony(Leads.Brass, Overpass.Hook)
            .Arp(Plucks.Wood, "5.4 .3. 6.", octave: 1).Gain(-2);
        song.Section("outro", 4, VerseChords)
            .Drums(Jacking, Fills.Claps).Crash().Strike(nameof(Overpass.Slam), Overpass.Slam)
            .BassTune(Basses.Rubber, Strut)
            .Stabs(Keys.Piano, Piano)
            .Lead(Diva, Loop).Gain(-1);
        // Piano and bass are limited to bar 1. The lead ends with 12 + 16 = 28 steps of rest,
        // which leaves the closing pad alone.
        song.Section("daylight", 3, "Emaj9")
            .Impact()
            .Stabs(Keys.Piano, "x--- ---- ---- ----").During(1, 1)
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-2).During(1, 1)
            .Pad(Pads.Strings).Sweep(1, 0.4f)
            .Lead(Diva, "B4:2 E5 B5:12 | _:4 -:12 | -:16").Gain(-2);
        return song;
    }

    /// <summary>
    /// In picks a section and Bar moves to a bar within it, counted from 1. What follows in the
    /// chain lands there, so the order of calls decides where a thing appears.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Striplights);
        chart.In("verse").Bar(3).Words(1).Bar(5).Shutter(1).Lights(Shows.March).Road(Pace.Peak);
        chart.In("tunnel").Checkpoint(20).Bend(1).Lights(Shows.Rise);
        chart.In("chorus").Shutter(2).SideB().Bend(2).ThrowCubes().Effect(Glow.Yellow).Lights(Graffiti).Bar(5, 2).Letters(1);
        chart.In("busker").Checkpoint(45).SideA().EffectsOff().Bend(3).Road(Pace.Steady).Lights(Striplights)
            .Bar(4).Words(2).Bar(5).Road(Pace.Peak).Lights(Shows.Blocks);
        // Shutters in bars 1, 3, 5 and 7, matching the slams that Compose strikes in its loop.
        chart.In("doors").Shutter(1).Bend(2).Effect(Glow.Red).Lights(Doors).Bar(3).Shutter(2).Bar(5).Shutter(3).Bar(7).Shutter(3);
        chart.In("tunnel 2").Checkpoint(70).EffectsOff().Bend(1).Lights(Shows.Rise);
        chart.In("chorus 2").Shutter(3).SideB().Bend(2).ThrowCubes().Effect(Glow.Sun).Lights(Graffiti)
            .Bar(5).Lights(Shows.Strobe).Bar(5, 2).Letters(2);
        chart.In("outro").Shutter(3).Bar(2).Lights(Shows.Arrows);
        chart.In("daylight").Gate().Lights("MSG_DAYLIGHT,4 | SMI");
    }

    /// <summary>The band behind a wall, coming slowly nearer.</summary>
    private static void Tunnel(Section tunnel) => tunnel
        .Drums(Grooves.Kicks).Gain(-3).Roll(2)
        .Bass(Basses.Organ, "..1-").Sweep(0.3f, 0.6f).Gain(-2)
        .Stabs(Keys.Piano, Piano).Sweep(0.15f, 0.8f).Gain(1)
        .Lead(Diva, "A4:2 E5 G#5:12 | B4:2 F#5 G#5:12 | C#5:2 F#5 A5:12 | C#5:8/3 D#5 F#5 G#5:8").Sweep(0.25f, 0.8f).Gain(-2)
        .Gap().Riser();
}
