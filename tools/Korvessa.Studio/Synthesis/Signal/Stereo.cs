namespace Korvessa.Studio.Synthesis.Signal;

/// <summary>Two channels of samples at the studio's one sample rate.</summary>
public sealed class Stereo(int length)
{
    public const int SampleRate = 44_100;

    public float[] Left { get; } = new float[length];

    public float[] Right { get; } = new float[length];

    public int Length => Left.Length;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Adds <paramref name="source"/> from sample <paramref name="at"/> on; what overhangs either end is lost.</summary>
    /// <param name="pan">-1 is left, 1 right. The power stays the same.</param>
    public void Add(Stereo source, int at = 0, float gain = 1, float pan = 0)
    {
        var skipped = Math.Max(0, -at);
        var count = Math.Min(source.Length, Length - at) - skipped;
        if (count > 0)
        {
            AddScaled(source.Left.AsSpan(skipped, count), gain * MathF.Sqrt(1 - pan), Left.AsSpan(at + skipped));
            AddScaled(source.Right.AsSpan(skipped, count), gain * MathF.Sqrt(1 + pan), Right.AsSpan(at + skipped));
        }
    }

    /// <summary>Adds both channels, as one, to an effect's input.</summary>
    public void SendTo(float[] bus, float gain)
    {
        if (gain > 0)
        {
            AddScaled(Left, gain / 2, bus);
            AddScaled(Right, gain / 2, bus);
        }
    }

    public void Scale(float gain)
    {
        for (var i = 0; i < Length; i++)
        {
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
    }

    /// <summary>A copy of a stretch, silent where it overhangs.</summary>
    public Stereo Slice(int start, int count)
    {
        var slice = new Stereo(count);
        slice.Add(this, -start);
        return slice;
    }

    public void Fade(double inSeconds, double outSeconds)
    {
        Ramp(Samples(inSeconds), first: 0, direction: 1);
        Ramp(Samples(outSeconds), first: Length - 1, direction: -1);
    }

    private void Ramp(int count, int first, int direction)
    {
        for (var i = 0; i < Math.Min(count, Length); i++)
        {
            var gain = 0.5f - 0.5f * MathF.Cos(MathF.PI * i / count);
            Left[first + i * direction] *= gain;
            Right[first + i * direction] *= gain;
        }
    }

    private static void AddScaled(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        var i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        }

        for (; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }
}
