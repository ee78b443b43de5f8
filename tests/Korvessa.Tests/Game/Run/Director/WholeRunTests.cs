/*
 * Runs the director together with the real scene, song, obstacles, saved data and menus. The tests
 * follow a run through set-up, play, ending and tally to the menu, the ending scene or the title.
 * They wait for a phase or a condition where the length of a step is not the point, and for fixed
 * times where it is. Progress lives both in the parameter table in memory and in the saved data,
 * and several tests check the one against the other.
 */
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface.Display;
using Korvessa.Game.Menus;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Input;
using Korvessa.Game.Run.Player;
using Korvessa.Playtest.Piloting;
using static Korvessa.Tests.Game.Run.RunFixture;

namespace Korvessa.Tests.Game.Run;

/// <summary>The director with everything that it directs.</summary>
public sealed class WholeRunTests
{
    [Fact]
    public void TheFirstStageIsRiddenFromItsSetUpToItsTallyWhichAPressSkips()
    {
        using var run = new RunFixture();
        Cockpit.Board(run.Host);
        run.RunUntil(() => ParameterTable.Instance.TotalScore > 0, maxSeconds: 200);
        // Recording starts only now, so the end screen counted below must come after the score was
        // added.
        var endScreens = zr_Event.Global.Record((zr_GlobalEvent.OnPause pause) => pause);

        // Left alone, the tally is still running after 5.5 s. The end screen that follows is
        // therefore the work of the press.
        run.Host.RunSeconds(5.5);
        Assert.Empty(endScreens);
        run.Host.Click(new Vector2(640, 360));
        Assert.Single(endScreens);

        run.RunUntil(RunPhase.Menu);
        // An action count of zero would mean that the ride met no obstacles and the score proved
        // little.
        Assert.NotEqual(0, ScoreControl.Instance.GetNowScoreInfo().ActionPass);
        Assert.Equal(ScoreControl.Instance.GetStageScore(), SaveDataManager.Instance.LoadStageScore("0"));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void MeetingTheGateOnTheCeilingEndsEvenAPracticeRunAndOnlyTheFirstStageExplainsWhy(int stageNo, int explanations)
    {
        using var run = new RunFixture(stageNo, Draft(Beat(10), [Cue(10.5, "GATE_1")])).Started();
        RoadChangerManager.Instance.Change(RoadFloor.Up);
        run.RunUntil(RunPhase.Ended);
        Assert.True(run.Director.isGateCrash);

        var lines = Enumerable.Range(1, 3).Select(id => GameDataBase.Instance.GetStringValue($"MESSAGEDATA.EXPLAN.MAIN.M{id}.Word"));
        // The text elements are collected once, whether active or not, and filtered in each frame.
        // One created after this line would go unseen.
        var texts = SceneWorld.Current.Active.Roots.SelectMany(root => root.FindBelow<TextElement>()).ToList();
        HashSet<string> seen = [];
        // Each explanation shows only for a while, so the texts are gathered frame by frame
        // instead of being read at the end.
        run.Host.FrameEnded += () => seen.UnionWith(texts.Where(text => text.IsActive).Select(text => text.Text));
        run.RunUntil(RunPhase.Menu);

        Assert.Equal((explanations, 0), (lines.Count(seen.Contains), ParameterTable.Instance.StageClearInf));
    }

    [Fact]
    public void ASpeedChangeSlowsTheRoadButNotTheSongAndThenTheRoadIsFaster()
    {
        using var run = new RunFixture(0, Draft(Beat(10), [Cue(10, 3)]) with { HasNoPickUps = true }).Started();
        run.RunUntil(() => ObstractManager.Instance.MovingRoots.Count > 0);
        var root = ObstractManager.Instance.MovingRoots[0].Transform;
        AssertPace(road: 36.5);

        // This many speed-ups make one level, which takes the road from 36.5 to 41 units a second.
        for (var speedUp = 0; speedUp < SystemConst.SPEEDUP_AMOUNT_COUNT; speedUp++)
        {
            run.Director.UpdSpeedAmount(true);
        }

        run.Host.RunSeconds(0.4);
        // During slow motion the road covers 41 * 0.2 = 8.2 units a second, while the song keeps
        // its full pace.
        AssertPace(road: 41 * 0.2);
        run.RunUntil(() => Time.Scale == 1);
        run.Host.RunFrames(2);
        AssertPace(road: 41);

        void AssertPace(double road)
        {
            var (z, song) = (root.Position.Z, run.SongTime);
            run.Host.RunSeconds(0.25);
            // The distance covered in a quarter of a second, times four, gives units per second.
            Assert.Equal(road, (z - root.Position.Z) * 4, 0.7);
            Assert.Equal(0.25, run.SongTime - song, 0.001);
        }
    }

    /// <summary>Saved before the tally, in case the window is closed, but shown only once the tally is over.</summary>
    [Fact]
    public void AFirstClearsMemoryBlockIsSavedAtOnceAndShownAfterTheTally()
    {
        using var run = new RunFixture(0).Started();
        var (table, panel) = (ParameterTable.Instance, InfomationUIManager.Instance.MemorisBolckText);

        _ = new zr_GlobalEvent.OnFailGame(true);
        run.RunUntil(() => InputEventController.Instance.isTapInterrupt);
        // The saved data is ahead of the game here: it holds 1 while the table and the panel still
        // hold 0.
        Assert.Equal("1", SaveDataManager.Instance.LoadSystemData()["Memory"]);
        Assert.Equal((0, "0"), (table.Memory, panel.Text));

        run.RunUntil(RunPhase.Menu);
        Assert.Equal(1, table.Memory);
        // The panel is read only after the select panel has been opened and given two seconds.
        SelectWindowController.Instance.Disp_SelectPanel(isLeft: true);
        run.Host.RunSeconds(2);
        Assert.Equal("1", panel.Text);
    }

    [Fact]
    public void TheLastStageIsSavedAndLeadsToTheEndingWithNoTally()
    {
        using var run = new RunFixture(0, tables: "SYSTEM.STAGEINF.0.isLastStage=True").Started();
        // With a ring taken, the saved total of 0 below is not just that of an empty-handed run.
        run.TakeRings(1);

        _ = new zr_GlobalEvent.OnFailGame(true);
        run.RunUntil(() => SceneWorld.Current.Active.Name == SystemConst.SCENE_NAME_ENDING);

        var saved = SaveDataManager.Instance.LoadSystemData();
        Assert.Equal(("1", "16", "16384"), (saved["GameClearInf"], saved["ExStageOpenInf"], saved["StageClearInf"]));
        Assert.Equal(("0", "0"), (saved["TotalScore"], saved["Memory"]));
    }

    [Fact]
    public void ABundleThatFailsAtSetUpShowsAnErrorAndLeadsToTheTitle()
    {
        // A folder path makes this a file address, so the failure needs no network.
        var nowhere = new Uri(Path.Combine(AppContext.BaseDirectory, "nowhere"));
        using var run = new RunFixture(settings: new GameSettings { BundleServer = nowhere });

        run.RunUntil(RunPhase.Leaving);
        // The message must still be uncovered after 4.5 s, and one second later the title must
        // have taken over.
        run.Host.RunSeconds(4.5);
        Assert.Contains(CanvasSystem.Current.Texts(), text => !text.IsCovered && text.Text.Contains("Could not load"));
        run.Host.RunSeconds(1);

        Assert.Equal(SystemConst.SCENE_NAME_TITLE, SceneWorld.Current.Active.Name);
        run.ExpectFault("AssetBudle Error");
        run.ExpectFault("nowhere");
    }
}
