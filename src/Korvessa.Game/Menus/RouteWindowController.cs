/*
 * Leads the player from a mode to a confirmed stage number. A mode button that has finished its
 * flip reports here, the route buttons change to that mode, and a pressed route starts a routine
 * that asks for confirmation and, if needed, for the download. Two gates hold off clicks
 * meanwhile: IsWait until the route buttons have reported back, and IsButtonWait, which the mode
 * buttons set during a flip and the routine sets during its questions. Init_RouteWindowController
 * or Add_WindowCallBack must run before the buttons work, as both connect them.
 */
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface;
using static Korvessa.Game.Foundation.CommonFuctionUtil;

namespace Korvessa.Game.Menus;

/// <summary>The window in which the player picks a mode, then a route, and confirms it. Its owner shows it and loads the route.</summary>
public sealed class RouteWindowController : Component
{
    /// <summary>The effect with which both owners of this window confirm a payment.</summary>
    public const string SE_BUTTON_OK = "Button_OK";

    private const string SE_LEVEL_1 = "Level 1";
    private const string SE_LEVEL_2 = "Level 2";
    private const string SE_LEVEL_3 = "Level 3";
    private const string SE_LEVEL_4 = "Level 4";
    private const string NoModeCaption = "Select;Mode";
    private const float TypingSeconds = 0.8f;
    private const float LevelEffectDelay = 0.2f;
    private const float JingleDelay = 0.5f;

    /// <summary>The stage whose lock stands for each mode's, in the order of <see cref="StageLevel"/>.</summary>
    private static readonly int[] FirstStages = [0, 3, 8, 13, 13, 13, 28];

    /// <summary>
    /// Both lists are empty until Add_CallBack_SelectRoute fills them, so CloseWindow touches no
    /// button before that.
    /// </summary>
    private MenuButtonController[] modeButtonCtlList = [];
    private SelectRouteButtonController[] routeButtonCtlList = [];
    /// <summary>
    /// Route buttons that have reported since the last change of mode or closing.
    /// </summary>
    private int CompleteNum;
    /// <summary>
    /// While it is null, a confirmed route only closes the window.
    /// </summary>
    private RouteWindowCallBack? routeCall;

    /// <summary>A route has been confirmed, and its download accepted if it needs one.</summary>
    public delegate void RouteWindowCallBack(int stageNo);

    /// <summary>In the order of <see cref="StageLevel"/>. The scene itself binds the buttons of the second and third extra mode.</summary>
    public required IReadOnlyList<SceneObject> ModeButtonList { get; init; }
    public required IReadOnlyList<SceneObject> RouteButtonList { get; init; }
    public required TextElement centerText { get; init; }
    public required TextElement enExplanText { get; init; }
    public required TextElement jpExplanText { get; init; }

    /// <summary>The route buttons are changing to another mode.</summary>
    public bool IsWait { get; private set; }

    /// <summary>A button of the window is moving, or a question awaits its answer.</summary>
    public bool IsButtonWait { get; set; }

    /// <summary>Either gate is shut, and no button of the window takes a click.</summary>
    public bool IsBusy => IsWait || IsButtonWait;

    private static BGMSEPlayer BGMPlayer => BGMSEPlayer.Instance;

    public void Init_RouteWindowController()
    {
        (IsWait, CompleteNum) = (false, 0);
        ShowNoMode();
        Add_CallBack_SelectRoute();
        UpdateLeftPanel();
    }

    /// <summary>
    /// Also connects the buttons anew, which reads the names, levels and conditions of the routes
    /// again.
    /// </summary>
    public void Add_WindowCallBack(RouteWindowCallBack argCall)
    {
        routeCall = argCall;
        Add_CallBack_SelectRoute();
    }

    /// <summary>Shows the two modes that stay secret until they open.</summary>
    public void UpdateLeftPanel()
    {
        // The buttons of the other modes are left as they are, locked or not.
        ModeButtonList[(int)StageLevel.Mission].SetActive(IsOpen(StageLevel.Mission));
        ModeButtonList[(int)StageLevel.Delivery].SetActive(IsOpen(StageLevel.Delivery));
    }

    /// <summary>Returns to the state with no mode open.</summary>
    public void CloseWindow()
    {
        // NoSelectChange makes no callback, so the routes have to be hidden explicitly below.
        Array.ForEach(modeButtonCtlList, button => button.NoSelectChange());
        CompleteNum = 0;
        HideRoutes();
    }

    public void ClickMode_Practice(bool isOpen) => ModeButtonClickPrc(StageLevel.Practice, isOpen);

    public void ClickMode_Tour(bool isOpen) => ModeButtonClickPrc(StageLevel.Tour, isOpen);

    public void ClickMode_Mission(bool isOpen) => ModeButtonClickPrc(StageLevel.Mission, isOpen);

    public void ClickMode_Extra1(bool isOpen) => ModeButtonClickPrc(StageLevel.Extra1, isOpen);

    public void ClickMode_Extra2(bool isOpen) => ModeButtonClickPrc(StageLevel.Extra2, isOpen);

    public void ClickMode_Extra3(bool isOpen) => ModeButtonClickPrc(StageLevel.Extra3, isOpen);

    public void ClickMode_Delivery(bool isOpen) => ModeButtonClickPrc(StageLevel.Delivery, isOpen);

    /// <summary>
    /// A true result from CheckStageOpenCheck counts as locked. Practice needs no check, and the
    /// three modes that share stage 13 open together.
    /// </summary>
    private static bool IsOpen(StageLevel mode) => mode == StageLevel.Practice || !CheckStageOpenCheck(FirstStages[(int)mode]);

    /// <summary>
    /// Builds the texts of one route button from its row of stage numbers, one number for each
    /// mode, keeping the row's order so that a mode indexes all the columns alike.
    /// </summary>
    private static RouteSettingInfo EditRouteSettigInfo(IReadOnlyList<int> stageNoList)
    {
        // A negative number means no route for that mode: its text stays empty and nothing is
        // looked up. A row of 3, -1 gives the text of stage 3 and then an empty one.
        string[] Column(Func<int, string> text) => [.. stageNoList.Select(stageNo => stageNo < 0 ? "" : text(stageNo))];
        static string Field(int stageNo, string name) => GameDataBase.Instance.GetStringValue(GameDataBase.StageInfoKey(stageNo, name));

        // Level 5 is shown as "4+"; other levels are shown as stored.
        return new RouteSettingInfo(
            stageNoList,
            Column(stageNo => Field(stageNo, "DispName")),
            Column(stageNo => Field(stageNo, "GameLevel") is var level && level == "5" ? "4+" : level),
            Column(stageNo => SettingArrayConst.StageOpenConditionText_Array[stageNo]));
    }

    /// <summary>
    /// Whatever is not 1, 2 or 3 takes the fourth effect, so "4" and "4+" sound the same.
    /// </summary>
    private static void PlaySE_SelectButton(string argLv) =>
        BGMPlayer.PlaySE(argLv switch { "1" => SE_LEVEL_1, "2" => SE_LEVEL_2, "3" => SE_LEVEL_3, _ => SE_LEVEL_4 }, LevelEffectDelay, 1);

    private static void PlayStreamJingle_SelectButton(int stageNo) => BGMPlayer.StreamJinglePlay($"Stage{stageNo}", 0, JingleDelay);

    private void Add_CallBack_SelectRoute()
    {
        modeButtonCtlList = [.. ModeButtonList.Select(button => button.Get<MenuButtonController>())];
        // Hands over the object that carries this window, so that the mode buttons obey IsBusy and
        // shut IsButtonWait while they flip.
        Array.ForEach(modeButtonCtlList, button => button.Add_RouteWindowControl(Owner));
        modeButtonCtlList[(int)StageLevel.Practice].Add_ButtonCallBack(ClickMode_Practice);
        modeButtonCtlList[(int)StageLevel.Tour].Add_ButtonCallBack(ClickMode_Tour);
        modeButtonCtlList[(int)StageLevel.Mission].Add_ButtonCallBack(ClickMode_Mission);
        modeButtonCtlList[(int)StageLevel.Extra1].Add_ButtonCallBack(ClickMode_Extra1);
        modeButtonCtlList[(int)StageLevel.Delivery].Add_ButtonCallBack(ClickMode_Delivery);

        routeButtonCtlList = [.. RouteButtonList.Select(button => button.Get<SelectRouteButtonController>())];
        // Zip stops at the shorter list, so a route button without a row of stage numbers is not
        // set up.
        foreach (var (button, row) in routeButtonCtlList.Zip(SettingArrayConst.RouteButtonStageNoArray))
        {
            var info = EditRouteSettigInfo(row);
            button.Init_SelectRouteButtonController(info.noList, info.nameList, info.levelList, info.conList);
            button.Add_ButtonCallBack(Owner, ClickRouteButton);
        }
    }

    /// <summary>
    /// Runs after a mode button's flip, with the state it has reached. IsWait is shut and the count
    /// cleared before the route buttons are asked to change, so that one that reports at once is
    /// still counted.
    /// </summary>
    private void ModeButtonClickPrc(StageLevel mode, bool isOpen)
    {
        (IsWait, CompleteNum) = (true, 0);
        if (!isOpen)
        {
            HideRoutes();
            return;
        }

        // Keeps one mode open at a time. The others snap shut without a callback, which would
        // otherwise come back here and hide the routes about to be shown.
        foreach (var other in modeButtonCtlList.Where((_, index) => index != (int)mode))
        {
            other.NoSelectChange();
        }

        Disp_CenterText(mode);
        Array.ForEach(routeButtonCtlList, button => button.SetMode_RouteButton(mode, CallBack_RouteButton));
        Disp_ModeExPlanText(mode);
    }

    /// <summary>
    /// The extra modes share one heading: Extra2 gives "Extra;Route;Select", whereas Tour gives
    /// "Tour;Route;Select".
    /// </summary>
    private void Disp_CenterText(StageLevel mode) =>
        centerText.Type(EditTextFunc($"{(mode.IsExtra() ? "Extra" : mode)};Route;Select"), TypingSeconds);

    /// <summary>
    /// A locked mode can still be opened, but both of its explanations stay empty.
    /// </summary>
    private void Disp_ModeExPlanText(StageLevel mode)
    {
        var (english, japanese) = IsOpen(mode) ? SettingArrayConst.MODE_EXPAN_TEXT[(int)mode] : ("", "");
        (enExplanText.Text, jpExplanText.Text) = (EditTextFunc(english), EditTextFunc(japanese));
    }

    /// <summary>
    /// The buttons report to the same counter as after a change of mode, and that is what reopens
    /// IsWait when a mode is closed.
    /// </summary>
    private void HideRoutes()
    {
        ShowNoMode();
        Array.ForEach(routeButtonCtlList, button => button.HideButton(CallBack_RouteButton));
    }

    private void ShowNoMode() => (centerText.Text, enExplanText.Text, jpExplanText.Text) = (EditTextFunc(NoModeCaption), "", "");

    /// <summary>
    /// Reopens IsWait only with the last report: with eight route buttons, seven reports just count
    /// and the eighth resets both values.
    /// </summary>
    private void CallBack_RouteButton(int argID)
    {
        if (++CompleteNum >= RouteButtonList.Count)
        {
            (IsWait, CompleteNum) = (false, 0);
        }
    }

    /// <summary>
    /// Receives the button's number, counted from 1, and the stage number it shows. Number 1
    /// therefore means the first entry of routeButtonCtlList.
    /// </summary>
    private void ClickRouteButton(int butIndex, bool isSelect, int selectNo)
    {
        if (!isSelect)
        {
            return;
        }

        var pressed = routeButtonCtlList[butIndex - 1];
        // Leaves the pressed route as the only one selected before its question comes up.
        foreach (var other in routeButtonCtlList.Where(button => button != pressed))
        {
            other.NotSelectChanged();
        }

        PlaySE_SelectButton(pressed.GetSelectButtonLevel());
        PlayStreamJingle_SelectButton(selectNo);
        StartRoutine(ClickRouteButtonPrc(pressed, selectNo));
    }

    /// <summary>
    /// Asks up to two questions in one dialogue and reports the stage only if the last answer is
    /// yes. IsButtonWait stays shut throughout and is reopened on both ways out, without which the
    /// window would take no more clicks.
    /// </summary>
    private IEnumerator<Wait> ClickRouteButtonPrc(SelectRouteButtonController pressed, int stageNo)
    {
        IsButtonWait = true;
        var dialogue = Dialogue.Open("SELECT");
        yield return dialogue.Ask(MessageWindowKind.Route, "M1", stageNo);
        if (!dialogue.IsYes)
        {
            yield return dialogue.Close();
            pressed.NotSelectChanged();
            BGMPlayer.Interrupt_StreamJinglePlay();
            IsButtonWait = false;
            yield break;
        }

        BGMPlayer.Interrupt_StreamJinglePlay();
        // The download is asked about only when the stage's bundle is not reported as present;
        // stage 7 is looked up as "stage7".
        if (!AssetBundleDataBase.Instance.IsCheckLoadingTerminal($"stage{stageNo}"))
        {
            yield return dialogue.Ask(MessageWindowKind.Load, "M1", stageNo);
        }

        // IsYes holds the latest answer. If the second question was skipped, it is still the yes
        // to the first, and the route stays selected.
        if (!dialogue.IsYes)
        {
            pressed.NotSelectChanged();
        }

        yield return dialogue.Close();
        IsButtonWait = false;
        if (dialogue.IsYes)
        {
            // The window is reset before the owner hears of the route, so the callback finds no
            // mode open.
            CloseWindow();
            routeCall?.Invoke(stageNo);
        }
    }

    /// <summary>What one route button shows, with an entry for each mode.</summary>
    private sealed record RouteSettingInfo(IReadOnlyList<int> noList, string[] nameList, string[] levelList, string[] conList);
}
