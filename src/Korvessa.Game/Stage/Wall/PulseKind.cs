namespace Korvessa.Game.Stage.Wall;

/// <summary>How a cube of the monitor wall swells in job mode.</summary>
public enum PulseKind
{
    /// <summary>The pulse has ended in this frame, and the cube is yet to be put back to its size.</summary>
    Ended = -1,
    None,
    Flash,
    Change,
}
