using System.Globalization;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface.Display;
using Korvessa.Game.Run.Input;

namespace Korvessa.Game.Run;

// From the end of the ride to the clear or game-over menu.
public sealed partial class MainSceneManager
{
    private const string BGM_STAGEGOAL = "StageGoal";

    private const float GameOverFadeSeconds = 0.3f;
    private const float LastStageFadeSeconds = 2;
    private const float ClearWordSeconds = 1;
    private const float ResultLineSeconds = 2;

    /// <summary>How much longer than the result lines the song takes to fade.</summary>
    private const float SongTailSeconds = 4;

    /// <summary>Scaled seconds for which the goal is left to itself before the score scrolls up.</summary>
    private const float GoalSeconds = 5;

    /// <summary>The row of the speed tables at which the road rolls behind the tally.</summary>
    private const int GoalSpeedRow = 1;

    private const int GateExplanations = 3;

    private bool isScoreDispWait;

    /// <summary>The stage is won, but the goal's show has not yet come to the point where that is saved.</summary>
    private bool isClearUnsaved;

    /// <summary>A block that the clear has earned and the save holds, which the table gets once the tally is over.</summary>
    private bool isMemoryBlockDue;

    /// <summary>The last gate's light fills the screen.</summary>
    public void LightCanvasOn()
    {
        TransitionWindCtl.Req_CanvasActive(true);
        TransitionWindCtl.LightPanelOn();
    }

    public void Play_GateParticle() => VoxcellTranCtl.Play_GateParticle();

    /// <summary>A tap skips the score's scroll.</summary>
    public void OnScoreDisp_Intteruput() => ScoreCtl.Interrupt_ScoreDetailInfomation();

    /// <summary>A player who closes the window on seeing the goal keeps what the run has earned.</summary>
    protected override void OnQuit()
    {
        if (isClearUnsaved && GameDB.IsLastStage)
        {
            RecordGameClear();
        }
        else if (isClearUnsaved)
        {
            RecordStageClear();
        }

        GrantMemoryBlock();
    }

    private static bool EarnsMemoryBlock(ScoreDetailInfomation scoreInfo) => scoreInfo.isHiScore || scoreInfo.isFirstClear;

    private static void DimRoad(bool isDim)
    {
        InfomationManager.Disp_BackPanel(isDim);
        CameraCtl.Beauty_VignettingEffect(isDim);
    }

    private void OnFailGame(zr_GlobalEvent.OnFailGame message)
    {
        // A run that is failing waits for its own announcement: a gate passed meanwhile does not save it.
        if (Phase == RunPhase.Failing ? !message.isClear : !IsEndingDecided)
        {
            EndGame(message.isClear);
        }
    }

    private void EndGame(bool isClear)
    {
        Phase = RunPhase.Ended;
        SoundManager.SouneEvent_Stop();
        SoundManager.Stop_SoundEffect();
        ActivateWindows(true);
        InfomationManager.Reset_SelectWindow();
        InfomationManager.UpdLifeCircleDisp(0);
        if (isClear)
        {
            PlayerCtl.Bike_LifeEffectDisp(0);
            StartRoutine(GameDB.IsLastStage ? GameClearProc() : EndGameProc());
        }
        else
        {
            StartRoutine(GameOverPrc());
        }
    }

    /// <summary>The last stage has no tally: it leads straight to the ending.</summary>
    private IEnumerator<Wait> GameClearProc()
    {
        isClearUnsaved = true;
        SoundManager.FadeOutBGM(LastStageFadeSeconds);
        InfomationManager.Disp_PlayerInfBorad(false);
        yield return zr_Util.CorrutinesUtils.WaitForRealSeconds(LastStageFadeSeconds);

        Phase = RunPhase.Leaving;
        RecordGameClear();
        yield return SceneChangeMng.PreLoad(SystemConst.SCENE_NAME_ENDING);
        ReleaseScene();
        SceneChangeMng.SceneChange();
    }

    private void RecordGameClear()
    {
        isClearUnsaved = false;
        Table.UpDateTime = GameHost.Current.LocalNow;
        MarkGameCleared();
        SaveProgress();
    }

    private IEnumerator<Wait> EndGameProc()
    {
        var isCleared = StageLv != StageLevel.Mission || RingCount >= AllRings;
        isClearUnsaved = isCleared;
        var (english, japanese) = EventMessageInfomation.Edit_ClearInfomationMessage(StageLv, isCleared);
        var messageSeconds = english.Count * ResultLineSeconds;
        Monitor.ClearMessageDisp();
        yield return Wait.Seconds(ClearWordSeconds);

        SoundManager.FadeOutBGM(messageSeconds + SongTailSeconds);
        InfomationManager.Disp_PlayerInfBorad(false);
        EventMsgCtl.Request_DispEventMessage(english, japanese, messageSeconds);
        yield return Wait.Seconds(messageSeconds);

        if (!isCleared)
        {
            _ = new zr_GlobalEvent.OnPause(true);
            yield return Wait.For(OfferGameOverMenu());
            yield break;
        }

        yield return Wait.ForCallback(done => CameraCtl.Play_CameraToStartPos(done.Invoke));
        yield return Wait.For(Passed_StageGateProc());
        yield return Wait.For(Disp_ScoreDetalInfo(RecordStageClear()));
    }

    /// <summary>Saves all that a clear gives before any of it is shown, since the window may be closed during the tally.</summary>
    private ScoreDetailInfomation RecordStageClear()
    {
        isClearUnsaved = false;
        var isFirst = isCheck_FirstClear();
        var scoreInfo = ScoreCtl.EditScoreDetail(OnComplete_ScoreDisp, isFirst);
        scoreInfo.isOpenStage = isCheck_OpenStage(isFirst);
        InfomationManager.UpdDisp_ParameterInf();

        // The block is saved now but joins the table only after the tally, which is when the player is told of it.
        isMemoryBlockDue = EarnsMemoryBlock(scoreInfo);
        Table.Memory += isMemoryBlockDue ? 1 : 0;
        SaveProgress();
        Table.Memory -= isMemoryBlockDue ? 1 : 0;
        return scoreInfo;
    }

    /// <summary>Gives the table the block that the tally has earned and that is already saved.</summary>
    private void GrantMemoryBlock()
    {
        Table.Memory += isMemoryBlockDue ? 1 : 0;
        isMemoryBlockDue = false;
    }

    private IEnumerator<Wait> Passed_StageGateProc()
    {
        if (SoundManager.IsCheck_ClearMessage(StageNo))
        {
            SoundManager.Disp_ClearMessage(StageNo);
        }

        yield return Wait.ForCallback(done => VoxcellTranCtl.PlayParticle(false, done.Invoke));
        WallMatCtl.ForceChanageSpeed(GoalSpeedRow);
        Table.RestartNum = 0;
        BGMPlayer.PlayBGM(BGM_STAGEGOAL);
        BGMPlayer.SetLoop_SceneMusic(true);
    }

    private IEnumerator<Wait> Disp_ScoreDetalInfo(ScoreDetailInfomation scoreInfo)
    {
        yield return Wait.Seconds(GoalSeconds);

        isScoreDispWait = true;
        InputEventController.Instance.isTapInterrupt = true;
        ScoreCtl.Play_ScoreDetailInfomation();
        yield return Wait.While(() => isScoreDispWait);

        _ = new zr_GlobalEvent.OnPause(true);
        DimRoad(true);
        GrantMemoryBlock();
        InfomationManager.UpdSelectWindow();
        yield return Wait.For(InfomationManager.Disp_ToMenuInfoText(true, EarnsMemoryBlock(scoreInfo), scoreInfo.isOpenStage));
        Phase = RunPhase.Menu;
        InfomationManager.Disp_ClearMenu();
    }

    private void OnComplete_ScoreDisp()
    {
        isScoreDispWait = false;
        InputEventController.Instance.isTapInterrupt = false;
    }

    private IEnumerator<Wait> GameOverPrc()
    {
        SoundManager.FadeOutBGM(GameOverFadeSeconds);
        _ = new zr_GlobalEvent.OnPause(true);
        InfomationManager.Disp_PlayerInfBorad(false);
        if (StageNo == 0 && isGateCrash)
        {
            for (var number = 1; number <= GateExplanations; number++)
            {
                var id = number.ToString(CultureInfo.InvariantCulture);
                yield return Wait.ForCallback(done => MessageBoardCtl.DispExpanMessage(id, done.Invoke));
            }
        }

        yield return Wait.For(OfferGameOverMenu());
    }

    private IEnumerator<Wait> OfferGameOverMenu()
    {
        DimRoad(true);
        yield return Wait.For(InfomationManager.Disp_ToMenuInfoText(false, false, false));
        Phase = RunPhase.Menu;
        InfomationManager.Disp_GameOverMenu();
    }
}
