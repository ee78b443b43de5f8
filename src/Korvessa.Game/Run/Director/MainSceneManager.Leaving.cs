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

    private IEnumerator<Wait> SceneChange_FromMainScenePrc(bool isBack, string stageNo)
    {
        Phase = RunPhase.Leaving;

        Table.SourceScene = SystemConst.SCENE_NAME_MAIN;
        Table.SelectStageNo = stageNo;
        Table.IsBackToMenu = isBack;
        Table.UpDateTime = GameHost.Current.LocalNow;
        SaveProgress();
        yield return SceneChangeMng.PreLoad(SystemConst.SCENE_NAME_REDIRECT);

        ReleaseScene();
        BGMPlayer.FadeOutBGM(LeaveFadeSeconds);
        SceneChangeMng.SceneChange();
    }
}
