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
    private readonly ShaderProgram enlarge = ShaderProgram.LoadScreen("Blur", "ONE_TAP");
    private readonly ShaderProgram finish = ShaderProgram.LoadScreen("Finish");

    // Of fixed sizes, so that halos look and cost the same at any resolution.
    private readonly RenderTarget halos = new(320, 180);
    private readonly RenderTarget near = new(80, 45);
    private readonly RenderTarget wide = new(80, 45);

    public void GatherBloom(RenderTarget world)
    {
        Blur(extract, world, halos, halos.Texel / 4, 1);
        Spread(shrink, halos, near, halos.Texel * 2, kept: 0);
        Spread(widen, near, wide, near.Texel * 2, NearShare);
        Blur(enlarge, wide, halos, Vector2.Zero, 1 - TightShare);
    }

    /// <summary>Draws into the bound target.</summary>
    public void Draw(RenderTarget world, float bloom, float vignette)
    {
        finish.Use();
        finish.SetTexture("world", world.Texture);
        finish.SetTexture("halos", halos.Texture, slot: 1);
        finish.Set("lastPixel", new Vector2(world.Width - 1, world.Height - 1));
        finish.Set("bloom", bloom * BloomStrength);
        finish.Set("vignette", vignette);
        device.DrawScreen(Blending.None);
    }

    public void Dispose()
    {
        IDisposable[] parts = [extract, shrink, widen, enlarge, finish, halos, near, wide];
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

    private void Blur(ShaderProgram shader, RenderTarget from, RenderTarget to, Vector2 reach, float opacity)
    {
        to.Bind();
        shader.Use();
        shader.SetTexture("source", from.Texture);
        shader.Set("reach", reach);
        shader.Set("opacity", opacity);
        device.DrawScreen(opacity < 1 ? Blending.Over : Blending.None);
    }
}
