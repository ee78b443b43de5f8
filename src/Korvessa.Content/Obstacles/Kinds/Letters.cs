using System.Collections.Concurrent;
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;

namespace Korvessa.Content.Obstacles;

/// <summary>
/// Solid letters. Each stands on a striped plinth that hangs clear of the floor, so that a "T" or a "-" is as plainly in the way as an
/// "E", and every one of them is slid under alike.
/// </summary>
internal static class Letters
{
    /// <summary>
    /// In front of the camera, in units, from where a word's letters fade: eleven ahead of the bike. Slid under, each letter of a
    /// word fills the top of the picture in turn, and whole from nearer five of them flashed there more than three times a second.
    /// </summary>
    public const float NearFade = Viewpoint.Behind + 11;

    public const string Characters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789!-";

    /// <summary>How far off the floor the game puts a letter's origin.</summary>
    private const float OriginHeight = 4.2f;

    private const float SlideGap = 1.25f;

    /// <summary>Wider letters are squeezed, as those of a train stand only 3 apart.</summary>
    private const float MostWidth = 3.3f;

    private const float Depth = 1.1f;

    private static readonly TextStyle Face = new(5.6f, FontWeight.Black);
    private static readonly Vector3 PlinthSize = new(MostWidth, 0.7f, 1.4f);
    private static readonly Vector3 PlinthCentre = new(0, SlideGap + PlinthSize.Y / 2 - OriginHeight, 0);
    private static readonly Vector3 GlyphCentre = new(0, 0.05f, 0);
    private static readonly Mesh Plinth = Meshes.Box(PlinthSize).Tiled(1.1f).Moved(PlinthCentre);
    private static readonly Material Skin = Hazards.Skin(RoadPalette.Pillar);
    private static readonly ConcurrentDictionary<char, (Mesh Body, Mesh Outline)> Glyphs = new();

    public static SceneObject Build(char character)
    {
        var (body, outline) = Glyphs.GetOrAdd(character, Cut);
        return new SceneObject($"Letter {character}")
            .With(Hazards.Solid(PlinthSize, PlinthCentre), out var plinth)
            .With(Hazards.Solid(body.Bounds.Max - body.Bounds.Min, GlyphCentre))
            .With(new Model(Plinth, Hazards.Dodge))
            .With(new Model(body, Skin))
            .With(new Model(outline, Hazards.Painted))
            .With(FloorShade.Under(plinth, RoadPalette.Pillar));
    }

    /// <summary>A fountain where a letter is about to stand.</summary>
    public static SceneObject Sparks() => new SceneObject("LetterSparks").With(
        new SceneObject("Fountain") { Position = new(0, -OriginHeight, 0), Euler = new(-90, 0, 0) }.With(new ParticleEmitter
        {
            Rate = 70,
            Loops = true,
            Capacity = 48,
            UsesRealTime = true,
            Shape = EmitterShape.Cone(5, radius: 1.2f),
            Speed = new(7, 14),
            Lifetime = 0.55f,
            Size = new(0.3f, 0.6f),
            Stretch = 0.07f,
            Color = RoadPalette.Pillar * 1.6f,
            OtherColor = Hazards.Hot(RoadPalette.Pillar) * 1.6f,
        }));

    private static (Mesh Body, Mesh Outline) Cut(char character)
    {
        var body = TextMeshes.Solid(character.ToString(), Face, Depth, sideColor: Color.White * 0.5f);
        var outline = TextMeshes.Traced(character.ToString(), Face, 0.13f).Painted(Hazards.Hot(RoadPalette.Pillar), glow: 1.4f);
        var squeeze = MathF.Min(1, MostWidth / (body.Bounds.Max.X - body.Bounds.Min.X));
        return (Fitted(body), Fitted(outline).Moved(0, 0, -Depth / 2 - 0.04f));

        Mesh Fitted(Mesh mesh) => mesh.Scaled(squeeze, 1, 1).Moved(GlyphCentre);
    }
}
