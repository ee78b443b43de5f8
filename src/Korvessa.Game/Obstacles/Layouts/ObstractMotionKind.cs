namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>What a pillar or a cube does on its way.</summary>
public enum ObstractMotionKind
{
    None,

    /// <summary>Waits outside the tube, and rises into place from the motion point on.</summary>
    RiseUp,

    /// <summary>Slides to and fro across the floor all the way.</summary>
    RoundTrip,

    /// <summary>Leaps from the middle of the floor at the motion point, and comes to hang clear of it.</summary>
    Jump,

    /// <summary>Homes in on the player from the motion point on.</summary>
    Beam,

    /// <summary>Only plays its animation at the motion point.</summary>
    Anim,
}
