using Korvessa.Content.Bike;
using Korvessa.Content.Interface.Kit;
using Korvessa.Content.Scenery;
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Content.Story;

/// <summary>What stands before the camera in more than one film. The road's surface is at y = 0.</summary>
internal static class FilmProps
{
    /// <summary>Tiles a second: the road goes by as fast as the bike's trails stream out.</summary>
    public static readonly float RoadSpeed = -BikeLights.Slipstream.Z / Tube.Tile;

    /// <summary>Memory is pale, as it is in the menus: an amber block on the road would be taken for one to jump.</summary>
    public static readonly Material Memory = new()
    {
        Color = Color.Hex(0x6FA6E8),
        Glow = 0.35f,
        EdgeColor = Color.Hex(0xF2FAFF),
        EdgeWidth = 0.05f,
        Specular = 0.4f,
    };

    private const float CausewayWidth = 8;
    private const float TubeLength = Tube.FarZ - Tube.NearZ;

    /// <summary>Fog is worked out at the vertices, so one long rail would be fogged from end to end.</summary>
    private const float RailLength = 22;

    /// <summary>A narrow road in the open, to the horizon both ways. Raising its texture offset's x moves it back under the bike.</summary>
    public static SceneObject Causeway(Material surface)
    {
        var ahead = TubeFloors.Build(RoadFloor.Down, null).Get<Model>().Mesh
            .Moved(0, Tube.HalfWidth, 0)
            .Scaled(CausewayWidth / Tube.Width, 1, 1);
        var road = Mesh.Merge(ahead, ahead.Moved(0, 0, -TubeLength))
            .Reshaped(vertex => vertex with { Uv = new Vector2(vertex.Position.Z, vertex.Position.X) / Tube.Tile });
        var rails = Meshes.Box(0.04f, 0.05f, RailLength)
            .Repeated((int)(2 * Tube.FarZ / RailLength), Vector3.UnitZ * RailLength)
            .Moved(CausewayWidth / 2, 0.08f, -Tube.FarZ)
            .WithMirrorImage();
        return new SceneObject("Causeway")
            .With(new Model(road, surface))
            .With(new SceneObject("Rails").With(new Model(rails, Material.Unlit(surface.PatternColor!.Value.WithAlpha(1), 1.1f))));
    }

    /// <summary>The four floors, to the horizon both ways.</summary>
    public static SceneObject Route(Material solid, Material glass) => new SceneObject("Route").With(((float[])[0, -TubeLength]).Select(z =>
        new SceneObject("Stretch") { Position = new(0, Tube.HalfWidth, z) }.With(
            TubeFloors.Build(RoadFloor.Down, solid),
            TubeFloors.Build(RoadFloor.Right, glass),
            TubeFloors.Build(RoadFloor.Up, glass),
            TubeFloors.Build(RoadFloor.Left, glass))));

    /// <summary>Specks of light that rush past, and show the speed from any side.</summary>
    public static SceneObject Streaks() => new SceneObject("Streaks") { Position = new(0, 4, 16) }.With(new ParticleEmitter
    {
        PlaysOnActivate = true,
        Loops = true,
        Rate = 45,
        Shape = EmitterShape.Box(new Vector3(22, 8, 30)),
        Wind = BikeLights.Slipstream,
        Lifetime = 1.4f,
        Size = new(0.04f, 0.1f),
        Stretch = 0.05f,
        Color = Palette.Accent.WithAlpha(0.7f),
        OtherColor = Color.White.WithAlpha(0.7f),
    });

    /// <summary>A bike that sways a little as it rides.</summary>
    public static SceneObject Cruiser()
    {
        var bike = BikeModel.Showpiece();
        return bike.Root.With(new Ambient((_, time) =>
            bike.Strike(new BikePose(Lean: 5 * MathF.Sin(time * 0.9f), Sit: 36, Shift: new(-0.35f * MathF.Cos(time * 0.9f), 0, 0)))));
    }
}
