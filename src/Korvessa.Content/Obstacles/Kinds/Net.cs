using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Obstacles.Kinds;

namespace Korvessa.Content.Obstacles;

/// <summary>Three frames of glowing cords. Each opens the other half of a floor, so the way through is a zigzag.</summary>
internal static class Net
{
    private const float Half = Tube.HalfWidth;

    /// <summary>As far apart as a root's pieces may be: at top speed it leaves a third of a second to cross the middle.</summary>
    private const float FrameSpacing = 20;

    private const int Cords = 7;

    /// <summary>Level cords over a quadrant whose outer corner is at the origin, so that scaling draws them back to the wall.</summary>
    private static readonly Mesh LevelCords = Mesh.Merge(
            Meshes.Box(Half, 0.2f, 0.2f).Moved(Half / 2, Half / Cords / 2, 0).Repeated(Cords, Vector3.UnitY * (Half / Cords)),
            Meshes.Box(0.4f, Half, 0.4f).Moved(Half - 0.2f, Half / 2, 0))
        .Painted(RoadPalette.Danger, glow: 1.3f);

    private static readonly Mesh UprightCords = LevelCords.Turned(0, 0, 90).Scaled(-1, 1, 1);

    private static readonly Mesh Veil = Meshes.Quad(Half, Half).Moved(Half / 2, Half / 2, 0).Painted(RoadPalette.Danger.WithAlpha(0.14f));

    private static readonly Mesh Frame = Mesh.Merge(
            Meshes.Box(Tube.Width + 1.6f, 0.8f, 1).Moved(0, -Half - 0.4f, 0).Painted(Hazards.Hot(RoadPalette.Danger), glow: 0.9f),
            Meshes.Box(2, 2, 2).Moved(Half + 1, Half + 1, 0).Painted(RoadPalette.Danger, glow: 0.8f))
        .RepeatedAroundZ(4);

    /// <summary>Near the middle of the floor, where a rider has the least way to the next one.</summary>
    private static readonly Mesh Door = Ways.Door(width: 4, arrows: 3);

    private static readonly Mesh ArrowOnTheFloor = Hazards.Chevron(2.6f, 2.2f, 0.9f).Turned(0, 0, -90).Moved(0, -Half - 2.6f, 0);

    /// <summary>
    /// Points at the front frame's open quadrants from every face. They are a diagonal pair, which a half turn keeps but a quarter turn
    /// does not, so the copies on the side walls are mirrored before they are turned there.
    /// </summary>
    private static readonly Mesh Arrow = Mesh.Merge(
            ArrowOnTheFloor.RepeatedAroundZ(2),
            ArrowOnTheFloor.Scaled(-1, 1, 1).Turned(0, 0, 90).RepeatedAroundZ(2))
        .Painted(RoadPalette.Safe);

    private static readonly Mesh MirroredArrow = Arrow.Scaled(-1, 1, 1);

    public static SceneObject Build(SceneObject root)
    {
        SceneObject[] frames = [NetFrame(0), NetFrame(1), NetFrame(2)];
        var (left, right) = (Pointer(MirroredArrow), Pointer(Arrow));
        return root.With(frames).With(left, right).With(new ObstractNetController
        {
            NetPanelMoverList = [.. frames.Select(frame => frame.Get<NetPanelMover>())],
            LeftArrowObj = left,
            RightArrowObj = right,
            SettingStartDepth = -FrameSpacing,
        });
    }

    private static SceneObject Pointer(Mesh arrow) =>
        new SceneObject("Arrow") { Position = new(0, 0, -FrameSpacing), Scale = new(0.5f) }.With(new Model(arrow, Hazards.Light));

    private static SceneObject NetFrame(int place)
    {
        NetPanelMover.Quadrant[] quadrants = [Quadrant(90), Quadrant(0), Quadrant(270), Quadrant(180)];
        return new SceneObject("Frame") { Position = new(0, 0, (place - 1) * FrameSpacing) }
            .With(new Model(Frame, Hazards.Painted))
            .With(quadrants.SelectMany(quadrant => (SceneObject[])[quadrant.Panel, quadrant.SafeObj]))
            .With(new ObstacleCommonInfomation())
            .With(new NetPanelMover { myPanelNo = place, NetPanelList = quadrants });
    }

    /// <param name="roll">Turns the lower left quadrant into the one wanted.</param>
    private static NetPanelMover.Quadrant Quadrant(float roll)
    {
        var (level, upright) = (HalfNet(LevelCords).With(new Model(Veil, Hazards.Light)), HalfNet(UprightCords));
        var ways = new SceneObject("Ways").With(Ways.On(Door, roll, -2.4f), Ways.On(Door, roll - 90, 2.4f));
        return new(new SceneObject("Quadrant") { Euler = new(0, 0, roll) }.With(level, upright), level, upright, ways);
    }

    private static SceneObject HalfNet(Mesh cords) =>
        new SceneObject("Net") { Position = new(-Half, -Half, 0), Layer = Layers.Obstract_NoAction }
            .With(new Model(cords, Hazards.Painted))
            .With(Hazards.Solid(new Vector3(Half, Half, 0.5f), new Vector3(Half / 2, Half / 2, 0)));
}
