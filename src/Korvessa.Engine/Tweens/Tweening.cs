/*
 * Builds ValueTweens from pairs of delegates that read and write a property. Each overload packs
 * its value into a Vector4 and unpacks it on the way back, so one tween class serves numbers,
 * vectors, colours and angles. The getter runs when the tween fixes its ends, not when it is made,
 * so a delayed or appended tween starts from wherever the value then stands. The object passed as
 * owner is what KillTweens matches against.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Tweens;

/// <summary>Starts tweens. Times are in seconds and angles in degrees.</summary>
public static class Tweening
{
    /// <summary>
    /// Writes the whole vector at each step, so it overrides other movement on all three axes; use
    /// the overload with an axis to combine movements.
    /// </summary>
    public static ValueTween TweenPosition(this Transform transform, Vector3 to, float seconds) =>
        transform.Owner.TweenValue(() => transform.Position, value => transform.Position = value, to, seconds);

    /// <summary>Along one axis; the others are left to whatever else moves them.</summary>
    public static ValueTween TweenPosition(this Transform transform, Axis axis, float to, float seconds) =>
        transform.Owner.TweenValue(
            () => transform.Position[(int)axis],
            value => transform.Position = transform.Position.WithElement((int)axis, value),
            to,
            seconds);

    /// <summary>
    /// Relative to the parent, so the object still follows its parent while it moves.
    /// </summary>
    public static ValueTween TweenLocalPosition(this Transform transform, Vector3 to, float seconds) =>
        transform.Owner.TweenValue(() => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds);

    /// <inheritdoc cref="TweenPosition(Transform, Axis, float, float)"/>
    public static ValueTween TweenLocalPosition(this Transform transform, Axis axis, float to, float seconds) =>
        transform.Owner.TweenValue(
            () => transform.LocalPosition[(int)axis],
            value => transform.LocalPosition = transform.LocalPosition.WithElement((int)axis, value),
            to,
            seconds);

    /// <summary>Each angle takes the shortest way.</summary>
    public static ValueTween TweenEuler(this Transform transform, Vector3 to, float seconds) =>
        TweenAngles(transform.Owner, () => transform.Euler, value => transform.Euler = value, to, seconds);

    /// <inheritdoc cref="TweenEuler"/>
    public static ValueTween TweenLocalEuler(this Transform transform, Vector3 to, float seconds) =>
        TweenAngles(transform.Owner, () => transform.LocalEuler, value => transform.LocalEuler = value, to, seconds);

    public static ValueTween TweenScale(this Transform transform, Vector3 to, float seconds) =>
        transform.Owner.TweenValue(() => transform.LocalScale, value => transform.LocalScale = value, to, seconds);

    /// <summary>Between two given numbers.</summary>
    public static ValueTween TweenValue(this SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        owner.TweenValue(() => from, set, to, seconds);

    /// <summary>
    /// The number is copied into all four components, and only X is read back.
    /// </summary>
    public static ValueTween TweenValue(this SceneObject owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new(owner, () => new Vector4(get()), value => set(value.X), new Vector4(to), seconds);

    /// <summary>
    /// The fourth component is 0 at both ends and is dropped again on the way out.
    /// </summary>
    public static ValueTween TweenValue(this SceneObject owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(owner, () => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), seconds);

    /// <summary>
    /// The components are blended separately, in the form that ToVector gives and FromVector takes
    /// back.
    /// </summary>
    public static ValueTween TweenValue(this SceneObject owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new(owner, () => get().ToVector(), value => set(Color.FromVector(value)), to.ToVector(), seconds);

    /// <summary>Stops every tween of an object and of all below it, without completing them.</summary>
    public static void KillTweens(this SceneObject top) => GameHost.Current.Tweens.KillWithin(top);

    /// <summary>
    /// The flag makes the tween blend along the shortest difference for each angle: from 350 to 10
    /// it adds 20 and passes through 360, not back through 180. The last step then writes the
    /// target itself, 10. With Relative the flag has no effect on the span, and the full offset is
    /// turned.
    /// </summary>
    private static ValueTween TweenAngles(SceneObject owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(owner, () => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), seconds, isAngles: true);
}
