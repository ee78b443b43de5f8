using Korvessa.Content;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.TestScenes.Scenes;

namespace Korvessa.TestScenes;

/// <summary>A scene in which a developer tries out one piece of the game by itself.</summary>
/// <param name="Build">Makes the scene's objects, and puts its buttons on the bench.</param>
public sealed record TestScene(string Name, string Purpose, Func<Bench, IEnumerable<SceneObject>> Build)
{
    public static IReadOnlyList<TestScene> All { get; } =
    [
        new("TimingEvent", "A song's tempo, power and colour tracks drive chains of bars", MusicScenes.TimingEvent),
        new("BundleTiming", "A sky and a song come out of downloaded bundles", MusicScenes.BundleTiming),
        new("SortObject", "Bars in a spiral, a circle or a line", MusicScenes.SortObject),
        new("VoxellTransition", "The tube is built, and ten minutes later taken down", StageScenes.VoxellTransition),
        new("JobParallel", "Transform jobs revolve and spin planets", StageScenes.JobParallel),
        new("Wall", "Scrolling walls, and spinning cubes that each show a quarter of an atlas", StageScenes.Wall),
        new("CommandWindow", "The command window and the curtain, with test progress", MenuScenes.CommandWindow),
        new("SelectMenu", "A panel's opening and closing animation", MenuScenes.SelectMenu),
    ];

    public static TestScene? Find(string name) => All.FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Starts a fresh host in this scene, with the game's content and services and the studio's test data.</summary>
    public void Open(GameHost host)
    {
        var testData = Path.Combine(host.Options.InstallFolder, "test-data");
        host.Provide(new GameSettings { BundleServer = new Uri(Path.Combine(testData, "bundles")) });
        GameContent.Install(host);
        host.Resources.Mount(new ResourceFolder(Path.Combine(testData, "resources")));
        host.Scenes.Register(Name, () =>
        {
            var bench = new Bench(Name, Purpose);
            return [.. Build(bench), bench.Build()];
        });
        PersistentServices.SkipOpening();
        host.Scenes.Load(Name);
    }
}
