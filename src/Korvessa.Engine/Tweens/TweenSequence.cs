/*
 * Lays tweens out on one timeline and plays them from its own clock. Append, Join and AppendDelay
 * only record start times and grow the length; Show later hands each child the time since its own
 * start. Children are marked as nested, which makes the runner leave them to the sequence.
 */
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Engine.Tweens;

/// <summary>Tweens one after another and side by side. Give each its ease and delay before adding it.</summary>
public sealed class TweenSequence(SceneObject owner) : Tween(owner)
{
    private readonly SceneObject owner = owner;
    private readonly List<Entry> entries = [];
    private float length;
    private float lastStart;

    private protected override float Seconds => length;

    /// <summary>After everything so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        // After a 2 s tween joined by a 3 s one, the length is 3, so the next append starts at 3.
        lastStart = length;
        return Join(tween);
    }

    /// <summary>Starting together with the one appended last.</summary>
    public TweenSequence Join(Tween tween)
    {
        tween.IsNested = true;
        entries.Add(new Entry(lastStart, tween));
        // The child's total time is read here once, so changing it later would not move what
        // follows.
        length = MathF.Max(length, lastStart + tween.TotalSeconds);
        return this;
    }

    public TweenSequence AppendDelay(float seconds)
    {
        // The start moves to where the delay begins: at length 2, a delay of 1 puts a following
        // Join at 2 and a following Append at 3.
        lastStart = length;
        length += seconds;
        return this;
    }

    /// <summary>
    /// An empty sequence has length 0, so it completes as soon as it is reached, and that runs the
    /// call.
    /// </summary>
    public TweenSequence AppendCall(Action call) => Append(new TweenSequence(owner).OnComplete(call));

    internal override void Rewind()
    {
        foreach (var entry in entries)
        {
            // Without this reset, Show would skip the entry on the next run.
            entry.IsDone = false;
            entry.Tween.Rewind();
        }
    }

    private protected override void Show(float time)
    {
        // A completion callback may kill the sequence.
        for (var i = 0; i < entries.Count && IsPlaying; i++)
        {
            var entry = entries[i];
            // At the end each child gets the largest time, so rounding cannot leave one just short
            // of finishing. The tolerance can let a child start slightly early, hence the clamp to
            // 0.
            if (!entry.IsDone && entry.Tween.IsPlaying && time >= entry.Start - FrameClock.Tolerance
                && entry.Tween.Reach(time >= length ? double.MaxValue : Math.Max(0, time - entry.Start)))
            {
                // Marked before the callback runs, so the entry is not completed twice.
                entry.IsDone = true;
                entry.Tween.NotifyCompleted();
            }
        }
    }

    private sealed record Entry(float Start, Tween Tween)
    {
        public bool IsDone { get; set; }
    }
}
