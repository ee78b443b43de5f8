using Korvessa.Content.Menus;
using Korvessa.Content.Obstacles;
using Korvessa.Content.Run.Display;
using Korvessa.Content.Run.PickUps;
using Korvessa.Content.Run.Player;
using Korvessa.Content.Stage;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Music;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Run;

namespace Korvessa.Content.Run;

/// <summary>The scene in which every stage is ridden. What differs between stages comes from their tables and bundles.</summary>
public static class MainScene
{
    /// <param name="draftStageNo">The stage whose tables a draft is ridden with. Without a draft, the last scene names the stage.</param>
    public static IEnumerable<SceneObject> Build(RunOptions options, int draftStageNo = 0)
    {
        var display = new RunDisplay();
        var director = new SceneObject("Director").With(new MainSceneManager
        {
            StageNo = draftStageNo,
            isAutoPlay = options.IsAutoPlay,
            isDebug = options.IsDebug,
            isNoDebriMode = options.HasNoPickUps,
            isCreateMode = options.Draft is not null,
            SoundeMessageBoardObj = display.Board,
        });
        yield return director;

        var conductor = new SceneObject("Conductor").With(new AudioChannel(), out var song).With(new SoundSyncManager
        {
            TempoEventID = TrackIds.Tempo,
            StageEventID = TrackIds.Stage,
            audioCom = song,
            audioClip = options.Draft?.Song,
            playingTiming = options.Draft?.Chart,
            SoundeMessageBoardObj = display.Board,
        });
        yield return conductor;
        yield return StageSet.Build(director, conductor);

        yield return new SceneObject("Score").With(new ScoreControl()).With(display.Tally.Controller);
        yield return display.Root;
        yield return CommandWindow.Build();
        yield return PlayerRig.Build();
        yield return PickUpSpawner.FitTo(ObstacleField.Build());
    }
}
