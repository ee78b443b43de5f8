using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Physics;

namespace Korvessa.Content.Obstacles;

/// <summary>
/// What all obstacles are made of. Each answer has a pattern as well as a colour, for those who cannot tell the hues apart.
/// </summary>
internal static class Hazards
{
    private const int PatternPixels = 64;

    /// <summary>A trigger is this much smaller than what is seen, so that riding flush along a piece is not a hit.</summary>
    private const float Forgiveness = 0.1f;

    /// <summary>The brightness of faces that look along x, y and z.</summary>
    private static readonly Vector3 FaceLight = new(0.55f, 0.72f, 1);

    /// <summary>Amber, with chevrons that point up and over it.</summary>
    public static Material Jump { get; } = Skin(RoadPalette.Jump, Pattern((u, v) => Band(v - MathF.Abs(u - 0.5f), 0.42f)));

    /// <summary>Magenta, with slanting stripes.</summary>
    public static Material Dodge { get; } = Skin(RoadPalette.Pillar, Pattern((u, v) => Band(u + v, 0.5f)));

    /// <summary>Red, with a lattice: no action answers it.</summary>
    public static Material Steer { get; } = Skin(RoadPalette.Danger, Pattern((u, v) => MathF.Max(Band(u + v, 0.2f), Band(u - v, 0.2f))));

    /// <summary>For meshes that are painted with their own colours and glow.</summary>
    public static Material Painted { get; } = new() { Specular = 0.4f };

    /// <summary>For painted meshes of pure light.</summary>
    public static Material Light { get; } = Material.Light(Color.White);

    /// <summary>A colour heated towards white, for edges and sparks.</summary>
    public static Color Hot(Color color) => Color.Lerp(color, Color.White, 0.6f);

    public static BoxTrigger Solid(Vector3 size, Vector3 centre = default) => new(size - new Vector3(Forgiveness)) { Centre = centre };

    /// <summary>
    /// Lays a pattern on a mesh at one scale throughout, upright on its sides. Tops and flanks are shaded, as a skin outshines the sun.
    /// </summary>
    /// <param name="tile">The size of one copy of the pattern.</param>
    public static Mesh Tiled(this Mesh mesh, float tile) => mesh.Reshaped(vertex =>
    {
        var (p, facing) = (vertex.Position / tile, Vector3.Abs(vertex.Normal));
        var uv = facing.Y > 0.7f ? new Vector2(p.X, -p.Z) : new Vector2(facing.X > 0.7f ? p.Z : p.X, -p.Y);
        return vertex with { Uv = uv + new Vector2(0.5f), Color = vertex.Color * Vector3.Dot(facing * facing, FaceLight) };
    });

    /// <summary>A flat arrowhead that points up the y axis and faces the camera.</summary>
    public static Mesh Chevron(float width, float height, float stroke) => Meshes.Flat(
        [new(0, height / 2), new(width / 2, stroke - height / 2), new(width / 2, -height / 2), new(0, height / 2 - stroke),
            new(-width / 2, -height / 2), new(-width / 2, stroke - height / 2)]);

    /// <summary>Green arrowheads on a floor at y = 0, which brighten as they lead up to z = 0.</summary>
    /// <param name="length">Of each arrowhead along z; by default six tenths of the spacing.</param>
    /// <param name="brightest">The opacity of the nearest arrowhead's tip.</param>
    public static Mesh Runway(float width, int count, float spacing, float? length = null, float brightest = 0.9f) =>
        Mesh.Merge(Arrowheads(width, count, spacing, length, brightest));

    /// <summary>A runway's arrowheads apart, the nearest to z = 0 first, for pieces that each fade by their own place.</summary>
    public static IEnumerable<Mesh> Arrowheads(float width, int count, float spacing, float? length = null, float brightest = 0.9f)
    {
        var along = length ?? spacing * 0.6f;
        var first = Chevron(width, along, along / 3).Turned(90, 0, 0).Moved(0, 0.06f, -along / 2 - 0.2f * spacing);
        return Enumerable.Range(0, count).Select(i => first.Moved(-Vector3.UnitZ * (spacing * i))
            .Painted(at => RoadPalette.Safe.WithAlpha(brightest * (1 + 0.89f * at.Z / (count * spacing)))));
    }

    /// <summary>Bars from each point of a line in the xy plane to the next.</summary>
    public static Mesh Traced(IReadOnlyList<Vector2> line, float thickness) => Mesh.Merge(line.Zip(line.Skip(1), (from, to) =>
    {
        var overhang = Vector2.Normalize(to - from) * (thickness * 0.3f);
        return Meshes.Bar(new Vector3(from - overhang, 0), new Vector3(to + overhang, 0), thickness);
    }));

    /// <summary>One shower of sparks, which travels on with the obstacle.</summary>
    public static ParticleEmitter Sparks(Color color, EmitterShape shape, int count = 24, float size = 0.5f) => new()
    {
        Burst = count,
        Capacity = count,
        Duration = 0.1f,
        IsLocal = true,
        UsesRealTime = true,
        Shape = shape,
        Speed = new(4, 12),
        Drag = 2,
        Lifetime = new(0.35f, 0.7f),
        Size = new(size / 2, size),
        Stretch = 0.05f,
        Color = color * 1.5f,
        OtherColor = Hot(color) * 1.5f,
    };

    /// <summary>A tiling grey picture.</summary>
    /// <param name="lightAt">0 to 1, for u to the right and v downwards, each 0 to 1.</param>
    public static Texture Pattern(Func<float, float, float> lightAt, float darkest = 0.45f)
    {
        var texture = new Texture(PatternPixels, PatternPixels) { Repeats = true, HasMipmaps = true };
        for (var i = 0; i < PatternPixels * PatternPixels; i++)
        {
            var light = lightAt((i % PatternPixels + 0.5f) / PatternPixels, (i / PatternPixels + 0.5f) / PatternPixels);
            var pixel = texture.Pixels.AsSpan(i * Texture.BytesPerPixel, Texture.BytesPerPixel);
            pixel.Fill((byte)(byte.MaxValue * float.Lerp(darkest, 1, light)));
            pixel[^1] = byte.MaxValue;
        }

        return texture;
    }

    /// <summary>1 within a soft-edged band round each whole number, and 0 between the bands.</summary>
    public static float Band(float place, float width) => Scalar.Clamp01((width / 2 - MathF.Abs(place - MathF.Round(place))) * 32 + 0.5f);

    public static Material Skin(Color color, Texture? pattern = null) =>
        new() { Color = color, Glow = 1.15f, Texture = pattern, EdgeColor = Hot(color), EdgeWidth = 0.1f, Specular = 0.2f };
}
