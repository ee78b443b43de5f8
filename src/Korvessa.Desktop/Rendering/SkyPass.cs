using Korvessa.Desktop.Rendering.Gl;
using Korvessa.Engine.Graphics;

namespace Korvessa.Desktop.Rendering;

/// <summary>Slides the sky in under the solid models. Fog has left them partly clear, so they fade into the very sky behind them.</summary>
internal sealed class SkyPass : IDisposable
{
    private const float DissolveSeconds = 0.45f;
    private const int NetColumns = 20;
    private const int NetRows = 12;

    /// <summary>Distance times density, up to which fog takes less than a hundredth.</summary>
    private const float ClearThickness = 0.2f;

    private readonly ShaderProgram single = ShaderProgram.Load("SkyShow");
    private readonly ShaderProgram mixed = ShaderProgram.Load("SkyShow", "MIXED");
    private readonly GlDevice device;

    /// <summary>Used again rather than freed: in software OpenGL the holes that they left in the heap came to 100 MB.</summary>
    private readonly Stack<RenderTarget> spareCanvases = [];

    /// <summary>A painting is 16 MB, so it goes as soon as its scene has stopped asking for it.</summary>
    private readonly GpuCache<Sky, SkyPainting> paintings;

    private Atmosphere? atmosphere;
    private Sky? shown;
    private Sky? leaving;
    private float changedAt;
    private float lastDrawnAt;

    public SkyPass(GlDevice device)
    {
        this.device = device;
        paintings = new(sky => new SkyPainting(device, sky, spareCanvases), patience: 1);
    }

    /// <summary>Does whatever painting is due. It changes the bound target, so it comes before the picture is begun.</summary>
    public void Prepare(Atmosphere? current, float seconds)
    {
        if (current?.Sky != shown || current != atmosphere)
        {
            // Dated from the last drawing, so that a tool which draws only now and then does not catch a long-past change half done.
            (leaving, shown, changedAt) = (current == atmosphere ? shown : null, current?.Sky, lastDrawnAt);
        }

        if (current != atmosphere)
        {
            // At once, so that the next scene's skies are painted on these canvases.
            paintings.Clear();
        }

        (atmosphere, lastDrawnAt) = (current, seconds);
        if (seconds - changedAt is < 0 or >= DissolveSeconds)
        {
            leaving = null;
        }

        paintings.Sweep();
        foreach (var sky in (ReadOnlySpan<Sky?>)[shown, leaving, current?.BlendedSky])
        {
            if (sky is not null)
            {
                paintings.Get(sky).Finish();
            }
        }

        SkyPainting? next = null;
        for (var i = 0; i < current?.UpcomingSkies.Count; i++)
        {
            var painting = paintings.Get(current.UpcomingSkies[i]);
            next ??= painting.IsFinished ? null : painting;
        }

        next?.PaintStrip();
    }

    /// <summary>Paints a strip of each upcoming sky, since the first compiles its painter. It changes the bound target.</summary>
    public void BeginUpcoming()
    {
        foreach (var sky in atmosphere?.UpcomingSkies ?? [])
        {
            paintings.Get(sky).PaintStrip();
        }
    }

    /// <summary>Draws as during a dissolve.</summary>
    public void Rehearse(in WorldView view) => Draw(view, shown, 0);

    public void Draw(in WorldView view)
    {
        var (other, share) = leaving is null
            ? (atmosphere?.BlendedSky, atmosphere?.BlendedShare ?? 0)
            : (leaving, 1 - (view.Seconds - changedAt) / DissolveSeconds);
        Draw(view, other, share);
    }

    public void Dispose()
    {
        single.Dispose();
        mixed.Dispose();
        paintings.Dispose();
        while (spareCanvases.TryPop(out var canvas))
        {
            canvas.Dispose();
        }
    }

    /// <summary>The cosine and sine of the sky's turn about y, then of its turn about z.</summary>
    private static Vector4 Turn(Sky sky, float seconds)
    {
        var (yaw, roll) = (float.SinCosPi(sky.Rotation / 180), float.SinCosPi(sky.Spin * seconds / 180));
        return new Vector4(yaw.CosPi, yaw.SinPi, roll.CosPi, roll.SinPi);
    }

    private void Draw(in WorldView view, Sky? other, float share)
    {
        if (shown is null)
        {
            return;
        }

        var shader = other is null ? single : mixed;
        GlDevice.SetBlendsUnder(true);
        shader.Use();
        view.Apply(shader);
        shader.SetTexture("sky", paintings.Get(shown).Texture);
        shader.Set("turn", Turn(shown, view.Seconds));
        if (other is not null)
        {
            shader.SetTexture("otherSky", paintings.Get(other).Texture, slot: 1);
            shader.Set("otherTurn", Turn(other, view.Seconds));
            shader.Set("otherShare", share);
        }

        shader.Set("net", new Vector2(NetColumns, NetRows));
        shader.Set("clearDepth", Math.Clamp(ClearThickness / atmosphere!.FogDensity, Camera.NearPlane * 2, Camera.FarPlane * 0.99f));
        GlDevice.SetBlending(Blending.Over);
        GlDevice.SetDepth(tests: true, writes: false);
        device.DrawGenerated(NetColumns * NetRows * 6);
        GlDevice.SetBlendsUnder(false);
    }
}
