/*
 * Renders one note to stereo, working in blocks of ControlStep samples. Steps first computes the
 * pitch curve that all the oscillators share, OscillatorBank adds each of them to one buffer, and
 * Shape then treats left and right apart, since its filters carry state from sample to sample.
 * Within Shape the envelope is applied last, after saturation, so that a fading note keeps its
 * driven tone instead of cleaning up as it gets quieter.
 */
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

    /// <summary>Cents by which a note may be out of tune as it starts, and again by the time it ends.</summary>
    private const float Drift = 3;

    /// <summary>Octaves by which the filter opens for each unit of velocity above 1, and closes below.</summary>
    private const float Brightness = 0.7f;

    /// <param name="take">Tells apart the times that the same note is played: each starts and drifts in its own way.</param>
    public static Stereo Render(Patch patch, Note note, double beatSeconds, int take = 0)
    {
        // Whole blocks only, since Steps and Shape write ControlStep samples at a time: 100
        // samples become 7 blocks, or 112.
        var blocks = Stereo.Samples(note.Seconds + patch.Amp.Release) / ControlStep + 1;
        var sound = new Stereo(blocks * ControlStep);
        var random = new Noise(take * 7919 + note.Pitch);
        var steps = Steps(patch, note, sound.Length, (Drift * random.Next(), Drift * random.Next()));
        foreach (var (index, oscillator) in patch.Oscillators.Index())
        {
            // The index gives each oscillator of the patch its own seed.
            OscillatorBank.Add(oscillator, steps, take * 104_729 + note.Pitch * 31 + index, sound);
        }

        Shape(patch, note, (float)beatSeconds, sound.Left);
        Shape(patch, note, (float)beatSeconds, sound.Right);
        return sound;
    }

    private static float[] Steps(Patch patch, Note note, int length, (float Start, float End) cents)
    {
        var steps = new float[length];
        var seconds = (float)length / Stereo.SampleRate;
        // The subtraction binds first and is null without a slide, so only then does the patch's
        // bend count. A slide from 62 to 60 starts 2 semitones high.
        var bend = note.SlideFrom - note.Pitch ?? patch.Bend;
        for (var start = 0; start < length; start += ControlStep)
        {
            var time = (float)start / Stereo.SampleRate;
            // Nothing for the first 0.18 s, then full depth from 0.48 s.
            var vibrato = patch.Vibrato / 100 * Math.Clamp((time - VibratoDelay) / VibratoRise, 0, 1) * Waveforms.Sine(time * VibratoHz);
            var drift = float.Lerp(cents.Start, cents.End, time / seconds) / 100;
            var pitch = note.Pitch + bend * Envelope.Fall(time, patch.Glide) + vibrato + drift;
            // Pitch 69 is A at 440 Hz; dividing by the sample rate gives the cycles a sample that
            // OscillatorBank expects.
            steps.AsSpan(start, ControlStep).Fill(440 * MathF.Pow(2, (pitch - 69) / 12) / Stereo.SampleRate);
        }

        return steps;
    }

    private static void Shape(Patch patch, Note note, float beatSeconds, float[] channel)
    {
        var filter = patch.Filter;
        // Always read as if the note were still held, so letting go does not move the filter.
        var sweep = new Envelope(filter.Attack, filter.Decay, 0, 1);
        var quality = StateFilter.Flat * MathF.Pow(14, filter.Resonance);
        StateFilter first = new(filter.Cutoff), second = new(filter.Cutoff), third = new(2750, 7);
        var levels = new float[channel.Length];
        float level = 0;
        for (var start = 0; start < channel.Length; start += ControlStep)
        {
            var time = (float)(start + ControlStep) / Stereo.SampleRate;
            // With Tracking at 0.5, a note an octave above middle C adds half an octave. The
            // quarter cycle taken off starts the wobble at its lowest point.
            var octaves = filter.Tracking * (note.Pitch - MiddleC) / 12
                + filter.Sweep * note.Velocity * sweep.At(time, float.MaxValue)
                + Brightness * (note.Velocity - 1)
                + filter.Wobble * Waveforms.Sine(time / (beatSeconds * filter.WobbleBeats) - 0.25f);
            var cutoff = filter.Cutoff * MathF.Pow(2, octaves);
            var isVowel = filter.Kind == FilterKind.Vowel;
            first.Tune(cutoff, isVowel ? 2.5f : quality);
            second.Tune(isVowel ? cutoff + 420 : cutoff, isVowel ? 4 : StateFilter.Flat);

            // The level climbs in a straight line to its value at the block's end, as a jump every
            // 16 samples would be heard as buzz.
            var rise = (patch.Amp.At(time, note.Seconds) * note.Velocity - level) / ControlStep;
            for (var i = start; i < start + ControlStep; i++)
            {
                var sample = channel[i];
                channel[i] = filter.Kind switch
                {
                    FilterKind.Gentle => first.LowPass(sample),
                    FilterKind.Steep => second.LowPass(first.LowPass(sample)),
                    _ => first.BandPass(sample) + 0.6f * second.BandPass(sample) + 0.5f * third.BandPass(sample),
                };
                // Stored for later, because saturation must see the signal at full level.
                levels[i] = level;
                level += rise;
            }
        }

        Saturation.Apply(channel, patch.Drive);
        for (var i = 0; i < channel.Length; i++)
        {
            channel[i] *= levels[i];
        }
    }
}
