namespace Korvessa.TestScenes.Pieces;

/// <summary>Figures for experiments. The game reads none of them.</summary>
public static class Constants
{
    public const int Framerate = 72;
    public const float Angle = 5f;
    public const float Interval = 0.2f;
}
