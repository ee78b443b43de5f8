namespace Korvessa.Playtest.Piloting;

internal enum PilotKind
{
    Careful,

    /// <summary>Never touches the pointer during a run.</summary>
    Idle,

    /// <summary>The careful pilot that also rides into pick-ups when it can do so safely, as players do.</summary>
    Eager,
}

internal static class PilotKinds
{
    /// <summary>It steers and presses during a run.</summary>
    public static bool Rides(this PilotKind pilot) => pilot != PilotKind.Idle;
}
