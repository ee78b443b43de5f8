using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Music;

/// <summary>
/// Reports the events of the loaded timing data as its song passes them: before each physics step, in time order. Setting the song's
/// position reports nothing of what is skipped, and going back lets events come again.
/// </summary>
public sealed class MusicEvents : IFrameSystem
{
    private readonly List<Cue> lasting = [];

    // Replaced, never changed, so that a handler may add or remove listeners while it is being called.
    private Listener[] listeners = [];
    private Cue[] cues = [];
    private AudioChannel? song;
    private int? take;
    private int next;

    public static MusicEvents Current => GameHost.Current.Service<MusicEvents>();

    /// <summary>Replaces the timing data. It follows the position of <paramref name="channel"/> until that is destroyed.</summary>
    public void Load(TimingData timing, AudioChannel channel)
    {
        // OrderBy is stable, which keeps the order of the tracks at equal times.
        cues = [.. timing.Tracks.SelectMany(track => track.Events.Select(each => new Cue(track.Id, each))).OrderBy(cue => cue.Event.Time)];
        song = channel;
        take = null;
    }

    /// <summary>
    /// Hears a track until <paramref name="owner"/> is destroyed. In the handler of a one-off event, real time reads as the instant at
    /// which the song passed it, so the time between two events can be measured exactly.
    /// </summary>
    public void Listen(Component owner, string trackId, Action<TimingEvent> handler) => Listen(owner, trackId, (each, _) => handler(each));

    /// <summary>The same, for a handler that also wants the song's position in seconds.</summary>
    public void Listen(Component owner, string trackId, Action<TimingEvent, double> handler) =>
        listeners = [.. listeners.Where(listener => !listener.Owner.IsDestroyed), new Listener(owner, trackId, handler)];

    /// <summary>Removes every handler of a component.</summary>
    public void Forget(Component owner) => listeners = [.. listeners.Where(listener => listener.Owner != owner)];

    void IFrameSystem.BeforeStep()
    {
        if (song is null || song.IsDestroyed)
        {
            song = null;
            return;
        }

        var before = song.Elapsed;
        var wasPlaying = song.IsPlaying;
        if (take != song.Take)
        {
            Seek(song);
        }

        // A song that has not moved since its position was set has passed nothing, not even an event at that very position.
        if (song.Elapsed > song.TakeStart)
        {
            DeliverPassed(song);
        }

        if (take == song.Take && (wasPlaying || song.Elapsed > before))
        {
            DeliverLasting(song.Elapsed);
        }
    }

    private void Seek(AudioChannel channel)
    {
        take = channel.Take;
        lasting.Clear();
        for (next = 0; next < cues.Length && cues[next].Event.Time < channel.TakeStart; next++)
        {
            if (cues[next].Event.End > channel.TakeStart)
            {
                lasting.Add(cues[next]);
            }
        }
    }

    private void DeliverPassed(AudioChannel channel)
    {
        var clock = GameHost.Current.Clock;
        var position = channel.Elapsed;

        // A handler may stop the song, move it or load another.
        while (take == channel.Take && next < cues.Length && cues[next].Event.Time <= position)
        {
            var cue = cues[next++];
            if (cue.Event.IsOneOff)
            {
                using var instant = clock.At(clock.Real - (position - cue.Event.Time));
                Deliver(cue, cue.Event.Time);
            }
            else
            {
                lasting.Add(cue);
            }
        }
    }

    private void DeliverLasting(double position)
    {
        for (var i = 0; i < lasting.Count; i++)
        {
            var cue = lasting[i];
            if (position >= cue.Event.End)
            {
                lasting.RemoveAt(i--);
            }

            Deliver(cue, Math.Min(position, cue.Event.End));
        }
    }

    private void Deliver(Cue cue, double songTime)
    {
        foreach (var listener in listeners)
        {
            if (listener.TrackId == cue.TrackId && !listener.Owner.IsDestroyed)
            {
                Log.Guard(static call => call.Handler(call.Event, call.songTime), (listener.Handler, cue.Event, songTime));
            }
        }
    }

    private readonly record struct Cue(string TrackId, TimingEvent Event);

    private sealed record Listener(Component Owner, string TrackId, Action<TimingEvent, double> Handler);
}
