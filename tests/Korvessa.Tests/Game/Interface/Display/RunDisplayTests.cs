/*
 * These tests start a run through RunFixture, push events into it, and read what the player would
 * see: the score counter, speed meter, turning message tab, result lines, sound message board and
 * final tally. Most let the host run for a set time between an action and the reading, because the
 * display changes over several frames. Watch records the successive texts of one element where the
 * sequence matters as well as the end.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface.Display;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Input;
using Korvessa.Tests.Game.Run;
using static Korvessa.Tests.Game.Run.RunFixture;

namespace Korvessa.Tests.Game.Interface.Display;

public sealed class RunDisplayTests
{
    /// <summary>
    /// Two messages are defined, and a semicolon in a WORD entry becomes a line break on the board.
    /// The first is an explanation lasting 2 seconds, the second an animated big text at font size
    /// 90 lasting 3.
    /// </summary>
    private const string Messages = """
        STAGE.FIRSTLIGHT.MESSAGE.SETTING.SetNum=2
        STAGE.FIRSTLIGHT.MESSAGE.1.INFO.DispKind=1
        STAGE.FIRSTLIGHT.MESSAGE.1.INFO.DispTime=2
        STAGE.FIRSTLIGHT.MESSAGE.1.INFO.IsTurnIconON=true
        STAGE.FIRSTLIGHT.MESSAGE.1.INFO.IsTurnIconDisp=true
        STAGE.FIRSTLIGHT.MESSAGE.1.WORD.English=One;Two
        STAGE.FIRSTLIGHT.MESSAGE.2.INFO.DispKind=0
        STAGE.FIRSTLIGHT.MESSAGE.2.INFO.DispTime=3
        STAGE.FIRSTLIGHT.MESSAGE.2.INFO.FontSize=90
        STAGE.FIRSTLIGHT.MESSAGE.2.INFO.IsAnimate=true
        STAGE.FIRSTLIGHT.MESSAGE.2.WORD.English=GO;!
        """;

    private static InfomationUIManager Display => InfomationUIManager.Instance;

    [Fact]
    public void TheCounterClimbsInShrinkingStepsDropsAtOnceAndStopsAtTenDigits()
    {
        using var run = new RunFixture(0, Draft()).Started();
        var shown = Watch(run.Host, Display.ScoreTextMesh);

        // The climb to 9600 starts with steps of 1900, 1500 and 1200 and ends with one of 100. The
        // lower score 700 appears with nothing in between, and twelve billion shows as ten nines
        // after a single frame.
        foreach (var (score, frames) in ((long, int)[])[(9600, 50), (700, 2), (12_000_000_000, 1)])
        {
            Display.StageScore = score;
            run.Host.RunFrames(frames);
        }

        Assert.Equal(["0", "1900", "3400", "4600", "5600", "6400", "7000", "7500", "7900", "8000"], shown[..10]);
        Assert.Equal(["9500", "9600", "700", "9999999999"], shown[^4..]);
    }

    [Fact]
    public void TheMeterFillsByFifthsAndThenShowsEachNewLevelEmpty()
    {
        using var run = new RunFixture(0, Draft()).Started();
        var meter = Display.Owner.Get<SpeedMeterController>();

        // The query is lazy: the pickups happen when ToList enumerates it in the assertion, and a
        // second enumeration would apply them again.
        var readings = "+++++-".Select(pickUp =>
        {
            run.Director.UpdSpeedAmount(pickUp == '+');
            run.Host.RunSeconds(2.5);
            return (meter.SpeedTextMesh.Text, meter.SpeedMeterFillImage.Fill);
        });

        // Each pickup adds a fifth, and the fifth one moves to level 2 with an empty meter. The
        // loss that follows lands on level 1, also empty, not at four fifths.
        Assert.Equal([("1", 0.2f), ("1", 0.4f), ("1", 0.6f), ("1", 0.8f), ("2", 0), ("1", 0)], readings.ToList());
    }

    [Fact]
    public void TheTabTurnsThroughItsLinesShowsTheRingsItSpeaksOfAndCloses()
    {
        using var run = new RunFixture(0, Draft()).Started();
        var tab = EventMessageController.Instance;
        run.TakeRings(2);
        run.Host.RunSeconds(8);
        var (english, japanese) = EventMessageInfomation.Edit_CheckPointPassMissMessage(50, 2);
        // The fifth line has no Japanese counterpart, so the Japanese text must be blank while it
        // shows.
        tab.Request_DispEventMessage([.. english, "Fifth"], japanese, 7.5f);

        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            run.Host.RunSeconds(1.5);
            // The lines are spread over the faces of a turning body. Single demands that exactly
            // one face points forward, so a reading taken in mid-turn would fail.
            var front = tab.MessageTextMeshList.Single(face => face.Transform.Forward.Z > 0.99f);
            return $"{front.Text}|{tab.JapaneseTextMesh.Text}|{Display.RingIconObjList.Count(icon => icon.IsActive)}";
        });

        string[] expected =
            ["50% Passed||0", "Get 2 Rings||2", $"{english[2]}|{japanese[2]}|0", $"{english[3]}|{japanese[3]}|0", "Fifth||0"];
        // ToList runs the five samples here, 1.5 seconds apart, which covers the 7.5 seconds
        // requested. The ring icons show only with the line about rings.
        Assert.Equal(expected, seen.ToList());
        run.Host.RunSeconds(1.4);
        Assert.False(tab.MessageTab.IsActive);
    }

    [Theory]
    [InlineData(StageLevel.Tour, true, "Misses: 1", "ミス回数：01")]
    [InlineData(StageLevel.Mission, false, "Rings: 3 of 5", "回収したリング：03")]
    public void AResultLineCarriesItsModesCount(StageLevel mode, bool isClear, string english, string japanese)
    {
        using var run = new RunFixture(0, Draft()).Started();
        run.TakeRings(3);
        // Both a ring count and a miss are set up in either case, so only the mode can decide
        // which of them the line reports.
        run.Director.ToSufferDamage();

        var lines = EventMessageInfomation.Edit_ClearInfomationMessage(mode, isClear);

        Assert.Equal((english, japanese), (lines.English[1], lines.Japanese[1]));
    }

    [Fact]
    public void TheBoardTimesAnExplanationInRealTimeAndABigTextReplacesIt()
    {
        // The table has no third message, so the cue at 8.5 must leave the first one standing.
        using var run = new RunFixture(0, Draft(tempo: [Cue(8, "MSG_1"), Cue(8.5, "MSG_3")]), Messages).Started();
        var board = SceneWorld.Current.Find<SoundMessageBoardController>()!;
        var size = board.AllDispTextMesh.FontSize;
        run.RunToSongTime(9.8);
        Assert.Equal(("One\nTwo", true), (board.EnExplanTextMesh.Text, Display.LeftIconPosObj.Children.Single().IsLive));
        // Message 1 runs from song time 8 for 2 seconds, and 9.8 has been reached. Another 0.3
        // real seconds pass its end, whereas at a scale of 0.2 only 0.06 seconds of game time go
        // by.
        Time.Scale = 0.2f;
        run.Host.RunSeconds(0.3);
        Assert.False(board.EnExplanTextMesh.IsActive);
        Time.Scale = 1;

        board.DispSoundMessage("1");
        board.DispSoundMessage("2");
        // The second request replaces the first straight away. Being animated, GO;! shows only its
        // GO after 0.6 seconds.
        run.Host.RunSeconds(0.6);
        Assert.Equal(("", "GO", 90), (board.EnExplanTextMesh.Text, board.AllDispTextMesh.VisibleText, board.AllDispTextMesh.FontSize));
        run.Host.RunSeconds(2.5);
        // After 3.1 seconds the 3 second message is over, and the font size has to return to what
        // it was before the message set it to 90.
        Assert.Equal((false, size), (board.AllDispTextMesh.IsActive, board.AllDispTextMesh.FontSize));
    }

    [Fact]
    public void ATapSkipsTheTallyToItsEndAndTheAwardsLeadToTheMenu()
    {
        using var run = new RunFixture(2, Draft()).Started();
        var tally = ScoreControl.Instance.Owner.Get<ScoreDetailContoller>();
        var awards = Watch(run.Host, Display.BonusInfoAnimCtl.AwardTextMesh);
        ParameterTable.Instance.ContineNum = 2;
        ScoreControl.Instance.UpdStageScore(1, 0, isAction: true, isNoMiss: true);
        run.Director.ToSufferDamage();
        // The event object is discarded because constructing it is what raises the event.
        _ = new zr_GlobalEvent.OnFailGame(true);
        // A tap only skips the tally once the input controller allows interruption, so the click
        // has to wait for that.
        run.RunUntil(() => InputEventController.Instance.isTapInterrupt);

        run.Host.Click(Vector2.One);

        var lines = tally.DetailTextList.Where(slot => slot.Text.Length > 0).ToList();
        string[] expected =
        [
            "[Score Infomation]", "Normal Pass:0", "Action Pass:1", "Miss:1", "[Continue:2 Time]", "Action Pass Rate:100.0%", new('-', 34),
            "Stage Score:3600", "[First time clear]", "Total Score:3600", new('-', 34), "[That's all]",
        ];
        Assert.Equal(expected, lines.Skip(1).Select(line => line.Text));
        // However many lines the tally has, each must end up within this height range once it is
        // skipped to its end.
        Assert.All(lines, line => Assert.InRange(line.Transform.Position.Y, -330, 200));
        Assert.Contains("Action Pass Rate: | 100.0%", string.Join(" | ", CanvasSystem.Current.Texts().Select(text => text.Text)));
        run.RunUntil(RunPhase.Menu);
        Assert.Equal(["Memory extended by one block", "A new route has opened"], awards.Where(text => text.Length > 0));
    }

    /// <summary>A list that gains an entry whenever a frame ends with the text changed.</summary>
    private static List<string> Watch(HeadlessHost host, TextElement element)
    {
        List<string> texts = [element.Text];
        // Only the state at the end of a frame counts, so a text that changes and changes back
        // within one frame leaves no entry. The returned list keeps growing while the host runs.
        host.FrameEnded += () => texts.AddRange(texts[^1] == element.Text ? [] : [element.Text]);
        return texts;
    }
}
