using Korvessa.Content.World;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Obstacles.Kinds;

namespace Korvessa.Content.Obstacles;

/// <summary>
/// Four pointed blades that meet on the tube's axis. Each leaves the two ends of its floor free, so even a shutter of four has a way
/// through at every corner: the panels come too close together for anyone to change floors between them.
/// </summary>
internal static class Shutter
{
    private const float Half = Tube.HalfWidth;

    /// <summary>The width and height of the gap at each corner.</summary>
    private const float Gap = 3.6f;

    private const float BladeHalf = Half - Gap;
    private const float Thickness = 1.2f;
    private const float ArrowRadius = 7.6f;
    private const float UnfoldSeconds = 0.5f;

    /// <summary>Deeper than the palette's green, since two sides light each corner and their sum must not wash out.</summary>
    private static readonly Color WayThrough = RoadPalette.Safe * RoadPalette.Safe;

    /// <summary>From a floor at y = 0.</summary>
    private static readonly Vector2[] Blade =
        [new(-BladeHalf, 0), new(-BladeHalf, Gap), new(0, Half), new(BladeHalf, Gap), new(BladeHalf, 0)];

    private static readonly Mesh BladeMesh = Meshes.Extrude(Blade, Thickness).Tiled(Gap / 2);

    private static readonly Mesh BladeEdge = Hazards.Traced([.. Blade.Select(point => point * new Vector2(0.975f, 0.98f))], 0.3f)
        .Moved(0, 0, -Thickness / 2).Painted(Hazards.Hot(RoadPalette.Danger), glow: 1.5f);

    /// <summary>Where the blade will stand, and the ways round it, all drawn in light.</summary>
    private static readonly Mesh Warning = Mesh.Merge(
        Hazards.Traced(Blade, 0.28f).Painted(RoadPalette.Danger, glow: 0.5f),
        Meshes.Flat(Blade).Painted(at => RoadPalette.Danger.WithAlpha(at.Y == 0 ? 0.4f : 0.1f)),
        Mesh.Merge(
                Meshes.Quad(Gap - 0.3f, Gap - 0.3f).Moved(Half - Gap / 2, Gap / 2, 0).Painted(WayThrough.WithAlpha(0.22f)),
                Hazards.Traced([new(0, 0), new(0, Gap - 0.4f), new(Gap - 0.4f, Gap - 0.4f), new(Gap - 0.4f, 0)], 0.2f)
                    .Moved(BladeHalf + 0.4f, 0, 0).Painted(WayThrough.WithAlpha(0.5f)),
                Hazards.Runway(Gap * 0.7f, count: 4, spacing: 4).Moved(Half - Gap / 2, 0, 0))
            .WithMirrorImage());

    private static readonly Mesh Arrow = Hazards.Chevron(2.2f, 1.8f, 0.7f).Turned(0, 0, -90).Moved(0, -ArrowRadius, 0)
        .RepeatedAroundZ(12).Painted(RoadPalette.Safe.WithAlpha(0.8f));

    private static readonly Mesh MirroredArrow = Arrow.Scaled(-1, 1, 1);

    public static SceneObject Build(SceneObject root)
    {
        SceneObject[] sides = [Side(0), Side(90), Side(180), Side(270)];
        var (left, right) = (Direction(MirroredArrow, -1), Direction(Arrow, 1));
        return root.With(sides).With(left, right).With(new ObstractShutterController
        {
            ReadyPanelList = [.. sides.Select(side => side.Get<ShutterPanelMover>())],
            LeftArrowParSys = left.Get<ParticleEmitter>(),
            RightArrowParSys = right.Get<ParticleEmitter>(),
            ShutterCloseTime = 0.5f,
            ShutterDistInterval = 4,
        });
    }

    private static SceneObject Side(float roll)
    {
        var (foot, flat) = (new Vector3(0, -Half, 0), new Vector3(1, 0.02f, 1));
        var frame = new SceneObject("Frame") { Position = foot, Scale = flat }.With(new Model(Warning, Hazards.Light));
        var panel = new SceneObject("Panel") { Position = foot, Scale = flat, Layer = Layers.Obstract_NoAction }
            .With(new Model(BladeMesh, Hazards.Steer))
            .With(new Model(BladeEdge, Hazards.Painted))
            .With(Step(2 * BladeHalf, 0, Gap))
            .With(Step(BladeHalf * 4 / 3, Gap, BladeHalf / 3))
            .With(Step(BladeHalf * 2 / 3, Gap + BladeHalf / 3, BladeHalf / 3));
        var unfold = new AnimationClip(UnfoldSeconds).Scale(frame, (0, flat), (UnfoldSeconds, Vector3.One, Ease.OutBack));
        return new SceneObject("Side") { Euler = new(0, 0, roll) }
            .With(frame, panel)
            .With(new ObstacleCommonInfomation())
            .With(Motions.Opening(unfold), out var animator)
            .With(new ShutterPanelMover
            {
                ShutterPanel = panel,
                PillarAnim = animator,
                ShutterOriPos = foot,
                ShutterOriScale = Vector3.One,
            });
    }

    /// <summary>One of the boxes that fill a blade from its foot up.</summary>
    private static BoxTrigger Step(float width, float from, float height) =>
        Hazards.Solid(new Vector3(width, height, Thickness), new Vector3(0, from + height / 2, 0));

    /// <summary>A wheel of arrowheads round the axis, which reads the same from every floor.</summary>
    private static SceneObject Direction(Mesh arrow, int sign) =>
        new SceneObject("Arrow")
            .With(new Model(arrow, Hazards.Light))
            .With(new ParticleEmitter
            {
                Rate = 60,
                Loops = true,
                Capacity = 48,
                IsLocal = true,
                Shape = EmitterShape.Circle(ArrowRadius),
                Speed = new(-1, 2),
                Lifetime = 0.7f,
                Size = new(0.25f, 0.6f),
                Color = RoadPalette.Safe,
            })
            .Turning(70 * sign);
}
