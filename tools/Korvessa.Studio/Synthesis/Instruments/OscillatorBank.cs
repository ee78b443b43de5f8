/*
 * Turns one oscillator of a patch into samples and adds them to a stereo buffer. For each detuned
 * copy, Pluck or Cycle overwrites the same mono buffer from end to end, and Place then mixes it
 * into the target. Pitch arrives as cycles a sample, which must not be empty, because the last
 * entry decides what is too high to play.
 */
using Korvessa.Studio.Synthesis.Signal;

namespace Korvessa.Studio.Synthesis.Instruments;

/// <summary>Renders the raw sources of a note.</summary>
internal static class OscillatorBank
{
    /// <summary>
    /// Must stay below 1, or Place would take the root of a negative number.
    /// </summary>
    private const float StereoSpread = 0.8f;
    private const float SwayHz = 0.7f;
    private const int StringHarmonics = 28;
    /// <summary>
    /// Half a cycle a sample is the most that sampling can carry; higher tones fold back as false
    /// ones.
    /// </summary>
    private const float HighestStep = 0.42f;

    /// <summary>Adds one oscillator with all its detuned copies.</summary>
    /// <param name="steps">The note's frequency at each sample, in cycles a sample.</param>
    public static void Add(Oscillator oscillator, float[] steps, int seed, Stereo target)
    {
        var random = new Noise(seed);
        var wave = new float[steps.Length];
        for (var voice = 0; voice < oscillator.Voices; voice++)
        {
            var place = oscillator.Voices == 1 ? 0 : 2f * voice / (oscillator.Voices - 1) - 1;

            // Uneven detuning, since evenly spaced copies would all beat at one rate.
            var cents = oscillator.Detune * place * (0.55f + 0.45f * MathF.Abs(place)) * (1 + 0.12f * random.Next());
            var ratio = oscillator.Ratio * MathF.Pow(2, cents / 1200);
            // This also guarantees Pluck at least one harmonic.
            if (steps[^1] * ratio > HighestStep)
            {
                continue;
            }

            if (oscillator.Wave == Wave.Plucked)
            {
                Pluck(oscillator, steps, ratio, random.Next(), wave);
            }
            else
            {
                Cycle(oscillator, steps, ratio, Waveforms.Wrap(random.Next()), ref random, wave);
            }

            // Neighbouring copies go to opposite sides, so that neither side is the sharp one.
            var pan = place * StereoSpread * (Math.Min(voice, oscillator.Voices - 1 - voice) % 2 == 0 ? 1 : -1);
            // Dividing by the root keeps the power of many copies near that of one. With five
            // copies the pans run -0.8, 0.4, 0, -0.4, 0.8.
            Place(wave, oscillator.Level / MathF.Sqrt(oscillator.Voices), pan, target);
        }
    }

    private static void Cycle(Oscillator oscillator, float[] steps, float ratio, float phase, ref Noise random, float[] wave)
    {
        // A Decay of 0 means hold, so it must not reach FallPerSample, which would give 0 and
        // silence the wave after one sample.
        var fade = oscillator.Decay > 0 ? FallPerSample(oscillator.Decay) : 1;
        var modFade = FallPerSample(oscillator.ModDecay);
        var swayStart = phase;
        double level = 1, modLevel = 1;
        float modPhase = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var step = steps[i] * ratio;
            // Phases are in cycles, so the index, in radians, is divided by tau. After ModDecay
            // seconds its share is 0.2 + 0.8 * 0.05, or 0.24.
            wave[i] = (float)level * oscillator.Wave switch
            {
                Wave.Sine => Waveforms.Sine(phase),
                Wave.Triangle => Waveforms.Triangle(phase),
                Wave.Saw => Waveforms.Saw(Waveforms.Wrap(phase + 0.5f), step),
                Wave.Pulse => -Waveforms.Pulse(
                    phase, step, oscillator.Width + oscillator.Sway * Waveforms.Sine(swayStart + i * (SwayHz / Stereo.SampleRate))),
                Wave.Fm => Waveforms.Sine(
                    phase + oscillator.ModIndex / MathF.Tau * (0.2f + 0.8f * (float)modLevel) * Waveforms.Sine(modPhase)),
                Wave.Stepped => Waveforms.Stepped(phase, step),
                _ => random.Next(),
            };
            phase = Waveforms.Wrap(phase + step);
            modPhase = Waveforms.Wrap(modPhase + step * oscillator.ModRatio);
            level = Math.Max(level * fade, 1e-9);
            modLevel = Math.Max(modLevel * modFade, 1e-9);
        }
    }

    private static void Pluck(Oscillator oscillator, float[] steps, float ratio, float phase, float[] wave)
    {
        // Keeps the top harmonic under the limit: at 0.05 cycles a sample, 0.42 / 0.05 leaves 8.
        var count = Math.Min(StringHarmonics, (int)(HighestStep / (steps[^1] * ratio)));
        var levels = new double[count];
        var fades = new double[count];
        for (var k = 1; k <= count; k++)
        {
            // Plucking at the middle, a Width of 0.5, silences the even harmonics, since the sine
            // of a whole multiple of pi is 0.
            levels[k - 1] = 0.7 * Math.Sin(Math.PI * k * oscillator.Width) / k;
            // Higher harmonics die sooner: the 11th in a quarter of the time.
            fades[k - 1] = FallPerSample(oscillator.Decay / (1 + 0.3 * (k - 1)));
        }

        // The string is never caught at quite the same point of its swing.
        var angle = 0.25 * Math.PI * phase;
        for (var i = 0; i < wave.Length; i++)
        {
            // Each harmonic's sine follows from the two below it.
            var (sine, cosine) = Math.SinCos(angle);
            // Zero is the sine of harmonic 0, which the recurrence needs to reach the second from
            // the first.
            double below = 0, sum = 0;
            for (var k = 0; k < count; k++)
            {
                sum += sine * levels[k];
                levels[k] *= fades[k];
                (below, sine) = (sine, 2 * cosine * sine - below);
            }

            wave[i] = (float)sum;
            angle += Math.Tau * steps[i] * ratio;
        }
    }

    /// <summary>
    /// Multiplied over the given seconds, the factors come to exp(-3), about 5 %, as in
    /// Envelope.Fall.
    /// </summary>
    private static double FallPerSample(double seconds) => Math.Exp(-3 / (seconds * Stereo.SampleRate));

    private static void Place(float[] wave, float level, float pan, Stereo target)
    {
        // The squares of the two gains add up to twice the level squared at any pan, so power
        // stays even across the stereo field.
        var (left, right) = (level * MathF.Sqrt(1 - pan), level * MathF.Sqrt(1 + pan));
        for (var i = 0; i < wave.Length; i++)
        {
            target.Left[i] += wave[i] * left;
            target.Right[i] += wave[i] * right;
        }
    }
}
