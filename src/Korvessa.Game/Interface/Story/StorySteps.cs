/*
 * Gives story scenes their shared steps: handing over to the next scene, fading elements by
 * tweens, and a wait with which a routine can follow such a tween to its end.
 */
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Game.Interface;

/// <summary>Steps that the story scenes have in common.</summary>
internal static class StorySteps
{
    /// <summary>Hands over and readies the next scene.</summary>
    public static Wait PreLoad(string from, string to)
    {
        ParameterTable.Instance.SourceScene = from;
        ParameterTable.Instance.IsBackToMenu = false;
        return SceneChangeManager.Instance.PreLoad(to);
    }

    /// <summary>
    /// Reads the colour afresh at each step and replaces only its alpha, so a change of hue during
    /// the fade is kept.
    /// </summary>
    public static Tween TweenAlpha(this TextElement text, float to, float seconds) =>
        text.Owner.TweenValue(() => text.Color.A, alpha => text.Color = text.Color.WithAlpha(alpha), to, seconds);

    public static Tween TweenAlpha(this Image image, float to, float seconds) =>
        image.Owner.TweenValue(() => image.Color.A, alpha => image.Color = image.Color.WithAlpha(alpha), to, seconds);

    /// <summary>
    /// Folds the tweens in one by one; with none, the sequence comes back as it was.
    /// </summary>
    public static TweenSequence JoinAll(this TweenSequence sequence, IEnumerable<Tween> tweens) =>
        tweens.Aggregate(sequence, (joined, tween) => joined.Join(tween));

    /// <summary>Until the tween has completed or been killed.</summary>
    public static Wait Ended(this Tween tween) => Wait.While(() => tween.IsPlaying);
}
