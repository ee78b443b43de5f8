/*
 * Runs clips on a HeadlessHost, where time advances through RunSeconds, so poses can be checked at
 * exact instants. One test steers an Animator through a bool parameter, the other plays a clip
 * through a SequencePlayer, and both read the animated SceneObject afterwards.
 */
using Korvessa.Engine.Animation;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;

namespace Korvessa.Tests.Engine.Animation;

public sealed class AnimatorTests
{
    [Fact]
    public void AParameterOpensAStateWhoseEventsFireOncePerLoopAndWhosePoseIsUndone()
    {
        using var host = new HeadlessHost();
        var door = new SceneObject("Door");
        var events = 0;
        var open = new AnimationClip(1) { Loops = true }.Position(door, (0, Vector3.Zero), (1, Vector3.UnitY)).Event(0.3f, () => events++);
        var animator = host.Spawn(door).Add(new Animator()
            .State("Shut")
            .State("Open", open)
            .Transition(null, "Open", self => self.GetBool("Open"))
            .Transition("Open", "Shut", self => !self.GetBool("Open"), fadeSeconds: 0.2f));

        animator.SetBool("Open", true);
        // At 2.25 s the one-second loop has passed its event twice, at 0.3 and 1.3, and stands at
        // height 0.25.
        host.RunSeconds(2.25);
        animator.Speed = 0;
        host.RunSeconds(1);
        Assert.Equal(2, events);
        Assert.Equal(0.25, door.Transform.LocalPosition.Y, 1e-4);

        animator.Speed = 1;
        animator.SetBool("Open", false);
        // Halfway through the 0.2 s fade, half of the held 0.25 remains. Had the outgoing clip run
        // on, it would stand at 0.35 and a third event would have fired at 2.3.
        host.RunSeconds(0.1);
        Assert.Equal(0.125, door.Transform.LocalPosition.Y, 1e-4);
        host.RunSeconds(1);
        Assert.Equal((2, Vector3.Zero), (events, door.Transform.LocalPosition));
    }

    [Fact]
    public void ASequencePlaysOnceAndKeepsItsLastPose()
    {
        using var host = new HeadlessHost();
        var card = new SceneObject("Card").Hidden();
        var film = new AnimationClip(2).Show(card, from: 1).Position(card, (0, Vector3.Zero), (2, Vector3.One));
        var player = host.Spawn(new SceneObject("Film").With(card)).Add(new SequencePlayer(film));

        player.Play();
        host.RunSeconds(0.5);
        Assert.Equal((true, false), (player.IsPlaying, card.IsActive));
        host.RunSeconds(1.5);
        Assert.Equal((false, true, Vector3.One), (player.IsPlaying, card.IsActive, card.Transform.LocalPosition));
    }
}
