using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Content.Obstacles;

/// <summary>Upright laser beams: a white-hot core in a red sheath that can be seen through, but not ridden through.</summary>
internal static class Beams
{
    private const float Depth = 0.8f;
    private const float RetractedLength = 0.02f;

    /// <summary>One unit wide and long.</summary>
    private static readonly Mesh Beam = Mesh.Merge(
        Meshes.Quad(1, 1).Painted(RoadPalette.Danger.WithAlpha(0.5f)),
        Meshes.Box(0.06f, 1, Depth).Moved(0.47f, 0, 0).WithMirrorImage().Painted(RoadPalette.Danger, glow: 0.6f),
        Meshes.Box(0.14f, 1, Depth / 2).Painted(Hazards.Hot(RoadPalette.Danger).WithAlpha(0.7f), glow: 0.4f));

    /// <summary>A beam that is drawn in, and is out at scale 1.</summary>
    public static SceneObject Build(float width, float length, Vector3 retractedAt) =>
        new SceneObject("Beam") { Position = retractedAt, Scale = new(0.3f, RetractedLength, 1), Layer = Layers.Obstract_NoAction }
            .With(Hazards.Solid(new Vector3(width, length, Depth)))
            .With(new SceneObject("Light") { Scale = new(width, length, 1) }.With(new Model(Beam, Hazards.Light)));
}
