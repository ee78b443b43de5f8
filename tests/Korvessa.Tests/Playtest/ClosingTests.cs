/*
 * Plays through menus and runs, relaunches at a chosen moment and compares the stored progress
 * with what was earned. StartAgain launches the same Playthrough again without ending the run
 * first, so only what the game had already saved can come back. Faults are checked once at the
 * end, over all the launches of a test.
 */
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using Korvessa.Playtest.Commands;
using Korvessa.Playtest.Piloting;
using Korvessa.Playtest.Playing;

namespace Korvessa.Tests.Playtest;

/// <summary>The window is closed at an awkward moment and the game started again.</summary>
public sealed class ClosingTests
{
    private static ParameterTable Table => ParameterTable.Instance;

    [Fact]
    public void ADownloadOrARunCutShortCostsNothingEarnedAndATallyCutShortKeepsAllThatItGives()
    {
        using var game = new Playthrough(new CommonOptions(), new PreparedSave(MainClears: 1) { Memory = 3 });
        game.Launch();

        game.Menus.OpenRoutes();
        game.Host.Tap("PRACTICE");
        game.Host.RunSeconds(1.5);
        game.Host.Tap("Four Walls", "YES", "YES");
        game.Host.Await(() => AssetBundleDataBase.Instance.IsDownLoading);
        StartAgain(game);
        Assert.True(Screenwise.Reads("READY"));
        // The practice run never started, so no memory is spent and no play is counted.
        Assert.Equal((3, 0), (Table.Memory, Table.TotalPlayNum));

        game.Menus.OpenRoutes();
        game.Menus.PickRoute(1);
        game.Host.Await(() => ScoreControl.Instance.GetStageScore() > 0, maxSeconds: 60);
        StartAgain(game);
        Assert.True(Screenwise.Reads("CHARGING"));
        // Starting a route costs one memory, as the 2 further down shows, yet after the relaunch
        // it is 3 again: a run cut short gives the memory back but still counts as played.
        Assert.Equal((3, 1, 0), (Table.Memory, Table.TotalPlayNum, Table.TotalScore));
        Assert.Equal([0], Stages.Cleared);

        game.Menus.OpenRoutes();
        game.Menus.PickRoute(1);
        Assert.Equal(2, Table.Memory);
        // The wait ends as soon as the total rises above zero, in the middle of the tally. That
        // the stage score equals this first value shows that the total is credited in one go.
        game.Host.Await(() => Table.TotalScore > 0, maxSeconds: 200);
        var score = Table.TotalScore;
        StartAgain(game);
        Assert.Equal((3, score, score), (Table.Memory, Table.TotalScore, SaveDataManager.Instance.LoadStageScore("1")));
        game.Menus.OpenRoutes();
        Assert.Equal([(0, true), (1, true), (2, false)], game.Menus.BrowseRoutes());
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void AClearIsKeptFromTheMomentThatTheGateIsPassed()
    {
        using var game = new Playthrough(new CommonOptions(), new PreparedSave(MainClears: 1));
        game.Launch();
        game.Menus.OpenRoutes();
        game.Menus.PickRoute(1);
        game.Host.Await(() => MainSceneManager.Instance.Phase == RunPhase.Ended, maxSeconds: 200);
        var (score, memory) = (ScoreControl.Instance.GetStageScore(), Table.Memory);

        StartAgain(game);

        Assert.Equal([0, 1], Stages.Cleared);
        // One more memory and the full score are there after the relaunch, although the game was
        // closed before the tally could add them.
        Assert.Equal((score, memory + 1), (Table.TotalScore, Table.Memory));
        Assert.Empty(game.Faults);
    }

    private static void StartAgain(Playthrough game)
    {
        game.Launch();
        game.Menus.ReturnToTitle();
    }
}
