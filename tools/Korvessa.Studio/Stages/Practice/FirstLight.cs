/*
 * Writes a song in A minor and lays a first lesson over it. Compose adds the sections in playing
 * order and copies the verse and the chorus for their second rounds, while Plot looks them up by
 * the same names and sets messages, lights and pace at bars within them. The lesson depends on
 * that timing: messages 1 to 4 come before the pace is first set, at bar three of the build.
 * Moving a section or a message changes what the player has been told by then.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Stages;

/// <summary>Synthwave from night into dawn. The first ride: steering, the three actions and the gate.</summary>
public sealed class FirstLight() : Stage(0)
{
    /// <summary>
    /// Opens on F, so the home chord, Am, first arrives in bar three.
    /// </summary>
    public const string HookChords = "F G Am C F G Am Am";

    /// <summary>
    /// A length holds until the next number, and each bar adds up to 16: the first is 3 + 3 + 6 + 2
    /// + 2. As a public const it is compiled into its users, so another assembly keeps the old tune
    /// until it is rebuilt.
    /// </summary>
    public const string Hook = """
        A4:3 C5 E5:6 D5:2 C5 | D5:6 B4:2 G4:4 A4:2 B4 | C5:3 E5 A5:6 G5:2 E5 | G5:6 E5:2 E5:4 - |
        A4:3 C5 E5:6 D5:2 C5 | D5:6 E5:2 G5:4 ~B5     | C6:3 B5 A5:6 G5:2 E5 | A5:12 -:4
        """;

    private const string VerseChords = "Am F C G";

    private const string Verse = """
        -:4 E4:2 A4 B4:4 C5 | A4:12 -:4        | -:4 E4:2 G4 C5:4 D5 | B4:12 -:4 |
        -:4 E4:2 A4 B4:4 C5 | C5:6 D5:2 C5:4 A4 | G4:6 E4:2 G4:4 C5   | B4:8 D5:4 -
        """;

    /// <summary>
    /// Plays in bars two and four, where Verse holds one note for 12 steps.
    /// </summary>
    private const string Answer = "-:16 | -:6 A5:2 C6 A5 E6:4 | -:16 | -:6 G5:2 B5 G5 D6:4";
    /// <summary>
    /// Each bar starts on the root of its chord in the build: D, E, F, G. The last 4 steps are
    /// silent, just ahead of the chorus.
    /// </summary>
    private const string Climb = "D5:6 E5:2 F5:4 A4 | E5:6 F5:2 G5:4 B4 | F5:6 G5:2 A5:4 C5 | G5:8 B5:4 -";
    /// <summary>
    /// The first three notes are those of Hook, an octave up.
    /// </summary>
    private const string Glimpse = "A5:3 C6 E6:10 | G5:3 C6 D6:10";
    /// <summary>
    /// Ends on 2, so the 1 is not struck twice when the run starts over.
    /// </summary>
    private const string Stars = "1 2 3 4 5 4 3 2";

    protected override Song Compose()
    {
        var song = new Song("A minor", 112, Kits.Synthwave.Tuned(1, 1.1f))
        {
            Hall = 2.8f,
            Pump = 0.8f,
            Loudness = -14.8,
            Lift = -1,
            Echo = new(0.75, 0.45f, 3800),
            Balance = new(Lead: 1, Pad: 1),
            Voicing = new(1.1f, 1.15f, 1.2f),
            Tone = new(Low: 0.8f, High: -4.5f, Presence: 6, LowHz: 180, HighHz: 5560, PresenceHz: 4270),
        };
        // The first song that a player hears reaches its chorus in half a minute.
        song.Section("intro", 2, "Amadd9 Fmaj7")
            .Pad(Pads.Bowed).Sweep(0.5f, 0.9f)
            .Arp(Plucks.Spark, Stars).Sweep(0.45f, 0.8f)
            .Counter(Bells.Glass, Glimpse)
            .Bass(Basses.Bloom, "1--- ---- ---- ----").Gain(-4).During(2, 2)
            .Swell();
        song.Section("verse", 8, VerseChords)
            .Drums(Grooves.SynthwaveVerse, Fills.Snare).Gain(-1.5f).Crash()
            .Bass(Basses.Runner, "1-1-").Sweep(0.5f, 0.6f).Gain(-1)
            .Pad(Pads.Bowed).Gain(-1)
            .Lead(Leads.Hollow, Verse).Gain(-2.5f);
        song.Section("build", 4, "Dm Em F G")
            .Drums(Grooves.Kicks.With(Drum.Hat, "xoxo")).Gain(-2).Roll()
            .Bass(Basses.Runner, "1111").Sweep(0.4f, 1).Gain(-1)
            .Pad(Pads.Phaser)
            .Arp(Plucks.Spark, "1 2 3 4 5 6")
            .Lead(Leads.Hollow, Climb).Gain(-2)
            .Gap().Riser();
        song.Section("chorus", 8, HookChords)
            .Drums(Grooves.SynthwaveChorus, Fills.Toms).Impact()
            .Bass(Basses.Runner, "1181 1181 1181 1858")
            .Pad(Pads.Ensemble).Gain(1)
            .Arp(Plucks.Spark, Stars, octave: 1)
            .Lead(Leads.Neon, Hook).Gain(0.5f);
        // Needs the verse to be there already, since it takes over its layers and adds two.
        song.Repeat("verse", "verse 2")
            .Arp(Plucks.Spark, Stars).Sweep(0.6f, 0.8f).Gain(-1)
            .Counter(Bells.Glass, Answer);
        // The chord changes halfway through the last bar and the tune goes with it: B5 fits Esus4,
        // and G#5 comes in with the E.
        song.Section("break", 4, "Fmaj7 G Am Esus4,E")
            .Drums(Grooves.Heartbeat, Fills.LongToms).Gain(-2).Fall().Riser(2)
            .Pad(Pads.Bowed)
            .Bass(Basses.Bloom, "1--- ---- ---- ----").Gain(-3)
            .Lead(Bells.Glass, "A5:3 C6 E6:6 D6:2 C6 | D6:6 B5:2 G5:8 | A5:3 C6 E6:10 | B5:8 G#5").Gain(-3);
        // The outro and the dawn call Modulate(2) as well, because their chords are still written
        // in the old key. A section added after this one needs the call too.
        song.Repeat("chorus", "chorus 2")
            .Modulate(2)
            .Crash(5)
            .Harmony(Leads.Brass, Hook)
            .Stabs(Keys.Poly, "x--x --x- .... ....").Gain(-2);
        song.Section("outro", 4, "F G Am C")
            .Modulate(2)
            .Drums(Grooves.SynthwaveVerse, Fills.Toms).Crash()
            .Bass(Basses.Runner, "1-1-")
            .Pad(Pads.Ensemble)
            .Arp(Plucks.Spark, Stars, octave: 1)
            .Lead(Leads.Neon, "A4:3 C5 E5:10 | B4:3 D5 G5:10 | C5:3 E5 A5:10 | G5:8 E5:4 G5").Gain(-1);

        // The sun comes up on the major chord.
        song.Section("dawn", 4, "Fmaj7 G Aadd9 Aadd9")
            .Modulate(2)
            .Impact()
            .Pad(Pads.Ensemble).Sweep(1, 0.5f)
            .Bass(Basses.Bloom, "1--- ---- ---- ----").Gain(-3).During(1, 3)
            .Arp(Plucks.Spark, Stars).Sweep(0.9f, 0.3f)
            .Lead(Bells.Glass, "A5:16 | B5 | A5:3 C#6 E6:10 | -:16").Gain(-3);
        return song;
    }

    /// <summary>
    /// Bar counts from 1 within the section that In picks. Messages go by number, from 1 to 9 in
    /// playing order, so one put in between shifts those after it.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(2).Lights(Shows.Twinkle);
        chart.In("verse").Message(1).Lights(Shows.Drizzle).Bar(4).Message(2).Bar(6).Message(3);

        // Any of the three actions can be the first one asked for, so all are named before the first obstacle shows.
        chart.In("build").Message(4).Bend(1).Lights(Shows.Rise).Bar(3).Road(Pace.Steady);
        // Side and glow stay as set here until the second verse puts them back.
        chart.In("chorus").SideB().Bend(2).ThrowCubes().Effect(Glow.Yellow).Lights(Shows.Festival)
            .Bar(2).Message(5).Bar(5).Message(6);
        chart.In("verse 2").Checkpoint(45).SideA().EffectsOff().Lights(Shows.March).Message(7).Bar(5).Bend(1);
        chart.In("break").Checkpoint(70).Road(Pace.Clear).Lights(Shows.Twinkle).Message(8).Bar(3).Bend(3);
        // The pace drops to Clear in the last bar and is not raised again, so the outro and the
        // dawn stay clear up to the gate.
        chart.In("chorus 2").SideB().Effect(Glow.Sun).Road(Pace.Steady).Lights(Shows.Stripes).Bar(5).Bend(2).Lights(Shows.Festival)
            .Bar(8).Road(Pace.Clear).Message(9);
        chart.In("outro").Lights(Shows.Arrows);
        chart.In("dawn").Gate().Lights(Shows.Smile);
    }
}
