/*
 * Turns a mono send into a stereo tail in one offline pass. The send is band-limited and then
 * smeared by four all-passes in series, all in place, so the caller's buffer is overwritten. It
 * then feeds eight recirculating lines, whose damped outputs are mixed back into one another and
 * summed with differing signs for left and right. Last, the tail is scaled to the power measured
 * after the filters.
 */
using Korvessa.Studio.Synthesis.Signal;

namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>A hall: all-pass diffusers into eight delay lines that feed one another.</summary>
internal static class Reverb
{
    private const int PreDelay = 900;
    private const float LowCutHz = 260;
    private const float HighCutHz = 7500;
    private const float Diffusion = 0.65f;
    private const float Damping = 0.7f;
    /// <summary>
    /// A power of two, so that a mask wraps the index, even a negative one. It must exceed the
    /// longest line plus the drift and one sample.
    /// </summary>
    private const int LineSize = 8192;

    /// <summary>Samples by which each line's length drifts, which keeps the tail from ringing.</summary>
    private const float Drift = 7;

    private static readonly int[] Diffusers = [211, 157, 563, 409];
    private static readonly int[] Lines = [1559, 1907, 2311, 2683, 3109, 3571, 4127, 4789];

    /// <summary>Writes the reverb of <paramref name="send"/>, with as much power as went in whatever its length.</summary>
    public static void Render(float[] send, float seconds, Stereo wet)
    {
        StateFilter lowCut = new(LowCutHz), highCut = new(HighCutHz);
        double powerIn = 0, powerOut = 0;
        foreach (ref var sample in send.AsSpan())
        {
            sample = highCut.LowPass(lowCut.HighPass(sample));
            powerIn += sample * sample;
        }

        foreach (var length in Diffusers)
        {
            Diffuse(send, length);
        }

        // Each pass costs a line its share of the 60 dB: at 2.2 s, 4789 samples lose about 2.96
        // dB.
        var gains = Array.ConvertAll(Lines, length => Decibels.ToGain(-60.0 * length / (seconds * Stereo.SampleRate)));
        var memory = new float[Lines.Length * LineSize];
        Span<float> taps = stackalloc float[Lines.Length];
        Span<float> delays = stackalloc float[Lines.Length];
        wet.Clear();
        for (var i = 0; i < send.Length - PreDelay; i++)
        {
            float sum = 0;
            for (var line = 0; line < Lines.Length; line++)
            {
                if (i % 32 == 0)
                {
                    delays[line] = Lines[line] + Drift * Waveforms.Sine(i * (0.31f + 0.07f * line) / Stereo.SampleRate);
                }

                var whole = (int)delays[line];
                var near = memory[line * LineSize + ((i - whole) & (LineSize - 1))];
                var far = memory[line * LineSize + ((i - whole - 1) & (LineSize - 1))];
                taps[line] += Damping * ((near + (far - near) * (delays[line] - whole)) * gains[line] - taps[line]);
                sum += taps[line];
            }

            // Taking a quarter of the sum from each tap keeps their total energy, so the decay
            // comes from the gains and damping alone. The tiny constant keeps silence from sinking
            // into slow denormal floats.
            var input = send[i] + 1e-15f - sum * 2 / Lines.Length;
            for (var line = 0; line < Lines.Length; line++)
            {
                // The mask holds only for eight lines.
                memory[line * LineSize + (i & (LineSize - 1))] = taps[(line + 3) & 7] + input;
            }

            var left = wet.Left[i + PreDelay] = taps[0] - taps[3] + taps[4] - taps[7];
            var right = wet.Right[i + PreDelay] = taps[1] - taps[2] + taps[5] - taps[6];
            powerOut += ((double)left * left + (double)right * right) / 2;
        }

        wet.Scale((float)Math.Sqrt(powerIn / (powerOut + 1e-9)));
    }

    /// <summary>
    /// An all-pass: it spreads each sample over time but leaves the spectrum's balance alone.
    /// </summary>
    private static void Diffuse(float[] signal, int length)
    {
        var memory = new float[length];
        var position = 0;
        foreach (ref var sample in signal.AsSpan())
        {
            var delayed = memory[position];
            memory[position] = sample + 1e-15f + Diffusion * delayed;
            sample = delayed - Diffusion * memory[position];
            position = position + 1 == length ? 0 : position + 1;
        }
    }
}
