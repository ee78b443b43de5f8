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

    private bool isSelect;
    private Pose nowTextRest;
    private Pose nextTextRest;
    private Pose selectBackRest;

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

    public void ButtonCaptionAnim(Action argCall)
    {
        Roll(NowTextObj, 1);
        Roll(NextTextObj, 0);
        BeamLineObj.Transform.TweenLocalPosition(Axis.X, -Half, moveTime + TrailSeconds).From().InRealTime().OnComplete(() =>
        {
            TextPosition_Init();
            NowTextObj.Get<TextElement>().Text = NextTextObj.Get<TextElement>().Text;
            argCall();
        });
    }

    public void ButtonSelectAnim(Action argCall)
    {
        SelectTextObj.Get<TextElement>().Text = NowTextObj.Get<TextElement>().Text;
        Roll(NowTextObj, isSelect ? 0 : 1);
        Roll(SelectTextObj, isSelect ? -1 : 0);
        var backingY = isSelect ? -textHeight : 0;
        SelectBackObj.Transform.TweenLocalPosition(Axis.Y, backingY, moveTime + TrailSeconds).InRealTime().OnComplete(() =>
        {
            isSelect = !isSelect;
            argCall();
        });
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

    /// <param name="side">1 for the top of the drum, 0 for its front, -1 for its underside.</param>
    private void Roll(SceneObject caption, int side)
    {
        caption.Transform.TweenLocalPosition(Axis.Y, side * Half, moveTime).WithEase(Ease.OutSine).InRealTime();
        caption.Transform.TweenLocalEuler(new Vector3(side * 90, 0, 0), moveTime).InRealTime();
    }
}
