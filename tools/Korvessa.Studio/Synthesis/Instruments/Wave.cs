namespace Korvessa.Studio.Synthesis.Instruments;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Pulse,
    Noise,

    /// <summary>A sine whose phase a second sine modulates.</summary>
    Fm,

    /// <summary>A plucked string: harmonics that die away, the high ones first.</summary>
    Plucked,

    /// <summary>A triangle in sixteen steps, as early sound chips drew it.</summary>
    Stepped,
}
