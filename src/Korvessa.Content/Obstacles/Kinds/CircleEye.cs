using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Obstacles.Kinds;

namespace Korvessa.Content.Obstacles;

/// <summary>An eye on the tube's axis, and three wheels of lashes behind one another that sweep the floors.</summary>
internal static class CircleEye
{
    private const int Lashes = 5;
    private const float RingSpacing = 16;
    private const float EyeRadius = 2.7f;

    /// <summary>A lash reaches into the tube's corners.</summary>
    private const float Root = 4, Tip = 14.2f;

    private const float LashWidth = 3.4f;
    private const float Thickness = 0.9f;

    private static readonly Vector2[] Outline =
    [
        new(0, -Root), new(LashWidth / 2, -Root - 2.2f), new(LashWidth / 2, -Tip),
        new(0, -Tip - 1.6f), new(-LashWidth / 2, -Tip), new(-LashWidth / 2, -Root - 2.2f),
    ];

    private static readonly Mesh Wheel = Meshes.Extrude(Outline, Thickness).Tiled(LashWidth / 2).RepeatedAroundZ(Lashes);

    private static readonly Mesh Hub = Mesh.Merge(
            Meshes.Torus(Root, 0.3f, 20, 5),
            Hazards.Traced([.. Outline, Outline[0]], 0.24f).Moved(0, 0, -Thickness / 2).RepeatedAroundZ(Lashes))
        .Painted(Hazards.Hot(RoadPalette.Danger), glow: 1.2f);

    private static readonly Mesh Ball = Mesh.Merge(
        Meshes.Sphere(EyeRadius, 14).Painted(Color.Hex(0xFFE9E0), glow: 0.6f),
        Meshes.Ring(0, 1.75f, 20).Moved(0, 0, -EyeRadius).Painted(RoadPalette.Danger, glow: 1.1f),
        Meshes.Ring(0, 1, 16).Scaled(0.5f, 1.25f, 1).Moved(0, 0, -EyeRadius - 0.2f).Painted(Color.Black));

    private static readonly Mesh Iris = Meshes.Flat([new(0, 0.5f), new(-0.14f, 1.65f), new(0.14f, 1.65f)]).Moved(0, 0, -EyeRadius - 0.1f)
        .RepeatedAroundZ(14).Painted(RoadPalette.Jump, glow: 1.3f);

    private static readonly Mesh Crown = Hazards.Chevron(1.2f, 0.8f, 0.35f).Moved(0, EyeRadius + 0.55f, 0).RepeatedAroundZ(12)
        .Painted(RoadPalette.Danger, glow: 1.4f);

    public static SceneObject Build(SceneObject root)
    {
        SceneObject[] rings = [Ring(-RingSpacing), Ring(0), Ring(RingSpacing)];
        return root.With(rings).With(Eye()).With(new ObstacleCommonInfomation()).With(new ObstractCircleEyeRootController
        {
            eyeCtlList = [.. rings.Select(ring => ring.Get<ObstractCircleEyeController>())],

            // The lashes cross a floor at under half the bike's steering speed. The stagger is about the time from one
            // ring to the next, so each meets the rider at much the same angle, and one gap leads through all three.
            rotSeeed = 0.55f,
            delayTime = 0.35f,
        });
    }

    private static SceneObject Ring(float depth)
    {
        var lashes = Enumerable.Range(0, Lashes).Select(i =>
            new SceneObject("Lash") { Euler = new(0, 0, 360f * i / Lashes), Layer = Layers.Obstract_NoAction }
                .With(Hazards.Solid(new Vector3(LashWidth, Tip - Root - 2, Thickness), new Vector3(0, -(Tip + Root + 2) / 2, 0))));
        var pivot = new SceneObject("Pivot").With(new Model(Wheel, Hazards.Steer)).With(new Model(Hub, Hazards.Painted)).With(lashes);
        return new SceneObject("Ring") { Position = new(0, 0, depth) }
            .With(pivot)
            .With(new ObstractCircleEyeController { CirclePivotObj = pivot });
    }

    private static SceneObject Eye() =>
        new SceneObject("Eye") { Position = new(0, 0, -RingSpacing), Layer = Layers.Obstract_NoAction }
            .With(new Model(Ball, Hazards.Painted))
            .With(new SphereTrigger(EyeRadius))
            .With(new SceneObject("Iris").With(new Model(Iris, Hazards.Painted)).As(out var iris))
            .With(new SceneObject("Crown").With(new Model(Crown, Hazards.Painted)).As(out var crown))
            .With(new CircleEyeController { CircleEyeObj = iris, PivotObj = crown, rotSeeed = 1.5f });
}
