/*
 * Tests that a host leaves nothing behind for the next one and that brief pointer input is not
 * lost. Rng, Time and SceneWorld are reached statically, so the first test changes state under one
 * host, disposes it and then looks again under another.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Tests.Engine.Hosting;

public sealed class GameHostTests
{
    [Fact]
    public void ASecondHostStartsCleanAndTheSameSeedGivesTheSameNumbers()
    {
        var calls = new List<string>();
        float firstDraw;
        using (var first = new HeadlessHost(seed: 7))
        {
            firstDraw = Rng.Range(0f, 1f);
            first.Spawn(new SceneObject("Service").With(new Probe(calls.Add))).KeepAcrossScenes();
            first.Game.Service<List<int>>().Add(1);
            Time.Scale = 0.2f;
            first.RunFrames(3);
        }

        using var second = new HeadlessHost(seed: 7);
        // Exactly one frame runs, because Time.Real is expected to equal one frame's length.
        second.RunFrames();

        Assert.Equal(["quit", "deactivate", "destroy"], calls[^3..]);
        Assert.Null(SceneWorld.Current.Find<Probe>());
        Assert.Empty(second.Game.Service<List<int>>());
        Assert.Equal((1, FrameClock.FrameSeconds, firstDraw), (Time.Scale, Time.Real, Rng.Range(0f, 1f)));
    }

    [Fact]
    public void AClickShorterThanAFrameIsStillSeen()
    {
        using var host = new HeadlessHost();
        var pointer = host.Game.Pointer;
        pointer.Press(new(10, 20));
        pointer.Release(new(30, 40));

        // The press and its position take the first frame; the release waits for the second,
        // though both came before either.
        host.RunFrames();
        Assert.Equal((true, new Vector2(10, 20)), (pointer.WasPressed, pointer.Position));
        host.RunFrames();
        Assert.Equal((true, false), (pointer.WasReleased, pointer.IsHeld));
    }
}
