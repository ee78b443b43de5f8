using Korvessa.Engine.Audio;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Player;
using Korvessa.Game.Stage;
using Korvessa.Playtest.Piloting;
using static Korvessa.Tests.Game.Run.RunFixture;

namespace Korvessa.Tests.Game.Run;

public sealed class ContinueTests
{
    [Fact]
    public void AContinueReturnsToTheLastCheckPoint()
    {
        var chart = Draft(
            tempo: [.. Beat(10), Cue(11, "B"), Cue(12, "CHK_30"), Cue(13, "A"), Cue(13, "UP"), Cue(13, "CURVE_1"), Cue(18, "CHK_60")],
            stage: [Cue(10, 3)]);
        using var run = new RunFixture(0, chart with { HasNoPickUps = true }, Mode("DELIVERY")).Started();
        run.TakeRings(2);
        run.RunToSongTime(12.05);
        var atCheckPoint = Snapshot(run);

        run.TakeRings(4);
        for (var speedUp = 0; speedUp < SystemConst.SPEEDUP_AMOUNT_COUNT; speedUp++)
        {
            run.Director.UpdSpeedAmount(true);
        }

        RoadChangerManager.Instance.Change(RoadFloor.Left);
        run.RunToSongTime(13.2);
        Assert.All(atCheckPoint.Zip(Snapshot(run)), pair => Assert.NotEqual(pair.First, pair.Second));

        // The next checkpoint comes between the fatal judgement and the end of the run, too late to count.
        run.RunToSongTime(17.4);
        run.Director.ToSufferDamage();
        Continue(run);

        Assert.Equal(atCheckPoint, Snapshot(run));
        Assert.Empty(ObstractManager.Instance.MovingRoots);
        Assert.Equal((0, false), (run.Director.DamageCount, run.Director.IsFailGameON));
        Assert.Equal(12.2, run.SongTime, 0.01);

        // The clock takes up where it was anchored: its first tick comes one start wait after the checkpoint.
        var ticks = zr_Event.Sound.Record((zr_SoundEvent.MusicTempoEvent _) => run.SongTime);
        run.RunToSongTime(15);
        Assert.Equal(12 + 4 - 123 / 36.5, ticks[0], 0.02);
        Assert.NotEmpty(ObstractManager.Instance.MovingRoots);
        Assert.Equal(SoundSyncManager.BGM_VOLUME_DEFULT, SoundSyncManager.Instance.audioCom.Volume);
    }

    /// <summary>
    /// The checkpoint is saved on an anchor at a higher speed than the stage's own, to which the continue returns: obstacles
    /// then take longer to arrive, and the clock must start them sooner. A sound card that holds the song back when it starts
    /// must not put the clock ahead of it. With a beat of 0.44 s the first tick falls in the 0.2 s that a continue skips.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0.5)]
    [InlineData(5, 0, 0.5)]
    [InlineData(3, 0.03, 0.5)]
    [InlineData(2, 0, 0.44)]
    public void AfterAContinueObstaclesStillArriveOnTheBar(int speedAtCheckPoint, double cardLatency, double beat)
    {
        var chart = Draft(tempo: [.. Beat(10, beat), .. Beat(16, beat), Cue(16.01, "CHK_50")], stage: [Cue(10, 3), Cue(16, 3)]);
        using var run = new RunFixture(0, chart with { HasNoPickUps = true }, Mode("TOUR")).Started();
        if (cardLatency > 0)
        {
            ListenThroughACard(run, cardLatency);
        }

        run.RunToSongTime(11);
        for (var speedUp = 0; speedUp < (speedAtCheckPoint - 1) * SystemConst.SPEEDUP_AMOUNT_COUNT; speedUp++)
        {
            run.Director.UpdSpeedAmount(true);
        }

        run.RunToSongTime(17);
        Assert.Equal(speedAtCheckPoint, run.Director.SpeedLevel);
        run.Director.ToGatePassMiss();
        Continue(run);
        Assert.Equal(1, run.Director.SpeedLevel);

        var ticks = zr_Event.Sound.Record((zr_SoundEvent.MusicTempoEvent _) => run.SongTime);
        run.RunToSongTime(21);

        // What each tick starts arrives on a bar counted from the anchor at 16 s; those that the skip passed over are not made up.
        const double Travel = 123 / 36.5;
        var interval = beat * Math.Ceiling(1.7 / beat);
        var expected = Enumerable.Range(1, 4).Select(bars => 16 + bars * interval - Travel).Where(tick => tick is > 16.2 and < 21);
        Assert.Equal(expected, ticks, (a, b) => Math.Abs(a - b) < 0.01);
        Assert.Equal(interval * Math.Ceiling(Travel / interval) - Travel, SoundSyncManager.Instance.ObstStartWaitTime, 0.001);
    }

    [Fact]
    public void WithNoCheckPointPassedAContinueTakesTheSongFromItsBeginning()
    {
        using var run = new RunFixture(0, Draft(Beat(10), [Cue(10, 3)]) with { HasNoPickUps = true }).Started();
        var atStart = Snapshot(run);
        run.TakeRings(1);
        run.RunToSongTime(12);

        run.Director.ToGatePassMiss();
        Continue(run);

        Assert.Equal(atStart, Snapshot(run));
        Assert.Equal(0, run.SongTime);
        var ticks = zr_Event.Sound.Record((zr_SoundEvent.MusicTempoEvent _) => run.SongTime);
        run.RunToSongTime(11);
        Assert.InRange(Assert.Single(ticks), 10, 11);
    }

    private static void Continue(RunFixture run)
    {
        ParameterTable.Instance.Memory = 1;
        run.RunUntil(RunPhase.Menu);
        run.Host.Tap("CONTINUE", "YES", "YES", "OK");
        run.RunUntil(RunPhase.Playing);
    }

    /// <summary>Has the host mix its sound for a card that plays each block some time after it was asked for.</summary>
    private static void ListenThroughACard(RunFixture run, double latency)
    {
        var mixer = run.Host.Game.Service<Mixer>();
        var block = new float[2 * (int)Math.Round(Mixer.SampleRate * FrameClock.FrameSeconds)];
        mixer.Listen(run.Host.Calendar);
        run.Host.FrameEnded += () =>
        {
            mixer.Mix(block);
            mixer.FollowListener(latency);
        };
    }

    private static object?[] Snapshot(RunFixture run) =>
    [
        ScoreControl.Instance.GetStageScore(),
        run.Director.RingCount,
        run.Director.GetRingColorBit,
        run.Director.SpeedLevel,
        RoadChangerManager.Instance.roadFloor,
        Picture.Current.Atmosphere?.Sky,
        WallMatrialController.Instance.DownSideFloor.Material,
        WallMatrialController.Instance.CurvedController.Bend,
        ObstractManager.Instance.BeatCount,
    ];
}
