/*
 * Scores and stages an electro song in G minor that is built on one rhythm, CQ in Morse. The hook,
 * the beeper's Calling and the rim line of Relay start their notes on the same steps, and the last
 * dash lands on the first beat of the next bar. Compose sets this rhythm in named sections, and
 * Plot, using the same names, drops letters on the bars where that dash falls. A change to the
 * rhythm has to be made in all three places and checked against the bars in Plot.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>Electro on the short wave. The hook's rhythm is the radio call "CQ" in Morse, and letters land on its last dash.</summary>
public sealed class NightSignal() : Stage(4)
{
    public const string HookChords = "Gm F Cm Eb Gm F Ab D";

    /// <summary>
    /// Bar 1 runs 3 1 3 1 for the C, dash dot dash dot, then 3 3 2 for dash dash dot, and the A5:8
    /// that opens bar 2 is the last dash of the Q. The rhythm comes four times, so the last dashes
    /// open bars 2, 4, 6 and 8.
    /// </summary>
    public const string Hook = """
        G5:3 G5:1 D5:3 D5:1 F5:3 G5 Bb5:2 | A5:8 -:4 F5:2 D5  | Eb5:3 Eb5:1 C5:3 C5:1 D5:3 Eb5 F5:2   | G5:8 - |
        G5:3 G5:1 D5:3 D5:1 F5:3 G5 Bb5:2 | C6:8 -:4 Bb5:2 A5 | Ab5:3 Ab5:1 Eb5:3 Eb5:1 C5:3 Eb5 G5:2 | F#5:8 D5:4 -
        """;

    /// <summary>"SOS", over two bars.</summary>
    public const string Distress = "G5:1 - G5 - G5 -:3 G5:3 -:1 G5:3 -:1 | G5:3 -:1 G5 - G5 - G5 -:7";

    /// <summary>
    /// The level holds at full for as long as the note lasts and is gone 0.015 after it. A longer
    /// release would blur the short rests that separate dots from dashes.
    /// </summary>
    public static readonly Patch Beeper = new([new(Wave.Sine), new(Wave.Pulse, 0.1f)], new(3500), new(0.004f, 0.2f, 1, 0.015f))
    { Reverb = 0.2f, Echo = 0.22f };

    /// <summary>A dial swept across the band: hiss, with a whistle falling through it.</summary>
    public static readonly Sound Tuning = new(
        -27,
        new Layer(Source.Noise, 1, 1.2f) { Attack = 0.2f, Bottom = 700, Top = new(1200, 4500, 1.5f, IsEven: true), Quality = 4 },
        new Layer(Source.Sine, 0.3f, 0.9f) { Attack = 0.3f, Pitch = new(2800, 500, 1.4f, IsEven: true) })
    { Reverb = 0.3f };

    private const string VerseChords = "Gm Gm Eb/G F,Dm";

    private const string Verse = """
        -:4 G4:2 G4 Bb4 - G4 - | D5:2 - C5 Bb4 C5:4 - | -:4 G4:2 G4 Bb4 - G4 - | C5:2 - A4 F4 A4:4 - |
        -:4 G4:2 G4 Bb4 - D5 - | F5:2 - D5 C5 D5:4 -  | -:4 Eb5:2 Eb5 D5 - Bb4 - | C5:4 A4:2 C5 D5:4 -
        """;

    /// <summary>
    /// The dashes are cut to 2 sixteenths plus a rest of 1, but the notes start on sixteenths 1, 4,
    /// 5, 8, 9, 12 and 15 and on the next bar line, just as in the hook.
    /// </summary>
    private const string Calling = "D6:2 -:1 D6 D6:2 -:1 D6 D6:2 -:1 D6:2 -:1 D6 - | D6:4 -:12";
    /// <summary>
    /// The ! takes up no step: !1..1 counts as four, and each bar still has 16.
    /// </summary>
    private const string Motor = "!1..1 ..8. 1.1. .7.8 | !1..1 ..8. 1.5. 4.3.";

    private const string Telegraph = "BUL_4 . COT_6,4 BUL_4 COT_6,4 BUL_3 BUL_3 COT_7,3 | BUL_3,4 . RAN_O RAN_E";
    private const string Broadcast = "PLA_START CIR_1 CIR_2 CIR_3 | MSG_CALLING,4 | RAD_6,3 RAD_7,4 RAD_6,4 RAD_7,3 | BOR_3 . SHU_4 .";
    private const string Snow = "RAN_O RAN_E RAN_O RAN_E | MSG_SOS,4";

    /// <summary>A voice through a small loudspeaker.</summary>
    private static readonly Patch Transmitter = new(
        [new(Wave.Pulse) { Width = 0.22f, Sway = 0.08f }, Modulated(2, 2.2f, 0.4f, 0.7f), Stack(Wave.Saw, 2, 10, 0.4f, 0.5f)],
        new(1500, 1.5f, 0.25f) { Resonance = 0.45f, Attack = 0.015f },
        new(0.003f, 0.3f, 0.75f, 0.06f))
    { Drive = 1.8f, Vibrato = 22, Chorus = 0.25f, Reverb = 0.22f, Echo = 0.3f };

    /// <summary>
    /// The rim taps the call on steps 1, 4, 5, 8, 9, 12 and 15 and on the first step of bar 2, then
    /// rests. The snare line is half a bar long and comes round, which puts it on beats 2 and 4.
    /// </summary>
    private static readonly Groove Relay = new(
        (Drum.Kick, "X..x ..X. ..X. .... | X... ..X. ..X. .x.."),
        (Drum.Snare, ".... X..."),
        (Drum.Hat, "X.xx X.xx X.x. Xxx."),
        (Drum.Rim, "x..x x..x x..x ..x. | x... .... .... ...."));

    protected override Song Compose()
    {
        // At 120 beats a minute a bar lasts exactly 2 seconds, so the 59 bars of the sections make
        // 118 seconds.
        var song = new Song("G minor", 120, Kits.Electro.Tuned(0.92f, 1.2f))
        {
            Hall = 1.7f,
            Pump = 0.8f,
            Loudness = -12.7,
            Lift = 6.5f,
            Echo = new(0.5, 0.55f, 2800),
            Balance = new(Lead: -1, Bass: 2.5f),
            Voicing = new(0.75f, 1, 0.8f, 0.6f),
            Tone = new(Low: 0.3f, Presence: 2.7f, LowHz: 130, PresenceHz: 1750),
        };
        song.Section("intro", 4, "Gm")
            .Strike(nameof(Tuning), Tuning).Drums(Grooves.Pulse, Fills.Stutter)
            .Pad(Pads.Murk).Sweep(0.4f, 1)
            .Counter(Beeper, Calling);
        // The tune copies the first half of the hook by hand and leaves out the two pickup notes
        // at the end of bar 2, so it does not follow changes to Hook.
        song.Section("call", 4, "Gm F Cm Eb")
            .Drums(Relay, Fills.Snare).Gain(-1).Crash()
            .Bass(Basses.Boom, "1--- --1- --1- ----").Gain(-1)
            .Pad(Pads.Murk)
            .Lead(Transmitter, "G5:3 G5:1 D5:3 D5:1 F5:3 G5 Bb5:2 | A5:8 - | Eb5:3 Eb5:1 C5:3 C5:1 D5:3 Eb5 F5:2 | G5:8 -")
            .Sweep(0.45f, 0.7f).Gain(-2);
        song.Section("verse", 8, VerseChords)
            .Drums(Relay.Without(Drum.Rim), Fills.Stutter).Gain(-1)
            .Bass(Basses.Growl, Motor).Sweep(0.55f, 0.7f).Gain(-1)
            .Arp(Plucks.Zap, "1.3 .2. 4.").Gain(-1)
            .Lead(Leads.Talk, Verse).Gain(-2.5f);
        // Adds to the first verse and does not restate it. Calling is two bars long and goes round
        // four times here.
        song.Repeat("verse", "verse 2")
            .Pad(Pads.Pulsing).Sweep(0.5f, 1).Gain(-1)
            .Counter(Beeper, Calling).Gain(-4)
            .Roll(2).Gap().Riser();
        song.Section("chorus", 8, HookChords)
            .Drums(Grooves.ElectroChorus, Fills.Stutter).Impact()
            .Bass(Basses.Growl, "1-.1 8-.1 1-.8 -.5. | !1--- ..1. 8.1. .1>.")
            .Pad(Pads.Strings)
            .Arp(Plucks.Zap, "1 3 4 2 5 3", octave: 1).Gain(-1)
            .Lead(Transmitter, Hook).Gain(0.5f);

        // The station drops out, and something faint is calling underneath.
        song.Section("static", 4, "Cm Ebmaj7 Gm Gm")
            .Strike(nameof(Tuning), Tuning).Strike(nameof(Tuning), Tuning, 3)
            .Drums(Grooves.Heartbeat, Fills.Rush).Gain(-3).Riser(2)
            .Pad(Pads.Murk).Gain(1)
            .Counter(Beeper, Distress).Gain(1);
        // The bass has the call in bars 1, 3 and 5 and its last dash in bars 2, 4 and 6, followed
        // by a rest of 10 sixteenths. The beeper answers inside that rest, from sixteenth 9, and
        // During(1, 6) stops it before the last two bars, where the bass holds D2 for 12.
        song.Section("reply", 8, "Gm Gm Gm Gm Gm Gm Ab D")
            .Drums(Grooves.ElectroStomp, Fills.Stutter).Gain(-0.5f).Impact()
            .BassTune(Basses.Growl, """
                G2:3 G2:1 D2:3 D2:1 F2:3 G2 Bb2:2 | !G1:6 -:10 | G2:3 G2:1 D2:3 D2:1 F2:3 D2 Bb1:2    | !G1:6 -:10 |
                G2:3 G2:1 D2:3 D2:1 F2:3 G2 Bb2:2 | !G1:6 -:10 | Ab2:3 Ab2:1 Eb2:3 Eb2:1 C2:3 Eb2 C2:2 | D2:12 -:4
                """).Gain(1)
            .Stabs(Keys.Poly, ".... .... .... .... | x-.. .... x.x. .x..")
            .Counter(Beeper, "-:16 | -:8 D6:1 - D6 - F6 G6 - -").During(1, 6)
            .Pad(Pads.Sweep).During(5, 8)
            .Gap().Riser(2);
        song.Repeat("chorus", "chorus 2")
            .Crash(5)
            .Harmony(Leads.Razor, Hook).Gain(-1)
            .Counter(Beeper, Hook, octave: 1).Gain(-5)
            .Stabs(Keys.Poly, ".... .... .... .... | x--- .... ..x. .x..").Gain(-1);
        // The tune is again written out in full, with endings of its own, so it must be edited
        // apart from Hook.
        song.Section("outro", 4, "Gm Eb Ab D")
            .Drums(Relay, Fills.Toms).Crash()
            .Bass(Basses.Growl, Motor)
            .Pad(Pads.Pulsing)
            .Lead(Transmitter, "G5:3 G5:1 D5:3 D5:1 F5:3 G5 Bb5:2 | G5:8 - | Ab5:3 Ab5:1 Eb5:3 Eb5:1 C5:3 Eb5 G5:2 | F#5:8 A5:4 -")
            .Gain(-1);

        // Dot, dash, dot: "received".
        song.Section("end", 3, "Gmadd9")
            .Impact()
            .Bass(Basses.Boom, "1--- ---- ---- ----").During(1, 1)
            .Pad(Pads.Murk).Sweep(1, 0.4f)
            .Lead(Transmitter, "G5:12 -:4 | -:16 | -").Gain(-2)
            .Counter(Beeper, "-:16 | G5:1 - G5:3 -:1 G5 -:9 | -:16");
        return song;
    }

    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Telegraph);
        chart.In("call").Bar(3).Road(Pace.Steady);
        chart.In("verse").Message(1).Lights(Shows.Blocks).Bar(2).Road(Pace.Clear).Bar(4).Letters(1).Bar(5).Road(Pace.Steady)
            .Bar(8).Letters(2);
        chart.In("verse 2").Checkpoint(30).Lights(Telegraph).Bar(4).Words(1).Bar(5).Bend(1).Lights(Shows.Rise);
        // Letters come in bars 2 and 6, where the first and third last dashes fall. Chorus 2 uses
        // bars 4 and 8 for the other two.
        chart.In("chorus").SideB().Bend(2).ThrowCubes().Effect(Glow.Green).Lights(Broadcast).Bar(2).Letters(3).Bar(6).Letters(4);
        // The distress call lasts two bars, so its second round starts in bar 3, together with the
        // second Tuning sound and the letters.
        chart.In("static").Checkpoint(55).SideA().EffectsOff().Lights(Snow).Bar(3).Letters(5);
        // Here it is the bass that has the call, and the letters fall with its low G1 in bars 2
        // and 4.
        chart.In("reply").Bend(3).Effect(Glow.Red).Lights(Shows.Stripes).Bar(2).Letters(6).Bar(4).Letters(7).Bar(5).Lights(Shows.Rise)
            .Bar(8).Words(2);
        chart.In("chorus 2").Checkpoint(80).SideB().Bend(2).Effect(Glow.Circle).Road(Pace.Peak).Lights(Broadcast).Bar(4).Letters(8)
            .Bar(5).ThrowCubes().Road(Pace.Steady).Lights(Shows.Strobe).Bar(8).Letters(9);
        chart.In("outro").Lights(Shows.Arrows);
        // Follows the beeper's closing dot, dash, dot, which Compose puts in bar 2 of this
        // three-bar section.
        chart.In("end").Gate().Lights("MSG_ROGER,4 | SMI");
    }
}
