using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Graphics;

/// <summary>
/// The shape kit. Shapes are white and centred on the origin unless they say otherwise. Each call makes a new mesh, and only
/// models that share one mesh are drawn together: keep the result in a static field.
/// </summary>
public static partial class Meshes
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>A box one unit across, to be scaled.</summary>
    public static Mesh Cube { get; } = Box(Vector3.One);

    /// <summary>An upright rectangle that faces a camera looking along z.</summary>
    public static Mesh Quad(float width, float height) =>
        new MeshBuilder().Rectangle(Vector3.Zero, new Vector3(width / 2, 0, 0), new Vector3(0, height / 2, 0)).Build();

    /// <summary>A level rectangle facing up, cut along z so that it follows the bend. v grows towards the viewer.</summary>
    /// <param name="tile">The size of one copy of the texture, counted from the centre; 0 stretches one copy over it all.</param>
    public static Mesh Plane(float width, float length, int slices = 1, float tile = 0)
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < slices; i++)
        {
            var (near, far) = (length * i / slices - length / 2, length * (i + 1) / slices - length / 2);
            builder.Polygon(Corner(-width / 2, near), Corner(-width / 2, far), Corner(width / 2, far), Corner(width / 2, near));
        }

        return builder.Build();

        Vertex Corner(float x, float z)
        {
            var uv = tile > 0 ? new Vector2(x, -z) / tile : new Vector2(0.5f + x / width, 0.5f - z / length);
            return new Vertex(new Vector3(x, 0, z), Vector3.UnitY, uv)
            {
                EdgeDistances = new Vector4(width / 2 + x, width / 2 - x, length / 2 + z, length / 2 - z),
            };
        }
    }

    public static Mesh Box(float width, float height, float depth) => Box(new Vector3(width, height, depth));

    /// <summary>
    /// Twelve triangles, with edges that <see cref="Material.EdgeColor"/> lights: the shape for things that come in hundreds.
    /// </summary>
    public static Mesh Box(Vector3 size) => BoxFaces(size / 2, size / 2).Build();

    /// <summary>A box with its edges cut off. <see cref="Material.EdgeColor"/> lights the cuts and the borders of the faces.</summary>
    public static Mesh BevelledBox(Vector3 size, float bevel = 0.12f)
    {
        var outer = size / 2;
        var inner = outer - Vector3.Min(new Vector3(bevel), outer * 0.9f);
        var builder = BoxFaces(outer, inner);
        for (var octant = 0; octant < 8; octant++)
        {
            var sign = new Vector3((octant & 1) * 2 - 1, (octant & 2) - 1, (octant & 4) / 2 - 1);
            builder.Polygon(Corner(sign, 0), Corner(sign, 1), Corner(sign, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                if (sign[axis] < 0)
                {
                    var (across, a, b) = (sign + 2 * Axes[axis], (axis + 1) % 3, (axis + 2) % 3);
                    builder.Polygon(Corner(sign, a), Corner(sign, b), Corner(across, b), Corner(across, a));
                }
            }
        }

        return builder.Build();

        Vertex Corner(Vector3 sign, int face) =>
            new(sign * Vector3.Lerp(inner, outer, Axes[face]), sign * Axes[face]) { EdgeDistances = Vector4.Zero };
    }

    /// <summary>A square bar from one point to another, for struts and frames.</summary>
    public static Mesh Bar(Vector3 from, Vector3 to, float thickness)
    {
        var along = Vector3.Normalize(to - from);
        var placement = Matrix4x4.CreateWorld((from + to) / 2, -along, AnyPerpendicular(along));
        return Box(thickness, thickness, Vector3.Distance(from, to)).Transformed(placement);
    }

    /// <summary>A flat shape in the xy plane that faces a camera looking along z.</summary>
    public static Mesh Flat(IReadOnlyList<Vector2> outline)
    {
        var builder = new MeshBuilder();
        var anticlockwise = Polygon.Area([.. outline]) > 0 ? outline : outline.Reverse();
        foreach (var triangle in Triangulator.Fill([[.. anticlockwise]]).Chunk(3))
        {
            builder.Polygon([.. triangle.Select(point => new Vertex(new Vector3(point, 0), -Vector3.UnitZ, point))]);
        }

        return builder.Build();
    }

    /// <summary>An outline in the xy plane, which may be concave, given depth along z. The edges of its sides can be lit.</summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth)
    {
        var front = Flat(outline).Moved(0, 0, -depth / 2);
        var builder = new MeshBuilder().Add(front).Add(front.Scaled(1, 1, -1));
        var back = new Vector3(0, 0, MathF.CopySign(depth / 2, Polygon.Area([.. outline])));
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (new Vector3(outline[i], 0), new Vector3(outline[(i + 1) % outline.Count], 0));
            builder.Rectangle((from + to) / 2, (to - from) / 2, -back);
        }

        return builder.Build();
    }

    private static MeshBuilder BoxFaces(Vector3 outer, Vector3 inner)
    {
        var builder = new MeshBuilder();
        foreach (var normal in Axes.SelectMany(axis => (Vector3[])[axis, -axis]))
        {
            var up = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            builder.Rectangle(normal * outer, Vector3.Cross(normal, up) * inner, up * inner);
        }

        return builder;
    }

    private static Vector3 AnyPerpendicular(Vector3 direction)
    {
        var hint = MathF.Abs(direction.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        return Vector3.Normalize(hint - direction * Vector3.Dot(hint, direction));
    }
}
