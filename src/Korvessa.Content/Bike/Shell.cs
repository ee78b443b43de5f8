using Korvessa.Engine.Graphics;

namespace Korvessa.Content.Bike;

/// <summary>
/// A piece of bodywork, sculpted as a boat's hull is: curved rails run along it, and panels are stretched between neighbouring rails.
/// Each panel is smooth along its length and meets the next in a crease. Only the right half is given, from the top down.
/// </summary>
/// <param name="controlPoints">For each rail, the points that it runs through, in hundredths of a unit.</param>
internal sealed class Shell(params (int X, int Y, int Z)[][] controlPoints)
{
    private const int StepsPerLeg = 3;

    /// <summary>
    /// How far the middle of a panel swells, as a share of its width. Flat panels would each catch the light all at once.
    /// </summary>
    private const float Crown = 0.07f;

    private const float CreaseAngle = 32;

    private readonly Vector3[][] rails =
        [.. controlPoints.Select(rail => Meshes.Spline([.. rail.Select(p => new Vector3(p.X, p.Y, p.Z) / 100)], StepsPerLeg))];

    /// <summary>The closed body, both halves.</summary>
    public Mesh Body() => Meshes.Loft([.. Enumerable.Range(0, rails[0].Length).Select(Section)], CreaseAngle);

    /// <summary>A thin tube along part of a rail, on both halves, that comes to a point at each end.</summary>
    public Mesh Seam(int rail, Range steps, float radius = 0.02f) =>
        Meshes.Pipe(rails[rail][steps], t => radius * (t is 0 or 1 ? 0.3f : 1), sides: 4).WithMirrorImage();

    /// <summary>A band of livery on the panel below a rail, on both halves. Its edges are given as shares of the panel's width.</summary>
    public Mesh Stripe(int rail, Range steps, float from, float to)
    {
        const float Lift = 0.006f;
        var (first, count) = steps.GetOffsetAndLength(rails[rail].Length);
        var edges = from < 0.5f && to > 0.5f ? [from, 0.5f, to] : (float[])[from, to];
        var builder = new MeshBuilder();
        for (var step = first; step < first + count - 1; step++)
        {
            foreach (var (near, far) in edges.Zip(edges.Skip(1)))
            {
                builder.Polygon(Corner(step, near), Corner(step, far), Corner(step + 1, far), Corner(step + 1, near));
            }
        }

        return builder.Build().Smoothed(CreaseAngle).WithMirrorImage();

        Vertex Corner(int step, float share) => new(OnPanel(rail, step, share) + Outward(rail, step) * Lift, Outward(rail, step));
    }

    private Vector3[] Section(int step)
    {
        List<Vector3> half = [];
        for (var rail = 0; rail < rails.Length - 1; rail++)
        {
            half.AddRange(OnPanel(rail, step, 0), OnPanel(rail, step, 0.5f));
        }

        half.Add(rails[^1][step]);
        return [.. half, .. half.Select(point => point with { X = -point.X }).Reverse()];
    }

    private Vector3 OnPanel(int rail, int step, float share)
    {
        var (upper, lower) = (rails[rail][step], rails[rail + 1][step]);
        var swell = Crown * Vector3.Distance(upper, lower) * (1 - MathF.Abs(2 * share - 1));
        return Vector3.Lerp(upper, lower, share) + Outward(rail, step) * swell;
    }

    private Vector3 Outward(int rail, int step)
    {
        var (upper, lower) = (rails[rail], rails[rail + 1]);
        var (before, after) = (Math.Max(step - 1, 0), Math.Min(step + 1, upper.Length - 1));
        var down = lower[step] - upper[step];
        var along = upper[after] + lower[after] - upper[before] - lower[before];

        // A shell may be described from the front or from the back.
        return Vector3.Normalize(Vector3.Cross(along, down)) * MathF.Sign(upper[^1].Z - upper[0].Z);
    }
}
