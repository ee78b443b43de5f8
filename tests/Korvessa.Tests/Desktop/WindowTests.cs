/*
 * Opens one real window and draws several headless hosts in it, judging by the pixels read back
 * and by the counts of draws and triangles. The steps share the window and run in a fixed order:
 * the size is set before the first drawing, and the scene check relies on that size. Each step
 * that draws builds its own host, so no objects carry over from one to the next.
 */
using Korvessa.Content.Scenery;
using Korvessa.Desktop.Windowing;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using SkiaSharp;
using Raylib = Raylib_cs.Raylib;

namespace Korvessa.Tests.Desktop;

public sealed class WindowTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 0.5f);

    /// <summary>One test, because a process has one window and it belongs to the thread that opened it.</summary>
    [WindowFact]
    public void TheWindowDrawsOneHostAfterAnother()
    {
        // Opened at another height than the 360 set below, so the size check cannot pass unless
        // the change has taken effect.
        using var window = new GameWindow(640, 500);
        SoftwareOpenGlTakesAtMostEightWorkers();
        TheFirstSizeHasReachedTheFramebufferBeforeAnythingIsDrawn();
        ThingsShowWhereAndAsTheSceneSays(window);
        ModelsOfAKindCostOneDrawAndThoseOutOfSightNothing(window);
        EverySkyPainterPaintsSomething(window);
    }

    /// <summary>Counted from the driver's own threads, which it names, so that a setting it never saw is caught.</summary>
    private static void SoftwareOpenGlTakesAtMostEightWorkers()
    {
        // LP_NUM_THREADS sets the number of workers from outside, so with it the count would say
        // nothing about the game.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("LP_NUM_THREADS") is not null)
        {
            return;
        }

        // Linux lists each thread of the process as a folder here, with its name in "comm". A
        // driver other than llvmpipe gives 0, which passes.
        var workers = Directory.GetDirectories("/proc/self/task")
            .Count(task => File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal));
        Assert.InRange(workers, 0, 8);
    }

    /// <summary>A first picture drawn at the old size would show cut off in the new window.</summary>
    private static void TheFirstSizeHasReachedTheFramebufferBeforeAnythingIsDrawn()
    {
        GameWindow.SetFirstSize(640, 360);
        Assert.Equal((640, 360), (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
    }

    private static void ThingsShowWhereAndAsTheSceneSays(GameWindow window)
    {
        using var host = new HeadlessHost();
        // The sky is one flat blue, so a quad that is missing or misplaced shows as blue. The bend
        // starts at 20, beyond the quads at 10 and 12 and short of those at 60 and 200.
        host.Spawn(new SceneObject("Stage")
            .With(new Camera { Bloom = 0 }, out var camera)
            .With(new WorldBend { Start = 20, Bend = new Vector3(100, 0, 0) })
            .With(new Atmosphere { Sky = new Sky { Zenith = Blue, Horizon = Blue, Nadir = Blue }, FogDensity = 0.0042f }));
        var glass = new Material { Glow = 1, Blend = BlendMode.Alpha };
        var upperRight = Show(new Vector3(4, 3, 10), Material.Unlit(Red));
        // A negative width mirrors the quad and so reverses its winding; it would vanish if it
        // were culled as a back face.
        var mirrored = Show(new Vector3(-4, 3, 10), Material.Unlit(Green), width: -2);
        var bent = Show(new Vector3(0, -20, 60), Material.Unlit(Green), width: 10);
        // About 416 from the origin though only 200 deep: density times distance is 1.75, against
        // 0.84 by depth alone. The red must be lost in the blue.
        var fogged = Show(new Vector3(-360, -60, 200), Material.Unlit(Red), width: 30);
        // Spawned before the pane behind it, so blending in order of spawning would give the wrong
        // colour. Far pane first, blue (0, 0, 0.5) becomes (0, 0.5, 0.25) and then (0.5, 0.25,
        // 0.125); the other way round it ends as (0.25, 0.5, 0.125).
        var nearPane = Show(new Vector3(0, 0, 10), glass, tint: Red.WithAlpha(0.5f));
        Show(new Vector3(0, 0, 12), glass, tint: Green.WithAlpha(0.5f));
        window.Draw(host.Game);

        using var picture = SKBitmap.Decode(window.CapturePicture());
        Assert.Equal((640, 360), (picture.Width, picture.Height));
        AssertShows(Red, upperRight);
        AssertShows(Green, mirrored);
        AssertShows(Green, bent);
        AssertShows(Blue, fogged);
        AssertShows(new Color(0.5f, 0.25f, 0.125f), nearPane);

        Vector3 Show(Vector3 place, Material material, float width = 2, Color? tint = null)
        {
            var model = new Model(Meshes.Quad(1, 1), material) { Tint = tint ?? Color.White };
            // The height takes the width without its sign, so a negative width flips one axis
            // only.
            host.Spawn(new SceneObject("Quad") { Position = place, Scale = new Vector3(width, MathF.Abs(width), 1) }.With(model));
            return place;
        }

        void AssertShows(Color expected, Vector3 place)
        {
            // The camera gives shares of the picture, which are scaled to pixels here. A place it
            // cannot project gives null and fails the test at Value.
            var at = camera.WorldToScreen(place)!.Value;
            var pixel = (SKColorF)picture.GetPixel((int)(at.X * picture.Width), (int)(at.Y * picture.Height));
            var seen = new Color(pixel.Red, pixel.Green, pixel.Blue);
            Assert.True(Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.15f, $"{place} shows as {seen}.");
        }
    }

    private static void ModelsOfAKindCostOneDrawAndThoseOutOfSightNothing(GameWindow window)
    {
        using var host = new HeadlessHost();
        host.Spawn(new SceneObject("Camera").With(new Camera()));
        // Drawn once with only a camera, so that what the empty scene costs can be told from the
        // cost of the cubes.
        window.Draw(host.Game);
        var (draws, triangles) = (window.Draws, window.Triangles);

        var material = new Material { EdgeColor = Color.White };
        for (var i = 0; i < 2000; i++)
        {
            var model = new Model(Meshes.Cube, material) { Tint = Red * (i / 2000f) };
            // Every other cube stands behind the camera. The 1000 in front have 12 triangles each,
            // which makes the 12,000, and must share one draw although their tints differ.
            host.Spawn(new SceneObject("Cube") { Position = new Vector3(0, 0, i % 2 == 0 ? 50 : -50) }.With(model));
        }

        window.Draw(host.Game);
        Assert.Equal((draws + 1, triangles + 12_000), (window.Draws, window.Triangles));
    }

    private static void EverySkyPainterPaintsSomething(GameWindow window)
    {
        using var host = new HeadlessHost();
        host.Spawn(new SceneObject("Stage").With(new Camera()).With(new Atmosphere(), out var atmosphere));

        foreach (var layer in Skies.Names.SelectMany(name => Skies.Named(name).Layers).DistinctBy(layer => layer.Painter))
        {
            // The backdrop has no green and the layer is made white, so green in the picture can
            // only come from the painter.
            atmosphere.Sky = new Sky { Zenith = Blue, Horizon = Blue, Nadir = Blue, Layers = [layer.In(0xFFFFFF)] };
            host.RunSeconds(1);
            window.Draw(host.Game);
            using var picture = SKBitmap.Decode(window.CapturePicture());
            Assert.True(picture.Pixels.Any(pixel => pixel.Green > 20), $"This paints nothing:\n{layer.Painter}");
        }
    }
}
