/*
 * Brings up the title scene and keeps its shared state. OnStart loads the save data and starts
 * StartWaitPrc, which waits for the other controllers, opens the curtain and plays the logo. The
 * logo's end or a tap leads to Disp_TitleMenu, which checks the charge and shows the indicator;
 * CallBack_ConditionDisp then reveals the advertisement button and the message board.
 * isLogoAnimWait and isConditionWait hold the menu shut meanwhile. OnFrame moves the charge clock
 * on and carries out a requested exit.
 */
using System.Globalization;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface;
using Korvessa.Game.Run.Input;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Game.Menus.Title;

/// <summary>Directs the title: the logo, the menu, the run charge, and the ways out into a run, the credits or the desktop.</summary>
public sealed partial class TitleManager : SceneSingleton<TitleManager>, InputGesture
{
    private const string BGM_MAINSONG = "Title";
    private const float MusicDelay = 0.1f;

    // The camera is moved only for screens this much narrower or wider than 16:9, and less far for the wider ones.
    private const double NarrowRatio = 1.1;
    private const double WideRatio = 0.9;
    private const float WideShare = 0.6f;

    /// <summary>
    /// Keeps the menu shut while the indicator plays, but only after a logo that ran to its end and
    /// before leaving for a run. A skipped logo and a completed charge show the indicator without
    /// raising it.
    /// </summary>
    private bool isConditionWait;
    private bool isLogoAnimWait = true;
    private bool isTapWait;
    private bool isProcessEnd;
    private AdsRewardControl? AdsRewardCtl;

    public required TitleLogController TitleLogCtl { get; init; }
    public required ConditionInfController ConditionInfCtl { get; init; }
    public required TitleMessageBoardController MessageBoardCtl { get; init; }

    /// <summary>Carries the route window's controller and its animator.</summary>
    public required SceneObject SelectWindowObj { get; init; }
    public required SceneObject SelectCanvas { get; init; }
    public required SceneObject PolicyButtonObj { get; init; }
    public required SceneObject ConsentButtonObj { get; init; }
    public required SceneObject ShareButtonObj { get; init; }

    /// <summary>An ornament that watches a player who has cleared the missions but not the game.</summary>
    public required SceneObject CircleEyeObj { get; init; }
    public required SceneObject CameraObj { get; init; }

    /// <summary>What the camera faces.</summary>
    public required SceneObject OriginPos { get; init; }

    /// <summary>For developers: the charge is always complete, and every advertisement pays without being shown.</summary>
    public bool isDebug { get; init; }

    public int Order => 9999;

    private static ParameterTable Table => ParameterTable.Instance;

    private static BGMSEPlayer BGMPlayer => BGMSEPlayer.Instance;

    private static MessageWindowController MessageWindowCtl => MessageWindowController.Instance;

    private static TransitionWindowController TransitionWindCtl => TransitionWindowController.Instance;

    private static bool IsGameCleared => (Table.GameClearInf & GAME_CLEAR_CLEARED) != 0;

    private StartTextControl StartTextCtl => Owner.Get<StartTextControl>();

    public bool IsGestureProcess(GestureInfo info) => true;

    /// <summary>Skips the logo. The menu then takes taps at once, while the indicator is still sweeping.</summary>
    public void OnGestureDown(GestureInfo info)
    {
        // isTapWait is false until the start text is up, and Disp_TitleMenu clears it, so the tap
        // after a skip does nothing here.
        if (isTapWait && !isConditionWait)
        {
            TitleLogCtl.Interrupt_LogAnim();
            Disp_TitleMenu();
        }
    }

    protected override void OnActivate() => InputGestureManager.InstanceOrNull?.RegisterGesture(this);

    protected override void OnDeactivate() => InputGestureManager.InstanceOrNull?.UnregisterGesture(this);

    protected override void OnStart() => Init_TitleManager();

    protected override void OnFrame()
    {
        AdvanceCharge();
        if (isProcessEnd)
        {
            // Lowered first, so that one request leads to one call of Quit.
            isProcessEnd = false;
            GameHost.Current.Quit();
        }
    }

    private static bool IsCleared(int stageBit) => (Table.StageClearInf & stageBit) != 0;

    private void Init_TitleManager()
    {
        // Must come before the charge time and the clear flags are read from the table below. Data
        // that is already loaded is kept.
        if (!SaveDataManager.Instance.isLoadSysData)
        {
            SaveDataManager.Instance.Load_SystemData_Parameter();
        }

        StartTextCtl.Init_StartTextControl();
        ConditionInfCtl.Init_ConditionInfController();
        MessageBoardCtl.Init_TitleMessageBoardController();
        AdsRewardCtl = isDebug ? null : AdsRewardControl.InstanceOrNull;
        MessageWindowCtl.Req_CanvasActive(false);
        SceneObjects.SetActive([SelectCanvas, PolicyButtonObj, CircleEyeObj, ShareButtonObj], false);

        // LongAgo puts the time left far below zero, so the first check finds the charge complete.
        UpdateTime = isDebug ? LongAgo : Table.UpDateTime;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"UpdateTime:{UpdateTime}"));
        Check_MainCameraDistance();
        StartRoutine(StartWaitPrc());
    }

    private void Check_MainCameraDistance()
    {
        // Above 1 the screen is narrower than the design, below 1 wider. With 16:9, a 4:3 screen
        // gives 1.33 and a 21:9 screen 0.76. The cast keeps the division from being done in
        // integers, where 1920 / 1080 would be 1.
        var ratio = Screen.Aspect / ((float)Screen.Current.Width / Screen.Current.Height);
        if (ratio >= NarrowRatio || ratio <= WideRatio)
        {
            var away = CameraObj.Transform.Position - OriginPos.Transform.Position;
            // away.Z carries the side on which the camera stands, so a ratio above 1 moves it back
            // and one below 1 moves it closer. At 1.33 it moves back by a third of the distance;
            // at 0.76 it comes closer by 0.24 * 0.6, about 0.14 of it. X and Y stay as they are.
            CameraObj.Transform.Position += new Vector3(0, 0, away.Z * (ratio - 1) * (ratio <= WideRatio ? WideShare : 1));
        }
    }

    private IEnumerator<Wait> StartWaitPrc()
    {
        // The route window is set up only once the game data is ready, and long before ChooseRoute
        // can open it.
        yield return Wait.Until(GameDataBase.Instance.IsReady);
        RouteWindowCtl.Init_RouteWindowController();
        RouteWindowCtl.Add_WindowCallBack(CallBack_WindowSelect);

        yield return Wait.Until(() => TransitionWindCtl.isReady);
        TransitionWindCtl.TitleScene_Init();
        yield return Wait.Until(() => BGMPlayer.isReady && TitleLogCtl.isReady);
        BGMPlayer.Init_SceneMusic(SCENE_NAME_TITLE, "", SCENE_NAME_TITLE);
        // Holds the logo and the music back until the curtain reports that it is done.
        yield return Wait.ForCallback(done => TransitionWindCtl.TitleScene_InitClose(done.Invoke));

        TitleLogCtl.Play_MaskMotionAnim(CallBack_LogoAnim);
        BGMPlayer.DelayPlayBGM(BGM_MAINSONG, MusicDelay);
        BGMPlayer.SetLoop_SceneMusic(true);

        yield return Wait.Until(() => TitleLogCtl.isStartTextOn);
        StartTextCtl.Disp_StartTextControl(true);
        // Raised last. A tap accepted earlier would bring up the menu, and this routine would then
        // show the start text over it.
        isTapWait = true;
    }

    private void CallBack_LogoAnim()
    {
        // Shuts the menu until the indicator has played, which is the difference from a skipped
        // logo.
        isConditionWait = true;
        Disp_TitleMenu();
    }

    private void Disp_TitleMenu()
    {
        isTapWait = isLogoAnimWait = false;
        StartTextCtl.Disp_StartTextControl(false);
        // CheckPlayTime also sets isStaminaWait and the remaining time on the board, so it has to
        // run before the indicator's callback reads that flag.
        ShowCondition(CheckPlayTime() ? ConditionInfController.Ready : ConditionInfController.Charging);
        MessageWindowCtl.Req_CanvasActive(true);
        ShowPrivacyButtons(true);
        CircleEyeObj.SetActive(!IsGameCleared && IsCleared(STAGE_CLEAR_MISSION5));
        ShareButtonObj.SetActive(IsCleared(STAGE_CLEAR_PRACTICE3));
    }

    private void ShowPrivacyButtons(bool isShown)
    {
        PolicyButtonObj.SetActive(isShown);
        ConsentButtonObj.SetActive(isShown && Table.IsInEEARegion);
    }

    private void ShowCondition(int word) => ConditionInfCtl.Play_ConditionInfo(word, CallBack_ConditionDisp);

    /// <summary>
    /// Runs after each word of the indicator, be it Ready, Charging or Running.
    /// </summary>
    private void CallBack_ConditionDisp()
    {
        isConditionWait = false;
        if (isStaminaWait)
        {
            TitleLogCtl.DispAdsButton(true);
        }

        // During an attempt the board was paused by OnClick_RunButton. A payment shows Ready in
        // the middle of it, and must not start the board again.
        if (!isRunOn)
        {
            MessageBoardCtl.Start_MessageBoardDisp();
        }
    }

    private void ShowOnBoard(string text) => MessageBoardCtl.DispInf_MessageBoard(TitleMessageBoardController.REMAIN_TAB_INDEX, text);
}
