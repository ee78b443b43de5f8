namespace Korvessa.Engine.Maths;

/// <summary>A value over time: straight lines between keys, level before the first and after the last.</summary>
/// <param name="keys">At least one, in time order.</param>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        var (before, after, blend) = KeySearch.Around(keys, time);
        return float.Lerp(before, after, blend);
    }
}
