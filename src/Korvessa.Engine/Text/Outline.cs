/*
 * Turns a path into closed polygons ready for filling or tracing. Of simplifies the path, flattens
 * its curves into short straight steps, drops near-repeated points and polygons with fewer than
 * three left, then orients each polygon by how many others enclose it. The constructor is private,
 * so every Outline has passed through these steps.
 */
using Korvessa.Engine.Maths;
using SkiaSharp;

namespace Korvessa.Engine.Text;

/// <summary>A flat shape about one unit across, as closed polygons that do not cross. The inside is always to the left; y is up.</summary>
public sealed class Outline
{
    /// <summary>How far a polygon may stray from the curve it stands for.</summary>
    private const float Tolerance = 0.0008f;

    private Outline(Vector2[][] contours)
    {
        Contours = contours;
        if (contours.Length > 0)
        {
            // Aggregate throws on an empty sequence, so an outline without contours keeps zero
            // bounds.
            Min = contours.SelectMany(points => points).Aggregate(Vector2.Min);
            Max = contours.SelectMany(points => points).Aggregate(Vector2.Max);
        }
    }

    public IReadOnlyList<Vector2[]> Contours { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public bool IsEmpty => Contours.Count == 0;

    /// <summary>The outline of a path whose y runs down, scaled about <paramref name="origin"/>.</summary>
    internal static Outline Of(SKPath path, float scale, Vector2 origin)
    {
        using var simplified = path.Simplify();
        using var verbs = (simplified ?? path).CreateRawIterator();
        List<List<Vector2>> contours = [];
        var points = new SKPoint[4];
        Vector2 At(int index) => new Vector2(points[index].X - origin.X, origin.Y - points[index].Y) * scale;

        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            // The iterator puts a segment's starting point at index 0, already added by the verb
            // before. Close needs no case, as the last point joins the first implicitly.
            switch (verb)
            {
                case SKPathVerb.Move:
                    contours.Add([At(0)]);
                    break;
                case SKPathVerb.Line:
                    contours[^1].Add(At(1));
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    // A quadratic is a conic of weight 1, for which the divisor in AddConic comes
                    // to 1.
                    AddConic(contours[^1], At(0), At(1), At(2), verb == SKPathVerb.Conic ? verbs.ConicWeight() : 1);
                    break;
                case SKPathVerb.Cubic:
                    AddCubic(contours[^1], At(0), At(1), At(2), At(3));
                    break;
            }
        }

        var polygons = contours.Select(WithoutRepeats).Where(polygon => polygon.Length >= 3).ToArray();
        return new Outline([.. polygons.Select(polygon => InsideToTheLeft(polygon, polygons))]);
    }

    private static void AddConic(List<Vector2> contour, Vector2 from, Vector2 control, Vector2 to, float weight)
    {
        var steps = StepsFor((from - 2 * control + to).Length() / 4);
        for (var step = 1; step <= steps; step++)
        {
            var t = (float)step / steps;
            var (a, b, c) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
            contour.Add((a * from + b * control + c * to) / (a + b + c));
        }
    }

    private static void AddCubic(List<Vector2> contour, Vector2 from, Vector2 first, Vector2 second, Vector2 to)
    {
        // Three quarters of the larger second difference bounds how far a cubic strays from its
        // chord.
        var steps = StepsFor(0.75f * MathF.Max((from - 2 * first + second).Length(), (first - 2 * second + to).Length()));
        for (var step = 1; step <= steps; step++)
        {
            var t = (float)step / steps;
            var u = 1 - t;
            contour.Add(u * u * u * from + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * to);
        }
    }

    /// <summary>
    /// Cutting a curve into n equal steps divides its bulge by n squared, hence the root: 0.01 /
    /// 0.0008 is 12.5, whose root 3.54 rounds up to 4 steps.
    /// </summary>
    private static int StepsFor(float bulge) => Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(bulge / Tolerance)));

    /// <summary>
    /// Compares each point with the next, wrapping round, so a closing point that repeats the first
    /// goes too.
    /// </summary>
    private static Vector2[] WithoutRepeats(List<Vector2> points) =>
        [.. points.Where((point, index) => Vector2.Distance(point, points[(index + 1) % points.Count]) > Tolerance / 10)];

    private static Vector2[] InsideToTheLeft(Vector2[] polygon, Vector2[][] all)
    {
        var probe = (polygon[0] + polygon[1]) / 2;
        // As polygons do not cross, one point on an edge decides for the whole. An odd count means
        // a hole: the inner ring of an "o" lies in 1 other, an island inside it in 2.
        var isHole = all.Count(other => other != polygon && Polygon.Contains(other, probe)) % 2 == 1;
        return Polygon.Area(polygon) < 0 == isHole ? polygon : [.. Enumerable.Reverse(polygon)];
    }
}
