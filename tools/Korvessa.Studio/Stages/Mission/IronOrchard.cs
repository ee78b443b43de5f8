/*
 * Builds a song and chart around one rhythm, strikes on steps 1, 3, 6 and 9 of the bar, which
 * returns in the hook, the bass lines, the blossom melody and the Smith groove. Compose gives the
 * kit's conga voice to the Anvil sound, so conga lines in the grooves are anvil parts here. Plot
 * works on the sections by name, first for scenery and obstacles, then again for the rings.
 * Section names and lengths therefore tie the two methods together.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Stages;

/// <summary>
/// An electro work song: three hammer blows and a spark, answered by an anvil. When the forge falls quiet, the orchard flowers in the
/// major. It brings in the wall pillar.
/// </summary>
public sealed class IronOrchard() : Stage(9)
{
    public const string Key = "C minor";
    /// <summary>
    /// Eight bars, one entry each. The comma in "G,Cm" halves the last bar, so the dominant
    /// resolves before the section ends.
    /// </summary>
    public const string HookChords = "Cm Eb/Bb F/A Ab Cm Eb/Bb Db G,Cm";

    /// <summary>
    /// The opening bar shows the hammer rhythm: C5:2, C5 with the same 2, a rest of 1, C5:2, a rest
    /// of 1, then G5, giving starts on steps 1, 3, 6 and 9. Bars 2, 4 and 8 end with four steps of
    /// rest, which leave space for the anvil.
    /// </summary>
    public const string Hook = """
        C5:2 C5 -:1 C5:2 -:1 G5:4 F5:2 Eb5 | G5:3 Eb5 Bb4:6 -:4     | C5:2 C5 -:1 C5:2 -:1 A5:4 G5:2 F5 | Ab5:3 G5 Eb5:6 -:4 |
        C5:2 C5 -:1 C5:2 -:1 C6:4 Bb5:2 G5 | Bb5:3 G5 Eb5:6 F5:2 G5 | Ab5:2 Ab5 -:1 Ab5:2 -:1 F5:4 Db5  | D5:3 B4 D5:2 C5:4 -
        """;

    public const string BlossomChords = "Abmaj7 Eb/G Fm7 Ebadd9 Abmaj7 Bb Dbmaj7 Gsus4,G";

    /// <summary>
    /// Keeps the hammer's starts on steps 1, 3, 6 and 9, but lengthens the third and fourth notes,
    /// as in "Eb5:2 Eb5 -:1 Eb5:3 C6:8".
    /// </summary>
    public const string Blossom = """
        Eb5:2 Eb5 -:1 Eb5:3 C6:8 | Bb5:6 G5:2 Eb5:8 | F5:2 F5 -:1 F5:3 C6:4 Ab5 | G5:6 F5:2 Bb4:8 |
        Eb5:2 Eb5 -:1 Eb5:3 Eb6:8 | D6:6 Bb5:2 F5:8 | F5:4 Ab5 C6 Ab5           | G5:8 B5:4 -
        """;

    /// <summary>Tuned to G, with the clangorous overtones of a steel bar.</summary>
    public static readonly Sound Anvil = new(
        -25.5,
        new Layer(Source.Sine, 1, 0.32f) { Pitch = 784 },
        new Layer(Source.Sine, 0.8f, 0.22f) { Pitch = 2164 },
        new Layer(Source.Sine, 0.5f, 0.12f) { Pitch = 4234 },
        new Layer(Source.Metal, 0.3f, 0.04f) { Pitch = 610, Bottom = 1500, Top = 9000 })
    { Drive = 1.3f, Reverb = 0.4f, Pan = 0.25f };

    private const string VerseChords = "Cm7 Cm7 Fm7 Gm7";

    private const string Verse = """
        -:2 G4 Bb4 C5:3 -:1 C5:2 Bb4 G4 | Eb4:2 F4 ~G4:6 -:6 | -:2 Ab4 C5 Eb5:3 -:1 Eb5:2 C5 Ab4 | Bb4:2 G4 ~D5:6 -:6 |
        -:2 G4 Bb4 C5:3 -:1 C5:2 D5 Eb5 | G5:2 F5 ~Eb5:6 -:6 | F5:3 Eb5 C5:2 Ab4:4 C5:2 Eb5      | D5:10 -:6
        """;

    /// <summary>
    /// Four bars that go round twice in "verse 2". Each flourish waits ten steps because the even
    /// bars of Verse sing for ten and rest for six, so the two never overlap.
    /// </summary>
    private const string Sparks = "-:16 | -:10 C6:1 G5 Eb6 C6 G6:2 | -:16 | -:10 D6:1 Bb5 F6 D6 G6:2";
    /// <summary>
    /// Each bar repeats the hammer rhythm from a higher note, F4, G4, Ab4, then G5. The final four
    /// steps rest for the section's Gap, after B5 has led towards the C of the chorus.
    /// </summary>
    private const string Stoke = "F4:2 F4 -:1 F4:3 C5:8 | G4:2 G4 -:1 G4:3 Eb5:8 | Ab4:2 Ab4 -:1 Ab4:3 F5:8 | G5:2 G5 -:1 G5:3 B5:4 -";
    private const string Piston = "!1.1. .1.. !8-.1 7.5. | !1.1. .1.. 3-.4 -.5.";
    private const string Hammers = "!1.1. .1-. !8-.1 .81.";

    /// <summary>
    /// Three BLO entries and a RAD follow the hook's pattern of three blows and a longer fourth
    /// note.
    /// </summary>
    private const string Blows = "BLO_2,3 BLO_5,3 . BLO_8,3 RAD_11,5 . . . | GOD_3,10 GOD_5,8 RET RAD_6,2";
    private const string Trees = "GOU_2,6,10 COT_1,5:3,5:5,6:7,6:9,5:11,5 | GOU_4,8,12 RAD_4,5:8,5";

    /// <summary>
    /// A copy of Leads.Razor with one modulated oscillator added after its own. Name is replaced
    /// because the copy would otherwise keep the old one.
    /// </summary>
    private static readonly Patch Rivet = Leads.Razor with
    {
        Oscillators = [.. Leads.Razor.Oscillators, Oscillators.Modulated(3, 2.4f, 0.09f, 0.6f)],
        Name = nameof(Rivet),
    };

    /// <summary>
    /// The conga line is silent but for step 13 of the second bar, where the anvil falls into the
    /// rest that ends each second bar of the verse.
    /// </summary>
    private static readonly Groove Shift = new(
        (Drum.Kick, "X.x. .X.. ..X. .... | X.x. .X.. ..X. ...x"),
        (Drum.Snare, ".... X..."),
        (Drum.Hat, "x.xo x.xx X.xo x.x."),
        (Drum.Conga, ".... .... .... .... | .... .... .... x..."));

    /// <summary>
    /// Must stay below Shift: static fields are initialised in the order they are written, and
    /// Shift would still be null if this came first. Its anvil strikes twice, on steps 13 and 15 of
    /// the second bar, in the hook's rests.
    /// </summary>
    private static readonly Groove FullShift = Shift
        .With(Drum.Clap, ".... X...")
        .With(Drum.Hat, "Xxxo Xxxo Xxxo Xxrr")
        .With(Drum.OpenHat, ".... .... ..x. ....")
        .With(Drum.Conga, ".... .... .... .... | .... .... .... X.X.");

    /// <summary>
    /// Anvil alone, striking the hook's rhythm: "X.x. .X.. X..." sounds on steps 1, 3, 6 and 9. The
    /// second bar adds an answer at its end.
    /// </summary>
    private static readonly Groove Smith = new((Drum.Conga, "X.x. .X.. X... .... | X.x. .X.. X.o. x.xx"));

    /// <summary>
    /// Gain, Sweep and During follow the part they shape, so a new part should not be put between a
    /// part and its settings. In chord strings such as the forge's "C5 C5 Db5 G5" the 5 means a
    /// root and fifth, whereas in melodies C5 is a note in an octave.
    /// </summary>
    protected override Song Compose()
    {
        // The anvil is put in after Tuned, so the kit's retuning is not applied to it and it keeps
        // the G it was built on.
        var song = new Song(Key, 124, Kits.Electro.Tuned(1.05f, 0.85f).With((Drum.Conga, Anvil)))
        {
            Hall = 1.9f,
            Pump = 0.85f,
            Loudness = -12.7,
            Lift = 6.3f,
            Echo = new(0.25, 0.45f, 5500, IsPingPong: false),
            Balance = new(Stabs: 2, Drums: 1),
            Voicing = new(1.15f, 0.7f, 0.7f, 0.9f),
            Tone = new(Low: 4.4f, High: 3.5f, Presence: 0, LowHz: 210, HighHz: 5630, PresenceHz: 6500),
        };
        song.Section("intro", 4, "Cm")
            .Drums(Smith.With(Drum.Hat, "..o."), Fills.Stutter).Gain(-1)
            .Pad(Pads.Dark)
            .Bass(Basses.Growl, Piston).Sweep(0.1f, 0.6f).Gain(-3).Swell();
        song.Section("verse", 8, VerseChords)
            .Drums(Shift, Fills.Snare).Gain(-1.5f).Crash()
            .Bass(Basses.Growl, Piston).Sweep(0.6f, 0.7f).Gain(-1)
            .Pad(Pads.Dark).Gain(-1)
            .Lead(Leads.Talk, Verse).Gain(-2.5f);
        song.Repeat("verse", "verse 2")
            .Counter(Plucks.Zap, Sparks)
            .Stabs(Keys.Clav, "..x. ...x ..x. .x..").Gain(-2);
        // Only the offbeat anvil and the kicks accompany the climb, leaving the full groove for
        // the chorus.
        song.Section("stoke", 4, "Fm Eb/G Db/Ab G")
            .Drums(Grooves.Kicks.With(Drum.Conga, "..o.")).Gain(-2).Roll(2)
            .Bass(Basses.Growl, "1.1.").Sweep(0.4f, 1).Gain(-1.5f)
            .Pad(Pads.Sweep)
            .Lead(Leads.Talk, Stoke).Gain(-2)
            .Gap().Riser();
        song.Section("chorus", 8, HookChords)
            .Drums(FullShift, Fills.Stutter).Impact()
            .Bass(Basses.Growl, Hammers)
            .Pad(Pads.Pulsing).Gain(1.5f)
            .Arp(Plucks.Zap, "1 4 2 5 3 6 2 5")
            .Lead(Rivet, Hook).Gain(0.5f);

        // Stop time: the whole band strikes with the hammer.
        song.Section("forge", 4, "C5 C5 Db5 G5")
            .Drums(Smith.With(Drum.Kick, "X.x. .X.. X... ....").With(Drum.Clap, ".... .... X... ...."), Fills.Toms).Crash()
            .Bass(Basses.Growl, "1-1- .1-. 8--- ....")
            .Stabs(Keys.Rave, "x-x- .x-. x--- ....").Gain(1);
        song.Section("blossom", 8, BlossomChords)
            .Drums(Grooves.Heartbeat.With(Drum.Rim, ".... .... x... ...."), Fills.Rush).Gain(-3).Fall().Riser(2)
            .Bass(Basses.Boom, "1--- ---- --1- ----").Gain(-4)
            .Pad(Pads.Glass)
            .Arp(Bells.Marimba, "1 3 2 4 3 5", step: 2)
            .Lead(Leads.Flute, Blossom).Gain(-3);
        // Starts from the finished chorus and doubles its hook with brass harmony and a marimba an
        // octave up, so changes to "chorus" reach this one too.
        song.Repeat("chorus", "chorus 2")
            .Crash(5)
            .Harmony(Leads.Brass, Hook)
            .Counter(Bells.Marimba, Hook, octave: 1).Gain(-2);
        // The first two bars are the hook's last two, over the same chords. The third starts alike
        // but leaps to Db6, and the tilde slides on to D6.
        song.Section("whistle", 4, "Db G,Cm Db Gsus4,G")
            .Drums(FullShift, Fills.LongToms).Crash()
            .Bass(Basses.Growl, Hammers)
            .Pad(Pads.Pulsing).Gain(1)
            .Lead(Rivet, "Ab5:2 Ab5 -:1 Ab5:2 -:1 F5:4 Db5 | D5:3 B4 D5:2 C5:4 - | Ab5:2 Ab5 -:1 Ab5:2 -:1 Db6:8 | ~D6:12 -:4");
        song.Section("end", 3, "Cmadd9")
            .Impact().Drums(Smith).During(1, 1)
            .Bass(Basses.Growl, "1-1- .1-. 1--- ----").During(1, 1)
            .Pad(Pads.Glass).Sweep(1, 0.4f)
            .Arp(Bells.Marimba, "1 3 2 4 3 5", step: 2).Sweep(1, 0.3f)
            .Lead(Rivet, "C6:2 C6 -:1 C6:2 -:1 C5:8 | -:16 | -");
        return song;
    }

    /// <summary>
    /// Bar counts from 1 within the named section, and a fresh In goes back to its first bar. That
    /// is what allows the rings to be placed in a separate pass below.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Blows);
        chart.In("verse").Message(1).Lights(Shows.Blocks).Bar(3).Road(Pace.Steady).Bar(5).Message(2);
        chart.In("verse 2").WallPillar().Lights(Trees).Bar(7).WallPillar();
        chart.In("stoke").Checkpoint(35).Bend(1).Effect(Glow.Red).Lights(Shows.Rise);
        chart.In("chorus").SideB().Bend(2).ThrowCubes().WallPillar().Lights($"{Blows} | STR_4 SHU_4 STR_6 SHU_6 | FLO . WAV_V .")
            .Bar(5).Words(1);
        // Four light segments for four bars: the words come in bars 1 and 3, the same bars as the
        // wall pillars.
        chart.In("forge").SideA().WallPillar().Lights("MSG_STRIKE,3 | AON RET RAD_3,3:10,4 . | MSG_AGAIN,3 | AON RET RAD_6,3 .")
            .Bar(3).WallPillar();
        chart.In("blossom").Checkpoint(65).EffectsOff().Effect(Glow.Green).Bend(3).Lights(Trees)
            .Bar(5).Letters(1).Lights(Shows.Rise);
        chart.In("chorus 2").SideB().Bend(2).ThrowCubes().Effect(Glow.Yellow).WallPillar().Road(Pace.Peak).Lights(Shows.Festival)
            .Bar(7).WallPillar();
        chart.In("whistle").Words(2).Message(3).Lights(Shows.Arrows);
        chart.In("end").Gate().EffectsOff().Lights(Shows.Smile);

        // Second pass, for the rings. Offers of one colour come first, then pairs and threes, and
        // both "blossom" and "chorus 2" offer all five in one call, each in its own order.
        chart.In("verse").Offer(Ring.Red).Bar(3).Offer(Ring.Blue).Bar(6).Offer(Ring.Red).Bar(8).Offer(Ring.Blue);
        chart.In("verse 2").Bar(4).Offer(Ring.Pink).Bar(6).Offer(Ring.Green);
        chart.In("stoke").Bar(2).Offer(Ring.Red, Ring.Pink);
        chart.In("chorus").Bar(2).Offer(Ring.Yellow, Ring.Green, Ring.Blue).Bar(6).Offer(Ring.Pink);
        chart.In("forge").Bar(2).Offer(Ring.Yellow);
        chart.In("blossom").Bar(2).Offer(Ring.Green, Ring.Red, Ring.Pink, Ring.Yellow, Ring.Blue);
        chart.In("chorus 2").Offer(Ring.Red, Ring.Blue, Ring.Pink, Ring.Green, Ring.Yellow);
    }
}
