/*
 * Maps linear progress to eased progress with one formula per Ease; Curve.Of samples it into keys.
 */
namespace Korvessa.Engine.Maths;

public static class Easing
{
    /// <summary>Gives an overshoot of a tenth.</summary>
    private const float BackPull = 1.70158f;

    /// <summary>Shapes a progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t)
    {
        // The progress still to go, which Out curves shape instead of t: OutQuad at t = 0.25 gives
        // 1 - 0.75 * 0.75 = 0.4375.
        var left = 1 - t;
        // The two range guards must stay first: InExpo's formula gives 2^-10 rather than 0 at t =
        // 0, and t beyond the ends would make the circular curves' roots NaN.
        return ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - left * left,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * left * left * left,
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => 1 - left * left * left * left,
            Ease.InExpo => MathF.Pow(2, -10 * left),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => MathF.Sqrt(1 - left * left),
            Ease.OutBack => 1 + left * left * (BackPull - (BackPull + 1) * left),
            _ => t,
        };
    }
}
