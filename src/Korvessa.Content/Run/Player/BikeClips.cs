/*
 * Builds the animator that poses the bike and times its actions. Build makes one state per motion
 * from a clip of timed poses, and the animator goes to the state whose number the motion control
 * holds under its animator key. Control then runs back the other way: events on the jump, slide
 * and drift clips call methods of that same motion control, and the slide clip also sets the
 * height of the solid box.
 */
using Korvessa.Content.Bike;
using Korvessa.Content.World;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Physics;
using Korvessa.Game.Run.Player;

namespace Korvessa.Content.Run.Player;

/// <summary>The bike's clips, with the events that time its actions.</summary>
internal static class BikeClips
{
    /// <summary>Seconds of blending into steering or plain riding.</summary>
    private const float EaseIn = 0.18f;

    /// <summary>Seconds of blending into an action, which has to answer the press at once.</summary>
    private const float SnapIn = 0.06f;

    /// <summary>
    /// Seconds into the jump clip: after the launch pose at 0.1 and before the flying pose at 0.5,
    /// so flight is reported while the bike is still moving from one to the other.
    /// </summary>
    private const float FlyEventTime = 0.14f;

    private static readonly BikePose Breathing = new(Lean: 1.2f, Sit: 28, Shift: new(0, 0.012f, 0));
    private static readonly BikePose Banked = new(Lean: 24, Turn: 9, Sit: 22, Hang: 14, Shift: new(-0.2f, 0.02f, 0));
    private static readonly BikePose Launching = new(Rear: 30, Sit: 20, Shift: new(0, 0.45f, 0));
    private static readonly BikePose Flying = new(Lean: 20, Turn: -24, Rear: 12, Sit: 46, Hang: -8, Shift: new(-0.3f, 0.2f, 0));
    private static readonly BikePose Diving = new(Rear: -9, Sit: 40, Shift: new(0, 0.15f, 0));
    private static readonly BikePose Landing = new(Sit: 14, Shift: new(0, -0.05f, 0));
    /// <summary>
    /// The slide holds this pose and alters just Turn, from -38 to -52 and then to -34, so the bike
    /// swings round while its lean stays at -74.
    /// </summary>
    private static readonly BikePose LaidDown = new(Lean: -74, Turn: -38, Sit: 10, Hang: 6, Shift: new(0.6f, 0.24f, 0.4f));
    private static readonly BikePose Sideways = new(Lean: 36, Turn: 30, Sit: 20, Hang: 20, Shift: new(-0.1f, 0.05f, 0));

    public static Animator Build(BikeModel bike, BikeMotionControl motion, BoxTrigger solid)
    {
        (BikeMotion Motion, AnimationClip Clip, float Fade)[] states =
        [
            (BikeMotion.Idle, Idle(bike), EaseIn),
            (BikeMotion.RunRight, bike.Clip(loops: false, (0, Banked)), EaseIn),
            (BikeMotion.RunLeft, bike.Clip(loops: false, (0, Banked.Mirrored)), EaseIn),
            (BikeMotion.Jump, Jump(bike, motion), SnapIn),
            (BikeMotion.Slide, Slide(bike, motion, solid), Rider.SlideDropTime),
            (BikeMotion.DriftRight, Drift(bike, motion, Sideways), SnapIn),
            (BikeMotion.DriftLeft, Drift(bike, motion, Sideways.Mirrored), SnapIn),
        ];
        var animator = new Animator();
        foreach (var (value, clip, fade) in states)
        {
            var name = value.ToString();
            // The loop variable is new on each pass, so each condition keeps its own motion's
            // number. A motion missing from the table above gets no state and no transition.
            animator.State(name, clip).Transition(null, name, self => self.GetInteger(BikeMotionControl.ANIMATOR_KEY) == (int)value, fade);
        }

        return animator;
    }

    /// <summary>
    /// The first and last keys are the same pose, so the loop closes without a jerk.
    /// </summary>
    private static AnimationClip Idle(BikeModel bike) =>
        bike.Clip(loops: true, (0, Breathing), (0.9f, Breathing.Mirrored with { Sit = 31 }), (1.8f, Breathing));

    /// <summary>
    /// The landing key is timed from Rider and moves with the jump's length, but the three keys
    /// before it are fixed and do not.
    /// </summary>
    private static AnimationClip Jump(BikeModel bike, BikeMotionControl motion) =>
        bike.Clip(loops: false, (0.1f, Launching), (0.5f, Flying), (0.88f, Diving), (Rider.JumpEventTime + Rider.JumpTime, Landing))
            .Event(Rider.JumpEventTime, motion.OnBike_JumpStart)
            .Event(FlyEventTime, motion.OnBike_FlyStart);

    /// <summary>The blend into this clip is what lowers the solid box.</summary>
    private static AnimationClip Slide(BikeModel bike, BikeMotionControl motion, BoxTrigger solid) =>
        bike.Clip(loops: false, (0.1f, LaidDown), (0.5f, LaidDown with { Turn = -52 }), (0.8f, LaidDown with { Turn = -34 }))
            .Number(solid, "Height", () => solid.Size.Y, height => Stand(solid, height), (0, Rider.SlideHeight))
            .Event(Rider.SlideEventTime, motion.OnSlide_Complete)
            .Event(0.8f, motion.BikeAnim_Complete);

    /// <summary>The bike darts aside nose first, and then holds its line with its tail hung out.</summary>
    private static AnimationClip Drift(BikeModel bike, BikeMotionControl motion, BikePose pose) =>
        bike.Clip(loops: false, (0.12f, pose), (0.4f, pose with { Turn = pose.Turn * 0.4f }), (0.8f, pose with { Turn = pose.Turn * 0.2f }))
            .Event(Rider.DriftEventTime, motion.OnBike_DriftStart);

    /// <summary>
    /// Height and centre change together to keep the foot of the box at 0: a height of 1 gives a
    /// centre of 0.5, and so a box from 0 to 1.
    /// </summary>
    private static void Stand(BoxTrigger solid, float height) =>
        (solid.Size, solid.Centre) = (solid.Size with { Y = height }, new Vector3(0, height / 2, 0));
}
