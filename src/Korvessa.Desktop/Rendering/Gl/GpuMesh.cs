using Korvessa.Engine.Graphics;
using Raylib_cs;
using Mesh = Korvessa.Engine.Graphics.Mesh;

namespace Korvessa.Desktop.Rendering.Gl;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The first attribute location after those of <see cref="Vertex"/>.</summary>
    public const uint FirstFreeLocation = 6;

    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(Mesh mesh)
    {
        fixed (void* vertices = mesh.Vertices, indices = mesh.Indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(Vertex), false);
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(ushort), false);
        }
    }

    /// <summary>Feeds the bound vertex array from this mesh.</summary>
    public void Attach()
    {
        Rlgl.EnableVertexBuffer(vertexBuffer);
        Rlgl.EnableVertexBufferElement(indexBuffer);
        GlDevice.DescribeAttributes(0, [3, 3, 2, 4, 4, 1], sizeof(Vertex));
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
