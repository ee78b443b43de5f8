using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run;

/// <summary>Raises the obstacle tick once in each interval and the half tick in between. All times are scaled seconds.</summary>
/// <remarks>What a step overshoots is dropped, and slow motion holds the clock back; charts restart it often to make up for both.</remarks>
internal sealed class BeatClock
{
    private State state;
    private float elapsed;
    private bool isDebriOn;

    private enum State
    {
        Idle,
        StartWait,
        Ticking,
        Paused,
    }

    public float Interval { get; private set; }

    /// <summary>From a start to the first tick.</summary>
    public float StartWait { get; private set; }

    public bool IsPaused => state == State.Paused;

    /// <summary>How long the current start wait has run; 0 once ticking.</summary>
    public float Waited => state == State.StartWait ? elapsed : 0;

    /// <summary>Takes new times and begins the current wait or interval again, without a tick.</summary>
    public void Set(float interval, float startWait)
    {
        Interval = interval;
        StartWait = startWait;
        elapsed = 0;
    }

    public void Start() => Enter(State.StartWait);

    public void Pause() => Enter(State.Paused);

    /// <summary>
    /// Runs on as though it had been started that many seconds ago, raising nothing for them: a tick or half tick that fell in
    /// that time is not made up, so that the later ones keep their places.
    /// </summary>
    public void StartAsOf(float secondsAgo)
    {
        Enter(State.Ticking);
        elapsed = (secondsAgo - StartWait) % Interval;
        isDebriOn = elapsed >= Interval / 2;
    }

    /// <summary>Puts the start wait where something else keeps time, such as a song, says it is; ticks once it is over.</summary>
    public void Follow(float sinceStart)
    {
        Enter(State.StartWait);
        Advance(sinceStart);
    }

    public void Advance(float seconds)
    {
        if (state is State.Idle or State.Paused)
        {
            return;
        }

        elapsed += seconds;
        if (elapsed >= (state == State.StartWait ? StartWait : Interval))
        {
            Enter(State.Ticking);
            _ = new zr_SoundEvent.MusicTempoEvent();
        }
        else if (state == State.Ticking && !isDebriOn && elapsed >= Interval / 2)
        {
            isDebriOn = true;
            _ = new zr_SoundEvent.MusicDebriEvent();
        }
    }

    private void Enter(State next)
    {
        state = next;
        elapsed = 0;
        isDebriOn = false;
    }
}
