using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvessa.Desktop.Rendering.Gl;

/// <summary>Triangles that are gathered anew each frame and drawn in one go.</summary>
/// <param name="attributeSizes">The number of floats in each of the vertex's fields, which take the locations from 0 up.</param>
internal sealed class TriangleStream<TVertex>(GlDevice device, params int[] attributeSizes) : IDisposable where TVertex : unmanaged
{
    private readonly List<TVertex> vertices = new(StreamBuffer<TVertex>.FirstCapacity);
    private readonly StreamBuffer<TVertex> buffer = new();
    private readonly uint array = Rlgl.LoadVertexArray();

    public bool IsEmpty => vertices.Count == 0;

    /// <summary>Adds a quadrilateral whose corners are given in order round it.</summary>
    public void AddQuad(in TVertex a, in TVertex b, in TVertex c, in TVertex d) => vertices.AddRange(a, b, c, a, c, d);

    /// <summary>Draws what has been gathered with the shader and state in use, and starts again empty.</summary>
    public void Flush()
    {
        if (IsEmpty)
        {
            return;
        }

        Rlgl.EnableVertexArray(array);
        buffer.Upload(CollectionsMarshal.AsSpan(vertices));
        buffer.Attach(0, attributeSizes);
        device.DrawTriangles(vertices.Count);
        vertices.Clear();
    }

    public void Dispose()
    {
        buffer.Dispose();
        Rlgl.UnloadVertexArray(array);
    }
}
