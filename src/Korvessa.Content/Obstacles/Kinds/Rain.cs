using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles.Kinds;

namespace Korvessa.Content.Obstacles;

/// <summary>A bank of hatches above the tube that hammers four lanes with red cubes. Each hatch lights a target on the floor.</summary>
internal static class Rain
{
    private const float Lane = Tube.Width / 4;
    private const int Hatches = 4;
    private const float CubeSize = 4.4f;
    private const float Length = Hatches * Lane;

    /// <summary>A cube falls 22 units, from just above the ceiling to just under the floor.</summary>
    private const float DropHeight = 11;

    /// <summary>
    /// In front of the camera, in units: seventeen ahead of the bike, half a second of travel at the lowest speed, by when the lit
    /// lanes have long shown where the cubes fall. Cubes that fall beside a rider who steers between lanes cross the top of the picture
    /// one after another, and whole from nearer they flashed four times a second.
    /// </summary>
    private const float NearFade = Viewpoint.Behind + 17;

    private static readonly Mesh CubeMesh = Meshes.BevelledBox(new Vector3(CubeSize), 0.3f).Tiled(CubeSize / 2);

    private static readonly Mesh Target = Mesh.Merge(
            Hazards.Traced([new(-2.2f, -2.2f), new(-2.2f, 2.2f), new(2.2f, 2.2f), new(2.2f, -2.2f), new(-2.2f, -2.2f)], 0.22f),
            Meshes.Box(CubeSize, CubeSize, 0.05f).Painted(Color.White.WithAlpha(0.3f)))
        .Turned(90, 0, 0);

    /// <summary>From a drop point: the hatch in the ceiling, and the target beneath it.</summary>
    private static readonly Mesh Hatch = Mesh.Merge(
        Target.Moved(0, Tube.HalfWidth - DropHeight - 0.1f, 0), Target.Moved(0, 0.1f - Tube.HalfWidth - DropHeight, 0));

    private static readonly Mesh Cloud = Mesh.Merge(
            Meshes.BevelledBox(new Vector3(Lane - 0.3f, 3.2f, Length), 0.5f).Painted(RoadPalette.Chassis * 1.6f, glow: 0.3f),
            Meshes.Box(Lane - 1.4f, 0.5f, 0.2f).Moved(0, 0, -Length / 2).Painted(RoadPalette.Danger, glow: 1.6f))
        .Moved(0, Tube.HalfWidth + 1.8f, 0);

    private static readonly Mesh SafeLane = Mesh.Merge(
        Ways.Door(Lane - 0.6f, arrows: 4).Moved(0, 0, -Length / 2),
        Meshes.Plane(Lane - 0.6f, Length).Moved(0, 0.16f, 0).Painted(Color.White.WithAlpha(0.45f)));

    /// <summary>
    /// Lit, a hatch is plainly brighter than idle, but not by so much that hatches lit and put out a tenth of a second apart flicker.
    /// </summary>
    private static readonly Material IdleHatch = Material.Light(RoadPalette.Danger * 0.5f);

    private static readonly Material LitHatch = Material.Light(RoadPalette.Danger, glow: 0.95f);

    /// <remarks>
    /// A cube fades out further from the camera than other pieces: those that fall beside and just ahead of the bike, too late to
    /// matter to the rider, would otherwise flash through the top of the picture several times a second.
    /// </remarks>
    public static SceneObject Cube() =>
        new SceneObject("Rain_Cube") { Layer = Layers.Obstract_NoAction }
            .With(new Model(CubeMesh, Hazards.Steer))
            .With(Hazards.Solid(new Vector3(CubeSize)))
            .With(new Fades { FadesIn = false, WholeFrom = NearFade });

    public static SceneObject Build(SceneObject root)
    {
        SceneObject[] lines = [Line(-1.5f), Line(-0.5f), Line(0.5f), Line(1.5f)];
        var block = new SceneObject("Block").With(lines).With(SafeLine(-0.5f).As(out var left), SafeLine(0.5f).As(out var right));
        return root.With(block).With(new ObstractRainController
        {
            RainBlock = block,
            EdgeLeftLineMover = lines[0].Get<RainLineMover>(),
            LeftLineMover = lines[1].Get<RainLineMover>(),
            RightLineMover = lines[2].Get<RainLineMover>(),
            EdgeRightLineMover = lines[3].Get<RainLineMover>(),
            LeftSafeLine = left,
            RightSafeLine = right,
            LineStartPos = new(0, 0, -Length / 2),
        });
    }

    private static SceneObject SafeLine(float lane) =>
        new SceneObject("SafeLine") { Position = new(lane * Lane, 0, 0) }.With(Ways.OnFloorAndCeiling(SafeLane));

    private static SceneObject Line(float lane)
    {
        SceneObject[] points = [.. Enumerable.Range(0, Hatches).Select(i =>
            new SceneObject("DropPoint") { Position = new(0, DropHeight, (i + 0.5f) * Lane - Length / 2) }
                .With(new Model(Hatch, IdleHatch)))];
        return new SceneObject("Line") { Position = new(lane * Lane, 0, 0) }
            .With(new Model(Cloud, Hazards.Painted))
            .With(points)
            .With(new SceneObject("Drizzle") { Position = new(0, Tube.HalfWidth, 0), Euler = new(90, 0, 0) }.With(Drizzle()))
            .With(new RainLineMover
            {
                CreatePointObjList = [.. points.Select(point => point.Get<Model>())],
                NormalMaterial = IdleHatch,
                SelectMaterial = LitHatch,
            });
    }

    private static ParticleEmitter Drizzle() => new()
    {
        PlaysOnActivate = true,
        Rate = 30,
        Loops = true,
        Capacity = 16,
        IsLocal = true,
        Shape = EmitterShape.Box(new Vector3(Lane, Length, 0)),
        Speed = 50,
        Lifetime = 0.4f,
        Size = 0.22f,
        Stretch = 0.06f,
        Color = Hazards.Hot(RoadPalette.Danger),
    };
}
