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
        Assert.Equal(-23, new Loudness(Sine(997, Decibels.ToGain(-23), phase: 0)).Integrated, 0.1);

        // At a quarter of the sample rate and 45 degrees, every sample is 3 dB below the peak.
        Assert.Equal(-6, TruePeak.Of(Sine(Stereo.SampleRate / 4.0, Decibels.ToGain(-6), Math.PI / 4)), 0.2);
    }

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
            Assert.InRange(peak, 0.01, 10);
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, peak / 200);
        });
    }

    [Fact]
    public void ALoopIsMasteredTheSameEveryTimeAndHasNoSeamOnceEncoded()
    {
        var song = new Song("A minor", 120, Kits.House) { IsLoop = true };
        song.Section("loop", 2, "Am F").Pad(Pads.Dark).Bass(Basses.Sub, "1---").Gain(9);
        var ogg = Recording.Of(song.Arrange()).Audio;
        var heard = Ogg.Decode(ogg);

        Assert.Equal(ogg, Recording.Of(song.Arrange()).Audio);
        Assert.Equal(4 * Stereo.SampleRate, heard.Length);
        Assert.Equal(-14, new Loudness(heard).Integrated, 0.5);
        var steepest = heard.Left.Zip(heard.Left.Skip(1), (one, next) => Math.Abs(next - one)).Max();
        Assert.InRange(Math.Abs(heard.Left[0] - heard.Left[^1]), 0, steepest);
    }

    [Fact]
    public void TheLimiterHoldsASpikyMixUnderTheCeiling()
    {
        var song = new Song("A minor", 120, Kits.Breaks);
        song.Section("drums", 2, "Am").Drums(Grooves.BreakChorus).Gain(12);
        Assert.InRange(TruePeak.Of(Desk.Mix(song.Arrange())), -4, -2.8);
    }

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
