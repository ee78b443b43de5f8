using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Tests.Engine.Timing;

public sealed class RoutineTests
{
    [Theory]
    [InlineData(1f, 240)]
    [InlineData(0.2f, 48)]
    public void StepsFollowScaledTimeAndTheirRealLengthsAddUp(float scale, int stepsPerSecond)
    {
        using var host = new HeadlessHost();
        var steps = new List<float>();
        host.Spawn(new SceneObject("Thing").With(new Probe(call => steps.AddRange(call == "step" ? [Time.RealDelta] : []))));
        Time.Scale = scale;
        host.RunSeconds(1);

        Assert.Equal(stepsPerSecond, steps.Count);
        Assert.Equal(1, steps.Sum(), 1e-4);
    }

    [Fact]
    public void EachKindOfWaitEndsOnItsFrame()
    {
        using var host = new HeadlessHost();
        var frames = new List<long>();
        Time.Scale = 0.5f;
        host.Spawn(new SceneObject("Thing")).Add(new Probe()).StartRoutine(Script());
        host.RunSeconds(4);

        Assert.Equal([0, 1, 61, 181, 181, 182], frames);

        IEnumerator<Wait> Script()
        {
            frames.Add(0);
            foreach (var wait in new[] { Wait.Frame, Wait.RealSeconds(1), Wait.Seconds(1), Wait.Until(() => true), Wait.For(OneFrame()) })
            {
                yield return wait;
                frames.Add(host.Game.Clock.Frame);
            }
        }

        static IEnumerator<Wait> OneFrame()
        {
            yield return Wait.Frame;
        }
    }

    [Fact]
    public void ARoutineEndsForGoodWhenAParentIsDeactivated()
    {
        using var host = new HeadlessHost();
        var parent = host.Spawn(new SceneObject("Parent").With(new SceneObject("Child").With(new Probe(), out var probe)));
        var turns = 0;
        probe.StartRoutine(Count());
        host.RunFrames(2);
        parent.SetActive(false);
        parent.SetActive(true);
        host.RunFrames(5);

        Assert.Equal(3, turns);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                turns++;
                yield return Wait.Frame;
            }
        }
    }
}
