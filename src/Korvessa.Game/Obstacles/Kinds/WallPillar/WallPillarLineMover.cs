using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>The wall's three rows, each of the same number of pillar pairs in order across the tube.</summary>
public sealed class WallPillarLineMover : Component
{
    public const float RowGapSeconds = 0.5f;

    /// <summary>The row that closes first.</summary>
    public required IReadOnlyList<WallPillarMover> PillarLine_M2 { get; init; }

    public required IReadOnlyList<WallPillarMover> PillarLine_P1 { get; init; }

    public required IReadOnlyList<WallPillarMover> PillarLine_P2 { get; init; }

    /// <summary>They point at the first row's gap.</summary>
    public required IReadOnlyList<SceneObject> SafeArrowObj { get; init; }

    private IReadOnlyList<WallPillarMover>[] Rows => field ??= [PillarLine_M2, PillarLine_P1, PillarLine_P2];

    private int PillarNum => PillarLine_M2.Count;

    public void Ready_PillarLineMove() => Owner.SetActive(true);

    public void Chain_PillarWallOpen(float delayTime, float motionTime) => StartRoutine(ClosePrc(delayTime, motionTime));

    public void DispSafeArrow() => SafeArrowObj.SetActive(true);

    /// <summary>No further row closes. Those that have begun go on.</summary>
    public void InterrputWallPillarLine() => StopRoutines();

    public void WallPillarLine_EndProc()
    {
        InterrputWallPillarLine();
        Owner.KillTweens();
        SafeArrowObj.SetActive(false);
        foreach (var pair in Rows.SelectMany(row => row))
        {
            pair.WallPillar_EndProc();
        }

        Owner.SetActive(false);
    }

    private IEnumerator<Wait> ClosePrc(float delayTime, float motionTime)
    {
        yield return Wait.RealSeconds(delayTime);

        // The gap never lies at either end of a row.
        var lastGap = PillarNum - 2;
        var gap = Rng.Range(1, lastGap + 1);
        foreach (var arrow in SafeArrowObj)
        {
            arrow.Transform.LocalPosition = arrow.Transform.LocalPosition with { X = PillarLine_M2[gap].Transform.LocalPosition.X };
        }

        foreach (var row in Rows)
        {
            row[gap].SafeObj.SetActive(true);
            foreach (var pair in row.Where(pair => pair != row[gap]))
            {
                pair.Open_WallPillar(motionTime);
            }

            gap = Math.Clamp(gap + Rng.Range(-1, 2), 1, lastGap);
            yield return Wait.RealSeconds(RowGapSeconds);
        }
    }
}
