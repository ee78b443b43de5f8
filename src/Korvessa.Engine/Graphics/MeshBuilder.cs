namespace Korvessa.Engine.Graphics;

/// <summary>Gathers triangles into a mesh, for shapes that <see cref="Meshes"/> does not offer. Equal vertices are shared.</summary>
public sealed class MeshBuilder
{
    /// <summary>Twice the area, squared, below which a triangle has no usable normal and is left out.</summary>
    private const float LeastAreaSquared = 1e-16f;

    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private readonly Dictionary<Vertex, ushort> known = [];

    /// <summary>Adds a triangle whose corners run clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(Vertex a, Vertex b, Vertex c)
    {
        if (Cross(a.Position, b.Position, c.Position).LengthSquared() > LeastAreaSquared)
        {
            indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
        }

        return this;
    }

    /// <summary>Adds a convex polygon, turned to face the way its normals point whichever way round its corners are given.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vertex> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            var isClockwise = Vector3.Dot(Cross(a.Position, b.Position, c.Position), a.Normal + b.Normal + c.Normal) >= 0;
            Triangle(a, isClockwise ? b : c, isClockwise ? c : b);
        }

        return this;
    }

    /// <summary>Adds a flat rectangle with the whole texture on it and edges that can be lit.</summary>
    /// <param name="right">From its centre to the middle of its right side, as seen from the front.</param>
    /// <param name="up">From its centre to the middle of its top side.</param>
    public MeshBuilder Rectangle(Vector3 centre, Vector3 right, Vector3 up)
    {
        var normal = Vector3.Normalize(Vector3.Cross(up, right));
        var (width, height) = (2 * right.Length(), 2 * up.Length());
        return Polygon(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        Vertex Corner(float u, float v) => new(centre + right * (2 * u - 1) + up * (1 - 2 * v), normal, new Vector2(u, v))
        {
            EdgeDistances = new Vector4(u * width, (1 - u) * width, v * height, (1 - v) * height),
        };
    }

    public MeshBuilder Add(Mesh mesh)
    {
        foreach (var index in mesh.Indices)
        {
            indices.Add(IndexOf(mesh.Vertices[index]));
        }

        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private static Vector3 Cross(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    private ushort IndexOf(Vertex vertex)
    {
        if (known.TryGetValue(vertex, out var index))
        {
            return index;
        }

        if (vertices.Count == Mesh.MaxVertices)
        {
            throw new InvalidOperationException($"A mesh holds at most {Mesh.MaxVertices} vertices.");
        }

        vertices.Add(vertex);
        return known[vertex] = (ushort)(vertices.Count - 1);
    }
}
