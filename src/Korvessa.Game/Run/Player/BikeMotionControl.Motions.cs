using Korvessa.Engine.Maths;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run.Player;

// The jump, the slide and the drift. Each waits for an event of its clip, and without that event would never end.
public sealed partial class BikeMotionControl
{
    private const float DriftBackSeconds = 0.2f;

    private AnimCallBack? animCall;
    private Tween? movement;
    private Routine? motionCol;
    private bool isDriftStartWait;
    private float driftDistance;

    /// <summary>The end signal of a motion.</summary>
    public delegate void AnimCallBack();

    /// <summary>The height of a jump.</summary>
    public required float JumpPower { get; init; }

    /// <summary>Seconds from take-off to landing.</summary>
    public required float JumpTime { get; init; }

    /// <summary>Real seconds between the clip's event and the drift's move.</summary>
    public float DriftWaitime { get; init; }

    /// <summary>Seconds that a drift takes to move out.</summary>
    public required float DriftMoveTime { get; init; }

    private Vector3 RestPosition => RoadChangerManager.Instance.GetSide(nowFloor).BikePosition;

    /// <param name="call">Called on landing.</param>
    public void SetAnim_Jump(AnimCallBack call) => Begin(BikeMotion.Jump, call);

    /// <param name="call">Called once the bike is down.</param>
    public void SetAnim_SlideRun(AnimCallBack call) => Begin(BikeMotion.Slide, call);

    /// <param name="call">Called once the bike is out.</param>
    /// <param name="driftDist">To the rider's right.</param>
    public void SetAnim_DriftR(AnimCallBack call, float driftDist) => BeginDrift(BikeMotion.DriftRight, call, driftDist);

    /// <inheritdoc cref="SetAnim_DriftR"/>
    public void SetAnim_DriftL(AnimCallBack call, float driftDist) => BeginDrift(BikeMotion.DriftLeft, call, driftDist);

    /// <param name="call">Called once the bike is back.</param>
    public void SetAnim_DriftBack(AnimCallBack call)
    {
        animCall = call;
        StopDriftEffects();
        SetAnim_Idle();
        Run(Owner.TweenValue(driftDistance, 0, DriftBackSeconds, PlaceAside).OnComplete(ResumeRidingEffects));
    }

    /// <summary>Stops the motion where it is, without its end signal.</summary>
    public void IntteruptMotionAnim()
    {
        movement?.Kill();
        motionCol?.Stop();
        SlideEffectOff();
        SetAnim_Idle();
    }

    /// <summary>The jump clip's event.</summary>
    public void OnBike_JumpStart()
    {
        Run(new TweenSequence(Owner)
            .Append(Owner.TweenValue(0, 1, JumpTime / 2, PlaceAloft).WithEase(Ease.OutQuart))
            .Append(Owner.TweenValue(1, 0, JumpTime / 2, PlaceAloft).WithEase(Ease.InQuart))
            .OnComplete(ResumeRidingEffects));
        Effects.WarpParSys.Play();
    }

    /// <summary>The jump clip's event for when the bike is in the air.</summary>
    public void OnBike_FlyStart() => Effects.SlashParSys.Play();

    /// <summary>The slide clip's event.</summary>
    public void OnSlide_Complete()
    {
        Effects.SlideSlashParSys.Play();
        Effects.SlideSparkObj.SetActive(true);
        SignalEnd();
    }

    /// <summary>The drift clips' event.</summary>
    public void OnBike_DriftStart() => isDriftStartWait = false;

    /// <summary>The event at the end of a clip. Only a slide heeds it.</summary>
    public void BikeAnim_Complete()
    {
        if (isCallBackOn)
        {
            SignalEnd();
        }
    }

    private void Begin(BikeMotion motion, AnimCallBack call)
    {
        animCall = call;
        DispNormalEffect_Slide(false);
        Play(motion);
    }

    private void BeginDrift(BikeMotion motion, AnimCallBack call, float driftDist)
    {
        (driftDistance, isDriftStartWait) = (driftDist, true);
        Begin(motion, call);
        motionCol = StartRoutine(Drift(motion));
    }

    private IEnumerator<Wait> Drift(BikeMotion motion)
    {
        yield return Wait.While(() => isDriftStartWait);

        (motion == BikeMotion.DriftLeft ? Effects.Drift_L_ParSys : Effects.Drift_R_ParSys).Play();
        Effects.Drift_Back_ParSys.Play();
        yield return zr_Util.CorrutinesUtils.WaitForRealSeconds(DriftWaitime);

        Run(Owner.TweenValue(0, driftDistance, DriftMoveTime, PlaceAside));
    }

    private void Run(Tween tween) => movement = tween.InRealTime(isUnScaleUpdate).OnComplete(SignalEnd);

    private void SignalEnd() => animCall?.Invoke();

    // The targets are worked out anew in each frame, since a press in a corner changes the floor in the middle of a motion.
    private void PlaceAloft(float share) => Transform.LocalPosition = Vector3.Lerp(RestPosition, GetJumpPos(), share);

    private void PlaceAside(float distance) => Transform.LocalPosition = GetDriftPos(distance);

    private Vector3 GetJumpPos() => RestPosition + nowFloor.Inward() * JumpPower;

    private Vector3 GetDriftPos(float driftDist) => RestPosition + nowFloor.Rightward() * driftDist;
}
