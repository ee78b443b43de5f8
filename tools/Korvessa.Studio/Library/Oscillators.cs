using Korvessa.Studio.Synthesis.Instruments;

namespace Korvessa.Studio.Library;

/// <summary>Short ways to write the oscillators that patches use most.</summary>
public static class Oscillators
{
    /// <summary>Detuned copies of a wave, spread across the stereo field.</summary>
    public static Oscillator Stack(Wave wave, int voices, float cents, float level = 1, float ratio = 1) =>
        new(wave, level, ratio) { Voices = voices, Detune = cents };

    /// <param name="fade">Seconds in which the brightness goes.</param>
    public static Oscillator Modulated(float modRatio, float index, float fade, float level = 1, float ratio = 1) =>
        new(Wave.Fm, level, ratio) { ModRatio = modRatio, ModIndex = index, ModDecay = fade };

    /// <summary>A sine that dies away: one mode of a struck bar or bell.</summary>
    public static Oscillator Overtone(float ratio, float level, float decay) => new(Wave.Sine, level, ratio) { Decay = decay };

    /// <param name="position">Where it is plucked: 0.1 twangs, 0.4 is mellow.</param>
    public static Oscillator Wire(float position, float decay, float level = 1, float ratio = 1) =>
        new(Wave.Plucked, level, ratio) { Width = position, Decay = decay };

    /// <summary>The puff of noise as a note is struck or blown.</summary>
    public static Oscillator Chiff(float level, float decay) => new(Wave.Noise, level) { Decay = decay };
}
