/*
 * Builds the two end-of-run banners, one for awards and one for the bilingual menu caption. Each
 * is an outer group that holds the place, the text controller and the animator, around an inner
 * banner that the clip moves and fades. Clip events call back into the controller, which is how it
 * learns that a text has had its turn. SpeedMeter also uses OnePlay for its own clip.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Interface.Display;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Run.Display;

/// <summary>The banners at the end of a run. Each sweeps in from the right, stands, and leaves to the left, clear of the tally.</summary>
internal static class Captions
{
    private const float Y = 262;
    private const float Width = 760;
    private const float SweepSeconds = 0.25f;
    private const float SweepDistance = 140;
    /// <summary>
    /// Includes both sweeps: an award stands still for 1.8 - 2 * 0.25 = 1.3 seconds, a caption for
    /// 1.1.
    /// </summary>
    private const float AwardSeconds = 1.8f;
    private const float CaptionSeconds = 1.6f;

    public static SceneObject Award()
    {
        var banner = Group("Banner").With(
            BrightPlate(Width, 76, Palette.Amber),
            At(46 - Width / 2, 1, new IconImage(Icons.Check, 36) { Color = Palette.Ink }),
            At(24, 2, new Label("", TextStyles.Heading.In(Palette.Ink)) { Width = Width - 130 }, out var text));
        var queue = new BonusInfoAnimControll { AwardTextMesh = text };
        // The event lies at the clip's very end, when the banner has faded out, so the controller
        // is told only after the text is gone.
        var clip = Sweep(banner, AwardSeconds).Event(AwardSeconds, queue.AnimationComplete);
        return Group("Award", 0, Y).With(queue).With(OnePlay(clip)).With(banner);
    }

    public static SceneObject ToMenu()
    {
        var banner = Group("Banner").With(
            Panel(Width, 108),
            Bilingual("", "", TextStyles.Heading, Width - 80, TextAlign.Centre, out var english, out var japanese).MovedTo(0, -7));
        var queue = new SelectMenuAnimControll { SelectTextMesh = english, JapaneseTextMesh = japanese };
        // OpenAnimComplete comes at 0.25 seconds, just as the banner reaches its place;
        // AnimationComplete comes at the end, as for an award.
        var clip = Sweep(banner, CaptionSeconds).Event(SweepSeconds, queue.OpenAnimComplete).Event(CaptionSeconds, queue.AnimationComplete);
        return Group("Caption", 0, Y).With(queue).With(OnePlay(clip)).With(banner);
    }

    /// <summary>Plays a clip through in real time, and again if the bool is still set, or set anew, when it has ended.</summary>
    public static Animator OnePlay(AnimationClip clip) => new Animator { UsesRealTime = true }
        .State("Waiting")
        .State("Playing", clip)
        .Transition("Waiting", "Playing", static animator => animator.GetBool(DisplayAnimation.OPEN_KEY))
        .TransitionAtEnd("Playing", "Waiting");

    private static AnimationClip Sweep(SceneObject banner, float seconds)
    {
        // Starts at zero so that the banner is unseen until the clip first plays.
        var fade = banner.Add(new Fade { Opacity = 0 });
        // For an award, leaves is 1.8 - 0.25 = 1.55. Giving home as the key at both 0.25 and 1.55
        // holds the banner still between them. Positions are relative to the outer group, which
        // alone carries Y.
        var (leaves, home, aside) = (seconds - SweepSeconds, Vector3.Zero, Vector3.UnitX * SweepDistance);
        return new AnimationClip(seconds)
            .Position(banner, (0, aside), (SweepSeconds, home, Ease.OutCubic), (leaves, home), (seconds, -aside, Ease.InCubic))
            .Number(opacity => fade.Opacity = opacity, (0, 0f), (SweepSeconds, 1f), (leaves, 1f), (seconds, 0f));
    }
}
