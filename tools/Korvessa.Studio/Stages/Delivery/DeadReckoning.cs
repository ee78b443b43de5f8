/*
 * Defines one stage as a song and the ride laid over it. Compose builds the song section by
 * section from the constants, grooves and sounds above it, and Plot dresses the same sections with
 * lights, obstacles and pace. Plot finds a section by the name Compose gave it, so a renamed
 * section must change in both methods. Bars must agree too: a Strike of Ping stands in the bar
 * where Plot places an obstacle, as with bar 6 of the verse and Words. Both methods work only from
 * constants and static fields, so the stage keeps no state of its own.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>Tense electro over a ticking clock, its hook tapped out like a signal. Every kind comes once, on a sonar ping.</summary>
public sealed class DeadReckoning() : Stage(28)
{
    /// <summary>
    /// Eight entries serve eight bars, and the comma puts two chords into bar 7. Hook follows that
    /// change: the bar's first eight sixteenths (E, C#) belong to C#m and its last eight (A#, G) to
    /// D#, so edit the two together.
    /// </summary>
    private const string HookChords = "G#m E C#m D# G#m B/F# C#m,D# G#m";

    /// <summary>
    /// A length stays in force until the next one is given, and each bar must add up to 16
    /// sixteenths: the first is 1+1+2+4+1+1+2+2+2. In a tune "-" is a silence, unlike in a step
    /// pattern, where "-" holds the note before it and "." rests.
    /// </summary>
    private const string Hook = """
        D#5:1 D#5 -:2 D#5:4 G#5:1 G#5 -:2 A#5 B5 | B5:6 G#5:2 E5:4 -   | C#5:1 C#5 -:2 C#5:4 E5:1 E5 -:2 F#5 G#5 | A#5:6 G5:2 D#5:4 - |
        D#5:1 D#5 -:2 D#5:4 G#5:1 G#5 -:2 B5 C#6 | D#6:6 B5:2 F#5:4 B5 | E6:1 E6 -:2 C#6:4 A#5:1 A#5 -:2 G5 A#5  | G#5:12 -:4
        """;

    /// <summary>The bass stays where it is while the chords shift above it.</summary>
    private const string VerseChords = "G#m E/G# C#m/G# G#m G#m A/G# F#/G# D#";

    private const string Verse = """
        -:4 B4:8 A#4:2 B4 | G#4:12 -:4 | -:4 C#5:8 B4:2 C#5 | D#5:12 -:4 |
        -:4 D#5:8 C#5:2 D#5 | E5:8 C#5 | C#5:6 A#4:2 F#4:4 A#4 | G4:8 A#4:4 -
        """;

    /// <summary>
    /// Bar 7 taps the hook's figure twice (1+1+2+4, then again), which prepares the chorus that
    /// follows. The closing "-" takes over the length 4 and so leaves the last beat empty for the
    /// section's Gap.
    /// </summary>
    private const string Chase = """
        G#4:2 C#5 E5 G#5:6 F#5:2 E5 | D#5:6 B4:2 G#4:8 | A4:2 C#5 E5 A5:6 G#5:2 E5 | G#5:6 D#5:2 B4:8 |
        G#4:2 C#5 E5 G#5:6 B5:2 G#5 | B5:8 G#5:4 B5    | A#5:1 A#5 -:2 A#5:4 A#5:1 A#5 -:2 A#5:4 | A#5:2 A#5 C#6 C#6 D#6:4 -
        """;

    private const string Engine = "11.1 ..1. 11.1 .8.1";
    /// <summary>
    /// Two bars, 32 steps by Step.Count. Its first hits fall on steps 0, 1 and 4, the same places
    /// as the first three notes of Hook, so the arpeggio taps the signal before the lead does.
    /// </summary>
    private const string Signal = "44.. 4-.. 44.. .... | 44.. 4-.. 5... 4...";

    /// <summary>
    /// Goes with the Clock groove: both sections that use these lights, "last fix" and "whiteout",
    /// are the ones where only the clock keeps time.
    /// </summary>
    private const string Sonar = "RAD_6,3 . . . | GOU_1 GOU_4 GOU_8 GOU_12";
    private const string Course = "COT_2,2 COT_4,3 COT_6,3 COT_8,5 | COT_10,4 COT_12,5 BUL_3 .";
    private const string Comet = "BUL_6 BUL_5 BUL_4 RAD_10,3 | SHU_4 STR_6 CIR_2 PLA_START | TRV_2,3 TRV_5,3 TRV_8,3 FLO | MSG_STEADY,3";

    /// <summary>
    /// A sixteenth at this tempo lasts about 0.118 seconds. The release of 0.07 is shorter than
    /// that, which keeps the hook's paired sixteenths apart; a longer one would smear the tapping.
    /// </summary>
    private static readonly Patch Telegraph = new(
        [Stack(Wave.Saw, 3, 15), new(Wave.Pulse, 0.6f, 0.5f) { Width = 0.3f }, Overtone(3, 0.5f, 0.08f)],
        new(1700, 1.8f, 0.12f) { Kind = FilterKind.Steep, Resonance = 0.3f },
        new(0.002f, 0.3f, 0.8f, 0.07f))
    { Drive = 1.8f, Vibrato = 18, Reverb = 0.28f, Echo = 0.3f };

    /// <summary>Tuned to D sharp, the fifth of the key.</summary>
    private static readonly Sound Ping = new(
        -25,
        new Layer(Source.Sine, 1, 0.7f) { Pitch = 1244.5f, Attack = 0.004f },
        new Layer(Source.Sine, 0.3f, 0.7f) { Pitch = 1244.5f, Attack = 0.02f, Delay = 0.71f })
    { Reverb = 0.8f };

    private static readonly Groove Clock = new((Drum.Rim, "X... x..."), (Drum.Hat, "..o."));

    /// <summary>
    /// Built from Clock, so a change to the rim there is heard here as well. Static fields are set
    /// in the order they are written: Clock must stay above this line, or it would still be null
    /// here.
    /// </summary>
    private static readonly Groove Watch = Clock
        .With(Drum.Kick, "X..x .... ..X. .... | X..x .... ..X. .x..").With(Drum.Snare, ".... X...").With(Drum.Hat, "xxo. x.o.");

    /// <summary>
    /// The hat rests on the third sixteenth of each beat, which is just where the four-step open
    /// hat plays. Keep that hole if either line changes.
    /// </summary>
    private static readonly Groove FullAhead = new(
        (Drum.Kick, "X... X... X... X..x"),
        (Drum.Snare, ".... X..."),
        (Drum.Clap, ".... x... .... x.x."),
        (Drum.Hat, "xx.o xo.o xx.o xo.r"),
        (Drum.OpenHat, "..x."));

    protected override Song Compose()
    {
        // At 127 beats a minute a beat lasts 0.472 seconds, so the second layer of Ping, delayed
        // by 0.71, answers one and a half beats after the first. A new tempo needs a new delay.
        // For patches that pass through Voicing.Of, this voicing cuts decays and releases to 0.75,
        // narrows detune to 0.6 and adds 0.6 of drive.
        var song = new Song("G# minor", 127, Kits.Electro.Tuned(0.9f, 0.95f))
        {
            Hall = 2.6f,
            Loudness = -14.8,
            Lift = -0.5f,
            Echo = new(0.75, 0.25f, 6000, IsPingPong: false),
            Balance = new(Lead: -1, Bass: 1.5f, Drums: 2),
            Voicing = new(0.9f, 0.75f, 0.6f, 0.6f),
            Tone = new(Low: 2.7f, High: 3, LowHz: 260, HighHz: 3560, PresenceHz: 6500),
        };
        // Gain, Sweep and During follow the part they shape, so their place in the chain matters.
        // The bass filter opens across sections: 0.1 to 0.45 here, on to 0.6 in the verse and to
        // 0.8 in the second.
        song.Section("last fix", 4, "G#m")
            .Drums(Clock).Gain(2).Strike(nameof(Ping), Ping).Strike(nameof(Ping), Ping, 3)
            .Pad(Pads.Dark).Gain(1)
            .Bass(Basses.Growl, Engine).Sweep(0.1f, 0.45f).Gain(-3)
            .Swell();
        song.Section("verse", 8, VerseChords)
            .Drums(Watch.Without(Drum.Snare), Fills.Stutter).Gain(-1).Strike(nameof(Ping), Ping, 6)
            .Bass(Basses.Growl, Engine).Sweep(0.45f, 0.6f).Gain(-1)
            .Pad(Pads.Dark)
            .Arp(Plucks.Zap, Signal).Gain(1);
        song.Section("verse 2", 8, VerseChords)
            .Drums(Watch, Fills.Snare).Gain(-1).Crash().Strike(nameof(Ping), Ping, 2).Strike(nameof(Ping), Ping, 7)
            .Bass(Basses.Growl, Engine).Sweep(0.6f, 0.8f).Gain(-1)
            .Pad(Pads.Dark)
            .Arp(Plucks.Zap, Signal)
            .Lead(Leads.Reed, Verse).Gain(-2.5f);
        song.Section("bearing", 2, "E D#")
            .Bass(Basses.Growl, "1111").Gain(-1).Roll(2)
            .Stabs(Keys.Poly, "xx.. x-.. xx.. x-..").Gain(2)
            .Gap().Riser(2);
        song.Section("chorus", 8, HookChords)
            .Drums(FullAhead, Fills.Stutter).Impact().Strike(nameof(Ping), Ping, 5)
            .Bass(Basses.Growl, "11.8 1.1. 11.8 .1>.")
            .Pad(Pads.Pulsing).Gain(1)
            .Arp(Plucks.Zap, "1 4 2 4 3 4 2 5").Gain(-1)
            .Lead(Telegraph, Hook).Gain(0.5f);

        // The engine stops, and there is only the clock and a pulse.
        song.Section("whiteout", 4, "G#m9 Emaj7 G#m9 Amaj7")
            .Drums(Clock.With(Drum.Kick, "x..o .... x..o ....")).Fall().Strike(nameof(Ping), Ping, 3)
            .Pad(Pads.Air).Gain(-1)
            .Lead(Bells.Glass, "D#6:1 D#6 -:2 D#6:12 | -:16 | D#6:1 D#6 -:2 D#6:4 G#6:8 | E6:16").Gain(-5)
            .Swell();
        song.Section("chase", 8, "C#m G#m A G#m C#m E D#sus4 D#7")
            .Drums(Grooves.ElectroVerse.With(Drum.Rim, "X... x..."), Fills.LongToms).Gain(-0.5f).Crash()
            .Strike(nameof(Ping), Ping, 4)
            .Bass(Basses.Runner, "1181 1811").Sweep(0.5f, 1)
            .Pad(Pads.Strings).Sweep(0.5f, 1)
            .Lead(Leads.Brass, Chase).Gain(-1.5f)
            .Gap().Riser();
        // Starts from the finished chorus, so that section must already have been added. The
        // chorus's ping in bar 5 is what meets the Net that Plot places there.
        song.Repeat("chorus", "chorus 2")
            .Strike(nameof(Ping), Ping).Crash(5)
            .Harmony(Leads.Brass, Hook)
            .Pad(Pads.Choir).Gain(-1);
        // The lead is two strings of four bars each. The first must end in "|", since nothing else
        // parts its last note from the first of the second string.
        song.Section("landfall", 8, "E F# G#m B/D# E C#m D#sus4 D#")
            .Drums(FullAhead.With(Drum.Ride, "x.x."), Fills.LongToms).Crash().Strike(nameof(Ping), Ping, 3)
            .Bass(Basses.Growl, Engine)
            .Pad(Pads.Strings)
            .Arp(Plucks.Zap, Signal, octave: 1)
            .Lead(Telegraph, "G#5:1 G#5 -:2 B5:12 | A#5:1 A#5 -:2 C#6:12 | B5:1 B5 -:2 D#6:12 | D#6:6 B5:2 F#5:8 |"
                + "G#5:1 G#5 -:2 E6:12 | C#6:8 G#5 | A#5:1 A#5 -:2 G#5:12 | G5:8 A#5:4 -");
        // The song closes in the major: the C6 in the bells is the raised third of G#. Bass and
        // tune stop after bar 1, leaving the ping in bar 2 alone over the strings.
        song.Section("harbour", 3, "G#add9")
            .Impact().Strike(nameof(Ping), Ping, 2)
            .Bass(Basses.Boom, "1--- ---- ---- ----").During(1, 1)
            .Pad(Pads.Strings).Sweep(1, 0.3f)
            .Lead(Bells.Glass, "G#5:1 G#5 -:2 C6:4 D#6:8 | -:16 | -").Gain(-3);
        return song;
    }

    /// <summary>
    /// Bar moves the point at which the calls after it take effect, counting from 1 within the
    /// section, so each chain must run forwards and stay inside the section's length.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        // One hit ends the run, so the road is straight wherever a kind's way through has to be read from afar. Nor does the pace
        // ever peak: half a bar is shorter than a slide, and the next pillar could find the rider still in it.
        chart.In("last fix").Bar(3).Lights(Sonar);
        chart.In("verse").Message(1).Bar(3).Road(Pace.Steady).Bar(6).Words(1);
        chart.In("verse 2").Lights(Course).Bar(2).Letters(1).Bar(7).Shutter(1);
        chart.In("bearing").Checkpoint(35).Bend(1).Lights("GOU_1,12 GOU_3,10 GOU_5,8 GOU_6,7 | WAV_V WAV_H AON .");
        chart.In("chorus").SideB().Bend(2).ThrowCubes().Effect(Glow.Blue).Lights(Comet).Bar(5).Laser(1);
        chart.In("whiteout").Checkpoint(50).SideA().EffectsOff().Lights(Sonar).Bar(3).Rain();
        chart.In("chase").Lights(Course).Bar(4).WallPillar().Bar(5).Lights(Shows.Rise);
        chart.In("chorus 2").Checkpoint(70).SideB().Effect(Glow.Blue).Effect(Glow.Circle).Lights(Comet).BrokenWindow().Bar(5).Net()
            .ThrowCubes();
        chart.In("landfall").Lights(Shows.Stripes).Bar(3).CircleEye().Bar(5).Message(2).Road(Pace.Clear).Lights(Shows.Arrows);
        chart.In("harbour").Gate().Lights("MSG_LANDFALL,4 | RAD_6,3 | RAN_O");
    }
}
