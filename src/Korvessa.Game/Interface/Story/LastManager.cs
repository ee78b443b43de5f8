using System.Globalization;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Game.Interface.Story;

/// <summary>Plays the sequence on its own object once in a save's life, after the first ending, and returns to the title.</summary>
public sealed class LastManager : Component
{
    private const float OpeningPause = 2;
    private const float LeastSeconds = 1;

    /// <summary>Covers the picture until the sequence begins, and again while the title is readied.</summary>
    public required SceneObject EndPanelObj { get; init; }

    private SequencePlayer LastDirector => Owner.Get<SequencePlayer>();

    protected override void OnStart() => StartRoutine(Init_LastManager());

    private IEnumerator<Wait> Init_LastManager()
    {
        var cleared = ParameterTable.Instance.GameClearInf |= SystemConst.GAME_CLEAR_LAST_SEEN;
        SaveDataManager.Instance.SystemDataSave(
            SaveDataConst.SAVEDATA_KEY_SYSDATA_GAMECLEARINF, cleared.ToString(CultureInfo.InvariantCulture));

        yield return Wait.Seconds(OpeningPause);
        EndPanelObj.SetActive(false);
        LastDirector.Play();
        yield return Wait.Seconds(LeastSeconds);
        yield return Wait.While(() => LastDirector.IsPlaying);
        EndPanelObj.SetActive(true);

        yield return SceneSteps.PreLoad(from: SystemConst.SCENE_NAME_LAST, to: SystemConst.SCENE_NAME_TITLE);
        SceneChangeManager.Instance.SceneChange();
    }
}
