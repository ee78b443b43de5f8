/*
 * Leads a frame through the passes in a fixed order. Draw first lets the sky, canvases and bloom
 * prepare, then draws the world into an off-screen target of the frame's size, gathers bloom from
 * it, and finishes in the window with the overlay on top. Rehearse sends the loaded scenes'
 * visuals through the passes without showing the result. The passes share one device, which
 * outlives them, and the time of the last drawing.
 */
using Korvessa.Desktop.Rendering.Gl;
using Korvessa.Desktop.Windowing;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Ui;
using Raylib_cs;

namespace Korvessa.Desktop.Rendering;

/// <summary>Draws a host's frame into the window: the world, its finish, and the canvases over it.</summary>
internal sealed class Renderer : IDisposable
{
    private const float VignetteSeconds = 0.4f;

    /// <summary>Shader clocks start again after this many seconds, before a float becomes too coarse for them.</summary>
    private const double ClockPeriod = 7200;

    private readonly TextureCache textures = new();
    private readonly ModelPass models;
    private readonly SkyPass sky;
    private readonly SpritePass sprites;
    private readonly FinishPass finish;
    private readonly CanvasPass canvases;
    /// <summary>
    /// Null until first asked for, and replaced by WorldTarget when the frame changes size.
    /// </summary>
    private RenderTarget? world;
    private float vignette;
    private float lastDrawnAt;

    public Renderer()
    {
        // Device and textures are set by their initialisers, which run before this body, so they
        // can be handed on here.
        models = new ModelPass(Device, textures);
        sky = new SkyPass(Device);
        sprites = new SpritePass(Device);
        finish = new FinishPass(Device);
        canvases = new CanvasPass(Device);
    }

    public GlDevice Device { get; } = new();

    public void Draw(GameHost host, Letterbox frame)
    {
        var picture = host.Service<Picture>();
        var camera = picture.Camera;
        // The remainder is taken as a double and only then narrowed, so 7201.5 seconds becomes an
        // exact 1.5.
        var seconds = (float)(host.Clock.Real % ClockPeriod);
        // A tenth of a second gives a step of 0.25. The absolute value keeps the step positive
        // when the clock starts again from 0.
        var vignetteStep = MathF.Abs(seconds - lastDrawnAt) / VignetteSeconds;
        vignette = Scalar.MoveTowards(vignette, camera is { HasVignette: true } ? 1 : 0, vignetteStep);
        lastDrawnAt = seconds;

        Device.ResetCounts();
        textures.Sweep();
        // Painting a sky binds its own canvas, so this has to come before the world's target is
        // bound.
        sky.Prepare(picture.Atmosphere, seconds);
        canvases.Prepare(CanvasSystem.Current, camera);
        finish.SpreadWideBloom();
        var target = WorldTarget(frame);
        target.Bind();
        // Done even without a camera, so that the last world does not linger in the target.
        GlDevice.Clear();
        if (camera is not null)
        {
            DrawWorld(picture, new WorldView(picture, camera, seconds));
        }

        var showsWorld = !CanvasPass.HidesWorld(CanvasSystem.Current.Overlay);
        if (showsWorld)
        {
            finish.GatherBloom(target, vignette);
        }

        // Back to the window. The viewport is set again below, since it still has to be placed
        // between the bars.
        Rlgl.DisableFramebuffer();
        if (frame.HasBars)
        {
            GlDevice.Clear();
        }

        Rlgl.Viewport(frame.Left, frame.Bottom, frame.Width, frame.Height);
        if (showsWorld)
        {
            finish.Draw(target, camera?.Bloom ?? 0);
        }

        canvases.DrawOverlay(CanvasSystem.Current.Overlay, target, frame);
    }

    /// <summary>
    /// Draws once, unseen, in every way that the loaded scenes will need. A driver compiles a shader only when it is first drawn with,
    /// and again for each change of blending, which in software takes several frames' time.
    /// </summary>
    public void Rehearse(GameHost host, Letterbox frame)
    {
        var picture = host.Service<Picture>();
        if (picture.Camera is not { } camera)
        {
            return;
        }

        var view = new WorldView(picture, camera, lastDrawnAt);
        // Taken from the scenes and not from the picture, with no test of whether a visual is
        // shown, so that those which appear later are covered too.
        var visuals = host.Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.FindBelow<Visual>());
        // Prepare stores the atmosphere whose upcoming skies the next call paints. Both bind other
        // targets, so the world's is bound after them.
        sky.Prepare(picture.Atmosphere, lastDrawnAt);
        sky.BeginUpcoming();
        WorldTarget(frame).Bind();
        models.Rehearse(visuals, view);
        sky.Rehearse(view);
        canvases.Rehearse(view);
        sprites.Rehearse(view);
    }

    public void Dispose()
    {
        world?.Dispose();
        canvases.Dispose();
        finish.Dispose();
        sprites.Dispose();
        sky.Dispose();
        models.Dispose();
        textures.Dispose();
        // Last, since the passes were given this device.
        Device.Dispose();
    }

    private void DrawWorld(Picture picture, in WorldView view)
    {
        // Fills the queue that both model draws read. Solids go first, as the sky is blended in
        // under them, and the transparent models need that sky already behind them.
        models.Prepare(picture, view);
        models.Draw(view, solids: true);
        sky.Draw(view);
        models.Draw(view, solids: false);
        canvases.DrawInWorld(CanvasSystem.Current.InWorld, view);
        sprites.Draw(picture, view);
    }

    private RenderTarget WorldTarget(Letterbox frame)
    {
        // A missing target has a null width, which equals no number, so the first call makes one
        // and the height is never read from null.
        if (world?.Width != frame.Width || world.Height != frame.Height)
        {
            world?.Dispose();
            world = new RenderTarget(frame.Width, frame.Height, hasDepth: true);
        }

        return world;
    }
}
