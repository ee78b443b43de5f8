/*
 * Carries the player from a menu to the title or to another stage in one routine. For another
 * stage it first waits for that stage's bundle; only then does it fill the table, save, preload
 * the redirect scene and change over once the curtain covers the picture. A failed download
 * branches off before the table is touched and brings the clear menu back.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run;

// From a menu to the next scene.
public sealed partial class MainSceneManager
{
    private const float LeaveFadeSeconds = 1.5f;

    /// <summary>Leaves for the title, or for a new run of the stage with the given decimal number.</summary>
    public void SceneChange_FromMainScene(bool isBack, string stageNo) => StartRoutine(SceneChange_FromMainScenePrc(isBack, stageNo));

    private static void ReleaseScene()
    {
        GameDB.ReleseSceneProper();
        BGMPlayer.Release_SceneMusic();
    }

    /// <summary>
    /// Takes the loading text off first; the returned wait ends when the window reports itself
    /// closed, and the callback's two arguments are dropped.
    /// </summary>
    private static Wait CloseLoadingWindow()
    {
        MessageWindowCtl.Disp_LoadingText(false);
        return Wait.ForCallback(done => MessageWindowCtl.CloseMessageWindow((_, _) => done()));
    }

    private IEnumerator<Wait> SceneChange_FromMainScenePrc(bool isBack, string stageNo)
    {
        Phase = RunPhase.Leaving;
        if (!isBack)
        {
            MessageWindowCtl.OpenMessageWindow();
            MessageWindowCtl.Disp_LoadingText(true);
            if (!AssetBundleDB.Check_DownLoaded_AssetBundle($"stage{stageNo}"))
            {
                yield return Wait.While(() => AssetBundleDB.IsDownLoading);
                if (AssetBundleDB.IsErrorFLG)
                {
                    yield return Wait.For(ReturnToClearMenu());
                    yield break;
                }
            }
        }

        Table.SourceScene = SystemConst.SCENE_NAME_MAIN;
        Table.SelectStageNo = stageNo;
        Table.IsBackToMenu = isBack;
        Table.UpDateTime = GameHost.Current.LocalNow;
        SaveProgress();
        yield return SceneChangeMng.PreLoad(SystemConst.SCENE_NAME_REDIRECT);
        if (!isBack)
        {
            yield return CloseLoadingWindow();
        }

        // Kept in a variable so that the release and the music's fade are requested before the
        // routine waits for the curtain. The scene changes only after the curtain has reported
        // back.
        var covered = Wait.ForCallback(done => TransitionWindCtl.Open_Panel(done.Invoke));
        ReleaseScene();
        BGMPlayer.FadeOutBGM(LeaveFadeSeconds);
        yield return covered;
        SceneChangeMng.SceneChange();
    }

    /// <summary>The next route's bundle could not be had. Nothing has been handed over yet, so the player may choose again.</summary>
    private IEnumerator<Wait> ReturnToClearMenu()
    {
        yield return Wait.For(MessageWindowCtl.ShowErrorPanel());
        yield return CloseLoadingWindow();
        // Undoes the Leaving set at the start of the routine.
        Phase = RunPhase.Menu;
        InfomationManager.Reset_SelectWindow();
        InfomationManager.Disp_ClearMenu();
    }
}
