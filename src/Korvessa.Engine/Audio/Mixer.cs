using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Audio;

/// <summary>
/// Sums every sounding channel into one stereo stream, which a sound card or an <see cref="AudioRecorder"/> pulls through
/// <see cref="Mix"/>. Until one of them has called <see cref="Listen"/>, nothing is decoded and nothing is mixed.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Seconds without a pull after which the listener counts as stalled, and the game clock carries the songs alone.</summary>
    private const double StallSeconds = 0.25;

    private const float Ceiling = 0.98f;

    /// <summary>How much of its gain the limiter takes back per frame: all of it in about 0.2 s.</summary>
    private const float LimiterRelease = 1f / 8192;

    /// <summary>
    /// Frames, 0.7 ms, by which the output is held back, so that the limiter eases down ahead of a peak instead of cutting in on it.
    /// </summary>
    private const int LookAhead = 32;

    private readonly Lock gate = new();
    private readonly List<AudioChannel> channels = [];
    private readonly List<(AudioClip Clip, Task Work)> decoding = [];

    /// <summary>The frames held back, left and right in turn, from <see cref="heldAt"/> on; and the gain that each of them needs.</summary>
    private readonly float[] held = new float[2 * LookAhead];
    private readonly float[] needs = [.. Enumerable.Repeat(1f, LookAhead)];
    private TimeProvider? listenerClock;
    private long? lastPull;
    private double lastBlockSeconds;
    private float limiterGain = 1;
    private int heldAt;

    /// <summary>Raised whenever a channel starts to sound, with or without a listener.</summary>
    public event Action<AudioChannel>? Started;

    /// <summary>From now on clips are decoded and voices started.</summary>
    /// <param name="clock">Times the listener's pulls.</param>
    public void Listen(TimeProvider clock) => listenerClock = clock;

    /// <summary>Starts to decode a clip that will be needed, so that its first play is not late.</summary>
    public void Prepare(AudioClip clip)
    {
        if (listenerClock is not null && clip.Decode() is { IsCompletedSuccessfully: false } work && !decoding.Contains((clip, work)))
        {
            decoding.Add((clip, work));
        }
    }

    /// <summary>Fills a buffer with the next frames, left and right in turn. It may be called from any one thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            var wasStalled = !(SinceLastPull() <= StallSeconds);
            lastPull = listenerClock?.GetTimestamp();
            lastBlockSeconds = stereo.Length / 2.0 / SampleRate;
            foreach (var channel in channels)
            {
                if (wasStalled)
                {
                    // The game has gone on in silence; the sound joins it where it is.
                    channel.Voice.Cursor = Math.Max(channel.Voice.Cursor, channel.Elapsed);
                }

                channel.Voice.AddTo(stereo);
            }
        }

        Limit(stereo);
    }

    /// <summary>
    /// Keeps the channels' positions with the sound. Call it once the game has caught up with the wall clock, not between the
    /// frames of a catch-up, in which every song would look late.
    /// </summary>
    /// <param name="latency">Seconds from the pull of a block until its first frame is heard.</param>
    public void FollowListener(double latency)
    {
        lock (gate)
        {
            var sincePull = SinceLastPull();
            foreach (var channel in channels)
            {
                if (channel.IsPlaying && channel.Voice is { Clip: not null, HasBeenMixed: true } voice && sincePull <= StallSeconds)
                {
                    var behind = lastBlockSeconds + (double)LookAhead / SampleRate + latency - sincePull.Value;
                    channel.Follow(voice.Cursor - behind * voice.Pitch);
                }
            }
        }

        DropFinished();
        ReportDecoding(wait: false);
    }

    internal void DropFinished()
    {
        lock (gate)
        {
            // With nobody pulling, a stopped voice would never fade out, and would keep its song in memory.
            channels.RemoveAll(SinceLastPull() <= StallSeconds
                ? static channel => channel.Voice.Clip is null
                : static channel => !channel.IsPlaying);
        }
    }

    /// <summary>Logs the clips that could not be decoded; they stay silent.</summary>
    internal void ReportDecoding(bool wait)
    {
        for (var i = decoding.Count - 1; i >= 0; i--)
        {
            var (clip, work) = decoding[i];
            if (wait || work.IsCompleted)
            {
                decoding.RemoveAt(i);
                work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
                if (work.Exception?.InnerException is { } problem)
                {
                    Log.Error($"The sound \"{clip.Name}\" cannot be decoded: {problem.Message}");
                }
            }
        }
    }

    internal void Start(AudioChannel channel)
    {
        if (listenerClock is not null)
        {
            Prepare(channel.Clip!);
            lock (gate)
            {
                channel.Voice.Start(channel.Clip!, channel.Elapsed);
                if (!channels.Contains(channel))
                {
                    channels.Add(channel);
                }
            }
        }

        Started?.Invoke(channel);
    }

    private double? SinceLastPull() => lastPull is { } pull ? listenerClock!.GetElapsedTime(pull).TotalSeconds : null;

    /// <summary>Effects on top of a chorus can pass full scale; ducking the whole mix for a moment beats clipping it.</summary>
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            // The gain falls in a straight line towards each held frame's need, to arrive as that frame goes out.
            var target = 1f;
            for (var ahead = 0; ahead < LookAhead; ahead++)
            {
                var need = needs[(heldAt + ahead) % LookAhead];
                target = Math.Min(target, need + (1 - need) * ahead / LookAhead);
            }

            limiterGain = Math.Min(limiterGain + LimiterRelease, target);
            var (left, right) = (held[2 * heldAt], held[2 * heldAt + 1]);
            (held[2 * heldAt], held[2 * heldAt + 1]) = (stereo[i], stereo[i + 1]);
            needs[heldAt] = Ceiling / Math.Max(Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])), Ceiling);
            heldAt = (heldAt + 1) % LookAhead;
            stereo[i] = left * limiterGain;
            stereo[i + 1] = right * limiterGain;
        }
    }
}
