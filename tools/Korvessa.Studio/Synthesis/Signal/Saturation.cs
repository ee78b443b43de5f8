namespace Korvessa.Studio.Synthesis.Signal;

/// <summary>
/// Soft clipping run at four times the sample rate, so that the harmonics that it adds above the audible band are filtered away
/// instead of folding back down as inharmonic tones.
/// </summary>
public static class Saturation
{
    private const int Factor = 4;

    /// <summary>Original samples on each side of the filter's centre.</summary>
    private const int Reach = 12;

    /// <summary>Cycles a raised sample at which the filter cuts: just under 20 kHz.</summary>
    private const double Cutoff = 0.45 / Factor;

    /// <summary>A windowed sinc at the raised rate, symmetrical, so that nothing comes out late.</summary>
    private static readonly float[] Kernel = [.. Enumerable.Range(-Reach * Factor, 2 * Reach * Factor + 1).Select(Tap)];

    /// <summary>
    /// The kernel's taps for each of the raised samples that fall between two original ones, in the order of the original samples
    /// that they weigh, and scaled up for the zeros between those.
    /// </summary>
    private static readonly float[][] Phases =
    [
        .. Enumerable.Range(0, Factor).Select(phase => Enumerable.Range(0, 2 * Reach + 1)
            .Select(offset => Factor * Kernel.ElementAtOrDefault(phase + Factor * (2 * Reach - offset)))
            .ToArray()),
    ];

    /// <summary>Saturates the whole of <paramref name="signal"/> in place, with the curve of <see cref="Waveforms.Saturate"/>.</summary>
    public static void Apply(Span<float> signal, float drive)
    {
        if (drive <= 0 || signal.Length == 0)
        {
            return;
        }

        var padded = new float[signal.Length + 2 * Reach + 1];
        signal.CopyTo(padded.AsSpan(Reach));

        // The raised signal, with the kernel's reach of silence on either side.
        var raised = new float[(signal.Length + 2 * Reach) * Factor + 1];
        for (var i = 0; i < signal.Length; i++)
        {
            for (var phase = 0; phase < Factor; phase++)
            {
                raised[(i + Reach) * Factor + phase] = Waveforms.Saturate(Dot(Phases[phase], padded.AsSpan(i)), drive);
            }
        }

        for (var i = 0; i < signal.Length; i++)
        {
            signal[i] = Dot(Kernel, raised.AsSpan(i * Factor));
        }
    }

    /// <summary>Four running sums in a fixed order, so that every machine gets the same result.</summary>
    private static float Dot(ReadOnlySpan<float> kernel, ReadOnlySpan<float> signal)
    {
        float a = 0, b = 0, c = 0, d = 0;
        var i = 0;
        for (; i + 3 < kernel.Length; i += 4)
        {
            a += kernel[i] * signal[i];
            b += kernel[i + 1] * signal[i + 1];
            c += kernel[i + 2] * signal[i + 2];
            d += kernel[i + 3] * signal[i + 3];
        }

        for (; i < kernel.Length; i++)
        {
            a += kernel[i] * signal[i];
        }

        return a + b + (c + d);
    }

    private static float Tap(int offset)
    {
        var sinc = offset == 0 ? 2 * Cutoff : Math.Sin(Math.Tau * Cutoff * offset) / (Math.PI * offset);
        var edge = Reach * Factor + 1;
        var window = 0.42 + 0.5 * Math.Cos(Math.PI * offset / edge) + 0.08 * Math.Cos(Math.Tau * offset / edge);
        return (float)(sinc * window);
    }
}
