using System.Globalization;

namespace Korvessa.Engine.Maths;

/// <summary>A colour with straight alpha. Channels run from 0 to 1; red, green and blue may go above 1 for light that blooms.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    internal static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    /// <summary>Brighter or darker; alpha stays.</summary>
    public static Color operator *(Color color, float gain) => new(color.R * gain, color.G * gain, color.B * gain, color.A);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
