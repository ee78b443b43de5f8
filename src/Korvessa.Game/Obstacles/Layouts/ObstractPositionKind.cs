namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>Where a bar is, as seen from the floor that the player rides.</summary>
public enum ObstractPositionKind
{
    /// <summary>Lies across that floor.</summary>
    Same,

    /// <summary>Runs up the neighbouring face at the lower x or y.</summary>
    Opposite1,

    /// <summary>Runs up the other neighbouring face.</summary>
    Opposite2,

    /// <summary>Lies across the face overhead.</summary>
    Upright,

    /// <summary>Stands in the middle of the floor.</summary>
    Center,

    /// <summary>Lies across the middle of the tube, out of reach.</summary>
    Cross,

    /// <summary>Stands halfway out, towards the higher x or y.</summary>
    Middle1,

    /// <summary>Stands halfway out on the other side.</summary>
    Middle2,
}
