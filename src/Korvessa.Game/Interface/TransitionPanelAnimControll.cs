/*
 * Plays the covering and uncovering of the screen as a chain of tweens in which the end of one
 * stage starts the next. Opening brings the panels in, swaps them for the back panel, slides the
 * bars in and then reports; closing runs the bars out first and the panels after them. Both chains
 * meet in PanelComplete_CallBack, which flips isOpened and decides by it what follows.
 * Init_TransitionPanelAnimControll must run first, because the slides are measured from the
 * resting places it stores.
 */
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;

namespace Korvessa.Game.Interface;

/// <summary>Moves the curtain's pieces: panels that close over the picture, then a back panel across which two text bars slide.</summary>
public sealed class TransitionPanelAnimControll : Component
{
    private const float PanelTravel = 600;
    private const float BarTravel = 950;
    private const float PanelSeconds = 0.5f;
    private const float TurnInSeconds = 0.35f;
    private const float Stagger = 0.1f;
    private const float LeftOutDelay = 0.3f;
    private const float UpperBarSeconds = 0.75f;
    /// <summary>
    /// Longer than UpperBarSeconds, so the lower bar finishes last and its completion can stand for
    /// both bars.
    /// </summary>
    private const float LowerBarSeconds = 0.8f;

    private static readonly Vector3 EdgeOn = new(0, 90, 0);

    /// <summary>
    /// Holds the tweens of the panels but not those of the bars, so PutPanelsAway leaves moving
    /// bars alone.
    /// </summary>
    private readonly List<Tween> panelTweens = [];
    /// <summary>
    /// Flips when the panels have finished, which is before the bars slide in on opening and after
    /// they have left on closing.
    /// </summary>
    private bool isOpened;
    private Vector3 LeftSlidePanel_OriPos;
    private Vector3[] RightSlidePanel_OriPosList = [];
    private Vector3 UpTextBack_OriPos;
    private Vector3 DownTextBack_OriPos;
    private CallBack? call;

    /// <summary>The last piece has arrived.</summary>
    public delegate void CallBack();

    /// <summary>The opaque back panel. The text bars are its children.</summary>
    public required SceneObject PanelBackObj { get; init; }
    public required SceneObject LeftSlidePanelObj { get; init; }
    public required IReadOnlyList<SceneObject> RightSlidePanelObjList { get; init; }
    public required IReadOnlyList<SceneObject> RotationPanelObjList { get; init; }
    public required SceneObject TitlleTextObj { get; init; }
    public required SceneObject UpTextBackObj { get; init; }
    public required SceneObject DownTextBackObj { get; init; }
    public required IReadOnlyList<SceneObject> LoadinIconList { get; init; }

    /// <summary>The white flash, which is independent of the rest.</summary>
    public required SceneObject LightPanelObj { get; init; }

    public void Init_TransitionPanelAnimControll()
    {
        // Taken while the pieces still stand where the scene put them; a later reading could catch
        // one in the middle of a slide.
        LeftSlidePanel_OriPos = LeftSlidePanelObj.Transform.LocalPosition;
        RightSlidePanel_OriPosList = [.. RightSlidePanelObjList.Select(panel => panel.Transform.LocalPosition)];
        UpTextBack_OriPos = UpTextBackObj.Transform.LocalPosition;
        DownTextBack_OriPos = DownTextBackObj.Transform.LocalPosition;
        isOpened = false;
        SceneObjects.SetActive([LightPanelObj, PanelBackObj, TitlleTextObj, .. LoadinIconList], false);
        ShowPanels(false);
    }

    /// <summary>
    /// Expects the uncovered state, since the end of the panels' movement toggles isOpened. The
    /// callback waits until the bars have arrived too.
    /// </summary>
    public void Open_TransitionPanel(CallBack argCall)
    {
        call = argCall;
        ShowPanels(true);
        // From makes the given value the start and the resting place the end, so the panel comes
        // in from 600 to the right.
        panelTweens.Add(Slide(LeftSlidePanelObj, LeftSlidePanel_OriPos.X + PanelTravel, PanelSeconds).From());
        panelTweens.AddRange(RotationPanelObjList.Select((panel, i) =>
            panel.Transform.TweenLocalEuler(EdgeOn, TurnInSeconds).From().WithDelay(PanelSeconds + Stagger * i)));
        panelTweens.AddRange(RightSlidePanelObjList.Select((_, i) => SlideRightPanel(i).From().WithDelay(PanelSeconds + Stagger * i)));
        // The last tween added belongs to the last right panel, the one with the longest delay of
        // its group. With three right panels it ends after 0.5 + 0.2 + 0.5 = 1.2 seconds.
        panelTweens[^1].OnComplete(PanelComplete_CallBack);
    }

    /// <summary>
    /// Only starts the bars; the panels follow in CloseTextComplete_CallBack, and the callback is
    /// answered after them.
    /// </summary>
    public void Close_TransitionPanel(CallBack argCall)
    {
        call = argCall;
        LoadinIconList.SetActive(false);
        Slide(UpTextBackObj, UpTextBack_OriPos.X - BarTravel, UpperBarSeconds);
        Slide(DownTextBackObj, DownTextBack_OriPos.X + BarTravel, LowerBarSeconds).OnComplete(CloseTextComplete_CallBack);
    }

    /// <summary>
    /// Marks the curtain as covering without moving anything, which is the state that
    /// TitleScene_InitClose needs.
    /// </summary>
    public void TitleScene_Init()
    {
        SceneObjects.SetActive([TitlleTextObj, .. LoadinIconList], false);
        isOpened = true;
    }

    /// <summary>
    /// Borrows the end of a closing: with isOpened true, the toggle makes it false, the panels are
    /// put away and the callback runs before this returns. With isOpened false, the same call would
    /// start the bars of an opening.
    /// </summary>
    public void TitleScene_InitClose(CallBack argCall)
    {
        call = argCall;
        PanelBackObj.SetActive(false);
        PanelComplete_CallBack();
    }

    /// <summary>
    /// Reaches the covered state without tweens or a callback. The panels stay visible at their
    /// resting places until PutPanelsAway hides them.
    /// </summary>
    public void DummyOpenScene()
    {
        SceneObjects.SetActive([PanelBackObj, TitlleTextObj], true);
        ShowPanels(true);
        isOpened = true;
    }

    public void LightPanelDisp(bool isDisp) => LightPanelObj.SetActive(isDisp);

    private static ValueTween Slide(SceneObject target, float x, float seconds) => target.Transform.TweenLocalPosition(Axis.X, x, seconds);

    private ValueTween SlideRightPanel(int index) =>
        Slide(RightSlidePanelObjList[index], RightSlidePanel_OriPosList[index].X - PanelTravel, PanelSeconds);

    private void ShowPanels(bool isShown) =>
        SceneObjects.SetActive([LeftSlidePanelObj, .. RightSlidePanelObjList, .. RotationPanelObjList], isShown);

    private void PanelComplete_CallBack()
    {
        isOpened = !isOpened;
        if (isOpened)
        {
            SceneObjects.SetActive([PanelBackObj, TitlleTextObj], true);
            // Starts 950 to the right and the lower bar 950 to the left, so the two cross the
            // screen in opposite directions.
            Slide(UpTextBackObj, UpTextBack_OriPos.X + BarTravel, UpperBarSeconds).From();
            Slide(DownTextBackObj, DownTextBack_OriPos.X - BarTravel, LowerBarSeconds).From().OnComplete(OpenTextComplete_CallBack);
        }

        PutPanelsAway();
        // On opening, the answer is left to OpenTextComplete_CallBack, because the bars are still
        // moving.
        if (!isOpened)
        {
            call?.Invoke();
        }
    }

    private void OpenTextComplete_CallBack()
    {
        LoadinIconList.SetActive(true);
        call?.Invoke();
    }

    private void CloseTextComplete_CallBack()
    {
        SceneObjects.SetActive([TitlleTextObj, PanelBackObj], false);
        // Put back while their parent is hidden, so the jump is not seen and the next opening ends
        // in the right place.
        UpTextBackObj.Transform.LocalPosition = UpTextBack_OriPos;
        DownTextBackObj.Transform.LocalPosition = DownTextBack_OriPos;
        ShowPanels(true);
        panelTweens.AddRange(RightSlidePanelObjList.Select((_, i) => SlideRightPanel(i).WithDelay(Stagger * i)));
        panelTweens.AddRange(RotationPanelObjList.Select((panel, i) =>
            panel.Transform.TweenLocalEuler(EdgeOn, PanelSeconds).WithDelay(Stagger * i)));
        // Ends after 0.3 + 0.5 = 0.8 seconds and closes the whole stage. A staggered panel with an
        // index above 3 would still be moving then, and is cut short by PutPanelsAway.
        panelTweens.Add(Slide(LeftSlidePanelObj, LeftSlidePanel_OriPos.X + PanelTravel, PanelSeconds)
            .WithDelay(LeftOutDelay)
            .OnComplete(PanelComplete_CallBack));
    }

    private void PutPanelsAway()
    {
        // A panel that is still on its way would carry on from its resting place, and start the next cover from the wrong one.
        panelTweens.ForEach(tween => tween.Kill());
        panelTweens.Clear();
        ShowPanels(false);
        LeftSlidePanelObj.Transform.LocalPosition = LeftSlidePanel_OriPos;
        foreach (var (panel, origin) in RightSlidePanelObjList.Zip(RightSlidePanel_OriPosList))
        {
            panel.Transform.LocalPosition = origin;
        }

        // These turn instead of sliding, so they need no stored place: zero angles are their rest.
        foreach (var panel in RotationPanelObjList)
        {
            panel.Transform.LocalEuler = Vector3.Zero;
        }
    }
}
