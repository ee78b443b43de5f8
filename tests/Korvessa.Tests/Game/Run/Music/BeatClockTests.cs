/*
 * Checks how the conductor turns the cues of the tempo and stage tracks into messages, a beat time
 * and volume changes. Ride starts a run on a silent song with the given charts and returns once
 * the player has the bike. Tests that listen must attach their listeners before they run on to a
 * song time, because a record gains entries for later messages alone.
 */
using Korvessa.Engine.Music;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using static Korvessa.Tests.Game.Run.RunFixture;

namespace Korvessa.Tests.Game.Run;

/// <summary>The conductor in the real scene. Times are the song's; the charts begin at 10 s, when the opening is over.</summary>
public sealed class BeatClockTests
{
    /// <summary>Seconds that an obstacle takes over the 123 units to the detect point at speed level 1.</summary>
    private const double Travel = 123 / 36.5;

    private static SoundSyncManager Conductor => SoundSyncManager.Instance;

    [Theory]
    [InlineData(0.5, 2.0)]
    [InlineData(0.6, 1.8)]
    [InlineData(0.4, 2.0)]
    public void TicksComeSoThatObstaclesArriveOnTheBar(double beat, double interval)
    {
        using var run = Ride(Beat(10, beat), [Cue(10, 3)]);
        var (ticks, halves) = (Ticks(run), zr_Event.Sound.Record((zr_SoundEvent.MusicDebriEvent _) => run.SongTime));

        // Travel is about 3.37 s, more than one interval, so the earliest bar an obstacle can meet
        // is two intervals after the measurement ends at 10 s. With an interval of 2 s it arrives
        // at 14 s, and its tick falls at about 10.63 s.
        var first = 10 + 2 * interval - Travel;
        run.RunToSongTime(first + 2.2 * interval);

        AssertTimes([first, first + interval, first + 2 * interval], ticks);
        AssertTimes([first + interval / 2, first + 1.5 * interval], halves);
    }

    [Fact]
    public void AMeasurementRestartsTheIntervalAndAPauseHoldsUntilTheNextStart()
    {
        using var run = Ride([.. Beat(10), .. Beat(12)], [Cue(10, 3), Cue(15, 4), Cue(20, 3)]);
        var ticks = Ticks(run);

        run.RunToSongTime(21);

        // The measurement that ends at 12 s moves the second tick from about 12.63 s to 14 s. The
        // pause at 15 s holds back the one due at 16 s, and the start at 20 s again counts two
        // intervals less the travel.
        AssertTimes([14 - Travel, 14, 24 - Travel], ticks);
    }

    [Fact]
    public void CuesAreToldApartByWholeWordOrByContainedCapitals()
    {
        // Up_1 and chk_3 must go unheard: up and DOWN match as whole words in either case, while
        // CHK needs its capitals but may have text after its number.
        string[] cues = ["up", "Up_1", "DOWN", "b", "A", "chk_3", "CHK_7_extra"];
        using var run = Ride(cues.Select((cue, index) => Cue(10 + index * 0.1, cue)), []);
        var heard = zr_Event.Sound.Record((zr_SoundEvent.MusicChangeTempo cue) => $"up {cue.isTempoUp}");
        zr_Event.Sound.AddListener<zr_SoundEvent.SkyBoxChange>(cue => heard.Add($"B {cue.isBSize}"));
        zr_Event.Global.AddListener<zr_GlobalEvent.OnCheckPointPass>(cue => heard.Add($"point {cue.Point}"));

        run.RunToSongTime(11);

        Assert.Equal(["up True", "up False", "B True", "B False", "point 7"], heard);
    }

    [Fact]
    public void FaultsInTheChartAreLoggedAndIgnored()
    {
        using var run = Ride([Cue(10, 2), Cue(10.1, "CHK_x"), Cue(10.2, "RING")], [Cue(10.3, 3), Cue(10.4, "GATE")]);
        var ticks = Ticks(run);

        run.RunToSongTime(14);

        Assert.Empty(ticks);
        Assert.Equal(0, Conductor.GetBeatTime());
        Assert.All(["\"x\"", "\"RING\"", "\"GATE\"", "before it has measured"], run.ExpectFault);
    }

    [Fact]
    public void OverlappingDipsEndAtTheFullVolume()
    {
        using var run = Ride([], []);
        Action[] steps = [Conductor.VolumeDown, Conductor.VolumeDown, Conductor.VolumeBack, Conductor.VolumeBack];

        // Select is lazy, so the steps run when ToList reads them. The second dip goes no lower,
        // and the first return does not yet raise the volume.
        var volumes = steps.Select(step =>
        {
            step();
            return Conductor.audioCom.Volume;
        });

        Assert.Equal([0.45f, 0.45f, 0.45f, 0.9f], volumes.ToList());
    }

    private static RunFixture Ride(IEnumerable<TimingEvent> tempo, IEnumerable<TimingEvent> stage) =>
        new RunFixture(0, Draft(tempo, stage) with { HasNoPickUps = true }).Started();

    private static List<double> Ticks(RunFixture run) => zr_Event.Sound.Record((zr_SoundEvent.MusicTempoEvent _) => run.SongTime);

    /// <summary>Each interval may run a physics step or two over.</summary>
    private static void AssertTimes(double[] expected, List<double> actual) =>
        Assert.Equal(expected, actual, (a, b) => Math.Abs(a - b) < 0.02);
}
