using System.Collections.Concurrent;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;

namespace Korvessa.Content.Scenery;

/// <summary>Draws the floor patterns as stencils for <see cref="Material.PatternColor"/>: lines in red, accents in green.</summary>
internal static partial class FloorTextures
{
    /// <summary>The side of the square of floor that one texture covers.</summary>
    public const float Span = 10f;

    // A road is seen at a slant. With fewer texels along it than across, plain mip-mapping blurs the cross lines
    // before they can shimmer and still leaves the long ones sharp.
    private const int TexelsAcross = 1024;
    private const int TexelsAlong = 256;

    private static readonly ConcurrentDictionary<FloorPattern, Texture> Drawn = [];

    public static Texture Of(FloorPattern pattern) => Drawn.GetOrAdd(pattern, Draw);

    private static Texture Draw(FloorPattern pattern)
    {
        var texture = new Texture(TexelsAcross, TexelsAlong) { Repeats = true, HasMipmaps = true };
        var inkAt = InkOf(pattern);
        Parallel.For(0, TexelsAlong, row =>
        {
            for (var column = 0; column < TexelsAcross; column++)
            {
                var x = (column + 0.5f) / TexelsAcross * Span;
                var (near, far) = (inkAt(x, Along(row + 0.25f)), inkAt(x, Along(row + 0.75f)));
                var pixel = texture.Pixels.AsSpan((row * TexelsAcross + column) * Texture.BytesPerPixel);
                pixel[0] = (byte)(255 * Scalar.Clamp01((near.Line + far.Line) / 2));
                pixel[1] = (byte)(255 * Scalar.Clamp01((near.Accent + far.Accent) / 2));
                pixel[3] = 255;
            }
        });
        return texture;

        static float Along(float row) => (1 - row / TexelsAlong) * Span;
    }

    /// <summary>A lit line with a soft spill, by the distance from its middle.</summary>
    private static float Stroke(float distance, float width = 0.035f) =>
        Fill(MathF.Abs(distance) - width) * 0.85f + 0.15f / (1 + distance * distance * 30);

    /// <summary>1 where a signed distance is negative.</summary>
    private static float Fill(float distance) => Scalar.Clamp01(0.5f - distance / 0.04f);

    /// <summary>The signed distance to the nearest multiple of a spacing.</summary>
    private static float Off(float value, float spacing) => value - MathF.Round(value / spacing) * spacing;

    /// <summary>A fixed number from 0 to 1 for the cell of a size that holds a place. It repeats with the texture.</summary>
    private static float Luck(float x, float z, float size)
    {
        var cell = (uint)(Scalar.Repeat(x, Span) / size) * 73 + (uint)(Scalar.Repeat(z, Span) / size) * 1949 + 11;
        cell *= 2654435761;
        return ((cell ^ (cell >> 15)) * 2246822519 >> 8) / 16777216f;
    }

    private readonly record struct Ink(float Line, float Accent);
}
