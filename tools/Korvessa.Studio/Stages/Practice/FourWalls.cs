/*
 * Puts together a house song in F major and a lesson that follows its sections. The strings at the
 * top are tunes, chords and rhythms that Compose hands to instruments, section by section in
 * playing order. Plot refers to those sections by name and places messages, pace and lights at
 * their bars, easing the pace around the break and before the end. The names and lengths in
 * Compose are therefore what Plot rests on, and both have to change together.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Stages;

/// <summary>Piano house under an aurora. It teaches changing floors.</summary>
public sealed class FourWalls() : Stage(1)
{
    /// <summary>
    /// Reaches F only in bar seven. The A under F/A then steps up to Bb, both when the chords go
    /// round and when the break follows the chorus.
    /// </summary>
    private const string HookChords = "Bbmaj7 C Am7 Dm7 Gm7 C Fadd9 F/A";

    /// <summary>
    /// Rests take lengths just as notes do, and a bar adds up to 16: the first is 2 + 2 + 1 + 1 + 2
    /// + 3 + 3 + 2.
    /// </summary>
    private const string Hook = """
        -:2 F5 F5:1 - D5:2 F5:3 G5 A5:2  | G5:3 E5 C5:4 -:2 C5 D5 | E5:2 -:1 E5:2 -:1 C5:2 E5:3 G5 A5:2 | F5:3 E5 D5:6 -:4 |
        -:2 F5 F5:1 - D5:2 F5:3 G5 Bb5:2 | A5:3 G5 E5:4 -:2 G5 A5 | C6:3 A5 F5:4 G5:2 A5 G5             | F5:10 -:6
        """;

    private const string VerseChords = "Gm9 C9 Fmaj9 Dm9";

    private const string Verse = """
        -:2 D5 - Bb4:1 D5:2 -:1 F5:2 - D5 | E5:3 D5 C5:2 -:8 | -:2 C5 - A4:1 C5:2 -:1 E5:2 - G5 | F5:3 E5 D5:2 -:8 |
        -:2 D5 - Bb4:1 D5:2 -:1 F5:2 - A5 | G5:3 E5 C5:2 -:4 D5:2 E5 | A5:3 G5 E5:2 C5:3 E5 G5:2 | F5:3 E5 D5:2 -:8
        """;

    /// <summary>
    /// The three notes that end bar two are a pick-up into the A4 of bar three, so the two bars
    /// have to stay together.
    /// </summary>
    private const string Calls = "-:16 | -:10 G4:2 A4 C5 | A4:4 -:12 | -:10 A4:2 C5 D5";
    /// <summary>
    /// The two bars differ in the last beat alone, ".x-." against "x-x.", so the figure needs both.
    /// </summary>
    private const string Piano = "x-.x -.x- ..x- .x-. | x-.x -.x- ..x- x-x.";
    private const string Bounce = "1-.. ..1- .8.1 -.5. | 1-.. ..1- .8.1 -.>-";

    protected override Song Compose()
    {
        var song = new Song("F major", 124, Kits.House.Tuned(1.06f, 0.9f))
        {
            Swing = 0.16,
            Hall = 1.8f,
            Loudness = -14.7,
            Echo = new(0.5, 0.35f, 5000, IsPingPong: false),
            Balance = new(Bass: 1.5f, Drums: 1),
            Voicing = new(1.2f, 0.85f, 0.9f),
            Tone = new(Low: -4, High: 4.5f, HighHz: 5130, PresenceHz: 6500),
        };
        song.Section("intro", 4, VerseChords)
            .Stabs(Keys.Piano, Piano).Sweep(0.3f, 0.8f)
            .Pad(Pads.Air)
            .Drums(Grooves.Pulse.With(Drum.Shaker, "oxXx"), Fills.Claps).Swell();
        song.Section("verse", 8, VerseChords)
            .Drums(Grooves.DeepHouse, Fills.Claps).Gain(-1).Crash()
            .Bass(Basses.Deep, Bounce).Gain(-1)
            .Stabs(Keys.Electric, "x--- --x- ---. ..x.").Gain(-1)
            .Counter(Leads.Vox, Calls);
        // Built afresh and not with Repeat, so a change to the verse does not reach it, although
        // chords, bass and electric piano are the same.
        song.Section("verse 2", 8, VerseChords)
            .Drums(Grooves.HouseVerse.With(Drum.Shaker, "xoxx"), Fills.Snare).Gain(-1)
            .Bass(Basses.Deep, Bounce).Gain(-1)
            .Stabs(Keys.Electric, "x--- --x- ---. ..x.").Gain(-1)
            .Pad(Pads.Air).Gain(-2)
            .Lead(Bells.Marimba, Verse).Gain(-2);
        // The tune rises D, E, F, G, one note to a bar, and its notes shorten from 3 steps to 2
        // and then 1. During(1, 2) keeps the kick and clap pattern to the first half.
        song.Section("build", 4, "Gm7 Am7 Bbmaj7 C7sus4")
            .Drums(Grooves.Kicks.With(Drum.Clap, ".... X...")).Gain(-2).During(1, 2).Roll()
            .Stabs(Keys.Piano, Piano).Sweep(0.5f, 1)
            .Pad(Pads.Sweep)
            .Lead(Leads.Vox, "D5:3 D5 D5:2 -:8 | E5:3 E5 E5:2 -:8 | F5:3 F5 F5:2 F5:3 F5 F5:2 | G5:2 G5 G5 G5 G5:1 G5 G5 G5 -:4").Gain(-3)
            .Gap().Riser();
        song.Section("chorus", 8, HookChords)
            .Drums(Grooves.HouseChorus, Fills.Claps).Impact()
            .Bass(Basses.Organ, "1-.1 -.8- ..1- .5>.")
            .Stabs(Keys.Piano, Piano).Gain(1.5f)
            .Pad(Pads.Strings).Gain(-2)
            .Lead(Leads.Vox, Hook);
        // The same chords and tune as the chorus, on softer layers. The bass is held back until
        // bar five.
        song.Section("break", 8, HookChords)
            .Drums(Grooves.Pulse.With(Drum.Conga, "...x ..x. ..o. x...")).Fall().Roll(2)
            .Pad(Pads.Air).Gain(1)
            .Stabs(Keys.Electric, "x--- ---- --x- ----")
            .Bass(Basses.Hum, "1--- ---- ---- ----").Gain(-4).During(5, 8)
            .Lead(Bells.Vibes, Hook).Gain(-3)
            .Gap().Riser();
        // The new groove has only a ride, so the rest of the beat has to come from the chorus.
        song.Repeat("chorus", "chorus 2")
            .Drums(new Groove((Drum.Ride, "x.X."))).Crash(5)
            .Harmony(Leads.Flute, Hook)
            .Arp(Plucks.Ripple, "5.3 4.2 6.", octave: 1).Gain(-2);
        // Quotes bars one and five of Hook, and ends on a C7sus4 that settles on the Fmaj9 of the
        // last section.
        song.Section("outro", 4, "Bbmaj7 C Gm7 C7sus4")
            .Drums(Grooves.HouseVerse, Fills.Claps).Crash()
            .Bass(Basses.Deep, Bounce)
            .Stabs(Keys.Piano, Piano)
            .Lead(Leads.Vox, "-:2 F5 F5:1 - D5:2 F5:3 G5 A5:2 | G5:6 -:10 | -:2 F5 F5:1 - D5:2 F5:3 G5 Bb5:2 | G5:8 -").Gain(-1);
        song.Section("end", 3, "Fmaj9")
            .Impact()
            .Stabs(Keys.Piano, "x--- ---- ---- ----").During(1, 1)
            .Bass(Basses.Hum, "1--- ---- ---- ----").Gain(-2).During(1, 1)
            .Pad(Pads.Air).Sweep(1, 0.3f)
            .Lead(Bells.Vibes, "F5:3 A5 C6:4 G5:2 A5 E6 | C6:16 | -").Gain(-4);
        return song;
    }

    /// <summary>
    /// Calls take effect at the bar reached so far, and side, glow and pace last until they are set
    /// again. The first pace comes at bar three of the second verse, after messages 1 to 3.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Shows.Twinkle);
        chart.In("verse").Message(1).Lights(Shows.Blocks).Bar(4).Message(2).Bar(8).Message(3);
        chart.In("verse 2").Lights(Shows.March).Bar(3).Road(Pace.Steady).Message(4);
        chart.In("build").Checkpoint(40).Bend(1).Lights(Shows.Rise).Bar(4).Road(Pace.Clear);
        chart.In("chorus").SideB().Bend(2).ThrowCubes().Effect(Glow.Green).Road(Pace.Steady).Lights(Shows.Festival);
        // Clear lasts for six bars, with message 5 at bar two, and Steady returns two bars before
        // the second chorus.
        chart.In("break").Checkpoint(60).SideA().EffectsOff().Road(Pace.Clear).Lights(Shows.Drizzle)
            .Bar(2).Message(5).Bar(5).Bend(3).Lights(Shows.Rise).Bar(7).Road(Pace.Steady);
        // Neither SideA nor EffectsOff comes later, so side B and its glow last to the gate.
        chart.In("chorus 2").SideB().Effect(Glow.Circle).Effect(Glow.Blue).Road(Pace.Steady).Lights(Shows.Waves)
            .Bar(5).Bend(2).Lights(Shows.Festival).Bar(8).Road(Pace.Clear).Message(6);
        chart.In("outro").Lights(Shows.Arrows);
        chart.In("end").Gate().Lights(Shows.Smile);
    }
}
