/*
 * Weaves a song from short step loops of unequal length and charts it with lasers. Compose brings
 * the loops in one at a time, sets tunes and chords over them, and hands the same acid patterns
 * from one patch to another as the filter sweeps wider. Plot addresses those sections by the names
 * given in Compose and sets lights, bends and lasers on their bars. The strings, patches and
 * grooves above both methods are shared by several sections, so an edit to one is heard or seen in
 * each place that uses it.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Stages;

/// <summary>Acid electro woven from loops of five, seven and sixteen steps, which seldom meet the same way twice. All lasers.</summary>
public sealed class Lattice() : Stage(16)
{
    /// <summary>
    /// One chord a bar for the eight bars of Hook. The closing C major brings E natural, which the
    /// tune's last bar also uses to pull back to F minor.
    /// </summary>
    private const string HookChords = "Fm Ab Bbm Gb Fm Ab Db C";

    /// <summary>
    /// A bare dash takes the length before it, so the opening "F5:1 - F5" is note, gap, note, one
    /// sixteenth each. Each bar must add up to 16, and a row that is followed by another ends with
    /// its own bar line.
    /// </summary>
    private const string Hook = """
        F5:1 - F5 C6:2 -:1 F5 - Ab5:2 -:1 G5 - Eb5 F5:2     | -:2 Eb5:1 - C5:2 Eb5 ~Ab5:6 -:2 |
        F5:1 - F5 Db6:2 -:1 F5 - Bb5:2 -:1 Ab5 - F5 Bb5:2   | -:2 Bb5:1 - Db6:2 Bb5 ~Gb5:6 -:2 |
        F5:1 - F5 C6:2 -:1 F5 - Ab5:2 -:1 G5 - Eb5 F5:2     | -:2 Eb5:1 - Ab5:2 C6 ~Eb6:6 -:2 |
        Db6:1 - Db6 F6:2 -:1 Db6 - Ab5:2 -:1 F5 - Ab5 Db6:2 | C6:3 G5 E5:2 G5:1 E5 ~C5:4 -:2
        """;

    /// <summary>
    /// Bars pair up as call and answer: repeated notes in the odd ones, then in bars two and six an
    /// eight-step rest before the reply.
    /// </summary>
    private const string Verse = """
        C5:4 C5 C5:2 Ab4:6 | -:8 Bb4:2 C5 Eb5:4 | Db5:4 Db5 Db5:2 Ab4:6 | Bb4:8 G4:4 - |
        C5:4 C5 C5:2 F5:6  | -:8 Eb5:2 F5 Ab5:4 | F5:4 F5 F5:2 Db5:6    | Eb5:8 G5:4 -
        """;

    /// <summary>
    /// The marks ! and ~ belong to the digit after them and take no step of their own, so "!1.1~8"
    /// is still four steps. Count digits, dots and dashes when editing, not characters: each bar
    /// needs sixteen.
    /// </summary>
    private const string Squelch = "!1.1~8 .1!7. 1~3.1 !8~71. | !1.1~8 .1!5. 1.!8~7 5~4!3.";
    /// <summary>
    /// A single bar with just one silent step in each of its middle beats, which makes it much
    /// denser than Squelch.
    /// </summary>
    private const string Scream = "!1~81!7 .1~8!3 1!5~8. !7~81~3";
    /// <summary>
    /// Five steps, so in a sixteen-step bar it starts one step later each time: after three rounds
    /// it is at step 15.
    /// </summary>
    private const string Warp = "1 . 4 2 .";
    /// <summary>
    /// Seven steps against the five of Warp: the two line up again after 35 steps, and with the
    /// sixteen-step bar only after 560, which is 35 bars. Making either length a multiple of the
    /// other would flatten the weave.
    /// </summary>
    private const string Weft = ". 5 . 3 6 . 4";

    /// <summary>
    /// The first bar uses the even numbers from 2 to 12 and the second the odd ones from 1 to 11,
    /// so together they cover all twelve.
    /// </summary>
    private const string Threads = "GOU_2,6,10 BUL_2 GOD_4,8,12 BUL_5 | GOU_3,7,11 BUL_3 GOD_1,5,9 BUL_4";
    private const string Weave = "STR_6 BOR_3 STR_12 BOR_6 | STR_4 BOR_2 RAN_O RAN_E";
    private const string Fans = "TRI_0,4 TRV_11,4 TRI_3,4 TRV_8,4 | STR_12 BOR_6 FLO PLA_START | WAV_H WAV_V WAV_H WAV_V | MSG_LATTICE,3";

    /// <summary>Metallic FM over a hard pulse, like a wire struck with a blade.</summary>
    private static readonly Patch Beam = new(
        [Modulated(3, 2.6f, 0.14f), Stack(Wave.Pulse, 2, 12, 0.7f) with { Width = 0.22f }, new(Wave.Saw, 0.4f, 0.5f)],
        new(2000, 1.7f, 0.15f) { Resonance = 0.45f },
        new(0.002f, 0.25f, 0.7f, 0.06f))
    { Drive = 1.6f, Bend = 7, Glide = 0.02f, Vibrato = 16, Reverb = 0.2f, Echo = 0.34f };

    /// <summary>
    /// Pulse and saw are both rich in overtones, which the vowel filter needs: it shapes what is
    /// there and would find little in a sine.
    /// </summary>
    private static readonly Patch Robot = new(
        [new(Wave.Pulse) { Width = 0.15f }, new(Wave.Saw, 0.7f, 0.5f)],
        new(520) { Kind = FilterKind.Vowel, Tracking = 0.1f, Wobble = 0.4f, WobbleBeats = 2 },
        new(0.006f, 0.4f, 0.9f, 0.05f))
    { Drive = 1.6f, Chorus = 0.5f, Reverb = 0.2f, Echo = 0.25f };

    /// <summary>
    /// The with expression copies Basses.Acid and leaves the original as it was, so the name has to
    /// be set or the copy would still carry Acid's. The filter is a whole new object: any setting
    /// not given here falls back to its default, not to Acid's value. A wobble of seven beats meets
    /// a four-beat bar line again after 28 beats, or seven bars.
    /// </summary>
    private static readonly Patch Boiling = Basses.Acid with
    {
        Name = nameof(Boiling),
        Filter = new(800, 2.4f, 0.2f) { Kind = FilterKind.Steep, Resonance = 0.82f, Tracking = 0.3f, Wobble = 0.7f, WobbleBeats = 7 },
        Drive = 3,
        Echo = 0.3f,
    };

    /// <summary>
    /// The snare's eight steps repeat within the bar, landing on beats two and four, while the kick
    /// takes two bars to come round.
    /// </summary>
    private static readonly Groove Loom = new(
        (Drum.Kick, "X... ..X. .... .x.. | X..x ..X. ..x. ...."),
        (Drum.Snare, ".... X..."),
        (Drum.Hat, "x.Xx x.X. xxX. x.Xo"),
        (Drum.Rim, "..x. .... x... .x.."));

    /// <summary>
    /// Repeat needs the section it copies to have been declared already, so "chorus" must stay
    /// ahead of "chorus 2".
    /// </summary>
    protected override Song Compose()
    {
        var song = new Song("F minor", 131, Kits.Electro.Tuned(1.15f, 0.75f))
        {
            Hall = 1.7f,
            Pump = 0.9f,
            Loudness = -13,
            Lift = 6.8f,
            Echo = new(0.75, 0.6f, 5000),
            Balance = new(Bass: -1, Arp: 2),
            Voicing = new(1.45f, 0.75f, 0.9f, 0.5f),
            Tone = new(Low: -4.4f, Presence: 3.4f, LowHz: 260, PresenceHz: 6500),
        };
        // Warp plays alone for two bars before Weft joins in bar three, so that each loop can be
        // heard by itself first.
        song.Section("thread", 4, "Fm7")
            .Arp(Plucks.Zap, Warp).Gain(3)
            .Arp(Plucks.Wood, Weft).Gain(2).During(3, 4)
            .Pad(Pads.Dark).Gain(-1)
            .Drums(Grooves.Pulse, Fills.Stutter);
        song.Section("warp", 8, "Fm7")
            .Drums(Loom, Fills.Stutter).Gain(-1).Crash()
            .Bass(Basses.Acid, Squelch, octave: 1).Sweep(0.4f, 0.9f)
            .Arp(Plucks.Zap, Warp)
            .Arp(Plucks.Wood, Weft).During(5, 8);
        song.Section("verse", 8, "Fm7 Fm7 Dbmaj7 Eb")
            .Drums(Loom.With(Drum.Clap, ".... x..."), Fills.Rush).Gain(-1)
            .Bass(Basses.Acid, Squelch, octave: 1).Sweep(0.6f, 0.8f).Gain(-1)
            .Pad(Pads.Pulsing).Gain(-2)
            .Arp(Plucks.Wood, Weft).Gain(-1)
            .Lead(Robot, Verse).Gain(-2)
            .Gap().Riser(2);
        // The arp keeps the rhythm and marks of Squelch's first bar with other digits, now played
        // by Acid as an arp because Growl has taken over the bass.
        song.Section("chorus", 8, HookChords)
            .Drums(Grooves.ElectroChorus, Fills.Stutter).Impact()
            .Bass(Basses.Growl, "1-.1 ..1- ..1. 8.1.")
            .Arp(Basses.Acid, "!1.1~4 .1!3. 1~2.1 !4~31.", octave: -1).Gain(1)
            .Pad(Pads.Wall).Gain(-1)
            .Lead(Beam, Hook).Gain(0.5f);
        // The lead takes the calls of the verse and leaves out the answers. Its third bar falls to
        // Bb4 where the verse had Ab4, since the chord is now Gbmaj7.
        song.Section("unpicked", 4, "Dbmaj7 Bbm9 Gbmaj7 C7sus4")
            .Fall().Drums(Grooves.Heartbeat).Gain(-3)
            .Pad(Pads.Glass)
            .Arp(Plucks.Zap, Warp).Gain(2)
            .Arp(Plucks.Wood, Weft).Gain(2)
            .Lead(Robot, "C5:4 C5 C5:2 Ab4:6 | -:16 | Db5:4 Db5 Db5:2 Bb4:6 | C5:12 -:4").Gain(-4);

        // One bar of acid, twelve times over, with the filter opening all the way.
        song.Section("simmer", 8, "Fm7 Fm7 Fm7 Gbmaj7")
            .Drums(Grooves.ElectroStomp, Fills.Claps).Gain(-1).Crash()
            .Bass(Basses.Boom, "1--- ..1- .... ....").Gain(-3)
            .Bass(Boiling, Scream, octave: 1).Sweep(0.3f, 0.8f)
            .Arp(Plucks.Wood, Weft).During(5, 8);
        // The sweep starts at 0.8, where "simmer" stopped, so the opening runs on through both
        // sections; change one end and the other must follow. The drum part ends after bar three.
        song.Section("boil", 4, "Ab Bbm Db C")
            .Drums(Grooves.Kicks.With(Drum.OpenHat, "..x.")).Gain(-1).During(1, 3).Roll()
            .Bass(Boiling, Scream, octave: 2).Sweep(0.8f, 1).Gain(1)
            .Pad(Pads.Phaser)
            .Gap().Riser();
        // Chords, length and all parts come from "chorus", and the calls below only add to them.
        // An edit to "chorus" is therefore heard here too.
        song.Repeat("chorus", "chorus 2")
            .Crash(5).Drums(new Groove((Drum.Ride, "x.x.")))
            .Counter(Robot, Hook, octave: -1).Gain(1)
            .Arp(Plucks.Zap, Warp, octave: 1).Gain(-1);
        // The lead is the first bar of Hook followed by a bar's rest. Ended after bar six, it
        // sounds in bars one, three and five and leaves the last two to the loops.
        song.Section("selvedge", 8, "Fm7 Fm7 Dbmaj7 Eb Fm7 Fm7 Gbmaj7 C")
            .Drums(Grooves.ElectroStomp.With(Drum.OpenHat, "..x."), Fills.Stutter).Crash()
            .Bass(Boiling, Squelch, octave: 1).Sweep(1, 0.5f)
            .Pad(Pads.Pulsing)
            .Arp(Plucks.Zap, Warp)
            .Arp(Plucks.Wood, Weft)
            .Lead(Beam, "F5:1 - F5 C6:2 -:1 F5 - Ab5:2 -:1 G5 - Eb5 F5:2 | -:16").During(1, 6);
        // The hook's opening breaks off on a C6 held for 5 steps instead of 2. Bass and lead are
        // silent after bar one, while Warp runs on under a closing filter.
        song.Section("cut", 3, "Fmadd9")
            .Impact()
            .Bass(Basses.Boom, "1--- ---- ---- ----").During(1, 1)
            .Pad(Pads.Dark)
            .Arp(Plucks.Zap, Warp).Sweep(1, 0.2f)
            .Lead(Beam, "F5:1 - F5 C6:5 -:8 | -:16 | -").Gain(-1);
        return song;
    }

    /// <summary>
    /// Section names must match those in Compose, including "chorus 2", which gets its name from
    /// Repeat.
    /// </summary>
    protected override void Plot(Chart chart)
    {
        // A laser's number is how many of its lanes are safe.
        chart.In("thread").Bar(3).Lights(Threads);
        chart.In("warp").Message(1).Bar(3).Road(Pace.Steady).Bar(5).Laser(3).Lights(Weave);
        // The lasers tighten within the section, from three safe lanes at the start to two in bar
        // six.
        chart.In("verse").Road(Pace.Peak).Lights(Threads).Laser(3).Bar(3).Bend(1).Bar(4).Words(1).Bar(6).Laser(2);
        chart.In("chorus").Checkpoint(35).SideB().Bend(2).ThrowCubes().Effect(Glow.Green).Lights(Fans).Laser(2).Bar(6).Laser(2);
        chart.In("unpicked").SideA().EffectsOff().Lights(Shows.Twinkle).Letters(1);
        // After the chorus's two lanes this starts again at three, then narrows to two in bars
        // three and five and one in bar seven.
        chart.In("simmer").Checkpoint(55).Effect(Glow.Red).Lights(Weave).Laser(3).Bar(3).Laser(2).Bar(5).Laser(2).Bend(3).Bar(7).Laser(1);
        // Every START here has its STOP a bar later: ALF runs from bar two to three and ALC from
        // three to four. Keep the pairs together, or an effect would be left running.
        chart.In("boil").Lights("MSG_ACID,2 STR_12 | ALF_START,2 | ALF_STOP ALC_START,1 | WAV_V WAV_H ALC_STOP RET").Words(2);
        chart.In("chorus 2").Checkpoint(75).SideB().Bend(2).Effect(Glow.Green).ThrowCubes().Lights(Fans).Laser(1).Bar(6).Laser(1);
        chart.In("selvedge").Lights(Weave).Laser(2).Bar(3).Laser(1).Bar(5).Laser(1).Bar(6).Lights(Shows.Arrows);
        chart.In("cut").Gate().Lights("STR_12 BOR_6 | RET CIR_1");
    }
}
