using Korvessa.Engine.Timing;

namespace Korvessa.Game.Stage.Wall;

/// <summary>A wait in scaled time that is polled and allocates nothing. The default value never rings.</summary>
internal struct Alarm
{
    /// <summary>In seconds. Keeps rounding from adding a frame to a wait that is a whole number of frames long.</summary>
    private const double Slack = 1e-4;

    private double? due;

    public static Alarm In(float seconds) => new() { due = Time.Scaled + seconds - Slack };

    /// <summary>True once, the first time it is asked after the wait has ended.</summary>
    public bool Rings()
    {
        if (due is not { } time || Time.Scaled < time)
        {
            return false;
        }

        due = null;
        return true;
    }
}
