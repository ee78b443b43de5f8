/*
 * These tests drive the screen curtain, where Open_Panel covers the picture and Close_Panel
 * uncovers it, each answering through a callback. The constructor spawns the curtain and lets it
 * start, and SecondsFor measures how much host time passes until a request is answered. Between
 * them the tests check the animation times, requests that change nothing, requests that interrupt
 * each other, and the immediate removal on the title screen.
 */
using Korvessa.Content.Interface;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Game.Interface;

namespace Korvessa.Tests.Game.Interface;

public sealed class CurtainTests : IDisposable
{
    private const double FewFrames = 0.06;

    private readonly HeadlessHost host = new();
    private readonly TransitionWindowController curtain;
    private readonly TransitionPanelAnimControll panels;

    public CurtainTests()
    {
        var root = host.Spawn(Curtain.Build());
        (curtain, panels) = (root.Get<TransitionWindowController>(), root.Get<TransitionPanelAnimControll>());
        host.RunFrames();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ItCoversAndUncoversInTheirSetTimesAndLeavesEveryPieceWhereItWas()
    {
        // Positions and angles are both taken, so a piece left shifted or turned after a full
        // cover and uncover shows up when the two lists are compared.
        Vector3[] Places() => [.. panels.RightSlidePanelObjList.Concat(panels.RotationPanelObjList)
            .Concat([panels.LeftSlidePanelObj, panels.UpTextBackObj, panels.DownTextBackObj])
            .SelectMany(piece => (Vector3[])[piece.Transform.LocalPosition, piece.Transform.LocalEuler])];
        var built = Places();

        Assert.Equal(2.1, SecondsFor(curtain.Open_Panel), FewFrames);
        Assert.True(curtain.IsOpened && panels.PanelBackObj.IsActive && panels.LoadinIconList.All(icon => icon.IsActive));

        Assert.Equal(1.6, SecondsFor(curtain.Close_Panel), FewFrames);
        host.RunSeconds(1);
        Assert.False(curtain.IsOpened);
        Assert.Equal(built, Places());
        Assert.False(panels.PanelBackObj.IsActive || panels.LeftSlidePanelObj.IsActive || panels.TitlleTextObj.IsActive);
    }

    [Fact]
    public void ARequestForTheStateItIsInIsAnsweredAtOnce()
    {
        // An exact zero means the callback came without host time passing; the tolerance for
        // animated requests is not used here.
        Assert.Equal(0, SecondsFor(curtain.Close_Panel));
        Assert.Empty(host.Entries);

        // This puts the curtain in its covered state without the animation or the loading icons,
        // so the Open_Panel that follows has nothing to do and only logs a message.
        curtain.DummyOpenScene();

        Assert.DoesNotContain(panels.LoadinIconList, icon => icon.IsActive);
        Assert.Equal(0, SecondsFor(curtain.Open_Panel));
        Assert.Equal("Open_Panel is Opend", Assert.Single(host.Entries).Message);
    }

    [Theory]
    [InlineData(false, "cover uncover")]
    [InlineData(false, "cover cover")]
    [InlineData(true, "uncover cover")]
    [InlineData(false, "cover uncover cover")]
    [InlineData(true, "uncover cover uncover")]
    public void RequestsInMidAnimationEndInTheLastOneAskedForAndAnswerItOnce(bool isCovered, string order)
    {
        if (isCovered)
        {
            SecondsFor(curtain.Open_Panel);
        }

        var requests = order.Split(' ');
        var answers = new int[requests.Length];
        foreach (var (request, i) in requests.Select((request, i) => (request, i)))
        {
            var ask = request == "cover" ? curtain.Open_Panel : (Action<TransitionWindowController.Trans_CallBack>)curtain.Close_Panel;
            ask(() => answers[i]++);
            // At 0.4 seconds apart, each request arrives while the 2.1 second cover or the 1.6
            // second uncover is still under way.
            host.RunSeconds(0.4);
        }

        host.RunSeconds(10);
        var isCoverLast = requests[^1] == "cover";
        // A request that is overtaken is never answered, even by a repeat of itself: three
        // requests must give 0, 0, 1.
        Assert.Equal([.. Enumerable.Repeat(0, requests.Length - 1), 1], answers);
        Assert.Equal((isCoverLast, isCoverLast), (curtain.IsOpened, panels.PanelBackObj.IsActive));
        Assert.False(panels.LeftSlidePanelObj.IsActive);
    }

    [Fact]
    public void TheTitleRemovesItAtOnceAndCanDrawItAgain()
    {
        SecondsFor(curtain.Open_Panel);

        curtain.TitleScene_Init();

        Assert.Equal(0, SecondsFor(curtain.TitleScene_InitClose));
        Assert.False(curtain.IsOpened || panels.PanelBackObj.IsActive);
        // The full 2.1 seconds show that the removal leaves the curtain able to play its whole
        // animation again.
        Assert.Equal(2.1, SecondsFor(curtain.Open_Panel), FewFrames);
    }

    private double SecondsFor(Action<TransitionWindowController.Trans_CallBack> request)
    {
        var (start, isAnswered) = (Time.Real, false);
        request(() => isAnswered = true);
        // RunUntil gives false if the callback never comes, so a lost answer fails here and does
        // not pass as a long time.
        Assert.True(host.RunUntil(() => isAnswered));
        return Time.Real - start;
    }
}
