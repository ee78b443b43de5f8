using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles.Gates;
using static Korvessa.Content.Obstacles.GateArch;

namespace Korvessa.Content.Obstacles;

/// <summary>The three stage gates. All that is grand about them stands outside the tube, or behind the wall.</summary>
internal static class Gates
{
    public static readonly Color Gold = Color.Hex(0xFFD36A);

    /// <summary>
    /// In front of the camera, in units, from where a gate starts to fade: eleven ahead of the bike, a quarter of a second at the
    /// lowest speed. Its walls, towers and lattice fill the picture for their last few metres, and at full strength they swing it
    /// between light and dark several times a second as they rush past.
    /// </summary>
    public const float NearFade = Viewpoint.Behind + 11;

    private const float Half = Tube.HalfWidth;

    /// <summary>The passage starts behind the wall, so that a bike that clips a jamb has not also entered.</summary>
    private const float PassageStart = WallDepth;

    /// <summary>Far enough apart that the flags pass the camera slower than one every half second.</summary>
    private const float FlagSpacing = 24;

    /// <summary>
    /// Between the arches one behind another: their bright doorways sweep past the camera, so no more than two may do so in a second.
    /// </summary>
    private const float ArchSpacing = 24;

    private static readonly Vector3 Lane = new(0, -Rider.Limit, 0);
    private static readonly TextStyle Lettering = new(5.2f, FontWeight.Black, Slanted: true) { Tracking = 0.04f };

    private static readonly GateArch HexArch = new(new(-HalfOpening, 6.4f), new(0, 9.6f), new(HalfOpening, 6.4f));
    private static readonly GateArch SquareArch = new(new(-HalfOpening, 7), new(-4, 8.5f), new(4, 8.5f), new(HalfOpening, 7));
    private static readonly GateArch TallArch = new(new(-HalfOpening, 7), new(-3.8f, 10), new(0, 12), new(3.8f, 10), new(HalfOpening, 7));

    /// <summary>Few and faint: many bright arrowheads rushing beneath the bike would flicker.</summary>
    private static readonly Mesh Runway = Hazards.Runway(2 * HalfOpening - 2, count: 5, spacing: 16, length: 4.8f, brightest: 0.5f);
    /// <summary>Behind the hex gate's doorway: rails to one frame at the end, which passes the camera well after the wall.</summary>
    private const float TunnelStart = 6, TunnelLength = 18;

    private static readonly Mesh TunnelFrame = HexArch.Frame.Scaled(1, 1, 0.3f);
    private static readonly Mesh TunnelRails = HexArch.Rails(TunnelStart, TunnelLength, 0.3f);
    private static readonly Mesh InnerHalo = Halo(18, 0.6f, Gold);
    private static readonly Mesh OuterHalo = Halo(25, 0.45f, RoadPalette.Bike);
    private static readonly Mesh Goal = Sign("GOAL", 17);
    private static readonly Mesh[] Screens = [Sign("FINISH", 18), Sign("WELL", 14), Sign("RIDDEN", 18)];

    private static readonly Mesh Rays = Meshes.Flat([new(-0.5f, 15), new(0.5f, 15), new(2.6f, 46), new(-2.6f, 46)]).RepeatedAroundZ(12)
        .Painted(at => Gold.WithAlpha(at.Length() < 20 ? 0.5f : 0));

    /// <summary>Over the tube, from a floor at y = 0.</summary>
    private static readonly Vector2[] GantryLine = [new(-13, -4), new(-13, 19), new(-9, 23), new(9, 23), new(13, 19), new(13, -4)];

    private static readonly Mesh Gantry = Mesh.Merge(
        Hazards.Traced(GantryLine, 2).Painted(RoadPalette.Chassis * 1.6f),
        Hazards.Traced(GantryLine, 0.6f).Moved(0, 0, -1).Painted(Gold, glow: 1.3f));

    private static readonly Mesh Towers = Mesh.Merge(
            Meshes.Box(5, 34, 4).Moved(13, 13, 0).Painted(RoadPalette.Chassis * 1.6f),
            Meshes.Cone(3.4f, 0, 8, sides: 4).Turned(0, 45, 0).Moved(13, 34, 0).Painted(Gold, glow: 0.9f),
            Meshes.Box(0.5f, 32, 0.4f).Moved(11.6f, 13, -2).Repeated(2, Vector3.UnitX * 2.8f).Painted(Gold, glow: 1.3f),
            Meshes.Box(1.6f, 1.6f, 2).Moved(1.6f, 21, 0).Repeated(3, Vector3.UnitX * 3.2f).Painted(Gold, glow: 0.9f))
        .WithMirrorImage();

    /// <summary>Chequered flags on poles, in a row on either side of the last stretch, in gold on dark rather than white.</summary>
    private static readonly Mesh Flags = Mesh.Merge(
        [
            Meshes.Box(0.3f, 14, 0.3f).Moved(0, 7, 0).Painted(Gold, glow: 1),
            .. Enumerable.Range(0, 12).Select(i => Meshes.Quad(1.2f, 1.2f)
                .Moved(0.75f + i % 4 * 1.2f, 13.2f - i / 4 * 1.2f - i % 4 * 0.15f, 0)
                .Painted((i % 4 + i / 4) % 2 == 0 ? Gold * 0.8f : RoadPalette.Chassis, glow: 0.6f)),
        ])
        .Moved(Half + 1.5f, -Half, -FlagSpacing).Repeated(3, -Vector3.UnitZ * FlagSpacing).WithMirrorImage();

    private static readonly Mesh Glare = Meshes.Ring(0, 60, 24).Painted(at => Color.White.WithAlpha(at.Length() < 1 ? 1 : 0), glow: 2);

    public static SceneObject Hex(SceneObject root) =>
        Passage(root, length: 32)
            .With(Front(HexArch, Goal, signHeight: 14.6f)
                .With(Tunnel(TunnelStart + TunnelLength))
                .With(new Model(TunnelRails, FrameSkin))
                .With(Wheel(InnerHalo, Beacon, 20), Wheel(OuterHalo, Beacon, -12), Wheel(Rays, BeaconLight, 6))
                .As(out var arch))
            .With(new ObstractHexGateController { GatePassPoint = Lane, GateAnimCtl = arch.Get<GateAnimControl>() });

    public static SceneObject Display(SceneObject root)
    {
        SceneObject[] arches =
        [
            Front(SquareArch, Screens[0], signHeight: 14).With(Wheel(Rays, BeaconLight, 6)),
            SquareArch.Doorway(ArchSpacing).With(Hung(Screens[1], 12.4f)),
            SquareArch.Doorway(2 * ArchSpacing).With(Hung(Screens[2], 12.4f)),
        ];
        ObstractGateController[] controllers =
            [.. arches.Select(arch => arch.Add(new ObstractGateController()))];

        // Over the first arch and the last only: a gantry over each would sweep past the camera twice a second.
        arches[0].With(new Model(Gantry, Beacon));
        arches[^1].With(new Model(Gantry, Beacon));
        return Passage(root, length: 54)
            .With(arches)
            .With(Pendants.Build(Lane + Vector3.UnitZ * 44).As(out var pendant))
            .With(new ObstractDisplayGateController
            {
                GatePassPoint = Lane,
                GateCtlList = controllers,
                pendantMover = pendant.Get<PendantRotMover>(),
            });
    }

    public static SceneObject Wall(SceneObject root)
    {
        SceneObject[] walls =
            [Front(TallArch, Goal, signHeight: 16.2f).With(Wheel(Rays, BeaconLight, 6)), TallArch.Wall(28)];
        return Passage(root, length: 38)
            .With(walls.Select(wall => wall.With(new Model(Towers, Beacon))))
            .With(new SceneObject("Flags").With(new Model(Flags, Beacon)).As(out var flags))
            .With(new SceneObject("Light") { Position = new(0, -5, 62) }.With(new Model(Glare, BeaconLight)).As(out var light))
            .With(new ObstractWallGateController
            {
                GatePassPoint = Lane,
                WallGateAnimList = [.. walls.Select(wall => wall.Get<GateAnimControl>())],
                FlagGateObj = flags,
                LightObj = light,
            });
    }

    private static SceneObject Passage(SceneObject root, float length)
    {
        (root.Layer, root.Tag) = (Layers.Gate, Tags.Pass);
        var centre = new Vector3(0, -Half / 2, PassageStart + length / 2);
        return root.With(new BoxTrigger(new Vector3(2 * HalfOpening, Half, length)) { Centre = centre });
    }

    /// <summary>The wall that the rider sees first, with its sign and the arrows that lead into it.</summary>
    private static SceneObject Front(GateArch arch, Mesh sign, float signHeight) =>
        arch.Wall(0).With(new Model(Runway, BeaconLight)).With(Hung(sign, signHeight));

    private static SceneObject Hung(Mesh sign, float height) =>
        new SceneObject("Sign") { Position = new(0, height, -WallDepth) }.With(new Model(sign, Beacon));

    private static SceneObject Tunnel(float z) =>
        new SceneObject("Tunnel") { Position = new(0, 0, z) }.With(new Model(TunnelFrame, FrameSkin));

    /// <summary>Turns about the tube's axis, behind an arch.</summary>
    private static SceneObject Wheel(Mesh mesh, Material material, float rate) =>
        new SceneObject("Wheel") { Position = new(0, Half, 2) }.With(new Model(mesh, material)).Turning(rate);

    private static Mesh Halo(float radius, float thickness, Color color) => Mesh.Merge(
        Meshes.Torus(radius, thickness, segments: 6, sides: 4).Painted(color, glow: 1.3f),
        Meshes.Torus(2, 0.3f, segments: 6, sides: 4).Moved(radius, 0, 0).RepeatedAroundZ(6).Painted(Hazards.Hot(color), glow: 1.5f));

    private static Mesh Sign(string word, float width)
    {
        var letters = TextMeshes.Solid(word, Lettering, depth: 0);
        var fit = MathF.Min(1, (width - 2) / (letters.Bounds.Max.X - letters.Bounds.Min.X));
        return Mesh.Merge(
            Meshes.Box(width + 0.5f, 6.1f, 0.3f).Painted(Gold, glow: 1.2f),
            Meshes.Box(width, 5.6f, 0.9f).Painted(RoadPalette.Chassis * 0.6f),
            letters.Scaled(fit, 1, 1).Moved(0, 0, -0.9f).Painted(Color.White, glow: 1.1f));
    }
}
