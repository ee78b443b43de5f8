/*
 * Judges each checkpoint as the bike passes it, and either saves the run's state there or ends the
 * run for want of rings. A shortage is first explained on screen; only then is the bike wrecked
 * and the failure announced. A continue works in stages: RestoreCheckPoint puts everything back
 * behind the curtain, the curtain lifts, and the OnContinue event sets the run going again, with
 * the song last.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface.Display;
using Korvessa.Game.Run.Player;

namespace Korvessa.Game.Run;

// Checkpoints, the Mission ring quota, and the continue that returns to one.
public sealed partial class MainSceneManager
{
    /// <summary>Percent of the song up to which a checkpoint is saved without a word and without a quota.</summary>
    private const int SilentCheckPointRate = 10;

    private const float CheckPointLineSeconds = 1.8f;
    private const float ShortageLineSeconds = 1.5f;
    private const float ShortagePauseSeconds = 0.3f;

    // A continue lifts the curtain, then sets the bike going, then the song.
    private const float ContinueBikeDelaySeconds = 0.5f;
    private const float ContinueSongDelaySeconds = 1;

    /// <summary>The Mission ring quota. A checkpoint for which the stage's table names none cannot be passed.</summary>
    public bool IsCheck_CheckPointPass(int passRate, StageLevel stageLv)
    {
        // Only Mission has a quota, and there a rate of exactly 10 still passes freely.
        if (stageLv != StageLevel.Mission || passRate <= SilentCheckPointRate)
        {
            return true;
        }

        // At 30 percent the key ends in EVENT.30.RingNum; if its value were 20, then 20 rings
        // would pass and 19 would not.
        var key = $"STAGE.{StageName.ToUpperInvariant()}.EVENT.{passRate}.RingNum";
        return GameDB.IsExistKey(key) && ScoreCtl.GetNowScoreInfo().RingNum >= GameDB.GetIntValue(key);
    }

    /// <summary>Takes the run back to its last checkpoint. The curtain must be covering the screen.</summary>
    public void Req_RecoverToContinue() => StartRoutine(RecoverToContinuePrc());

    private void OnCheckPointPass(zr_GlobalEvent.OnCheckPointPass passInfo)
    {
        if (IsEndingDecided)
        {
            return;
        }

        var passRate = passInfo.Point;
        if (!IsCheck_CheckPointPass(passRate, StageLv))
        {
            // Set now and not after the message, since the bike is wrecked only when the message
            // has been read.
            isRingShortage = true;
            Phase = RunPhase.Failing;
            StartRoutine(InterruptProceesPrc(passRate));
            return;
        }

        SoundManager.Save_CheckPointInf();
        SaveStageState();
        if (passRate > SilentCheckPointRate)
        {
            var score = ScoreCtl.GetNowScoreInfo();
            var lines = EventMessageInfomation.Edit_CheckPointPassMessage(
                passRate, StageLv, score.ActionPass, score.NormalPass, score.RingNum);
            EventMsgCtl.Request_DispEventMessage(lines, lines.Count * CheckPointLineSeconds);
        }
    }

    /// <summary>
    /// Whatever is saved here, and the sound saved just before, needs its matching load in
    /// RestoreCheckPoint.
    /// </summary>
    private void SaveStageState()
    {
        ObstManager.Save_CheckPointInf();
        WallMatCtl.Save_CheckPointInf();
        ScoreCtl.Save_CheckPointInf();
        VoxcellTranCtl.Save_CheckPointInf();
    }

    private IEnumerator<Wait> InterruptProceesPrc(int passRate)
    {
        Log.Info("InterruptProcees");
        var (english, japanese) = EventMessageInfomation.Edit_CheckPointPassMissMessage(passRate, ScoreCtl.GetNowScoreInfo().RingNum);
        // The English line count times both languages: two lines stay for 3 seconds, and the wreck
        // follows after 3.3.
        var seconds = english.Count * ShortageLineSeconds;
        EventMsgCtl.Request_DispEventMessage(english, japanese, seconds);
        yield return Wait.Seconds(seconds + ShortagePauseSeconds);

        WreckBike();
        // Creating the event is what sends it; the object itself is not needed afterwards.
        _ = new zr_GlobalEvent.OnFailGame(false);
        IsLifeEventON = false;
    }

    private IEnumerator<Wait> RecoverToContinuePrc()
    {
        RestoreCheckPoint();
        yield return Wait.Frame;

        InfomationManager.Disp_PlayerInfBorad(true);
        DimRoad(false);
        MessageBoardCtl.Clear_ALLText();
        // Holds the routine until the panel calls back, so the delay before the bike starts counts
        // from a clear screen.
        yield return Wait.ForCallback(done => TransitionWindCtl.Close_Panel(done.Invoke));

        ActivateWindows(false);
        yield return Wait.Seconds(ContinueBikeDelaySeconds);
        _ = new zr_GlobalEvent.OnContinue();
    }

    /// <summary>
    /// The road goes first, because the camera reads the current floor from it. Phase and
    /// IsFailGameON wait for OnContinue, so the run does not count as playing while the curtain is
    /// still lifting.
    /// </summary>
    private void RestoreCheckPoint()
    {
        isGateCrash = false;
        IsLifeEventON = false;
        isRingShortage = false;
        RoadChangerManager.Instance.Road_Setting_Continue();
        PlayerCtl.Bike_Setting_Continue();
        CameraCtl.Camera_Setting_Continue();

        // The speed is the stage's own again, not that of the checkpoint.
        DamageCount = 0;
        SpeedLevel = Ori_SpeedLv;
        ResetSpeedAmount();

        Table.UpDateTime = GameHost.Current.LocalNow;
        SaveData.Save_UpDateTime_Parameter();

        WallMatCtl.Load_CheckPointInf();
        VoxcellTranCtl.Load_CheckPointInf();
        ScoreCtl.Load_CheckPointInf();
        SoundManager.Load_CheckPointInf();
        ObstManager.Load_CheckPointInf();
        ObstManager.Obstract_Setting_Continue();
    }

    private void OnContinue(zr_GlobalEvent.OnContinue message)
    {
        IsFailGameON = false;
        Phase = RunPhase.Playing;
        // The song starts a second after the bike, and so at least 1.5 seconds after the curtain
        // is gone.
        StartRoutine(ContinueStargePrc());
    }

    private static IEnumerator<Wait> ContinueStargePrc()
    {
        yield return Wait.Seconds(ContinueSongDelaySeconds);
        SoundManager.OnContinuePlay();
    }
}
