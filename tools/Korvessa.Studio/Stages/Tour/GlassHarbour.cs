/*
 * Scores and stages a slow house song in D minor built as a call and an answer. The hook falls
 * silent halfway through bars 4 and 8, and the four-bar HornCall sounds in just that gap. Compose
 * layers these tunes over named sections, and Plot finds the sections by the same names and puts
 * words on the beat where the horn enters. The rest in the hook, the rest in the call and the beat
 * given in Plot therefore have to move together.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>Deep house on a quay at night. A ship's horn answers the tune, and brings a word bar whenever it does.</summary>
public sealed class GlassHarbour() : Stage(3)
{
    /// <summary>
    /// Eight bars, with the comma halving bar 7. The hook turns to G5, E5 and C#5 in the second
    /// half of that bar, all of them notes of A7.
    /// </summary>
    public const string HookChords = "Gm9 Am7 Dm9 Dm9 Bbmaj7 Am7 Gm9,A7 Dm9";

    /// <summary>
    /// The _ at the start of bars 2 and 6 ties over the last note of the bar before, so that note
    /// sounds for 2+6 sixteenths. Bars 4 and 8 stop after 8 sixteenths to make room for the horn.
    /// </summary>
    public const string Hook = """
        -:2 D5:1 F5 A5:3 A5 G5:2 F5 A5 | _:6 G5:2 E5:4 -:2 C5 | E5:3 F5 E5:2 D5:3 A4 C5:2  | D5:8 - |
        -:2 D5:1 F5 A5:3 A5 G5:2 F5 C6 | _:6 A5:2 G5:4 -:2 E5 | F5:3 G5 A5:2 G5:3 E5 C#5:2 | D5:8 -
        """;

    /// <summary>Two blasts, in the rest that ends each line of the hook.</summary>
    public const string HornCall = "-:16 | - | - | -:8 D3+A3:2 D3+A3:6";

    /// <summary>
    /// The filter's attack, 0.07, is longer than the 0.03 of the loudness, so each blast starts
    /// dull and opens up just after it is heard.
    /// </summary>
    public static readonly Patch Horn = new(
        [Stack(Wave.Saw, 3, 9), new(Wave.Pulse, 0.5f)],
        new(650, 1.2f, 1.2f) { Kind = FilterKind.Steep, Resonance = 0.2f, Attack = 0.07f },
        new(0.03f, 1, 0.9f, 0.35f))
    { Bend = -0.8f, Drive = 1.8f, Reverb = 0.6f, Echo = 0.3f };

    /// <summary>
    /// G9 holds a B natural, which is not in the key of D minor. The verse tune has B4 in bars 2
    /// and 6 for that reason.
    /// </summary>
    private const string VerseChords = "Dm9 G9 Dm9 Bbmaj7,Am7";

    private const string Verse = """
        A4:6 C5 A4:4 | B4:6 G4 -:4    | A4:6 C5 E5:4 | D5:6 F5:2 E5:4 C5 |
        A4:6 C5 A4:4 | B4:6 D5 F5:4   | E5:6 C5 A4:4 | D5:6 -:2 C5:2 A4 G4:4
        """;

    /// <summary>
    /// A + sounds two notes together. The last bar sums to 8+2+2+2+2, and its closing rest leaves a
    /// short breath before the chorus returns.
    /// </summary>
    private const string Solo = """
        -:2 F4:1 A4 D5:2 F5 E5:3 D5 A4:2  | C5+E5:3 C5+E5 G4:2 -:4 A4:1 C5 D5 E5 | F5:2 D5:1 Bb4 A5:4 G5:2 F5:1 D5 F5:4 | E5:6 C5:2 A4:4 - |
        -:2 A4:1 D5 F5:2 A5 C6:3 A5 F5:2  | E5+G5:3 E5+G5 C5:2 -:4 E5:1 G5 A5 C6 | D6:2 Bb5:1 G5 A5:4 F5:2 G5:1 A5 Bb5:4 | A5:8 E5:2 G5 A5 -
        """;

    /// <summary>
    /// The length of 16 carries through, so the bell strikes in bars 1 and 3 and is silent in bars
    /// 2 and 4.
    /// </summary>
    private const string Buoy = "D5:16 | - | A4 | -";
    private const string Swaying = "1-.. ..1- ..5. 7-8. | 1-.1 ..1- ..8. .5>.";
    private const string Lapping = "...x ..x. .... .... | ...x ..x. .... x...";

    private const string Lighthouse = "GOU_1 GOU_3 GOU_5 GOU_7 | GOU_9 GOU_11 RAD_12,6 . | BUL_1 BUL_2 BUL_1 BUL_2 | RAN_O RAN_E";
    private const string Swell = "PLA_START BOR_6 WAV_H BOR_3 | FLO . WAV_V . | BOR_2 BOR_3 BOR_6 WAV_H | MSG_AHOY,4";
    private const string Mist = "RAD_2,2 . | RAD_11,2 . | COT_2,2:11,2 COT_4,3:9,3 | RAD_6,3 AON";

    /// <summary>A wet finger on a glass: the FM ring fades and leaves a pure, wavering tone.</summary>
    private static readonly Patch Wineglass = new(
        [Modulated(3, 1.9f, 0.35f) with { Voices = 2, Detune = 5 }, new(Wave.Triangle, 0.7f), new(Wave.Saw, 0.18f), Chiff(0.08f, 0.03f)],
        new(5200),
        new(0.006f, 0.8f, 0.65f, 0.2f))
    { Bend = -0.5f, Glide = 0.05f, Vibrato = 20, Reverb = 0.4f, Echo = 0.38f };

    protected override Song Compose()
    {
        // The sections add up to 59 bars. At 118 beats a minute a bar lasts about 2.03 seconds, so
        // the song runs for about two minutes.
        var song = new Song("D minor", 118, Kits.House.Tuned(0.94f, 1.1f))
        {
            Swing = 0.2,
            Hall = 2.6f,
            Loudness = -15,
            Lift = -0.5f,
            Echo = new(1.5, 0.4f, 3000),
            Balance = new(Pad: 2, Drums: -1),
            Voicing = new(0.85f, 1.2f, 1.1f),
            Tone = new(Low: -0.4f, High: -0.3f, Presence: 0.6f, HighHz: 5010, PresenceHz: 1500),
        };
        song.Section("intro", 4, "Dm9")
            .Pad(Pads.Air).Sweep(0.5f, 0.9f)
            .Stabs(Keys.Dub, Lapping).Sweep(0.4f, 0.9f)
            .Counter(Bells.Tower, Buoy).Gain(-2)
            .Counter(Horn, HornCall)
            .Drums(Grooves.Pulse.With(Drum.Rim, "...x .... ..x. ....")).Swell();
        // The tune waits until bar 5, which leaves the groove alone for four bars. The horn is let
        // through only in bar 8; the call is four bars long, so bar 8 is the last bar of its
        // second pass, the one with the blasts.
        song.Section("verse", 8, VerseChords)
            .Drums(Grooves.DeepHouse.Without(Drum.Clap), Fills.Stop).Gain(-1).Crash()
            .Bass(Basses.Deep, Swaying)
            .Stabs(Keys.Dub, Lapping).Gain(1)
            .Pad(Pads.Air).Gain(-2)
            .Counter(Bells.Vibes, Verse).Gain(-1).During(5, 8)
            .Counter(Horn, HornCall).During(8, 8);
        song.Section("verse 2", 8, VerseChords)
            .Drums(Grooves.DeepHouse, Fills.Claps).Gain(-1)
            .Bass(Basses.Deep, Swaying).Gain(-1)
            .Stabs(Keys.Dub, Lapping)
            .Pad(Pads.Air).Gain(-1)
            .Lead(Bells.Vibes, Verse).Gain(-2.5f);
        // Each of the first three bars repeats the hook's pickup, a rest of 2 and two sixteenths,
        // and holds its third note for 12. The last bar spells out Em7 with B5, G5 and E5, then
        // lands on C#5 as the chord turns to A7.
        song.Section("tide", 4, "Bbmaj7 C6 Fmaj7 Em7,A7")
            .Drums(Grooves.Kicks.With(Drum.Shaker, "oxXx").With(Drum.Conga, "..x. .x.x")).Gain(-2).Roll(2)
            .Bass(Basses.Deep, "..1-").Gain(-1)
            .Pad(Pads.Sweep)
            .Lead(Wineglass, "-:2 D5:1 F5 A5:12 | -:2 E5:1 G5 A5:12 | -:2 F5:1 A5 C6:12 | B5:3 G5 E5:2 C#5:4 -").Gain(-2.5f)
            .Gap().Riser();
        song.Section("chorus", 8, HookChords)
            .Drums(Grooves.HouseChorus, Fills.Claps).Impact()
            .Bass(Basses.Deep, "1-.1 ..8- .1-. 5.>.").Gain(0.5f)
            .Stabs(Keys.Electric, "x--. ..x- ..x- -.x.").Gain(1)
            .Pad(Pads.Warm)
            .Counter(Horn, HornCall).Gain(2)
            .Lead(Wineglass, Hook).Gain(0.5f);

        // The fog comes down, and the horn has the tune to itself.
        song.Section("fog", 4, "Bbmaj7 Am7 Gm9 A7sus4")
            .Fall().Swell()
            .Pad(Pads.Dark)
            .Counter(Bells.Tower, Buoy).Gain(-3)
            .Counter(Horn, "-:4 D3:2 F3 A3:8 | A3:6 G3:2 E3:8 | -:4 D3:2 F3 A3:8 | G3:8 A2+E3").Gain(3);
        song.Section("solo", 8, "Bbmaj7 Am7 Gm9 Am7 Bbmaj7 Am7 Gm9 A7sus4")
            .Drums(Grooves.DeepHouse.With(Drum.Ride, "x.Xo"), Fills.Claps).Gain(-1.5f)
            .Bass(Basses.Deep, "1--. 5-.8 ..7- 5.>.").Gain(-1)
            .Stabs(Keys.Dub, Lapping)
            .Pad(Pads.Air).Gain(-1)
            .Lead(Keys.Electric, Solo).Gain(-1.5f)
            .Gap().Riser(2);
        // Takes its chords and parts from the first chorus, the horn call included, so the word
        // bars in Plot can use the same beats as before.
        song.Repeat("chorus", "chorus 2")
            .Crash(5).Drums(new Groove((Drum.Ride, "x.X.")))
            .Harmony(Leads.Vox, Hook)
            .Arp(Plucks.Droplet, "4.2 5.3", octave: 1).Gain(-2);
        // The tune is a written copy of the hook's first bar and not a use of Hook, so a change to
        // the hook has to be made here too.
        song.Section("outro", 4, "Gm9 Am7 Bbmaj7 Am7")
            .Drums(Grooves.DeepHouse, Fills.Stop).Crash()
            .Bass(Basses.Deep, Swaying)
            .Stabs(Keys.Dub, Lapping)
            .Pad(Pads.Warm).Sweep(1, 0.6f)
            .Lead(Wineglass, "-:2 D5:1 F5 A5:3 A5 G5:2 F5 A5 | _:8 - | -:2 D5:1 F5 A5:3 A5 G5:2 F5 E5 | _:8 -").Gain(-1.5f);
        song.Section("end", 3, "Dm9")
            .Impact()
            .Pad(Pads.Air).Sweep(1, 0.3f)
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-3).During(1, 1)
            .Counter(Horn, "D3+A3:16 | -:16 | -")
            .Lead(Bells.Vibes, "D5:16 | -:2 D5:1 F5 A5:4 E6:8 | -:16").Gain(-4);
        return song;
    }

    /// <summary>
    /// The second number of Bar is the beat. The horn waits 8 sixteenths, which is two beats, so
    /// its blast falls on beat 3, written Bar(4, 3) or Bar(8, 3).
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Mist);
        chart.In("verse").Message(1).Lights(Lighthouse).Bar(3).Road(Pace.Steady).Bar(5).Message(2)
            .Bar(7).Road(Pace.Clear).Bar(8, 3).Words(1);
        chart.In("verse 2").Lights(Shows.Drizzle).Bar(2).Road(Pace.Steady).Bar(5).Words(2).Lights(Lighthouse);
        chart.In("tide").Checkpoint(35).Bend(1).Lights(Shows.Rise);
        chart.In("chorus").SideB().Bend(2).ThrowCubes().Effect(Glow.Blue).Lights(Swell).Bar(4, 3).Words(3).Bar(8, 3).Words(4);
        // The horn has a different tune here, but its last bar is G3:8 A2+E3, so the two-note
        // blast still begins on beat 3 of bar 4, together with the words.
        chart.In("fog").SideA().EffectsOff().Road(Pace.Clear).Lights(Mist).Message(3).Bar(4, 3).Words(5);
        chart.In("solo").Checkpoint(65).Bend(3).Road(Pace.Steady).Lights(Shows.Sparks).Bar(5).Words(6).Lights(Shows.Rise);
        // The call comes round twice in eight bars, which gives the word bars at 4 and 8.
        chart.In("chorus 2").SideB().Bend(2).Effect(Glow.Blue).Effect(Glow.Circle).Lights(Swell).Bar(4, 3).Words(7)
            .Bar(5).ThrowCubes().Lights(Shows.Festival).Bar(8, 3).Words(8);
        chart.In("outro").Lights(Shows.Arrows);
        chart.In("end").Gate().Lights("MSG_ASHORE,4 | SMI");
    }
}
