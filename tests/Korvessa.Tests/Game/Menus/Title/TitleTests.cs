/*
 * Tests the title scene from its logo to the moment it is left: the menu's commands, the first
 * run, a failed download and the message board. TitleFixture prepares the save and loads the
 * scene, InMenu skips the logo, and the tests then work through taps, clicks and waits. The scenes
 * it leaves for are registered empty, so whatever is still on the canvas afterwards was left
 * behind by the title. Disposing of the fixture also checks for logged errors.
 */
using Korvessa.Engine.Ads;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Menus.Title;
using Korvessa.Playtest.Piloting;
using Korvessa.Tests.Game.Foundation;
using static Korvessa.Game.Foundation.SystemConst;
using static Korvessa.Playtest.Piloting.Screenwise;
using static Korvessa.Tests.Game.Menus.TitleFixture;

namespace Korvessa.Tests.Game.Menus.Title;

public sealed class TitleTests
{
    [Fact]
    public void SkippingTheLogoAtAnyStepEndsInTheSamePictureAsWatchingIt()
    {
        var watched = PictureAfter(skipAt: null);

        // The moments are spread over the logo, so that a skip interrupts different steps of it.
        Assert.All((double[])[1.3, 1.9, 3, 4.9, 5.4], skipAt => Assert.Equal(watched, PictureAfter(skipAt)));

        // Describes the resting title by the places and angles of its moving pieces, the names of
        // their live parts and the legible text. A skip at 1.3 seconds is pictured at 10.3 and the
        // watched logo at 9, so the title must be at rest by then.
        static string[] PictureAfter(double? skipAt)
        {
            using var title = new TitleFixture();
            if (skipAt is { } seconds)
            {
                title.Host.RunSeconds(seconds);
                title.Host.Click(new Vector2(640, 360));
            }

            title.Host.RunSeconds(9);
            var logo = TitleManager.Instance.TitleLogCtl;
            var moved = new[] { logo.TitleParentObj, logo.PlaneObj, logo.MessageBoardObj };
            return
            [
                .. moved.Select(piece => $"{piece} {piece.Transform.LocalPosition} {piece.Transform.LocalEuler}"),
                .. moved.SelectMany(piece => piece.SelfAndDescendants()).Where(part => part.IsLive).Select(part => part.Name),
                .. Legible,
            ];
        }
    }

    [Fact]
    public void AFirstRunPaysNoChargeAnnouncesItsDownloadAndHandsStageZeroOver()
    {
        // Charging comes first because it also marks the first stage as cleared, which the next
        // line takes back. What remains is a first run with a charge still open, and that must not
        // be asked for.
        using var title = new TitleFixture(table =>
        {
            Charging()(table);
            (table.StageClearInf, table.ContineNum, table.RestartNum) = (0, 2, 1);
        }).InMenu();

        title.Host.Tap("RUN");
        title.Host.AwaitText("will now be downloaded");
        title.Host.Tap("OK");
        title.Host.AwaitText("RUNNING");
        var started = title.Host.Game.LocalNow;
        title.AwaitScene(SCENE_NAME_MAIN);

        // The continues and restarts of an earlier run, 2 and 1 in the save, must be back at zero
        // when the new one starts.
        Assert.Equal(("0", "Title", 0, 0), (Table.SelectStageNo, Table.SourceScene, Table.ContineNum, Table.RestartNum));
        Assert.Equal(1, Saved.TotalPlayNum);
        Assert.Equal(started, Saved.UpDateTime, TimeSpan.FromSeconds(1.1));
    }

    [Fact]
    public void ABundleThatCannotBeHadLeadsBackToTheMenuWithTheChargeStillPaid()
    {
        // Declared before the title, so it is disposed of after it and can answer as long as the
        // title runs.
        using var server = new LoopbackServer();
        using var title = new TitleFixture(Charging(memory: 1), settings: new GameSettings { BundleServer = new Uri(server.Url) }).InMenu();

        title.Host.Tap("RUN", "YES", "OK", "OK", "PRACTICE", "Four Walls", "YES", "YES");
        title.Host.AwaitText("Could not load");
        // The fixture fails on any logged error that was not announced, and the 404 is the one
        // this test provokes.
        title.ExpectFault("404");
        // PRACTICE is reached with no question about payment in between, although the only block
        // is gone. The failed start is not counted as a run.
        title.Host.Tap("RUN", "PRACTICE", "Four Walls");

        title.Host.AwaitText("Ride this route?");
        Assert.Equal((0, 0), (Saved.Memory, Saved.TotalPlayNum));
    }

    [Theory]
    [InlineData("CREDIT", SCENE_NAME_CREDIT)]
    [InlineData("RUN", SCENE_NAME_MAIN)]
    public void OnceTheTitleIsBeingLeftNoOtherButtonAnswers(string way, string scene)
    {
        using var title = new TitleFixture().InMenu();
        // The buttons are taken while the menu is at rest, so the loop can go on clicking their
        // places after they have stopped being offered.
        var buttons = CanvasSystem.Current.Buttons();
        title.Host.Game.Service<Browser>().Opened += _ => Assert.Fail("The privacy page was opened.");
        // On this new save RUN first announces its download, which needs an OK. CREDIT leaves
        // without a question.
        title.Host.Tap(way == "RUN" ? [way, "OK"] : [way]);

        // Clicks the old button places in turn until the new scene is active. The limit of 300
        // ends the loop if it does not come, and the check of the scene below then fails.
        for (var i = 0; i < 300 && title.Host.Game.Scenes.Active.Name != scene; i++)
        {
            title.Host.Click(buttons[i % buttons.Count].Centre);
        }

        // Gives a second scene change, set off by one of the clicks, time to show.
        title.Host.RunSeconds(2);
        Assert.Equal(scene, title.Host.Game.Scenes.Active.Name);
        Assert.Empty(CanvasSystem.Current.Buttons());
        Assert.DoesNotContain(CanvasSystem.Current.Texts(), text => text.Text == "Now Loading");
    }

    [Fact]
    public void QuittingNeedsAYes()
    {
        using var title = new TitleFixture().InMenu();

        title.Host.Tap("QUIT", "NO");
        title.Host.RunSeconds(5);
        Assert.False(title.Host.Game.IsQuitRequested);

        title.Host.Tap("QUIT", "YES");
        title.Host.Await(() => title.Host.Game.IsQuitRequested);
    }

    [Fact]
    public void SharingWithNoScreenshotSharesTheNameAndSaysSo()
    {
        // A new save has no Share button, so this one is given some progress.
        using var title = new TitleFixture(table => table.StageClearInf = STAGE_CLEAR_PRACTICE3).InMenu();

        title.Host.Tap("Share", "NO");
        // After the NO, two seconds must pass without the notice.
        Assert.False(title.Host.RunUntil(() => Reads("clipboard"), maxSeconds: 2));

        title.Host.Tap("Share", "YES");
        title.Host.AwaitText("Copied to the clipboard.");
        title.Host.Await(() => !Reads("clipboard"));
    }

    [Fact]
    public void TheGuideUnfoldsWithoutBlockingRunAndAClickOnItFoldsItAway()
    {
        using var title = new TitleFixture().InMenu();

        title.Host.Tap("How to Ride");
        title.Host.RunSeconds(1.2);
        Assert.True(Reads("Hold to steer"));
        // RUN has to stay within reach while the guide is open.
        Assert.NotNull(Reachable("RUN"));
        Assert.Empty(CanvasSystem.Current.TextFaults());

        title.Host.Click(new Vector2(900, 400));
        title.Host.RunSeconds(1.2);
        Assert.False(Reads("Hold to steer"));
    }

    [Fact]
    public void TheMenuOffersOnlyWhatAppliesAndItsPrivacyPageExists()
    {
        using var title = new TitleFixture().InMenu();
        Uri? page = null;
        title.Host.Game.Service<Browser>().Opened += opened => page = opened;

        title.Host.Tap("Privacy Policy");

        // If no page was opened the path is null, for which File.Exists returns false, so the test
        // fails here and throws nothing.
        Assert.True(File.Exists(page?.LocalPath));
        var offered = CanvasSystem.Current.Buttons().Select(button => button.Caption.Split(' ')[0]);
        // Captions are cut to their first word. The single "Privacy" is the policy, so the consent
        // choices are not offered here, and neither are sharing or an advertisement.
        Assert.Equal(["CREDIT", "How", "Privacy", "QUIT", "RUN"], offered.Order());
        Assert.False(TitleManager.Instance.CircleEyeObj.IsActive);
    }

    [Fact]
    public void TheBoardShowsItsFacesInTurnAndHoldsStillWhenRunIsTappedInMidTurn()
    {
        using var title = new TitleFixture(table => (table.TotalScore, table.Memory, table.StageClearInf) = (1200, 3, 1)).InMenu();
        foreach (var text in (string[])["Select Command", "TotalScore:1200", "Memories:3 block", "Ready To Go", "Select Command"])
        {
            // The empty faces are dropped, so this waits until one face alone carries text. The
            // last entry repeats the first and shows that the sequence starts over.
            title.Host.Await(() => BoardTexts.Where(face => face.Length > 0).SequenceEqual([text]));
        }

        // Met as soon as one face carries the score, even if another still has its text, so that
        // the click comes during the turn.
        title.Host.Await(() => BoardTexts.Contains("TotalScore:1200"));
        title.Host.Click(Reachable("RUN")!.Centre);
        title.Host.RunSeconds(5);

        // The command's text must end up on the first face, with the others empty and the board
        // turned back to zero, wherever the turn was broken off.
        Assert.Equal(["Select running route", "", "", ""], BoardTexts);
        Assert.Equal(Vector3.Zero, TitleManager.Instance.MessageBoardCtl.MessageBoardObj.Transform.LocalEuler);
    }
}
