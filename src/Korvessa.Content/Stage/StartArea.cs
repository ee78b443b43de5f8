using Korvessa.Content.Scenery;
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Stage.Show;

namespace Korvessa.Content.Stage;

/// <summary>The open runway on which a run begins and, after a clear, ends: a paved plain under lit arches.</summary>
internal sealed class StartArea
{
    private const int TileCount = 22;
    private const float TileLength = FloorTextures.Span;
    private const float FirstTileZ = -30;

    /// <summary>The plain reaches into the fog every way, since the camera also looks back at the bike.</summary>
    private const float PlainReach = 260;

    private const float ArchSpacing = 50;
    private const int ArchCount = 10;

    private static readonly Color Lamp = Color.Hex(0x5AC8FF);
    private static readonly Mesh Tile = TubeFloors.Section(-TileLength / 2, TileLength / 2);
    private static readonly Mesh Plain = BuildPlain();
    private static readonly Mesh Arches = BuildArch().Repeated(ArchCount, new Vector3(0, 0, ArchSpacing)).Moved(0, 0, -4 * ArchSpacing);
    private static readonly Mesh Slabs = BuildSlabs();
    private static readonly Material Steel = new() { Specular = 0.4f };

    public StartArea()
    {
        Ground = new Model(Plain, Paving);
        Tiles = [.. Enumerable.Range(0, TileCount).Select(_ => new Model(Tile, Paving))];
        Root = new SceneObject("StartArea")
            .With(new SceneObject("Plain").With(Ground))
            .With(Tiles.Select((tile, i) => new SceneObject("Tile") { Position = new Vector3(0, 0, TileZ(i)) }.With(tile)))
            .With(new SceneObject("Arches").With(new Model(Arches, Steel)).With(new Conveyor(Paving, ArchSpacing)))
            .With(Globe());
        Landing = new SceneObject("Landing").With(Enumerable.Range(0, TileCount).Select(i =>
            new SceneObject("Slabs") { Position = new Vector3(0, -Tube.HalfWidth, TileZ(i)) }.Hidden().With(new Model(Slabs, Steel))));
    }

    public SceneObject Root { get; }

    /// <summary>Shared by the plain and the tiles, so that they scroll as one.</summary>
    public Material Paving { get; } = new RoadLook(FloorPattern.Grid, 0x4A78C8, 0x35D6FF).Solid();

    public Model Ground { get; }

    /// <summary>The runway, from near to far.</summary>
    public IReadOnlyList<Model> Tiles { get; }

    /// <summary>Its children are the slabs that rise on both sides of the road after a clear.</summary>
    public SceneObject Landing { get; }

    private static float TileZ(int index) => FirstTileZ + index * TileLength;

    /// <summary>A breathing sphere of cubes that hangs over the plain.</summary>
    private static SceneObject Globe()
    {
        var skin = new Material { Color = Color.Hex(0x16307A), Glow = 0.6f, EdgeColor = Lamp * 1.3f, EdgeWidth = 0.09f, IgnoresFog = true };
        return new SceneObject("Globe") { Position = new Vector3(62, 16, 110), Euler = new Vector3(12, 0, 20) }
            .With(new JobParallelObstController
            {
                ObstShape = PopObstShape.Sphere,
                obstTemplate = new Template(() => new SceneObject("Cube") { Scale = new Vector3(1.9f) }.With(new Model(Meshes.Cube, skin))),
                arrangeRaius = 15,
                arrangeNum_ido = 7,
                arrangeNum_keido = 15,
                limitAngle_ido = 130,
                limitAngle_keido = 336,
                revRotAngle = 0.25f,
                revAxis = JobParallelAxis.Axis_Y,
                rotRotAngle = 1,
                contPower = 0.12f,
                _spreadPower = 0.008f,
                _jumpCurve = new Curve((0, 0), (0.06f, 0.8f), (0.14f, 1), (0.5f, 0.3f), (1, 0)),
            })
            .With(new AutoDestroyMaterials());
    }

    /// <summary>It lies just under the runway and is dimmer, the more so the further out.</summary>
    private static Mesh BuildPlain()
    {
        const int Slices = 20;
        const float SliceLength = 2 * PlainReach / Slices;
        float[] columns = [-PlainReach, -120, -50, -Tube.HalfWidth, Tube.HalfWidth, 50, 120, PlainReach];
        var builder = new MeshBuilder();
        for (var slice = 0; slice < Slices; slice++)
        {
            var (near, far) = (slice * SliceLength - PlainReach, (slice + 1) * SliceLength - PlainReach);
            foreach (var (left, right) in columns.Zip(columns.Skip(1)))
            {
                builder.Polygon(Corner(left, near), Corner(left, far), Corner(right, far), Corner(right, near));
            }
        }

        return builder.Build();

        static Vertex Corner(float x, float z) =>
            new(new Vector3(x, -Tube.HalfWidth - 0.08f, z), Vector3.UnitY, new Vector2(x, -z) / Tube.Tile)
            {
                Color = Color.White * (0.85f / (1 + MathF.Abs(x) / 120)),
            };
    }

    /// <summary>A pair of leaning pylons that reach over the runway without meeting, lit on their inner sides.</summary>
    private static Mesh BuildArch()
    {
        Vector2[] pylon = [new(13, -10), new(15.6f, -10), new(17.4f, 2), new(12.6f, 9.4f), new(5, 10.6f), new(11.6f, 8), new(15.4f, 1.6f)];
        Vector3[] inside = [new(13, -10, -0.2f), new(15.4f, 1.6f, -0.2f), new(11.6f, 8, -0.2f), new(5, 10.6f, -0.2f)];
        var lamps = Mesh.Merge(inside.Zip(inside.Skip(1), (from, to) => Meshes.Bar(from, to, 0.22f))).Scaled(1, 1, 2);
        var marker = Meshes.Box(0.3f, 0.2f, 4).Moved(11.4f, -10, ArchSpacing / 2);
        return Mesh.Merge(Meshes.Extrude(pylon, 1.1f).Painted(RoadPalette.Chassis), Mesh.Merge(lamps, marker).Painted(Lamp, 1.3f))
            .WithMirrorImage();
    }

    /// <summary>They have only lines that run along the road, so that they need not scroll.</summary>
    private static Mesh BuildSlabs() => Mesh.Merge(
        Meshes.Box(30, 1.5f, TileLength).Moved(Tube.HalfWidth + 15.2f, -0.8f, 0).Painted(Color.Hex(0x0C1430)),
        Meshes.Box(0.14f, 0.1f, TileLength).Repeated(6, new Vector3(5, 0, 0)).Moved(Tube.HalfWidth + 5, 0, 0).Painted(Lamp, 0.9f))
            .WithMirrorImage();
}
