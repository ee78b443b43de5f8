namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>Three rows of laser pillars that close one after another, each but for a gap that wanders from row to row.</summary>
public sealed class ObstractWallPillarController : ObstractKindController
{
    /// <summary>Seconds that a pair takes to turn its cylinders.</summary>
    private const float WALL_MOTION_TIME = 0.6f;

    /// <summary>How far before the display point the safe arrows show.</summary>
    private const float ArrowDistance = 40;

    public required WallPillarLineMover PillarLineMover { get; init; }

    protected override void OnAppear() => Start_ObstractWallPillar();

    /// <summary>Unlike the other kinds, the wall vanishes when the run ends.</summary>
    protected override void OnFreeze() => OnFailGame_WillPillar();

    protected override void OnReset() => OnFailGame_WillPillar();

    /// <summary>The last row's cylinders have turned as the root reaches the display point.</summary>
    private void Start_ObstractWallPillar()
    {
        PillarLineMover.Ready_PillarLineMove();
        PillarLineMover.Chain_PillarWallOpen(WaitBefore(WALL_MOTION_TIME + 2 * WallPillarLineMover.RowGapSeconds), WALL_MOTION_TIME);
        Launch(BeforeDisplayPoint(), layOutLevel: 4, actionZ: ObstMangaer.TextDispPoint.Z + ArrowDistance, CallBack_DispPointPass);
    }

    private void CallBack_DispPointPass() => PillarLineMover.DispSafeArrow();

    private void OnFailGame_WillPillar() => PillarLineMover.WallPillarLine_EndProc();
}
