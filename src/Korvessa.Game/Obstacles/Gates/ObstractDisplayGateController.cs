using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Game.Obstacles.Gates;

/// <summary>
/// A row of arches. On a Mission stage not yet cleared, it holds that stage's pendant for a rider who brings all five rings.
/// </summary>
public sealed class ObstractDisplayGateController : ObstractGateRootController
{
    private const int FirstPendantStage = 8;
    private const int AllRings = 5;

    /// <summary>The pendant on offer, if any.</summary>
    private int? dispPendantIndex;

    /// <summary>Front first.</summary>
    public required IReadOnlyList<ObstractGateController> GateCtlList { get; init; }

    public required PendantRotMover pendantMover { get; init; }

    protected override void Ready_ObstractGateRoot()
    {
        foreach (var gate in GateCtlList)
        {
            gate.Start_ObstractGate();
        }

        Setting_PendantDisp(MainSceneManager.Instance.StageNo);
    }

    protected override void OnEnter() => Check_PendatDisp();

    protected override void OnLeave(bool isClear) => RootMoverComplete();

    private void Check_PendatDisp()
    {
        if (dispPendantIndex is { } index && MainSceneManager.Instance.RingCount == AllRings)
        {
            pendantMover.DispPendant(index);
            dispPendantIndex = null;
        }
    }

    private void Setting_PendantDisp(int stageNo)
    {
        var index = stageNo - FirstPendantStage;
        var isOffered = index >= 0 && index < pendantMover.PendandObjArray.Count
            && !CommonFuctionUtil.CheckStageClearCheck(StageLevel.Mission, stageNo);
        dispPendantIndex = isOffered ? index : null;
        pendantMover.DispPendant(PendantRotMover.NoPendant);
    }
}
