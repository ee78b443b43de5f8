using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvessa.Playtest.Measuring;

/// <summary>
/// Reads back the picture just drawn into the window, shrunk on the graphics card to a quarter of its width and height by two halvings
/// that each average 2×2 pixels, so that the read costs a sixteenth of the whole. Only for pictures of 1280×720.
/// </summary>
internal sealed class SmallPicture : IDisposable
{
    public const int Width = 320, Height = 180;

    private const int ColourBufferBit = 0x4000, Linear = 0x2601, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int Rgba = 0x1908, UnsignedByte = 0x1401;

    private readonly (uint Framebuffer, uint Texture) half = Target(2 * Width, 2 * Height), quarter = Target(Width, Height);
    private readonly byte[] upwards = new byte[Width * Height * 4];

    /// <summary>The last picture read, rows from the top.</summary>
    public byte[] Rgba8 { get; } = new byte[Width * Height * 4];

    /// <summary>Reads the window's framebuffer, where the picture lies at (left, bottom) counting rows upwards.</summary>
    public void Read((int Left, int Bottom, int Width, int Height) picture)
    {
        if (picture.Width != 4 * Width || picture.Height != 4 * Height)
        {
            throw new InvalidOperationException($"Flashes are measured on pictures of {4 * Width}×{4 * Height}.");
        }

        Rlgl.DrawRenderBatchActive();
        Blit(0, picture.Left, picture.Bottom, picture.Width, picture.Height, half.Framebuffer);
        Blit(half.Framebuffer, 0, 0, 2 * Width, 2 * Height, quarter.Framebuffer);
        GlBindFramebuffer(ReadFramebuffer, quarter.Framebuffer);
        GlReadPixels(0, 0, Width, Height, Rgba, UnsignedByte, upwards);
        Rlgl.DisableFramebuffer();

        var row = Width * 4;
        for (var y = 0; y < Height; y++)
        {
            upwards.AsSpan(y * row, row).CopyTo(Rgba8.AsSpan((Height - 1 - y) * row, row));
        }
    }

    public void Dispose()
    {
        foreach (var (framebuffer, texture) in (ReadOnlySpan<(uint, uint)>)[half, quarter])
        {
            Rlgl.UnloadFramebuffer(framebuffer);
            Rlgl.UnloadTexture(texture);
        }
    }

    private static unsafe (uint, uint) Target(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        return (framebuffer, texture);
    }

    /// <summary>Halves a picture: at exactly half the size, each filtered sample falls where four pixels meet.</summary>
    private static void Blit(uint from, int left, int bottom, int width, int height, uint to)
    {
        GlBindFramebuffer(ReadFramebuffer, from);
        GlBindFramebuffer(DrawFramebuffer, to);
        GlBlitFramebuffer(left, bottom, left + width, bottom + height, 0, 0, width / 2, height / 2, ColourBufferBit, Linear);
    }

    [DllImport("libGL.so.1", EntryPoint = "glBindFramebuffer")]
    private static extern void GlBindFramebuffer(int target, uint framebuffer);

    [DllImport("libGL.so.1", EntryPoint = "glBlitFramebuffer")]
    private static extern void GlBlitFramebuffer(
        int fromX0, int fromY0, int fromX1, int fromY1, int toX0, int toY0, int toX1, int toY1, int mask, int filter);

    [DllImport("libGL.so.1", EntryPoint = "glReadPixels")]
    private static extern void GlReadPixels(int x, int y, int width, int height, int format, int type, byte[] pixels);
}
