namespace Korvessa.Engine.Graphics;

public static partial class Meshes
{
    /// <summary>Faces that meet at less than this many degrees are shaded as one curve.</summary>
    private const float DefaultCrease = 50f;

    /// <summary>Upright, along y.</summary>
    public static Mesh Cylinder(float radius, float height, int sides = 20) => Cone(radius, radius, height, sides);

    /// <summary>Upright, along y. A top radius of 0 gives a point.</summary>
    public static Mesh Cone(float bottomRadius, float topRadius, float height, int sides = 20) =>
        Lathe([new(bottomRadius, -height / 2), new(topRadius, height / 2)], sides);

    public static Mesh Sphere(float radius, int sides = 16)
    {
        var steps = Math.Max(2, sides / 2);
        var angles = Enumerable.Range(0, steps + 1).Select(i => (float)i / steps);
        return Lathe([.. angles.Select(angle => new Vector2(float.SinPi(angle), -float.CosPi(angle)) * radius)], sides);
    }

    /// <summary>A hoop round the z axis. With few segments it is a polygon with a corner on the x axis.</summary>
    /// <param name="radius">To the middle of the hoop's body.</param>
    /// <param name="thickness">The radius of the hoop's body.</param>
    public static Mesh Torus(float radius, float thickness, int segments = 32, int sides = 8)
    {
        var body = Outlines.Circle(thickness, sides);
        var spokes = Outlines.Circle(1, segments);
        var sections = spokes.Append(spokes[0]).Select(spoke => body.Select(p => new Vector3(spoke * (radius + p.X), p.Y)).ToArray());
        return Skin([.. sections], hasCaps: false, DefaultCrease);
    }

    /// <summary>A flat band round the z axis that faces a camera looking along z. An inner radius of 0 gives a disc.</summary>
    public static Mesh Ring(float innerRadius, float outerRadius, int segments = 32)
    {
        var spokes = Outlines.Circle(1, segments);
        var builder = new MeshBuilder();
        for (var i = 0; i < segments; i++)
        {
            builder.Polygon(Corner(i, innerRadius), Corner(i, outerRadius), Corner(i + 1, outerRadius), Corner(i + 1, innerRadius));
        }

        return builder.Build();

        Vertex Corner(int spoke, float radius)
        {
            var point = spokes[spoke % segments] * radius;
            return new Vertex(new Vector3(point, 0), -Vector3.UnitZ, new Vector2(0.5f) + point with { Y = -point.Y } / (2 * outerRadius));
        }
    }

    /// <summary>A profile of (radius, y) points spun round the y axis. Its ends are closed, unless it is itself a closed loop.</summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int sides = 20, float crease = DefaultCrease)
    {
        var spokes = Outlines.Circle(1, sides);
        var sections = profile.Select(point => spokes.Select(s => new Vector3(s.X * point.X, point.Y, s.Y * point.X)).ToArray());
        return Skin([.. sections], hasCaps: profile[0] != profile[^1], crease);
    }

    /// <summary>
    /// A closed skin over a row of sections, such as <see cref="Outlines.At"/> makes. Each has the same number of points.
    /// </summary>
    public static Mesh Loft(IReadOnlyList<Vector3[]> sections, float crease = DefaultCrease) => Skin(sections, hasCaps: true, crease);

    public static Mesh Pipe(IReadOnlyList<Vector3> path, float radius, int sides = 8) => Pipe(path, _ => radius, sides);

    /// <summary>A round pipe along a path.</summary>
    /// <param name="radiusAt">The radius, from 0 at the first point to 1 at the last.</param>
    public static Mesh Pipe(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8)
    {
        var last = path.Count - 1;
        var up = AnyPerpendicular(Heading(0));
        var sections = new List<Vector3[]>();
        for (var i = 0; i <= last; i++)
        {
            // Carrying "up" from one section to the next keeps the pipe from twisting.
            var along = Vector3.Normalize(Heading(Math.Max(i - 1, 0)) + Heading(Math.Min(i, last - 1)));
            up = Vector3.Normalize(up - along * Vector3.Dot(up, along));
            var right = Vector3.Cross(up, along);
            sections.Add([.. Outlines.Circle(radiusAt((float)i / last), sides).Select(p => path[i] + right * p.X + up * p.Y)]);
        }

        return Skin(sections, hasCaps: true, crease: 75);

        Vector3 Heading(int leg) => Vector3.Normalize(path[leg + 1] - path[leg]);
    }

    /// <summary>A smooth curve through the given points, for <c>Pipe</c>.</summary>
    public static Vector3[] Spline(IReadOnlyList<Vector3> points, int stepsPerLeg = 4) =>
    [
        .. Enumerable.Range(0, (points.Count - 1) * stepsPerLeg + 1).Select(step =>
        {
            var (leg, t) = (step / stepsPerLeg, (float)(step % stepsPerLeg) / stepsPerLeg);
            Vector3 Point(int offset) => points[Math.Clamp(leg + offset, 0, points.Count - 1)];
            var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }),
    ];

    private static Mesh Skin(IReadOnlyList<Vector3[]> sections, bool hasCaps, float crease)
    {
        var around = sections[0].Length;
        var triangles = new List<(Vertex A, Vertex B, Vertex C)>();
        for (var i = 0; i < around; i++)
        {
            for (var row = 0; row < sections.Count - 1; row++)
            {
                triangles.Add((Point(row, i), Point(row, i + 1), Point(row + 1, i + 1)));
                triangles.Add((Point(row, i), Point(row + 1, i + 1), Point(row + 1, i)));
            }

            if (hasCaps)
            {
                triangles.Add((Hub(0), Point(0, i + 1), Point(0, i)));
                triangles.Add((Hub(sections.Count - 1), Point(sections.Count - 1, i), Point(sections.Count - 1, i + 1)));
            }
        }

        // The sections may run either way round; a skin that encloses a negative volume is inside out.
        var isInsideOut = triangles.Sum(t => Vector3.Dot(t.A.Position, Vector3.Cross(t.B.Position, t.C.Position))) < 0;
        var builder = new MeshBuilder();
        foreach (var (a, b, c) in triangles)
        {
            builder.Triangle(a, isInsideOut ? c : b, isInsideOut ? b : c);
        }

        return builder.Build().Smoothed(crease);

        Vertex Point(int row, int i) =>
            new(sections[row][i % around], default, new Vector2((float)i / around, row / (sections.Count - 1f)));

        Vertex Hub(int row) => Point(row, 0) with { Position = sections[row].Aggregate(Vector3.Add) / around };
    }
}
