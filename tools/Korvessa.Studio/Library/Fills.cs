using Korvessa.Studio.Scores;

namespace Korvessa.Studio.Library;

/// <summary>Grooves for the end of a section.</summary>
public static class Fills
{
    /// <summary>A beat of snare.</summary>
    public static readonly Groove Snare = new((Drum.Kick, "X..."), (Drum.Snare, "XoxX"));

    /// <summary>Half a bar down the toms.</summary>
    public static readonly Groove Toms = new(
        (Drum.Kick, "X... X..."),
        (Drum.Snare, "X... ...."),
        (Drum.HighTom, "..XX .x.."),
        (Drum.LowTom, ".... X.XX"));

    /// <summary>A whole bar of toms.</summary>
    public static readonly Groove LongToms = new(
        (Drum.Kick, "X..."),
        (Drum.Snare, ".... X... .... ...X"),
        (Drum.HighTom, "X.xX ..X. Xx.. ...."),
        (Drum.LowTom, ".... .... ..XX X.X."));

    /// <summary>Half a bar of skipping claps.</summary>
    public static readonly Groove Claps = new((Drum.Kick, "X... X..."), (Drum.Clap, "...x X.xX"), (Drum.OpenHat, "..X. ...."));

    /// <summary>Half a bar of stuttering kick.</summary>
    public static readonly Groove Stutter = new((Drum.Kick, "X..x X.xx"), (Drum.Snare, ".... X..."), (Drum.Hat, "x.x. rrrr"));

    /// <summary>A bar of chopped break.</summary>
    public static readonly Groove Break = new(
        (Drum.Kick, "X.x. ..X. ..x. ...."),
        (Drum.Snare, ".... X..x .X.o Xorr"),
        (Drum.Hat, "x.x."));

    /// <summary>Half a bar of quickening snare.</summary>
    public static readonly Groove Rush = new((Drum.Kick, "X... X..."), (Drum.Snare, "o.ox xxrr"));

    /// <summary>One hit, then half a bar without drums.</summary>
    public static readonly Groove Stop = new((Drum.Kick, "X... ...."), (Drum.OpenHat, "X... ...."));
}
