using Korvessa.Content.Interface.Kit;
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
    /// <summary>
    /// As far apart as a root's pieces may lie, so that even at the top speed fewer than three wheels a second sweep past the camera.
    /// </summary>
    private const float RingSpacing = 20;
    private const float EyeRadius = 2.7f;

    /// <summary>Where a lash starts, off the axis; from there it reaches to the wall it points at, and into the corners.</summary>
    private const float Root = 4;

    /// <summary>A lash at its longest, from its root to its tip, before it is fitted between the walls.</summary>
    private const float Length = 11.8f;

    /// <summary>Left between a lash's tip and the glass, so that none of it shows outside the tube.</summary>
    private const float Clearance = 0.15f;

    private const float LashWidth = 3.4f;
    private const float Thickness = 0.9f;

    /// <summary>From its root at the origin down the y axis.</summary>
    private static readonly Vector2[] Outline =
    [
        new(0, 0), new(LashWidth / 2, -2.2f), new(LashWidth / 2, 1.6f - Length),
        new(0, -Length), new(-LashWidth / 2, 1.6f - Length), new(-LashWidth / 2, -2.2f),
    ];

    private static readonly Mesh Blade = Meshes.Extrude(Outline, Thickness).Tiled(LashWidth / 2);

    private static readonly Mesh Edge =
        Hazards.Traced([.. Outline, Outline[0]], 0.24f).Moved(0, 0, -Thickness / 2).Painted(Hazards.Hot(RoadPalette.Danger), glow: 1.2f);

    private static readonly Mesh Hub = Meshes.Torus(Root, 0.3f, 20, 5).Painted(Hazards.Hot(RoadPalette.Danger), glow: 1.2f);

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
            delayTime = 0.44f,
        });
    }

    private static SceneObject Ring(float depth)
    {
        var lashes = Enumerable.Range(0, Lashes).Select(i =>
            new SceneObject("Lash") { Euler = new(0, 0, 360f * i / Lashes) }.With(
                new SceneObject("Blade") { Position = new(0, -Root, 0), Layer = Layers.Obstract_NoAction }
                    .With(new Model(Blade, Hazards.Steer)).With(new Model(Edge, Hazards.Painted))
                    .With(Hazards.Solid(new Vector3(LashWidth, Length - 2.8f, Thickness), new Vector3(0, -(Length + 1.2f) / 2, 0)))
                    .With(new Ambient(static (blade, _) => FitBetweenWalls(blade)))));
        var pivot = new SceneObject("Pivot").With(new Model(Hub, Hazards.Painted)).With(lashes);
        return new SceneObject("Ring") { Position = new(0, 0, depth) }
            .With(pivot)
            .With(new ObstractCircleEyeController { CirclePivotObj = pivot });
    }

    /// <summary>
    /// Stretches a lash along its length to reach the wall that it points at, short towards a floor's middle and long into a corner,
    /// so that it sweeps every point of the floors and never pokes through them. The axis is the tube's.
    /// </summary>
    private static void FitBetweenWalls(SceneObject blade)
    {
        var along = Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitY, blade.Parent!.Transform.WorldMatrix));
        var towardsWall = Tube.HalfWidth / MathF.Max(MathF.Max(MathF.Abs(along.X), MathF.Abs(along.Y)), 0.5f);
        blade.Transform.LocalScale = new Vector3(1, (towardsWall - Clearance - Root) / Length, 1);
    }

    private static SceneObject Eye() =>
        new SceneObject("Eye") { Position = new(0, 0, -RingSpacing), Layer = Layers.Obstract_NoAction }
            .With(new Model(Ball, Hazards.Painted))
            .With(new SphereTrigger(EyeRadius))
            .With(new SceneObject("Iris").With(new Model(Iris, Hazards.Painted)).As(out var iris))
            .With(new SceneObject("Crown").With(new Model(Crown, Hazards.Painted)).As(out var crown))
            .With(new CircleEyeController { CircleEyeObj = iris, PivotObj = crown, rotSeeed = 1.5f });
}
