using Korvessa.Desktop.Rendering.Gl;

namespace Korvessa.Desktop.Rendering;

/// <summary>Turns the drawn world into the finished picture: bloom, smooth edges and the vignette.</summary>
internal sealed class FinishPass(GlDevice device) : IDisposable
{
    /// <summary>How much of each level of the bloom is the wider one after it.</summary>
    private const float BloomSpread = 0.66f;

    private const float BloomStrength = 1.9f;

    private readonly ShaderProgram extract = ShaderProgram.LoadScreen("Blur", "BRIGHT_ONLY");
    private readonly ShaderProgram blur = ShaderProgram.LoadScreen("Blur");
    private readonly ShaderProgram enlarge = ShaderProgram.LoadScreen("Blur", "ONE_TAP");
    private readonly ShaderProgram finish = ShaderProgram.LoadScreen("Finish");

    /// <summary>Of fixed sizes, so that halos look and cost the same at any resolution.</summary>
    private readonly RenderTarget[] levels = [new(320, 180), new(160, 90), new(80, 45), new(40, 23)];

    public void GatherBloom(RenderTarget world)
    {
        Blur(extract, world, levels[0], levels[0].Texel / 4, 1);
        for (var i = 1; i < levels.Length; i++)
        {
            Blur(blur, levels[i - 1], levels[i], levels[i - 1].Texel, 1);
        }

        for (var i = levels.Length - 1; i > 0; i--)
        {
            Blur(i > 1 ? blur : enlarge, levels[i], levels[i - 1], levels[i].Texel * 0.75f, BloomSpread);
        }
    }

    /// <summary>Draws into the bound target.</summary>
    public void Draw(RenderTarget world, float bloom, float vignette)
    {
        finish.Use();
        finish.SetTexture("world", world.Texture);
        finish.SetTexture("halos", levels[0].Texture, slot: 1);
        finish.Set("lastPixel", new Vector2(world.Width - 1, world.Height - 1));
        finish.Set("bloom", bloom * BloomStrength);
        finish.Set("vignette", vignette);
        device.DrawScreen(Blending.None);
    }

    public void Dispose()
    {
        extract.Dispose();
        blur.Dispose();
        enlarge.Dispose();
        finish.Dispose();
        Array.ForEach(levels, level => level.Dispose());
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
