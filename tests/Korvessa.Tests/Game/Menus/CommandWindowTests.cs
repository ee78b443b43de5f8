/*
 * Plays the menus that follow a failed or a cleared run, and checks what each command costs and
 * which scene it leads to. GameOver and Cleared bring a run to its menu, a test taps a command
 * there, and Converse answers the messages that follow in script order. Where a command leaves the
 * scene, FollowToNextScene goes through the redirect scene and reports where it ended. The
 * parameter table and the advertising service are reached through statics, so they are used while
 * a run is alive.
 */
using Korvessa.Engine.Ads;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Foundation.VX9;
using Korvessa.Game.Run;
using Korvessa.Playtest.Piloting;
using Korvessa.Tests.Game.Run;

namespace Korvessa.Tests.Game.Menus;

/// <summary>The end-of-run menus of the real scene, through the pointer.</summary>
public sealed class CommandWindowTests
{
    private static ParameterTable Table => ParameterTable.Instance;

    /// <summary>
    /// Looked up at each access, because the service belongs to the current host and each test
    /// makes its own.
    /// </summary>
    private static Advertising Ads => GameHost.Current.Service<Advertising>();

    /// <param name="script">Each message that must come, with its answer. "watch" and "skip" deal with an advertisement.</param>
    [Theory]
    [InlineData(2, "", "M1:NO", false, 2)]
    [InlineData(2, "", "M1:YES M2:YES M5:OK", true, 1)]
    [InlineData(2, "", "M1:YES M2:NO M3:NO", false, 2)]
    [InlineData(2, "", "M1:YES M2:NO M3:YES watch M5:OK", true, 2)]
    [InlineData(0, "", "M1:YES M2:YES M4:OK M3:YES skip", false, 0)]
    [InlineData(0, "offline", "M1:YES M2:NO M3:YES", false, 0)]
    [InlineData(0, "no consent", "M1:YES M2:YES M4:OK M6:OK M7:OK", false, 0)]
    public void AContinueIsPaidForWithABlockOrAWholeAdvertisement(int memory, string condition, string script, bool continues, int left)
    {
        // The scripts show the price. With 2 blocks, M2:YES leads straight to M5 and leaves 1.
        // With none, M2:YES leads to M4 and then to the offer of an advertisement in M3. A
        // continue paid for by watching leaves the blocks as they were.
        using var run = GameOver();
        Table.Memory = memory;
        // The last assertion reads the block count from the saved data, so the starting count has
        // to be there too, even for cases that spend nothing.
        SaveDataManager.Instance.Save_Memory_Parameter();
        Ads.IsReachable = condition != "offline";
        if (condition == "no consent")
        {
            new AppConsentData(ConsentStatus.Revoked).Save(AppConsentData.KRVSStorageKey);
            run.Host.Game.Service<Region>().Country = "DE";
            // Initialised again only after the revoked consent and the country are in place, so
            // that it starts from both.
            AdsRewardControl.Instance.Init_AdsRewardControl();
        }

        run.Host.Tap("CONTINUE");
        Converse(run, "CONTINUE", script);

        if (continues)
        {
            run.RunUntil(RunPhase.Playing);
        }
        else
        {
            // A refused continue must leave a working menu: the same command can be tapped again
            // and asks its first question again.
            run.Host.Tap("CONTINUE");
            Converse(run, "CONTINUE", "M1:NO");
        }

        Assert.Equal((continues ? 1 : 0, $"{left}"), (Table.ContineNum, SaveDataManager.Instance.LoadSystemData()["Memory"]));
    }

    /// <summary>
    /// Declining must not use up the single restart, so RESTART is refused once and then accepted.
    /// The second failure, in the rebuilt run, shows the menu without it.
    /// </summary>
    [Fact]
    public void TheRestartRebuildsTheRunAfterAnAdvertisementAndIsOfferedOnce()
    {
        using var run = GameOver();

        run.Host.Tap("RESTART");
        Converse(run, "RESTART", "M1:NO");
        run.Host.Tap("RESTART");
        Converse(run, "RESTART", "M1:YES M2:OK");

        Assert.Equal((SystemConst.SCENE_NAME_MAIN, true), FollowToNextScene(run));
        Assert.Equal(1, run.Started().Director.StageNo);
        run.Host.RunSeconds(8);
        run.Director.ToGatePassMiss();
        run.RunUntil(RunPhase.Menu);
        run.Host.RunSeconds(1);
        Assert.Equal(["CONTINUE", "ROLLBACK"], Commands());
        Assert.Empty(CanvasSystem.Current.TextFaults());
    }

    [Theory]
    [InlineData("COMMIT", "BACK", true)]
    [InlineData("ROLLBACK", "RETURN", true)]
    [InlineData("ROLLBACK", "RETURN", false)]
    public void TheWayToTheTitlePassesAnAdvertisementIfOneLoads(string command, string section, bool isOnline)
    {
        // COMMIT is offered after a cleared run and ROLLBACK after a failed one. The message
        // section has a name of its own, which differs from the command's.
        using var run = command == "COMMIT" ? Cleared() : GameOver();
        Ads.IsReachable = isOnline;

        run.Host.Tap(command);
        Converse(run, section, "M1:YES M2:OK");

        Assert.Equal((SystemConst.SCENE_NAME_TITLE, isOnline), FollowToNextScene(run));
    }

    /// <summary>
    /// Pays for the routes twice: first with the earned block, then, after backing out, with an
    /// advertisement, because M6 comes when no block is left. The run that starts must be counted
    /// once, although the routes were opened twice.
    /// </summary>
    [Fact]
    public void DriveChargesEachTimeItOpensTheRoutesAndLeadsToTheOnePicked()
    {
        using var run = Cleared();
        Assert.Equal(["COMMIT", "DRIVE"], Commands());
        Assert.Empty(CanvasSystem.Current.TextFaults());

        // The first clear has earned the one block.
        run.Host.Tap("DRIVE");
        Converse(run, "RUN", "M1:YES M2:YES M3:OK M5:OK");
        run.Host.Tap("BACK");
        run.Host.RunSeconds(1);
        run.Host.Tap("DRIVE");
        Converse(run, "RUN", "M1:YES M2:YES M6:OK M4:YES watch M5:OK");
        PickFourWalls(run);

        Assert.Equal((SystemConst.SCENE_NAME_MAIN, false), FollowToNextScene(run));
        Assert.Equal((1, 0, 1), (run.Started().Director.StageNo, Table.Memory, Table.TotalPlayNum));
    }

    [Fact]
    public void ARouteWhoseBundleFailsLeadsBackToAMenuThatWorks()
    {
        using var run = Cleared();
        run.Host.Tap("DRIVE");
        Converse(run, "RUN", "M1:YES M2:YES M3:OK M5:OK");
        // Broken only after the routes are paid for and open, so that what fails is the download
        // of the picked route.
        AssetBundleManager.AssetBundleDirectoryURL += "nowhere/";

        PickFourWalls(run);
        // The phase may still be Menu right after the last tap, so waiting for Menu alone could
        // succeed before the failure has happened.
        run.RunUntil(RunPhase.Leaving);
        run.RunUntil(RunPhase.Menu);

        run.ExpectFault("nowhere");
        // Four Walls is stage "1", so "0" shows that the failed choice was not kept.
        Assert.Equal("0", Table.SelectStageNo);
        run.Host.Tap("DRIVE");
        Converse(run, "RUN", "M1:NO");
        run.Host.Tap("COMMIT");
        Converse(run, "BACK", "M1:YES M2:OK");
        Assert.Equal(SystemConst.SCENE_NAME_TITLE, FollowToNextScene(run).Scene);
    }

    [Fact]
    public void OfTwoButtonsPressedTogetherOnlyTheFirstAsks()
    {
        using var run = Cleared();
        // Both positions are taken before the first click, so the second click lands where COMMIT
        // was, whatever the first one has changed.
        var buttons = CanvasSystem.Current.Buttons();

        run.Host.Click(buttons.Single(button => button.Caption.Contains("DRIVE")).Centre);
        run.Host.Click(buttons.Single(button => button.Caption.Contains("COMMIT")).Centre);
        run.Host.RunSeconds(3);
        Converse(run, "RUN", "M1:NO");

        // COMMIT has to ask from its first message now, which shows that the earlier click on it
        // was dropped and has not left the menu stuck.
        run.Host.Tap("COMMIT");
        Converse(run, "BACK", "M1:NO");
    }

    /// <summary>
    /// Fails a run by a missed gate and waits for its menu. The caller owns the fixture and
    /// disposes of it.
    /// </summary>
    private static RunFixture GameOver()
    {
        var run = new RunFixture(1).Started();
        run.Director.ToGatePassMiss();
        run.RunUntil(RunPhase.Menu);
        return run;
    }

    private static RunFixture Cleared()
    {
        var run = new RunFixture().Started();
        run.Clear();
        run.Host.RunSeconds(1);
        return run;
    }

    /// <summary>
    /// Gives the names of the buttons' scene objects, not their captions, in alphabetical order.
    /// Expected lists must be sorted the same way and say nothing about the layout.
    /// </summary>
    private static IEnumerable<string> Commands() =>
        CanvasSystem.Current.Buttons().Where(button => button.IsReachable).Select(button => button.Button.Owner.Name).Order();

    /// <summary>
    /// Picks the mode and the route, then accepts the ride and the download. Both questions are
    /// answered by a YES, so the pause after each tap gives the first dialog time to go before the
    /// second YES is looked for.
    /// </summary>
    private static void PickFourWalls(RunFixture run)
    {
        foreach (var caption in (string[])["PRACTICE", "Four Walls", "YES", "YES"])
        {
            run.Host.Tap(caption);
            run.Host.RunSeconds(2);
        }
    }

    /// <summary>
    /// Plays a script split at spaces. For section RUN, "M1:NO" looks up
    /// MESSAGEDATA.NORMAL.RUN.M1.Word, waits until exactly that text is on the screen and taps NO.
    /// A message that does not come, or comes out of order, stops the script there.
    /// </summary>
    private static void Converse(RunFixture run, string section, string script)
    {
        foreach (var step in script.Split(' '))
        {
            if (step.Split(':') is [var key, var answer])
            {
                var text = CommonFuctionUtil.EditTextFunc(GameDataBase.Instance.GetStringValue($"MESSAGEDATA.NORMAL.{section}.{key}.Word"));
                run.RunUntil(() => CanvasSystem.Current.Texts().Any(shown => shown.Text == text));
                run.Host.Tap(answer);
                continue;
            }

            // Words without a colon wait for an advertisement. Anything but "skip" then leaves it
            // playing, and the wait for the next message lasts until it is over.
            run.RunUntil(() => Ads.Showing is not null);
            if (step == "skip")
            {
                run.Host.Tap("SKIP");
            }
        }
    }

    /// <summary>Runs through the redirect scene, and tells whether it showed an advertisement.</summary>
    private static (string Scene, bool SawAdvertisement) FollowToNextScene(RunFixture run)
    {
        var sawAdvertisement = false;
        // Without this wait the next one would end at once, as the scene being left is not the
        // redirect scene either.
        run.RunUntil(() => SceneWorld.Current.Active.Name == SystemConst.SCENE_NAME_REDIRECT);
        run.RunUntil(() =>
        {
            // Collected on each check, because the advertisement is gone again by the time the
            // scene changes. Rewarded ones are not counted.
            sawAdvertisement |= Ads.Showing is { IsRewarded: false };
            return SceneWorld.Current.Active.Name != SystemConst.SCENE_NAME_REDIRECT;
        });
        run.Host.RunFrames(2);
        // The first loaded scene is passed over and exactly one may remain, so a scene that was
        // left but not unloaded fails the test.
        return (Assert.Single(SceneWorld.Current.Loaded.Skip(1)).Name, sawAdvertisement);
    }
}
