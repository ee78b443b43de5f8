using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;

namespace Korvessa.Game.Run.Input;

/// <summary>Gives a press its meaning in a run: it answers the obstacle in the action zone if there is one, and otherwise steers.</summary>
public sealed class InputEventController : SceneSingleton<InputEventController>, InputGesture
{
    private InputGestureManager? dispatcher;
    private bool isActionMode;
    private bool isStageEnd;

    public int Order => 9999;

    public TouchDrag dragMode { get; private set; }

    /// <summary>The next press cuts the score tally short.</summary>
    public bool isTapInterrupt { get; set; }

    /// <summary>An obstacle is in the action zone.</summary>
    public bool GetActionMode() => isActionMode;

    public bool IsGestureProcess(GestureInfo info) => true;

    public void OnGestureDown(GestureInfo info)
    {
        if (isTapInterrupt)
        {
            isTapInterrupt = false;
            MainSceneManager.Instance.OnScoreDisp_Intteruput();
            return;
        }

        if (isStageEnd)
        {
            return;
        }

        // Asked at each press, since the window can be resized in the middle of a run.
        var isLeft = info.ScreenPosition.X <= Screen.Current.Width * 0.5f;
        if (isActionMode && ObstacleInZone() is ({ Length: > 0 } kind, var id))
        {
            dragMode = TouchDrag.None;
            _ = new zr_PlayerEvent.OnActionTouch(kind, isLeft, id);
        }
        else if (isLeft)
        {
            dragMode = TouchDrag.Left;
            _ = new zr_PlayerEvent.OnLeftTouch();
        }
        else
        {
            dragMode = TouchDrag.Right;
            _ = new zr_PlayerEvent.OnRightTouch();
        }
    }

    public void OnGestureUp(GestureInfo info)
    {
        dragMode = TouchDrag.None;
        if (!isStageEnd)
        {
            _ = new zr_PlayerEvent.OnTouchUp();
        }
    }

    /// <summary>Stops presses as the end of the run does. It is not subscribed: in the gate the player itself ignores steering.</summary>
    public void OnEnterStageGate(zr_PlayerEvent.OnEnterGate e) => EndStage();

    protected override void OnActivate()
    {
        dispatcher = InputGestureManager.Instance;
        dispatcher.RegisterGesture(this);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnFailGame>(OnFaileGame);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnContinue>(OnContinueGame);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnActionMode>(OnActionMode);
        zr_Event.Global.AddListener<zr_GlobalEvent.OffActionMode>(OffActionMode);
    }

    protected override void OnDeactivate()
    {
        dispatcher?.UnregisterGesture(this);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnFailGame>(OnFaileGame);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnContinue>(OnContinueGame);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnActionMode>(OnActionMode);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OffActionMode>(OffActionMode);
    }

    /// <summary>The word for the action that the obstacle asks for, and its id. Both are empty when the zone has just emptied.</summary>
    private static (string Kind, string Id) ObstacleInZone() =>
        ObstractDetector.Instance.Get_ObstractTag().Split('_') is [var kind, var id] ? (kind, id) : ("", "");

    private void OnActionMode(zr_GlobalEvent.OnActionMode e)
    {
        isActionMode = true;

        // Auto-play never drifts round a pillar: it cannot tell which side is free.
        if (MainSceneManager.Instance.isAutoPlay && ObstacleInZone() is (not SystemConst.OBST_VERTILCAL and var kind, var id))
        {
            _ = new zr_PlayerEvent.OnActionTouch(kind, false, id);
        }
    }

    private void OffActionMode(zr_GlobalEvent.OffActionMode e) => isActionMode = false;

    private void OnFaileGame(zr_GlobalEvent.OnFailGame e) => EndStage();

    private void OnContinueGame(zr_GlobalEvent.OnContinue e) => isStageEnd = false;

    private void EndStage() => (isActionMode, isStageEnd) = (false, true);
}
