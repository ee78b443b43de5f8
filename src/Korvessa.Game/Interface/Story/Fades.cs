/*
 * Makes tweens of a text's or image's opacity and joins lists of tweens into one sequence, for the
 * credits scene and the ending.
 */
using Korvessa.Engine.Tweens;
using Korvessa.Engine.Ui;

namespace Korvessa.Game.Interface.Story;

/// <summary>The fades of the credits' texts and logos.</summary>
internal static class Fades
{
    /// <summary>
    /// Each step changes only the alpha of the colour the text has at that moment, so its other
    /// channels are kept.
    /// </summary>
    public static Tween TweenAlpha(this TextElement text, float to, float seconds) =>
        text.Owner.TweenValue(() => text.Color.A, alpha => text.Color = text.Color.WithAlpha(alpha), to, seconds);

    public static Tween TweenAlpha(this Image image, float to, float seconds) =>
        image.Owner.TweenValue(() => image.Color.A, alpha => image.Color = image.Color.WithAlpha(alpha), to, seconds);

    /// <summary>
    /// An empty list gives the sequence back as it was.
    /// </summary>
    public static TweenSequence JoinAll(this TweenSequence sequence, IEnumerable<Tween> tweens) =>
        tweens.Aggregate(sequence, (joined, tween) => joined.Join(tween));
}
