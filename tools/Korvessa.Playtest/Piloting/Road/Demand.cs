namespace Korvessa.Playtest.Piloting;

/// <summary>What a press would set off.</summary>
[Flags]
internal enum Demand
{
    None = 0,
    Jump = 1,
    Slide = 2,
    Drift = 4,

    /// <summary>Something is in the action zone, or so near it that a press cannot be relied on to steer.</summary>
    Near = 8,

    /// <summary>Something is well inside the zone.</summary>
    Sure = 16,
}
