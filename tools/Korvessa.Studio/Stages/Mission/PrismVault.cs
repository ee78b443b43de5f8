/*
 * Builds a trance song and chart whose hook is heard in the choruses and, on piano, in the vault,
 * and whose "spectrum" section pairs one chord with each of five colours. Compose sets out the
 * sections from the strings, patch and groove below. Plot places scenery first and rings
 * afterwards, finding sections by the names Compose gave them. Key, HookChords, Hook,
 * SpectrumChords, Spectrum and Facets are public because WhiteLight builds on them, so changes
 * here are heard in that stage as well.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Stages;

/// <summary>
/// Trance with a raised fourth in it. A piano finds the tune alone in the vault, and the spectrum then climbs five chords, one for each
/// ring. Wall pillar, net and circle eye all come back.
/// </summary>
public sealed class PrismVault() : Stage(12)
{
    public const string Key = "G major";
    /// <summary>
    /// Eight bars for the eight of Hook. The A chords carry the C# that the melody leans on, a
    /// raised fourth in G major.
    /// </summary>
    public const string HookChords = "G A/G Cmaj7 D Em A Cadd9,D G";

    /// <summary>
    /// Lengths add up to sixteen in each bar, and an unmarked note keeps the last one: "G5:3 D5 A5
    /// D5 B5:2 D6" is four threes and two twos.
    /// </summary>
    public const string Hook = """
        G5:3 D5 A5 D5 B5:2 D6 | C#6:3 A5 E5:4 A5:2 B5 C#6 | B5:3 E5 G5 E5 B5:2 C6       | A5:3 F#5 D5:6 E5:2 F#5 |
        G5:3 E5 A5 E5 B5:2 E6 | E6:3 C#6 A5:4 B5:2 C#6 A5 | E6:3 D6 C6:2 A5:3 B5 A5:2 | G5:12 -:4
        """;

    public const string SpectrumChords = "Am7 Bm7 Cmaj7 D Em Em A/C# Dsus4,D";

    /// <summary>
    /// Bars 1 to 5 each slide from the chord's root up to its fifth: A to E, B to F#, C to G, D to
    /// A, E to B. The underscore in bar 6 holds that last B for eight more steps while the chord
    /// stays on Em.
    /// </summary>
    public const string Spectrum = """
        A4:4 ~E5:12 | B4:4 ~F#5:12 | C5:4 ~G5:12 | D5:4 ~A5:12 | E5:4 ~B5:12 | _:8 G5:4 B5 | C#6:8 E6 | D6:12 -:4
        """;

    /// <summary>Five notes against the bar's four, so that the accent turns like a crystal.</summary>
    public const string Facets = "!5 1 3 2 4";

    private const string VerseChords = "Em7 Gadd9/B Cadd9 Dsus4";

    private const string Verse = """
        B4:12 D5:4 | A4:6 B4:2 G4:8 | -:4 G4 C5 D5 | A4:12 -:4 | B4:12 E5:4 | D5:6 B4:2 G5:8 | E5:8 D5:4 C5 | D5:12 -:4
        """;

    private const string Glints = "-:10 G6:3 D6 | -:16 | -:10 E6:3 G6 | -:16";
    /// <summary>
    /// Grows busier towards the chorus, from threes to twos to single steps. Its last eight steps
    /// rest, where the build has its Gap(2).
    /// </summary>
    private const string Refraction = "G5:3 D5 A5 D5 B5:2 D6 | G5:3 E5 A5 E5 C6:2 E6 | A5:2 D6 A5 D6 A5 D6 A5 D6 | A5:1 D6 A5 D6 F#6:4 -:8";

    /// <summary>
    /// The COT positions spread evenly from the middle: 6 first, then 5 and 7, then 4 and 8, with
    /// the second number falling from 5 to 3.
    /// </summary>
    private const string Prism = "BUL_1 BUL_2 BUL_3 BUL_4 BUL_5 . RAD_12,3 . | COT_6,5:5,4:7,4:4,3:8,3 . WAV_H .";
    /// <summary>
    /// One segment for each of the eight bars of "spectrum". The first five name the colours in the
    /// order in which Plot changes the glow and offers the rings, so the three have to be kept in
    /// step.
    /// </summary>
    private const string Colours = "MSG_RED,3 | MSG_BLUE,3 | MSG_PINK,3 | MSG_GREEN,3 | MSG_YELLOW,3 | FLO WAV_H | ALF_START,1 | AON";

    /// <summary>
    /// Copies Leads.Supersaw, keeps its oscillators and adds a modulated one. The library patch is
    /// not changed, and the new Name keeps the two distinct.
    /// </summary>
    private static readonly Patch Beam = Leads.Supersaw with
    {
        Oscillators = [.. Leads.Supersaw.Oscillators, Oscillators.Modulated(4, 1.4f, 0.25f, 0.45f)],
        Name = nameof(Beam),
    };

    /// <summary>
    /// The rim strikes every fifth step, 1, 6, 11 and 16, then 5, 10 and 15 of the second bar, the
    /// same spacing as the accents of Facets. The pattern restarts after two bars, while Facets
    /// runs on.
    /// </summary>
    private static readonly Groove Drive = Grooves.TranceVerse.With(Drum.Rim, "x... .x.. ..x. ...x | .... x... .x.. ..x.");

    protected override Song Compose()
    {
        var song = new Song(Key, 128, Kits.Trance.Tuned(1.1f, 0.85f))
        {
            Hall = 3.4f,
            Pump = 1.2f,
            Loudness = -12.7,
            Lift = 6,
            Echo = new(0.5, 0.4f, 6000, IsPingPong: false),
            Balance = new(Pad: -2, Arp: 2.5f, Drums: 1),
            Voicing = new(1.4f, 0.9f, 1.25f),
            Tone = new(High: 3.9f, Presence: 6, HighHz: 4500, PresenceHz: 6500),
        };
        // With step: 2 each note of Facets takes two steps, so the accent returns every ten: steps
        // 1 and 11, then step 5 of the next bar.
        song.Section("intro", 4, "Gadd9 A/G")
            .Pad(Pads.Air)
            .Arp(Bells.Glass, Facets, octave: 1, step: 2).Gain(1)
            .Riser(2);
        song.Section("descent", 8, "Em7 Em7 Cadd9 Dsus4")
            .Drums(Drive.Without(Drum.Clap), Fills.Claps).Gain(-1.5f).Crash()
            .Bass(Basses.Rolling, "..1-").Gain(-1)
            .Pad(Pads.Air)
            .Arp(Plucks.Trance, Facets).Sweep(0.35f, 0.8f).Gain(2)
            .Counter(Bells.Glass, Glints);
        song.Section("build", 4, "Em7 C Dsus4 D")
            .Drums(Grooves.Kicks).Gain(-3).Roll()
            .Bass(Basses.Rolling, ".111").Sweep(0.3f, 1).Gain(-2)
            .Pad(Pads.Opening)
            .Lead(Beam, Refraction).Sweep(0.4f, 1).Gain(-2)
            .Gap(2).Riser();
        song.Section("chorus", 8, HookChords)
            .Drums(Grooves.TranceChorus, Fills.Claps).Impact()
            .Bass(Basses.Rolling, ".118 .111")
            .Pad(Pads.Wall).Gain(1)
            .Arp(Plucks.Trance, Facets).Gain(-1)
            .Lead(Beam, Hook).Gain(0.5f);
        song.Section("verse", 8, VerseChords)
            .Drums(Drive, Fills.Rush).Gain(-1.5f).Crash()
            .Bass(Basses.Rolling, ".111 .111 .111 .181").Gain(-1.5f)
            .Pad(Pads.Warm).Gain(-1)
            .Arp(Plucks.Trance, Facets).Sweep(0.7f, 0.9f)
            .Lead(Leads.Vox, Verse).Gain(-2.5f);
        // Same chords and melody as the chorus, so the piano needs no part of its own. The
        // heartbeat drums wait until bar 5, leaving the first half to piano, choir and a soft
        // bass.
        song.Section("vault", 8, HookChords)
            .Impact().Fall(4).Drums(Grooves.Heartbeat).Gain(-4).During(5, 8)
            .Bass(Basses.Round, "1--- ---- ---- ----").Gain(-6)
            .Pad(Pads.Choir)
            .Lead(Keys.Piano with { Reverb = 0.6f, Echo = 0.35f }, Hook).Gain(-2);
        // Two bass parts sound together: a moving acid line an octave up, and a plain round one
        // that holds the low end.
        song.Section("spectrum", 8, SpectrumChords)
            .Drums(Drive.With(Drum.Clap, ".... .... X... ....")).Gain(-2).Crash().Roll(2)
            .Bass(Basses.Acid, "!1.1~8 .1!5. 1~8.1 !7.5.", octave: 1).Sweep(0.4f, 1).Gain(-3)
            .Bass(Basses.Round, "..1-").Gain(-4)
            .Pad(Pads.Glass)
            .Lead(Leads.Crystal, Spectrum).Gain(-2)
            .Gap().Riser();
        song.Repeat("chorus", "chorus 2")
            .Counter(Bells.Glass, Hook).Gain(-1);
        // Repeats "chorus 2" so that the glass doubling of the hook is kept, then raises it by
        // two. The counter's 16 carries over from bar to bar until a bar splits into eights.
        song.Repeat("chorus 2", "chorus 3")
            .Modulate(2)
            .Crash(5)
            .Counter(Leads.Vox, "B4:16 | C#5 | E5 | F#5:8 D5 | G5:16 | E5 | G5:8 F#5 | D5:16").Gain(1)
            .Stabs(Keys.Hardcore, "x-.x -.x- .x-. x-x-").Gain(-3);
        // As new sections, this and "end" ask for Modulate(2) themselves; without it they would
        // fall back from the last chorus.
        song.Section("outro", 4, "G A/G Cmaj7 Cm6")
            .Modulate(2)
            .Drums(Drive, Fills.Rush).Gain(-1).Crash()
            .Bass(Basses.Rolling, "..1-")
            .Pad(Pads.Wall).Sweep(1, 0.6f)
            .Lead(Beam, "G5:3 D5 A5 D5 B5:2 D6 | C#6:16 | B5:3 E5 G5 E5 B5:2 C6 | A5:8 Eb5").Gain(-1);
        // The arpeggio stops after bar 3, so the last bar is left to the choir as it closes.
        song.Section("end", 4, "Gadd9")
            .Modulate(2)
            .Impact()
            .Bass(Basses.Round, "1--- ---- ---- ----").Gain(-3).During(1, 1)
            .Pad(Pads.Choir).Sweep(1, 0.4f)
            .Arp(Bells.Glass, Facets, octave: 1, step: 2).Sweep(1, 0.3f).During(1, 3);
        return song;
    }

    /// <summary>
    /// Statements need not follow playing order, because each In finds its section by name and
    /// starts again at bar 1.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Shows.Twinkle);
        chart.In("descent").Message(1).Lights(Prism).Bar(3).Road(Pace.Steady).Bar(5).Bend(1);
        chart.In("build").Bend(3).Lights(Shows.Rise).Bar(2).Words(1);
        chart.In("chorus").SideB().Bend(2).EffectsOff().Effect(Glow.Sun).ThrowCubes().BrokenWindow().Road(Pace.Peak)
            .Lights($"{Prism} | {Shows.Stripes}").Bar(5).WallPillar().Bar(7).WallPillar();
        chart.In("verse").Checkpoint(30).SideA().EffectsOff().Road(Pace.Steady).Lights(Shows.March).Bar(5).Bend(2).Bar(6).Net();
        chart.In("vault").Effect(Glow.Circle).Lights(Shows.Twinkle).Bar(4).CircleEye().Bar(7).Letters(1);
        // Glows change on the bars that Colours names: red at 1, blue at 2, green at 4 and yellow
        // at 5. Bar 3, the pink one, has a message but no glow call of its own.
        chart.In("spectrum").Checkpoint(60).SideA().EffectsOff().Effect(Glow.Red).Road(Pace.Steady).Lights(Colours)
            .Bar(2).Effect(Glow.Blue).Bar(4).Effect(Glow.Green).Net().Bar(5).Effect(Glow.Yellow).Bend(1).Bar(7).Words(2);
        chart.In("chorus 2").SideB().Bend(2).ThrowCubes().CircleEye().Road(Pace.Peak).Lights(Shows.Festival).Bar(6).Net();
        chart.In("chorus 3").Checkpoint(80).EffectsOff().Effect(Glow.Sun).ThrowCubes().Lights(Shows.Strobe)
            .Bar(4).WallPillar().Bar(5).Lights(Shows.Festival).Bar(6).CircleEye();
        chart.In("outro").Net().Message(2).Lights(Shows.Arrows);
        chart.In("end").Gate().Lights(Shows.Smile);

        chart.In("descent").Offer(Ring.Red).Bar(3).Offer(Ring.Blue).Bar(5).Offer(Ring.Pink).Bar(7).Offer(Ring.Red, Ring.Blue);
        chart.In("verse").Offer(Ring.Pink).Bar(4).Offer(Ring.Green).Bar(7).Offer(Ring.Yellow);
        chart.In("vault").Offer(Ring.Red, Ring.Blue).Bar(5).Offer(Ring.Green).Bar(7).Offer(Ring.Pink);
        // The build plays before the chorus and the vault, though its rings are set after the
        // vault's. Its yellow and green complete the red, blue and pink of "descent".
        chart.In("build").Offer(Ring.Yellow).Bar(3).Offer(Ring.Green);
        chart.In("chorus").Bar(4).Offer(Ring.Yellow);
        // Offers all five colours at once in the order of the light messages, then pink and green
        // again at bar 7.
        chart.In("spectrum").Offer(Ring.Red, Ring.Blue, Ring.Pink, Ring.Green, Ring.Yellow).Bar(7).Offer(Ring.Pink, Ring.Green);
        chart.In("chorus 2").Bar(3).Offer(Ring.Yellow, Ring.Red, Ring.Blue, Ring.Pink, Ring.Green);
        chart.In("chorus 3").Offer(Ring.Red, Ring.Blue, Ring.Pink, Ring.Green, Ring.Yellow);
    }
}
