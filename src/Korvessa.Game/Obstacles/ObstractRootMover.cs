using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Player;

namespace Korvessa.Game.Obstacles;

/// <summary>A root's speed and its two moments: reaching its action point, and having passed the player.</summary>
/// <remarks><see cref="ObstractMoverManager"/> does the moving.</remarks>
public sealed class ObstractRootMover : Component
{
    /// <summary>Units a second for each unit of scroll speed.</summary>
    public const float UnitsPerScroll = 5;

    private Vector3 defaultPosition;
    private bool isNoBack;
    private MoverCallBack? callBack;

    /// <summary>The local z below which <see cref="actionCallBack"/> is called.</summary>
    private float ActionPoint;

    /// <summary>Null when no action point is ahead.</summary>
    private MoverCallBack? actionCallBack;

    public delegate void MoverCallBack();

    public bool IsMoveOn { get; set; }

    /// <summary>The speed level less one, 0 to 4.</summary>
    public int Mover_SpeedLevel { get; private set; }

    /// <summary>In scroll speed; see <see cref="UnitsPerScroll"/>.</summary>
    public float RootMoveSpeed => SettingArrayConst.ScrollSpeedArray[Mover_SpeedLevel];

    /// <summary>What a pass is worth; 0 is not scored.</summary>
    public int Mover_LayOutLevel { get; set; } = 1;

    /// <summary>The player has answered this appearance with an action.</summary>
    public bool isActionPass { get; set; }

    /// <summary>This appearance has not hit the player.</summary>
    public bool isNoMissPass { get; set; } = true;

    /// <summary>How fast roots travel at a speed level, 1 to 5.</summary>
    public static float UnitsPerSecond(int speedLv) => SettingArrayConst.ScrollSpeedArray[speedLv - 1] * UnitsPerScroll;

    /// <summary>Says where the root rests between appearances.</summary>
    public void Init_Setting(Vector3 argPonint) => defaultPosition = argPonint;

    /// <summary>Arms the mover for an appearance at a speed level, 1 to 5.</summary>
    /// <param name="argCall">Called when the root has passed the player.</param>
    public void Init_ObstractRootMover(int argLv, MoverCallBack argCall) => Init_ObstractRootMover(argLv, 0, argCall, null);

    /// <inheritdoc cref="Init_ObstractRootMover(int, MoverCallBack)"/>
    /// <param name="argPoint">The local z below which <paramref name="acCall"/> is called, once.</param>
    public void Init_ObstractRootMover(int argLv, float argPoint, MoverCallBack argCall, MoverCallBack? acCall)
    {
        Mover_SpeedLevel = argLv - 1;
        (ActionPoint, callBack, actionCallBack) = (argPoint, argCall, acCall);
        (isNoBack, isActionPass, isNoMissPass) = (false, false, true);
    }

    public void SetObjectMoveOn(bool isArg) => IsMoveOn = isArg;

    /// <param name="isArgBack">True to leave the root where it stops.</param>
    public void SetObjectMoveOn(bool isArg, bool isArgBack) => (IsMoveOn, isNoBack) = (isArg, isArgBack);

    /// <summary>Stops the root and, unless it was started with no return, puts it back where it rests.</summary>
    public void BackToPosition()
    {
        if (!isNoBack)
        {
            Transform.LocalPosition = defaultPosition;
        }

        (IsMoveOn, isActionPass, isNoMissPass, actionCallBack) = (false, false, true, null);
    }

    /// <summary>One frame's travel in scaled time, for a root that the manager's job does not move.</summary>
    public void RootMove() => Transform.Position -= Vector3.UnitZ * (RootMoveSpeed * UnitsPerScroll * Time.Delta);

    public void CalculateWhenPass()
    {
        if (actionCallBack is { } reached && Transform.LocalPosition.Z < ActionPoint)
        {
            actionCallBack = null;
            reached();
        }

        // A gate ends when the player rides out of it.
        if (Owner.Layer == Layers.Gate
            || PlayerController.Instance.PlayerPosition.Z <= Transform.Position.Z + SystemConst.OBST_PASS_CHECK_BIAS)
        {
            return;
        }

        IsMoveOn = false;
        if (Mover_LayOutLevel > 0)
        {
            ScoreControl.Instance.UpdStageScore(Mover_LayOutLevel, Mover_SpeedLevel, isActionPass, isNoMissPass);
        }

        callBack?.Invoke();
    }

    protected override void OnActivate() => zr_Event.Global.AddListener<zr_GlobalEvent.OnSpeedChange>(OnSpeedChange);

    protected override void OnDeactivate() => zr_Event.Global.RemoveListener<zr_GlobalEvent.OnSpeedChange>(OnSpeedChange);

    private void OnSpeedChange(zr_GlobalEvent.OnSpeedChange e) => Mover_SpeedLevel = e.speedLv - 1;
}
