/*
 * Makes its cubes and bars once at set-up, then shows some of them in a new layout at each
 * appearance. A randomly drawn row gives a form, a count and a motion; ObjstractCubeObjectSetting
 * turns these into placed pieces and returns the row's level, with which the base launches the
 * root. The same call sets isBeam, which is read later, at the motion point, to choose how the
 * pieces start. Placing takes only inactive pieces, so a reset has to come between appearances.
 */
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;
using static Korvessa.Game.Obstacles.Layouts.ObstractLayoutUtility;
using static Korvessa.Game.Obstacles.Layouts.ObstractPositionKind;

namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>Line bars and sliding cubes, which are jumped; and leaping and homing cubes, which are slid under.</summary>
public sealed class ObstractCubeRootController : ObstractRootController
{
    private const int CubesOfEachSort = 5;
    /// <summary>
    /// Just enough for a line of four: Same and Upright draw on one list of bars, Opposite1 and
    /// Opposite2 on the other.
    /// </summary>
    private const int BarsEachWay = 2;

    private ObstacleInfomation[] UnitObjList = [];
    private ObstacleInfomation[] BeamObjList = [];
    private bool isBeam;

    public override ObstractRootKind myKind => ObstractRootKind.Cube;

    protected override void OnSetUp() => CreateObstractCube();

    protected override int Ready_ObstractLayoutProcess()
    {
        var row = RandomCubeObjectLayout(ObstractLevel);
        // The row's count cuts the longer list short: 1 gives the player's floor alone, 3 adds
        // both neighbouring faces.
        return ObjstractCubeObjectSetting(row, row.CubeCount == 2 ? [Same, Upright] : [Same, Opposite1, Opposite2, Upright]);
    }

    /// <summary>
    /// The player's own floor is left out, so a line here has three bars at most; a higher count
    /// would throw when the places are sliced.
    /// </summary>
    protected override int Ready_Upright_ObstractLayoutProcess() =>
        ObjstractCubeObjectSetting(DecideUprigntObjectsLayout(isCube: true, ObstractLevel), [Upright, Opposite1, Opposite2]);

    protected override void CallBack_MotionStartPass()
    {
        // The base's per-piece start has no case for Beam, and homing speeds depend on each cube's
        // rank within the group.
        if (isBeam)
        {
            Beam_ActionStart();
        }
        else
        {
            base.CallBack_MotionStartPass();
        }
    }

    private void CreateObstractCube()
    {
        UnitObjList = CreatePieces(CubesOfEachSort, SystemConst.OBST_PREFAB_OBJECT_CUBE_PATH, "Unit_Jump", Tags.Unit);
        BeamObjList = CreatePieces(CubesOfEachSort, SystemConst.OBST_PREFAB_OBJECT_CUBE_PATH, "Unit_Beam", Tags.Beam);
        CreateBars(BarsEachWay, ("Unit_Horizon", Tags.Unit), ("Unit_Vertical", Tags.Unit));
    }

    /// <param name="linePlaces">Where the bars of a line go, in the order in which they are used.</param>
    private int ObjstractCubeObjectSetting(ObstractCombineInfo row, ReadOnlySpan<ObstractPositionKind> linePlaces)
    {
        isBeam = row.CubeForm == SettingArrayConst.LAYOUT_SPACE;
        if (isBeam)
        {
            ObstractSpaceObjectSetting(row.CubeCount);
        }
        else if (row.CubeForm == SettingArrayConst.LAYOUT_LINE)
        {
            ObstractLineObjectSetting(linePlaces[..row.CubeCount], row.MotionInfo_Cube);
        }
        else
        {
            ObstractFloorObjectSetting(row.CubeCount, row.MotionInfo_Cube);
        }

        return row.LayOutLevel;
    }

    /// <summary>The middle of the i-th of n equal gaps across the cubes' area, from the tube's axis.</summary>
    private float Spread(int index, int count) => Markers.Cube * (2f * (index + 1) / (count + 1) - 1);

    private void ObstractLineObjectSetting(ReadOnlySpan<ObstractPositionKind> places, ObstractMotionKind motion)
    {
        foreach (var place in places)
        {
            var bar = PlaceBar(place, motion);
            // Every place used for a line lies along a face, so the fallback only satisfies the
            // nullable result.
            bar.StandOn(FaceOf(place, Appearance.Floor) ?? Appearance.Floor);
        }
    }

    private void ObstractFloorObjectSetting(int count, ObstractMotionKind motion)
    {
        var floor = Appearance.Floor;
        // A cube smaller than the standard size is moved outwards by half the difference, which
        // keeps its foot on the face: at a height of 2.2 it sits 0.5 further out.
        var foot = floor.Inward() * ((UnitObjList[0].Object_Height - ObstractMarkers.StandardSize) / 2 - Markers.Cube);
        for (var i = 0; i < count; i++)
        {
            var cube = Place(UnitObjList, foot + floor.Lateral() * Spread(i, count));
            cube.StandOn(floor);
            if (motion == ObstractMotionKind.Jump)
            {
                cube.Ready_CubeMotion_Jump(count, i, floor);
            }
            else if (motion == ObstractMotionKind.RoundTrip)
            {
                cube.Ready_CubeMotion_RoundTrip(count, i, floor);
            }
        }
    }

    private void ObstractSpaceObjectSetting(int count)
    {
        // Homing cubes fill two columns, so an odd count above 1 is rounded down: 4 gives two
        // rows, 3 gives one row of two.
        var (columns, rows) = count > 1 ? (2, count / 2) : (1, 1);
        for (var i = 0; i < columns * rows; i++)
        {
            Place(BeamObjList, new Vector3(Spread(i % columns, columns), Spread(i / columns, rows), 0)).Ready_CubeMotion_Beam();
        }
    }

    /// <summary>The nearer a cube is to the player, the faster it comes on, so that they arrive one after another.</summary>
    private void Beam_ActionStart()
    {
        var player = PlayerController.Instance.PlayerPosition;
        var planarSpeed = SettingArrayConst.PlanSpeedArray[Appearance.SpeedLv - 1];
        // Counts down as the cubes are visited: of four, the nearest takes entry 3 and the
        // farthest entry 0, so the array needs an entry for each cube placed.
        var rank = ObstractList.Count;
        foreach (var cube in ObstractList.OrderBy(cube => Vector3.DistanceSquared(cube.Transform.Position, player)))
        {
            cube.Start_CubeMotion_Beam(planarSpeed, SettingArrayConst.BeamDepthSpeedArray[--rank]);
        }
    }
}
