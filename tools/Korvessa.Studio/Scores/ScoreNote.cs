namespace Korvessa.Studio.Scores;

/// <summary>A note of a score. <paramref name="Start"/> and <paramref name="Length"/> are in sixteenths.</summary>
public readonly record struct ScoreNote(double Start, double Length, int Pitch, float Velocity = 1, int? SlideFrom = null)
{
    public const int StepsPerBeat = 4;
    public const int StepsPerBar = 16;

    internal const float Accent = 1.3f;
    internal const float Ghost = 0.55f;

    public double End => Start + Length;
}
