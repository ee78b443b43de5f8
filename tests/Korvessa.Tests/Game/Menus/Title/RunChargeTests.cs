/*
 * Tests the wait that follows a run and the ways to end it: time, a memory block, a fully watched
 * advertisement or the developer switch. Charging dates the last run in the save, the title is
 * opened on it, and the tests read the board, the buttons and the save. Whether the charge is paid
 * shows in what RUN leads to: the choice of a mode, or the message that it is still charging.
 */
using Korvessa.Engine.Ads;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Menus.Title;
using Korvessa.Playtest.Piloting;
using static Korvessa.Playtest.Piloting.Screenwise;
using static Korvessa.Tests.Game.Menus.TitleFixture;

namespace Korvessa.Tests.Game.Menus.Title;

public sealed class RunChargeTests
{
    [Theory]
    [InlineData(0, "17")]
    [InlineData(970, "1")]
    [InlineData(-2910, "6")]
    [InlineData(1021, "")]
    public void TheBoardCountsTheMinutesThatAreLeft(double secondsSinceRun, string minutes)
    {
        // A charge takes 17 minutes, or 1020 seconds. After 970 seconds 50 remain, rounded up to 1
        // minute. A run dated 2910 seconds ahead leaves 3930, which is 1 hour, 5 minutes and 30
        // seconds, and the expected 6 is the minutes part rounded up.
        using var title = new TitleFixture(Charging(secondsSinceRun)).InMenu();

        Assert.Equal(minutes, TitleManager.Instance.MessageBoardCtl.RemainTime);
        Assert.True(Reads(minutes.Length > 0 ? "CHARGING" : "READY"));
    }

    [Fact]
    public void TheDeveloperSwitchCompletesTheChargeAndTakesNoAdvertisingService()
    {
        // The save is still charging and the country would call for consent, so READY and the
        // missing advertising choices must come from the switch alone.
        using var title = new TitleFixture(Charging(), country: "DE", isDebug: true).InMenu();
        Assert.True(Reads("READY"));
        Assert.Null(Reachable("WATCH AD"));

        title.Host.Tap("Privacy Choices");
        title.Host.RunSeconds(1);
        Assert.Null(Reachable("Advertising"));

        title.Host.Tap("RUN");
        title.Host.AwaitText("Select\nMode");
    }

    [Fact]
    public void TheChargeCompletesByItselfAndRunIsThenFree()
    {
        // Leaves 8 seconds, less the time taken to reach the menu, so that the charge is still
        // running when the button is checked and ends soon after.
        using var title = new TitleFixture(Charging(1012)).InMenu();
        Assert.NotNull(Reachable("WATCH AD"));

        title.Host.AwaitText("READY");

        Assert.Null(Reachable("WATCH AD"));
        title.Host.Tap("RUN", "PRACTICE");
    }

    [Theory]
    [InlineData(2, "RUN YES OK OK", true, 1, false)]
    [InlineData(2, "RUN NO YES OK", true, 2, true)]
    [InlineData(0, "RUN YES OK YES OK", true, 0, true)]
    [InlineData(2, "RUN NO YES SKIP", false, 2, false)]
    [InlineData(2, "RUN NO NO", false, 2, false)]
    [InlineData(2, "WATCH YES", true, 2, true)]
    [InlineData(2, "WATCH YES SKIP", false, 2, false)]
    [InlineData(2, "WATCH NO", false, 2, false)]
    public void OnlyABlockOrAWholeAdvertisementPays(int memory, string taps, bool isPaid, int memoryLeft, bool isSavedAsCharged)
    {
        // With 2 blocks, "RUN YES OK OK" pays with one and leaves 1, while "RUN NO YES OK"
        // declines that and watches an advertisement, leaving 2. A SKIP or a second NO pays
        // nothing.
        using var title = new TitleFixture(Charging(memory: memory)).InMenu();

        title.Host.Tap(taps.Split(' '));
        title.Host.RunSeconds(7);

        // Reading Saved loads the stored data over the live table. A watched advertisement sets
        // the time of the last run back to the year 1900, whereas paying with a block does not.
        Assert.Equal((memoryLeft, isSavedAsCharged), (Saved.Memory, Saved.UpDateTime.Year == 1900));
        Assert.True(BGMSEPlayer.Instance.IsPlayingBGM());
        Assert.Empty(CanvasSystem.Current.TextFaults());
        // A charge paid by way of RUN has already opened the choice of mode. In the other cases
        // RUN has yet to be tapped to show whether it is free.
        if (!isPaid || taps.StartsWith("WATCH", StringComparison.Ordinal))
        {
            Assert.Equal(isPaid, Reachable("WATCH AD") is null);
            title.Host.Tap("RUN");
        }

        title.Host.AwaitText(isPaid ? "Select\nMode" : "still charging");
    }

    [Fact]
    public void AnAdvertisementThatCannotBeLoadedShowsTheErrorAndPaysNothing()
    {
        using var title = new TitleFixture(Charging()).InMenu();
        title.Host.Game.Service<Advertising>().IsReachable = false;

        title.Host.Tap("WATCH AD", "YES");
        title.Host.AwaitText("Could not load");
        title.Host.RunSeconds(0.5);
        Assert.Empty(CanvasSystem.Current.TextFaults());

        title.Host.Tap("RUN");
        title.Host.AwaitText("still charging");
    }

    [Fact]
    public void InTheEeaNoAdvertisementIsOfferedUntilConsentIsGiven()
    {
        // The fixture has answered the consent dialog with advertising left off, so refusing to
        // pay with a block leads to a notice and not to an offer.
        using var title = new TitleFixture(Charging(), country: "DE").InMenu();
        var pages = 0;
        title.Host.Game.Service<Browser>().Opened += _ => pages++;

        title.Host.Tap("RUN", "NO");
        title.Host.AwaitText("Ads are off");
        // Privacy Policy opens the page and leaves the dialog standing, since Advertising is
        // tapped after it.
        title.Host.Tap("OK", "OK", "Privacy Choices", "Privacy Policy", "Advertising");
        Assert.Equal(1, pages);
        Assert.Null(Reachable("Analytics"));
        Assert.Empty(CanvasSystem.Current.TextFaults());

        title.Host.Tap("Accept", "WATCH AD", "YES");
        title.Host.AwaitText("ADVERTISEMENT");
        title.Host.RunSeconds(1);
        Assert.Empty(CanvasSystem.Current.TextFaults());
        title.Host.AwaitText("READY");
    }
}
