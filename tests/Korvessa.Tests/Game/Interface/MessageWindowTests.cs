/*
 * These tests exercise the message window with the shipped content and services installed. The
 * constructor opens the window, Ask sends it a message request, and the answers list gathers the
 * yes or no of each callback in order. A CHANGE request blanks the window before the new text
 * appears, while CONTINUE swaps the text in place. The remaining tests cover closing, the blurred
 * backdrop, route and download details, and the legibility of every message in the shipped table.
 */
using System.Text.RegularExpressions;
using Korvessa.Content;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface;
using Korvessa.Playtest.Piloting;
using static Korvessa.Game.Interface.InfomationMessageKind;
using static Korvessa.Game.Interface.MessageWindowKind;
using static Korvessa.Playtest.Piloting.Screenwise;

namespace Korvessa.Tests.Game.Interface;

public sealed class MessageWindowTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly MessageWindowController window;
    private readonly List<bool> answers = [];

    public MessageWindowTests()
    {
        GameContent.Install(host.Game);
        PersistentServices.Spawn();
        host.RunFrames();
        // The instance is read only after frames have run, so that the services just spawned have
        // started up.
        window = MessageWindowController.Instance;
        window.OpenMessageWindow();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AChangePausesAndReopensWhileAContinuationReplacesTheTextAtOnce()
    {
        Ask(Normal, "TITLE", "M1", CHANGE);
        // After 0.3 seconds the window is still in the pause between messages, so no text can be
        // read yet.
        host.RunSeconds(0.3);
        Assert.Empty(Legible);

        host.Tap("NO");
        host.RunSeconds(1);
        Assert.Equal([false], answers);
        Assert.Empty(CanvasSystem.Current.Buttons());

        Ask(Normal, "TITLE", "M2", CONTINUE);
        // No frame runs between the request and this check, so the new text and its single OK
        // button must be in place within the call.
        Assert.True(Reads("memory blocks.\nFirst") && window.OkButtonObj.IsActive && !window.YesButtonObj.IsActive);
        Assert.Equal([false, true, false, false], window.DownBarShadowObjList.Select(bar => bar.IsActive));

        host.Tap("OK");
        Ask(Normal, "TITLE", "M3", CHANGE);
        host.RunSeconds(0.3);
        Assert.Empty(Legible);
        host.AwaitText("block used");
        // The answers are the NO from the first message and the OK from the second, which counts
        // as yes. The third is still waiting.
        Assert.Equal([false, true], answers);
    }

    [Fact]
    public void ClosingAnswersAtOnceWhenHiddenAndInRealTimeWhenShown()
    {
        // No frame has run since the constructor opened the window, and closing it is answered
        // with yes inside the call itself.
        window.CloseMessageWindow((_, isYes) => answers.Add(isYes));
        Assert.Equal([true], answers);

        window.OpenMessageWindow();
        Ask(Normal, "NO", "SUCH", CONTINUE);
        host.Tap("YES");
        // With game time stopped, the closing animation can finish only if it runs on real time.
        // Until it does, the list holds just the two earlier answers.
        Time.Scale = 0;
        window.CloseMessageWindow((_, isYes) => answers.Add(isYes));
        Assert.Equal(2, answers.Count);

        host.RunSeconds(0.3);
        Assert.Equal([true, true, true], answers);
        Assert.DoesNotContain(window.BGPanelListObj, panel => panel.IsActive);
    }

    [Fact]
    public void TheBlurEasesOutAndCarriesOverToAWindowOpenedStraightAfter()
    {
        var blur = window.ParentCanvas.FindBelow<Backdrop>().Single();
        var fade = blur.Owner.Parent!.Get<Fade>();
        host.RunSeconds(0.5);
        Assert.Equal((1, true), (fade.Opacity, blur.BlocksPointer));

        window.CloseMessageWindow((_, _) => { });
        host.RunSeconds(0.1);
        var fading = fade.Opacity;
        Assert.InRange(fading, 0.05f, 0.95f);
        // The backdrop lets the pointer through as soon as the fade begins, not when it ends.
        Assert.False(blur.BlocksPointer);

        window.OpenMessageWindow();
        host.RunFrames();
        // Reopening in mid-fade has to continue from the current opacity; starting again from zero
        // would fall below the value just measured.
        Assert.True(fade.Opacity > fading && blur.BlocksPointer, $"From {fading} to {fade.Opacity}.");

        window.CloseMessageWindow((_, _) => { });
        host.RunSeconds(0.5);
        Assert.Equal(0, fade.Opacity);
    }

    [Theory]
    [InlineData(11, "Watchtower", "Level:4")]
    [InlineData(17, "Event Horizon", "Level:4+")]
    [InlineData(99, "", "Level:4+")]
    public void ARouteQuestionNamesTheFirstRouteOfItsOpening(int stageNo, string name, string level)
    {
        Ask(Route, "SELECT", "M1", CHANGE, stageNo);
        host.Tap("YES");

        // The continuation passes stage 0, yet the name and level chosen by the opening request
        // must stay. Stage 99 shows an empty name with the level 4+.
        Ask(Route, "SELECT", "M1", CONTINUE, stageNo: 0);

        Assert.Equal((name, level), (window.RouteNameText.Text, window.RouteLevelText.Text));
    }

    [Theory]
    [InlineData(0, " MB)")]
    [InlineData(99, "(@)")]
    public void ADownloadQuestionGivesTheSizeWhenItIsKnown(int stageNo, string ending)
    {
        Ask(Load, "SELECT", "M1", CONTINUE, stageNo);

        Assert.EndsWith(ending, window.NormalMsgText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryShippedMessageIsLegibleInBothLanguages()
    {
        var table = host.Game.Resources.Load<string>(GameDataConst.PATH_SYSTEM_PROPERTIES + GameDataConst.FILE_SYSTEM_Message);
        // Kind, section and key come from the shipped table itself, so a message added there is
        // tested without a change here. The check that follows keeps the loop from passing on an
        // empty match.
        var messages = Regex.Matches(table, @"MESSAGEDATA\.(NORMAL|ROUTE|LOAD)\.(\w+)\.(\w+)\.Word=");
        Assert.NotEmpty(messages);
        foreach (var key in messages.Select(match => match.Groups))
        {
            Ask(Enum.Parse<MessageWindowKind>(key[1].Value, ignoreCase: true), key[2].Value, key[3].Value, CHANGE);
            // Each request is a CHANGE, so the wait has to outlast the blank pause before the text
            // is examined.
            host.RunSeconds(1.2);

            Assert.NotEmpty(window.JapanseMsgText.Text);
            Assert.Empty(CanvasSystem.Current.TextFaults());
        }

        Assert.Empty(host.Faults);
    }

    private void Ask(MessageWindowKind kind, string section, string key, InfomationMessageKind how, int stageNo = 0) =>
        window.OnMessageRequest_Receive(kind, section, key, stageNo, how, (_, isYes) => answers.Add(isYes));
}
