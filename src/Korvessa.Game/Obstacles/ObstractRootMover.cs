using Korvessa.Engine.Scenes;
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
    private float actionDepth;
    private Action? callBack;
    private Action? actionCallBack;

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

    /// <summary>Arms the mover for an appearance at a speed level, 1 to 5.</summary>
    /// <param name="actionZ">The local z below which <paramref name="acCall"/> is called, once; null for never.</param>
    public void Init_ObstractRootMover(int argLv, float? actionZ, Action argCall, Action acCall)
    {
        Mover_SpeedLevel = argLv - 1;
        callBack = argCall;
        actionCallBack = actionZ is null ? null : acCall;
        actionDepth = actionZ ?? 0;
        isActionPass = false;
        isNoMissPass = true;
    }

    /// <summary>Stops the root and puts it back where it was created.</summary>
    public void BackToPosition()
    {
        Transform.LocalPosition = defaultPosition;
        IsMoveOn = false;
        actionCallBack = null;
    }

    public void CalculateWhenPass()
    {
        if (actionCallBack is { } reached && Transform.LocalPosition.Z < actionDepth)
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

    protected override void OnCreate() => defaultPosition = Transform.LocalPosition;

    protected override void OnActivate() => zr_Event.Global.AddListener<zr_GlobalEvent.OnSpeedChange>(OnSpeedChange);

    protected override void OnDeactivate() => zr_Event.Global.RemoveListener<zr_GlobalEvent.OnSpeedChange>(OnSpeedChange);

    private void OnSpeedChange(zr_GlobalEvent.OnSpeedChange e) => Mover_SpeedLevel = e.speedLv - 1;
}
