/*
 * Builds a ten-section song and its stage chart, drawing the hook, hook chords, arpeggio and
 * spectrum melody from PrismVault's public constants, so an edit there changes this stage too.
 * Compose assembles the Song from the pattern strings, the patch and the grooves held here. Plot
 * then sets lights, obstacles and glows on that song's bars. The two meet only through section
 * names such as "chorus 3" and bar numbers within them, so a renamed or shortened section has to
 * be changed in both methods.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Stages;

/// <summary>
/// Prism Vault as electro funk. Every colour has a turn as a soloist, then all play the hook together, and every kind of obstacle comes
/// once or more.
/// </summary>
public sealed class WhiteLight() : Stage(27)
{
    /// <summary>
    /// Each entry is one bar, and the comma splits the fourth between F and C. Four bars serve the
    /// eight-bar verse, so the progression goes round twice under the melody.
    /// </summary>
    private const string VerseChords = "G7 G7 C9 F,C";

    /// <summary>
    /// A bar holds sixteen steps, and a length stays in force until another is given. The first bar
    /// adds up as 1+1+1+2+1+2+2+1+2+3 = 16: the dash after D5 keeps its 1, and B4 keeps the 2 of
    /// the rest before it. Changing one length therefore also changes the unmarked notes after it.
    /// </summary>
    private const string Verse = """
        D5:1 - D5 F5:2 G5:1 -:2 B4 D5:1 -:2 G4:3 | -:6 F5:1 G5 - F5 D5:2 C5:1 B4:3 |
        E5:1 - E5 G5:2 Bb5:1 -:2 G5 E5:1 -:2 C5:3 | A4:3 C5 F5:2 E5:3 C5 G4:2 |
        D5:1 - D5 F5:2 G5:1 -:2 B5 A5:1 -:2 G5:3 | -:6 B5:1 D6 - B5 G5:2 F5:1 D5:3 |
        E5:1 - E5 G5:2 Bb5:1 -:2 D6 C6:1 -:2 G5:3 | A5:3 F5 C5:2 E5:4 -
        """;

    /// <summary>
    /// Two bars long, to match both the two chords of "turns" and the two-bar window each soloist
    /// gets.
    /// </summary>
    private const string Turn = "E5:1 G5 A5 B5:3 D6:2 B5:1 A5 G5:2 E5:4 | A5:3 G5 E5:2 C#5:1 E5 A5:2 -:4";
    /// <summary>
    /// Opens with the first bar of PrismVault's hook, then moves the same shape to Eb and F. The
    /// closing dash inherits 8, leaving half a bar of rest where the section has its Gap(2).
    /// </summary>
    private const string Focus = "G5:3 D5 A5 D5 B5:2 D6 | G5:3 Eb5 Bb5 Eb5 G5:2 Eb6 | A5:3 F5 C6 F5 A5:2 F6 | D6:8 -";
    /// <summary>
    /// The exclamation mark marks the note after it and takes no step: "!1..1" is four steps, so
    /// each half of the line fills one bar of sixteen.
    /// </summary>
    private const string Pop = "!1..1 ..!8. .1.7 !8.5. | !1..1 ..!8. .5.4 5.>.";
    private const string Robot = "!1.81 .1!8. 1.81 .5!8.";

    /// <summary>
    /// The two numbers of each GOU pair add up to 13, so the pairs close in from 1,12 to 6,7.
    /// </summary>
    private const string Lens = "GOU_1,12 GOU_2,11 GOU_3,10 GOU_4,9 GOU_5,8 GOU_6,7 RAD_6,3:7,4 . | BUL_1,6 BUL_2,5 BUL_3,4 CIR_4";
    private const string Blaze = "AON . PLA_START . | ALF_START,1 | FLO CIR_6 WAV_V WAV_H | SHU_12 BOR_6 STR_12 ALF_STOP";

    /// <summary>
    /// The "with" expression copies Leads.Talk and leaves the library patch as it was. The spread
    /// keeps its oscillators and adds one saw stack, and Name is set because the copy would
    /// otherwise carry the source's name.
    /// </summary>
    private static readonly Patch Filament = Leads.Talk with
    {
        Oscillators = [.. Leads.Talk.Oscillators, Oscillators.Stack(Wave.Saw, 3, 15, 0.5f, 0.5f)],
        Filter = Leads.Talk.Filter with { Cutoff = 1300, Attack = 0.03f },
        Name = nameof(Filament),
    };

    /// <summary>
    /// Lines may differ in length: the kick is written over two bars, while the clap's eight steps
    /// stand for both halves of a bar.
    /// </summary>
    private static readonly Groove Lock = new(
        (Drum.Kick, "X..x ..X. .x.. .... | X..x ..X. .x.x ..x."),
        (Drum.Clap, ".... X..."),
        (Drum.Hat, "Xoxx Xox. Xoxx Xorr"),
        (Drum.Conga, ".... .... ..x. ...x"));

    private static readonly Groove Floodlit = Grooves.ElectroStomp.With(Drum.OpenHat, "..X.").With(Drum.Conga, "x..x ..x. .... x.x.");

    protected override Song Compose()
    {
        // The song is in A major, but the notes and chords are spelled in PrismVault's G major.
        // WrittenIn states that, which lets borrowed phrases and those written here share one
        // spelling.
        var song = new Song("A major", 134, Kits.Electro.Tuned(0.97f, 1.1f))
        {
            WrittenIn = PrismVault.Key,
            Hall = 2,
            Pump = 1.1f,
            Loudness = -13.2,
            Lift = 4,
            Echo = new(1, 0.45f, 3800),
            Balance = new(Bass: -2, Pad: 2, Stabs: 1),
            Voicing = new(1.3f, 1.1f, 1.4f),
            Tone = new(Low: 0.5f, High: -0.3f, Presence: 6, HighHz: 8070, PresenceHz: 5550),
        };
        song.Section("intro", 4, "G A/G Cmaj7 D")
            .Pad(Pads.Pulsing).Sweep(0.3f, 0.9f)
            .Arp(Plucks.Zap, PrismVault.Facets).Sweep(0.4f, 1).Gain(1)
            .Drums(Lock.Without(Drum.Kick, Drum.Clap), Fills.Stutter);
        song.Section("verse", 8, VerseChords)
            .Drums(Lock, Fills.Stutter).Gain(-1.5f).Crash()
            .Bass(Basses.Rubber, Pop).Gain(-1)
            .Stabs(Keys.Clav, ".x.. x..x ..x. .x..").Gain(-1)
            .Lead(Leads.Razor, Verse).Gain(-2.5f).Riser(2);
        song.Section("chorus", 8, PrismVault.HookChords)
            .Drums(Floodlit, Fills.Claps).Impact()
            .Bass(Basses.Growl, Robot)
            .Pad(Pads.Pulsing).Gain(1)
            .Arp(Plucks.Zap, PrismVault.Facets).Gain(-1)
            .Lead(Filament, PrismVault.Hook).Gain(0.5f);
        // Five soloists share ten bars, each During window covering two. The windows begin on odd
        // bars, so each player gets Turn from its first note; the guitar plays it an octave lower.
        // Plot changes glow and obstacle on the same grid.
        song.Section("turns", 10, "Em7 A7")
            .Drums(Lock, Fills.Toms).Gain(-1.5f).Crash()
            .Bass(Basses.Rubber, Pop).Gain(-1)
            .Stabs(Keys.Electric, "x--. ..x- .... .x..").Gain(-1)
            .Lead(Leads.Guitar, Turn, octave: -1).Gain(-2).During(1, 2)
            .Lead(Bells.Vibes, Turn).Gain(-2).During(3, 4)
            .Lead(Leads.Vox, Turn).Gain(-2).During(5, 6)
            .Lead(Chips.Square, Turn).Gain(-2).During(7, 8)
            .Lead(Leads.Brass, Turn).Gain(-1).During(9, 10);
        song.Section("spectrum", 8, PrismVault.SpectrumChords)
            .Drums(Grooves.SynthwaveHalf, Fills.Snare).Gain(-3).Fall()
            .Bass(Basses.Boom, "1--- --1- ---- ----").Gain(-3)
            .Pad(Pads.Choir)
            .Arp(Bells.Glass, PrismVault.Facets, step: 2)
            .Lead(Leads.Neon, PrismVault.Spectrum).Gain(-3);
        song.Section("focus", 4, "G Eb F Dsus4")
            .Drums(Grooves.Kicks).Gain(-2).Roll()
            .Bass(Basses.Growl, "1.8.").Sweep(0.3f, 1).Gain(-1.5f)
            .Pad(Pads.Sweep)
            .Lead(Filament, Focus).Gain(-2)
            .Gap(2).Riser();
        song.Repeat("chorus", "chorus 2")
            .Harmony(Leads.Brass, PrismVault.Hook);
        // Taken from "chorus 2", not "chorus", so the brass harmony added there comes along. Three
        // of the soloists then join on the hook, two steps higher.
        song.Repeat("chorus 2", "chorus 3")
            .Modulate(2)
            .Crash(5)
            .Pad(Pads.Choir).Gain(-1)
            .Counter(Leads.Guitar, PrismVault.Hook, octave: -1).Gain(-2)
            .Counter(Bells.Vibes, PrismVault.Hook).Gain(-3)
            .Counter(Chips.Square, PrismVault.Hook).Gain(-5);
        // This section and "end" are new, not repeats, so each calls Modulate(2) itself to stay in
        // the raised key of the last chorus.
        song.Section("outro", 4, "Eb F Eb F")
            .Modulate(2)
            .Drums(Floodlit, Fills.LongToms).Crash()
            .Bass(Basses.Growl, Robot)
            .Pad(Pads.Wall)
            .Lead(Filament, "G5:3 Eb5 Bb5:10 | A5:3 F5 C6:10 | Bb5:3 G5 Eb6:10 | C6:3 A5 F6:6 -:4");
        song.Section("end", 3, "Gadd9")
            .Modulate(2)
            .Impact()
            .Bass(Basses.Boom, "1--- ---- ---- ----").During(1, 1)
            .Pad(Pads.Choir).Sweep(1, 0.5f)
            .Arp(Bells.Glass, PrismVault.Facets, octave: 1, step: 2).Sweep(1, 0.3f)
            .Lead(Leads.Neon, "G5+D6:16 | -:16 | -").Gain(-4);
        return song;
    }

    /// <summary>
    /// In picks a section by the name Compose gave it, and Bar counts from 1 within that section.
    /// Calls after a Bar belong to that bar until the next one.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Lens);
        chart.In("verse").Lights(Shows.Blocks).Bar(3).Road(Pace.Peak).Bar(5).Bend(1).Bar(6).Words(1);
        // Light scripts are joined with the same " | " that separates their own segments, so Lens
        // plays before Waves.
        chart.In("chorus").SideB().Bend(2).ThrowCubes().Effect(Glow.Sun).Shutter(1).Lights($"{Lens} | {Shows.Waves}")
            .Bar(5).Letters(1).Bar(7).BrokenWindow();

        // An obstacle and a colour for each soloist.
        chart.In("turns").Checkpoint(35).SideA().EffectsOff().Effect(Glow.Red).Lights(Shows.Sparks)
            .Bar(2).Laser(1)
            .Bar(3).Effect(Glow.Blue).Lights(Shows.Drizzle).Bar(4).Rain()
            .Bar(5).Effect(Glow.Circle).Lights(Shows.Waves).Bar(6).CircleEye()
            .Bar(7).Effect(Glow.Green).Lights(Shows.Blocks).Bar(8).WallPillar()
            .Bar(9).Effect(Glow.Yellow).Lights(Shows.Stripes).Bar(10, 3).Net();
        // Checkpoint values climb in playing order: 35 in "turns", 55 here at bar 3, and 80 in
        // "chorus 3".
        chart.In("spectrum").EffectsOff().Bend(3).Road(Pace.Steady).Lights(Shows.Twinkle)
            .Bar(3).Checkpoint(55).Bar(5).Letters(2).Lights(Lens).Bar(7).Words(2);
        chart.In("focus").Bend(1).Road(Pace.Peak).Lights(Shows.Rise);
        chart.In("chorus 2").SideB().Bend(2).ThrowCubes().Effect(Glow.Sun).BrokenWindow().Lights(Shows.Festival)
            .Bar(3).WallPillar().Bar(7).Laser(1);
        chart.In("chorus 3").Checkpoint(80).ThrowCubes().Effect(Glow.Circle).Lights(Blaze)
            .Bar(4).Net().Bar(7).CircleEye();
        // Four segments for the four bars of the outro; "end" likewise has three for three.
        chart.In("outro").Shutter(2).Lights("MSG_WHITE,3 | MSG_LIGHT,3 | ARR | ARR");
        chart.In("end").Gate().Lights("AON | SMI | SMI");
    }
}
