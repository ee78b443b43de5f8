using Korvessa.Content.Scenery;
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;

namespace Korvessa.TestScenes.Scenes;

/// <summary>What more than one test scene is made of.</summary>
internal static class Props
{
    /// <summary>A camera, with the night sky and a sun over its shoulder.</summary>
    /// <param name="tilt">In degrees, downwards.</param>
    public static SceneObject View(Vector3 position, float tilt = 0) =>
        new SceneObject("View") { Position = position, Euler = new(tilt, 0, 0) }
            .With(new Camera())
            .With(new Atmosphere { Sky = Skies.Named("Night") })
            .With(new SceneObject("Sun") { Euler = new(25, 25, 0) }.With(new SunLight()));

    /// <summary>From where a run is seen, on the bottom floor.</summary>
    public static SceneObject RunView() => View(new(0, Viewpoint.Height - Tube.HalfWidth, -Viewpoint.Behind), Viewpoint.Tilt);

    /// <summary>Lit, with bright edges, so that its turning shows.</summary>
    public static Material Solid(Color color) =>
        new() { Color = color, Glow = 0.35f, EdgeColor = Color.Lerp(color, Color.White, 0.6f), Specular = 0.3f };
}
