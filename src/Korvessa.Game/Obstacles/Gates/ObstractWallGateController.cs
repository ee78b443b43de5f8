/*
 * Opens a set of walls together at the end of a stage and, where the stage data asks, lights a
 * lamp as the rider enters. The base class calls the steps in order: show, open, enter, leave. A
 * clear then starts the light's sweep, and the reset undoes it for the next appearance.
 */
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Game.Obstacles.Gates;

/// <summary>Walls and flags. Where the stage asks for it, a light stands behind them and sweeps over the rider at the end.</summary>
public sealed class ObstractWallGateController : ObstractGateRootController
{
    private const float LightEndZ = -20;
    private const float LightSeconds = 1;

    /// <summary>Seconds from the light's setting off until it fills the screen.</summary>
    private const float LightCanvasDelay = 0.3f;

    private bool isLight;
    private Vector3 lightStart;

    public required IReadOnlyList<GateAnimControl> WallGateAnimList { get; init; }

    public required SceneObject FlagGateObj { get; init; }

    public required SceneObject LightObj { get; init; }

    protected override bool IsNoBack => true;

    protected override void OnSetUp()
    {
        // Kept because the sweep moves the light object itself, and the reset needs the place to
        // return it to.
        lightStart = LightObj.Transform.LocalPosition;
        OnSettingWallGateLight();
    }

    protected override void OnFreeze() => StageEndProc();

    protected override void Ready_ObstractGateRoot()
    {
        FlagGateObj.SetActive(true);
        foreach (var wall in WallGateAnimList)
        {
            wall.Init_GateAnimControl();
        }
    }

    protected override void CallBack_DispPointPass()
    {
        foreach (var wall in WallGateAnimList)
        {
            wall.Play_GateAnim();
        }
    }

    protected override void OnEnter() => LightObj.SetActive(isLight);

    protected override void OnLeave(bool isClear)
    {
        FlagGateObj.SetActive(false);
        foreach (var wall in WallGateAnimList)
        {
            // Ready_ObstractGateRoot shows the walls again at the next appearance.
            wall.Owner.SetActive(false);
        }

        if (isLight && isClear)
        {
            StartRoutine(LightPrc());
        }
    }

    protected override void OnContineSetting()
    {
        base.OnContineSetting();
        LightObj.SetActive(false);
        LightObj.Transform.LocalPosition = lightStart;
    }

    private void OnSettingWallGateLight() => isLight = GameDataBase.Instance.GetBoolValue(ObstMangaer.StageKey("GATE.IsLight"));

    private void StageEndProc()
    {
        // The base class ignores contacts with the passage from here on, so a failed run can no
        // longer enter the gate or clear the stage.
        isPlayOn = false;
        foreach (var wall in WallGateAnimList)
        {
            wall.GateAnim_EndProc();
        }
    }

    private IEnumerator<Wait> LightPrc()
    {
        LightObj.Transform.TweenLocalPosition(Axis.Z, LightEndZ, LightSeconds).InRealTime();
        // The sweep is not awaited: the canvas comes on 0.3 s into its 1 s, with 0.7 s of movement
        // left.
        yield return Wait.RealSeconds(LightCanvasDelay);
        MainSceneManager.Instance.LightCanvasOn();
    }
}
