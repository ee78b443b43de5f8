using System.Globalization;
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;

namespace Korvessa.Content.Run;

/// <summary>Starts the game in a run, for tools and tests, with no opening and no title.</summary>
public static class RunLauncher
{
    /// <summary>The content must be installed and no scene loaded. The run sets itself up over the next frames.</summary>
    public static void Launch(int stageNo, RunOptions? options = null)
    {
        var scenes = GameHost.Current.Scenes;
        if (options is not null)
        {
            scenes.Register(SystemConst.SCENE_NAME_MAIN, () => MainScene.Build(options, stageNo));
        }

        PersistentServices.SkipOpening();
        ParameterTable.Instance.SelectStageNo = stageNo.ToString(CultureInfo.InvariantCulture);
        scenes.Load(SystemConst.SCENE_NAME_MAIN);
    }
}
