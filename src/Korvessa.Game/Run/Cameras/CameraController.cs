/*
 * Eases the rig after the bike once per frame while isPlay is on, unless a slide, jump or drift
 * sequence is moving it. A start or a continue turns isPlay on; a failed run turns it off and
 * cancels the running action and zoom. Outside the run the rig is placed by markers, at once
 * through JumpTo or over time through TravelTo, which calls back on arrival. The offset and angles
 * to follow come from the current road, so after a change of floor the rig glides to the new
 * framing.
 */
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;
using static Korvessa.Game.Foundation.zr_Util.EaseUtils;

namespace Korvessa.Game.Run.Cameras;

/// <summary>The rig that carries the run's camera: it frames the bike at the start and the goal, and follows it in between.</summary>
public sealed partial class CameraController : SceneSingleton<CameraController>
{
    private const float ToPlaySeconds = 0.8f;
    private const float ToStartSeconds = 1.2f;

    /// <summary>How far the rig steps aside for the clear menu.</summary>
    private const float MenuShift = 0.5f;

    private const float MenuShiftSeconds = 0.6f;
    /// <summary>
    /// An index into CameraShaker.ShakesPresents, which must therefore hold at least two presets.
    /// </summary>
    private const int HitShake = 1;

    private BikeMotionControl? BikeAnim;
    private bool isPlay;

    public delegate void CallCBack();

    /// <summary>What is followed: the bike.</summary>
    public required Transform Target { get; init; }

    /// <summary>Where the rig stands before the run, and after a clear.</summary>
    public required SceneObject startPosObj { get; init; }

    /// <summary>Where the rig stands when the run starts, and at a continue.</summary>
    public required SceneObject playPosObj { get; init; }

    public required Camera m_Camera { get; init; }

    /// <summary>The share of the way to its place that the rig makes up each second.</summary>
    public float LerpFollow { get; init; } = 7;

    /// <summary>The same for its rotation.</summary>
    public float LerpRot { get; init; } = 10;

    /// <summary>The rig is at its start framing.</summary>
    public bool isReady { get; private set; }

    private static RoadFloor Floor => RoadChangerManager.Instance.roadFloor;

    public void Init_CameraController()
    {
        JumpTo(startPosObj);
        isReady = true;
    }

    /// <summary>
    /// Until this is called BikeAnim is null, and SetSlowMotion leaves the bike's animator alone.
    /// </summary>
    public void SetPlayerObject(SceneObject Player_Bike) => BikeAnim = Player_Bike.Get<BikeMotionControl>();

    public void Play_CameraToPlayPos(CallCBack argCall) => TravelTo(playPosObj, ToPlaySeconds, argCall);

    public void Play_CameraToStartPos(CallCBack argCall) => TravelTo(startPosObj, ToStartSeconds, argCall);

    public void Camera_Setting_Continue()
    {
        JumpTo(playPosObj);
        // The bike may continue on another floor than the one it crashed on. Without this,
        // SecondCamera_ChangeSide would work out its next edge from the old floor. The road must
        // be set back before this call.
        prevFloor = Floor;
    }

    public void DummageEffectCamera() => CameraShaker.Instance.Do(HitShake);

    /// <summary>
    /// The parameter hides the field of the same name: only the vignette changes, not the
    /// following.
    /// </summary>
    public void Beauty_VignettingEffect(bool isPlay) => m_Camera.HasVignette = isPlay;

    /// <summary>Moves the rig to its left, and so the picture to the right.</summary>
    public void RightSlideCamera() => StepAside(-MenuShift);

    public void LeftSlideCamera() => StepAside(MenuShift);

    protected override void OnCreateInstance()
    {
        DefaultFoV = m_Camera.FieldOfView;
        // Measured from where the rig was built, so it has to be read before OnStart moves the rig
        // to its start marker.
        verticalDif = Transform.Position.Y - Target.Position.Y;
    }

    protected override void OnActivate()
    {
        zr_Event.Global.AddListener<zr_GlobalEvent.OnStartPlay>(OnStartPlay);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnContinue>(OnContinuePlay);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnSpeedChange>(OnSpeedChange);
        zr_Event.Player.AddListener<zr_PlayerEvent.OnSlideMotion>(OnSlideMotion);
        zr_Event.Player.AddListener<zr_PlayerEvent.OnJumpMotion>(OnJumpMotion);
        zr_Event.Player.AddListener<zr_PlayerEvent.OnDriftMotion>(OnDriftMotion);
    }

    protected override void OnStart()
    {
        secondOriPos = SecondCamera?.Transform.LocalPosition ?? default;
        prevPosition = Transform.Position;
        Init_CameraController();
    }

    protected override void OnAfterFrame()
    {
        // A running sequence owns the transform, and following would pull against it. The field of
        // view holds still meanwhile too, because FollowZoom is skipped as well.
        if (!isPlay || IsInAction)
        {
            return;
        }

        var (place, facing) = (Target.Position + GetBikeDistPos(), Angles.ToRotation(GetBikeRotAngle()));
        Transform.Position = Vector3.Lerp(Transform.Position, place, Time.Delta * EaseLerpExtreme(LerpFollow));
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, Time.Delta * EaseLerpExtreme(LerpRot));
        FollowZoom();
    }

    protected override void OnDeactivate()
    {
        // Mirrors OnActivate: a listener added there needs its removal here, or the event would
        // still reach a rig that is switched off.
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnStartPlay>(OnStartPlay);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnContinue>(OnContinuePlay);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnSpeedChange>(OnSpeedChange);
        zr_Event.Player.RemoveListener<zr_PlayerEvent.OnSlideMotion>(OnSlideMotion);
        zr_Event.Player.RemoveListener<zr_PlayerEvent.OnJumpMotion>(OnJumpMotion);
        zr_Event.Player.RemoveListener<zr_PlayerEvent.OnDriftMotion>(OnDriftMotion);
    }

    private static Vector3 GetBikeDistPos() => RoadChangerManager.Instance.NowRoadInf.LevelPosition;

    /// <summary>
    /// Also the base to which GetRelativeRot and OnDriftMotion add their pitch and roll.
    /// </summary>
    private static Vector3 GetBikeRotAngle() => RoadChangerManager.Instance.NowRoadInf.LevelRotation;

    private void OnStartPlay(zr_GlobalEvent.OnStartPlay e) => isPlay = true;

    private void OnContinuePlay(zr_GlobalEvent.OnContinue e) => isPlay = true;

    private void OnFailGame(zr_GlobalEvent.OnFailGame e)
    {
        isPlay = false;
        // A sequence left running would go on moving the rig, even after a continue has put it at
        // its marker. With isPlay off FollowZoom no longer runs, so AbortZoom sets the field of
        // view back itself.
        ActionSequence?.Kill();
        AbortZoom();
    }

    private void JumpTo(SceneObject marker) => (Transform.Position, Transform.Euler) = (marker.Transform.Position, marker.Transform.Euler);

    /// <summary>
    /// This sequence is not kept in ActionSequence, so IsInAction does not see it and a failed run
    /// does not kill it. It is meant for times when isPlay is off.
    /// </summary>
    private void TravelTo(SceneObject marker, float seconds, CallCBack arrived) =>
        new TweenSequence(Owner)
            .Append(Transform.TweenPosition(marker.Transform.Position, seconds))
            .Join(Transform.TweenEuler(marker.Transform.Euler, seconds))
            .OnComplete(arrived.Invoke);

    private void StepAside(float distance) => Transform.TweenPosition(Transform.Right * distance, MenuShiftSeconds).Relative();
}
