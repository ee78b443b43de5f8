using System.Runtime.CompilerServices;

namespace Korvessa.Studio.Synthesis.Signal;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is retuned.</summary>
public struct StateFilter
{
    /// <summary>The quality at which the pass band is flat.</summary>
    public const float Flat = 0.7071f;

    private const float HighestHz = 20_000;

    private float damping;
    private float a1;
    private float a2;
    private float a3;
    private float bandState;
    private float lowState;

    // An inaudible signal that keeps the state out of the denormal range, where arithmetic is many times slower.
    private float bias = 1e-15f;

    public StateFilter(float hz, float quality = Flat) => Tune(hz, quality);

    public void Tune(float hz, float quality = Flat)
    {
        var g = MathF.Tan(MathF.PI * Math.Clamp(hz, 5, HighestHz) / Stereo.SampleRate);
        damping = 1 / quality;
        a1 = 1 / (1 + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float LowPass(float input) => Step(input).Low;

    /// <summary>Leaves the centre frequency at its own level.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float BandPass(float input) => Step(input).Band * damping;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float HighPass(float input)
    {
        var (low, band) = Step(input);
        return input - damping * band - low;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (float Low, float Band) Step(float input)
    {
        bias = -bias;
        var drive = input + bias - lowState;
        var band = a1 * bandState + a2 * drive;
        var low = lowState + a2 * bandState + a3 * drive;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
