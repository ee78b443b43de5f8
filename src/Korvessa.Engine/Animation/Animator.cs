using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Animation;

/// <summary>
/// A state machine over clips, steered by named parameters. It begins in its first state. A property that the current
/// clip does not key goes back to the value it was built with. Deactivation resets the state, the parameters and the pose.
/// </summary>
public sealed class Animator : ClipPlayer
{
    private readonly List<AnimatorState> states = [];
    private readonly List<Rule> rules = [];
    private readonly Dictionary<(object, string), Channel> channels = [];
    private readonly Dictionary<string, int> parameters = [];
    private AnimatorState? current;
    private double played;
    private float fadeSeconds;
    private int firedEvents;
    private bool isSettled;

    private AnimatorState Current => current ?? states[0];

    /// <param name="clip">Null for the pose that the objects were built in.</param>
    public Animator State(string name, AnimationClip? clip = null)
    {
        states.Add(new AnimatorState(name, clip ?? new AnimationClip()));
        foreach (var track in states[^1].Clip.Tracks)
        {
            channels.TryAdd(track.Id, new Channel(track));
            channels[track.Id].Tracks[states[^1]] = track;
        }

        return this;
    }

    /// <summary>Changes state as soon as a condition holds. Rules are tried in the order they were given, one change a frame.</summary>
    /// <param name="from">Null for any other state.</param>
    public Animator Transition(string? from, string to, Func<Animator, bool> when, float fadeSeconds = 0)
    {
        rules.Add(new Rule(from is null ? null : Named(from), Named(to), when, fadeSeconds));
        return this;
    }

    /// <summary>Changes state when a state's clip has played to its end.</summary>
    public Animator TransitionAtEnd(string from, string to) => Transition(from, to, static self => self.Current.Clip.IsOverAt(self.played));

    public void SetInteger(string name, int value) => parameters[name] = value;

    public int GetInteger(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInteger(name) != 0;

    internal override void Advance(float seconds)
    {
        if (Speed == 0 && current is not null)
        {
            return;
        }

        current ??= states[0];
        FollowRules();
        played += seconds;
        if (!isSettled)
        {
            Pose();
        }

        Current.Clip.FireEvents(played, ref firedEvents);
    }

    protected override void OnDeactivate()
    {
        parameters.Clear();
        foreach (var channel in channels.Values)
        {
            channel.Reset();
        }

        Enter(null, 0);
    }

    private AnimatorState Named(string name) =>
        states.Find(state => state.Name == name) ?? throw new ArgumentException($"There is no state named \"{name}\".", nameof(name));

    private void FollowRules()
    {
        foreach (var rule in rules)
        {
            if ((rule.From is null ? rule.To != current : rule.From == current) && rule.When(this))
            {
                Enter(rule.To, rule.FadeSeconds);
                return;
            }
        }
    }

    private void Enter(AnimatorState? state, float fade)
    {
        (current, played, fadeSeconds, firedEvents, isSettled) = (state, 0, fade, 0, false);
        foreach (var channel in channels.Values)
        {
            channel.BeginFade();
        }
    }

    private void Pose()
    {
        var (state, clip) = (Current, Current.Clip);
        var place = clip.PlaceAt(played);
        var blend = fadeSeconds > 0 ? Ease.InOutSine.Apply((float)played / fadeSeconds) : 1;
        isSettled = blend >= 1 && !clip.Loops && clip.IsOverAt(played);
        foreach (var channel in channels.Values)
        {
            channel.Show(state, place, blend);
        }

        clip.RunDrivers(place);
    }

    private sealed class AnimatorState(string name, AnimationClip clip)
    {
        public string Name => name;
        public AnimationClip Clip => clip;
    }

    private sealed record Rule(AnimatorState? From, AnimatorState To, Func<Animator, bool> When, float FadeSeconds);

    /// <summary>One property, across all the clips that key it.</summary>
    private sealed class Channel(Track first)
    {
        private readonly Vector4? rest = first.Get?.Invoke();
        private Vector4? shown;
        private Vector4? fadeFrom;

        public Dictionary<AnimatorState, Track> Tracks { get; } = [];

        public void BeginFade() => fadeFrom = shown ?? rest;

        public void Show(AnimatorState state, float place, float blend)
        {
            if ((Tracks.GetValueOrDefault(state)?.Evaluate(place) ?? rest) is { } target)
            {
                shown = blend < 1 ? Vector4.Lerp(fadeFrom ?? target, target, blend) : target;
                first.Set(shown.Value);
            }
        }

        public void Reset()
        {
            if (shown is not null && rest is { } value)
            {
                first.Set(value);
            }

            shown = null;
        }
    }
}
