using Korvessa.Content.World;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Obstacles.Kinds;

namespace Korvessa.Content.Obstacles;

/// <summary>A veil of cool light, in four leaves that draw back into the walls. It is no hazard, and does not look like one.</summary>
internal static class Partition
{
    private const float Half = Tube.HalfWidth;
    private const float OpenSeconds = 0.55f;
    private const int Slats = 7;

    /// <summary>A triangle of slats, from a wall at y = 0 to the tube's axis.</summary>
    private static readonly Mesh Leaf = Mesh.Merge(Enumerable.Range(0, Slats).Select(i =>
    {
        var (low, high) = (Half * i / Slats, Half * (i + 0.62f) / Slats);
        return Meshes.Flat([new(low - Half, low), new(Half - low, low), new(Half - high, high), new(high - Half, high)])
            .Painted(RoadPalette.Bike.WithAlpha(0.2f + 0.05f * i));
    }));

    private static readonly Mesh Frame =
        Meshes.Box(Tube.Width, 0.16f, 0.9f).Moved(0, -Half, 0).RepeatedAroundZ(4).Painted(RoadPalette.Bike);

    public static SceneObject Build(SceneObject root)
    {
        var opening = new AnimationClip(OpenSeconds);
        for (var side = 0; side < 4; side++)
        {
            var leaf = new SceneObject("Leaf") { Position = new(0, -Half, 0) }.With(new Model(Leaf, Hazards.Light));
            root.With(new SceneObject("Side") { Euler = new(0, 0, 90 * side) }.With(leaf));
            opening.Scale(leaf, (0, Vector3.One), (OpenSeconds, new Vector3(1, 0.01f, 1), Ease.InOutCubic));
        }

        return root
            .With(new Model(Frame, Hazards.Light))
            .With(Motions.Opening(opening), out var animator)
            .With(new ObstractPartitionController { PanelAnim = animator });
    }
}
