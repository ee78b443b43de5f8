namespace Korvessa.Game.Obstacles.Gates;

/// <summary>The usual gate: one body, whose door opens as it nears.</summary>
public sealed class ObstractHexGateController : ObstractGateRootController
{
    public required GateAnimControl GateAnimCtl { get; init; }

    protected override bool IsNoBack => true;

    protected override void Ready_ObstractGateRoot() => GateAnimCtl.Init_GateAnimControl();

    protected override void CallBack_DispPointPass() => GateAnimCtl.Play_GateAnim();

    protected override void OnLeave(bool isClear) => GateAnimCtl.Owner.SetActive(false);
}
