using Korvessa.Engine.Maths;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Stage.Wall;

/// <summary>The monitor wall: a grid of light cubes with a line of text in front, and the patterns that it can play.</summary>
/// <remarks>
/// Columns and rows count from 0 at the bottom left, and no operation checks them. Wherever a pattern takes <c>argCount</c>,
/// a value above 0 is the new length in beats of a cube's flash or, for some patterns, of its change.
/// </remarks>
public sealed partial class MonitorUnitController : SceneSingleton<MonitorUnitController>
{
    private JobParallelForMonitorCube parallelMonitor = null!;
    private Routine? chgCol;

    /// <summary>The rows from the bottom up, each from left to right and all equally long.</summary>
    public required IReadOnlyList<MonitorCubeController> CubeLine1 { get; init; }
    public required IReadOnlyList<MonitorCubeController> CubeLine2 { get; init; }
    public required IReadOnlyList<MonitorCubeController> CubeLine3 { get; init; }
    public required IReadOnlyList<MonitorCubeController> CubeLine4 { get; init; }
    public required IReadOnlyList<MonitorCubeController> CubeLine5 { get; init; }
    public required IReadOnlyList<MonitorCubeController> CubeLine6 { get; init; }

    public IReadOnlyList<IReadOnlyList<MonitorCubeController>> MonitorCubeList =>
        field ??= [CubeLine1, CubeLine2, CubeLine3, CubeLine4, CubeLine5, CubeLine6];

    /// <summary>From the elapsed share of a flash to how far its colour has faded.</summary>
    public required Curve unitFlashCurve { get; init; }

    /// <summary>From the elapsed share of a change to how far the new colour has come.</summary>
    public required Curve unitChangeCurve { get; init; }

    /// <summary>What the strongest pulse adds to a cube's scale.</summary>
    public required float TotalIncreaseScale { get; init; }

    public int Hor_Num => CubeLine1.Count;

    public int Ver_Num => MonitorCubeList.Count;

    /// <summary>In seconds.</summary>
    public float BeatTime { get; private set; }

    /// <summary>The beats that a flash lasts.</summary>
    public float FlashCount { get; private set; }

    /// <summary>The beats that a change lasts.</summary>
    public float ChangeCount { get; private set; }

    /// <summary>Job mode: a cube that is lit also spins and pulses.</summary>
    public bool isParllelModeON { get; private set; }

    public void Init_MonitorUnitController()
    {
        MessageText.Text = "";
        parallelMonitor = Owner.Get<JobParallelForMonitorCube>();
        parallelMonitor.Init_JobParallelForMonitorCube();
        for (var row = 0; row < Ver_Num; row++)
        {
            for (var column = 0; column < Hor_Num; column++)
            {
                var cube = Cube(column, row);
                cube.Init_MonitorCubeController(column, row);
                cube.SettingAtCubeChain(CubeOrNull(column, row - 1), CubeOrNull(column, row + 1), isVertical: true);
                cube.SettingAtCubeChain(CubeOrNull(column - 1, row), CubeOrNull(column + 1, row), isVertical: false);
            }

            parallelMonitor.SetJobParallelCube(MonitorCubeList[row].Select(cube => cube.Owner), row);
        }

        parallelMonitor.InitSetting_JobParallel(TotalIncreaseScale);
        MonitorNoDisp();
    }

    public bool Contains(int column, int row) => column >= 0 && column < Hor_Num && row >= 0 && row < Ver_Num;

    /// <summary>Shows the wall column by column.</summary>
    public void MonitorDisp() => StartRoutine(MonitorDispPrc());

    public void MonitorNoDisp()
    {
        for (var row = 0; row < Ver_Num; row++)
        {
            for (var column = 0; column < Hor_Num; column++)
            {
                Cube(column, row).DisplayCube(false);
            }
        }
    }

    /// <summary>Sets the seconds of a beat, and passes them to the cubes along with both counts.</summary>
    public void Setting_MonitorBeat(float argTime)
    {
        BeatTime = argTime;
        for (var row = 0; row < Ver_Num; row++)
        {
            Cube(0, row).SettingAtBeatTime(argTime, FlashCount, ChangeCount);
        }

        parallelMonitor.Request_BeatTimeChange(BeatTime, FlashCount);
    }

    /// <summary>The cubes learn of them at the next <see cref="Setting_MonitorBeat"/>.</summary>
    public void Setting_TimerCount(float argFlashCount, float argChangeCount) =>
        (FlashCount, ChangeCount) = (argFlashCount, argChangeCount);

    /// <summary>Sets the beats of a flash or of a change at once. A count of 0 or less changes nothing.</summary>
    public void Change_TimerCount(float argCount, bool isFlash)
    {
        if (argCount > 0)
        {
            Setting_TimerCount(isFlash ? argCount : FlashCount, isFlash ? ChangeCount : argCount);
            Setting_MonitorBeat(BeatTime);
        }
    }

    public void SetParalleMode(bool isSwitch) => isParllelModeON = isSwitch;

    /// <summary>A cube reports that it has been lit.</summary>
    public void CallBackToCube(int xNo, int yNo, bool isChange)
    {
        if (isParllelModeON)
        {
            parallelMonitor.Requset_BeatMotion(new CubePlace(xNo, yNo), argRotMotion: true, isChange ? PulseKind.Change : PulseKind.Flash);
        }
    }

    /// <summary>Puts every cube to its off colour. A pattern that is under way goes on.</summary>
    public void Play_AllColorRest()
    {
        for (var row = 0; row < Ver_Num; row++)
        {
            Cube(0, row).SetOffColor(isChain: true);
        }
    }

    private MonitorCubeController Cube(int column, int row) => MonitorCubeList[row][column];

    private MonitorCubeController? CubeOrNull(int column, int row) => Contains(column, row) ? Cube(column, row) : null;

    /// <summary>Ends the pattern that is under way. Chains that it has handed to cubes run to their end.</summary>
    private void BeginPattern(float argCount, bool isFlash = true)
    {
        chgCol?.Stop();
        Change_TimerCount(argCount, isFlash);
    }

    private IEnumerator<Wait> MonitorDispPrc()
    {
        for (var column = 0; column < Hor_Num; column++)
        {
            for (var row = 0; row < Ver_Num; row++)
            {
                Cube(column, row).DisplayCube(true);
            }

            yield return Wait.Seconds(MonitorCubeController.StepTime);
        }
    }
}
