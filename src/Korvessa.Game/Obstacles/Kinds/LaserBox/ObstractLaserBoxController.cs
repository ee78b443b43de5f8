using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>A row of boxes opposite the player's floor. They flip over and fire across the tube, but for a few that stay shut.</summary>
public sealed class ObstractLaserBoxController()
    : ObstractEventController<ObstacleLaserSetting>("LASER", SystemConst.OBST_LASER_EVENID_HEAD)
{
    /// <summary>Seconds that a box takes to flip, that it then takes aim, and that its beam takes to extend.</summary>
    private const float BOX_MOTION_TIME = 0.4f, AimSeconds = 1, LASER_MOTION_TIME = 0.2f;

    private const int MostShut = 3;

    /// <summary>A pass scores at this level less the number of shut boxes.</summary>
    private const int LevelWithNoneShut = 6;

    /// <summary>For the floor and the ceiling.</summary>
    public required LaserLineMover HorizonLineMover { get; init; }

    /// <summary>For the side walls.</summary>
    public required LaserLineMover VerticalLineMover { get; init; }

    private LaserLineMover TargetLineMover => Appearance.Floor.IsFlat() ? HorizonLineMover : VerticalLineMover;

    protected override ObstacleLaserSetting ReadSetting(GameDataBase gameDB, string head) =>
        new(Math.Clamp(gameDB.GetIntValue(head + "CloseNum", 1), 1, MostShut));

    protected override void OnAppear()
    {
        Ready_ObstractLaserBox();
        Start_ObstractLaserBox();
    }

    protected override void OnFreeze() => OnFailGame_LaserBox();

    protected override void OnReset() => OnContinue_LaserBox();

    private void Ready_ObstractLaserBox() =>
        TargetLineMover.Ready_LaserLineMove(isRevers: Appearance.Floor is RoadFloor.Right or RoadFloor.Up, Setting.closeNum);

    private void Start_ObstractLaserBox()
    {
        Launch(BeforeDisplayPoint(), LevelWithNoneShut - Setting.closeNum);
        StartRoutine(FlipPrc());
    }

    private void OnFailGame_LaserBox() => TargetLineMover.FailProc_LineSelectBox();

    private void OnContinue_LaserBox()
    {
        HorizonLineMover.EndProc_LineSelectBox();
        VerticalLineMover.EndProc_LineSelectBox();
    }

    /// <summary>The beams are fully out as the root reaches the display point.</summary>
    private IEnumerator<Wait> FlipPrc()
    {
        var wait = WaitBefore(BOX_MOTION_TIME + LASER_MOTION_TIME) - AimSeconds;
        if (wait > 0)
        {
            yield return Wait.RealSeconds(wait);
        }

        TargetLineMover.Motion_LineSelectBox(BOX_MOTION_TIME, LASER_MOTION_TIME, AimSeconds);
    }
}
