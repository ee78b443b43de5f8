/*
 * Holds each drum pattern as a `Groove`, a set of pairs of a drum and its steps. A step is a
 * sixteenth: a dot is silent, other marks sound, spaces part the beats and a bar line parts the
 * bars. A pattern shorter than its groove repeats, so `X...` falls on every beat and `.... X...`
 * on the second and fourth. Lengths here are one beat, half a bar, one bar or two; another length,
 * such as three beats, would drift against the bar.
 */
using Korvessa.Studio.Scores;

namespace Korvessa.Studio.Library;

/// <summary>Drum patterns: for each genre a lighter one for verses and a fuller one for choruses.</summary>
public static class Grooves
{
    /// <summary>Only a ticking hat, for intros and breaks.</summary>
    public static readonly Groove Pulse = new((Drum.Hat, "o.x."));

    /// <summary>Only the kick, on every beat.</summary>
    public static readonly Groove Kicks = new((Drum.Kick, "X..."));

    /// <summary>A double kick once a bar, for breaks.</summary>
    public static readonly Groove Heartbeat = new((Drum.Kick, "X..x .... .... ...."), (Drum.Shaker, "o.x."));

    /// <summary>
    /// The kick needs two bars written out because only the second has the extra hit, half a beat
    /// after its third beat.
    /// </summary>
    public static readonly Groove SynthwaveVerse = new(
        (Drum.Kick, "X... .... X... .... | X... .... X.x. ...."),
        (Drum.Snare, ".... X..."),
        (Drum.Hat, "x.X."));

    /// <summary>
    /// The open hat is spelled out for a whole bar so that it sounds once, just before the next
    /// bar; as a single beat it would sound four times.
    /// </summary>
    public static readonly Groove SynthwaveChorus = new(
        (Drum.Kick, "X..."),
        (Drum.Snare, ".... X..."),
        (Drum.Hat, "xoXo"),
        (Drum.OpenHat, ".... .... .... ..x."),
        (Drum.Shaker, "..X."));

    /// <summary>Half time, slow and heavy.</summary>
    public static readonly Groove SynthwaveHalf = new(
        (Drum.Kick, "X... ..x. .... .... | X... ..x. .... ..x."),
        (Drum.Snare, ".... .... X... ...."),
        (Drum.Hat, "xoxo"));

    public static readonly Groove HouseVerse = new((Drum.Kick, "X..."), (Drum.Clap, ".... X..."), (Drum.Hat, "..X. ..Xo ..X. .oX."));

    /// <summary>
    /// The closed hat rests on the third step of the beat, just where the open hat plays, so the
    /// two don't collide. Keep that gap when changing either.
    /// </summary>
    public static readonly Groove HouseChorus = new(
        (Drum.Kick, "X..."),
        (Drum.Clap, ".... X..."),
        (Drum.Hat, "xo.x"),
        (Drum.OpenHat, "..X."),
        (Drum.Shaker, "oxXx"),
        (Drum.Conga, "...x ..x. .... .x.. | ...x ..x. ..o. x.x."));

    /// <summary>
    /// The rim stays off the beats, with two hits in the first bar and three in the second, so the
    /// loop is heard as two bars long.
    /// </summary>
    public static readonly Groove DeepHouse = new(
        (Drum.Kick, "X..."),
        (Drum.Clap, ".... x..."),
        (Drum.Hat, "..X."),
        (Drum.Shaker, "xoxx"),
        (Drum.Rim, "...x .... ..x. .... | ...x ..x. .... .x.."));

    /// <summary>French house.</summary>
    public static readonly Groove Disco = new(
        (Drum.Kick, "X..."),
        (Drum.Snare, ".... x..."),
        (Drum.Clap, ".... X... .... X..o"),
        (Drum.Hat, "Xx.x"),
        (Drum.OpenHat, "..X."),
        (Drum.Shaker, "xoXo"));

    public static readonly Groove ElectroVerse = new(
        (Drum.Kick, "X... ..X. .... .... | X... ..X. ..X. .x.."),
        (Drum.Snare, ".... X..."),
        (Drum.Hat, "X.xx X.x. X.xx X.xo"));

    /// <summary>
    /// Here the closed hat's only gap is the open hat's one step, in the second beat.
    /// </summary>
    public static readonly Groove ElectroChorus = new(
        (Drum.Kick, "X... ..X. ..X. .... | X..x ..X. ..X. .x.."),
        (Drum.Snare, ".... X..."),
        (Drum.Clap, ".... x..."),
        (Drum.Hat, "Xxxx Xx.x Xxxx Xxrr"),
        (Drum.OpenHat, ".... ..x. .... ...."),
        (Drum.Conga, "..x. .... x..x .... | .... .... x..x ..x."));

    /// <summary>Electro over a kick on every beat.</summary>
    public static readonly Groove ElectroStomp = new(
        (Drum.Kick, "X..."),
        (Drum.Snare, ".... X... .... X..o"),
        (Drum.Clap, ".... x..."),
        (Drum.Hat, "o.Xo"),
        (Drum.Rim, "...x ..x. .... ..x."));

    public static readonly Groove TranceVerse = new((Drum.Kick, "X..."), (Drum.Hat, "ooXo"), (Drum.Clap, ".... x..."));

    public static readonly Groove TranceChorus = new(
        (Drum.Kick, "X..."),
        (Drum.Clap, ".... X..."),
        (Drum.Hat, "xx.x"),
        (Drum.OpenHat, "..X."),
        (Drum.Ride, "x.o."));

    /// <summary>
    /// The second bar moves the last snare half a beat late, which breaks up the steady backbeat
    /// before the loop returns.
    /// </summary>
    public static readonly Groove BreakChorus = new(
        (Drum.Kick, "X.X. .... ..Xx .... | X.X. .... ..X. ...."),
        (Drum.Snare, ".... X..o .o.. X..o | .... X..o .o.. ..X."),
        (Drum.Hat, "xoxo"),
        (Drum.Ride, "X.x."),
        (Drum.OpenHat, ".... .... .... .... | .... .... ..x. ...."));

    /// <summary>
    /// The kick's gaps are 3, 3, 4, 3 and 3 steps, which add up to the bar's 16.
    /// </summary>
    public static readonly Groove BreakFunk = new(
        (Drum.Kick, "X..x ..X. ..X. .x.."),
        (Drum.Snare, ".... X..o .o.o X..o"),
        (Drum.Hat, "Xoxo Xo.o Xoxo Xoxo"),
        (Drum.OpenHat, ".... ..x. .... ...."),
        (Drum.Shaker, "x.X."));

    public static readonly Groove ChipVerse = new((Drum.Kick, "X... .... X.X. ...."), (Drum.Snare, ".... X..."), (Drum.Hat, "x.X."));

    /// <summary>
    /// The snare's pickup on the very last step comes only every other bar, so that line alone is
    /// two bars long.
    /// </summary>
    public static readonly Groove ChipChorus = new(
        (Drum.Kick, "X... X... X... X.x."),
        (Drum.Snare, ".... X... .... X... | .... X... .... X..x"),
        (Drum.Hat, "xx.x"),
        (Drum.OpenHat, "..X."));

    /// <summary>
    /// The first bar has a kick on its third beat; the second leaves that beat empty and answers
    /// two steps later.
    /// </summary>
    public static readonly Groove DowntempoChorus = new(
        (Drum.Kick, "X... ...x X.X. .... | X..x .... ..X. ..x."),
        (Drum.Snare, ".... X... .... X..o"),
        (Drum.Hat, "X.xo"),
        (Drum.Shaker, "oxXx"),
        (Drum.Conga, "..x. .... .x.. ..xo"),
        (Drum.Ride, "x..."));
}
