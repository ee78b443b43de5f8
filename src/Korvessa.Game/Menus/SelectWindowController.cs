using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface.Display;

namespace Korvessa.Game.Menus;

/// <summary>
/// The command window at the end of a run: a panel from the left after a clear, from the right after a failure. It settles the choice
/// with the player, takes payment where some is due, and reports the result.
/// </summary>
public sealed partial class SelectWindowController : SceneSingleton<SelectWindowController>
{
    private CallBack_SelectCommand? selectCallBack;
    private CallBack_ContinueCommand? contineCallBack;

    /// <summary>Commands are accepted.</summary>
    private bool isButton;
    private bool isRouteButtonOpen;
    private bool isPanelWait;
    private bool isPanelOpen;
    private bool isPanelLeft;

    /// <summary>The player goes back to the title, or on to a run of a stage.</summary>
    public delegate void CallBack_SelectCommand(bool isBack, int stageNo);

    /// <summary>A continue has been confirmed and paid for.</summary>
    public delegate void CallBack_ContinueCommand();

    /// <summary>Carries the route window and its animator.</summary>
    public required SceneObject SelectWindowObj { get; init; }

    public required SceneObject DriveButtonObj { get; init; }
    public required SceneObject CommitButtonObj { get; init; }
    public required SceneObject ContinueButtonObj { get; init; }
    public required SceneObject RollBackButtonObj { get; init; }
    public required SceneObject RestartButtonObj { get; init; }
    public required SceneObject RightPanel { get; init; }
    public required SceneObject RightShadowPanel { get; init; }
    public required SceneObject LeftPanel { get; init; }
    public required SceneObject LeftShadowPanel { get; init; }

    public bool isReady { get; private set; }

    private PanelSlider OpenSlider => (isPanelLeft ? LeftPanel : RightPanel).Get<PanelSlider>();

    private RouteWindowController RouteWindowCtl => SelectWindowObj.Get<RouteWindowController>();

    private SelectWindowAnimControll SelectAnimCtl => SelectWindowObj.Get<SelectWindowAnimControll>();

    private MenuButtonController DriveButtonCtl => DriveButtonObj.Get<MenuButtonController>();

    private MenuButtonController CommitButtonCtl => CommitButtonObj.Get<MenuButtonController>();

    private MenuButtonController ContinueButtonCtl => ContinueButtonObj.Get<MenuButtonController>();

    private MenuButtonController RollBackButtonCtl => RollBackButtonObj.Get<MenuButtonController>();

    private MenuButtonController RestartButtonCtl => RestartButtonObj.Get<MenuButtonController>();

    public void Init_SelectWindowController(CallBack_SelectCommand argCall)
    {
        RouteWindowCtl.Init_RouteWindowController();
        Reset_SelectWindowController(argCall);
        HideShadows();
        RestartButtonObj.SetActive(ParameterTable.Instance.RestartNum == 0);
        isReady = true;
    }

    /// <summary>Makes the window take commands again, with no route window open.</summary>
    public void Reset_SelectWindowController(CallBack_SelectCommand argCall)
    {
        selectCallBack = argCall;
        RouteWindowCtl.Add_WindowCallBack(CallBack_WindowSelect);
        DriveButtonCtl.Add_ButtonCallBack(CallBack_DriveButton);
        ContinueButtonCtl.Add_ButtonCallBack(CallBack_ContinueButton);
        RollBackButtonCtl.Add_ButtonCallBack(CallBack_RollBackButton);
        CommitButtonCtl.Add_ButtonCallBack(CallBack_CommitButton);
        RestartButtonCtl.Add_ButtonCallBack(CallBack_RestartButton);

        // A route may have been picked whose bundle then failed.
        DriveButtonCtl.NoSelectChange();
        MarkRouteWindow(isOpen: false);
        isButton = true;
    }

    public void Req_CanvasActive(bool isActive) => Owner.SetActive(isActive);

    public void Add_ContineCallBack(CallBack_ContinueCommand argCall) => contineCallBack = argCall;

    /// <summary>Shows the mode buttons that the last clear has opened.</summary>
    public void Update_RouteWindow() => RouteWindowCtl.UpdateLeftPanel();

    /// <summary>Slides a panel in, unless one is open or moving.</summary>
    public void Disp_SelectPanel(bool isLeft)
    {
        if (!isPanelWait && !isPanelOpen)
        {
            (isPanelWait, isPanelLeft) = (true, isLeft);
            OpenSlider.SlideIn(OnPanel_Complete);
        }
    }

    /// <summary>Slides the open panel out, unless it is still moving.</summary>
    public void Hide_SelectPanel()
    {
        if (!isPanelWait && isPanelOpen)
        {
            InfomationUIManager.Instance.Disp_ParameterInfPanel(false);
            isPanelWait = true;
            HideShadows();
            OpenSlider.SlideOut(ClosePanel_Complete);
        }
    }

    private void OnPanel_Complete()
    {
        (isPanelWait, isPanelOpen) = (false, true);
        InfomationUIManager.Instance.UpdDisp_ParameterInf();
        InfomationUIManager.Instance.Disp_ParameterInfPanel(true);
        (isPanelLeft ? LeftShadowPanel : RightShadowPanel).SetActive(true);
    }

    private void ClosePanel_Complete() => isPanelWait = isPanelOpen = isPanelLeft = false;

    private void HideShadows()
    {
        LeftShadowPanel.SetActive(false);
        RightShadowPanel.SetActive(false);
    }
}
