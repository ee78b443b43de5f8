namespace Korvessa.Game.Run.Player;

/// <summary>Places within the tube.</summary>
public static class RoadSpace
{
    /// <summary>Keeps a point's x and y within two ranges, each given as (least, most).</summary>
    public static Vector3 Within(this Vector3 point, Vector2 horizontal, Vector2 vertical) =>
        new(Math.Clamp(point.X, horizontal.X, horizontal.Y), Math.Clamp(point.Y, vertical.X, vertical.Y), point.Z);
}
