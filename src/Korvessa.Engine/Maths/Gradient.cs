namespace Korvessa.Engine.Maths;

/// <summary>A colour over time, blended between keys.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    /// <summary>At least one, in time order.</summary>
    public IReadOnlyList<(float Time, Color Color)> Keys => keys;

    public Color Evaluate(float time)
    {
        var (before, after, blend) = KeySearch.Around(keys, time);
        return Color.Lerp(before, after, blend);
    }
}
