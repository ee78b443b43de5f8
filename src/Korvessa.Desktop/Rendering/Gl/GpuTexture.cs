/*
 * Allocates a texture without contents, which WriteRows then fills, in whole rows and in the
 * format chosen at creation. Of does both for an engine texture and adds mipmaps where they are
 * wanted, while a render target uses the bare allocation and draws into it.
 */
using Korvessa.Engine.Graphics;
using Raylib_cs;

namespace Korvessa.Desktop.Rendering.Gl;

/// <summary>A smoothly filtered texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly int width;
    /// <summary>
    /// Kept because an upload must describe its bytes in the format the storage was made with.
    /// </summary>
    private readonly PixelFormat format;

    public GpuTexture(int width, int height, bool repeats = false, PixelFormat format = PixelFormat.UncompressedR8G8B8A8)
    {
        (this.width, this.format) = (width, format);
        Id = Rlgl.LoadTexture(null, width, height, format, 1);
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }

    /// <summary>
    /// Whether a look-up blends the four nearest texels, or takes the nearest alone. Not for a texture with mipmaps. Setting it leaves
    /// no texture bound to the first slot.
    /// </summary>
    public bool IsSmooth
    {
        set
        {
            var filter = value ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST;
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, filter);
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, filter);
        }
    }

    public static GpuTexture Of(Texture source)
    {
        var copy = new GpuTexture(source.Width, source.Height, source.Repeats);
        copy.WriteRows(0, source.Height, source.Pixels);
        if (source.HasMipmaps)
        {
            int levels;
            // Mipmaps are derived from the full-size pixels, so those must be written first. Only
            // the shrinking filter can use the smaller levels, so the enlarging one stays linear.
            Rlgl.GenTextureMipmaps(copy.Id, source.Width, source.Height, copy.format, &levels);
            Rlgl.TextureParameters(copy.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_MIP_LINEAR);
        }

        return copy;
    }

    /// <summary>
    /// The span must hold count times width texels in this texture's format: two rows of a 64-wide
    /// RGBA texture take 512 bytes.
    /// </summary>
    public void WriteRows(int firstRow, int count, ReadOnlySpan<byte> rows)
    {
        fixed (byte* pixels = rows)
        {
            Rlgl.UpdateTexture(Id, 0, firstRow, width, count, format, pixels);
        }
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
