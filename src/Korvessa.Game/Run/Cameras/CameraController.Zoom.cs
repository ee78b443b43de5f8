using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Run.Player;

namespace Korvessa.Game.Run.Cameras;

// The slow motion after a change of speed. Nothing else in the game changes the time scale.
public sealed partial class CameraController
{
    private const string SE_SLOWIN = "SlowInAudio";
    private const string SE_SLOWOUT = "SlowOutAudio";

    private const float ZoomTimeScale = 0.2f;

    /// <summary>In real time.</summary>
    private const float ZoomSeconds = 1.2f;

    // The share of the way to its target that the field of view makes up each real second.
    private const float WideningRate = 2;
    private const float NarrowingRate = 4;

    private const int ZoomEndShake = 3;

    private Routine? speedCol;
    private float DefaultFoV;
    private bool inZoom;

    /// <summary>The field of view that the zoom widens towards, in degrees.</summary>
    public float FoVTarget { get; init; } = 160;

    private void OnSpeedChange(zr_GlobalEvent.OnSpeedChange e)
    {
        if (PlayerController.Instance.plAction != ActionState.Slide)
        {
            speedCol?.Stop();
            speedCol = StartRoutine(Zoom());
        }
    }

    private IEnumerator<Wait> Zoom()
    {
        BGMSEPlayer.Instance.PlaySE(SE_SLOWIN);
        SetSlowMotion(true);
        yield return Wait.RealSeconds(ZoomSeconds);

        SetSlowMotion(false);
        BGMSEPlayer.Instance.PlaySE(SE_SLOWOUT);
        CameraShaker.Instance.Do(ZoomEndShake);
    }

    private void AbortZoom()
    {
        if (speedCol is not null)
        {
            speedCol.Stop();
            SetSlowMotion(false);
            m_Camera.FieldOfView = DefaultFoV;
        }
    }

    private void SetSlowMotion(bool isOn)
    {
        inZoom = isOn;
        Time.Scale = isOn ? ZoomTimeScale : 1;
        ObstractMoverManager.Instance.isTimeScaleChg = isOn;
        BikeAnim?.ChangeAnimatorUpdateMode(isNormal: isOn);
    }

    private void FollowZoom()
    {
        var (target, rate) = inZoom ? (FoVTarget, WideningRate) : (DefaultFoV, NarrowingRate);
        m_Camera.FieldOfView = float.Lerp(m_Camera.FieldOfView, target, rate * MainSceneManager.Instance.deltaTime);
    }
}
