using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;

namespace Korvessa.Game.Menus;

/// <summary>A two-state button whose captions turn like two faces of a box, while a beam slides along beneath them.</summary>
public sealed class MenuButtonController : Component
{
    private const float FlipSeconds = 0.5f;
    private const float BeamInSeconds = 0.56f;
    private const float BeamOutSeconds = 0.48f;

    private RouteWindowController? RouteWindowCtl;
    private bool isTweenOn;
    private Tween? beamTween;
    private Pose noSelectRest;
    private Pose selectRest;
    private Pose beamRest;
    private ButtonCallBack? call;

    /// <summary>The flip has ended, in the state given.</summary>
    public delegate void ButtonCallBack(bool open);

    /// <summary>At rest it stands edge-on, half of <see cref="textWidth"/> to the left.</summary>
    public required SceneObject SelectTextObj { get; init; }
    public required SceneObject NotSelectTextObj { get; init; }
    public required SceneObject BeamLineObj { get; init; }
    public required float textWidth { get; init; }
    public required float beamWidth { get; init; }

    public bool IsOpen { get; private set; }

    public bool IsNoClick { get; set; }

    public void Add_ButtonCallBack(ButtonCallBack argCall) => call = argCall;

    /// <summary>Makes this a mode button, which respects and sets the gates of the route window on that object.</summary>
    public void Add_RouteWindowControl(SceneObject argObj) => RouteWindowCtl = argObj.Get<RouteWindowController>();

    public void Click_Button()
    {
        if (isTweenOn || IsNoClick || RouteWindowCtl is { IsBusy: true })
        {
            return;
        }

        RouteWindowCtl?.IsButtonWait = true;
        isTweenOn = true;
        var half = textWidth / 2;
        Turn(NotSelectTextObj, IsOpen ? 0 : half, IsOpen ? 0 : -90);
        Turn(SelectTextObj, IsOpen ? -half : 0, IsOpen ? 90 : 0).OnComplete(TweenComplete_CallBack);
        beamTween?.Kill();
        var (beamX, beamSeconds) = IsOpen ? (-beamWidth / 2, BeamOutSeconds) : (beamWidth / 2, BeamInSeconds);
        beamTween = BeamLineObj.Transform.TweenLocalPosition(Axis.X, beamX, beamSeconds);
    }

    /// <summary>Snaps an open button shut, with no callback, also in the middle of a flip, which then ends unreported.</summary>
    public void NoSelectChange()
    {
        if (!IsOpen)
        {
            return;
        }

        if (isTweenOn)
        {
            isTweenOn = false;
            RouteWindowCtl?.IsButtonWait = false;
        }

        IsOpen = false;
        foreach (var piece in (SceneObject[])[NotSelectTextObj, SelectTextObj, BeamLineObj])
        {
            piece.KillTweens();
        }

        noSelectRest.ApplyTo(NotSelectTextObj);
        selectRest.ApplyTo(SelectTextObj);
        beamRest.ApplyTo(BeamLineObj);
    }

    protected override void OnCreate() =>
        (noSelectRest, selectRest, beamRest) = (Pose.Of(NotSelectTextObj), Pose.Of(SelectTextObj), Pose.Of(BeamLineObj));

    private static Tween Turn(SceneObject caption, float x, float angle)
    {
        caption.Transform.TweenLocalEuler(new Vector3(0, angle, 0), FlipSeconds);
        return caption.Transform.TweenLocalPosition(Axis.X, x, FlipSeconds);
    }

    private void TweenComplete_CallBack()
    {
        (isTweenOn, IsOpen) = (false, !IsOpen);
        RouteWindowCtl?.IsButtonWait = false;
        call?.Invoke(IsOpen);
    }
}
