/*
 * Brings a stage from behind the curtain to a running ride in one routine, StartWaitPrc, whose
 * steps feed one another: the records give the stage number, the number gives the stage's name,
 * level and speed, and the name sets up the components. If the bundle's download ends in an error,
 * the routine turns off into AbandonSetUp and goes to the title. Otherwise the curtain is drawn
 * back, the opening plays, and StartGame sets the phase to Playing and stores the first
 * checkpoint.
 */
using System.Globalization;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface.Display;

namespace Korvessa.Game.Run;

// From the scene's first frame to the start of the ride.
public sealed partial class MainSceneManager
{
    private const string BGM_STAGEOPENING = "StageOpening";
    private const float SongLineSeconds = 2;
    private const float PauseBeforeTransitionSeconds = 1;

    /// <summary>The speed level at the start of the run, to which a continue returns.</summary>
    private int Ori_SpeedLv;

    private IEnumerator<Wait> StartWaitPrc()
    {
        yield return Wait.For(ReadSaves());
        yield return Wait.Until(GameDB.IsReady);
        ReadStage();

        yield return Wait.Until(() => AssetBundleDB.IsReadyOK);
        if (!isCreateMode && !AssetBundleDB.Check_DownLoaded_AssetBundle($"stage{StageNo}"))
        {
            yield return Wait.While(() => AssetBundleDB.IsDownLoading);
            // Read only once the download has stopped. The yield break below keeps the components,
            // which need the stage, from being set up after the scene has been given up.
            if (AssetBundleDB.IsErrorFLG)
            {
                Log.Error("AssetBudle Error");
                yield return Wait.For(AbandonSetUp());
                yield break;
            }
        }

        yield return Wait.For(InitComponents());
        GameHost.Current.Find<IShell>()?.Rehearse();
        yield return Wait.ForCallback(done => TransitionWindCtl.Close_Panel(done.Invoke));
        yield return Wait.For(PlayOpening());
    }

    /// <summary>The earlier scenes have normally read the records, unless the game was started in this one.</summary>
    private IEnumerator<Wait> ReadSaves()
    {
        if (!SaveData.isLoadSysData)
        {
            yield return Wait.Until(() => TransitionWindCtl.isReady);
            // With no earlier scene to put the curtain up, it is put up here, because StartWaitPrc
            // later waits for it to close.
            if (!TransitionWindCtl.IsOpened)
            {
                TransitionWindCtl.DummyOpenScene();
            }

            SaveData.Load_SystemData_Parameter();
        }

        if (!isCreateMode)
        {
            // The text must be a whole number: int.Parse throws on anything else, empty text
            // included. Leaving for another run fills the same field, so "7" there becomes stage 7
            // here. This has to come before the score is loaded, which goes by StageNo.
            StageNo = int.Parse(Table.SelectStageNo, CultureInfo.InvariantCulture);
        }

        if (!SaveData.isLoadStageData)
        {
            StageHiScore = SaveData.LoadStageScore(StageNo.ToString(CultureInfo.InvariantCulture));
        }

        Table.ContineNum = 0;
        Table.UpDateTime = GameHost.Current.LocalNow;
    }

    /// <summary>
    /// Order matters: Init_StageInfo looks the stage up by number before its values are copied, and
    /// Init_StageProper needs the name copied from it.
    /// </summary>
    private void ReadStage()
    {
        GameDB.Init_SceneProper(SystemConst.SCENE_NAME_MAIN);
        GameDB.Init_StageInfo(StageNo);
        StageName = GameDB.StageName;
        GameLevel = GameDB.GameLevel;
        SpeedLevel = GameDB.SpeedLevel;
        StageLv = GameDB.StageMode;
        GameDB.Init_StageProper(StageName);
    }

    private IEnumerator<Wait> InitComponents()
    {
        yield return Wait.Until(() => CameraCtl.isReady);
        ScoreCtl.Init_ScoreControl(GameTotalScore, StageNo, StageHiScore, GameDB.DispStageName);

        yield return Wait.Until(() => BGMPlayer.isReady);
        BGMPlayer.Init_SceneMusic("Main", "Main", "Main");
        SoundManager.Init_SoundSyncManager(StageName, StageNo);
        InfomationManager.Init_InfomationUIManager();
        VoxcellTranCtl.Init_VoxcellTransitionController(StageName);
        WallMatCtl.Init_WallMatrialController(StageName);
        ObstManager.Init_ObstractManager(StageName);
        PlayerCtl.Init_PlayerController();

        // These waits follow the Init calls, so the curtain stays in place until sound, display
        // and message window all report ready.
        yield return Wait.Until(() => SoundManager.IsReadyOK);
        yield return Wait.Until(() => InfomationManager.IsReadyOK);
        yield return Wait.Until(() => MessageWindowCtl.IsReady);
    }

    private IEnumerator<Wait> PlayOpening()
    {
        Phase = RunPhase.Opening;
        BGMPlayer.PlayBGM(BGM_STAGEOPENING);
        ActivateWindows(false);
        yield return Wait.ForCallback(done => CameraCtl.Play_CameraToPlayPos(done.Invoke));
        yield return Wait.Seconds(PauseBeforeTransitionSeconds);

        // The transition starts the song on its way.
        yield return Wait.ForCallback(done => VoxcellTranCtl.PlayParticle(true, done.Invoke));
        StartGame();

        var lines = EventMessageInfomation.Edit_MusicInfomationMessage(GameDB.DispStageName, StageNo);
        // Not waited for, so the lines run over the ride that has already begun. Three lines, for
        // example, get 3 * 2 = 6 seconds.
        EventMsgCtl.Request_DispEventMessage(lines, lines.Count * SongLineSeconds);
    }

    private void StartGame()
    {
        Phase = RunPhase.Playing;
        Ori_SpeedLv = SpeedLevel;
        zr_Event.Global.DispatchEvent(new zr_GlobalEvent.OnStartPlay());

        // The start counts as a checkpoint. The song needs no copy: until one is made, it resumes from its beginning.
        SaveStageState();
    }

    /// <summary>There is no song to ride to, so the way leads back to the title, with the curtain still down.</summary>
    private IEnumerator<Wait> AbandonSetUp()
    {
        Phase = RunPhase.Leaving;
        // Switched on by itself, since the error panel belongs to this window and must show while
        // the curtain is down.
        MessageWindowCtl.Req_CanvasActive(true);
        yield return Wait.For(MessageWindowCtl.ShowErrorPanel());
        Table.SourceScene = SystemConst.SCENE_NAME_MAIN;
        Table.IsBackToMenu = true;
        yield return SceneChangeMng.PreLoad(SystemConst.SCENE_NAME_TITLE);
        // Only the stage's data is released: the scene's music is set up in InitComponents, which
        // this path never reaches.
        GameDB.ReleseSceneProper();
        SceneChangeMng.SceneChange();
    }
}
