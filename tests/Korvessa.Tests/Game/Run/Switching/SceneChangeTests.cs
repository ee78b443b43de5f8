/*
 * Runs a scene switcher in a headless host to show that preloading and switching are two steps:
 * ScenePreLoad loads a scene and calls back while the old one stays active, and SceneChange then
 * makes the switch.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Run;

namespace Korvessa.Tests.Game.Run;

public sealed class SceneChangeTests
{
    [Fact]
    public void APreloadedSceneWaitsForTheChangeAndASecondRequestIsDropped()
    {
        using var host = new HeadlessHost();
        var scenes = host.Game.Scenes;
        host.Spawn(new SceneObject("Switcher").With(new SceneChangeManager(), out var switcher));
        Array.ForEach(["A", "B", "C"], name => scenes.Register(name, () => []));
        scenes.Load("A");
        List<string> called = [];

        switcher.ScenePreLoad("B", () => called.Add("B"));
        switcher.ScenePreLoad("C", () => called.Add("C"));
        host.RunSeconds(1);
        Assert.Equal(("B", "A"), (Assert.Single(called), scenes.Active.Name));

        switcher.SceneChange();
        Assert.True(host.RunUntil(() => !switcher.isOnChange));
        // Single would fail here if the dropped request for C had still loaded its scene.
        Assert.Equal(("B", "A"), (Assert.Single(scenes.Loaded.Skip(1)).Name, switcher.PervSceneName));
    }
}
