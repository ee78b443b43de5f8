namespace Korvessa.Engine.Maths;

/// <summary>Plane geometry shared by meshes, outlines and canvases.</summary>
internal static class Polygon
{
    /// <summary>Positive when <paramref name="point"/> lies to the left of the line through the other two.</summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    /// <summary>Positive when the corners run anticlockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> corners)
    {
        var twice = 0f;
        for (var i = 2; i < corners.Length; i++)
        {
            twice += Side(corners[0], corners[i - 1], corners[i]);
        }

        return twice / 2;
    }

    public static bool Contains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var inside = false;
        var from = corners[^1];
        foreach (var to in corners)
        {
            if (from.Y > point.Y != to.Y > point.Y && point.X < CrossingAt(from, to, point.Y))
            {
                inside = !inside;
            }

            from = to;
        }

        return inside;
    }

    /// <summary>The x at which the line through two points reaches the height <paramref name="y"/>.</summary>
    public static float CrossingAt(Vector2 from, Vector2 to, float y) => from.X + (y - from.Y) / (to.Y - from.Y) * (to.X - from.X);
}
