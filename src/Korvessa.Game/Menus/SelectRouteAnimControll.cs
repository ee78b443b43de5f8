using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;
using Korvessa.Engine.Ui;

namespace Korvessa.Game.Menus;

/// <summary>
/// Rolls a route button's captions like a drum: to the next mode's route, or to its selected form and back. In real time.
/// </summary>
public sealed class SelectRouteAnimControll : Component
{
    /// <summary>The beam and the backing, which report the end, arrive this long after the captions.</summary>
    private const float TrailSeconds = 0.1f;

    private bool isTweenOn;
    private bool isSelect;
    private Pose nowTextRest;
    private Pose nextTextRest;
    private Pose selectBackRest;
    private ButtonCallBack? buttonCall;

    /// <summary>An animation has ended.</summary>
    public delegate void ButtonCallBack();

    public required SceneObject NowTextObj { get; init; }
    public required SceneObject NextTextObj { get; init; }
    public required SceneObject SelectTextObj { get; init; }
    public required SceneObject BeamLineObj { get; init; }
    public required SceneObject SelectBackObj { get; init; }

    /// <summary>How far the select backing rests below the button.</summary>
    public required float textHeight { get; init; }

    /// <summary>Half of it is both how far the beam slides and how far a caption rolls.</summary>
    public required float beamWidth { get; init; }
    public required float moveTime { get; init; }

    private float Half => beamWidth / 2;

    public void ButtonCaptionAnim(ButtonCallBack argCall)
    {
        (buttonCall, isTweenOn) = (argCall, true);
        Roll(NowTextObj, 1);
        Roll(NextTextObj, 0);
        Trail(BeamLineObj, Axis.X, -Half).From().InRealTime().OnComplete(TweenComplete_CallBack);
    }

    public void ButtonSelectAnim(ButtonCallBack? argCall)
    {
        (buttonCall, isTweenOn) = (argCall, true);
        SelectTextObj.Get<TextElement>().Text = NowTextObj.Get<TextElement>().Text;
        Roll(NowTextObj, isSelect ? 0 : 1);
        Roll(SelectTextObj, isSelect ? -1 : 0);
        Trail(SelectBackObj, Axis.Y, isSelect ? -textHeight : 0).InRealTime().OnComplete(TweenComplete_CallBack2);
    }

    /// <summary>Selects or deselects, unless the drum is moving, and reports to whoever asked for the last animation.</summary>
    public void Click_Button()
    {
        if (!isTweenOn)
        {
            ButtonSelectAnim(buttonCall);
        }
    }

    /// <summary>Returns to the resting, unselected layout.</summary>
    public void TextPosition_Init()
    {
        isSelect = false;
        nowTextRest.ApplyTo(NowTextObj);
        nextTextRest.ApplyTo(NextTextObj);
        nextTextRest.ApplyTo(SelectTextObj);
        selectBackRest.ApplyTo(SelectBackObj);
    }

    protected override void OnCreate() =>
        (nowTextRest, nextTextRest, selectBackRest) = (Pose.Of(NowTextObj), Pose.Of(NextTextObj), Pose.Of(SelectBackObj));

    private void TweenComplete_CallBack()
    {
        isTweenOn = false;
        TextPosition_Init();
        NowTextObj.Get<TextElement>().Text = NextTextObj.Get<TextElement>().Text;
        buttonCall?.Invoke();
    }

    private void TweenComplete_CallBack2()
    {
        (isTweenOn, isSelect) = (false, !isSelect);
        buttonCall?.Invoke();
    }

    private ValueTween Trail(SceneObject piece, Axis axis, float place) =>
        piece.Transform.TweenLocalPosition(axis, place, moveTime + TrailSeconds);

    /// <param name="side">1 for the top of the drum, 0 for its front, -1 for its underside.</param>
    private void Roll(SceneObject caption, int side)
    {
        caption.Transform.TweenLocalPosition(Axis.Y, side * Half, moveTime).WithEase(Ease.OutSine).InRealTime();
        caption.Transform.TweenLocalEuler(new Vector3(side * 90, 0, 0), moveTime).InRealTime();
    }
}
