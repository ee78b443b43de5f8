using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Interface;

/// <summary>The curtain that hides a change of scene or a continue. <em>Opening</em> its panel covers the screen.</summary>
/// <remarks>There is one callback slot: a request made during an animation takes the place of the one before it.</remarks>
public sealed class TransitionWindowController : PersistentSingleton<TransitionWindowController>
{
    private bool isTweenOn;
    private bool isCoverWanted;
    private Trans_CallBack? call;

    /// <summary>The curtain has done what was asked of it.</summary>
    public delegate void Trans_CallBack();

    public bool isReady { get; private set; }

    /// <summary>The curtain covers the screen. An animation changes this only at its end.</summary>
    public bool IsOpened { get; private set; }

    private TransitionPanelAnimControll myPanelAnim => Owner.Get<TransitionPanelAnimControll>();

    /// <summary>Covers the screen.</summary>
    public void Open_Panel(Trans_CallBack argCall) => Request(true, argCall);

    /// <summary>Uncovers the screen.</summary>
    public void Close_Panel(Trans_CallBack argCall) => Request(false, argCall);

    /// <summary>Covers the screen at once.</summary>
    public void DummyOpenScene()
    {
        myPanelAnim.DummyOpenScene();
        IsOpened = true;
    }

    /// <summary>Takes the lettering and the loading icons off whatever the curtain shows, and counts it as covering.</summary>
    public void TitleScene_Init()
    {
        myPanelAnim.TitleScene_Init();
        IsOpened = true;
    }

    /// <summary>Removes the curtain at once and answers before it returns. Must follow <see cref="TitleScene_Init"/>.</summary>
    public void TitleScene_InitClose(Trans_CallBack argCall)
    {
        call = argCall;
        myPanelAnim.TitleScene_InitClose(() =>
        {
            IsOpened = false;
            call();
        });
    }

    public void LightPanelOn() => myPanelAnim.LightPanelDisp(true);

    public void LightPanelOff() => myPanelAnim.LightPanelDisp(false);

    /// <summary>An inactive curtain cannot animate.</summary>
    public void Req_CanvasActive(bool isActive) => Owner.SetActive(isActive);

    protected override void OnStart()
    {
        myPanelAnim.Init_TransitionPanelAnimControll();
        isReady = true;
    }

    /// <summary>Ends a routine that deactivation cut short, so that the next request animates afresh.</summary>
    protected override void OnDeactivate() => isTweenOn = false;

    /// <summary>
    /// A request that comes while an animation runs replaces the waiting callback, and the curtain ends in the state last asked for:
    /// the animation under way finishes, and the opposite one follows if it is now wanted.
    /// </summary>
    private void Request(bool isCover, Trans_CallBack argCall)
    {
        if (!isTweenOn && IsOpened == isCover)
        {
            if (isCover)
            {
                Log.Info("Open_Panel is Opend");
            }

            argCall();
            return;
        }

        (call, isCoverWanted) = (argCall, isCover);
        if (!isTweenOn)
        {
            StartRoutine(Animate());
        }
    }

    private IEnumerator<Wait> Animate()
    {
        isTweenOn = true;
        while (IsOpened != isCoverWanted)
        {
            var isMoving = true;
            Action<TransitionPanelAnimControll.CallBack> play =
                isCoverWanted ? myPanelAnim.Open_TransitionPanel : myPanelAnim.Close_TransitionPanel;
            play(() => (isMoving, IsOpened) = (false, !IsOpened));
            yield return Wait.While(() => isMoving);
        }

        isTweenOn = false;
        var answer = call;
        call = null;
        answer?.Invoke();
    }
}
