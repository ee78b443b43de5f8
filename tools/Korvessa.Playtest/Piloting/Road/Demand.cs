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

    /// <summary>A cube that hangs clear of the floor, to be slid under. The zone answers a cube before any bar beside it.</summary>
    Hanging = 32,
}

internal static class Demands
{
    /// <summary>
    /// The gestures that a press may set off. Of the pieces in the zone a cube decides, and of bars one that lies across the
    /// floor, to be slid under, before one that stands on it. Between two cubes there is no telling which came in first.
    /// </summary>
    public static Demand Answered(this Demand demand) =>
        (demand & (Demand.Jump | Demand.Hanging)) is not Demand.None and var cubes
            ? (cubes & Demand.Jump) | ((cubes & Demand.Hanging) != 0 ? Demand.Slide : Demand.None)
            : (demand & Demand.Slide) != 0 ? Demand.Slide : demand & Demand.Drift;
}
