namespace Korvessa.Studio.Synthesis.Instruments;

/// <summary>One source of a <see cref="Patch"/>.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's: 2 is an octave up.</param>
public sealed record Oscillator(Wave Wave, float Level = 1, float Ratio = 1)
{
    /// <summary>How many detuned copies sound, spread from left to right.</summary>
    public int Voices { get; init; } = 1;

    /// <summary>Cents from the note to the outermost copy.</summary>
    public float Detune { get; init; }

    /// <summary>A pulse's share of the cycle, or where along its length a string is plucked.</summary>
    public float Width { get; init; } = 0.5f;

    /// <summary>How far a pulse's width sways, slowly, to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Seconds in which this source alone dies away; 0 holds it.</summary>
    public float Decay { get; init; }

    /// <summary>The modulator's frequency as a multiple of this source's.</summary>
    public float ModRatio { get; init; } = 1;

    /// <summary>The depth of modulation at the start of a note, in radians.</summary>
    public float ModIndex { get; init; }

    /// <summary>Seconds in which the modulation falls to a fifth.</summary>
    public float ModDecay { get; init; } = 1;
}
