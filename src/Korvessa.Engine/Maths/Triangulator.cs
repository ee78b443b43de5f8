/*
 * Turns each solid into one working ring of corners, which Join lengthens hole by hole and
 * ClipEars then uses up while adding to the shared triangle list. A solid's joins must all precede
 * its clipping. The tests rest on the sign of Polygon.Side: positive for a left turn or a point
 * left of the line.
 */
namespace Korvessa.Engine.Maths;

/// <summary>Cuts an outline into triangles: each hole is joined to the contour round it, then ears are clipped off.</summary>
internal static class Triangulator
{
    /// <summary>Three corners for each triangle, anticlockwise.</summary>
    /// <param name="contours">None crosses another or itself. Those that run anticlockwise are solid, the others are holes.</param>
    public static Vector2[] Fill(IReadOnlyList<Vector2[]> contours)
    {
        var solids = contours.Where(contour => Polygon.Area(contour) > 0).OrderBy(contour => Polygon.Area(contour)).ToList();
        // Rightmost first, as cuts run right: a hole still waiting lies too far left to be
        // crossed. Solids ascend by area, so Find gives the smallest one round the hole.
        var holes = contours.Where(contour => Polygon.Area(contour) < 0)
            .OrderByDescending(hole => hole.Max(point => point.X))
            .ToLookup(hole => solids.Find(solid => Polygon.Contains(solid, (hole[0] + hole[1]) / 2)));

        List<Vector2> triangles = [];
        foreach (var solid in solids)
        {
            List<Vector2> ring = [.. solid];
            foreach (var hole in holes[solid])
            {
                Join(ring, hole);
            }

            ClipEars(ring, triangles);
        }

        return [.. triangles];
    }

    /// <summary>Cuts from the hole's rightmost corner to the nearest corner on its right that it can see.</summary>
    private static void Join(List<Vector2> ring, Vector2[] hole)
    {
        var first = Array.IndexOf(hole, hole.MaxBy(point => point.X));
        var from = hole[first];
        var target = Enumerable.Range(0, ring.Count)
            .Where(index => ring[index].X >= from.X)
            .OrderBy(index => Vector2.DistanceSquared(ring[index], from))
            .FirstOrDefault(index => OpensTowards(ring, index, from) && !CrossesRing(ring, from, ring[index]));
        // Both ends of the cut now stand in the ring twice, keeping it one loop: 4 corners and a
        // hole of 4 give 10, hence 8 triangles.
        ring.InsertRange(target, [ring[target], .. hole[first..], .. hole[..first], from]);
    }

    /// <summary>
    /// A corner doubled by an earlier cut has two indices; this picks the copy whose inside angle
    /// faces the point.
    /// </summary>
    private static bool OpensTowards(List<Vector2> ring, int index, Vector2 point)
    {
        var (before, corner, after) = CornerAt(ring, index);
        var (leftOfFirst, leftOfSecond) = (Polygon.Side(before, corner, point) > 0, Polygon.Side(corner, after, point) > 0);
        return Polygon.Side(before, corner, after) > 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
    }

    private static bool CrossesRing(List<Vector2> ring, Vector2 from, Vector2 to) => Enumerable.Range(0, ring.Count).Any(index =>
    {
        var (_, start, end) = CornerAt(ring, index);
        // Strict signs let the cut touch corners, as it must at its own end.
        return Polygon.Side(from, to, start) * Polygon.Side(from, to, end) < 0
            && Polygon.Side(start, end, from) * Polygon.Side(start, end, to) < 0;
    });

    private static void ClipEars(List<Vector2> ring, List<Vector2> triangles)
    {
        // Refusals count from the last removal, so more than a full round without one ends the
        // loop.
        for (int index = 0, tried = 0; ring.Count >= 3 && tried <= ring.Count; index = (index + 1) % ring.Count)
        {
            var (a, b, c) = CornerAt(ring, index);
            var turn = Polygon.Side(a, b, c);
            if (turn < 0 || turn > 0 && Encloses(ring, a, b, c))
            {
                tried++;
                continue;
            }

            // A turn of 0 spans no area, so its corner goes without a triangle.
            if (turn > 0)
            {
                triangles.AddRange([a, b, c]);
            }

            ring.RemoveAt(index);
            tried = 0;
        }
    }

    /// <summary>
    /// Compared by value, or the twins of doubled corners would block ears.
    /// </summary>
    private static bool Encloses(List<Vector2> ring, Vector2 a, Vector2 b, Vector2 c) => ring.Exists(point =>
        point != a && point != b && point != c
        && Polygon.Side(a, b, point) >= 0 && Polygon.Side(b, c, point) >= 0 && Polygon.Side(c, a, point) >= 0);

    private static (Vector2 Before, Vector2 Corner, Vector2 After) CornerAt(List<Vector2> ring, int index) =>
        (ring[(index + ring.Count - 1) % ring.Count], ring[index], ring[(index + 1) % ring.Count]);
}
