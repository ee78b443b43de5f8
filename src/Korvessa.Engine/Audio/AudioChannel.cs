using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Engine.Audio;

/// <summary>
/// Plays one clip at a time, whatever the time scale. Its position is carried by the game clock, so a channel behaves the same
/// with and without a sound card; with one, the mixer keeps nudging it towards what is being heard. It stops with its object.
/// </summary>
public sealed class AudioChannel : Component
{
    /// <summary>Seconds. Further than this from what is heard, the position is corrected at once rather than gently.</summary>
    private const double SnapDistance = 0.033;

    /// <summary>The share of a smaller error that one correction removes. The card's reports jitter by a few milliseconds.</summary>
    private const double Smoothing = 0.05;

    private State state;
    private double asOf;
    private double owed;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>Setting it stops the channel and rewinds it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
            if (value is not null && IsActive)
            {
                Mixer.Prepare(value);
            }
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get => Voice.Volume; set => Voice.Volume = Scalar.Clamp01(value); }

    /// <summary>The playing speed: 2 is an octave up and half as long. Set it before playing.</summary>
    public float Pitch { get => Voice.Pitch; set => Voice.Pitch = Math.Max(value, 0); }

    public bool Loop
    {
        get => Voice.Loop;
        set
        {
            if (Voice.Loop && !value && state != State.Stopped)
            {
                // Forgets the rounds already played, so that the current one is played out.
                Position = Position;
            }

            Voice.Loop = value;
        }
    }

    /// <summary>False while paused, and from the moment a clip that does not loop has ended.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return state == State.Playing;
        }
    }

    /// <summary>Seconds into the clip. It can be set while the channel is stopped, to play from there.</summary>
    public double Position
    {
        get
        {
            CatchUp();
            return Loop && Clip is not null ? Elapsed % Clip.Length : Elapsed;
        }

        set
        {
            CatchUp();
            Jump(Math.Clamp(value, 0, Clip?.Length ?? 0));
            if (state == State.Playing)
            {
                Sound();
            }
        }
    }

    /// <summary>Counts the jumps of the position. Between two of them it only moves forward, from <see cref="TakeStart"/>.</summary>
    internal int Take { get; private set; }

    internal double TakeStart { get; private set; }

    /// <summary>The position, counted on through the rounds of a loop.</summary>
    internal double Elapsed { get; private set; }

    internal Voice Voice { get; } = new();

    private static Mixer Mixer => GameHost.Current.Service<Mixer>();

    /// <summary>Plays on from the position, or from the top once the clip has ended. Without a clip nothing happens.</summary>
    public void Play()
    {
        if (Clip is null || IsPlaying)
        {
            return;
        }

        if (!Loop && Elapsed >= Clip.Length)
        {
            Jump(0);
        }

        state = State.Playing;
        Sound();
    }

    /// <summary>Plays a clip from its top.</summary>
    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        state = State.Stopped;
        Voice.Release();
        Jump(0);
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            state = State.Paused;
            Voice.Release();
        }
    }

    /// <summary>Undoes <see cref="Pause"/>; a stopped channel stays stopped.</summary>
    public void Resume()
    {
        if (state == State.Paused)
        {
            Play();
        }
    }

    /// <summary>Moves the position up to the present. It never runs backwards: when ahead of the sound it stands still.</summary>
    internal void CatchUp()
    {
        if (state != State.Playing || Time.Real <= asOf)
        {
            return;
        }

        var due = (Time.Real - asOf) * Pitch + owed;
        Elapsed += Math.Max(due, 0);
        owed = Math.Min(due, 0);
        asOf = Time.Real;
        if (!Loop && Elapsed >= Clip!.Length)
        {
            // The voice is left to finish by itself: it is ahead by the output latency.
            Elapsed = Clip.Length;
            state = State.Stopped;
        }
    }

    /// <summary>Corrects the position towards the one that is being heard.</summary>
    internal void Follow(double heard)
    {
        var error = heard - Elapsed;
        owed = Math.Abs(error) > SnapDistance ? error : error * Smoothing;
    }

    protected override void OnActivate()
    {
        if (Clip is not null)
        {
            Mixer.Prepare(Clip);
        }
    }

    protected override void OnDeactivate() => Stop();

    private void Jump(double position)
    {
        Take++;
        TakeStart = Elapsed = position;
    }

    private void Sound()
    {
        asOf = Time.Real;
        owed = 0;
        Mixer.Start(this);
    }
}
