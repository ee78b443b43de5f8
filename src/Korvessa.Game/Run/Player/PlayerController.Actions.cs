using System.Globalization;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Run.Input;

namespace Korvessa.Game.Run.Player;

// The three answers to an obstacle. Each is a row of phases that the bike ends by calling back.
public sealed partial class PlayerController
{
    /// <summary>Seconds for which the bike stays down in a slide, or out in a drift.</summary>
    private const float timeOut = 0.6f;

    /// <summary>Seconds after a jump or a slide before the bike takes orders again.</summary>
    private const float RecoverySeconds = 0.1f;

    /// <summary>Seconds by which the camera follows the bike into a slide.</summary>
    private const float SlideCameraDelay = 0.1f;

    private const float DriftDistance = 1.75f;

    private Routine? action;
    private bool OnActionWaitFLG;
    private bool OnActionTimer;
    private float timeElapsed;
    private float actionTimeScale = 1;

    public ActionState plAction { get; private set; }

    private Wait EndOfPhase => Wait.While(() => OnActionWaitFLG);

    /// <summary>Frees the bike at the end of a hit, unless it is in the middle of a motion.</summary>
    public void ToDamageEnd()
    {
        if (!OnActionWaitFLG)
        {
            plAction = ActionState.None;
        }
    }

    private void OnActionTouch(zr_PlayerEvent.OnActionTouch e)
    {
        // The obstacle counts as answered even when the bike is still busy with the last one.
        if (e.obstractID.Length > 0)
        {
            ObstractManager.Instance.Setting_ObstractActionPass(int.Parse(e.obstractID, CultureInfo.InvariantCulture));
        }

        if (plAction != ActionState.None)
        {
            return;
        }

        AbandonAction();
        (plAction, var phases) = e.obstractTag switch
        {
            SystemConst.OBST_UNIT => (ActionState.Jump, Bike_JumpAction()),
            SystemConst.OBST_HORIZON => (ActionState.Slide, Bike_SlideAction()),
            _ => (ActionState.Drift, Bike_DriftAction(e.isLeft)),
        };
        OnActionWaitFLG = true;
        actionTimeScale = Time.Scale;
        dragMode = TouchDrag.None;
        action = StartRoutine(phases);
    }

    private IEnumerator<Wait> Bike_JumpAction()
    {
        BikeAnim.SetAnim_Jump(CallBack_JumpAction);
        _ = new zr_PlayerEvent.OnJumpMotion();
        yield return EndOfPhase;

        BikeAnim.SetAnim_Idle();
        yield return Wait.Seconds(RecoverySeconds);

        plAction = ActionState.None;
    }

    private IEnumerator<Wait> Bike_SlideAction()
    {
        BikeAnim.SetAnim_SlideRun(CallBack_SlideAction);
        yield return Wait.Seconds(SlideCameraDelay);

        _ = new zr_PlayerEvent.OnSlideMotion();
        yield return EndOfPhase;

        BikeAnim.SlideEffectOff();
        BikeAnim.SetAnim_Idle();
        yield return Wait.Seconds(RecoverySeconds);

        if (MainSceneManager.Instance.DamageCount <= 0)
        {
            BikeAnim.DispNormalEffect_Slide(true);
        }

        plAction = ActionState.None;
    }

    private IEnumerator<Wait> Bike_DriftAction(bool isLeft)
    {
        var driftPower = isLeft ? -DriftDistance : DriftDistance;
        if (isLeft)
        {
            BikeAnim.SetAnim_DriftL(CallBack_DriftAction, driftPower);
        }
        else
        {
            BikeAnim.SetAnim_DriftR(CallBack_DriftAction, driftPower);
        }

        _ = new zr_PlayerEvent.OnDriftMotion(isLeft, driftPower);
        yield return EndOfPhase;

        OnActionWaitFLG = true;
        BikeAnim.SetAnim_DriftBack(CallBack_DriftBackAction);
        yield return EndOfPhase;

        plAction = ActionState.None;
    }

    private void CallBack_JumpAction() => OnActionWaitFLG = false;

    private void CallBack_DriftBackAction() => OnActionWaitFLG = false;

    private void CallBack_SlideAction() => OnActionTimer = true;

    private void CallBack_DriftAction() => OnActionTimer = true;

    /// <summary>
    /// Counts real time, but scaled time once slow motion has overtaken the action: the obstacle that the bike began to clear at full
    /// speed is then held back, and the bike must stay clear of it for longer. An action begun in slow motion was timed for it.
    /// </summary>
    private void RunActionTimer()
    {
        timeElapsed += Time.Scale < actionTimeScale ? Time.Delta : Time.RealDelta;
        if (timeElapsed >= timeOut)
        {
            EndPhase();
        }
    }

    private void EndPhase() => (OnActionWaitFLG, OnActionTimer, timeElapsed) = (false, false, 0);

    private void AbandonAction()
    {
        action?.Stop();
        EndPhase();
        plAction = ActionState.None;
    }
}
