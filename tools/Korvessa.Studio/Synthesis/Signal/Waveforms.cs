namespace Korvessa.Studio.Synthesis.Signal;

/// <summary>
/// Single cycles, by phase from 0 to 1. Edges are rounded over one sample (of phase length <c>step</c>) against aliasing.
/// </summary>
public static class Waveforms
{
    private const int TableSize = 4096;

    /// <summary>Levels of a stepped triangle from its middle to its peak, plus one half.</summary>
    private const float SteppedLevels = 7.5f;

    private static readonly float[] SineTable = [.. Enumerable.Range(0, TableSize + 2).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    /// <summary>Takes any phase, not only one within a cycle.</summary>
    public static float Sine(float phase)
    {
        var position = Wrap(phase) * TableSize;
        var index = (int)position;
        return SineTable[index] + (SineTable[index + 1] - SineTable[index]) * (position - index);
    }

    public static float Triangle(float phase) => 4 * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1;

    /// <summary>
    /// A triangle in sixteen levels, as early sound chips drew it. Each of its steps is rounded like a saw's edge, and where they come
    /// too close together for that they fade into the plain triangle.
    /// </summary>
    public static float Stepped(float phase, float step)
    {
        var triangle = Triangle(phase);
        var stairs = triangle * SteppedLevels + 0.5f;
        var level = MathF.Floor(stairs);
        var rising = Wrap(phase + 0.75f) >= 0.5f;

        // Levels crossed a sample, the triangle rising or falling by four a cycle.
        var speed = 4 * SteppedLevels * step;
        var fade = Math.Clamp(2 - 4 * speed, 0, 1);
        if (fade == 0)
        {
            return triangle;
        }

        var above = stairs - level;
        var (since, until) = rising ? (above / speed, (1 - above) / speed) : ((1 - above) / speed, above / speed);
        var edge = 0f;
        if (since < 1)
        {
            edge -= 0.5f * (1 - since) * (1 - since);
        }

        if (until < 1)
        {
            edge += 0.5f * (1 - until) * (1 - until);
        }

        var stepped = (level + (rising ? edge : -edge)) / SteppedLevels;
        return triangle + fade * (stepped - triangle);
    }

    public static float Saw(float phase, float step) => 2 * phase - 1 - Edge(phase, step);

    /// <summary>The difference of two saws, so it has no offset at any width.</summary>
    public static float Pulse(float phase, float step, float width) => Saw(phase, step) - Saw(Wrap(phase + width), step);

    public static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>Soft clipping that leaves full scale where it is; a drive of 0 is clean.</summary>
    public static float Saturate(float sample, float drive) => drive > 0 ? MathF.Tanh(sample * drive) / MathF.Tanh(drive) : sample;

    private static float Edge(float phase, float step)
    {
        if (phase < step)
        {
            var after = phase / step - 1;
            return -after * after;
        }

        var before = (phase - 1) / step + 1;
        return before > 0 ? before * before : 0;
    }
}
