using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Content.Obstacles;

/// <summary>Upright laser beams: a hot core in a red sheath that can be seen through, but not ridden through.</summary>
internal static class Beams
{
    private const float Depth = 0.8f;
    private const float RetractedLength = 0.02f;

    /// <summary>One unit wide and long.</summary>
    private static readonly Mesh Beam = Mesh.Merge(
        Meshes.Quad(1, 1).Painted(RoadPalette.Danger.WithAlpha(0.34f)),
        Meshes.Quad(0.08f, 1).Moved(0.46f, 0, 0).WithMirrorImage().Painted(RoadPalette.Danger.WithAlpha(0.7f)),
        Meshes.Quad(0.12f, 1).Painted(Color.Lerp(RoadPalette.Danger, RoadPalette.Jump, 0.4f)));

    /// <summary>A beam that is drawn in, and is out at scale 1.</summary>
    public static SceneObject Build(float width, float length, Vector3 retractedAt) =>
        new SceneObject("Beam") { Position = retractedAt, Scale = new(0.3f, RetractedLength, 1), Layer = Layers.Obstract_NoAction }
            .With(Hazards.Solid(new Vector3(width, length, Depth)))
            .With(new SceneObject("Light") { Scale = new(width, length, 1) }.With(new Model(Beam, Hazards.Light)));
}
