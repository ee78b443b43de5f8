namespace Korvessa.Studio.Synthesis.Instruments;

/// <summary>The filter of a <see cref="Patch"/>.</summary>
/// <param name="Cutoff">Hz, for middle C with the envelope at rest.</param>
/// <param name="Sweep">Octaves by which the envelope opens it; accented notes go further.</param>
/// <param name="Decay">Seconds in which the envelope falls back.</param>
public sealed record Filter(float Cutoff, float Sweep = 0, float Decay = 0.3f)
{
    public FilterKind Kind { get; init; }

    /// <summary>From 0, flat, to 1, whistling.</summary>
    public float Resonance { get; init; }

    /// <summary>Seconds in which the envelope opens.</summary>
    public float Attack { get; init; } = 0.001f;

    /// <summary>How far the cutoff follows the note: 1 is octave for octave.</summary>
    public float Tracking { get; init; } = 0.5f;

    /// <summary>Octaves by which the cutoff swings to either side, once every <see cref="WobbleBeats"/>.</summary>
    public float Wobble { get; init; }

    public float WobbleBeats { get; init; } = 1;
}
