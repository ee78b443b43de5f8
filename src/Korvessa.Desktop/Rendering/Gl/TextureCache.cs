using Korvessa.Engine.Graphics;

namespace Korvessa.Desktop.Rendering.Gl;

internal sealed class TextureCache() : GpuCache<Texture, GpuTexture>(GpuTexture.Of, patience: 1800)
{
    /// <summary>The OpenGL name of its copy.</summary>
    public uint IdOf(Texture texture) => Get(texture).Id;
}
