using Korvessa.Engine.Text;
using SkiaSharp;

namespace Korvessa.Engine.Ui;

/// <summary>A one-colour symbol, described by SVG path data on a grid of 24 by 24 with y down.</summary>
public sealed class Icon
{
    private const float Grid = 24;

    /// <summary>Stroking and joining approximate curves to a fraction of a unit, so the work is done on a larger grid.</summary>
    private const float Magnification = 40;

    private readonly SKPath path;
    private readonly Lazy<Glyph> glyph;

    private Icon(SKPath path)
    {
        this.path = path;
        glyph = new(() => new Glyph(Outline.Of(path, 1 / (Grid * Magnification), new Vector2(Grid * Magnification / 2)), 1));
    }

    /// <summary>One unit across, centred on the origin.</summary>
    internal Glyph Glyph => glyph.Value;

    public static Icon Filled(string pathData) => new(Parse(pathData));

    public static Icon Stroked(string pathData, float width = 2)
    {
        using var line = Parse(pathData);
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width * Magnification,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return new Icon(pen.GetFillPath(line));
    }

    public Icon With(Icon other) => new(path.Op(other.path, SKPathOp.Union));

    public Icon Without(Icon other) => new(path.Op(other.path, SKPathOp.Difference));

    private static SKPath Parse(string pathData)
    {
        var parsed = SKPath.ParseSvgPathData(pathData) ?? throw new ArgumentException($"Not path data: {pathData}", nameof(pathData));
        parsed.Transform(SKMatrix.CreateScale(Magnification, Magnification));
        return parsed;
    }
}
