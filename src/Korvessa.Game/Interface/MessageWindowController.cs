/*
 * Runs a modal window through routines that wait for its animations. A request stores its callback
 * and starts Display, which closes the window if the message asks for it, fills the texts, opens
 * the window and only then shows the buttons. MoveTo starts each animation and waits until
 * OpenWindowAnim_Complete or CloseWindowAnim_Complete reports its end. A button passes its answer
 * to the stored callback, and CloseMessageWindow stores a callback of its own that is called once
 * the window is hidden. The loading caption is refreshed by a separate routine.
 */
using System.Globalization;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Menus;

namespace Korvessa.Game.Interface;

/// <summary>The game's one modal dialog, which also carries the loading caption and the error panel.</summary>
/// <remarks>
/// Requests are not queued: open it, wait for each answer before the next request, close it. <see cref="Dialogue"/> does so.
/// </remarks>
public sealed partial class MessageWindowController : PersistentSingleton<MessageWindowController>
{
    public const string OPEN_KEY = "Open";

    private const float ChangePauseSeconds = 0.3f;
    private const float LoadingRefreshSeconds = 0.1f;
    private const float ErrorSeconds = 5;
    private const float BytesPerMegabyte = 1_000_000;

    /// <summary>
    /// Changed only when an animation reports its end, so it holds the last position the window
    /// came to rest in.
    /// </summary>
    private WindowCondition myCondition;
    /// <summary>
    /// There is one slot for requests and for closing alike, so a later call replaces a callback
    /// that has not been answered yet.
    /// </summary>
    private MsgBoadCallback? msgCall;
    /// <summary>
    /// The running refresh of the loading texts, or null while the caption is off.
    /// </summary>
    private Routine? perCor;
    /// <summary>
    /// Raised by MoveTo when an animation has to play, and lowered by the two methods that report
    /// its end.
    /// </summary>
    private bool isWindowAnimWait;
    private bool isRouteDisp;

    /// <param name="msgKey">Always empty.</param>
    /// <param name="isRet">False for No; true for OK, for Yes and for a finished close.</param>
    public delegate void MsgBoadCallback(string msgKey, bool isRet);

    private enum WindowCondition
    {
        HIDE,
        DISP,

        /// <summary>Never entered: a window that is moving keeps the condition it started from.</summary>
        MOVE,
    }

    public required SceneObject ParentCanvas { get; init; }
    public required IReadOnlyList<SceneObject> BGPanelListObj { get; init; }
    public required SceneObject OkButtonObj { get; init; }
    public required SceneObject YesButtonObj { get; init; }
    public required SceneObject NoButtonObj { get; init; }

    /// <summary>Blue, red, yellow and green.</summary>
    public required IReadOnlyList<SceneObject> UpBarShadowObjList { get; init; }

    /// <inheritdoc cref="UpBarShadowObjList"/>
    public required IReadOnlyList<SceneObject> DownBarShadowObjList { get; init; }

    public required TextElement LoadingPerText { get; init; }
    public required TextElement DownLoadSizeText { get; init; }
    public required SceneObject ErrorPanelObj { get; init; }
    public required TextElement NormalMsgText { get; init; }
    public required TextElement JapanseMsgText { get; init; }
    public required TextElement JapanseMsg_L_Text { get; init; }
    public required TextElement RouteMsgText { get; init; }
    public required SceneObject RouteInfoObj { get; init; }
    public required TextElement RouteNameText { get; init; }
    public required TextElement RouteLevelText { get; init; }

    public bool IsReady { get; private set; }

    protected override SceneObject Holder => ParentCanvas;

    private Animator myAnimator => Owner.Get<Animator>();

    private StartTextControl StartTextCtl => Owner.Get<StartTextControl>();

    /// <summary>Shows a message and later hands the button's answer to the callback.</summary>
    /// <param name="argStageNo">Read for route and load messages only.</param>
    public void OnMessageRequest_Receive(
        MessageWindowKind argKind,
        string argSection,
        string argKey,
        int argStageNo,
        InfomationMessageKind argDispKind,
        MsgBoadCallback argCall)
    {
        msgCall = argCall;
        StartRoutine(Display(ReadMessage(argKind, argSection, argKey, argStageNo, argDispKind)));
    }

    /// <summary>Puts up the background for a series of requests.</summary>
    public void OpenMessageWindow()
    {
        // An open window keeps its route name and level. Otherwise they are reset, so that the
        // next route message fills them in afresh.
        if (myCondition != WindowCondition.DISP)
        {
            HideRouteInfo();
            ShowBackground(true);
        }
    }

    /// <summary>Ends a series of requests. A window that is already hidden answers before this returns.</summary>
    public void CloseMessageWindow(MsgBoadCallback argCall)
    {
        msgCall = argCall;
        // The Japanese goes at once, while the English stays readable until the close animation
        // has ended.
        HideJapanese();
        ShowBars(BarShadowColor.HIDE);
        StartRoutine(Close());
    }

    public void Disp_LoadingText(bool isDisp)
    {
        StartTextCtl.Disp_StartTextControl(isDisp);
        // The refresh loop has no end of its own, so it must be stopped here, also before a second
        // one is started.
        perCor?.Stop();
        // Emptied on showing too, because the refresh writes a size only when it is not 0 and
        // would otherwise leave the last one standing.
        LoadingPerText.Text = DownLoadSizeText.Text = "";
        perCor = isDisp ? StartRoutine(RefreshLoadingTexts()) : null;
    }

    public void Disp_ErrorPanel(bool isDisp) => ErrorPanelObj.SetActive(isDisp);

    /// <summary>Shows the error panel for as long as it takes to read. Whatever was loading has stopped, so its caption goes.</summary>
    public IEnumerator<Wait> ShowErrorPanel()
    {
        // As an iterator, the method does nothing when called; this line runs once the returned
        // routine is started or stepped.
        Disp_LoadingText(false);
        Disp_ErrorPanel(true);
        yield return Wait.Seconds(ErrorSeconds);
        Disp_ErrorPanel(false);
    }

    public void Req_CanvasActive(bool isActive) => ParentCanvas.SetActive(isActive);

    public void OKButtonClick() => Answer(true);

    public void YesButtonClick() => Answer(true);

    public void NoButtonClick() => Answer(false);

    public void OpenWindowAnim_Complete() => (isWindowAnimWait, myCondition) = (false, WindowCondition.DISP);

    /// <summary>
    /// Lets a waiting MoveTo go on. The texts are emptied only now, so that they do not vanish from
    /// a window still in motion.
    /// </summary>
    public void CloseWindowAnim_Complete()
    {
        (isWindowAnimWait, myCondition) = (false, WindowCondition.HIDE);
        EmptyEnglish();
        HideRouteInfo();
    }

    protected override void OnCreateInstance()
    {
        // The window's animations run on real time, and the waits in MoveTo last as long as they
        // do.
        myAnimator.UsesRealTime = true;
        EmptyEnglish();
        JapanseMsgText.Text = JapanseMsg_L_Text.Text = LoadingPerText.Text = DownLoadSizeText.Text = "";
        HideJapanese();
        ShowBackground(false);
    }

    protected override void OnStart() => Init_MessageWindowController();

    private void Init_MessageWindowController()
    {
        StartTextCtl.Init_StartTextControl();
        ShowButtons(null);
        Disp_ErrorPanel(false);
        // Set last, after the start text, buttons and error panel have been put in their first
        // state.
        IsReady = true;
    }

    private IEnumerator<Wait> Display(MessageInfomation message)
    {
        isWindowAnimWait = false;
        ShowBars(BarShadowColor.HIDE);
        JapanseMsgText.Text = JapanseMsg_L_Text.Text = "";
        if (message.dispKind == InfomationMessageKind.CHANGE)
        {
            // A window that is already hidden passes this without an animation, so its first
            // CHANGE message waits only for the pause of 0.3 seconds.
            yield return MoveTo(WindowCondition.HIDE);
            yield return Wait.Seconds(ChangePauseSeconds);
        }

        // Must follow the close, whose end empties the English texts. For a CONTINUE message in an
        // open window, the words change in plain view.
        FillTexts(message);
        // Passes at once if the window is open, and opens it if it is hidden, whatever the
        // message's kind.
        yield return MoveTo(WindowCondition.DISP);
        ShowBars(message.barKind);
        // Shown only after the window has opened, so that no answer can be given while it is still
        // moving.
        ShowButtons(message.buttonKind);
    }

    private IEnumerator<Wait> Close()
    {
        yield return MoveTo(WindowCondition.HIDE);
        // Done before the callback, which may start a new series; its background would otherwise
        // be taken away again.
        ShowBackground(false);
        msgCall?.Invoke("", true);
    }

    /// <summary>Plays the open or the close animation, unless the window is there already.</summary>
    private Wait MoveTo(WindowCondition condition)
    {
        // Decided before the animator is told, so that the end of the animation cannot be missed.
        // With the window at DISP, a move to DISP waits for nothing, while a move to HIDE waits
        // for CloseWindowAnim_Complete.
        isWindowAnimWait = myCondition != condition;
        myAnimator.SetBool(OPEN_KEY, condition == WindowCondition.DISP);
        return Wait.While(() => isWindowAnimWait);
    }

    private IEnumerator<Wait> RefreshLoadingTexts()
    {
        var bundles = AssetBundleDataBase.Instance;
        while (true)
        {
            LoadingPerText.Text = bundles.DispLoadPer;
            // While the size is 0 the line stays empty. A size of 12,345,678 bytes is shown as
            // "Download Size:12.3Mbyte".
            if (bundles.DownLoadSize != 0)
            {
                var megabytes = bundles.DownLoadSize / BytesPerMegabyte;
                DownLoadSizeText.Text = string.Create(CultureInfo.InvariantCulture, $"Download Size:{megabytes:F1}Mbyte");
            }

            yield return Wait.Seconds(LoadingRefreshSeconds);
        }
    }

    private void Answer(bool isYes)
    {
        // Hidden before the callback, which may request the next message at once. In an open
        // window a CONTINUE message can show its buttons before the callback returns, and hiding
        // them afterwards would leave it without any.
        ShowButtons(null);
        msgCall?.Invoke("", isYes);
    }

    /// <summary>
    /// Null equals neither kind and so hides all three buttons.
    /// </summary>
    private void ShowButtons(WindowButtonKind? kind)
    {
        OkButtonObj.SetActive(kind == WindowButtonKind.OK);
        YesButtonObj.SetActive(kind == WindowButtonKind.YESNO);
        NoButtonObj.SetActive(kind == WindowButtonKind.YESNO);
    }

    private void ShowBars(BarShadowColor color)
    {
        // BLUE has the value 1 and lights index 0, GREEN lights index 3, and HIDE gives -1 and
        // turns every bar off. The lower list is read with the upper one's count, so it must be at
        // least as long.
        for (var i = 0; i < UpBarShadowObjList.Count; i++)
        {
            UpBarShadowObjList[i].SetActive(i == (int)color - 1);
            DownBarShadowObjList[i].SetActive(i == (int)color - 1);
        }
    }

    private void ShowBackground(bool isShown) => BGPanelListObj.SetActive(isShown);

    private void EmptyEnglish() => NormalMsgText.Text = RouteMsgText.Text = RouteNameText.Text = RouteLevelText.Text = "";

    /// <summary>
    /// Hides the elements but keeps their text; FillTexts activates the one that the next message
    /// needs.
    /// </summary>
    private void HideJapanese() => SceneObjects.SetActive([JapanseMsgText.Owner, JapanseMsg_L_Text.Owner], false);

    /// <summary>
    /// The panel and its flag change together, since FillTexts shows the panel again only while the
    /// flag is false.
    /// </summary>
    private void HideRouteInfo()
    {
        RouteInfoObj.SetActive(false);
        isRouteDisp = false;
    }
}
