namespace Korvessa.Studio.Synthesis.Instruments;

public enum FilterKind
{
    /// <summary>A low pass of 12 dB an octave: bright and fizzy.</summary>
    Gentle,

    /// <summary>A low pass of 24 dB an octave: round.</summary>
    Steep,

    /// <summary>The resonances of a mouth, with the cutoff as the lowest: 400 Hz says "oo", 750 Hz "ah".</summary>
    Vowel,
}
