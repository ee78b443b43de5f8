namespace Korvessa.Studio.Synthesis.Signal;

/// <summary>Finds the peaks between samples, by four-fold oversampling.</summary>
public static class TruePeak
{
    private const int Reach = 8;

    /// <summary>The curve between two samples is taken never to rise more than this many times above the higher of them.</summary>
    private const float Overshoot = 2;

    private static readonly float[][] Phases = [Kernel(0.25), Kernel(0.5), Kernel(0.75)];

    /// <summary>The highest peak in dB, 0 being full scale.</summary>
    public static double Of(Stereo signal)
    {
        float peak = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            peak = Math.Max(peak, After(signal, i, peak));
        }

        return Decibels.FromGain(peak);
    }

    /// <summary>The peak from one sample up to the next. It is exact only where it exceeds <paramref name="floor"/>.</summary>
    public static float After(Stereo signal, int index, float floor) =>
        Math.Max(After(signal.Left, index, floor), After(signal.Right, index, floor));

    private static float After(float[] channel, int index, float floor)
    {
        var peak = Math.Abs(channel[index]);
        if (index < Reach || index + Reach >= channel.Length || Math.Max(peak, Math.Abs(channel[index + 1])) * Overshoot <= floor)
        {
            return peak;
        }

        var around = channel.AsSpan(index - Reach + 1, 2 * Reach);
        foreach (var kernel in Phases)
        {
            float sum = 0;
            for (var i = 0; i < around.Length; i++)
            {
                sum += around[i] * kernel[i];
            }

            peak = Math.Max(peak, Math.Abs(sum));
        }

        return peak;
    }

    private static float[] Kernel(double offset) =>
    [
        .. Enumerable.Range(1 - Reach, 2 * Reach)
            .Select(tap => Math.PI * (tap - offset))
            .Select(x => (float)(Math.Sin(x) / x * (0.5 + 0.5 * Math.Cos(x / Reach)))),
    ];
}
