using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles.Gates;

/// <summary>The end of a stage. Riding into its passage takes the controls away, and riding out of it clears the stage.</summary>
/// <remarks>The passage is the root's own trigger, tagged "Pass". Touching any trigger of the gate without that tag is a crash.</remarks>
public abstract class ObstractGateRootController : ObstractKindController
{
    /// <summary>How far before the display point the doors open.</summary>
    private const float OpenDistance = 80;

    private const int LayOutLevel = 5;

    /// <summary>Only its x matters: the lane into which the bike is drawn.</summary>
    public required Vector3 GatePassPoint { get; init; }

    /// <summary>Whether riding in and out counts.</summary>
    protected bool isPlayOn { get; set; }

    /// <summary>The controller of a gate root that must be of a given kind.</summary>
    public static ObstractGateRootController Of(SceneObject root, GateKind kind) => kind switch
    {
        GateKind.DispGate => root.Get<ObstractDisplayGateController>(),
        GateKind.WallGate => root.Get<ObstractWallGateController>(),
        _ => root.Get<ObstractHexGateController>(),
    };

    /// <summary>A gate goes on as it is when a run fails; only the wall gate does anything then.</summary>
    protected sealed override bool IsFrozenAtTheEnd => false;

    protected sealed override void OnAppear()
    {
        Ready_ObstractGateRoot();
        Start_ObstractGate();
    }

    protected sealed override void OnReset() => OnContineSetting();

    protected sealed override void OnContactBegin(Trigger other)
    {
        if (isPlayOn && other.Owner.Layer == Layers.Player)
        {
            OnEnter();
            ObstMangaer.EnterStageGate(GatePassPoint);
        }
    }

    protected sealed override void OnContactEnd(Trigger other)
    {
        if (isPlayOn && other.Owner.Layer == Layers.Player)
        {
            isPlayOn = false;
            ObstMangaer.GatePaySys.Stop();
            myRootMover.BackToPosition();
            OnLeave(isClear: ObstMangaer.PassedStageGate());
        }
    }

    /// <summary>Shows the gate, shut.</summary>
    protected abstract void Ready_ObstractGateRoot();

    /// <summary>The gate is near enough for its doors to open.</summary>
    protected virtual void CallBack_DispPointPass()
    {
    }

    protected virtual void OnEnter()
    {
    }

    /// <summary>The bike is through.</summary>
    /// <param name="isClear">False when the run was lost on the way.</param>
    protected abstract void OnLeave(bool isClear);

    protected virtual void OnContineSetting()
    {
        isPlayOn = false;
        ObstMangaer.GatePaySys.Stop();
        Transform.LocalPosition = ObstMangaer.SpawnPoint;
    }

    /// <summary>Unlike the other kinds, a gate is timed to reach the player, not the display point.</summary>
    private void Start_ObstractGate()
    {
        isPlayOn = true;
        Launch(Vector3.UnitZ * Appearance.Approach, LayOutLevel, ObstMangaer.TextDispPoint.Z + OpenDistance, CallBack_DispPointPass);
        ObstMangaer.GatePaySys.Play();
    }
}
