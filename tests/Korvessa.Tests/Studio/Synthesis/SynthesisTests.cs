/*
 * Checks the synthesiser by ear-like measurements on rendered sound rather than by comparing it
 * with stored audio. Most tests build a tiny song, arrangement or single note, render it through
 * Voice, Desk or Recording, and then measure loudness, true peak or differences between samples.
 * The meters are themselves checked against plain sines from the Sine helper, since other tests
 * rely on their readings. The folding test does its own spectrum analysis in Folded. The tests
 * share no state.
 */
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Synthesis.Mixing;
using Korvessa.Studio.Synthesis.Signal;

namespace Korvessa.Tests.Studio.Synthesis;

public sealed class SynthesisTests
{
    [Fact]
    public void TheMetersReadTheStandardsTestTones()
    {
        // The level is the sine's peak. Its mean power is 3 dB lower, but the same tone in both
        // channels adds 3 dB back, so the loudness comes out at -23 again.
        Assert.Equal(-23, new Loudness(Sine(997, Decibels.ToGain(-23), phase: 0)).Integrated, 0.1);

        // At a quarter of the sample rate and 45 degrees, every sample is 3 dB below the peak.
        Assert.Equal(-6, TruePeak.Of(Sine(Stereo.SampleRate / 4.0, Decibels.ToGain(-6), Math.PI / 4)), 0.2);
    }

    /// <summary>
    /// Reflection gathers the patches, so a new public static Patch field in the namespace of Leads
    /// is tested without being listed here.
    /// </summary>
    [Fact]
    public void EveryPatchSoundsAtBothEndsOfItsRangeAndHasNoClickAtItsEdges()
    {
        var patches = typeof(Leads).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Leads).Namespace)
            .SelectMany(type => type.GetFields())
            .Select(field => field.IsStatic ? field.GetValue(null) : null)
            .OfType<Patch>()
            .ToList();

        Assert.NotEmpty(patches);
        Assert.All(patches.SelectMany(_ => (int[])[29, 96], (patch, pitch) => (patch, pitch)), each =>
        {
            var samples = Voice.Render(each.patch, new Note(each.pitch, 0.25f), 0.5).Left;
            var peak = samples.Max(Math.Abs);
            // The lower bound also gives the next check its meaning: a silent patch would have a
            // peak of 0 and edges of 0, and would pass it.
            Assert.InRange(peak, 0.01, 10);
            // The first and last samples together may reach half a percent of the peak, for
            // example 0.002 for a peak of 0.4.
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, peak / 200);
        });
    }

    [Fact]
    public void ALoopIsMasteredTheSameEveryTimeAndHasNoSeamOnceEncoded()
    {
        var song = new Song("A minor", 120, Kits.House) { IsLoop = true };
        // Two bars of four beats at 120 BPM last 2 * 4 * 60 / 120 = 4 seconds, which is the length
        // expected after decoding.
        song.Section("loop", 2, "Am F").Pad(Pads.Dark).Bass(Basses.Sub, "1---").Gain(9);
        var ogg = Recording.Of(song.Arrange()).Audio;
        var heard = Ogg.Decode(ogg);

        // The song is arranged and recorded a second time from scratch, so anything random on the
        // way has to repeat itself exactly.
        Assert.Equal(ogg, Recording.Of(song.Arrange()).Audio);
        // The length must match to the sample, because padding left by the encoder would be heard
        // as a gap at each repeat.
        Assert.Equal(4 * Stereo.SampleRate, heard.Length);
        Assert.Equal(-14, new Loudness(heard).Integrated, 0.5);
        // The largest step between neighbouring samples is the yardstick for the seam: jumping
        // from the last sample back to the first may be no steeper than the music itself.
        var steepest = heard.Left.Zip(heard.Left.Skip(1), (one, next) => Math.Abs(next - one)).Max();
        Assert.InRange(Math.Abs(heard.Left[0] - heard.Left[^1]), 0, steepest);
    }

    [Fact]
    public void TheLimiterHoldsASpikyMixUnderTheCeiling()
    {
        var song = new Song("A minor", 120, Kits.Breaks);
        song.Section("drums", 2, "Am").Drums(Grooves.BreakChorus).Gain(12);
        // The lower bound matters too: a mix that was merely quiet would stay under the ceiling
        // without showing that the limiter holds it there.
        Assert.InRange(TruePeak.Of(Desk.Mix(song.Arrange())), -4, -2.8);
    }

    [Fact]
    public void EqualNotesAndHitsAreEachPlayedAnewAndStayAlike()
    {
        // Notes start at 0, 1, 2 and 3 and kicks half a unit later. The index serves directly as
        // the start time, and a 0.4 note fits into the 0.45 slice cut for each take below.
        var notes = Enumerable.Range(0, 4).Select(bar => new TimedNote(bar, new Note(69, 0.4f))).ToList();
        var kicks = Enumerable.Range(0, 4).Select(bar => new Strike(bar + 0.5)).ToList();
        var arrangement = new Arrangement(
            4.5, [new Stem(Leads.Neon, Roles.Lead, notes, [])], [new("Kick", Kits.House.Sounds[Drum.Kick], kicks)]);
        Dictionary<string, Stereo> heard = [];
        // Mixing reports each stem by name, and the stems are kept so that takes can be cut from
        // them afterwards. The lookups below need the exact names, "lead Neon" and "Kick".
        Desk.Mix(arrangement, (name, stem) => heard[name] = stem.Slice(0, stem.Length));

        Assert.All(new[] { (heard["lead Neon"], 0.0), (heard["Kick"], 0.5) }, each =>
        {
            var (part, start) = each;
            var takes = Enumerable.Range(0, 4).Select(bar => part.Slice(Stereo.Samples(bar + start), Stereo.Samples(0.45))).ToList();
            foreach (var (one, next) in takes.Zip(takes.Skip(1)))
            {
                var difference = one.Left.Zip(next.Left, (a, b) => Math.Abs(a - b)).Max();
                // Neighbouring takes must differ somewhere by at least a fiftieth of the peak, so
                // 0.01 for a peak of 0.5. A reused recording would differ by 0 and fail.
                Assert.InRange(difference, one.Left.Max(Math.Abs) / 50, double.MaxValue);
                Assert.Equal(new Loudness(one).Loudest, new Loudness(next).Loudest, 1.5);
            }
        });
    }

    [Fact]
    public void ASofterNoteOrHitIsDuller()
    {
        // Gives the share of the sound's energy that passes two high-pass filters in series.
        // Dividing by the total energy cancels the volume, so a softer sound does not count as
        // duller just for being quieter. The filters carry state from sample to sample and are
        // therefore made anew for each call.
        static double Top(Stereo sound)
        {
            StateFilter high = new(5000), higher = new(5000);
            var top = sound.Left.Sum(sample => Math.Pow(higher.HighPass(high.HighPass(sample)), 2));
            return top / sound.Left.Sum(sample => (double)sample * sample);
        }

        var soft = Voice.Render(Leads.Neon, new Note(69, 0.3f, Velocity: 0.5f), 0.5);
        var hard = Voice.Render(Leads.Neon, new Note(69, 0.3f, Velocity: 1.3f), 0.5);
        Assert.True(Top(soft) < Top(hard) / 2);

        // Plays one snare hit through the desk and takes its stem from the callback. With no other
        // part in the arrangement, that stem can only be the snare.
        Stereo Snare(float velocity)
        {
            var arrangement = new Arrangement(0.5, [], [new("Snare", Kits.House.Sounds[Drum.Snare], [new Strike(0, velocity)])]);
            Stereo? snare = null;
            Desk.Mix(arrangement, (_, stem) => snare = stem.Slice(0, stem.Length));
            return snare!;
        }

        Assert.True(Top(Snare(0.4f)) < Top(Snare(1)) / 1.5);
    }

    /// <summary>Folded harmonics land between the true ones: the loudest of those, in dB against the fundamental.</summary>
    [Theory]
    [InlineData("saturated", 5000.0, -80)]
    [InlineData("stepped", 2093.0, -40)]
    [InlineData("stepped", 523.0, -50)]
    public void WhatADistortedOrSteppedToneFoldsBackIsFaint(string kind, double hz, double most)
    {
        const int Length = 8192;
        var step = (float)(hz / Stereo.SampleRate);
        var tone = new float[Length];
        var naive = new float[Length];
        // Fills both buffers with the same wave. The naive one is shaped one sample at a time with
        // no care for folding: a triangle value of 0.5, for instance, becomes 3.75, rounds to 4
        // and ends as 4 / 7.5 = 0.533.
        for (var i = 0; i < Length; i++)
        {
            var phase = Waveforms.Wrap(i * step);
            (tone[i], naive[i]) = kind == "stepped"
                ? (Waveforms.Stepped(phase, step), MathF.Round(Waveforms.Triangle(phase) * 7.5f) / 7.5f)
                : (0.9f * Waveforms.Sine(phase), Waveforms.Saturate(0.9f * Waveforms.Sine(phase), 4));
        }

        // Up to here the tone is still a clean sine in the saturated case. Saturation works on the
        // whole buffer in place, with the same drive of 4 as the naive version.
        if (kind == "saturated")
        {
            Saturation.Apply(tone, 4);
        }

        Assert.InRange(Folded(tone, hz), double.MinValue, most);
        // The naive version must land on the other side of the same limit, which proves that the
        // measurement can detect folding at all.
        Assert.InRange(Folded(naive, hz), most, double.MaxValue);
    }

    /// <summary>
    /// Windows the signal, takes its spectrum with a plain Fourier sum, and subtracts the
    /// fundamental's level from that of the loudest bin away from any harmonic. The sum costs about
    /// 33 million steps for 8192 samples, so longer signals quickly become slow.
    /// </summary>
    private static double Folded(float[] signal, double hz)
    {
        // A window whose side lobes lie far below anything measured.
        var window = signal.Select((sample, i) =>
        {
            var angle = Math.Tau * i / signal.Length;
            // The weights add up to 0.00006 at the start and to 1 in the middle, so the signal's
            // cut ends hardly count.
            return sample * (0.35875 - 0.48829 * Math.Cos(angle) + 0.14128 * Math.Cos(2 * angle) - 0.01168 * Math.Cos(3 * angle));
        }).ToArray();
        var binHz = (double)Stereo.SampleRate / signal.Length;
        var levels = Enumerable.Range(1, signal.Length / 2 - 1).Select(bin =>
        {
            double re = 0, im = 0;
            for (var i = 0; i < window.Length; i++)
            {
                var angle = Math.Tau * bin * i / window.Length;
                re += window[i] * Math.Cos(angle);
                im -= window[i] * Math.Sin(angle);
            }

            // The tiny constant keeps an empty bin at -300 dB instead of taking the logarithm of
            // zero.
            return (Hz: bin * binHz, Level: 10 * Math.Log10(re * re + im * im + 1e-30));
        }).ToList();
        var fundamental = levels.Where(bin => Math.Abs(bin.Hz - hz) < 3 * binHz).Max(bin => bin.Level);
        // Measures the distance in Hz to the nearest multiple of the fundamental: 14900 against
        // 5000 gives 2.98, which is 0.02 * 5000 = 100 Hz away. Six bins of margin cover the
        // window's main lobe, which reaches four bins to each side; a narrower margin would count
        // the harmonics themselves as folding.
        bool IsHarmonic(double at) => Math.Abs(at / hz - Math.Round(at / hz)) * hz < 6 * binHz;
        return levels.Where(bin => bin.Hz > 100 && !IsHarmonic(bin.Hz)).Max(bin => bin.Level) - fundamental;
    }

    /// <summary>
    /// Two seconds of the same tone in both channels, with the level as a peak gain and the phase
    /// in radians.
    /// </summary>
    private static Stereo Sine(double hz, float level, double phase)
    {
        var tone = new Stereo(2 * Stereo.SampleRate);
        for (var i = 0; i < tone.Length; i++)
        {
            tone.Left[i] = tone.Right[i] = level * (float)Math.Sin(phase + Math.Tau * hz * i / Stereo.SampleRate);
        }

        return tone;
    }
}
