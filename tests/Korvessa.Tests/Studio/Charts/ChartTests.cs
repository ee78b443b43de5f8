/*
 * Checks how a chart is compiled into timed cues and how its broken rules are reported. Each test
 * describes a small TestStage through a lambda; the faulty ones are arranged and must throw, the
 * others are compiled and read back as text through Cues. Bars count four beats from zero: verse
 * bar 1 is bar 5 on beat 16, and chorus bar 1 is bar 21 on beat 80.
 */
using Korvessa.Engine.Music;
using Korvessa.Studio;
using Korvessa.Studio.Charts;

namespace Korvessa.Tests.Studio.Charts;

public sealed class ChartTests
{
    /// <summary>
    /// RingNum is given for 50 alone, so a checkpoint at 45 lacks its entry, while one at 50 gets
    /// as far as the ring counts.
    /// </summary>
    private const string Mission = "GameMode=MISSION\nEVENT.50.RingNum=1";

    /// <summary>
    /// Each key is a piece of the message expected and each value the stage that must cause it. The
    /// stages are built together when the type is initialised, so a fault has to surface in
    /// Arrange; one thrown by a constructor would not be caught by its own case.
    /// </summary>
    private static readonly Dictionary<string, TestStage> Faulty = new()
    {
        ["the tempo must be from 108 to 140"] = new(tempo: 141),
        ["bar 6 (\"verse\" bar 2), the pace changes on a bar line"] = new(chart => chart.Bar(2).Road(Pace.Steady)),
        ["bar 9 (\"verse\" bar 5), the table has no SHUTTER 2"] = new(chart => chart.Bar(5).Shutter(2)),
        ["bar 9 (\"verse\" bar 5), the table does not set OBSTRACT.BASIC.NetPanel"] = new(chart => chart.Bar(5).Net()),
        ["SHUTTER.BeatCount must be at least 5"] = new(chart => chart.Bar(5).Shutter(1), "OBSTRACT.SHUTTER.BeatCount=4"),
        ["bar 10 (\"verse\" bar 6), SHUTTER needs 8 clear beats"] = new(chart => chart.Bar(5).Shutter(1).Bar(6).Shutter(1)),
        ["bar 6 (\"verse\" bar 2), SHUTTER would be cued before"] = new(chart => chart.Bar(2).Shutter(1)),
        ["SHUTTER would be cued on a checkpoint"] = new(chart => chart.In("chorus").Checkpoint(45).Bar(3).Shutter(1)),
        ["GATE needs 14 clear beats"] = new(chart => chart.In("chorus").Bar(23).Shutter(1)),
        ["says 80 % but lies at 45 %"] = new(chart => chart.In("chorus").Checkpoint(80)),
        ["must come before the gate sets off"] = new(chart => chart.In("chorus").Bar(23).Checkpoint(95)),
        ["the table lacks MESSAGE.SETTING.SetNum"] = new(chart => chart.Message(1)),
        ["the table lacks CURVED.2.INFO.ChangeTime"] = new(chart => chart.Bend(2)),
        ["bar 21 (\"chorus\" bar 1), a chorus starts on side B"] = new(chart => chart.In("chorus").SideA()),
        ["\"COT_13,1\" is not a wall command"] = new(chart => chart.Lights("COT_13,1")),
        ["every bar of a light show needs a command"] = new(chart => chart.Lights("FLO | . .")),
        ["only Mission stages have rings"] = new(chart => chart.Offer(Ring.Red)),
        ["the table lacks EVENT.45.RingNum"] = new(chart => chart.In("chorus").Checkpoint(45), Mission),
        ["only 0 colours have arrived twice"] =
            new(chart => chart.Offer(Ring.Red).Bar(14).Offer(Ring.Red).In("chorus").Checkpoint(50), Mission),
        ["not all five rings can arrive"] = new(chart => chart.Offer(Ring.Red).Bar(5).Offer(Ring.Red).In("chorus").Checkpoint(50), Mission),
    };

    /// <summary>
    /// Only the keys are handed to the theory; the test looks its stage up again by that text, so a
    /// changed message is changed in one place.
    /// </summary>
    public static TheoryData<string> Faults => [.. Faulty.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void ABrokenRuleIsNamedWithItsBar(string fault) =>
        Assert.Contains(fault, Assert.Throws<StudioException>(Faulty[fault].Arrange).Message, StringComparison.Ordinal);

    [Fact]
    public void TheClockStartsTwoBarsAheadIsAnchoredEveryOtherBarAndPausesRoundASpecial()
    {
        // Bar 3 of the verse is beat 24 and bar 11 is beat 56, so the first clock start (3) lies
        // on 16 and the shutter's cue on 48, each eight beats ahead. The clock stops (4) on 40 and
        // starts again on 52, eight beats before 60.
        var stage = new TestStage(chart => chart.Bar(3).Road(Pace.Steady).Bar(11).Shutter(1).In("chorus").Road(Pace.Clear));

        // The shutter arrives on beat 56; the last scheduled obstacle before it can come on beat 46, the first after it on 60.
        Assert.Equal("1:1 1:4 16:3 24:3 32:3 40:4 48:SHUTTER_1 52:3 60:3 68:3 72:4 164:GATE_1 176:2", Cues(stage, TrackIds.Stage));
        // Each 3 of the stage track has a 2 on the same beat here, with a 1 in the beat before it.
        Assert.Equal(
            "0:CURVE_1 1:1 2:2 15:1 16:2 16:CHK_8 23:1 24:2 31:1 32:2 51:1 52:2 59:1 60:2 67:1 68:2 80:B",
            Cues(stage, TrackIds.Tempo));
    }

    [Fact]
    public void AtPeakPaceTheClockRestsBeforeEachAnchorAndThePaceIsStepped()
    {
        // Peak is asked for on beat 24, Easy on 56 and Clear on 64; each takes effect eight beats
        // earlier, on 16, 48 and 56.
        var stage = new TestStage(chart => chart.Bar(3).Road(Pace.Peak).Bar(11).Road(Pace.Easy).Bar(13).Road(Pace.Clear));

        // The clock stops on 28 and 44, four beats before the starts on 32 and 48.
        Assert.Contains("16:3 28:4 32:3 44:4 48:3 56:4", Cues(stage, TrackIds.Stage), StringComparison.Ordinal);
        // One UP reaches Peak from the opening pace, but going from Peak to Easy takes two steps,
        // hence the two DOWN cues on one beat.
        Assert.Contains("16:2 16:UP 16:CHK_8 31:1 32:2 47:1 48:2 48:DOWN 48:DOWN", Cues(stage, TrackIds.Tempo), StringComparison.Ordinal);
    }

    /// <summary>
    /// The first red ring waits for the pause before the shutter, and made there it would arrive 17 beats later, on beat 57, as the
    /// rider makes for the shutter's way through. It is made so as to arrive on beat 60, once the shutter is past.
    /// </summary>
    [Fact]
    public void ARingThatWouldArriveJustBeforeANamedObstacleIsMadeOnceThatIsPast()
    {
        var stage = new TestStage(
            chart => chart.Bar(3).Road(Pace.Steady).Bar(5).Offer(Ring.Red).Bar(11).Shutter(1)
                .Bar(9).Offer(Ring.Red, Ring.Blue, Ring.Pink, Ring.Green, Ring.Yellow).In("chorus").Checkpoint(50),
            Mission);

        // 43 + 17 = 60, the first beat after the shutter. The second red ring is offered in verse
        // bar 9, on beat 48, and is made there without delay.
        var rings = Cues(stage, "Tempo").Split(' ').Where(cue => cue.Contains("RING", StringComparison.Ordinal));
        Assert.Equal(["43:RING_RED", "48:RING_RED"], rings.Take(2));
    }

    [Fact]
    public void ACheckpointFollowsItsClockStartAndWhatAContinueWouldSkipIsPutOff()
    {
        var tracks = new TestStage(chart => chart.Bar(3).Road(Pace.Steady).In("chorus").Checkpoint(45).ThrowCubes()).Chart.Compile();
        var checkpoint = tracks[0].Events.Single(cue => cue.Text == "CHK_45").Time;

        // Track 0 holds the checkpoint and the cube, track 1 the clock starts. The start must come
        // strictly before the checkpoint, though by less than 5 ms.
        Assert.Contains(tracks[1].Events, cue => cue.Number == 3 && checkpoint - cue.Time is > 0 and < 0.005);
        Assert.True(tracks[0].Events.Single(cue => cue.Text == "CUBE").Time > checkpoint + 0.2);
    }

    [Fact]
    public void AShowRepeatsUntilTheNextAndStopsWhatItStarted()
    {
        // The show is two bars long and begins on beat 16, so it comes round on 24. The next one
        // cuts it off on 28, after one bar of the repeat; ALF_STOP has to precede SMI there
        // because ALF_START was still running.
        var stage = new TestStage(chart => chart.Lights("ALF_START,2 . RET . | MSG_Go,1.5").Bar(4).Lights("SMI"));

        Assert.Contains(
            "12:FLO 16:ALF_START,2 18:RET 20:MSG_Go,1.5 24:ALF_START,2 26:RET 28:ALF_STOP 28:SMI 32:SMI",
            Cues(stage, TrackIds.Monitor),
            StringComparison.Ordinal);
    }

    /// <summary>A track as "beat:payload" pairs.</summary>
    private static string Cues(TestStage stage, string track) => string.Join(
        ' ',
        stage.Chart.Compile().Single(each => each.Id == track).Events.Select(cue => $"{(int)(cue.Time * 2)}:{cue.Text}{cue.Number}"));
}
