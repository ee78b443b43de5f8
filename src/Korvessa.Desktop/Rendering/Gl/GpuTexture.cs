using Korvessa.Engine.Graphics;
using Raylib_cs;

namespace Korvessa.Desktop.Rendering.Gl;

/// <summary>A smoothly filtered texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private int? version;

    public GpuTexture(int width, int height, bool repeats = false)
    {
        Id = Rlgl.LoadTexture(null, width, height, Format, 1);
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }

    /// <summary>Takes the picture's pixels, unless it has them already.</summary>
    public void Match(Texture source)
    {
        if (version == source.Version)
        {
            return;
        }

        version = source.Version;
        fixed (byte* pixels = source.Pixels)
        {
            Rlgl.UpdateTexture(Id, 0, 0, source.Width, source.Height, Format, pixels);
        }

        if (source.HasMipmaps)
        {
            int levels;
            Rlgl.GenTextureMipmaps(Id, source.Width, source.Height, Format, &levels);
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_MIP_LINEAR);
        }
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
