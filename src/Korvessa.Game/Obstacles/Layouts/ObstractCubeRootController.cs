using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;
using static Korvessa.Game.Obstacles.Layouts.ObstractLayoutUtility;
using static Korvessa.Game.Obstacles.Layouts.ObstractPositionKind;

namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>Line bars and sliding cubes, which are jumped; and leaping and homing cubes, which are slid under.</summary>
public sealed class ObstractCubeRootController : ObstractRootController
{
    private const int CubesOfEachSort = 5;
    private const int BarsEachWay = 2;

    private ObstacleInfomation[] UnitObjList = [];
    private ObstacleInfomation[] BeamObjList = [];
    private bool isBeam;

    protected override void OnSetUp()
    {
        UnitObjList = CreatePieces(CubesOfEachSort, SystemConst.OBST_PREFAB_OBJECT_CUBE_PATH, "Unit_Jump", Tags.Unit);
        BeamObjList = CreatePieces(CubesOfEachSort, SystemConst.OBST_PREFAB_OBJECT_CUBE_PATH, "Unit_Beam", Tags.Beam);
        CreateBars(BarsEachWay, ("Unit_Horizon", Tags.Unit), ("Unit_Vertical", Tags.Unit));
    }

    protected override int Ready_ObstractLayoutProcess(int gameLevel, bool isUpright)
    {
        var (row, level) = isUpright ? DecideUprigntCubeLayout(gameLevel) : RandomCubeObjectLayout(gameLevel);
        isBeam = row.Form == SettingArrayConst.LAYOUT_SPACE;
        if (isBeam)
        {
            ObstractSpaceObjectSetting(row.Count);
        }
        else if (row.Form != SettingArrayConst.LAYOUT_LINE)
        {
            ObstractFloorObjectSetting(row);
        }
        else if (isUpright)
        {
            ObstractLineObjectSetting(row, [Upright, Opposite1, Opposite2]);
        }
        else
        {
            ObstractLineObjectSetting(row, row.Count == 2 ? [Same, Upright] : [Same, Opposite1, Opposite2, Upright]);
        }

        return level;
    }

    protected override void OnActionPoint()
    {
        if (isBeam)
        {
            Beam_ActionStart();
        }
        else
        {
            base.OnActionPoint();
        }
    }

    /// <summary>The middle of the i-th of n equal gaps across the cubes' area, from the tube's axis.</summary>
    private float Spread(int index, int count) => Markers.Cube * (2f * (index + 1) / (count + 1) - 1);

    private void ObstractLineObjectSetting(CubeRow row, ReadOnlySpan<ObstractPositionKind> places)
    {
        foreach (var place in places[..row.Count])
        {
            var bar = PlaceBar(ObstractRootKind.Cube, place, row.MotionInfo_Cube);
            bar.StandOn(FaceOf(place, Appearance.Floor) ?? Appearance.Floor);
        }
    }

    private void ObstractFloorObjectSetting(CubeRow row)
    {
        var floor = Appearance.Floor;
        var foot = floor.Inward() * ((UnitObjList[0].Object_Height - ObstractMarkers.StandardSize) / 2 - Markers.Cube);
        for (var i = 0; i < row.Count; i++)
        {
            var cube = Place(UnitObjList, foot + floor.Lateral() * Spread(i, row.Count));
            cube.StandOn(floor);
            if (row.MotionInfo_Cube == ObstractMotionKind.Jump)
            {
                cube.Ready_CubeMotion_Jump(row.Count, i, floor);
            }
            else if (row.MotionInfo_Cube == ObstractMotionKind.RoundTrip)
            {
                cube.Ready_CubeMotion_RoundTrip(row.Count, i, floor);
            }
        }
    }

    private void ObstractSpaceObjectSetting(int count)
    {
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
        var rank = ObstractList.Count;
        foreach (var cube in ObstractList.OrderBy(cube => Vector3.DistanceSquared(cube.Transform.Position, player)))
        {
            cube.Start_CubeMotion_Beam(planarSpeed, SettingArrayConst.BeamDepthSpeedArray[--rank]);
        }
    }
}
