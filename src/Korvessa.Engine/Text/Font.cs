using System.Collections.Concurrent;
using SkiaSharp;

namespace Korvessa.Engine.Text;

/// <summary>One weight of the game's typeface. Characters that it lacks come from whichever installed face has them.</summary>
public sealed class Font
{
    public const string Family = "M PLUS 1";

    /// <summary>Height of a capital letter, in ems. Lines are centred on it.</summary>
    internal const float CapHeight = 0.73f;

    /// <summary>How far slanted text leans: x gained for each unit of y.</summary>
    public const float Lean = 0.2f;

    private const float MeasuringSize = 1000;

    private static readonly Font Medium = new(FontWeight.Medium);
    private static readonly Font Bold = new(FontWeight.Bold);
    private static readonly Font Black = new(FontWeight.Black);
    private static readonly Lock SystemFonts = new();

    private readonly ConcurrentDictionary<int, Glyph?> glyphs = [];
    private readonly SKFontStyle style;
    private readonly string shippedFile;
    private SKTypeface? typeface;

    private Font(FontWeight weight)
    {
        style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        shippedFile = Path.Combine(AppContext.BaseDirectory, "fonts", $"Mplus1-{weight}.otf");
    }

    public static Font Of(FontWeight weight) => weight switch
    {
        FontWeight.Medium => Medium,
        FontWeight.Bold => Bold,
        _ => Black,
    };

    /// <summary>The glyph of a code point, or null when no installed face has it.</summary>
    public Glyph? Find(int codePoint) => glyphs.GetOrAdd(codePoint, static (code, font) => font.Load(code), this);

    private Glyph? Load(int codePoint)
    {
        lock (SystemFonts)
        {
            typeface ??= FindTypeface();
            return Read(typeface, codePoint) ?? Read(SKFontManager.Default.MatchCharacter(null, style, ["ja"], codePoint), codePoint);
        }
    }

    /// <summary>The file that a published game carries, or else the installed family, or else the system's own face.</summary>
    private SKTypeface FindTypeface() =>
        (File.Exists(shippedFile) ? SKTypeface.FromFile(shippedFile) : null)
        ?? SKFontManager.Default.MatchFamily(Family, style)
        ?? SKTypeface.FromFamilyName(null, style);

    private static Glyph? Read(SKTypeface? face, int codePoint)
    {
        if (face is null)
        {
            return null;
        }

        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(codePoint);
        if (id == 0)
        {
            return null;
        }

        using var path = font.GetGlyphPath(id) ?? new SKPath();
        return new Glyph(Outline.Of(path, 1 / MeasuringSize, Vector2.Zero), font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
