/*
 * Composes a fast breakbeat around the hook and blossom tune of IronOrchard and charts wall
 * pillars, bends and lights against it. Compose first swaps one drum of the kit, then adds
 * sections in playing order and returns the Song; chorus and drop are each defined once and
 * repeated later with more on top. Plot reaches the sections by name, so the names must match
 * those given in Compose. Thresher is the fuller form of Rake and depends on it.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Stages;

/// <summary>
/// Iron Orchard gone to rust, as a rave breakbeat. The hook opens it, then sinks into the bass for the drop, where wall pillars come
/// in rows like trees.
/// </summary>
public sealed class RustHarvest() : Stage(24)
{
    /// <summary>
    /// Eight bars over the four chords of the verse, which go round twice. Bars 3 and 7 outline Db
    /// and bars 4 and 8 outline Bb, so the tune and the chords have to be changed together.
    /// </summary>
    private const string Scythe = """
        G4:1 Bb4 C5:2 - Eb5:3 C5:1 Bb4:2 C5:4 | -:8 G5:1 F5 Eb5 C5 Bb4:2 G4  | F4:1 Ab4 Db5:2 - F5:3 Db5:1 C5:2 Db5:4 | -:8 F5:3 D5 Bb4:2 |
        G4:1 Bb4 C5:2 - G5:3 F5:1 Eb5:2 G5:4  | -:8 C6:1 Bb5 G5 F5 Eb5:2 C5  | Db5:3 F5 Ab5:2 F5:4 Db5                | D5:3 F5 Bb5:6 -:4
        """;

    /// <summary>
    /// Four bars that two instruments play at once in the drop: the wobble bass as written, and the
    /// acid two octaves up, where C2 becomes C4. Bars 2 and 4 stop after 12 steps, leaving 4 free.
    /// </summary>
    private const string Drop = """
        C2:2 C2 -:1 C2:2 -:1 ~G2:4 F2:2 Eb2 | G2:3 Eb2 ~Bb1:6 -:4 | C2:2 C2 -:1 C2:2 -:1 ~Ab2:4 F2:2 Db2 | D2:3 B1 ~G1:6 -:4
        """;

    /// <summary>
    /// Fits into the 4 free steps at the end of the drop's second and fourth bars: 12 of rest, then
    /// 1 + 1 + 2.
    /// </summary>
    private const string Crows = "-:16 | -:12 G6:1 Eb6 C6:2 | -:16 | -:12 G6:1 D6 B5:2";
    /// <summary>
    /// A note without a length keeps the last one, even across a bar line, so Bb5 and C6 last 16
    /// steps like the G5 before them.
    /// </summary>
    private const string Descant = "G5:16 | Bb5 | C6 | Eb6:8 C6 | Eb6:16 | G6:8 Eb6 | F6:16 | D6:8 C6";
    /// <summary>
    /// Chords on steps 1, 4, 7, 11 and 14, each held for one step more, so the rhythm leans across
    /// the beat and still closes at sixteen.
    /// </summary>
    private const string Skank = "x-.x -.x- ..x- .x-.";

    /// <summary>
    /// Spliced into the lights of both drops after different openings, so a change here shows in
    /// both.
    /// </summary>
    private const string Rows = "STR_12 STR_6 STR_4 STR_3 | GOD_1,3,5,7 GOD_6,8,10,12 RAN_O RAN_E";
    private const string Flakes = "GOD_4 GOD_9 GOD_2 GOD_11 | GOD_6 RAN_E GOD_7 RAN_O";

    /// <summary>
    /// A copy of the hoover with more bite, under its own name. It plays the hook in the choruses
    /// and the lead of stubble.
    /// </summary>
    private static readonly Patch Corroded = Leads.Hoover with { Drive = 1.4f, Bend = -1.5f, Glide = 0.06f, Name = nameof(Corroded) };

    /// <summary>
    /// The conga row is where the anvil sounds, because Compose puts that sound in the conga's
    /// place. It is hit once in two bars, on step 31 of 32.
    /// </summary>
    private static readonly Groove Rake = new(
        (Drum.Kick, "X.X. .... .X.. .... | X... ...x ..X. ...."),
        (Drum.Snare, ".... X..o ...o X... | .o.. X... .o.. X..x"),
        (Drum.Hat, "X.xo"),
        (Drum.Conga, ".... .... .... .... | .... .... .... ..x."));

    /// <summary>
    /// Has to stay below Rake. Static fields are filled from top to bottom, so above it this line
    /// would find Rake still empty.
    /// </summary>
    private static readonly Groove Thresher = Rake
        .With(Drum.Snare, ".... X..x .o.x X..o | .x.. X..o .x.o X.rr")
        .With(Drum.Ride, "X.x.")
        .With(Drum.OpenHat, ".... .... ..x. ....");

    /// <summary>
    /// The sections add up to 63 bars, about 111 seconds at 136 beats a minute. Repeat looks up
    /// chorus and drop by name, so both must be added before their repeats.
    /// </summary>
    protected override Song Compose()
    {
        // Replaces the conga of the tuned kit with a driven copy of the IronOrchard anvil. Without
        // this step the grooves above would play a plain conga.
        var kit = Kits.Breaks.Tuned(0.92f, 1.1f).With((Drum.Conga, IronOrchard.Anvil with { Drive = 4, Loudness = -27 }));
        var song = new Song("D minor", 136, kit)
        {
            WrittenIn = IronOrchard.Key,
            Swing = 0.06,
            Pump = 0.75f,
            Loudness = -12.7,
            Lift = 4.6f,
            Echo = new(0.25, 0.5f, 3500, IsPingPong: false),
            Balance = new(Lead: -1, Bass: 2),
            Voicing = new(0.8f, 0.8f, 1, 1),
            Tone = new(Presence: 2.9f, PresenceHz: 6420),
        };
        // The slash chords make the lowest notes step down C, Bb, A, G, a note to a bar.
        song.Section("intro", 4, "Cm Eb/Bb F/A G")
            .Pad(Pads.Sweep)
            .Lead(Bells.MusicBox, "C5:2 C5 -:1 C5:3 G5:8 | G5:3 Eb5 Bb4:10 | C5:2 C5 -:1 C5:3 A5:8 | G5:16").Gain(-4)
            .Drums(Grooves.Pulse, Fills.Break).Riser(2);
        song.Section("chorus", 8, IronOrchard.HookChords)
            .Drums(Thresher, Fills.Break).Impact()
            .Bass(Basses.Reese, "1--- -1-- ~8--- --1-")
            .Stabs(Keys.Hardcore, Skank).Gain(-1)
            .Pad(Pads.Ensemble).Gain(-1)
            .Lead(Corroded, IronOrchard.Hook);
        // The sub bass replaces the chorus's reese and leaves the middle free for the organ's
        // tune.
        song.Section("verse", 8, "Cm7 Cm7 Db Bb")
            .Drums(Rake, Fills.Snare).Gain(-1.5f).Fall()
            .Bass(Basses.Sub, "1-1- .... .1-- ..5.").Gain(-1)
            .Stabs(Keys.Dub, "..x. .... ...x ....")
            .Lead(Keys.Organ, Scythe).Gain(-2.5f);
        // The snare is left out of the groove and returns with the drop, after a gap and a riser.
        song.Section("whet", 4, "Ab Bb Db G")
            .Drums(Rake.Without(Drum.Snare)).Gain(-2).Roll()
            .Bass(Basses.Reese, "1--- ---- ---- ----").Sweep(0.3f, 1).Gain(-2)
            .Stabs(Keys.Hardcore, "x.x. .x..").Sweep(0.4f, 1).Gain(1)
            .Pad(Pads.Sweep)
            .Gap(2).Riser();
        // C5, Eb5 and Db5 are chords here, root and fifth without a third, not the notes of the
        // same spelling found in the melodies.
        song.Section("drop", 8, "C5 Eb5 Db5 G")
            .Drums(Thresher, Fills.Break).Impact()
            .BassTune(Basses.Wobble, Drop).Gain(0.5f)
            .Lead(Basses.Acid, Drop, octave: 2).Sweep(0.6f, 1).Gain(-2)
            .Counter(Plucks.Zap, Crows);
        // Taking out the kick and conga removes the pulse and the anvil together, so the piano and
        // voice stand nearly alone.
        song.Section("fallow", 8, IronOrchard.BlossomChords)
            .Drums(Rake.Without(Drum.Kick, Drum.Conga), Fills.Rush).Gain(-5).Fall().Riser()
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-4)
            .Stabs(Keys.Piano, Skank)
            .Pad(Pads.Air)
            .Lead(Leads.Vox, IronOrchard.Blossom).Gain(-2.5f);
        song.Repeat("chorus", "chorus 2")
            .Counter(Leads.Whistle, Descant).Gain(-1)
            .Arp(Plucks.Muted, "1 3 5 3 2 4");
        song.Repeat("drop", "drop 2")
            .Stabs(Keys.Hardcore, Skank).Gain(-1);
        // The comma splits bar 2 between G and Cm. The lead follows: D5, B4 and D5 take the first
        // 3 + 3 + 2 = 8 steps over G, then C5 arrives with Cm.
        song.Section("stubble", 4, "Db G,Cm Db G")
            .Drums(Rake, Fills.Break).Crash()
            .Bass(Basses.Reese, "1--- -1-- ~8--- --1-").Gain(-1)
            .Pad(Pads.Ensemble)
            .Lead(Corroded, "Ab5:2 Ab5 -:1 Ab5:2 -:1 F5:4 Db5 | D5:3 B4 D5:2 C5:4 - | F5:2 F5 -:1 F5:3 Ab5:8 | G5:12 -:4").Gain(-1);
        // The music box waits a bar, then plays the first bar of the intro's tune again.
        song.Section("end", 3, "Cm")
            .Impact()
            .Bass(Basses.Reese, "1--- ---- ---- ----").During(1, 1)
            .Pad(Pads.Air).Sweep(1, 0.4f)
            .Lead(Bells.MusicBox, "-:16 | C5:2 C5 -:1 C5:3 G5:8 | C5:16").Gain(-4);
        return song;
    }

    /// <summary>
    /// Bar moves on within a section, and whatever precedes the first Bar call falls on its
    /// opening.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        chart.In("intro").Bar(3).Lights(Flakes);
        chart.In("chorus").SideB().Effect(Glow.Red).Lights(Shows.Sparks).Bar(3).Road(Pace.Steady).Bar(7).WallPillar();
        chart.In("verse").SideA().EffectsOff().Bend(1).Lights(Flakes).Bar(2).Letters(1).Bar(7).WallPillar();
        chart.In("whet").Checkpoint(35).Bend(3).Road(Pace.Peak).Lights(Shows.Rise);
        // Pillars stand two bars apart, at 1, 3 and 5. Rows brings two groups of its own, so with
        // the two in front of it the lights have four.
        chart.In("drop").SideB().Bend(2).ThrowCubes().Effect(Glow.Yellow).WallPillar().Lights($"MSG_REAP,4 | ARR | {Rows}")
            .Bar(3).WallPillar().Bar(5).WallPillar().Bar(7).Words(1);
        chart.In("fallow").Checkpoint(55).SideA().EffectsOff().Road(Pace.Steady).Lights(Shows.Twinkle)
            .Bar(4).Rain().Bar(5).Bend(1).Lights(Shows.Rise).Bar(7).Letters(2);
        chart.In("chorus 2").SideB().Bend(2).Effect(Glow.Red).WallPillar().Road(Pace.Peak).Lights(Shows.Festival).Bar(6).Words(2);
        // The pillars shift to bars 3, 5 and 7, so they run on into the one that opens stubble.
        chart.In("drop 2").Checkpoint(80).ThrowCubes().Effect(Glow.Yellow).Lights($"{Rows} | ALF_START,1 | SHU_12 . . ALF_STOP")
            .Bar(3).WallPillar().Bar(5).WallPillar().Bar(7).WallPillar();
        chart.In("stubble").WallPillar().SideA().Lights(Shows.Arrows);
        chart.In("end").Gate().EffectsOff().Lights(Shows.Smile);
    }
}
