using SkiaSharp;

namespace Korvessa.Playtest.Measuring;

/// <summary>
/// How colours look to those who lack the red or the green cones: the standard simulation of complete protanopia and deuteranopia,
/// applied to linear light (Machado, Oliveira and Fernandes, 2009, at severity 1).
/// </summary>
internal static class ColourVision
{
    public static readonly Deficiency Protanopia = new("protanopia", new(
        0.152286f, 1.052583f, -0.204868f, 0,
        0.114503f, 0.786281f, 0.099216f, 0,
        -0.003882f, -0.048116f, 1.051998f, 0,
        0, 0, 0, 1));

    public static readonly Deficiency Deuteranopia = new("deuteranopia", new(
        0.367322f, 0.860646f, -0.227968f, 0,
        0.280085f, 0.672501f, 0.047413f, 0,
        -0.011820f, 0.042940f, 0.968881f, 0,
        0, 0, 0, 1));

    public static IReadOnlyList<Deficiency> Both { get; } = [Protanopia, Deuteranopia];

    /// <summary>Display values from 0 to 1 to linear light.</summary>
    public static Vector3 ToLinear(Vector3 shown) => new(Channel(shown.X), Channel(shown.Y), Channel(shown.Z));

    public static Vector3 ToShown(Vector3 linear) => new(Encode(linear.X), Encode(linear.Y), Encode(linear.Z));

    /// <summary>The CIE 1976 L*a*b* coordinates of linear light, for the D65 white.</summary>
    public static Vector3 ToLab(Vector3 linear)
    {
        var x = (0.4124f * linear.X + 0.3576f * linear.Y + 0.1805f * linear.Z) / 0.95047f;
        var y = 0.2126f * linear.X + 0.7152f * linear.Y + 0.0722f * linear.Z;
        var z = (0.0193f * linear.X + 0.1192f * linear.Y + 0.9505f * linear.Z) / 1.08883f;
        var (fx, fy, fz) = (Cube(x), Cube(y), Cube(z));
        return new Vector3(116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));

        static float Cube(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;
    }

    /// <summary>Writes beside a picture how it looks with each deficiency, named after it; returns the new files.</summary>
    public static IEnumerable<string> SimulateBeside(string png)
    {
        using var picture = SKBitmap.Decode(png) ?? throw new InvalidDataException($"Not a picture: {png}");
        foreach (var deficiency in Both)
        {
            using var seen = deficiency.Simulate(picture);
            var file = Path.ChangeExtension(png, null) + "-" + deficiency.Name + ".png";
            using var data = seen.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, data.ToArray());
            yield return file;
        }
    }

    private static float Channel(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);

    private static float Encode(float value)
    {
        value = Math.Clamp(value, 0, 1);
        return value <= 0.0031308f ? value * 12.92f : 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f;
    }

    /// <param name="Matrix">Rows of the 3×3 matrix that takes linear red, green and blue to what is seen; the rest is identity.</param>
    internal sealed record Deficiency(string Name, Matrix4x4 Matrix)
    {
        /// <summary>Of linear light, clamped to what a display can show.</summary>
        public Vector3 Simulate(Vector3 linear) => Vector3.Clamp(
            new Vector3(
                Matrix.M11 * linear.X + Matrix.M12 * linear.Y + Matrix.M13 * linear.Z,
                Matrix.M21 * linear.X + Matrix.M22 * linear.Y + Matrix.M23 * linear.Z,
                Matrix.M31 * linear.X + Matrix.M32 * linear.Y + Matrix.M33 * linear.Z),
            Vector3.Zero,
            Vector3.One);

        public SKBitmap Simulate(SKBitmap picture)
        {
            var seen = picture.Copy(SKColorType.Rgba8888);
            var pixels = seen.GetPixelSpan();

            // Eight bits a channel give 2²⁴ colours, but a picture has far fewer, and most of them many times over.
            var known = new Dictionary<int, (byte, byte, byte)>();
            for (var at = 0; at < pixels.Length; at += 4)
            {
                var key = pixels[at] << 16 | pixels[at + 1] << 8 | pixels[at + 2];
                if (!known.TryGetValue(key, out var simulated))
                {
                    var shown = ToShown(Simulate(ToLinear(new Vector3(pixels[at], pixels[at + 1], pixels[at + 2]) / 255))) * 255;
                    known[key] = simulated = ((byte)MathF.Round(shown.X), (byte)MathF.Round(shown.Y), (byte)MathF.Round(shown.Z));
                }

                (pixels[at], pixels[at + 1], pixels[at + 2]) = simulated;
            }

            return seen;
        }
    }
}
