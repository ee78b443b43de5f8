using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Obstacles.Gates;

/// <summary>One arch of the display gate, with its screen. It opens and goes by on its own.</summary>
public sealed class ObstractGateController : Component
{
    /// <summary>How far before the display point its door opens.</summary>
    private const float OpenDistance = 60;

    private GateAnimControl GateAnimCtl => field ??= Owner.Get<GateAnimControl>();

    public void Start_ObstractGate() => GateAnimCtl.Init_GateAnimControl();

    protected override void OnFrame()
    {
        var (manager, depth) = (ObstractManager.Instance, Transform.Position.Z);
        if (depth < manager.PassCheckPoint.Z)
        {
            Owner.SetActive(false);
        }
        else if (depth < manager.TextDispPoint.Z + OpenDistance)
        {
            GateAnimCtl.Play_GateAnim();
        }
    }
}
