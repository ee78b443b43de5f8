using Korvessa.Engine.Timing;

namespace Korvessa.Desktop.Windowing;

/// <summary>Decides how many fixed game frames to run for each drawing, so that the game keeps pace with the wall clock.</summary>
internal sealed class FramePacer
{
    private const double Frame = FrameClock.FrameSeconds;

    /// <summary>A drawing that took this close to one frame counts as exactly one, so a 60 Hz display never stutters.</summary>
    private const double Jitter = 0.0015;

    /// <summary>How far such rounding may carry the game from the wall clock before a frame is added or held back.</summary>
    private const double MostDrift = 1.5 * Frame;

    /// <summary>After a longer stall, such as a window being dragged, the rest of the time is given up.</summary>
    private const int MostFrames = 30;

    /// <summary>The seconds by which the game is behind.</summary>
    private double owed;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, Frame - owed));

    public int FramesDue(TimeSpan sinceLastAsked)
    {
        var elapsed = sinceLastAsked.TotalSeconds;
        owed = Math.Min(owed + elapsed, MostFrames * Frame);
        var isInStep = Math.Abs(elapsed - Frame) <= Jitter && Math.Abs(owed - Frame) <= MostDrift;
        var frames = isInStep ? 1 : Math.Max(0, (int)((owed + Jitter) / Frame));
        owed -= frames * Frame;
        return frames;
    }
}
