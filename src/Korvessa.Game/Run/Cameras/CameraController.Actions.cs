using Korvessa.Engine.Maths;
using Korvessa.Engine.Tweens;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;

namespace Korvessa.Game.Run.Cameras;

// The moves that go with a slide, a jump and a drift. While one runs, the rig does not follow the bike.
public sealed partial class CameraController
{
    /// <summary>Seconds for which the bike drifts alone before the camera goes after it.</summary>
    private const float DriftDelay = 0.2f;

    /// <summary>The camera swings out this many times as far as the bike.</summary>
    private const float DriftReach = 2;

    private TweenSequence? ActionSequence;

    private bool IsInAction => ActionSequence is { IsPlaying: true };

    private static Vector3 GetRelativeDifPos(Vector3 pos) => Floor.ToWorld(pos);

    /// <summary>The floor's own angles, but looking towards the floor by so many degrees.</summary>
    private static Vector3 GetRelativeRot(float pitch) => Floor switch
    {
        RoadFloor.Left => GetBikeRotAngle() with { Y = -pitch },
        RoadFloor.Right => GetBikeRotAngle() with { Y = pitch },
        RoadFloor.Up => GetBikeRotAngle() with { X = -pitch },
        _ => GetBikeRotAngle() with { X = pitch },
    };

    private static Vector3 ClampPosition(Vector3 inPos) =>
        inPos.Within(PlayerController.Instance.HorizontalClamp, PlayerController.Instance.VerticalClamp);

    private Vector3 GetDriftPos(float driftDist, float driftZ) => Transform.Position + GetRelativeDifPos(new Vector3(driftDist, 0, driftZ));

    private void OnSlideMotion(zr_PlayerEvent.OnSlideMotion e)
    {
        var sequence = BeginAction();
        AppendLeg(sequence, SlidePos1, SlideRot1, Slide1Time, Ease.OutCirc);
        AppendLeg(sequence, SlidePos2, SlideRot2, Slide2Time, Ease.Linear);
        AppendWayBack(sequence, wait: 0, SlideBackTime, Ease.InCirc);
    }

    private void OnJumpMotion(zr_PlayerEvent.OnJumpMotion e)
    {
        var sequence = BeginAction();
        AppendLeg(sequence, JumpPos1, JumpRot1, Jump1Time, Ease.Linear);
        AppendLeg(sequence, JumpPos2, JumpRot2, Jump2Time, Ease.OutCirc);
        AppendWayBack(sequence, JumpBackWaitTime, JumpBackTime, Ease.InCirc);
    }

    private void OnDriftMotion(zr_PlayerEvent.OnDriftMotion e)
    {
        var rolled = GetBikeRotAngle() + new Vector3(0, 0, e.isLeft ? -DriftRot1.Z : DriftRot1.Z);
        var sequence = BeginAction()
            .AppendDelay(DriftDelay)
            .Append(Transform.TweenEuler(rolled, Drift1Time).WithEase(Ease.OutCubic))
            .Append(Transform.TweenPosition(ClampPosition(GetDriftPos(DriftReach * e.driftPower, DriftZDist)), Drift2Time));
        AppendWayBack(sequence, DriftBackWaitTime, DriftBackTime, Ease.InCubic);
    }

    private TweenSequence BeginAction()
    {
        ActionSequence?.Kill();
        return ActionSequence = new TweenSequence(Owner);
    }

    private void AppendLeg(TweenSequence sequence, Vector3 offset, Vector3 angles, float seconds, Ease ease) =>
        sequence
            .Append(Transform.TweenPosition(GetRelativeDifPos(offset), seconds).Relative().WithEase(ease))
            .Join(Transform.TweenEuler(GetRelativeRot(angles.X), seconds));

    /// <summary>Back to where the rig stands now, before the sequence has moved it.</summary>
    private void AppendWayBack(TweenSequence sequence, float wait, float seconds, Ease ease) =>
        sequence
            .AppendDelay(wait)
            .Append(Transform.TweenPosition(Transform.Position, seconds).WithEase(ease))
            .Join(Transform.TweenEuler(Transform.Euler, seconds));
}
