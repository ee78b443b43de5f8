using Korvessa.Engine.Hosting;
using Korvessa.Engine.Music;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;

namespace Korvessa.Game.Run;

// The chart's two tracks: the beat's measurement, the beat clock's starts and pauses, and the named obstacles.
public sealed partial class SoundSyncManager
{
    // The tempo track's numbers mark the two ends of a beat.
    private const int BeatBegins = 1;
    private const int BeatEnds = 2;

    // The stage track's numbers.
    private const int StageBegins = 1;
    private const int StageEnds = 2;
    private const int StartClock = 3;
    private const int PauseClock = 4;

    /// <summary>The real time at which the beat being measured began.</summary>
    private double? countStartTime;
    private double countEvTotal;
    private int countEvNum;

    /// <summary>Seconds: the mean of all beats measured in this run, and 0 before the first.</summary>
    public float GetBeatTime() => countEvNum == 0 ? 0 : (float)(countEvTotal / countEvNum);

    public void CountStartTimer() => countStartTime = Time.Real;

    /// <summary>Starts the beat clock, whose first tick comes after the start wait.</summary>
    public void EventStart_BeatTempo()
    {
        resumedClockStart = null;
        if (clock.Interval > 0)
        {
            clock.Start();
        }
        else
        {
            Log.Error("The chart starts the beat clock before it has measured a beat.");
        }
    }

    public void EventEnd_BeatTempo()
    {
        resumedClockStart = null;
        clock.Pause();
    }

    private void TempoEventAssing(TimingEvent timingEvent)
    {
        if (IsStopFLG)
        {
            return;
        }

        if (timingEvent.Text is { } cue)
        {
            TakeTempoCue(cue);
        }
        else
        {
            AdjustCountTime(timingEvent);
        }
    }

    private void StageEventAssing(TimingEvent timingEvent)
    {
        if (IsStopFLG)
        {
            return;
        }

        switch (timingEvent)
        {
            case { Number: StageBegins }:
                Log.Info("Stage Start");
                break;
            case { Number: StageEnds }:
                Log.Info("Stage End");
                break;
            case { Number: StartClock }:
                EventStart_BeatTempo();
                break;
            case { Number: PauseClock }:
                EventEnd_BeatTempo();
                break;
            case { Text: { } cue } when ArgumentOf(cue) is { } eventId:
                _ = new zr_SoundEvent.MusicObstractEvent(cue[..cue.IndexOf('_')], eventId);
                break;
        }
    }

    private void AdjustCountTime(TimingEvent timingEvent)
    {
        if (timingEvent.Number == BeatBegins)
        {
            CountStartTimer();
        }
        else if (timingEvent.Number == BeatEnds)
        {
            CountEndTimer();
        }
    }

    private void CountEndTimer()
    {
        // A continue can land between the two ends of a beat.
        if (countStartTime is { } start && Time.Real > start)
        {
            countEvTotal += Time.Real - start;
            countEvNum++;
            CalBeatTempoTime();
        }
    }

    /// <summary>The start wait that brings an obstacle to the detect point a whole number of intervals after the clock's start.</summary>
    private static float StartWaitFor(float interval)
    {
        var travel = ObstractManager.Instance.ObstMotionDist / ObstractRootMover.UnitsPerSecond(MainSceneManager.Instance.SpeedLevel);
        return interval <= 0 ? 0 : interval * MathF.Ceiling(travel / interval) - travel;
    }

    private void CalBeatTempoTime()
    {
        var beat = GetBeatTime();
        var interval = beat * MathF.Ceiling(SystemConst.ACTION_INTERVAL_TIME / beat);
        clock.Set(interval, StartWaitFor(interval));
    }
}
