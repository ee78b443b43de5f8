using Korvessa.Studio.Synthesis.Signal;

namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>The effects made of plain delays.</summary>
internal static class Delays
{
    private const float EchoLowCutHz = 320;
    private const float ChorusDelay = 0.013f * Stereo.SampleRate;
    private const float ChorusDepth = 0.0022f * Stereo.SampleRate;
    private const float ChorusHz = 0.55f;

    /// <summary>Writes echoes that go from side to side and darken, or that stay in the middle.</summary>
    public static void Echo(float[] send, double beatSeconds, Echo echo, Stereo wet)
    {
        var delay = Stereo.Samples(beatSeconds * echo.Beats);
        StateFilter lowCut = new(EchoLowCutHz), highCut = new(echo.TopHz);
        wet.Clear();
        if (echo.IsPingPong)
        {
            for (var i = delay; i < send.Length; i++)
            {
                wet.Left[i] = highCut.LowPass(lowCut.HighPass(send[i - delay] + wet.Right[i - delay] * echo.Feedback));
                wet.Right[i] = wet.Left[i - delay] * (echo.Feedback + 0.2f);
            }

            return;
        }

        for (var i = delay; i < send.Length; i++)
        {
            wet.Left[i] = wet.Right[i] = highCut.LowPass(lowCut.HighPass(send[i - delay] + wet.Left[i - delay] * echo.Feedback));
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
