using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run;

// Hits, lives and the crashed gate.
public sealed partial class MainSceneManager
{
    private const string SE_DAMAGE = "Damage";
    private const string SE_GAMEOVER = "GameOver";

    private const int Lives = 3;
    private const int DeliveryLives = 1;

    /// <summary>Scaled seconds from a touch until it is judged.</summary>
    private const float JudgeHitSeconds = 0.3f;

    /// <summary>Real seconds for which the bike cannot be hit again.</summary>
    private const float BlinkSeconds = 2.5f;

    /// <summary>Scaled seconds from a fatal judgement to the end of the run.</summary>
    private const float WreckSeconds = 1;

    /// <summary>The bike has touched an obstacle.</summary>
    public void ToSufferDamage()
    {
        if (IsEndingDecided || IsLifeEventON)
        {
            return;
        }

        IsLifeEventON = true;
        DamageCount++;
        StartRoutine(ToSufferDamagePrc());
    }

    /// <summary>The bike has touched the gate beside its opening. That ends the run at once, in every mode.</summary>
    public void ToGatePassMiss()
    {
        if (IsEndingDecided)
        {
            return;
        }

        isGateCrash = true;
        WreckBike();
        _ = new zr_GlobalEvent.OnFailGame(false);
    }

    /// <summary>True while the hits taken leave the bike alive.</summary>
    public bool isCheck_RemainLife() => isDebug || StageLv switch
    {
        StageLevel.Practice => true,
        StageLevel.Delivery => DamageCount < DeliveryLives,
        _ => DamageCount < Lives,
    };

    private static void WreckBike()
    {
        PlayerCtl.Bike_GameOver();
        BGMPlayer.PlaySE(SE_GAMEOVER);
    }

    private IEnumerator<Wait> ToSufferDamagePrc()
    {
        PlayerCtl.Bike_Damage();
        CameraCtl.DummageEffectCamera();
        BGMPlayer.PlaySE(SE_DAMAGE);
        yield return Wait.Seconds(JudgeHitSeconds);

        if (IsEndingDecided)
        {
            // The gate or a checkpoint came first, and a run has only one ending.
            PlayerCtl.ToDamageEnd();
        }
        else if (isCheck_RemainLife())
        {
            Monitor.DammageMessageDisp();
            ShowDamage();
            yield return Wait.For(PlayerBlinkEffect());
            PlayerCtl.ToDamageEnd();
        }
        else
        {
            Log.Info("Game Over");
            IsFailGameON = true;
            Phase = RunPhase.Failing;
            WreckBike();
            Monitor.GameOverMessageDisp();
            yield return Wait.Seconds(WreckSeconds);
            _ = new zr_GlobalEvent.OnFailGame(false);
        }

        IsLifeEventON = false;
    }

    private static IEnumerator<Wait> PlayerBlinkEffect()
    {
        PlayerCtl.Bike_BlinkDisp(true);
        yield return zr_Util.CorrutinesUtils.WaitForRealSeconds(BlinkSeconds);
        PlayerCtl.Bike_BlinkDisp(false);
    }

    private void ShowDamage()
    {
        PlayerCtl.Bike_LifeEffectDisp(DamageCount);
        InfomationManager.UpdLifeCircleDisp(DamageCount);
    }
}
