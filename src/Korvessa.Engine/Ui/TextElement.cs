using System.Globalization;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Text;
using Korvessa.Engine.Tweens;

namespace Korvessa.Engine.Ui;

/// <summary>
/// Text that the game can change, on a canvas or in the world. It may hold the tags <c>b</c>, <c>i</c>, <c>color=#RRGGBB</c> and
/// <c>size=N</c>. It is laid out again only when it changes, and shrinks where it would not fit its width or height.
/// </summary>
public abstract class TextElement(string text, TextStyle style) : CanvasElement
{
    private readonly TextLayout layout = new();
    private readonly char[] digits = new char[20];
    private string? content = text;
    private int digitCount;
    private float typedShare = 1;
    private Tween? typing;
    private bool isStale = true;

    /// <summary>The whole text, even while it is being typed. Setting it ends the typing.</summary>
    public string Text
    {
        get => content ??= new string(digits, 0, digitCount);
        set => Show(value);
    }

    public TextStyle Style => style;

    public float FontSize
    {
        get;
        set => (field, isStale) = (value, true);
    } = style.Size;

    public Color Color { get; set; } = style.Color;

    public TextAlign Align { get; init; } = TextAlign.Centre;

    public TextAnchor Anchor { get; init; } = TextAnchor.Middle;

    /// <summary>The room across; 0 for no limit.</summary>
    public float Width { get; init; }

    /// <summary>The room from top to bottom; 0 for no limit.</summary>
    public float Height { get; init; }

    /// <summary>Whether lines break at <see cref="Width"/>, before any shrinking.</summary>
    public bool Wraps { get; init; }

    /// <summary>The width and height that the text takes up.</summary>
    public Vector2 Extent => Layout.Extent;

    /// <summary>What can be read at the moment: no tags, and nothing that is yet to be typed.</summary>
    public string VisibleText => string.Concat(VisibleGlyphs.ToArray().Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)));

    internal TextLayout Layout
    {
        get
        {
            Refresh();
            return layout;
        }
    }

    internal ReadOnlySpan<PlacedGlyph> VisibleGlyphs => Layout.Glyphs[..(int)(layout.Glyphs.Length * typedShare)];

    /// <summary>Shows a number in plain decimal without allocating.</summary>
    public void SetNumber(long number)
    {
        number.TryFormat(digits, out digitCount, provider: CultureInfo.InvariantCulture);
        Show(null);
    }

    /// <summary>Types a text letter by letter, each in the place where it will stay.</summary>
    public Tween Type(string typed, float seconds)
    {
        Show(typed);
        typedShare = 0;
        return typing = Owner.TweenValue(0, 1, seconds, share => typedShare = share);
    }

    /// <summary>Where some characters of one line stand, in the object's own space. Tags are not counted.</summary>
    public (Vector2 Start, float Length) BaselineOf(int first, int count)
    {
        var (start, last) = (Layout.Glyphs[first].Position, Layout.Glyphs[first + count - 1]);
        return (start, last.Position.X + (last.Glyph?.Advance ?? 0) * last.Size - start.X);
    }

    internal Color ColorOf(in PlacedGlyph glyph) => glyph.Tint is { } tint ? tint with { A = tint.A * Color.A } : Color;

    /// <summary>Lays out here rather than when drawn, so that a missing glyph is reported without a window too.</summary>
    protected override void OnAfterFrame() => Refresh();

    private void Show(string? shown)
    {
        typing?.Kill();
        isStale |= shown is null || shown != content;
        (content, typing, typedShare) = (shown, null, 1);
    }

    private void Refresh()
    {
        if (!isStale)
        {
            return;
        }

        isStale = false;
        var characters = content is null ? digits.AsSpan(0, digitCount) : content.AsSpan();
        layout.Arrange(characters, style, FontSize, new TextBox(Width, Height, Wraps, Align, Anchor));
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (glyph is { Glyph: null, CodePoint: >= ' ' })
            {
                Log.Error($"No installed font has a glyph for U+{glyph.CodePoint:X4} in \"{content}\"");
            }
        }
    }
}
