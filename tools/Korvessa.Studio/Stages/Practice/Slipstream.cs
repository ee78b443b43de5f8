/*
 * Writes a chiptune in E major and the chart of a lesson on pick-ups and speed. Compose turns the
 * strings at the top into sections in playing order; the chorus is copied twice, each copy adding
 * layers to the one before. Plot addresses the sections by name, moves to a bar and sets messages,
 * pace, side and glow from there. Since the names are plain strings in both methods, a renamed
 * section has to be changed in both.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Stages;

/// <summary>A chiptune racing into the sunset. It teaches the pick-ups and speed.</summary>
public sealed class Slipstream() : Stage(2)
{
    private const string HookChords = "E G#m A B E G#m C,D E";

    /// <summary>
    /// Bar seven splits evenly between its two chords: E6, C6 and G5 spell C in 3 + 3 + 2 steps,
    /// and F#5, A5 and D6 spell D in the same lengths. Other lengths there would pull tune and
    /// chords apart.
    /// </summary>
    private const string Hook = """
        B4:2 E5 G#5 B5:4 G#5:2 B5 C#6 | B5:4 G#5:2 D#5:4 F#5:2 G#5:4 | A5:2 G#5 A5 C#6:4 B5:2 A5 G#5 | F#5:6 D#5:2 B4:4 C#5:1 D#5 F#5:2 |
        B4:2 E5 G#5 B5:4 G#5:2 B5 C#6 | D#6:4 B5:2 G#5:4 B5:2 D#6:4  | E6:3 C6 G5:2 F#5:3 A5 D6:2    | E6:2 B5:1 G#5 E5:8 -:4
        """;

    private const string VerseChords = "C#m A E B";

    private const string Verse = """
        C#5:2 - C#5 E5 - D#5 C#5 B4 | C#5:4 A4:2 E4:6 -:4 | B4:2 - B4 E5 - F#5 G#5 E5  | F#5:6 E5:1 D#5 B4:4 - |
        C#5:2 - C#5 E5 - D#5 C#5 B4 | C#5:4 E5:2 A5:6 -:4 | G#5:3 F#5 E5:2 B4:3 E5 G#5:2 | F#5:12 -:4
        """;

    /// <summary>
    /// Each run fills the last 4 steps of an even bar, just where Verse rests: A5 to A6 over the A
    /// chord, then F#6 down to F#5 over the B.
    /// </summary>
    private const string Runs = "-:16 | -:12 A5:1 C#6 E6 A6 | -:16 | -:12 F#6:1 D#6 B5 F#5";
    /// <summary>
    /// One shape, 3 + 3 + 2 + 4 + 4, moves up over F#m, G#m and A. The fourth bar breaks it with
    /// eight single steps and ends in silence ahead of the chorus.
    /// </summary>
    private const string Climb =
        "F#5:3 A5 F#5:2 C#5:4 F#5 | G#5:3 B5 G#5:2 D#5:4 G#5 | A5:3 C#6 A5:2 E5:4 A5 | B5:1 F#5 B5 F#5 B5 C#6 D#6 F#6 B5:4 -";

    private const string Solo = """
        E5:6 C#5:2 A4:4 C#5:2 E5 | ~F#5:6 D#5:2 B4:8       | D#5:6 F#5:2 G#5:4 B5 | ~G#5:12 E5:2 G#5 |
        A5:6 G#5:2 F#5:4 C#5     | D#5:6 F#5:2 ~B5:8       | C#6:4 A5 E5 C#6      | B5:12 -:4
        """;

    private const string Octaves = "1.8. 1.8. 1.8. 1858";

    protected override Song Compose()
    {
        var song = new Song("E major", 136, Kits.Chip.Tuned(1.12f, 0.85f))
        {
            Hall = 1.4f,
            Pump = 0.55f,
            Loudness = -13,
            Lift = 4.5f,
            Echo = new(0.25, 0.3f, 6000, IsPingPong: false),
            Balance = new(Lead: 1, Arp: 2),
            Voicing = new(1.35f, 0.75f, 0.6f),
            Tone = new(Presence: 5.8f, PresenceHz: 5070),
        };
        // C and D lie outside E major. They return in bar seven of the hook and make up the whole
        // outro.
        song.Section("intro", 4, "E E C D")
            .Arp(Chips.Fm, "1 2 3 4 5 6 5 4").Sweep(0.5f, 1).Gain(1)
            .Bass(Chips.Bass, "1--. ..1. 1--. ....", octave: 1).Gain(-2)
            .Lead(Chips.Buzz, "B4:2 E5 G#5 B5:10 | -:16 | C5:2 E5 G5 C6:10 | D5:2 F#5 A5 D6:6 -:4").Gain(-3)
            .Drums(Grooves.Pulse, Fills.Toms);
        song.Section("verse", 8, VerseChords)
            .Drums(Grooves.ChipVerse, Fills.Snare).Gain(-1).Crash()
            .Bass(Chips.Bass, "1-.1 1.5. 1-.1 8.>.", octave: 1).Gain(-1)
            .Stabs(Chips.Fm, "..x. ..x. ..x. .x.x").Gain(-2)
            .Lead(Chips.Buzz, Verse).Gain(-2.5f);
        // Keeps the layers of the verse, so the new ones have to fit around its tune.
        song.Repeat("verse", "verse 2")
            .Counter(Chips.Thin, Runs).Gain(-1)
            .Pad(Chips.Soft).Gain(-2);
        song.Section("build", 4, "F#m G#m A B")
            .Drums(Grooves.Kicks.With(Drum.Hat, "xoxo")).Gain(-1).Roll()
            .Bass(Chips.Bass, "1.1.", octave: 1).Gain(-1)
            .Arp(Chips.Fm, "1 2 3 4 5 6", step: 0.5).Sweep(0.5f, 1)
            .Lead(Chips.Buzz, Climb).Gain(-2)
            .Gap().Riser();
        // Two basses play here: the chip line, moved up an octave, and a quieter round one at its
        // written pitch.
        song.Section("chorus", 8, HookChords)
            .Drums(Grooves.ChipChorus, Fills.Toms).Impact()
            .Bass(Chips.Bass, Octaves, octave: 1).Gain(-1)
            .Bass(Basses.Round, "1--- --1- 1--- --1-").Gain(-4)
            .Pad(Chips.Phasing)
            .Arp(Chips.Fm, "1 2 3 4", step: 0.5)
            .Lead(Chips.Quarter, Hook);
        song.Section("bridge", 8, "A B G#m C#m F#m B A Bsus4")
            .Drums(Grooves.SynthwaveHalf, Fills.Rush).Gain(-3).Fall().Riser(2)
            .Bass(Chips.Bass, "1--- --5- 8--- --5-", octave: 1).Gain(-2)
            .Arp(Chips.Fm, "1 3 2 4 3 5", step: 2)
            .Pad(Pads.Halo).Gain(-1)
            .Lead(Chips.Soft, Solo).Gain(-2);
        song.Repeat("chorus", "chorus 2")
            .Harmony(Chips.Buzz, Hook);
        // A copy of a copy: the harmony from chorus 2 comes along with all that the first chorus
        // had. The three therefore have to be added in this order.
        song.Repeat("chorus 2", "chorus 3")
            .Modulate(2)
            .Crash(5)
            .Counter(Bells.MusicBox, Hook, octave: 1).Gain(-2)
            .Stabs(Keys.Rave, "x-.x -.x- .... x-..").Gain(-2);
        // Chords and tune are written in the old key, so this section and the next each need
        // Modulate(2) to match the third chorus.
        song.Section("outro", 4, "C D C D")
            .Modulate(2)
            .Drums(Grooves.ChipVerse, Fills.LongToms).Crash()
            .Bass(Chips.Bass, Octaves, octave: 1)
            .Arp(Chips.Fm, "1 2 3 4 5 6 5 4")
            .Lead(Chips.Quarter, "E5:3 C5 G4:10 | F#5:3 D5 A4:10 | E6:3 C6 G5:2 C6:8 | F#5:3 A5 D6:2 D6:4 F#6").Gain(-1);
        // The arp has sixteen entries, up to 9 and back down to 2, so a new round starts on 1
        // without striking it twice.
        song.Section("end", 3, "Eadd9")
            .Modulate(2)
            .Impact()
            .Bass(Chips.Bass, "1--- ---- ---- ----", octave: 1).During(1, 1)
            .Pad(Pads.Halo).Sweep(1, 0.4f)
            .Arp(Chips.Fm, "1 2 3 4 5 6 7 8 9 8 7 6 5 4 3 2").Sweep(1, 0.2f)
            .Lead(Chips.Quarter, "E6:12 -:4 | -:16 | -").Gain(-2);
        return song;
    }

    /// <summary>
    /// Pace, side and glow carry over from section to section until they are changed. Messages go
    /// by number in playing order, 1 to 6.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Shows.Twinkle);
        chart.In("verse").Message(1).Lights(Shows.Blocks).Bar(3).Road(Pace.Steady).Bar(5).Message(2);
        chart.In("verse 2").Message(3).Lights(Shows.Sparks).Bar(5).Message(4);
        chart.In("build").Checkpoint(35).Bend(1).Lights(Shows.Rise);
        chart.In("chorus").SideB().Bend(2).ThrowCubes().Effect(Glow.Red).Lights(Shows.Festival);
        // Easy holds for the whole bridge; the second chorus goes back to Steady.
        chart.In("bridge").Checkpoint(55).SideA().EffectsOff().Road(Pace.Easy).Lights(Shows.Drizzle)
            .Bar(3).Message(5).Bar(5).Bend(3).Lights(Shows.Rise);
        chart.In("chorus 2").SideB().Bend(2).Effect(Glow.Yellow).Road(Pace.Steady).Lights(Shows.Stripes);
        // The pace clears in the last bar and stays so through the outro and the end, while side B
        // from the second chorus remains.
        chart.In("chorus 3").Checkpoint(80).ThrowCubes().Effect(Glow.Sun).Lights(Shows.Strobe).Bar(5).Lights(Shows.Festival)
            .Bar(8).Road(Pace.Clear).Message(6);
        chart.In("outro").Lights(Shows.Arrows);
        chart.In("end").Gate().Lights(Shows.Smile);
    }
}
