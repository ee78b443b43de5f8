using Korvessa.Engine.Animation;
using Korvessa.Engine.Maths;

namespace Korvessa.Content.Interface.Kit;

internal static partial class Widgets
{
    /// <summary>Things leave faster than they arrive.</summary>
    private const float ClosingShare = 0.7f;

    /// <summary>
    /// An animator that opens and closes a window by a bool, in real time. It starts closed, and is closed by deactivation.
    /// </summary>
    /// <param name="show">Poses the window for an openness from 0 to 1.</param>
    public static Animator Openable(string parameter, float seconds, Action<float> show, Action opened, Action closed)
    {
        var closing = seconds * ClosingShare;
        var opening = new AnimationClip(seconds).Drive(time => show(Ease.OutCubic.Apply(time / seconds))).Event(seconds, opened);
        var shutting = new AnimationClip(closing).Drive(time => show(1 - Ease.InQuad.Apply(time / closing))).Event(closing, closed);
        show(0);
        return new Animator { UsesRealTime = true }
            .State("Closed", new AnimationClip().Drive(_ => show(0)))
            .State("Opening", opening)
            .State("Closing", shutting)
            .Transition(null, "Opening", animator => animator.GetBool(parameter))
            .Transition("Opening", "Closing", animator => !animator.GetBool(parameter));
    }
}
