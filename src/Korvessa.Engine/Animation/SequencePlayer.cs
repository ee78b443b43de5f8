/*
 * Play poses the clip at time zero; each Advance then adds time, poses, fires due events and,
 * unless the clip loops, stops at its end.
 */
namespace Korvessa.Engine.Animation;

/// <summary>Plays an authored sequence once: one long clip, with any custom tracks beside it. The last pose stays.</summary>
public sealed class SequencePlayer(AnimationClip clip, params ISequenceTrack[] customTracks) : ClipPlayer
{
    private double played;
    private int firedEvents;

    public bool IsPlaying { get; private set; }

    /// <summary>From the beginning.</summary>
    public void Play()
    {
        (IsPlaying, played, firedEvents) = (true, 0, 0);
        Pose();
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            // Cleared first, so a track that calls Stop again does not recurse.
            IsPlaying = false;
            Array.ForEach(customTracks, static track => track.Stop());
        }
    }

    internal override void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        played += seconds;
        Pose();
        // An event may call Play, which zeroes both fields; the end check below then reads the new
        // time.
        clip.FireEvents(played, ref firedEvents);
        if (!clip.Loops && clip.IsOverAt(played))
        {
            Stop();
        }
    }

    protected override void OnDeactivate() => Stop();

    private void Pose()
    {
        // At 2.1 s, a 2 s clip is posed at 2, or at 0.1 if it loops.
        var place = clip.PlaceAt(played);
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            clip.Tracks[i].Set(clip.Tracks[i].Evaluate(place));
        }

        clip.RunDrivers(place);
        foreach (var track in customTracks)
        {
            track.Evaluate(place);
        }
    }
}
