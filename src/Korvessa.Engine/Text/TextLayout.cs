using System.Runtime.InteropServices;

namespace Korvessa.Engine.Text;

/// <summary>Breaks a text into lines and places its glyphs round the origin. Laying out again reuses the same buffers.</summary>
internal sealed class TextLayout
{
    /// <summary>A text that does not fit shrinks, but not below this share of its size.</summary>
    private const float SmallestScale = 0.5f;
    private const float WrapShrinkStep = 0.05f;
    private const int FirstIdeographicCode = 0x3000;

    /// <summary>Japanese lines may break anywhere but before these.</summary>
    private const string NeverFirst = "、。，．・：！？）」』】ーっゃゅょァィゥェォッャュョ";

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<Line> lines = [];
    private TextStyle style = new(1);

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The lower left corner of the block of lines.</summary>
    public Vector2 Min { get; private set; }

    public Vector2 Extent { get; private set; }

    /// <summary>The smallest em in the text, after shrinking.</summary>
    public float SmallestSize { get; private set; }

    /// <summary>Whether the text is too large for its box even at the smallest scale.</summary>
    public bool Overflows { get; private set; }

    public void Arrange(ReadOnlySpan<char> text, TextStyle textStyle, float size, TextBox box)
    {
        style = textStyle;
        glyphs.Clear();
        RichText.Read(text, style, size, glyphs);

        var scale = 1f;
        var fit = Break(size, box, scale);
        while (box.Wraps && fit < scale && scale > SmallestScale)
        {
            scale -= WrapShrinkStep;
            fit = Break(size, box, scale);
        }

        Overflows = fit < SmallestScale;
        Place(box, MathF.Max(SmallestScale, MathF.Min(scale, fit)));
    }

    /// <summary>Breaks the lines for one scale and returns the largest scale at which those lines fit the box.</summary>
    private float Break(float size, TextBox box, float scale)
    {
        var limit = box.Wraps && box.Width > 0 ? box.Width / scale : float.MaxValue;
        lines.Clear();
        Extent = Vector2.Zero;
        for (var start = 0; start < glyphs.Count; start = lines[^1].End)
        {
            var line = Measure(start, EndOfLine(start, limit), size);
            lines.Add(line);
            Extent = new Vector2(MathF.Max(Extent.X, line.Width), Extent.Y + line.Size * style.LineHeight);
        }

        return MathF.Min(box.Width > 0 ? box.Width / Extent.X : 1, box.Height > 0 ? box.Height / Extent.Y : 1);
    }

    private int EndOfLine(int start, float limit)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < glyphs.Count; i++)
        {
            var code = glyphs[i].CodePoint;
            if (code == '\n')
            {
                return i + 1;
            }

            if (i > start && (glyphs[i - 1].CodePoint == ' ' || code >= FirstIdeographicCode && !NeverFirst.Contains((char)code)))
            {
                lastBreak = i;
            }

            width += AdvanceOf(glyphs[i]);
            if (width > limit && code != ' ' && lastBreak > start)
            {
                return lastBreak;
            }
        }

        return glyphs.Count;
    }

    private Line Measure(int start, int end, float emptySize)
    {
        var (pen, width, size) = (0f, 0f, 0f);
        foreach (var glyph in Glyphs[start..end])
        {
            pen += AdvanceOf(glyph);
            if (glyph.Glyph is { Outline.IsEmpty: false })
            {
                (width, size) = (pen - style.Tracking * glyph.Size, MathF.Max(size, glyph.Size));
            }
        }

        return new Line(start, end, width, size > 0 ? size : emptySize);
    }

    private void Place(TextBox box, float scale)
    {
        var (across, down) = ((int)box.Align / 2f, (int)box.Anchor / 2f);
        var top = Extent.Y * down;
        SmallestSize = float.MaxValue;
        foreach (var line in lines)
        {
            var pen = new Vector2(-line.Width * across, top - line.Size * (style.LineHeight + Font.CapHeight) / 2);
            foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[line.Start..line.End])
            {
                var advance = AdvanceOf(glyph);
                (glyph.Position, glyph.Size) = (pen * scale, glyph.Size * scale);
                SmallestSize = MathF.Min(SmallestSize, glyph.Size);
                pen.X += advance;
            }

            top -= line.Size * style.LineHeight;
        }

        Extent *= scale;
        Min = new Vector2(-Extent.X * across, Extent.Y * (down - 1));
    }

    private float AdvanceOf(in PlacedGlyph glyph) => glyph.Glyph is null ? 0 : (glyph.Glyph.Advance + style.Tracking) * glyph.Size;

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
