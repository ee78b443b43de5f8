namespace Korvessa.Game.Foundation;

/// <summary>The directions of the tube's four faces.</summary>
public static class RoadFloorExtensions
{
    /// <summary>The floor or the ceiling, as against a side wall.</summary>
    public static bool IsFlat(this RoadFloor floor) => floor is RoadFloor.Up or RoadFloor.Down;

    /// <summary>From the face towards the tube's axis.</summary>
    public static Vector3 Inward(this RoadFloor floor) => floor switch
    {
        RoadFloor.Left => Vector3.UnitX,
        RoadFloor.Right => -Vector3.UnitX,
        RoadFloor.Up => -Vector3.UnitY,
        _ => Vector3.UnitY,
    };

    /// <summary>To the right of someone who rides the face.</summary>
    public static Vector3 Rightward(this RoadFloor floor) => Vector3.Cross(floor.Inward(), Vector3.UnitZ);

    /// <summary>The world axis that runs across the face: x or y, whichever way the rider's right is.</summary>
    public static Vector3 Lateral(this RoadFloor floor) => floor.IsFlat() ? Vector3.UnitX : Vector3.UnitY;

    /// <summary>The turn about z, in degrees, that stands something upright on the face.</summary>
    public static float Roll(this RoadFloor floor) => floor switch
    {
        RoadFloor.Left => -90,
        RoadFloor.Right => 90,
        RoadFloor.Up => 180,
        _ => 0,
    };

    /// <summary>Turns an offset of (right, up, ahead) into the world's axes.</summary>
    public static Vector3 ToWorld(this RoadFloor floor, Vector3 offset) =>
        floor.Rightward() * offset.X + floor.Inward() * offset.Y + Vector3.UnitZ * offset.Z;

    public static RoadFloor Opposite(this RoadFloor floor) => floor switch
    {
        RoadFloor.Left => RoadFloor.Right,
        RoadFloor.Right => RoadFloor.Left,
        RoadFloor.Up => RoadFloor.Down,
        _ => RoadFloor.Up,
    };

    /// <summary>The tag of a piece that lies across the face, and so asks its rider for a slide.</summary>
    public static string TagAcross(this RoadFloor floor) => floor.IsFlat() ? Tags.Horizon : Tags.Vertical;
}
