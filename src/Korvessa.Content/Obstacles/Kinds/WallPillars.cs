/*
 * Builds the parts of an obstacle and wires them to the components that move them. Build makes
 * three rows along z, Row hangs five pairs on an axle, and Pair puts two drums, two drawn-in beams
 * and a doorway under one WallPillarMover. Build then gathers those movers from the finished rows
 * into a line mover, which it also hands to the controller on the root.
 */
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Obstacles.Kinds;

namespace Korvessa.Content.Obstacles;

/// <summary>
/// Three rows of drums strung across the tube's middle. They swing upright and fire at floor and ceiling, but for one pair a row.
/// </summary>
internal static class WallPillars
{
    private const int Pairs = 5;
    private const float Lane = Tube.Width / Pairs;

    /// <summary>At top speed this leaves a third of a second to move over by a lane.</summary>
    private const float RowSpacing = 19;

    /// <summary>It lies along z until it has turned.</summary>
    private static readonly Mesh Drum = Mesh.Merge(
            Meshes.Cylinder(0.75f, 3.6f, 8).Painted(RoadPalette.Chassis * 2, glow: 0.4f),
            Meshes.Cone(0.9f, 0.6f, 0.7f, 8).Moved(0, 1.8f, 0).RepeatedAroundZ(2).Painted(RoadPalette.Danger, glow: 1.5f))
        .Turned(90, 0, 0);

    /// <summary>
    /// The end posts start 0.2 outside the walls, so they stay clear of the ridden space.
    /// </summary>
    private static readonly Mesh Axle = Mesh.Merge(
            Meshes.Box(Tube.Width + 2, 0.3f, 0.3f),
            Meshes.Box(0.8f, Tube.Width + 1, 0.8f).Moved(Tube.HalfWidth + 0.6f, 0, 0).WithMirrorImage())
        .Painted(RoadPalette.Danger, glow: 0.9f);

    private static readonly Mesh Door = Ways.Door(Lane - 0.2f, arrows: 2);
    /// <summary>
    /// The arrowheads lead up to z = -27, 8 units short of the first row at -19.
    /// </summary>
    private static readonly Mesh Arrows = Ways.Arrows(3, count: 6).Moved(0, 0, -RowSpacing - 8);

    public static SceneObject Build(SceneObject root)
    {
        // The order counts: the rows' movers go to M2, P1 and P2 in turn, nearest row first.
        SceneObject[] rows = [Row(-RowSpacing), Row(0), Row(RowSpacing)];
        var arrows = Ways.OnFloorAndCeiling(Arrows);
        var line = new WallPillarLineMover
        {
            PillarLine_M2 = [.. rows[0].FindBelow<WallPillarMover>()],
            PillarLine_P1 = [.. rows[1].FindBelow<WallPillarMover>()],
            PillarLine_P2 = [.. rows[2].FindBelow<WallPillarMover>()],
            SafeArrowObj = [arrows],
        };
        return root
            .With(new SceneObject("Rows").With(rows).With(arrows).With(new ObstacleCommonInfomation()).With(line))
            .With(new ObstractWallPillarController { PillarLineMover = line });
    }

    /// <summary>
    /// Centres each pair in its lane: in a tube 10 wide, a lane is 2 and the centres are -4, -2, 0,
    /// 2 and 4.
    /// </summary>
    private static SceneObject Row(float depth) =>
        new SceneObject("Row") { Position = new(0, 0, depth) }
            .With(new Model(Axle, Hazards.Painted))
            .With(Enumerable.Range(0, Pairs).Select(i => Pair((i + 0.5f) * Lane - Tube.HalfWidth)));

    private static SceneObject Pair(float across)
    {
        Vector3[] sides = [new(-Lane / 4, 0, 0), new(Lane / 4, 0, 0)];
        // An array, since the scene and the mover must share the same drums; a lazy query would
        // build new ones at each pass. The trigger is long in z to match the lying mesh.
        SceneObject[] drums = [.. sides.Select(side => new SceneObject("Drum") { Position = side, Layer = Layers.Obstract_NoAction }
            .With(new Model(Drum, Hazards.Painted))
            .With(Hazards.Solid(new Vector3(1.6f, 1.6f, 4.2f)))
            .With(Hazards.Sparks(RoadPalette.Danger, EmitterShape.Sphere(1), count: 6)))];
        SceneObject[] beams = [.. sides.Select(side => Beams.Build(Lane / 2 - 0.45f, Tube.Width, side))];
        return new SceneObject("Pair") { Position = new(across, 0, 0) }
            .With(drums).With(beams).With(Ways.OnFloorAndCeiling(Door).As(out var way))
            .With(new WallPillarMover
            {
                CylinderObj = drums,
                LaserPillarObj = beams,
                LaserPillarParSys = [.. drums.Select(drum => drum.Get<ParticleEmitter>())],
                LaserPillarScale = Vector3.One,
                CylinderRotate = new(90, 0, 0),
                SafeObj = way,
            });
    }
}
