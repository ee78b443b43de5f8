/*
 * Composes a trance track from the hook and chords of Watchtower and charts eyes, bends and lights
 * against it. The grooves grow out of a two-note clock: Compose retunes two drums to make its tick
 * and tock, and Pacing adds kick and hat to it. Sections are added in playing order, with the
 * later choruses repeated from earlier ones, and the finished Song is returned. Plot finds the
 * sections by name, so both methods must use the same names.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Stages;

/// <summary>
/// Watchtower as trance at four in the morning, with a clock that never stops. A lullaby nearly works, until the alarm rings; the eyes
/// come in twos and threes.
/// </summary>
public sealed class Sleepless() : Stage(26)
{
    /// <summary>
    /// The low B4 keeps returning while the note above it creeps from F#5 to G5 to G#5 and back to
    /// G5, one bar each. That line carries the unease, so the four bars should be changed as a set.
    /// </summary>
    private const string Thoughts = """
        B4:2 F#5:1 B4:2 F#5:1 B4:2 D5 F#5:1 C#5:2 F#5:1 B4:2 | B4:2 G5:1 B4:2 G5:1 B4:2 D5 G5:1 E5:2 G5:1 D5:2 |
        B4:2 G#5:1 B4:2 G#5:1 B4:2 D5 G#5:1 F#5:2 G#5:1 D5:2 | B4:2 G5:1 B4:2 G5:1 B4:2 B5 G5:1 E5:2 D5:1 C#5:2
        """;

    /// <summary>
    /// Eight bars for the eight of tossing. The final F#5 stops after 12 steps, and the 4 of rest
    /// run into the gap before the chorus.
    /// </summary>
    private const string Sheep = """
        G5:6 F#5:2 E5:8 | F#5:6 E5:2 D5:8 | E5:6 D5:2 B4:4 G5 | F#5:8 C#5 |
        G5:6 A5:2 B5:8  | A5:6 G5:2 F#5:8 | G5:4 E5 C5 E5     | F#5:12 -:4
        """;

    /// <summary>
    /// Eight single steps then 8 of rest, then twelve and 4 of rest, so the second ring is longer
    /// than the first.
    /// </summary>
    private const string Ringing = "B5:1 F#6 B5 F#6 B5 F#6 B5 F#6 -:8 | B5:1 F#6 B5 F#6 B5 F#6 B5 F#6 B5 F#6 B5 F#6 -:4";
    private const string Chop = "x.xx .xx. x.xx .x.x";

    /// <summary>
    /// One group without a bar sign, so it can be dropped between the messages of small hours as
    /// well as serve the intro.
    /// </summary>
    private const string Clock = "COT_6,6:7,6 COT_10,3:10,4 COT_6,1:7,1 COT_3,3:3,4";
    private const string Lids = "BOR_2 . CIR_1 RAD_6,3:7,4 | SHU_2 CIR_2 CIR_4 CIR_6";

    /// <summary>
    /// A copy of the supersaw with its own name; the library's patch stays as it is.
    /// </summary>
    private static readonly Patch Glare = Leads.Supersaw with { Drive = 1.3f, Vibrato = 14, Bend = -0.6f, Name = nameof(Glare) };
    /// <summary>
    /// Rim and conga take turns, on steps 1 and 5 of 8, which makes one tick or tock on each beat.
    /// It plays alone in the intro and lullaby, and in asleep only for bars 1 and 2.
    /// </summary>
    private static readonly Groove Ticking = new((Drum.Rim, "X... ...."), (Drum.Conga, ".... X..."));
    /// <summary>
    /// Built from Ticking, which must stay above it, since static fields are set from top to
    /// bottom.
    /// </summary>
    private static readonly Groove Pacing = Ticking.With(Drum.Kick, "X...").With(Drum.Hat, "oxXo");
    /// <summary>
    /// Gives the library's chorus groove a two-bar kick whose one extra hit falls on step 31,
    /// pushing into the repeat.
    /// </summary>
    private static readonly Groove Racing = Grooves.TranceChorus.With(Drum.Kick, "X... X... X... X... | X... X... X... X.x.");

    /// <summary>
    /// The sections total 70 bars, about 127 seconds at 132 beats a minute.
    /// </summary>
    protected override Song Compose()
    {
        // Both clock drums are rims at different settings, 1050 and 780, the second also panned.
        // They take over the rim and conga slots, so other grooves that use those slots with this
        // kit sound the same two rims.
        var kit = Kits.Trance.Tuned(1.08f, 0.9f).With((Drum.Rim, Drums.Rim(1050)), (Drum.Conga, Drums.Rim(780) with { Pan = 0.3f }));
        var song = new Song("C minor", 132, kit)
        {
            WrittenIn = Watchtower.Key,
            Hall = 3,
            Pump = 1.25f,
            Loudness = -12.7,
            Lift = 6,
            Echo = new(0.5, 0.5f, 4800),
            Balance = new(Lead: 2, Drums: -1),
            Voicing = new(1.15f, 1.2f, 0.7f),
            Tone = new(Low: 1.3f, High: -4.5f, Presence: 0, LowHz: 100, HighHz: 3500, PresenceHz: 4230),
        };
        // The sweep ends at 0.5, exactly where the verse takes it up, so the tune opens without a
        // jump.
        song.Section("intro", 4, Watchtower.CreepChords)
            .Drums(Ticking).Gain(1)
            .Pad(Pads.Dark)
            .Lead(Plucks.Trance, Thoughts).Sweep(0.2f, 0.5f).Gain(-4).Swell();
        song.Section("verse", 8, Watchtower.CreepChords)
            .Drums(Pacing, Fills.Claps).Gain(-1.5f).Crash()
            .Bass(Basses.Rolling, "..11").Gain(-1)
            .Pad(Pads.Dark)
            .Lead(Plucks.Trance, Thoughts).Sweep(0.5f, 1).Gain(-2);
        // The comma in the fourth bar lets F#sus4 resolve to F# halfway, while the lead moves from
        // F#5 to C#5, notes that belong to both.
        song.Section("tossing", 8, "Em Bm/D Gmaj7 F#sus4,F# Em D C F#")
            .Drums(Pacing.With(Drum.Clap, ".... x...")).Gain(-1.5f).Crash().Roll(2)
            .Bass(Basses.Rolling, ".111").Gain(-1)
            .Stabs(Keys.Hardcore, Chop).Sweep(0.35f, 0.9f).Gain(-1)
            .Lead(Leads.Vox, Sheep).Gain(-2)
            .Gap().Riser();
        song.Section("chorus", 8, Watchtower.HookChords)
            .Drums(Racing, Fills.Rush).Impact()
            .Bass(Basses.Rolling, ".111 .181")
            .Pad(Pads.Wall)
            .Stabs(Keys.Hardcore, Chop).Gain(-2)
            .Lead(Glare, Watchtower.Hook).Gain(0.5f);
        // B5 and C5 are chords without a third here, not single notes. The acid pattern has 14
        // entries, which do not divide a sixteen-step bar evenly.
        song.Section("small hours", 8, "B5 B5 C5 B5")
            .Drums(Pacing.With(Drum.OpenHat, "..x."), Fills.Stop).Gain(-1).Crash()
            .Bass(Basses.Rolling, "..1-").Gain(-1.5f)
            .Arp(Basses.Acid, "!1 1 ~3 1 . !2 1 ~4 1 1 !3 . 1 ~2", octave: -1).Sweep(0.45f, 1).Gain(5)
            .Pad(Pads.Dark).Gain(-1);
        // Plays the chorus's hook and chords again on a music box. At step 4 the harp's four notes
        // last 4 × 4 = 16 steps, one bar.
        song.Section("lullaby", 8, Watchtower.HookChords)
            .Drums(Ticking).Gain(-2).Fall(4)
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-7)
            .Pad(Pads.Halo)
            .Arp(Plucks.Harp, "1 3 2 3", step: 4)
            .Lead(Bells.MusicBox, Watchtower.Hook).Gain(-3);
        // Two bars with no drum pattern, only the ringing over a pad, so the second chorus comes
        // in hard.
        song.Section("alarm", 2, "F#sus4")
            .Impact().Roll(2)
            .Pad(Pads.Sweep)
            .Lead(Bells.Glass, Ringing).Gain(-2).Riser(2);
        song.Repeat("chorus", "chorus 2")
            .Arp(Plucks.Trance, "1 4 3 5 2 6", octave: 1);
        // Builds on the second chorus, so its added arpeggio comes along. The voice and the music
        // box double the same hook.
        song.Repeat("chorus 2", "chorus 3")
            .Modulate(1)
            .Crash(5)
            .Harmony(Leads.Vox, Watchtower.Hook).Gain(1)
            .Counter(Bells.MusicBox, Watchtower.Hook, octave: 1).Gain(-3);
        // The sweeps run downwards here, closing what the intro and verse opened.
        song.Section("outro", 4, Watchtower.CreepChords)
            .Modulate(1)
            .Drums(Pacing, Fills.Stop).Gain(-1).Crash()
            .Bass(Basses.Rolling, "..11").Sweep(1, 0.4f)
            .Pad(Pads.Wall).Sweep(0.9f, 0.4f)
            .Lead(Plucks.Trance, Thoughts).Sweep(1, 0.4f).Gain(-1);

        // Sleep comes with the major chord, and the clock stops.
        song.Section("asleep", 4, "Badd9")
            .Modulate(1)
            .Impact().Drums(Ticking).During(1, 2)
            .Pad(Pads.Halo).Sweep(1, 0.4f)
            .Lead(Bells.MusicBox, "-:4 F#5:8 D#5:4 | B4:16 | - | -").Gain(-3);
        return song;
    }

    /// <summary>
    /// The eyes are placed by bar within a named section. They come two bars apart in the first
    /// chorus, at 4 and 6, and in the third, at 5 and 7.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Clock);
        chart.In("verse").Bar(3).Road(Pace.Peak).Bar(5).Effect(Glow.Eye).Bar(7).CircleEye();
        chart.In("tossing").Bend(1).Lights(Lids).Bar(3).Words(1).Bar(5).Bend(3).Lights(Shows.Rise).Bar(7).CircleEye();
        chart.In("chorus").Checkpoint(30).SideB().Bend(2).ThrowCubes().Effect(Glow.Red).Lights($"{Lids} | {Shows.Stripes}")
            .Bar(4).CircleEye().Bar(6).CircleEye();
        // The first light pattern has four groups for bars 1 to 4, and bar 5 begins a new one, so
        // the hour goes on from 3 to 4 without overlap.
        chart.In("small hours").SideA().EffectsOff().Letters(1).Lights($"MSG_2AM,4 | {Clock} | MSG_3AM,4 | {Clock}")
            .Bar(4).Laser(1).Bar(5).Bend(1).Lights($"MSG_4AM,4 | {Clock} | {Shows.Sparks}").Bar(8).Shutter(1);
        chart.In("lullaby").Checkpoint(55).Bend(2).Effect(Glow.Circle).Road(Pace.Steady).Lights(Shows.Twinkle)
            .Bar(5).Letters(2).Bar(7).Words(2);
        chart.In("alarm").Road(Pace.Peak).Lights("MSG_WAKE,3 | ALC_START,1");
        chart.In("chorus 2").SideB().EffectsOff().Effect(Glow.Eye).ThrowCubes().CircleEye().Lights(Shows.Festival)
            .Bar(3).CircleEye().Bar(7).BrokenWindow();
        // The strobe gives way to Lids at bar 5, the bar where the crash falls in the music.
        chart.In("chorus 3").Checkpoint(80).Bend(3).Effect(Glow.Red).Lights(Shows.Strobe)
            .Bar(5).CircleEye().Bend(2).Lights(Lids).Bar(7).CircleEye();
        chart.In("outro").CircleEye().SideA().Lights(Shows.Arrows);
        chart.In("asleep").Gate().EffectsOff().Lights("MSG_ZZZ,6 | RET");
    }
}
