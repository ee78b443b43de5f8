using Korvessa.Engine.Graphics;
using Korvessa.Game.Obstacles;
using Korvessa.Tests.Game.Obstacles;

namespace Korvessa.Tests.Content.Obstacles;

/// <summary>What has passed the bike fades before it can come between the camera and the bike.</summary>
public sealed class FadesTests
{
    [Fact]
    public void PiecesAreWholeAheadAndFadeBetweenTheBikeAndTheCamera()
    {
        using var road = new ObstacleFixture();
        var root = road.Tick()!;
        road.RunTo(root, 40);
        var ahead = Shown(root);
        Assert.NotEmpty(ahead);
        Assert.All(ahead, model => Assert.Equal(1, model.Opacity));

        road.RunTo(root, -5);
        var eye = Picture.Current.Camera!.Transform.Position.Z;
        var passed = Shown(root).Where(model => model.Mesh.Bounds.Transformed(model.Transform.WorldMatrix).Max.Z < eye + 5).ToList();
        Assert.NotEmpty(passed);
        Assert.All(passed, model => Assert.True(model.Opacity < 0.3f, $"{model.Owner.Name} at {model.Opacity}"));
    }

    private static List<Model> Shown(ObstractKindController root) =>
        [.. root.Owner.FindBelow<Model>().Where(model => model.Owner.IsLive && model.IsVisible)];
}
