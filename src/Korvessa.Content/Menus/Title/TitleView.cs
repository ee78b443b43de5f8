using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using static Korvessa.Content.Scenery.SkyLayers;

namespace Korvessa.Content.Menus.Title;

/// <summary>The title's camera, sky and light. The camera stands over the origin and looks level along z.</summary>
internal static class TitleView
{
    private const float FieldOfView = 46;
    private const float EyeHeight = 1.45f;

    /// <summary>Nearer than the bike, so that nothing of the stage cuts through the logo or the board.</summary>
    private const float WallDistance = 2.6f;

    public static SceneObject Camera() =>
        new SceneObject("Camera") { Position = new(0, EyeHeight, 0) }.With(new Camera { FieldOfView = FieldOfView, Bloom = 0.85f });

    public static SceneObject Surroundings() => new SceneObject("Surroundings") { Euler = new(38, -30, 0) }
        .With(new SunLight { Color = Color.Hex(0xDDE8FF) })
        .With(new Atmosphere
        {
            FogDensity = 0.022f,
            Sky = new Sky
            {
                Name = "Title",
                Zenith = Color.Hex(0x030418),
                Horizon = Color.Hex(0x1E1258),
                Nadir = Color.Hex(0x03030E),
                Layers =
                [
                    Nebula.In(0x1C2CA8, 0x6A1CA8).With(amount: 0.45f, seed: 4),
                    Stars.In(0x7F98CF, 0xAF96A8).With(0.7f, 0.6f),
                    Glow.In(0xB01878, 0xFF5A8A).At(19, 3).With(0.5f, 0.8f),
                    Sun.In(0xFF9A50, 0xFF2E88).At(19, 7).With(0.165f),
                    City.In(0x070722, 0x58C8FF).With(0.3f, 0.7f),
                    Sea.In(0x040414).With(amount: 0.6f),
                ],
            },
        });

    /// <summary>
    /// A plane in the world on which one unit looks like one unit of the canvas, so that solid things line up with the menu.
    /// </summary>
    public static SceneObject Wall() => new("Wall")
    {
        Position = new(0, EyeHeight, WallDistance),
        Scale = new(WallDistance * float.TanPi(FieldOfView / 360) / (Canvas.Height / 2)),
    };
}
