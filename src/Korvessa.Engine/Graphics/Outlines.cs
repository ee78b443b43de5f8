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

    /// <summary>Positive when the outline runs anticlockwise.</summary>
    internal static float SignedArea(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>Cuts an outline that does not cross itself into triangles, by clipping one ear after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var winding = MathF.Sign(SignedArea(outline));
        var left = Enumerable.Range(0, outline.Count).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(int a, int b, int c) => winding * Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turn(a, b, c) > 0 && !left.Except([a, b, c]).Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }
}
