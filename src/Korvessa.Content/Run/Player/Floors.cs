/*
 * Builds the scene objects and records by which the game handles the four floors. Build makes a
 * guide line for each floor, the marks and lines of the action zone on the bottom one, and a
 * trigger in each corner that names the two floors it joins. The RoadChangerManager is given the
 * same guide and zone objects that are added to the scene, along with one record per floor and the
 * two colours for the lines.
 */
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;

namespace Korvessa.Content.Run.Player;

/// <summary>The four floors as the player meets them: their records, the corners between them, and the marks of the action zone.</summary>
internal static class Floors
{
    /// <summary>From the axis to the marks, which float just clear of the floor.</summary>
    private const float MarkDepth = Tube.HalfWidth - 0.06f;

    /// <summary>
    /// From the axis to the middle of a corner box, measured along each of its two floors'
    /// directions. Taking off half the box's size sets its outer faces level with the floors.
    /// </summary>
    private const float CornerDepth = Tube.HalfWidth - Tube.CornerSize / 2;
    /// <summary>
    /// The zone's meshes are centred on their own origin and Mark puts them at Course.DetectZ, so
    /// they cover the zone only while DetectZ is midway between its near and far ends.
    /// </summary>
    private const float ZoneLength = Course.ActionZoneFarZ - Course.ActionZoneNearZ;

    private static readonly Color Waiting = Color.Hex(0xBFE9FF).WithAlpha(0.8f);
    private static readonly Color PressNow = RoadPalette.Safe * 1.7f;

    /// <summary>
    /// A bar across the floor with an arrowhead at each side. The arrowheads end at MarkDepth, 0.06
    /// short of the side floors.
    /// </summary>
    private static readonly Mesh GuideLine = Mesh.Merge(
        Meshes.Plane(Tube.Width, 0.7f),
        Meshes.Flat([new(-1, 0), new(0, 0.9f), new(0, 0)]).Moved(MarkDepth, 0, 0).WithMirrorImage());

    /// <summary>
    /// Four patches, one at each side of each end of the zone, reaching from 1.7 to 0.1 short of
    /// the side floors.
    /// </summary>
    private static readonly Mesh SensorMarks = AtZoneEnds(Meshes.Plane(1.6f, 0.4f).Moved(Tube.HalfWidth - 0.9f, 0, 0).WithMirrorImage());

    private static readonly Mesh SensorLines = Mesh.Merge(
        AtZoneEnds(Meshes.Plane(Tube.Width, 0.3f)),
        Meshes.Plane(Tube.Width, ZoneLength).Painted(Color.White.WithAlpha(0.14f)));

    public static SceneObject Build()
    {
        // Starts in the colour that the manager also gets as LineOriColor; the two have to match,
        // or the lines would not return to the look they began with.
        var lineLight = Material.Light(Waiting);
        var marks = Mark("Sensor marks", RoadFloor.Down, SensorMarks, Material.Light(Color.White));
        var lines = Mark("Sensor lines", RoadFloor.Down, SensorLines, Material.Light(RoadPalette.Safe));
        var guides = Enum.GetValues<RoadFloor>().ToDictionary(floor => floor, floor => Mark("Guide line", floor, GuideLine, lineLight));
        return new SceneObject("Floors")
            .With(new RoadChangerManager
            {
                InfoList = [.. Enum.GetValues<RoadFloor>().Select(Record)],
                BottomLine = guides[RoadFloor.Down],
                TopLine = guides[RoadFloor.Up],
                LeftLine = guides[RoadFloor.Left],
                RightLine = guides[RoadFloor.Right],
                RoadSensor = [marks],
                RoadSensorLine = [lines],
                LineOriColor = Waiting,
                ActionModeColor = PressNow,
            })
            .With([.. guides.Values, marks, lines])
            .With(
                Corner(RoadFloor.Down, RoadFloor.Right),
                Corner(RoadFloor.Right, RoadFloor.Up),
                Corner(RoadFloor.Up, RoadFloor.Left),
                Corner(RoadFloor.Left, RoadFloor.Down));
    }

    /// <summary>
    /// The view is worked out as for the bottom floor and carried over by ToWorld. The bike rests
    /// Hover out from the axis of its movement towards its floor, which FloorGlow counts as height
    /// zero. YOffSet is negative for the floors on the negative side, left and bottom.
    /// </summary>
    private static zr_RoadInfomation Record(RoadFloor floor) => new(
        floor,
        LevelPosition: floor.ToWorld(new(0, Viewpoint.Height, -Viewpoint.Behind)),
        LevelRotation: floor switch
        {
            RoadFloor.Left => Viewpoint.LeftRotation,
            RoadFloor.Right => Viewpoint.RightRotation,
            RoadFloor.Up => Viewpoint.UpRotation,
            _ => Viewpoint.DownRotation,
        },
        BikePosition: floor.Inward() * -Rider.Hover,
        YOffSet: floor is RoadFloor.Left or RoadFloor.Down ? -Rider.Limit : Rider.Limit);

    /// <summary>
    /// Moves the mark back by half the zone and repeats it one zone further on: a length of 10
    /// gives copies at -5 and 5.
    /// </summary>
    private static Mesh AtZoneEnds(Mesh mark) => mark.Moved(0, 0, -ZoneLength / 2).Repeated(2, Vector3.UnitZ * ZoneLength);

    /// <summary>
    /// Meshes are modelled as for the bottom floor; the position and the roll carry them to the
    /// others, so one mesh serves all four.
    /// </summary>
    private static SceneObject Mark(string name, RoadFloor floor, Mesh mesh, Material light) =>
        new SceneObject(name) { Position = floor.ToWorld(new(0, -MarkDepth, Course.DetectZ)), Euler = new(0, 0, floor.Roll()) }
            .With(new Model(mesh, light));

    /// <summary>Where one floor's right edge meets the next one's left.</summary>
    private static SceneObject Corner(RoadFloor left, RoadFloor right) =>
        new SceneObject("Corner") { Layer = Layers.Changer, Position = (left.Inward() + right.Inward()) * -CornerDepth }
            .With(new BoxTrigger(new(Tube.CornerSize, Tube.CornerSize, Rider.BikeSize.Z)))
            .With(new SideLimitDetector { LeftChange = left, RightChange = right });
}
