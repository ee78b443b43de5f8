using Korvessa.Content.Obstacles;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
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
        AssertWholeAheadAndFadedOncePast(road, road.Tick()!, -5);
    }

    /// <summary>A word of letters is made afresh for each appearance of a root, which has been drawn before.</summary>
    [Fact]
    public void LettersMadeForAnAppearanceFadeToo()
    {
        using var road = new ObstacleFixture(
            "OBSTRACT.BASIC.Ascii=true; OBSTRACT.ASCII.BeatCount=4; OBSTRACT.ASCII.Num=1; OBSTRACT.ASCII.1.AsciiWord=OVER");
        road.PutBike(RoadFloor.Down);
        HashSet<ObstractKindController> ridden = [];
        var root = road.Cue("ASCII")!;
        while (ridden.Add(root))
        {
            road.RunTo(root, -8);
            road.Host.RunSeconds(1);
            root = road.Cue("ASCII")!;
        }

        AssertWholeAheadAndFadedOncePast(road, root, -8);
    }

    /// <summary>A word bar's words are as wide as the picture when they pass the camera: they may not outlast their bar.</summary>
    [Fact]
    public void WordsFadeWithTheirBar()
    {
        using var road = new ObstacleFixture(
            "OBSTRACT.BASIC.Text=true; OBSTRACT.TEXT.BeatCount=4; OBSTRACT.TEXT.Num=1; OBSTRACT.TEXT.1.DispWord=ALL/ONE");
        road.PutBike(RoadFloor.Down);
        var root = road.Cue("TEXT")!;
        road.RunTo(root, 40);
        Assert.All(Words(root), word => Assert.Equal(1, word.Color.A));

        while (root.Transform.Position.Z > -5)
        {
            road.Host.RunFrames();
            foreach (var word in Words(root))
            {
                var bar = word.Owner.Parent!.Children.Single(child => child.Name == "Panel").Find<Model>()!;
                Assert.True(word.Color.A <= bar.Opacity + 0.01f, $"{word.Text} at {word.Color.A}, its bar at {bar.Opacity}");
            }
        }

        Assert.All(Words(root), word => Assert.True(word.Color.A < 0.3f, $"{word.Text} at {word.Color.A}"));
    }

    /// <summary>
    /// A way through runs along the road up to its doorway: each part of it fades as that part nears the camera, not when the doorway
    /// does, or the arrowheads before it pass the camera whole.
    /// </summary>
    [Fact]
    public void WayMarksFadeByTheirOwnPlace()
    {
        using var road = new ObstacleFixture("OBSTRACT.BASIC.Laser=true; OBSTRACT.LASER.BeatCount=5; OBSTRACT.LASER.Num=1");
        road.PutBike(RoadFloor.Down);
        var root = road.Cue("LASER")!;
        var (seenWhole, seenNear) = (false, false);
        while (root.Transform.Position.Z > -12)
        {
            road.Host.RunFrames();
            var eye = Picture.Current.Camera!.Transform.Position.Z;
            foreach (var model in Shown(root).Where(model => model.Material == Ways.Green))
            {
                var bounds = model.Mesh.Bounds.Transformed(model.Transform.WorldMatrix);
                seenWhole |= model.Opacity == 1;
                if (bounds.Min.Z < eye + 4 && bounds.Max.Z > eye)
                {
                    seenNear = true;
                    Assert.True(model.Opacity < 0.3f, $"{model.Owner.Name} at {model.Opacity}, {bounds.Min.Z - eye} ahead of the camera");
                }
            }
        }

        Assert.True(seenWhole, "No way through was shown whole.");
        Assert.True(seenNear, "No way through came near the camera.");
    }

    /// <summary>Whole at z 40; all but gone within 5 units of the camera once the root is at z <paramref name="past"/>.</summary>
    private static void AssertWholeAheadAndFadedOncePast(ObstacleFixture road, ObstractKindController root, float past)
    {
        road.RunTo(root, 40);
        var ahead = Shown(root);
        Assert.NotEmpty(ahead);
        Assert.All(ahead, model => Assert.Equal(1, model.Opacity));

        road.RunTo(root, past);
        var eye = Picture.Current.Camera!.Transform.Position.Z;
        var passed = Shown(root).Where(model => model.Mesh.Bounds.Transformed(model.Transform.WorldMatrix).Max.Z < eye + 5).ToList();
        Assert.NotEmpty(passed);
        Assert.All(passed, model => Assert.True(model.Opacity < 0.3f, $"{model.Owner.Name} at {model.Opacity}"));
    }

    private static List<WorldText> Words(ObstractKindController root)
    {
        List<WorldText> words = [.. root.Owner.FindBelow<WorldText>().Where(word => word.Owner.IsLive && word.Text.Length > 0)];
        Assert.NotEmpty(words);
        return words;
    }

    private static List<Model> Shown(ObstractKindController root) =>
        [.. root.Owner.FindBelow<Model>().Where(model => model.Owner.IsLive && model.IsVisible)];
}
