using Korvessa.Engine.Graphics;

namespace Korvessa.Desktop.Rendering.Gl;

internal sealed class TextureCache() : GpuCache<Texture, GpuTexture>(
    texture => new GpuTexture(texture.Width, texture.Height, texture.Repeats), patience: 1800)
{
    /// <summary>The OpenGL name of an up-to-date copy.</summary>
    public uint IdOf(Texture texture)
    {
        var copy = Get(texture);
        copy.Match(texture);
        return copy.Id;
    }
}
