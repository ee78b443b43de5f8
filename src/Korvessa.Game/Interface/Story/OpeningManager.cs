/*
 * Takes the game from launch to the title. StartUp waits for the saves, loads or creates the
 * progress and readies the title scene, then changes to it at once if there was progress.
 * Otherwise it plays the song, whose cues reach OpeningEventAssing: "START" releases StartUp to
 * play the first sequence, "WORD" swaps it for the second, and "END" changes the scene. The title
 * has to be readied before either way out, since both only call SceneChange.
 */
using Korvessa.Engine.Animation;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Music;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Game.Interface.Story;

/// <summary>
/// Starts the game: loads the progress, settles consent and goes to the title. On the first launch it plays the opening in between,
/// which its song's track directs.
/// </summary>
public sealed class OpeningManager : Component
{
    private const float HeadPhoneSeconds = 1;

    /// <summary>
    /// True from just before the song starts until its "START" cue, and holds back the first
    /// sequence for that time.
    /// </summary>
    private bool isDirectorStartWait;

    public required string OpeningEventID { get; init; }

    public required MusicPlayer SongPlayer { get; init; }

    /// <summary>Covers the picture before and after the opening.</summary>
    public required SceneObject OpeningPanel { get; init; }

    public required SceneObject HeadPhonePanelObj { get; init; }

    public required SceneObject MessageTextObj { get; init; }

    public required Animator PanelAnim { get; init; }

    /// <summary>The first sequence.</summary>
    public required SequencePlayer OpeningDirector { get; init; }

    /// <summary>What only the first sequence shows.</summary>
    public required IReadOnlyList<SceneObject> PlayObjList { get; init; }

    /// <summary>The second sequence, which spells the game's name.</summary>
    public required SequencePlayer AsciiDirector { get; init; }

    protected override void OnCreate()
    {
        var (width, height) = Screen.Current.Display;
        // Asks for two thirds of the display, so 1920 by 1080 gives 1280 by 720. Multiplying first
        // matters with whole numbers, where 2 / 3 alone would be 0.
        Screen.Current.RequestResolution(width * 2 / 3, height * 2 / 3);
    }

    protected override void OnStart() => Init_OpeningManager();

    /// <summary>True when there was no progress, and a new record has been made.</summary>
    private static bool LoadDataToParameterTable()
    {
        var saves = SaveDataManager.Instance;
        // System data without a single entry counts as a first launch, which is also what decides
        // whether the opening plays.
        var isNewData = saves.LoadSystemData().Count == 0;
        if (isNewData)
        {
            saves.CreateSystemData();
            ParameterTableIntialized(ParameterTable.Instance);
        }
        else
        {
            saves.Load_SystemData_Parameter();
        }

        return isNewData;
    }

    /// <summary>
    /// Gives the table in memory its starting values directly, where a launch with progress fills
    /// it through Load_SystemData_Parameter.
    /// </summary>
    private static void ParameterTableIntialized(ParameterTable table)
    {
        table.UpDateTime = SaveDataManager.InitialUpDateTime;
        table.TotalScore = 0;
        table.GameClearInf = table.StageOpenInf = table.ExStageOpenInf = 0;
        table.Memory = table.ClearMessageInf = table.StageClearInf = table.ExStageClearInf = 0;
    }

    private void Init_OpeningManager()
    {
        // Registered before StartUp can play the song, so that "START" is heard; without it
        // StartUp would wait on.
        MusicEvents.Current.Listen(this, OpeningEventID, OpeningEventAssing);
        StartRoutine(StartUp());
    }

    private IEnumerator<Wait> StartUp()
    {
        // Nothing can be loaded until the save manager is ready, and whether a record exists
        // decides the rest of this routine.
        yield return Wait.Until(() => SaveDataManager.Instance.isReady);
        var isNewData = LoadDataToParameterTable();

        yield return SceneSteps.PreLoad(from: SystemConst.SCENE_NAME_OPENING, to: SystemConst.SCENE_NAME_TITLE);
        SceneChangeManager.Instance.LoadSceneName = SystemConst.SCENE_NAME_OPENING;
        yield return Wait.Seconds(HeadPhoneSeconds);

        HeadPhonePanelObj.SetActive(false);
        // Without an instance this step is passed over. With one, both new and returning players
        // wait here until it reports that it is ready.
        if (AdsRewardControl.InstanceOrNull is { } ads)
        {
            ads.Init_AdsRewardControl();
            yield return Wait.Until(() => ads.IsReady);
        }

        // Returning players leave here, so neither the song nor the sequences are started and no
        // cue is needed to change the scene.
        if (!isNewData)
        {
            SceneChangeManager.Instance.SceneChange();
            yield break;
        }

        // Set before the song plays, so that a "START" arriving at once isn't overwritten and then
        // waited for in vain.
        isDirectorStartWait = true;
        SongPlayer.Play();
        yield return Wait.While(() => isDirectorStartWait);
        // The cover comes off only after "START", so the first sequence begins in time with the
        // song.
        OpeningPanel.SetActive(false);
        OpeningDirector.Play();
    }

    private void OpeningEventAssing(TimingEvent evt)
    {
        // Cues are compared in capitals; a missing or unknown text does nothing.
        switch (evt.Text?.ToUpperInvariant())
        {
            case "START":
                isDirectorStartWait = false;
                break;
            case "OPEN":
                PanelAnim.SetBool(SystemConst.OBST_ANIMKEY_OPEN, true);
                break;
            case "CLOSE":
                PanelAnim.SetBool(SystemConst.OBST_ANIMKEY_OPEN, false);
                break;
            case "WORD":
                // The first sequence is stopped and its objects, the message and the cover are
                // hidden before the second starts, so that nothing of the first is left in its
                // picture.
                OpeningDirector.Stop();
                foreach (var shown in PlayObjList.Append(MessageTextObj).Append(OpeningPanel))
                {
                    shown.SetActive(false);
                }

                AsciiDirector.Play();
                break;
            case "END":
                // The cover goes on first, so that the picture is hidden before the second
                // sequence stops and the scene changes.
                OpeningPanel.SetActive(true);
                AsciiDirector.Stop();
                SongPlayer.Stop();
                SceneChangeManager.Instance.SceneChange();
                break;
        }
    }
}
