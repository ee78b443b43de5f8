namespace Korvessa.Studio.Synthesis.Instruments;

/// <summary>One strand of a <see cref="Sound"/>. Times are in seconds.</summary>
/// <param name="Decay">The time in which it falls to 5 %; it ends after twice that.</param>
public sealed record Layer(Source Source, float Level, float Decay)
{
    /// <summary>Hz at the start and at rest.</summary>
    public Glide Pitch { get; init; } = new(200, 200, 1);

    /// <summary>The low pass, in Hz.</summary>
    public Glide Top { get; init; } = new(16_000, 16_000, 1);

    /// <summary>The high pass, in Hz.</summary>
    public float Bottom { get; init; } = 20;

    /// <summary>The low pass's quality: 0.7 is flat.</summary>
    public float Quality { get; init; } = 0.7f;

    public float Delay { get; init; }

    /// <summary>The swell, which is slow at first.</summary>
    public float Attack { get; init; } = 0.0005f;

    /// <summary>The time at full level before the decay.</summary>
    public float Hold { get; init; }
}
