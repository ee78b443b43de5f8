using Raylib_cs;

namespace Korvessa.Desktop.Rendering.Gl;

/// <summary>The state of the window's OpenGL context, and the draw calls, which it counts.</summary>
internal sealed unsafe class GlDevice : IDisposable
{
    private const int Zero = 0;
    private const int One = 1;
    private const int OneMinusDestinationAlpha = 0x0305;
    private const int Add = 0x8006;
    private const int Float = 0x1406;

    /// <summary>OpenGL draws nothing without a vertex array, even when the shader reads none.</summary>
    private readonly uint emptyArray = Rlgl.LoadVertexArray();

    public GlDevice() => SetBlendsUnder(false);

    public int Draws { get; private set; }

    public int Triangles { get; private set; }

    public void ResetCounts() => (Draws, Triangles) = (0, 0);

    public static void SetBlending(Blending blending) =>
        (blending == Blending.None ? (Action)Rlgl.DisableColorBlend : Rlgl.EnableColorBlend)();

    /// <summary>
    /// Makes blended drawing go under what is already there, showing only as far as that is clear, or over it again.
    /// The library lets go of the shader in use when this changes.
    /// </summary>
    public static void SetBlendsUnder(bool isUnder)
    {
        Rlgl.SetBlendFactors(OneMinusDestinationAlpha, One, Add);
        Rlgl.SetBlendMode(isUnder ? BlendMode.Custom : BlendMode.AlphaPremultiply);
    }

    public static void SetDepth(bool tests, bool writes)
    {
        (tests ? (Action)Rlgl.EnableDepthTest : Rlgl.DisableDepthTest)();
        (writes ? (Action)Rlgl.EnableDepthMask : Rlgl.DisableDepthMask)();
    }

    public static void SetCulling(Culling culling)
    {
        (culling == Culling.None ? (Action)Rlgl.DisableBackfaceCulling : Rlgl.EnableBackfaceCulling)();
        Rlgl.SetCullFace(culling == Culling.Clockwise ? One : Zero);
    }

    /// <summary>Clears the bound target to clear black, and its depth.</summary>
    public static void Clear()
    {
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    public static void BindTexture(uint texture, int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Tells the bound vertex array that the bound buffer holds records of floats, in groups of the given sizes.</summary>
    public static void DescribeAttributes(uint firstLocation, ReadOnlySpan<int> sizes, int stride, int offset = 0, int divisor = 0)
    {
        foreach (var size in sizes)
        {
            Rlgl.SetVertexAttribute(firstLocation, size, Float, false, stride, offset);
            Rlgl.SetVertexAttributeDivisor(firstLocation, divisor);
            Rlgl.EnableVertexAttribute(firstLocation++);
            offset += size * sizeof(float);
        }
    }

    public void DrawTriangles(int vertices)
    {
        Rlgl.DrawVertexArray(0, vertices);
        Count(vertices);
    }

    public void DrawInstances(int indices, int instances)
    {
        Rlgl.DrawVertexArrayElementsInstanced(0, indices, null, instances);
        Count(indices * instances);
    }

    /// <summary>Runs a shader made with Screen.vert over the whole viewport.</summary>
    public void DrawScreen(Blending blending)
    {
        SetBlending(blending);
        SetDepth(tests: false, writes: false);
        DrawGenerated(3);
    }

    /// <summary>Draws triangles whose corners the shader works out from their numbers alone.</summary>
    public void DrawGenerated(int vertices)
    {
        SetCulling(Culling.None);
        Rlgl.EnableVertexArray(emptyArray);
        DrawTriangles(vertices);
    }

    public void Dispose() => Rlgl.UnloadVertexArray(emptyArray);

    private void Count(int vertices)
    {
        Draws++;
        Triangles += vertices / 3;
    }
}
