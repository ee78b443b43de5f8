/*
 * Read walks the text once, carrying a Pen with the current weight, size, lean and tint, and
 * appends a PlacedGlyph for each character outside a recognised tag. Apply turns such a tag into a
 * changed pen, or returns null. Positions stay at their default until TextLayout sets them.
 */
using System.Globalization;
using System.Text;
using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Text;

/// <summary>
/// Reads text with the tags <c>b</c>, <c>i</c>, <c>color=#RRGGBB[AA]</c> and <c>size=N</c> or <c>size=N%</c>. A closing tag returns
/// to the style's own value. Anything else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    public static void Read(ReadOnlySpan<char> text, TextStyle style, float size, List<PlacedGlyph> glyphs)
    {
        var plain = new Pen(style.Weight, size, style.Slanted ? Font.Lean : 0, null);
        var pen = plain;
        while (!text.IsEmpty)
        {
            var end = text[0] == '<' ? text.IndexOf('>') : -1;
            // When Apply returns null, only the '<' is emitted and reading resumes right after it,
            // so "<<b>" shows one '<' and then turns bold.
            if (end > 0 && Apply(text[1..end], pen, plain) is { } changed)
            {
                pen = changed;
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            // A control character still gets an entry, without a glyph, because TextLayout ends
            // lines at the newline's code.
            var glyph = Rune.IsControl(rune) ? null : Font.Of(pen.Weight).Find(rune.Value);
            glyphs.Add(new PlacedGlyph(rune.Value, glyph, pen.Size, pen.Lean, pen.Tint));
            text = text[length..];
        }
    }

    /// <summary>
    /// Tags do not stack: after two opening b tags, the first closing one already restores the
    /// plain weight.
    /// </summary>
    private static Pen? Apply(ReadOnlySpan<char> tag, Pen pen, Pen plain) => tag switch
    {
        "b" => pen with { Weight = plain.Weight == FontWeight.Medium ? FontWeight.Bold : FontWeight.Black },
        "/b" => pen with { Weight = plain.Weight },
        "i" => pen with { Lean = Font.Lean },
        "/i" => pen with { Lean = plain.Lean },
        "/color" => pen with { Tint = null },
        "/size" => pen with { Size = plain.Size },
        _ when tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out var tint) => pen with { Tint = tint },
        _ when tag.StartsWith("size=") && ReadSize(tag["size=".Length..], plain.Size) is { } size => pen with { Size = size },
        _ => null,
    };

    /// <summary>
    /// A percentage is taken of the plain size, not the pen's current one: 150% of 40 gives 60.
    /// </summary>
    private static float? ReadSize(ReadOnlySpan<char> number, float plainSize) =>
        float.TryParse(number.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value)
            ? number[^1] == '%' ? plainSize * value / 100 : value
            : null;

    private readonly record struct Pen(FontWeight Weight, float Size, float Lean, Color? Tint);
}
