/*
 * Writes a shuffled chiptune song and charts its letter cues. Compose states the chorus in C,
 * repeats it, lets the music run down, and winds it up into a last chorus in D that needs its own
 * tune and chords. Plot finds those sections by name and numbers its Letters calls from 1 to 13
 * through the song without a gap, so adding or dropping one means renumbering those after it. The
 * strings and patches at the top are shared between sections, and editing one affects each use.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>A shuffling chiptune rag for a toy theatre, whose clockwork runs down and is wound up a tone higher. All letters.</summary>
public sealed class PaperMoon() : Stage(13)
{
    /// <summary>
    /// Eight bars, with the seventh split between C and G7. "chorus 3" spells the same progression
    /// a tone higher by hand, so a change here must be made there too.
    /// </summary>
    private const string HookChords = "C E7 Am C7 F Fm C,G7 C";

    /// <summary>
    /// The short gap before the fourth note gives the hook its skip: 2 + 2 + 1 + 1 makes six steps,
    /// and the long note then falls between the beats.
    /// </summary>
    private const string Hook = """
        E5:2 G5 -:1 E5 C6:6 B5:2 C6 | B5:2 G#5 -:1 E5 D5:6 -:4   | C5:2 E5 -:1 C5 A5:6 G#5:1 A5:3 | G5:2 E5 -:1 C5 Bb4:6 -:2 C5 |
        A4:2 C5 -:1 F5 A5:6 G5:2 A5 | Ab5:3 G5:1 F5:2 C6:6 Ab5:2 F5 | E5:2 G5 -:1 E5 G5:2 F5:3 D5:1 B4:2 D5 | C5:6 -:2 G5:1 A5 C6:2 -:4
        """;

    /// <summary>
    /// Hook raised by two semitones, E5 to F#5 and C6 to D6, and written out in full. One rhythm
    /// differs: bar one ends in 1 + 3 steps where Hook has 2 + 2. Nothing links the two strings, so
    /// edits to the tune have to be made in both.
    /// </summary>
    private const string LiftedHook = """
        F#5:2 A5 -:1 F#5 D6:6 C#6:1 D6:3 | C#6:2 A#5 -:1 F#5 E5:6 -:4 | D5:2 F#5 -:1 D5 B5:6 A#5:1 B5:3 | A5:2 F#5 -:1 D5 C5:6 -:2 D5 |
        B4:2 D5 -:1 G5 B5:6 A5:2 B5 | Bb5:3 A5:1 G5:2 D6:6 Bb5:2 G5 | F#5:2 A5 -:1 F#5 A5:2 G5:3 E5:1 C#5:2 E5 | D5:6 -:2 A5:1 B5 D6:2 -:4
        """;

    private const string Verse = """
        A4:6 B4:2 C5:4 E5 | B4:12 G4:4     | A4:6 C5:2 F5:4 E5:2 D5 | E5:12 -:4 |
        D5:6 E5:2 F5:4 A5 | G5:6 E5:2 B4:8 | A4:4 C5 F5 E5:2 C5     | D5:12 -:4
        """;

    /// <summary>
    /// Each bar starts with or follows the chord in force: bar three reaches C#6 at step 8, just as
    /// C/G gives way to A7. The first two bars rest for their second half and leave it to the rim.
    /// </summary>
    private const string Patter =
        "-:2 A5:1 G5 F5 C5 A4:2 -:8 | -:2 C6:1 A5 F#5 Eb5 C5:2 -:8 | -:2 E5:1 G5 C6:4 C#6:2 A5 G5 E5 | F#5:2 A5 C6 A5 B5:4 -";

    /// <summary>
    /// The first run, E6 D6 B5 G#5, spells the E7 of bar two and fills the four-step rest at the
    /// end of Hook's bar; the second spells the C7 of bar four.
    /// </summary>
    private const string Winks = "-:16 | -:12 E6:1 D6 B5 G#5 | -:16 | -:10 G6:1 E6 C6 Bb5 -:2";
    /// <summary>
    /// Bass notes start on the four beats, and Offbeats places its chords between them, at steps 2,
    /// 6 and 10. The two make the stride only together.
    /// </summary>
    private const string Stride = "1-.. v-.. 1-.. v->.";
    private const string Offbeats = "..x. ..x. ..x. .xx.";

    private const string Moon = "BLO_6,3 BLO_6,5 BLO_4,4 BLO_8,4 | CIR_1 . RAN_O RET";
    /// <summary>
    /// Bar one deals out the numbers 1 to 12 in three cues of four, each number once.
    /// </summary>
    private const string Footlights = "GOU_1,4,7,10 GOU_2,5,8,11 GOU_3,6,9,12 RAD_6,4 | STR_6 . BUL_2,5 .";
    private const string Curtain = "SHU_2 SHU_4 | SHU_6 SHU_12";
    private const string Marquee = "MSG_PAPER,3 | CIR_2 RAD_3,3:10,3 | MSG_MOON,3 | FLO PLA_START WAV_H SMI";

    /// <summary>A pulse that flicks up into each note, like a kazoo.</summary>
    private static readonly Patch Toy = new(
        [new(Wave.Pulse) { Width = 0.36f, Sway = 0.1f }, new(Wave.Stepped, 0.6f, 2), Chiff(0.1f, 0.02f)],
        new(5200) { Tracking = 0 },
        new(0.002f, 0.25f, 0.6f, 0.05f))
    { Bend = -2, Glide = 0.03f, Vibrato = 34, Reverb = 0.18f, Echo = 0.18f };

    private static readonly Sound Ratchet = Drums.Static(-26, 3000, 0.03f, 900);

    /// <summary>
    /// A kick on beats one and three and a light snare keep this below Rag, which kicks on every
    /// beat and is saved for the choruses and the encore.
    /// </summary>
    private static readonly Groove SoftShoe = new(
        (Drum.Kick, "X... .... X... ...x"), (Drum.Snare, ".... x... .... x..."), (Drum.Hat, "x.xo"));

    private static readonly Groove Rag = new(
        (Drum.Kick, "X... X... X... X..x"), (Drum.Snare, ".... X..o .o.. X..."), (Drum.Hat, "xo.x"), (Drum.OpenHat, "..x."));

    protected override Song Compose()
    {
        // The divisor is written 3.0 because 2 / 3 in whole numbers would be 0. It gives an echo
        // of two thirds, which suits the triplet lilt of the swing.
        var song = new Song("C major", 128, Kits.Chip.Tuned(0.85f, 1.3f))
        {
            Swing = 0.3,
            Hall = 1.5f,
            Pump = 0.45f,
            Loudness = -15.1,
            Lift = -1,
            Echo = new(2 / 3.0, 0.4f, 3000),
            Balance = new(Counter: 2, Bass: -2),
            Voicing = new(0.8f, 1.25f, 0.5f),
            Tone = new(Presence: 3, PresenceHz: 3410),
        };
        // Layers join every two bars: tune and stabs first, bass from bar three, drums from bar
        // five. The second round of the four chords ends on G7, which leads into the chorus in C.
        song.Section("overture", 8, "F Fm C,A7 D7,G7")
            .Lead(Bells.Celesta, "A5:2 C6 -:1 A5 F6:10 | Ab5:2 C6 -:1 Ab5 F6:10 | E6:4 C6 C#6 A5 | F#5:2 A5 D6:4 B5:2 G5 -:4").Gain(-3)
            .Stabs(Chips.Blip, Offbeats).Sweep(0.5f, 1)
            .Bass(Chips.Bass, Stride, octave: 1).Gain(-2).During(3, 8)
            .Drums(Grooves.Pulse, Fills.Snare).During(5, 8);
        // The sub plays only on beats one and three, doubling every other note of the chip bass.
        song.Section("chorus", 8, HookChords)
            .Drums(Rag, Fills.Snare).Gain(-1).Crash()
            .Bass(Chips.Bass, Stride, octave: 1).Gain(-1)
            .Bass(Basses.Sub, "1-.. .... 1-.. ....").Gain(-3)
            .Stabs(Chips.Blip, Offbeats)
            .Pad(Chips.Phasing).Gain(-2)
            .Lead(Toy, Hook);
        song.Section("verse", 8, "Am Em F C Dm7 Em7 F G")
            .Drums(SoftShoe, Fills.Toms).Gain(-1.5f)
            .Bass(Chips.Bass, "1--. 3--. 5--. >--.", octave: 1).Gain(-1)
            .Arp(Chips.Blip, "1.34 .3.2").Gain(-1)
            .Lead(Chips.Soft, Verse).Gain(-2);
        // Stop time: kick, clap, bass and stabs all hit at steps 0 and 12 and leave the middle
        // empty for the lead. The rim answers at steps 8, 10 and 11, where the first two bars of
        // Patter rest, so the strings have to be edited as a set.
        song.Section("patter", 4, "F F#dim C/G,A7 D7,G7")
            .Drums(new Groove((Drum.Kick, "X... .... .... X..."), (Drum.Clap, "X... .... .... X..."), (Drum.Rim, ".... .... x.xx ....")))
            .Roll(1)
            .Bass(Chips.Bass, "1-.. .... .... 1-..", octave: 1)
            .Stabs(Chips.Phasing, "x-.. .... .... x-..")
            .Lead(Chips.Thin, Patter).Gain(-1)
            .Gap().Riser(2);
        // Everything in "chorus" is carried over, and only the impact, the harmony and the bells
        // are new.
        song.Repeat("chorus", "chorus 2")
            .Impact()
            .Harmony(Chips.Square, Hook)
            .Counter(Bells.Celesta, Winks).Gain(1);

        // The spring runs down: each bar's notes are longer than the last's, until one is left.
        song.Section("run-down", 6, "Am E7 Am,C7 F Fm Fm")
            .Fall()
            .Lead(Bells.Celesta, "C6:2 E6 -:1 C6 A6:6 E6:2 C6 | B5:2 E6 G#6 E6 D6 B5 G#5:4 | A5:8/3 C6 E6 G6 E6 Bb5 |"
                + "A5:4 C6 F6 C6 | Ab5:16/3 C6 F5 | Ab5:16").Gain(-2)
            .Pad(Pads.Glass).Sweep(0.9f, 0.4f)
            .Bass(Chips.Bass, "1--- ---- 5--- ----", octave: 1).Gain(-4).During(1, 4)
            .Drums(new Groove((Drum.Rim, "x.x. x.x. x.x. x.x. | x.x. x.x. x.x. x.x. | x..x ..x. .x.. x... | x... x... x... x...")))
            .During(1, 4);
        // The A7 is the dominant of D and prepares the higher key. Each group of four in the arp
        // starts one entry above the last, and the ratchet clicks twice in bar two, on beat 4 and
        // half a beat later.
        song.Section("wind-up", 2, "Bb A7")
            .Arp(Chips.Blip, "1 2 3 4 2 3 4 5 3 4 5 6 4 5 6 7").Sweep(0.4f, 1).Gain(2)
            .Bass(Chips.Bass, "1.1.", octave: 1).Gain(-1)
            .Roll(2).Gap().Riser(2)
            .Strike(nameof(Ratchet), Ratchet, 2, 4).Strike(nameof(Ratchet), Ratchet, 2, 4.5);
        // Both the chords and LiftedHook must be in D here; using Hook by mistake would sound a
        // tone flat. The celesta doubles the tune an octave up.
        song.Section("chorus 3", 8, "D F#7 Bm D7 G Gm D,A7 D")
            .Drums(Rag.With(Drum.Clap, ".... X..."), Fills.Toms).Impact().Crash(5)
            .Bass(Chips.Bass, "1.8. v.5. 1.8. 5.>.", octave: 1).Gain(-1)
            .Bass(Basses.Sub, "1--. ..1. 1--. ....").Gain(-3)
            .Stabs(Chips.Blip, Offbeats)
            .Pad(Chips.Phasing)
            .Arp(Chips.Blip, "1 2 3 4", octave: 1, step: 0.5).Gain(-2)
            .Lead(Toy, LiftedHook).Gain(0.5f)
            .Counter(Bells.Celesta, LiftedHook, octave: 1);
        // In bar three D#6, the third of B7, enters at step 8 with that chord. The last half bar
        // of the lead is silent, ahead of the final D.
        song.Section("encore", 6, "G Gm D/A,B7 E7 A7 A7")
            .Drums(Rag, Fills.LongToms).Gain(-1).Crash()
            .Bass(Chips.Bass, Stride, octave: 1)
            .Stabs(Chips.Blip, Offbeats)
            .Pad(Chips.Phasing).Gain(-1)
            .Lead(Toy, "B4:2 D5 -:1 G5 B5:10 | Bb4:2 D5 -:1 G5 Bb5:10 | A5:2 F#5 -:1 A5 D6:2 D#6:4 B5 | E6:6 D6:2 B5:4 G#5 |"
                + "A5:2 C#6 -:1 A5 E6:10 | G5:2 E5 C#5 A4 -:8");
        // The "D6" given to Section is a chord, D with an added sixth, while the D6 in the lead is
        // a single note in octave six. The bells recall the opening of LiftedHook an octave
        // higher.
        song.Section("bow", 3, "D6")
            .Impact()
            .Bass(Chips.Bass, "1--- ..v. 1--- ----", octave: 1).During(1, 1)
            .Pad(Pads.Glass).Sweep(1, 0.4f)
            .Lead(Toy, "D6:4 -:2 A5:1 B5 D6:8 | -:16 | -").Gain(-1)
            .Counter(Bells.Celesta, "-:16 | F#6:2 A6 -:1 F#6 D7:10 | -:16");
        return song;
    }

    /// <summary>
    /// Names must match the sections in Compose, including the copy "chorus 2", and Bar counts from
    /// one within each section.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("overture").Bar(3).Lights(Curtain);
        chart.In("chorus").SideB().Message(1).Lights(Marquee).Bar(3).Road(Pace.Steady).Letters(1).Bar(5).Letters(2);
        chart.In("verse").SideA().Lights(Moon).Letters(3).Bar(3).Bend(1).Bar(6).Letters(4);
        chart.In("patter").Checkpoint(35).Lights(Footlights).Letters(5).Bar(3).Letters(6);
        chart.In("chorus 2").SideB().Bend(2).ThrowCubes().Effect(Glow.Yellow).Lights(Marquee).Letters(7).Bar(6).Letters(8);
        // The lights given at bar five take over from the twinkle for the last two bars, after
        // drums and bass have stopped.
        chart.In("run-down").Checkpoint(60).SideA().EffectsOff().Road(Pace.Easy).Lights(Shows.Twinkle).Words(1)
            .Bar(4).Letters(9).Bar(5).Lights("MSG_ZZZ,4 | RET");
        chart.In("wind-up").Bend(3).Lights("TRI_1,3 TRI_4,3 TRI_7,3 TRI_10,3 | WAV_V WAV_V AON .");
        chart.In("chorus 3").Checkpoint(75).SideB().Effect(Glow.Circle).Effect(Glow.Yellow).Road(Pace.Steady).Lights(Shows.Festival)
            .Letters(10).Bar(4).Road(Pace.Peak).Bar(5).Bend(2).Bar(7).Letters(11);
        chart.In("encore").ThrowCubes().Lights(Footlights).Letters(12).Bar(3).Letters(13).Bar(4).Lights(Shows.Arrows);
        // Three bars of lights for a three-bar section.
        chart.In("bow").Gate().Lights("MSG_BRAVO,4 | SMI | SHU_2");
    }
}
