/*
 * Keeps two fixed lists of sample lines, read-only to callers; splitting an entry at "/" gives its
 * words, so "GET/SET" holds two.
 */
namespace Korvessa.TestScenes.Pieces;

/// <summary>Lines for trying out text, with "/" between their words.</summary>
public static class TestDataArrayConst
{
    public static IReadOnlyList<string> Verse { get; } =
    [
        "LIGHTS/ON", "ENGINE/WARM", "FOUR/WALLS/ONE/ROAD", "LEAN/LEFT", "LEAN/RIGHT", "MIND/THE/GAP", "OVER/THE/CUBE",
        "UNDER/THE/BAR", "UP/THE/WALL", "ACROSS/THE/ROOF", "FIVE/RINGS", "KEEP/THE/BEAT", "GATE/AHEAD", "RIDE/HOME",
    ];

    public static IReadOnlyList<string> Countdown { get; } = ["ON/YOUR/MARKS", "GET/SET", "GO"];
}
