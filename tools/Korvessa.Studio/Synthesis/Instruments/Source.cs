namespace Korvessa.Studio.Synthesis.Instruments;

/// <summary>What a <see cref="Layer"/> is made of.</summary>
public enum Source
{
    Sine,
    Saw,
    Square,

    /// <summary>White noise, partly different on each side.</summary>
    Noise,

    /// <summary>Six clashing squares, the stuff of hats and cymbals.</summary>
    Metal,

    /// <summary>One-bit noise clocked at the layer's frequency.</summary>
    Crunch,
}
