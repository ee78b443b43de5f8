using Korvessa.Engine.Animation;
using Korvessa.Engine.Scenes;
using static Korvessa.Game.Obstacles.AnimatorKeys;

namespace Korvessa.Content.Obstacles;

/// <summary>The animators that obstacles have in common. All keep to real time, as their roots do.</summary>
internal static class Motions
{
    /// <summary>Holds the pose that it was built in, and plays a clip once when "Open" is set.</summary>
    public static Animator Opening(AnimationClip opening) =>
        new Animator { UsesRealTime = true }.State("Ready").State("Open", opening)
            .Transition("Ready", "Open", static self => self.GetBool(OPEN_KEY));

    /// <summary>Keeps an object turning about z. A positive rate, in degrees a second, goes from the floor up the right wall.</summary>
    public static SceneObject Turning(this SceneObject body, float rate)
    {
        var seconds = 360 / MathF.Abs(rate);
        var turn = new AnimationClip(seconds) { Loops = true }.Euler(body, (0, Vector3.Zero), (seconds, Vector3.UnitZ * (rate * seconds)));
        return body.With(new Animator { UsesRealTime = true }.State("Turning", turn));
    }
}
