/*
 * Plays the title's opening as a chain of steps, each started by the completion of the one before.
 * Init_TitleLogController lays out the first frame and records the full scales, so it must come
 * before Play_MaskMotionAnim. LogoSeq holds the current step of the chain, while TitleSeq moves
 * the logo itself alongside. Interrupt_LogAnim stops both and sets the final layout directly.
 * ShowLogoOnWall and ShowButtons serve both ways to the end, which keeps the two layouts alike.
 */
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;

namespace Korvessa.Game.Menus.Title;

// The opening animation: two masks wipe the logo in layer by layer, it goes to the wall, and the stage and the menu follow.
public sealed partial class TitleLogController
{
    /// <summary>The plane and the board take this much less time to come in than the logo took to reach the wall.</summary>
    private const float PlaneTimeSaving = 2;
    private const float WindowOpenSeconds = 0.6f;

    /// <summary>
    /// Each step replaces this with its own sequence, so killing it stops the step under way and,
    /// with its completion, the rest of the chain.
    /// </summary>
    private TweenSequence? LogoSeq;
    private TweenSequence? TitleSeq;
    /// <summary>
    /// The scales the scene gives the masks and windows. They are flattened to zero along one axis
    /// and later grown back to these values.
    /// </summary>
    private Vector3 Up_Mask_OriScale;
    private Vector3 Down_Mask_OriScale;
    private Vector3 Window_Mask_OriScale;
    private Vector3 Window_Mask2_OriScale;
    private CallBack? call;

    /// <summary>The animation has played to its end.</summary>
    public delegate void CallBack();

    public required SceneObject Up_MaskObj { get; init; }
    public required SceneObject Down_MaskObj { get; init; }

    // The logo, and its layers in the order in which they appear. The last is the one that stays.
    public required SceneObject TitleParentObj { get; init; }
    public required SceneObject TitleLineObj { get; init; }
    public required SceneObject TitleFrameObj { get; init; }
    public required SceneObject TitleReadyObj { get; init; }
    public required SceneObject TitleCompleteObj { get; init; }
    public required SceneObject TitlePlaneObj { get; init; }

    public required SceneObject MessageBoardObj { get; init; }
    public required SceneObject BikeObj { get; init; }
    public required SceneObject PlaneObj { get; init; }

    // The window that opens on the bike, and the one that opens on the buttons.
    public required SceneObject WindowMaskObj { get; init; }
    public required SceneObject WindowFrame1Obj { get; init; }
    public required SceneObject WindowFrame2Obj { get; init; }
    public required SceneObject Window2MaskObj { get; init; }
    public required SceneObject Window2Frame1Obj { get; init; }
    public required SceneObject Window2Frame2Obj { get; init; }

    // What stands in for the two buttons while their window opens.
    public required SceneObject RunButtonMaskObj { get; init; }
    public required SceneObject CreditButtonMaskObj { get; init; }

    public required Vector3 Up_Mask_StartPos { get; init; }
    public required Vector3 Up_Mask_UpEndPos { get; init; }
    public required Vector3 Up_Mask_ReadyPos { get; init; }
    public required Vector3 Up_Mask_CompPos { get; init; }
    public required Vector3 Up_Mask_EndPos { get; init; }
    public required Vector3 Down_Mask_StartPos { get; init; }
    public required Vector3 Down_Mask_DownEndPos { get; init; }
    public required Vector3 Down_Mask_ReadyPos { get; init; }
    public required Vector3 Down_Mask_CompPos { get; init; }
    public required Vector3 Down_Mask_EndPos { get; init; }
    public required Vector3 Logo_StartPos { get; init; }
    public required Vector3 Logo_StartEular { get; init; }
    public required Vector3 Logo_EndPos { get; init; }
    public required Vector3 Logo_EndEular { get; init; }
    public required Vector3 Logo_WallPos { get; init; }
    public required Vector3 Plane_StartPos { get; init; }
    public required Vector3 Plane_EndPos { get; init; }
    public required Vector3 Board_StartEular { get; init; }
    public required Vector3 Board_EndEular { get; init; }

    public required float StartMoveTime { get; init; }
    public required float ReadyScaleTime { get; init; }
    public required float ReadyMoveTime { get; init; }
    public required float CompMoveTime { get; init; }

    /// <summary>More than two seconds.</summary>
    public required float WallMoveTime { get; init; }

    /// <summary>The first wipe is over, and the player may be offered to skip the rest.</summary>
    public bool isStartTextOn { get; private set; }

    public void Play_MaskMotionAnim(CallBack argCall)
    {
        // Kept through every step until BikeWindow_Complete calls it.
        call = argCall;
        LogoSeq = MoveMasks(Up_Mask_UpEndPos, Down_Mask_DownEndPos, StartMoveTime, StartMove_OnComplete);
    }

    /// <summary>Jumps to the end of the animation. Its callback then never comes.</summary>
    public void Interrupt_LogAnim()
    {
        // Both are stopped before anything is placed, or a running tween would move the pieces
        // again and a completion would start the next step.
        LogoSeq?.Kill();
        TitleSeq?.Kill();
        ShowLogoOnWall();
        TitleParentObj.Transform.LocalEuler = Logo_EndEular;
        PlaneObj.Transform.LocalPosition = Plane_EndPos;
        MessageBoardObj.Transform.LocalEuler = Board_EndEular;
        // Only the bike's window needs its scale back. The buttons' window may still be flat, but
        // ShowButtons hides it.
        WindowMaskObj.Transform.LocalScale = Window_Mask_OriScale;
        SceneObjects.SetActive([Up_MaskObj, Down_MaskObj, TitleLineObj], false);
        SceneObjects.SetActive([BikeObj, WindowMaskObj], true);
        ShowButtons();
    }

    private void Init_TitleLogController()
    {
        new Pose(Logo_StartPos, Logo_StartEular).ApplyTo(TitleParentObj);
        (Up_MaskObj.Transform.LocalPosition, Down_MaskObj.Transform.LocalPosition) = (Up_Mask_StartPos, Down_Mask_StartPos);
        (Up_Mask_OriScale, Down_Mask_OriScale) = (Up_MaskObj.Transform.LocalScale, Down_MaskObj.Transform.LocalScale);
        (Window_Mask_OriScale, Window_Mask2_OriScale) = (WindowMaskObj.Transform.LocalScale, Window2MaskObj.Transform.LocalScale);
        // Both windows start with no height, so they can open vertically later. The full scales
        // must have been read by now, or the windows would be opened to a height of 0.
        WindowMaskObj.Transform.LocalScale = Window_Mask_OriScale with { Y = 0 };
        Window2MaskObj.Transform.LocalScale = Window_Mask2_OriScale with { Y = 0 };
        PlaneObj.Transform.LocalPosition = Plane_StartPos;
        MessageBoardObj.Transform.LocalEuler = Board_StartEular;

        // The line layer is the only part of the logo showing at first, and the first wipe works
        // on it.
        TitleLineObj.SetActive(true);
        SceneObjects.SetActive([TitleFrameObj, TitleReadyObj, TitleCompleteObj, TitlePlaneObj, MessageBoardObj, PlaneObj], false);
        SceneObjects.SetActive([BikeObj, WindowMaskObj, Window2MaskObj, RunButtonMaskObj, CreditButtonMaskObj], false);
        SceneObjects.SetActive([.. RunButtonObj, .. CreditButtonObj, .. AdsButtonObj], false);
    }

    private void StartMove_OnComplete()
    {
        isStartTextOn = true;
        // The masks are moved to their next places with no width, then grow sideways over the
        // frame layer that is switched on here.
        var (upper, lower) = (Up_MaskObj.Transform, Down_MaskObj.Transform);
        (upper.LocalScale, upper.LocalPosition) = (Up_Mask_OriScale with { X = 0 }, Up_Mask_ReadyPos);
        (lower.LocalScale, lower.LocalPosition) = (Down_Mask_OriScale with { X = 0 }, Down_Mask_ReadyPos);
        TitleFrameObj.SetActive(true);

        // The logo's move spans this step and the next. With a ReadyScaleTime of 0.5 and a
        // ReadyMoveTime of 1 it takes 1.5 seconds, and so is due to end together with the ready
        // wipe. Changing how long either step takes means changing this sum.
        var (logo, seconds) = (TitleParentObj.Transform, ReadyScaleTime + ReadyMoveTime);
        TitleSeq = Together(logo.TweenLocalPosition(Logo_EndPos, seconds), logo.TweenLocalEuler(Logo_EndEular, seconds));
        LogoSeq = Together(upper.TweenScale(Up_Mask_OriScale, ReadyScaleTime), lower.TweenScale(Down_Mask_OriScale, ReadyScaleTime));
        LogoSeq.OnComplete(ScaleMove_Complete);
    }

    private void ScaleMove_Complete()
    {
        // The ready layer comes on as the masks begin to move off, so their motion is what
        // uncovers it.
        TitleReadyObj.SetActive(true);
        LogoSeq = MoveMasks(Up_Mask_CompPos, Down_Mask_CompPos, ReadyMoveTime, ReadyMove_Complete);
    }

    private void ReadyMove_Complete()
    {
        TitleLineObj.SetActive(false);
        TitleCompleteObj.SetActive(true);
        // The way to the wall starts with the last wipe, but the wipe's end decides when it stops:
        // CompeMove_Complete cuts it off there.
        TitleSeq = new TweenSequence(Owner).Append(TitleParentObj.Transform.TweenLocalPosition(Logo_WallPos, WallMoveTime));
        LogoSeq = MoveMasks(Up_Mask_EndPos, Down_Mask_EndPos, CompMoveTime, CompeMove_Complete);
    }

    private void CompeMove_Complete()
    {
        // If WallMoveTime is longer than CompMoveTime, the logo is still on its way here. The
        // tween is killed first, so it cannot pull the logo back from the place that
        // ShowLogoOnWall gives it.
        TitleSeq?.Kill();
        ShowLogoOnWall();
        // With a WallMoveTime of 3 the plane and the board take 1 second. At 2 or less there would
        // be no time left for them, hence the limit on that property.
        var seconds = WallMoveTime - PlaneTimeSaving;
        LogoSeq = Together(
            PlaneObj.Transform.TweenLocalPosition(Plane_EndPos, seconds),
            MessageBoardObj.Transform.TweenLocalEuler(Board_EndEular, seconds));
        LogoSeq.OnComplete(TitlePlane_Complete);
    }

    private void TitlePlane_Complete()
    {
        SceneObjects.SetActive([Up_MaskObj, Down_MaskObj], false);
        SceneObjects.SetActive([BikeObj, WindowMaskObj, RunButtonMaskObj, CreditButtonMaskObj, Window2MaskObj], true);
        LogoSeq = Together(
            WindowMaskObj.Transform.TweenScale(Window_Mask_OriScale, WindowOpenSeconds),
            Window2MaskObj.Transform.TweenScale(Window_Mask2_OriScale, WindowOpenSeconds));
        LogoSeq.OnComplete(BikeWindow_Complete);
    }

    private void BikeWindow_Complete()
    {
        // The buttons are in place before the callback, so its receiver can use them at once.
        ShowButtons();
        call?.Invoke();
    }

    private void ShowLogoOnWall()
    {
        TitleParentObj.Transform.LocalPosition = Logo_WallPos;
        // The line layer is not in this list: ReadyMove_Complete hides it in the full run, and
        // Interrupt_LogAnim does so itself.
        SceneObjects.SetActive([TitleCompleteObj, TitleFrameObj, TitleReadyObj], false);
        // The plane and the board appear wherever they stand. In the full run that is their start,
        // from which they are then moved; after an interruption the caller sets their end.
        SceneObjects.SetActive([TitlePlaneObj, PlaneObj, MessageBoardObj], true);
    }

    private void ShowButtons()
    {
        SceneObjects.SetActive([WindowFrame1Obj, WindowFrame2Obj, Window2Frame1Obj, Window2Frame2Obj], false);
        SceneObjects.SetActive([RunButtonMaskObj, CreditButtonMaskObj, Window2MaskObj], false);
        // Only the first object of each array is shown, so both need at least one. The others, and
        // the advertisement button's, stay as Init_TitleLogController left them.
        SceneObjects.SetActive([RunButtonObj[0], CreditButtonObj[0]], true);
    }

    private TweenSequence MoveMasks(Vector3 upper, Vector3 lower, float seconds, Action next)
    {
        var move = Together(
            Up_MaskObj.Transform.TweenLocalPosition(upper, seconds),
            Down_MaskObj.Transform.TweenLocalPosition(lower, seconds));
        // Both masks take the same time, so a single completion on the pair is enough to start the
        // next step. The sequence is returned so that the caller can keep it in LogoSeq, where an
        // interruption finds it.
        move.OnComplete(next);
        return move;
    }

    /// <summary>
    /// Join starts the second tween along with the first, so the sequence completes when the longer
    /// of the two is done.
    /// </summary>
    private TweenSequence Together(Tween first, Tween second) => new TweenSequence(Owner).Append(first).Join(second);
}
