/*
 * Drives one row through three looks, using two kinds of motion: a turn of the whole row, started
 * here, and a roll of its captions, done by SelectRouteAnimControll. SetMode_RouteButton picks the
 * look for a mode from the lists given to Init_SelectRouteButtonController, so that must run
 * first. When a motion ends, a completion method clears the state it held and reports to menuCall
 * or buttonCall. A press reaches the animator only if the route window, set by Add_ButtonCallBack,
 * is not busy.
 */
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Menus;

/// <summary>One row of the route window. In each mode it shows a route, or a lock and how to open it, or stands turned away.</summary>
public sealed class SelectRouteButtonController : Component
{
    private static readonly Vector3 TurnedAway = new(0, 90, 0);

    private bool isLocked;
    private bool isSelect;
    private bool isTweenOn;
    private bool isOpened;
    private string LevelLabel = "";
    private int[] StageNoList = [];
    private string[] StageNameTextList = [];
    private string[] StageLevelTextList = [];
    private string[] ConditionTextList = [];
    private RouteWindowController? RouteWindowCtl;
    private StageLevel NowMode;
    private MenuCallBack? menuCall;
    private ButtonCallBack? buttonCall;

    /// <summary>The button has finished its part of a change of mode.</summary>
    public delegate void MenuCallBack(int ID);

    /// <summary>The button has been selected or deselected.</summary>
    public delegate void ButtonCallBack(int ID, bool select, int stageNo);

    public required TextElement nowText { get; init; }
    public required TextElement nextText { get; init; }
    public required TextElement levelText { get; init; }
    public required TextElement lockText { get; init; }
    public required SceneObject LockIconObj { get; init; }

    /// <summary>The clear mark.</summary>
    public required SceneObject CompInfoObj { get; init; }

    /// <summary>The button's place in the window's list, from 1.</summary>
    public required int myID { get; init; }
    public required float moveTime { get; init; }

    private SelectRouteAnimControll myAnimCtl => Owner.Get<SelectRouteAnimControll>();

    /// <summary>Each list has one entry for each mode.</summary>
    public void Init_SelectRouteButtonController(
        IEnumerable<int> noList, IEnumerable<string> nameList, IEnumerable<string> levelList, IEnumerable<string> conList)
    {
        isLocked = isSelect = isTweenOn = isOpened = false;
        (StageNoList, StageNameTextList) = ([.. noList], [.. nameList]);
        (StageLevelTextList, ConditionTextList) = ([.. levelList], [.. conList]);
        // The texts are emptied before the row is turned away, so nothing from an earlier list
        // shows when it next turns to the front.
        ShowNothing();
        Transform.LocalEuler = TurnedAway;
    }

    public void Add_ButtonCallBack(SceneObject argObj, ButtonCallBack argCall) =>
        (RouteWindowCtl, buttonCall) = (argObj.Get<RouteWindowController>(), argCall);

    public void SetMode_RouteButton(StageLevel argMode, MenuCallBack argCall)
    {
        // A call made during a turn or a caption change is dropped whole: the mode stays as it
        // was, and argCall is not called.
        if (isTweenOn)
        {
            return;
        }

        (menuCall, NowMode, LevelLabel) = (argCall, argMode, StageLevelTextList[(int)argMode]);
        var caption = CommonFuctionUtil.EditTextFunc(StageNameTextList[(int)argMode]);
        // This must come before the texts are set, because a selected row has its captions rolled
        // out of their resting places.
        NotSelectChanged();
        if (caption.Length == 0)
        {
            HideButton(argCall);
            return;
        }

        var stageNo = StageNoList[(int)argMode];
        // A true result is taken as locked, whatever the method's name suggests.
        isLocked = CommonFuctionUtil.CheckStageOpenCheck(stageNo);
        LockIconObj.SetActive(isLocked);
        lockText.Text = isLocked ? CommonFuctionUtil.EditTextFunc(ConditionTextList[(int)argMode]) : "";
        CompInfoObj.SetActive(!isLocked && CommonFuctionUtil.CheckStageClearCheck(argMode, stageNo));
        // The captions roll only from a row that already faces the player to a route that is open.
        // The old caption stays in nowText while nextText brings the new one, and the animator
        // copies it into nowText at the end. The level stays blank until ChangeAnim_Complete.
        if (isOpened && !isLocked)
        {
            isTweenOn = true;
            (nextText.Text, levelText.Text) = (caption, "");
            myAnimCtl.ButtonCaptionAnim(ChangeAnim_Complete);
            return;
        }

        (nowText.Text, nextText.Text, levelText.Text) = isLocked ? ("", "", "") : (caption, "", LevelLabel);
        // A row that already faces the player and is now locked has nothing to move, so it reports
        // at once. One turned away reports when its turn ends.
        if (isOpened)
        {
            argCall(myID);
        }
        else
        {
            Turn(Vector3.Zero);
        }
    }

    public void HideButton(MenuCallBack call)
    {
        menuCall = call;
        if (isOpened)
        {
            CloseButton();
        }
        else
        {
            // With no turn to wait for, the report is made before this method returns.
            call(myID);
        }
    }

    public void NotSelectChanged()
    {
        // The animator keeps a selected flag of its own, which TextPosition_Init clears. Both must
        // be cleared together, or the next press would roll the wrong way.
        if (isSelect)
        {
            myAnimCtl.TextPosition_Init();
            isSelect = false;
        }
    }

    public string GetSelectButtonLevel() => LevelLabel;

    public void Click_Button()
    {
        // The pattern also fails on null, so a press before Add_ButtonCallBack does nothing.
        if (!isLocked && !isTweenOn && RouteWindowCtl is { IsBusy: false })
        {
            // Held from the press until SelectAnim_Complete, which releases it before reporting.
            RouteWindowCtl.IsButtonWait = true;
            myAnimCtl.ButtonSelectAnim(SelectAnim_Complete);
        }
    }

    private void CloseButton()
    {
        // The window comes back if the route's bundle fails, and the route must then take a press like any other.
        NotSelectChanged();
        ShowNothing();
        Turn(TurnedAway);
    }

    private void ShowNothing()
    {
        nowText.Text = nextText.Text = levelText.Text = lockText.Text = "";
        SceneObjects.SetActive([LockIconObj, CompInfoObj], false);
    }

    private void Turn(Vector3 angles)
    {
        isTweenOn = true;
        Transform.TweenLocalEuler(angles, moveTime).OnComplete(RouteTweenComplete_CallBack);
    }

    /// <summary>
    /// Flipping isOpened is right only because Turn is called to the front when it is false and
    /// away when it is true. Until the turn ends, the flag keeps its old value.
    /// </summary>
    private void RouteTweenComplete_CallBack()
    {
        (isTweenOn, isOpened) = (false, !isOpened);
        menuCall?.Invoke(myID);
    }

    private void ChangeAnim_Complete()
    {
        (isTweenOn, levelText.Text) = (false, LevelLabel);
        menuCall?.Invoke(myID);
    }

    private void SelectAnim_Complete()
    {
        isSelect = !isSelect;
        RouteWindowCtl?.IsButtonWait = false;
        buttonCall?.Invoke(myID, isSelect, StageNoList[(int)NowMode]);
    }
}
