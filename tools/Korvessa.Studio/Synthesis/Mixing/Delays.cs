using Korvessa.Studio.Synthesis.Signal;

namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>The effects made of plain delays.</summary>
internal static class Delays
{
    private const double EchoBeats = 0.75;
    private const float EchoFeedback = 0.5f;
    private const float EchoLowCutHz = 320;
    private const float EchoHighCutHz = 4200;
    private const float ChorusDelay = 0.013f * Stereo.SampleRate;
    private const float ChorusDepth = 0.0022f * Stereo.SampleRate;
    private const float ChorusHz = 0.55f;

    /// <summary>Writes dotted-eighth echoes that go from side to side and darken.</summary>
    public static void Echo(float[] send, double beatSeconds, Stereo wet)
    {
        var delay = Stereo.Samples(beatSeconds * EchoBeats);
        StateFilter lowCut = new(EchoLowCutHz), highCut = new(EchoHighCutHz);
        wet.Clear();
        for (var i = delay; i < send.Length; i++)
        {
            wet.Left[i] = highCut.LowPass(lowCut.HighPass(send[i - delay] + wet.Right[i - delay] * EchoFeedback));
            wet.Right[i] = wet.Left[i - delay] * (EchoFeedback + 0.2f);
        }
    }

    /// <summary>Adds to each side a copy whose delay sways, the two in opposite directions.</summary>
    public static void Chorus(Stereo signal, float amount)
    {
        Sway(signal.Left, amount, phase: 0);
        Sway(signal.Right, amount, phase: 0.5f);
    }

    // Runs backwards, so that what it reads is still dry.
    private static void Sway(float[] channel, float amount, float phase)
    {
        for (var i = channel.Length - 1; i > ChorusDelay + ChorusDepth + 1; i--)
        {
            var cycles = i * (double)(ChorusHz / Stereo.SampleRate);
            var delay = ChorusDelay + ChorusDepth * Waveforms.Sine(phase + (float)(cycles - Math.Floor(cycles)));
            var whole = (int)delay;
            channel[i] += amount * (channel[i - whole] + (channel[i - whole - 1] - channel[i - whole]) * (delay - whole));
        }
    }
}
