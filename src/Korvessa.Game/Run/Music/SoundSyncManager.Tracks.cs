using System.Globalization;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Music;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Stage;

namespace Korvessa.Game.Run;

// What the chart's tempo and stage tracks can say.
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

    /// <summary>The tempo cues that take an argument. A cue is the first of these that it contains, in this letter case.</summary>
    private static readonly string[] ArgumentCues = ["DIF", "CHK", "RING", "MSG", "CURVE"];

    /// <summary>The real time at which the beat being measured began.</summary>
    private double? countStartTime;
    private double countEvTotal;
    private int countEvNum;

    /// <summary>Seconds: the mean of all beats measured in this run, and 0 before the first.</summary>
    public float GetBeatTime() => countEvNum == 0 ? 0 : (float)(countEvTotal / countEvNum);

    /// <summary>The second field of a cue such as RING_RED_2. A cue without one is a fault in the chart.</summary>
    private static string? ArgumentOf(string cue)
    {
        if (cue.Split('_') is [_, var argument, ..])
        {
            return argument;
        }

        Log.Error($"The cue \"{cue}\" has no argument.");
        return null;
    }

    private static void CheckPointPassage(string argument)
    {
        if (int.TryParse(argument, CultureInfo.InvariantCulture, out var point))
        {
            _ = new zr_GlobalEvent.OnCheckPointPass(point);
        }
        else
        {
            Log.Error($"The checkpoint \"{argument}\" is not a whole number.");
        }
    }

    private void TempoEventAssing(TimingEvent timingEvent)
    {
        if (isStop)
        {
            return;
        }

        switch (timingEvent)
        {
            case { Number: BeatBegins }:
                countStartTime = Time.Real;
                break;
            case { Number: BeatEnds }:
                CountEndTimer();
                break;
            case { Text: { } cue }:
                TakeTempoCue(cue);
                break;
        }
    }

    private void StageEventAssing(TimingEvent timingEvent)
    {
        if (isStop)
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
            case { Number: StartClock } when clock.Interval <= 0:
                Log.Error("The chart starts the beat clock before it has measured a beat.");
                break;
            case { Number: StartClock }:
                clock.Start();
                break;
            case { Number: PauseClock }:
                clock.Pause();
                break;
            case { Text: { } cue } when ArgumentOf(cue) is { } eventId:
                _ = new zr_SoundEvent.MusicObstractEvent(cue[..cue.IndexOf('_')], eventId);
                break;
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

    /// <summary>The start wait brings an obstacle to the detect point a whole number of intervals after the clock's start.</summary>
    private void CalBeatTempoTime()
    {
        var beat = GetBeatTime();
        var interval = beat * MathF.Ceiling(SystemConst.ACTION_INTERVAL_TIME / beat);
        var travel = ObstractManager.Instance.ObstMotionDist / ObstractRootMover.UnitsPerSecond(MainSceneManager.Instance.SpeedLevel);
        clock.Set(interval, (interval * MathF.Ceiling(travel / interval)) - travel);
    }

    private void TakeTempoCue(string cue)
    {
        var word = cue.ToUpperInvariant();
        if (word is "UP" or "DOWN")
        {
            _ = new zr_SoundEvent.MusicChangeTempo(word == "UP");
        }
        else if (word is "A" or "B")
        {
            _ = new zr_SoundEvent.SkyBoxChange(word == "B");
        }
        else if (word == "CUBE")
        {
            ThorwAllCube();
        }
        else if (Array.Find(ArgumentCues, cue.Contains) is { } kind && ArgumentOf(cue) is { } argument)
        {
            TakeArgumentCue(kind, argument);
        }
    }

    private void TakeArgumentCue(string kind, string argument)
    {
        switch (kind)
        {
            case "DIF" when argument == "END":
                Stop_SoundEffect();
                break;
            case "DIF":
                EffectCtl.Play_DiffuseEffect(argument.ToUpperInvariant());
                break;
            case "CHK":
                CheckPointPassage(argument);
                break;
            case "RING" when clock.IsPaused:
                ObstractManager.Instance.Event_ColorRingCreate(argument);
                break;
            case "RING":
                ObstractManager.Instance.EventRequest_ColorRing(argument);
                break;
            case "MSG":
                MessageBoardCtl.DispSoundMessage(argument);
                break;
            case "CURVE":
                WallMatrialController.Instance.ChangeCurvedBend(argument);
                break;
        }
    }
}
