/*
 * Covers the window where a mode and then a route are picked from the title's menu. Each test
 * edits the save through TitleFixture, enters the menu and taps its way in. Open lets the window
 * come to rest before Rows reads the routes on show, and the confirmation tests go on until the
 * main scene is active.
 */
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Playtest.Piloting;
using static Korvessa.Game.Foundation.SystemConst;
using static Korvessa.Playtest.Piloting.Screenwise;
using static Korvessa.Tests.Game.Menus.TitleFixture;

namespace Korvessa.Tests.Game.Menus;

public sealed class RouteWindowTests
{
    [Fact]
    public void RoutesShowAsClearedOpenLockedOrNotAtAll()
    {
        // Returning marks just the first practice stage as cleared. That gives one row of each
        // kind: cleared, open and locked, while modes without any progress are left out entirely.
        using var title = new TitleFixture(Returning).InMenu();

        Open(title, "RUN", "PRACTICE");
        Assert.Equal(["01 LEVEL First Light 1 CLEAR", "02 LEVEL Four Walls 1", "LOCKED PRACTICE\nEXTRA\nROUTE"], Rows());
        Assert.True(Reads("TASK:") && Reads("Practice\nRoute\nSelect"));
        Assert.False(Reads("MISSION") || Reads("DELIVERY"));

        Open(title, "TOUR");
        Assert.Equal(5, Rows().Count(row => row.StartsWith("LOCKED", StringComparison.Ordinal)));
        Assert.False(Reads("TASK:"));
        // Clicks the last button in the canvas's list while the listed routes are locked, and
        // gives the question two seconds in which it must not appear.
        title.Host.Click(CanvasSystem.Current.Buttons()[^1].Centre);
        Assert.False(title.Host.RunUntil(() => Reads("Ride this route?"), maxSeconds: 2));

        // Tapping the mode that is already open closes it again, which brings back the heading for
        // choosing a mode.
        Open(title, "TOUR");
        Assert.Empty(Rows());
        Assert.True(Reads("Select\nMode"));
    }

    [Fact]
    public void EveryStageCanBeReachedAndEveryModeIsLegible()
    {
        // These fields are bit masks, and -1 sets all their bits, so no stage is locked or hidden.
        using var title = new TitleFixture(table => table.StageClearInf = table.StageOpenInf = table.ExStageOpenInf = -1).InMenu();
        List<string> rows = [];
        title.Host.Tap("RUN");

        foreach (var mode in (string[])["PRACTICE", "DELIVERY", "TOUR", "MISSION", "EXTRA 1", "EXTRA 2", "EXTRA 3"])
        {
            Open(title, mode);
            // Rows sees the mode on show, so the rows are gathered mode by mode.
            rows.AddRange(Rows());
            Assert.Empty(CanvasSystem.Current.TextFaults());
        }

        var names = Enumerable.Range(0, STAGE_COUNT)
            .Select(n => GameDataBase.Instance.GetStringValue(GameDataBase.StageInfoKey(n, "DispName")));
        // Each stage name must occur in exactly one row over all modes, which catches a stage that
        // is missing as well as one listed twice.
        Assert.All(names, name => Assert.Single(rows, row => row.Contains(name, StringComparison.Ordinal)));
        Assert.Contains("05 LEVEL Event Horizon 4+", rows);
    }

    [Fact]
    public void ARouteIsConfirmedOnlyWhenItAndItsDownloadAreAccepted()
    {
        using var title = new TitleFixture(Returning).InMenu();

        title.Host.Tap("RUN", "PRACTICE", "Four Walls", "NO", "Four Walls", "YES");
        // Both questions have a NO. Waiting for this text makes sure that the next one refuses the
        // download and not the ride.
        title.Host.AwaitText("Download it now?");
        title.Host.Tap("NO", "Four Walls", "YES", "YES");

        title.AwaitScene(SCENE_NAME_MAIN);
        Assert.Equal("1", Table.SelectStageNo);
    }

    [Fact]
    public void ACachedRouteNeedsNoSecondQuestion()
    {
        using var title = new TitleFixture(Returning).InMenu();
        // The test relies on this call to make the bundle of stage 0, First Light, count as
        // downloaded. One YES is then enough to leave.
        AssetBundleDataBase.Instance.Check_DownLoaded_AssetBundle("stage0");

        title.Host.Tap("RUN", "PRACTICE", "First Light", "YES");

        title.AwaitScene(SCENE_NAME_MAIN);
    }

    [Fact]
    public void ASecondModeIsIgnoredWhileTheFirstIsFlipping()
    {
        using var title = new TitleFixture(Returning).InMenu();
        title.Host.Tap("RUN", "PRACTICE");

        // TOUR can still be reached here, so it is the window that has to ignore the click while
        // PRACTICE is flipping.
        title.Host.Click(Reachable("TOUR")!.Centre);
        title.Host.RunSeconds(3);

        Assert.True(Reads("Practice\nRoute\nSelect"));
    }

    private static void Open(TitleFixture title, params string[] taps)
    {
        title.Host.Tap(taps);
        title.Host.RunSeconds(1.5);
    }

    /// <summary>
    /// Finds the rows by the names of their scene objects, so locked routes are included although
    /// their captions name no route.
    /// </summary>
    private static List<string> Rows() => [.. CanvasSystem.Current.Buttons()
        .Where(row => row.Button.Owner.Name.StartsWith("Route ", StringComparison.Ordinal))
        .Select(row => row.Caption)];
}
