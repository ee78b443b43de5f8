/*
 * Tests the scene graph and its life cycle: the order of callbacks, loading and unloading,
 * isolation of failures, transforms and searches. Probes write into calls, which starts empty for
 * each test because xUnit creates a new instance. Frames run when the host is told to, so a test
 * can look at the state between them.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;

namespace Korvessa.Tests.Engine.Scenes;

public sealed class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void LifeCycleCallsComeInOrder()
    {
        using var host = new HeadlessHost();
        var thing = host.Spawn(new SceneObject("Thing").Hidden().With(new Probe(calls.Add)));
        // A hidden object gets no call, not even create, before it is first activated.
        host.RunFrames();
        Assert.Empty(calls);

        thing.SetActive(true);
        host.RunFrames();
        thing.SetActive(false);
        thing.SetActive(true);
        host.RunFrames();
        thing.Destroy();
        host.RunFrames(2);

        string[] frame = ["step", "step", "step", "step", "frame", "after"];
        // create and start come once, and the second activation repeats activate without them.
        // Switching off and on between frames is still reported as two calls.
        Assert.Equal(["create", "activate", "start", .. frame, "deactivate", "activate", .. frame, "deactivate", "destroy"], calls);
    }

    [Fact]
    public void AWholeSceneExistsBeforeItsFirstCall()
    {
        using var host = new HeadlessHost();
        host.Game.Scenes.Register("Pair", () => [Watcher("A"), Watcher("B")]);
        host.Game.Scenes.Load("Pair");

        // Each entry ends with the number of probes found at that moment. It is 2 from the first
        // create on, and activation waits until both objects are created.
        Assert.Equal(["A create 2", "B create 2", "A activate 2", "B activate 2"], calls);

        SceneObject Watcher(string name) =>
            new SceneObject(name).With(new Probe(call => calls.Add($"{name} {call} {SceneWorld.Current.FindAll<Probe>().Count()}")));
    }

    [Fact]
    public void AHeldLoadWaitsAndAnUnloadSparesKeptObjects()
    {
        using var host = new HeadlessHost();
        var scenes = host.Game.Scenes;
        var (kept, dropped) = (new SceneObject("Kept"), new SceneObject("Dropped"));
        scenes.Register("Old", () => [dropped.With(kept)]);
        scenes.Register("New", () => [new SceneObject("Thing").With(new Probe(calls.Add))]);
        scenes.Load("Old");
        // kept is a child of dropped, so it must be marked before the unload or it would go with
        // its parent.
        kept.KeepAcrossScenes();

        var load = scenes.BeginLoad("New");
        load.AllowActivation = false;
        host.RunFrames(10);
        Assert.Equal((SceneLoad.ReadyProgress, 0), (load.Progress, calls.Count));

        load.AllowActivation = true;
        host.RunFrames();
        scenes.Unload("Old");
        Assert.True(load.IsDone && dropped.IsDestroyed && kept.IsLive);
        Assert.Contains("frame", calls);
    }

    [Fact]
    public void AFailingComponentIsLoggedAndTheFrameGoesOn()
    {
        using var host = new HeadlessHost();
        // The first probe throws in its frame call alone, so one fault is expected, and the second
        // probe on the same object must still get its own call.
        host.Spawn(new SceneObject("Thing")
            .With(new Probe(call => _ = call == "frame" ? throw new InvalidOperationException("Broken") : call))
            .With(new Probe(calls.Add)));
        host.RunFrames();

        Assert.Contains("frame", calls);
        // The stack is logged, but which frames it holds is the JIT's choice: with profile-guided inlining Probe's own can go.
        var fault = Assert.Single(host.Faults);
        Assert.Equal(("InvalidOperationException: Broken", true), (fault.Message, fault.StackTrace.Length > 0));
    }

    [Fact]
    public void ChildrenFollowTheirParentAndAnglesSurviveARoundTrip()
    {
        var parent = new SceneObject("Parent") { Euler = new(90, 0, 0) }
            .With(new SceneObject("Child") { Position = new(0, 0, 2) }.As(out var child));
        // A 90° turn about X takes +Z to -Y, so (0, 0, 2) ends at (0, -2, 0).
        Assert.Equal(0, Vector3.Distance(new(0, -2, 0), child.Transform.WorldMatrix.Translation), 1e-5);

        parent.Transform.LocalPosition = new(5, 0, 0);
        Assert.Equal(0, Vector3.Distance(new(5, -2, 0), child.Transform.WorldMatrix.Translation), 1e-5);

        var angles = new Vector3(-10, 120, -90);
        // The angles themselves are compared, so another triple for the same rotation would fail.
        Assert.Equal(0, Vector3.Distance(angles, Angles.ToEuler(Angles.ToRotation(angles))), 1e-3);
    }

    [Fact]
    public void SearchesGoParentsFirstInTheChildrensOrderAndAWholeSceneSearchSkipsHiddenObjects()
    {
        using var host = new HeadlessHost();
        var root = host.Spawn(new SceneObject("Root").With(Named("root"))
            .With(new SceneObject("A").With(Named("a1")).With(Named("a2"))
                .With(new SceneObject("A1").With(Named("a1 child"))))
            .With(new SceneObject("B").Hidden().With(Named("b"))
                .With(new SceneObject("B1").With(Named("b child")))));
        host.RunFrames();

        Assert.Equal(["Root", "A", "A1", "B", "B1"], root.SelfAndDescendants().Select(part => part.Name));
        Assert.Equal(["root", "a1", "a2", "a1 child", "b", "b child"], root.FindBelow<Named>().Select(named => named.Label));
        // B1 is not hidden itself, but its parent is, so the world search leaves out both;
        // FindBelow above still lists them.
        Assert.Equal(["root", "a1", "a2", "a1 child"], SceneWorld.Current.FindAll<Named>().Select(named => named.Label));

        static Named Named(string label) => new(label);
    }

    /// <summary>
    /// The label tells apart components of one type, even two on the same object, so the order of a
    /// search can be compared.
    /// </summary>
    private sealed class Named(string label) : Component
    {
        public string Label => label;
    }
}
