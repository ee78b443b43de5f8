using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Graphics;

/// <summary>One corner of a mesh. The fields go to the graphics card as they lie, in this order.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
{
    /// <summary>A distance from an edge that no edge light reaches.</summary>
    public const float FarFromEdge = 1000f;

    /// <summary>Multiplies the material's colour.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Distances to as many as four edges of the face, along which <see cref="Material.EdgeColor"/> is drawn.</summary>
    public Vector4 EdgeDistances { get; init; } = new(FarFromEdge);

    /// <summary>Adds to <see cref="Material.Glow"/>, so that one mesh can hold a body and its lit trim.</summary>
    public float Glow { get; init; }
}
