using Raylib_cs;

namespace Korvessa.Desktop.Rendering.Gl;

/// <summary>A vertex buffer that is filled anew for each use, and grows as needed.</summary>
internal sealed unsafe class StreamBuffer<T> : IDisposable where T : unmanaged
{
    /// <summary>More than a run needs, so that none is held up by the buffer growing.</summary>
    public const int FirstCapacity = 16384;

    private int capacity;
    private uint id;

    public void Upload(ReadOnlySpan<T> items)
    {
        if (items.Length > capacity)
        {
            Rlgl.UnloadVertexBuffer(id);
            capacity = Math.Max(FirstCapacity, 2 * items.Length);
            id = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);
        }

        fixed (T* first = items)
        {
            Rlgl.UpdateVertexBuffer(id, first, items.Length * sizeof(T), 0);
        }
    }

    /// <summary>Feeds the bound vertex array from this buffer, starting at one of its items.</summary>
    public void Attach(uint firstLocation, ReadOnlySpan<int> attributeSizes, int firstItem = 0, int divisor = 0)
    {
        Rlgl.EnableVertexBuffer(id);
        GlDevice.DescribeAttributes(firstLocation, attributeSizes, sizeof(T), firstItem * sizeof(T), divisor);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(id);
}
