using System.Runtime.InteropServices;

namespace Korvessa.Engine.Ui.Drawing;

/// <summary>Triangles to draw, back to front. The buffers are reused from picture to picture.</summary>
public sealed class DrawList
{
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<Batch> batches = [];

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    internal BatchKind? CurrentKind => batches.Count > 0 ? batches[^1].Kind : null;

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void AddFan(ReadOnlySpan<CanvasVertex> corners, BatchKind kind)
    {
        if (corners.Length < 3)
        {
            return;
        }

        if (kind != CurrentKind)
        {
            batches.Add(new Batch(kind, vertices.Count, 0));
        }

        for (var i = 2; i < corners.Length; i++)
        {
            vertices.Add(corners[0]);
            vertices.Add(corners[i - 1]);
            vertices.Add(corners[i]);
        }

        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }

    /// <summary>A run of vertices that takes one draw.</summary>
    public readonly record struct Batch(BatchKind Kind, int First, int Count);
}
