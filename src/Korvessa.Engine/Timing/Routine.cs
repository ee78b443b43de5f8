using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Timing;

/// <summary>A timed sequence that spans frames. It runs at once up to its first wait, and ends when its object is deactivated.</summary>
public sealed class Routine
{
    private readonly FrameClock clock;
    private readonly Stack<IEnumerator<Wait>> callStack = new(1);
    private Wait wait;
    private long waitFrame;
    private double wakeTime;

    internal Routine(IEnumerator<Wait> steps, FrameClock clock)
    {
        this.clock = clock;
        callStack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Ends the routine where it waits. One that stops itself still runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Goes on if the wait is over. A failure is logged and ends the routine.</summary>
    internal void Poll(bool isFirst = false)
    {
        try
        {
            if (isFirst || WaitsForEndOfFrame || (clock.Frame > waitFrame && IsWaitOver()))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsWaitOver() => wait.Kind switch
    {
        WaitKind.Scaled => clock.Scaled >= wakeTime - FrameClock.Tolerance,
        WaitKind.Real => clock.Real >= wakeTime - FrameClock.Tolerance,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        WaitKind.While => !((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning && callStack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                callStack.Pop();
                continue;
            }

            wait = steps.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                callStack.Push((IEnumerator<Wait>)wait.Subject!);
            }
            else if (wait.Kind is not (WaitKind.Until or WaitKind.While) || !IsWaitOver())
            {
                waitFrame = clock.Frame;
                wakeTime = wait.Duration + (wait.Kind == WaitKind.Real ? clock.Real : clock.Scaled);
                return;
            }
        }

        Stop();
    }
}
