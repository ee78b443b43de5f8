namespace Korvessa.TestScenes.Pieces;

/// <summary>One of a mesh's texture coordinates, with its place in the mesh's list of them.</summary>
public sealed class UV(int index, IReadOnlyList<Vector2> uvs)
{
    public int index { get; } = index;

    public Vector2 position { get; set; } = uvs[index];
}
