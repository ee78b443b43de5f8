using Korvessa.Content.World;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles.Layouts;
using Korvessa.Game.Run.Player;
using static Korvessa.Game.Obstacles.AnimatorKeys;

namespace Korvessa.Content.Obstacles;

/// <summary>The pillars, line bars and cubes that the beat clock sends. Bars lie along x; their root turns the vertical ones.</summary>
internal static class Pieces
{
    /// <summary>Smaller than the other cubes, so that one slide clears several that arrive one behind the other.</summary>
    private const float BeamCubeSize = 2.4f;

    /// <summary>Vertical bars are drawn a little deeper, or their faces would flicker where they cross the horizontal ones.</summary>
    private const float VerticalDepthGain = 1.06f;

    private static readonly Vector3 PillarSize = new(Tube.Width, Course.PillarThickness, Course.PillarThickness);
    private static readonly Vector3 LineBarSize = new(Tube.Width, Course.CubeSize, Course.CubeSize);

    private static readonly Mesh PillarMesh = Meshes.BevelledBox(PillarSize).Tiled(Course.PillarThickness);
    private static readonly Mesh LineBarMesh = Meshes.BevelledBox(LineBarSize).Tiled(Tube.Width / 7);
    private static readonly Mesh VerticalPillarMesh = PillarMesh.Scaled(1, 1, VerticalDepthGain);
    private static readonly Mesh VerticalLineBarMesh = LineBarMesh.Scaled(1, 1, VerticalDepthGain);
    private static readonly Mesh CubeMesh = Meshes.BevelledBox(new Vector3(Course.CubeSize)).Tiled(Course.CubeSize * 0.8f);
    private static readonly Mesh BeamCubeMesh = Meshes.BevelledBox(new Vector3(BeamCubeSize), 0.3f).Tiled(BeamCubeSize / 2);

    /// <summary>A clamp with a lit band at each end of a pillar.</summary>
    private static readonly Mesh Collars = Mesh.Merge(
            Meshes.Box(0.7f, 2.5f, 2.7f).Moved(9.67f, 0, 0).Painted(RoadPalette.Pillar * 0.7f, glow: 0.8f),
            Meshes.Box(0.18f, 2.54f, 2.76f).Moved(9.25f, 0, 0).Painted(Hazards.Hot(RoadPalette.Pillar), glow: 1.6f))
        .WithMirrorImage();

    private static readonly Mesh CornerCaps = Meshes.Box(0.55f, 0.55f, 0.55f).Moved(1.36f, 1.36f, -1.36f)
        .Repeated(2, Vector3.UnitZ * 2.72f).RepeatedAroundZ(4);

    private static readonly Mesh Reticle = Mesh.Merge(
            Meshes.Ring(0, 0.86f, 20).Painted(RoadPalette.Chassis * 0.4f),
            Mesh.Merge(Meshes.Ring(0.56f, 0.7f, 20), Meshes.Ring(0, 0.24f, 10),
                Meshes.Quad(0.14f, 0.5f).Moved(0, 0.7f, 0).RepeatedAroundZ(4))
                .Moved(0, 0, -0.03f).Painted(Hazards.Hot(RoadPalette.Pillar), glow: 2))
        .Moved(0, 0, -BeamCubeSize / 2 - 0.03f);

    /// <summary>High enough to slide under, and narrow enough to drift past.</summary>
    public static SceneObject Pillar(bool isVertical) =>
        Piece("Pillar", PillarSize, new Model(isVertical ? VerticalPillarMesh : PillarMesh, Hazards.Dodge), RoadPalette.Pillar)
            .With(new Model(Collars, Hazards.Painted))
            .With(new ObstacleInfomation { Object_Width = Tube.Width, Object_Height = Course.PillarObjectHeight });

    /// <summary>
    /// Stands on a face from wall to wall, and is jumped. For a rider whose floor it stands up from, it is too tall for that.
    /// </summary>
    public static SceneObject LineBar(bool isVertical) =>
        Piece("LineBar", LineBarSize, new Model(isVertical ? VerticalLineBarMesh : LineBarMesh, Hazards.Jump), RoadPalette.Jump)
            .With(new Dress(_ => isVertical == RoadChangerManager.Instance.roadFloor.IsFlat() ? Hazards.Steer : Hazards.Jump))
            .With(Hazards.Sparks(RoadPalette.Jump, EmitterShape.Box(LineBarSize, angle: 180), count: 32, size: 0.9f), out var sparks)
            .With(new ObstacleInfomation
            {
                Object_Width = Tube.Width,
                Object_Height = Course.CubeSize,
                ObstractParSys = sparks,
                isRotation = true,
            });

    /// <summary>Slides about on the floor, or leaps off it. It flares as it comes near.</summary>
    /// <param name="rim">The material of its corners, which the stage colours.</param>
    public static SceneObject UnitCube(Material rim)
    {
        var body = new Model(CubeMesh, Hazards.Jump);
        var caps = new SceneObject("RimCube").With(new Model(CornerCaps, rim));
        var flare = new AnimationClip(0.5f)
            .Scale(caps, (0, Vector3.One), (0.1f, new Vector3(1.3f), Ease.OutQuad), (0.5f, Vector3.One, Ease.InOutSine))
            .Number(body, nameof(Model.Glow), () => body.Glow, glow => body.Glow = glow, (0, 0), (0.1f, 1), (0.5f, 0));
        var animator = new Animator().State("Idle").State("Ready").State("Open", flare)
            .Transition("Idle", "Ready", static self => self.GetInteger(KIND_KEY) != 0)
            .Transition("Ready", "Open", static self => self.GetBool(OPEN_KEY));
        return Piece("UnitCube", new Vector3(Course.CubeSize), body, RoadPalette.Jump)
            .With(caps)
            .With(animator)
            .With(new Dress(static cube => cube.Tag == Tags.Unit ? Hazards.Jump : Hazards.Dodge))
            .With(Hazards.Sparks(Hazards.Hot(RoadPalette.Jump), EmitterShape.Circle(2)), out var sparks)
            .With(new ObstacleInfomation
            {
                Object_Width = Course.CubeSize,
                Object_Height = Course.CubeSize,
                ObstractAnim = animator,
                ObstractParSys = sparks,
                isRimColor = true,
                isRotation = true,
            });
    }

    /// <summary>Hunts the player with a turning sight, and comes in high enough to slide under.</summary>
    public static SceneObject BeamCube() =>
        Piece("BeamCube", new Vector3(BeamCubeSize), new Model(BeamCubeMesh, Hazards.Dodge), RoadPalette.Pillar)
            .With(new SceneObject("Sight").With(new Model(Reticle, Hazards.Painted)).As(out var sight))
            .With(new ObstacleCubeMover { RotationCube = sight, RotateInf = new Vector3(0, 0, 5) })
            .With(
                new ParticleEmitter
                {
                    Rate = 50,
                    Loops = true,
                    Capacity = 32,
                    Shape = EmitterShape.Box(new Vector3(BeamCubeSize)),
                    Lifetime = 0.4f,
                    Size = new(0.4f, 0.9f),
                    Color = RoadPalette.Pillar * 1.5f,
                },
                out var wake)
            .With(new ObstacleInfomation { Object_Width = BeamCubeSize, Object_Height = BeamCubeSize, ObstractParSys = wake });

    private static SceneObject Piece(string name, Vector3 size, Model body, Color glow) =>
        new SceneObject(name) { Layer = Layers.Obstract }
            .With(Hazards.Solid(size), out var trigger)
            .With(body)
            .With(new ObstacleMover())
            .With(FloorShade.Under(trigger, glow));
}
