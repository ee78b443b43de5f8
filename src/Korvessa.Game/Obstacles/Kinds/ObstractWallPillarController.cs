namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>Three rows of laser pillars that close one after another, each but for a gap that wanders from row to row.</summary>
public sealed class ObstractWallPillarController : ObstractKindController
{
    /// <summary>Seconds that a pair takes to turn its cylinders.</summary>
    private const float WALL_MOTION_TIME = 0.6f;

    /// <summary>How far before the display point the safe arrows show.</summary>
    private const float ArrowDistance = 40;

    public required WallPillarLineMover PillarLineMover { get; init; }

    /// <summary>The last row's cylinders have turned as the root reaches the display point.</summary>
    protected override void OnAppear()
    {
        PillarLineMover.Owner.SetActive(true);
        PillarLineMover.Chain_PillarWallOpen(WaitBefore(WALL_MOTION_TIME + 2 * WallPillarLineMover.RowGapSeconds), WALL_MOTION_TIME);
        Launch(BeforeDisplayPoint(), layOutLevel: 4, actionZ: ObstMangaer.TextDispPoint.Z + ArrowDistance);
    }

    protected override void OnActionPoint() => PillarLineMover.DispSafeArrow();

    /// <summary>Unlike the other kinds, the wall vanishes when the run ends.</summary>
    protected override void OnFreeze() => OnReset();

    protected override void OnReset() => PillarLineMover.WallPillarLine_EndProc();
}
