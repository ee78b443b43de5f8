using Korvessa.Engine.Graphics;
using Raylib_cs;
using Mesh = Korvessa.Engine.Graphics.Mesh;

namespace Korvessa.Desktop.Rendering.Gl;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The first attribute location after those of <see cref="Vertex"/>.</summary>
    public const uint FirstFreeLocation = 6;

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(Mesh mesh)
    {
        Bind();
        fixed (void* vertices = mesh.Vertices, indices = mesh.Indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(Vertex), false);
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(ushort), false);
        }

        GlDevice.DescribeAttributes(0, [3, 3, 2, 4, 4, 1], sizeof(Vertex));
    }

    public void Bind() => Rlgl.EnableVertexArray(array);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
