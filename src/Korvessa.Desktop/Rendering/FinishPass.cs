using Korvessa.Desktop.Rendering.Gl;

namespace Korvessa.Desktop.Rendering;

/// <summary>Turns the drawn world into the finished picture: bloom, smooth edges and the vignette.</summary>
internal sealed class FinishPass(GlDevice device) : IDisposable
{
    private const float BloomStrength = 1.9f;

    /// <summary>The share of a halo that lies close round its light, and the share of the rest that lies not much further out.</summary>
    private const float TightShare = 0.38f;
    private const float NearShare = 0.48f;

    private readonly ShaderProgram extract = ShaderProgram.LoadScreen("Blur", "BRIGHT_ONLY");
    private readonly ShaderProgram shrink = ShaderProgram.LoadScreen("Spread", "TAPS 4");
    private readonly ShaderProgram widen = ShaderProgram.LoadScreen("Spread", "TAPS 5");
    private readonly ShaderProgram combine = ShaderProgram.LoadScreen("Halos");
    private readonly ShaderProgram finish = ShaderProgram.LoadScreen("Finish");

    // Of fixed sizes, so that halos look and cost the same at any resolution.
    private readonly RenderTarget tight = new(320, 180);
    private readonly RenderTarget halos = new(320, 180);
    private readonly RenderTarget near = new(80, 45);
    private readonly RenderTarget wide = new(80, 45);

    /// <summary>
    /// The wide part of the bloom is made from the last drawing's lights, before the world is drawn, so that the world is drawn in
    /// one go: each change of target makes software OpenGL store the picture and load it again. A faint glow that is a frame late does
    /// not show.
    /// </summary>
    public void SpreadWideBloom()
    {
        Spread(shrink, tight, near, tight.Texel * 2, kept: 0);
        Spread(widen, near, wide, near.Texel * 2, NearShare);
    }

    /// <param name="vignette">How far the picture darkens towards its edges, from 0 to 1.</param>
    public void GatherBloom(RenderTarget world, float vignette)
    {
        tight.Bind();
        extract.Use();
        extract.SetTexture("source", world.Texture);
        extract.Set("reach", tight.Texel / 4);
        device.DrawScreen(Blending.None);

        halos.Bind();
        combine.Use();
        combine.SetTexture("tight", tight.Texture);
        combine.SetTexture("wide", wide.Texture, slot: 1);
        combine.Set("tightShare", TightShare);
        combine.Set("vignette", vignette);
        device.DrawScreen(Blending.None);
    }

    /// <summary>Draws into the bound target, after <see cref="GatherBloom"/>.</summary>
    public void Draw(RenderTarget world, float bloom)
    {
        // Before the textures are bound, since setting a filter unbinds one. The draw keeps the filter that it was given, and what
        // comes after it reads the world smoothly again.
        world.IsSmooth = false;
        finish.Use();
        finish.SetTexture("world", world.Texture);
        finish.SetTexture("halos", halos.Texture, slot: 1);
        finish.Set("bloom", bloom * BloomStrength);
        device.DrawScreen(Blending.None);
        world.IsSmooth = true;
    }

    public void Dispose()
    {
        IDisposable[] parts = [extract, shrink, widen, combine, finish, tight, halos, near, wide];
        Array.ForEach(parts, part => part.Dispose());
    }

    private void Spread(ShaderProgram shader, RenderTarget from, RenderTarget to, Vector2 spacing, float kept)
    {
        to.Bind();
        shader.Use();
        shader.SetTexture("source", from.Texture);
        shader.Set("spacing", spacing);
        shader.Set("kept", kept);
        device.DrawScreen(Blending.None);
    }
}
