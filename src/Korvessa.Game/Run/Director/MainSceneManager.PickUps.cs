using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run;

// Speed, life and ring pick-ups.
public sealed partial class MainSceneManager
{
    private const int MinSpeedLevel = 1;
    private const int MaxSpeedLevel = 5;
    private const int AllRings = 5;

    /// <summary>Scaled seconds from a speed change to its announcement, which lets the slow motion pass first.</summary>
    private const float SpeedCallDelaySeconds = 1.5f;
    private const float SpeedCallSeconds = 1.8f;
    private const float LifeUpSeconds = 1.7f;

    private const string SE_SPEED2 = "Speed 2";
    private const string SE_SPEED3 = "Speed 3";
    private const string SE_SPEED4 = "Speed 4";
    private const string SE_SPEED5 = "Speed 5";
    private const string SE_RECOVER = "Recovery";
    private const string SE_RING = "Ring";

    /// <summary>The call for each speed level from 2 up.</summary>
    private static readonly string[] SPEED_SE = [SE_SPEED2, SE_SPEED3, SE_SPEED4, SE_SPEED5];

    /// <summary>Speed-ups taken towards the next level.</summary>
    private int SpeedAmountCount;

    /// <summary>It takes five speed-ups to gain a level, and one slow-down to lose one.</summary>
    public void UpdSpeedAmount(bool isUp)
    {
        if (isRingShortage || SpeedLevel == (isUp ? MaxSpeedLevel : MinSpeedLevel))
        {
            return;
        }

        if (!isUp)
        {
            ResetSpeedAmount();
        }
        else if (!AddSpeedAmountCount())
        {
            return;
        }

        SpeedLevel += isUp ? 1 : -1;
        StartRoutine(SpeedChangeMonitorPrc(isUp));
        _ = new zr_GlobalEvent.OnSpeedChange(SpeedLevel);
    }

    public void LifeUpCount()
    {
        if (isRingShortage || IsLifeEventON)
        {
            return;
        }

        IsLifeEventON = true;
        Log.Info($"DamageCount:{DamageCount - 1}");
        DamageCount = Math.Max(DamageCount - 1, 0);
        StartRoutine(LifeUpMonitorPrc());
    }

    /// <summary>Takes a ring. Each colour counts once.</summary>
    public void GetRingCount(RingColor argColor)
    {
        var bit = 1 << (int)argColor;
        if (isRingShortage || (GetRingColorBit & bit) != 0)
        {
            return;
        }

        GetRingColorBit |= bit;
        RingCount = Math.Min(RingCount + 1, AllRings);
        BGMPlayer.PlaySE(SE_RING);
        Monitor.GetRingMessageDisp(argColor);
        InfomationManager.DispRingMeter(true, GetRingColorBit);
        ScoreCtl.UpdRingCount(RingCount, GetRingColorBit);
    }

    /// <summary>Counts one speed-up; true when that fills the meter.</summary>
    private bool AddSpeedAmountCount()
    {
        SpeedAmountCount++;
        InfomationManager.UpdSpeedMeterDisp(SpeedAmountCount);
        SpeedAmountCount %= SystemConst.SPEEDUP_AMOUNT_COUNT;
        return SpeedAmountCount == 0;
    }

    private void ResetSpeedAmount()
    {
        SpeedAmountCount = 0;
        InfomationManager.UpdSpeedMeterDisp(0);
    }

    private IEnumerator<Wait> SpeedChangeMonitorPrc(bool isUp)
    {
        yield return Wait.Seconds(SpeedCallDelaySeconds);
        if (!isUp)
        {
            Monitor.SpeedDownMessageDisp();
            yield break;
        }

        SoundManager.VolumeDown();
        Monitor.SpeedUpMessageDisp();

        // A slow-down may have come meanwhile, and level 1 has no call.
        if (SpeedLevel > MinSpeedLevel)
        {
            BGMPlayer.PlaySE(SPEED_SE[SpeedLevel - 2]);
        }

        yield return Wait.Seconds(SpeedCallSeconds);
        SoundManager.VolumeBack();
    }

    private IEnumerator<Wait> LifeUpMonitorPrc()
    {
        BGMPlayer.PlaySE(SE_RECOVER);
        PlayerCtl.Bike_LifeUpEffect(true);
        Monitor.LifeUpMessageDisp();
        yield return Wait.Seconds(LifeUpSeconds);
        PlayerCtl.Bike_LifeUpEffect(false);
        ShowDamage();
        IsLifeEventON = false;
    }
}
