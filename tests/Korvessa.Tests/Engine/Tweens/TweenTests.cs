using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;

namespace Korvessa.Tests.Engine.Tweens;

public sealed class TweenTests
{
    [Fact]
    public void ASequenceAppendsJoinsWaitsAndCompletesOnce()
    {
        using var host = new HeadlessHost();
        var thing = host.Spawn(new SceneObject("Thing")).Transform;
        var completions = 0;
        Time.Scale = 0.2f;
        new TweenSequence(thing.Owner)
            .Append(thing.TweenLocalPosition(Axis.X, 4, 1).WithEase(Ease.InQuad))
            .Join(thing.TweenLocalPosition(Axis.Y, 2, 0.5f))
            .AppendDelay(1)
            .Append(thing.TweenLocalPosition(new(2, 0, 0), 1).Relative())
            .InRealTime()
            .OnComplete(() => completions++);

        foreach (var (x, done) in new[] { (1, 0), (4, 0), (4, 0), (4, 0), (5, 0), (6, 1), (6, 1) })
        {
            host.RunSeconds(0.5);
            Assert.Equal(0, Vector3.Distance(new(x, 2, 0), thing.LocalPosition), 1e-4);
            Assert.Equal(done, completions);
        }
    }

    [Fact]
    public void ALoopRepeatsFromTheSameStartUntilKilled()
    {
        using var host = new HeadlessHost();
        var thing = host.Spawn(new SceneObject("Thing")).Transform;
        var loop = new TweenSequence(thing.Owner).Append(thing.TweenLocalPosition(Axis.X, 8, 1)).Looping();
        host.RunSeconds(2.25);
        loop.Kill();
        host.RunSeconds(0.5);

        Assert.Equal(2, thing.LocalPosition.X, 1e-3);
    }

    [Fact]
    public void FromJumpsAtOnceAnglesTakeTheShortWayAndBothEndWithTheirObject()
    {
        using var host = new HeadlessHost();
        var thing = host.Spawn(new SceneObject("Thing") { Euler = new(0, 0, 170) }).Transform;
        var completed = false;
        thing.TweenLocalPosition(Axis.Y, -10, 1).From().WithDelay(0.25f).OnComplete(() => completed = true);
        thing.TweenLocalEuler(new(0, 0, -170), 1);
        Assert.Equal(-10, thing.LocalPosition.Y);

        host.RunSeconds(0.5);
        thing.Owner.Destroy();
        host.RunSeconds(2);

        Assert.Equal(-7.5, thing.LocalPosition.Y, 1e-3);
        Assert.Equal(180, thing.LocalEuler.Z, 1e-3);
        Assert.False(completed);
    }
}
