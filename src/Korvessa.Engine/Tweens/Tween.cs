using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Engine.Tweens;

/// <summary>
/// A change over time. It starts by itself, linear and in scaled time unless told otherwise, goes on while its object
/// is inactive, and ends when that object is destroyed. <see cref="Tweening"/> makes them.
/// </summary>
public abstract class Tween
{
    private readonly SceneObject owner;
    private Action? completed;
    private double elapsed;
    private bool usesRealTime;
    private bool loops;

    private protected Tween(SceneObject owner)
    {
        this.owner = owner;
        GameHost.Current.Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsPlaying => !IsKilled && !owner.IsDestroyed;

    /// <summary>A sequence drives it instead of the frame.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Seconds from the start to the end, with the delay.</summary>
    internal float TotalSeconds => DelaySeconds + Seconds;

    private protected abstract float Seconds { get; }
    private protected Ease Shape { get; private set; }
    private float DelaySeconds { get; set; }
    private bool IsKilled { get; set; }

    public Tween WithEase(Ease ease)
    {
        Shape = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        DelaySeconds = seconds;
        return this;
    }

    /// <summary>Ignores the time scale. Within a sequence, the sequence's choice holds.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        usesRealTime = realTime;
        return this;
    }

    /// <summary>Starts over, from the same start values, each time it ends.</summary>
    public Tween Looping()
    {
        loops = true;
        return this;
    }

    /// <summary>For a routine to wait until the tween has completed or been killed.</summary>
    public Wait Ended() => Wait.While(() => IsPlaying);

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsKilled = true;

    internal bool IsWithin(SceneObject top)
    {
        var above = owner;
        while (above is not null && above != top)
        {
            above = above.Parent;
        }

        return above is not null;
    }

    internal void Advance(FrameClock clock)
    {
        elapsed += usesRealTime ? clock.RealDelta : clock.Delta;
        while (Reach(elapsed) && IsPlaying)
        {
            if (!loops || Seconds <= 0)
            {
                Kill();
                NotifyCompleted();
                return;
            }

            elapsed -= Seconds;
            Rewind();
        }
    }

    /// <summary>Shows the state at a time since the start; true when that is the end.</summary>
    internal bool Reach(double time)
    {
        var isEnd = time >= TotalSeconds - FrameClock.Tolerance;
        if (isEnd || time >= DelaySeconds)
        {
            Show(isEnd ? Seconds : (float)(time - DelaySeconds));
        }

        return isEnd;
    }

    internal void NotifyCompleted() => Log.Guard(completed);

    internal virtual void Rewind()
    {
    }

    private protected abstract void Show(float time);
}
