namespace Korvessa.Engine.Graphics;

/// <summary>Closed flat outlines, for extruding and lofting.</summary>
public static class Outlines
{
    /// <summary>A regular polygon, starting on the x axis.</summary>
    public static Vector2[] Circle(float radius, int points) =>
        [.. Enumerable.Range(0, points).Select(i => new Vector2(float.CosPi(2f * i / points), float.SinPi(2f * i / points)) * radius)];

    /// <summary>The outline stood upright at a place, as one section of a loft along z.</summary>
    public static Vector3[] At(this IEnumerable<Vector2> outline, float x, float y, float z) =>
        [.. outline.Select(point => new Vector3(point.X + x, point.Y + y, z))];
}
