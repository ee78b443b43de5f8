using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Input;

namespace Korvessa.Game.Run;

// From the end of the ride to the clear or game-over menu.
public sealed partial class MainSceneManager
{
    private const string BGM_STAGEGOAL = "StageGoal";

    private const float GameOverFadeSeconds = 0.3f;
    private const float LastStageFadeSeconds = 2;
    private const float ClearWordSeconds = 1;

    /// <summary>How much longer than the result lines the song takes to fade.</summary>
    private const float SongTailSeconds = 4;

    /// <summary>Scaled seconds for which the goal is left to itself before the score scrolls up.</summary>
    private const float GoalSeconds = 5;

    /// <summary>The row of the speed tables at which the road rolls behind the tally.</summary>
    private const int GoalSpeedRow = 1;

    private bool isScoreDispWait;

    /// <summary>The last gate's light fills the screen.</summary>
    public void LightCanvasOn()
    {
        TransitionWindCtl.Req_CanvasActive(true);
        TransitionWindCtl.LightPanelOn();
    }

    private static void DimRoad(bool isDim)
    {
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
        SoundManager.FadeOutBGM(LastStageFadeSeconds);
        yield return zr_Util.CorrutinesUtils.WaitForRealSeconds(LastStageFadeSeconds);

        Phase = RunPhase.Leaving;
        Table.UpDateTime = GameHost.Current.LocalNow;
        MarkGameCleared();
        SaveProgress();
        yield return SceneChangeMng.PreLoad(SystemConst.SCENE_NAME_ENDING);
        ReleaseScene();
        SceneChangeMng.SceneChange();
    }

    private IEnumerator<Wait> EndGameProc()
    {
        var isCleared = StageLv != StageLevel.Mission || RingCount >= AllRings;
        Monitor.ClearMessageDisp();
        yield return Wait.Seconds(ClearWordSeconds);

        SoundManager.FadeOutBGM(SongTailSeconds);

        if (!isCleared)
        {
            _ = new zr_GlobalEvent.OnPause(true);
            yield return Wait.For(OfferGameOverMenu());
            yield break;
        }

        yield return Wait.ForCallback(done => CameraCtl.Play_CameraToStartPos(done));
        yield return Wait.For(Passed_StageGateProc());

        var isFirst = isCheck_FirstClear();
        var scoreInfo = ScoreCtl.EditScoreDetail(OnComplete_ScoreDisp, isFirst);
        scoreInfo.isOpenStage = isCheck_OpenStage(isFirst);
        yield return Wait.For(Disp_ScoreDetalInfo(scoreInfo));
    }

    private IEnumerator<Wait> Passed_StageGateProc()
    {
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
        var isCoinBouns = scoreInfo.isHiScore || scoreInfo.isFirstClear;
        if (isCoinBouns)
        {
            Table.Memory++;
        }

        // Saved here as well as on leaving, since the window may be closed at the menu.
        SaveProgress();
        Phase = RunPhase.Menu;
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

        yield return Wait.For(OfferGameOverMenu());
    }

    private IEnumerator<Wait> OfferGameOverMenu()
    {
        DimRoad(true);
        yield return Wait.Seconds(GameOverFadeSeconds);
        Phase = RunPhase.Menu;
    }
}
