using Raylib_cs;

namespace Korvessa.Desktop.Rendering.Gl;

/// <summary>A texture that can be drawn into. It has eight bits a channel, so shaders bring bright light into range themselves.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly GpuTexture color;

    public RenderTarget(int width, int height, bool hasDepth = false)
    {
        (Width, Height) = (width, height);
        color = new GpuTexture(width, height);
        Rlgl.FramebufferAttach(framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            var depth = Rlgl.LoadTextureDepth(width, height, true);
            Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }

        // A new texture holds whatever was in its memory, and the bloom reads one before the first drawing has filled it.
        Bind();
        GlDevice.Clear();
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture => color.Id;

    /// <inheritdoc cref="GpuTexture.IsSmooth"/>
    public bool IsSmooth
    {
        set => color.IsSmooth = value;
    }

    /// <summary>The size of one pixel in texture coordinates.</summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);

    public void Bind()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        color.Dispose();
    }
}
