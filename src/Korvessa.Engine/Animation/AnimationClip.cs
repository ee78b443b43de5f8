using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Engine.Animation;

/// <summary>Keyed motion and timed events. A clip is bound to the very objects it moves, so each model builds its own.</summary>
public sealed class AnimationClip(float seconds = 0)
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, Action Call)> events = [];
    private readonly List<Action<float>> drivers = [];

    public float Seconds => seconds;
    public bool Loops { get; init; }

    internal IReadOnlyList<Track> Tracks => tracks;

    /// <summary>Keys the local position.</summary>
    public AnimationClip Position(SceneObject target, params Key<Vector3>[] keys) =>
        Vector(target, nameof(Position), () => target.Transform.LocalPosition, value => target.Transform.LocalPosition = value, keys);

    /// <summary>Keys the local angles, in degrees; 0 to 360 is a full turn.</summary>
    public AnimationClip Euler(SceneObject target, params Key<Vector3>[] keys) =>
        Vector(target, nameof(Euler), () => target.Transform.LocalEuler, value => target.Transform.LocalEuler = value, keys);

    public AnimationClip Scale(SceneObject target, params Key<Vector3>[] keys) =>
        Vector(target, nameof(Scale), () => target.Transform.LocalScale, value => target.Transform.LocalScale = value, keys);

    /// <summary>Keys any vector. Clips that name the same target and property blend into each other.</summary>
    internal AnimationClip Vector(object target, string property, Func<Vector3> get, Action<Vector3> set, params Key<Vector3>[] keys) =>
        Add((target, property), get, set, keys, value => value.AsVector4(), packed => packed.AsVector3());

    /// <summary>Keys any number. Clips that name the same target and property blend into each other.</summary>
    public AnimationClip Number(object target, string property, Func<float> get, Action<float> set, params Key<float>[] keys) =>
        Add((target, property), get, set, keys, value => new Vector4(value), packed => packed.X);

    /// <summary>Keys a number that no other clip drives.</summary>
    public AnimationClip Number(Action<float> set, params Key<float>[] keys) =>
        Add((set, ""), null, set, keys, value => new Vector4(value), packed => packed.X);

    /// <summary>Keys a colour that no other clip drives.</summary>
    public AnimationClip Tint(Action<Color> set, params Key<Color>[] keys) =>
        Add((set, ""), null, set, keys, value => value.ToVector(), Color.FromVector);

    /// <summary>Keeps an object active for a span of the clip and inactive for the rest of it.</summary>
    public AnimationClip Show(SceneObject target, float from, float until = float.MaxValue) =>
        Drive(time => target.SetActive(time >= from && time < until));

    /// <summary>Hands the clip's time to code in every frame, for motion that is easier said than keyed.</summary>
    public AnimationClip Drive(Action<float> driver)
    {
        drivers.Add(driver);
        return this;
    }

    /// <summary>Calls once each time the clip passes a time.</summary>
    public AnimationClip Event(float time, Action call)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, call));
        return this;
    }

    /// <summary>The place in the clip after it has played for a while.</summary>
    internal float PlaceAt(double played) => (float)(Loops && seconds > 0 ? played % seconds : Math.Min(played, seconds));

    internal bool IsOverAt(double played) => played >= seconds - FrameClock.Tolerance;

    internal void RunDrivers(float place)
    {
        foreach (var driver in drivers)
        {
            driver(place);
        }
    }

    /// <summary>Fires the events that are due.</summary>
    /// <param name="fired">How many have been fired since the clip began, over all its loops.</param>
    internal void FireEvents(double played, ref int fired)
    {
        while (events.Count > 0 && (fired < events.Count || (Loops && seconds > 0)))
        {
            var (loop, index) = Math.DivRem(fired, events.Count);
            if (loop * seconds + events[index].Time > played + FrameClock.Tolerance)
            {
                return;
            }

            var expected = ++fired;
            Log.Guard(events[index].Call);
            if (fired != expected)
            {
                // The event has restarted whatever plays this clip.
                return;
            }
        }
    }

    private AnimationClip Add<T>(
        (object, string) id, Func<T>? get, Action<T> set, Key<T>[] keys, Func<T, Vector4> pack, Func<Vector4, T> unpack)
    {
        tracks.Add(new Track(
            id,
            get is null ? null : () => pack(get()),
            packed => set(unpack(packed)),
            [.. keys.Select(key => new Key<Vector4>(key.Time, pack(key.Value), key.Ease))]));
        return this;
    }
}
