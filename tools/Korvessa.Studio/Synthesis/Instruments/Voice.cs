using Korvessa.Studio.Synthesis.Signal;

namespace Korvessa.Studio.Synthesis.Instruments;

/// <summary>Plays one note of a patch: oscillators, filter, drive, envelope.</summary>
public static class Voice
{
    /// <summary>Samples between two updates of pitch, cutoff and level.</summary>
    private const int ControlStep = 16;

    private const float VibratoHz = 5.4f;
    private const float VibratoDelay = 0.18f;
    private const float VibratoRise = 0.3f;
    private const int MiddleC = 60;

    public static Stereo Render(Patch patch, Note note, double beatSeconds)
    {
        var blocks = Stereo.Samples(note.Seconds + patch.Amp.Release) / ControlStep + 1;
        var sound = new Stereo(blocks * ControlStep);
        var steps = Steps(patch, note, sound.Length);
        foreach (var (index, oscillator) in patch.Oscillators.Index())
        {
            OscillatorBank.Add(oscillator, steps, note.Pitch * 31 + index, sound);
        }

        Shape(patch, note, (float)beatSeconds, sound.Left);
        Shape(patch, note, (float)beatSeconds, sound.Right);
        return sound;
    }

    private static float[] Steps(Patch patch, Note note, int length)
    {
        var steps = new float[length];
        var bend = note.SlideFrom - note.Pitch ?? patch.Bend;
        for (var start = 0; start < length; start += ControlStep)
        {
            var time = (float)start / Stereo.SampleRate;
            var vibrato = patch.Vibrato / 100 * Math.Clamp((time - VibratoDelay) / VibratoRise, 0, 1) * Waveforms.Sine(time * VibratoHz);
            var pitch = note.Pitch + bend * Envelope.Fall(time, patch.Glide) + vibrato;
            steps.AsSpan(start, ControlStep).Fill(440 * MathF.Pow(2, (pitch - 69) / 12) / Stereo.SampleRate);
        }

        return steps;
    }

    private static void Shape(Patch patch, Note note, float beatSeconds, float[] channel)
    {
        var filter = patch.Filter;
        var sweep = new Envelope(filter.Attack, filter.Decay, 0, 1);
        var quality = StateFilter.Flat * MathF.Pow(14, filter.Resonance);
        StateFilter first = new(filter.Cutoff), second = new(filter.Cutoff), third = new(2750, 7);
        float level = 0;
        for (var start = 0; start < channel.Length; start += ControlStep)
        {
            var time = (float)(start + ControlStep) / Stereo.SampleRate;
            var octaves = filter.Tracking * (note.Pitch - MiddleC) / 12
                + filter.Sweep * note.Velocity * sweep.At(time, float.MaxValue)
                + filter.Wobble * Waveforms.Sine(time / (beatSeconds * filter.WobbleBeats) - 0.25f);
            var cutoff = filter.Cutoff * MathF.Pow(2, octaves);
            var isVowel = filter.Kind == FilterKind.Vowel;
            first.Tune(cutoff, isVowel ? 2.5f : quality);
            second.Tune(isVowel ? cutoff + 420 : cutoff, isVowel ? 4 : StateFilter.Flat);

            var rise = (patch.Amp.At(time, note.Seconds) * note.Velocity - level) / ControlStep;
            foreach (ref var sample in channel.AsSpan(start, ControlStep))
            {
                var filtered = filter.Kind switch
                {
                    FilterKind.Gentle => first.LowPass(sample),
                    FilterKind.Steep => second.LowPass(first.LowPass(sample)),
                    _ => first.BandPass(sample) + 0.6f * second.BandPass(sample) + 0.5f * third.BandPass(sample),
                };
                sample = Waveforms.Saturate(filtered, patch.Drive) * level;
                level += rise;
            }
        }
    }
}
