namespace Korvessa.Engine.Maths;

public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far <paramref name="value"/> lies from one end to the other, kept within 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? (value < from ? 0 : 1) : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>Wraps into 0 to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;
}
