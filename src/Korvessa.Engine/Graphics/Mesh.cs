using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Graphics;

/// <summary>
/// Triangles that never change, so a mesh can be shared by any number of models and hosts. <see cref="Meshes"/> makes the
/// plain shapes; every method here returns a new mesh.
/// </summary>
public sealed class Mesh
{
    /// <summary>Indices are 16 bits wide.</summary>
    internal const int MaxVertices = ushort.MaxValue + 1;

    private readonly Vertex[] vertices;
    private readonly ushort[] indices;

    internal Mesh(Vertex[] vertices, ushort[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        if (vertices.Length > 0)
        {
            var positions = vertices.Select(vertex => vertex.Position);
            Bounds = new Bounds(positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
        }
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three for each triangle, clockwise as seen from the front.</summary>
    public ReadOnlySpan<ushort> Indices => indices;

    public Bounds Bounds { get; }

    public static Mesh Merge(params IEnumerable<Mesh> parts)
    {
        var builder = new MeshBuilder();
        foreach (var part in parts)
        {
            builder.Add(part);
        }

        return builder.Build();
    }

    public Mesh Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Mesh Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin by Euler angles in degrees.</summary>
    public Mesh Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Angles.ToRotation(x, y, z)));

    public Mesh Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This mesh together with its reflection from left to right.</summary>
    public Mesh WithMirrorImage() => Merge(this, Scaled(-1, 1, 1));

    /// <summary>Copies of this mesh spread evenly round the z axis.</summary>
    public Mesh RepeatedAroundZ(int count) => Merge(Enumerable.Range(0, count).Select(i => Turned(0, 0, 360f * i / count)));

    /// <summary>A row of copies of this mesh, the first where it is.</summary>
    public Mesh Repeated(int count, Vector3 step) => Merge(Enumerable.Range(0, count).Select(i => Moved(step * i)));

    /// <param name="glow">See <see cref="Material.Glow"/>.</param>
    public Mesh Painted(Color color, float glow = 0) => Reshaped(vertex => vertex with { Color = color, Glow = glow });

    /// <summary>Coloured by position, for gradients and fading ends.</summary>
    public Mesh Painted(Func<Vector3, Color> colorAt, float glow = 0) =>
        Reshaped(vertex => vertex with { Color = colorAt(vertex.Position), Glow = glow });

    public Mesh Reshaped(Func<Vertex, Vertex> change) => new([.. vertices.Select(change)], indices);

    public Mesh Transformed(Matrix4x4 matrix)
    {
        var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        var moved = Reshaped(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalMatrix)),
        });

        // A reflection turns every triangle inside out.
        return matrix.GetDeterminant() < 0 ? new Mesh(moved.vertices, [.. Enumerable.Reverse(indices)]) : moved;
    }

    /// <summary>Shaded as one curved surface wherever faces meet at less than the crease angle, in degrees. 0 gives flat facets.</summary>
    public Mesh Smoothed(float creaseAngle)
    {
        var leastAlignment = MathF.Cos(creaseAngle * Angles.ToRadians) - 1e-4f;
        var corners = Enumerable.Range(0, indices.Length).Select(CornerAt).ToList();
        var cornersByPlace = corners.ToLookup(corner => Place(corner.Vertex));
        var builder = new MeshBuilder();
        foreach (var triangle in corners.Chunk(3))
        {
            builder.Triangle(Smooth(triangle[0]), Smooth(triangle[1]), Smooth(triangle[2]));
        }

        return builder.Build();

        static Vector3 Place(Vertex vertex) => Vector3.Round(vertex.Position * 4096) + Vector3.Zero;

        Vertex Smooth(Corner corner)
        {
            var sum = cornersByPlace[Place(corner.Vertex)]
                .Where(other => Vector3.Dot(other.FaceNormal, corner.FaceNormal) >= leastAlignment)
                .Aggregate(Vector3.Zero, (total, other) => total + other.FaceNormal * other.Angle);
            return corner.Vertex with { Normal = Vector3.Normalize(sum) };
        }
    }

    private Corner CornerAt(int index)
    {
        var first = index - index % 3;
        var vertex = vertices[indices[index]];
        var toNext = vertices[indices[first + (index + 1) % 3]].Position - vertex.Position;
        var toLast = vertices[indices[first + (index + 2) % 3]].Position - vertex.Position;
        var cross = Vector3.Cross(toNext, toLast);
        return new Corner(vertex, Vector3.Normalize(cross), MathF.Atan2(cross.Length(), Vector3.Dot(toNext, toLast)));
    }

    private readonly record struct Corner(Vertex Vertex, Vector3 FaceNormal, float Angle);
}
