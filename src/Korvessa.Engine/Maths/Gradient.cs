namespace Korvessa.Engine.Maths;

/// <summary>A colour over time, blended between keys.</summary>
/// <param name="keys">At least one, in time order.</param>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public Color Evaluate(float time)
    {
        var (before, after, blend) = KeySearch.Around(keys, time);
        return Color.Lerp(before, after, blend);
    }
}
