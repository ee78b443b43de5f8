namespace Korvessa.Engine.Maths;

/// <summary>A value over time: straight lines between keys, level before the first and after the last.</summary>
/// <param name="keys">At least one, in time order.</param>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    private const int EaseSteps = 16;

    /// <summary>From 0 to 1 in both time and value.</summary>
    public static Curve Of(Ease ease) =>
        new([.. Enumerable.Range(0, EaseSteps + 1).Select(step => (float)step / EaseSteps).Select(time => (time, ease.Apply(time)))]);

    public float Evaluate(float time)
    {
        var (before, after, blend) = KeySearch.Around(keys, time);
        return float.Lerp(before, after, blend);
    }
}
