/*
 * Checks what Picture.Current offers after objects are spawned, changed or destroyed, and how a
 * camera maps world points to the screen. Picture.Current is reached statically, so the host field
 * has to exist first; xUnit makes a new instance of the class, and with it a new host, for each
 * test.
 */
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;

namespace Korvessa.Tests.Engine.Graphics;

public sealed class PictureTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void OnlyModelsThatCanBeSeenAreListed()
    {
        var models = Enumerable.Range(0, 5).Select(_ => Spawn(new Model(Meshes.Cube, new Material()))).ToList();
        models[0].Owner.Destroy();
        models[4].Owner.Destroy();
        models[1].IsVisible = false;
        models[3].Opacity = 0;

        // Model 2 alone is neither destroyed, invisible nor fully transparent.
        Assert.Equal([models[2]], Picture.Current.Visuals.ToArray().OfType<Model>().Where(model => model.IsShown));
    }

    [Fact]
    public void TheLatestCameraCountsUntilItGoes()
    {
        var (first, second) = (Spawn(new Camera()), Spawn(new Camera()));
        Assert.Same(second, Picture.Current.Camera);

        second.Owner.Destroy();
        Assert.Same(first, Picture.Current.Camera);
    }

    [Fact]
    public void AModelCopiesASharedMaterialOnceBeforeChangingIt()
    {
        var shared = new Material();
        var model = Spawn(new Model(Meshes.Cube, shared));
        model.OwnMaterial()!.Color = Color.Black;

        Assert.Equal(Color.White, shared.Color);
        // A second call must hand back the copy that the first one made.
        Assert.Same(model.Material, model.OwnMaterial());
    }

    [Fact]
    public void APointShowsWhereTheRollAndTheBendPutIt()
    {
        var camera = Spawn(new Camera { FieldOfView = 90 });
        camera.Transform.LocalEuler = new Vector3(0, 0, 90);
        // At depth 100 the bend shifts the point by 50. In a 90° view that is 50 / 100 = 0.5 of
        // the half height, a quarter of the picture, hence 0.5 + 0.25 = 0.75.
        Spawn(new WorldBend { Start = 0, Bend = new Vector3(50, 0, 0) });

        // On the right-hand floor, the world's right is the picture's down.
        Assert.True(Vector2.Distance(new Vector2(0.5f, 0.75f), camera.WorldToScreen(new Vector3(0, 0, 100))!.Value) < 0.001f);
        Assert.Null(camera.WorldToScreen(-Vector3.UnitZ));
    }

    private T Spawn<T>(T component)
        where T : Component => host.Spawn(new SceneObject("Thing").With(component)).Get<T>();
}
