namespace Korvessa.TestScenes.Pieces;

/// <summary>A quarter of a 2 × 2 texture atlas.</summary>
public enum CubeKind
{
    DOWNLEFT,
    UPLEFT,
    DOWNRIGHT,
    UPRIGHT,
}
