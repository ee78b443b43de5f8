using Korvessa.Engine.Maths;
using Korvessa.Engine.Text;

namespace Korvessa.Engine.Ui.Drawing;

/// <summary>Turns placed elements into the triangles of a draw list: projected, faded, cut by their masks and with smooth edges.</summary>
internal sealed partial class Painter(CanvasLayout layout, GlyphAtlas atlas, DrawList list)
{
    /// <summary>A shape larger than this, in square canvas units, is worth a draw of its own that reads no texture.</summary>
    private const float LargeArea = 30_000;

    /// <summary>Each edge of each mask can add one corner to a shape.</summary>
    private const int MostCorners = 24;

    /// <summary>Width of a glyph's edge in pixels: a little over one, since the cut-off is a smoothstep.</summary>
    private const float EdgePixels = 1.35f;

    private CanvasVertex[] clipped = new CanvasVertex[MostCorners];
    private CanvasVertex[] spare = new CanvasVertex[MostCorners];
    private Placement placement;
    private float scale;
    private float pixel;

    public void Paint(float pixelsPerUnit)
    {
        pixel = 1 / pixelsPerUnit;
        list.Clear();
        foreach (ref readonly var next in layout.Placements)
        {
            (placement, scale) = (next, next.Scale());
            if (scale > CanvasLayout.EdgeOnScale)
            {
                next.Element.Paint(this);
            }
        }
    }

    /// <summary>The vertex colour for one of the current element's colours.</summary>
    public Vector4 Ink(Color color, bool additive = false) =>
        new Vector4(color.R, color.G, color.B, additive ? 0 : 1) * (Scalar.Clamp01(color.A) * placement.Opacity);

    /// <summary>A glyph or an icon, or the glow round it.</summary>
    public void Figure(in PlacedGlyph figure, Vector4 ink, bool asGlow)
    {
        if (figure.Glyph is not { Outline: { IsEmpty: false } outline } || ink == Vector4.Zero)
        {
            return;
        }

        var pixelsPerEm = figure.Size * scale / pixel;
        var cell = atlas.Find(outline, pixelsPerEm);
        var gain = MathF.Max(1, 2 * GlyphAtlas.Reach * pixelsPerEm / EdgePixels);
        var ramp = asGlow ? new Vector2(1.1f, 0) : new Vector2(gain, 0.5f - gain / 2);
        var margin = new Vector2(asGlow ? GlyphAtlas.Reach : MathF.Min(GlyphAtlas.Reach, 1.5f / pixelsPerEm));
        var box = Quad.Between(outline.Min - margin, outline.Max + margin);

        Span<CanvasVertex> corners = stackalloc CanvasVertex[4];
        for (var i = 0; i < 4; i++)
        {
            corners[i] = new CanvasVertex(placement.Project(figure.Place(box[i])), 0, cell.CoordinatesOf(box[i]), ramp, ink);
        }

        Emit(corners, BatchKind.Field);
    }

    /// <summary>Replaces the whole picture so far by its blurred copy, as far as the element is opaque.</summary>
    public void Blur(Color tint)
    {
        var screen = Quad.Centred(Canvas.Size);
        var ink = Ink(tint);
        Emit([Plain(screen[0], ink), Plain(screen[1], ink), Plain(screen[2], ink), Plain(screen[3], ink)], BatchKind.Blur);
    }

    private static CanvasVertex Plain(Vector2 position, Vector4 ink, float coverage = 1) => CanvasVertex.Plain(position, ink, coverage);

    private BatchKind KindFor(float area) => area < LargeArea && list.CurrentKind == BatchKind.Field ? BatchKind.Field : BatchKind.Plain;

    private void Emit(ReadOnlySpan<CanvasVertex> corners, BatchKind kind)
    {
        // Colours are premultiplied, so a shape with no colour at any corner neither covers nor adds light, yet in software it costs
        // as much as any other: the speed meter's wave, clear until the speed changes, was nearly a fifth of the text's area in a ride.
        if (IsInvisible(corners))
        {
            return;
        }

        for (var index = placement.Clip; index >= 0; index = layout.Clips[index].Outer)
        {
            var window = layout.Clips[index].Window;
            for (var edge = 0; edge < 4 && !corners.IsEmpty; edge++)
            {
                (clipped, spare) = (spare, clipped);
                corners = clipped.AsSpan(0, KeepLeftOf(window[edge], window[(edge + 1) % 4], corners, clipped));
            }
        }

        list.AddFan(corners, kind);
    }

    private static bool IsInvisible(ReadOnlySpan<CanvasVertex> corners)
    {
        foreach (ref readonly var corner in corners)
        {
            if (corner.Color != Vector4.Zero)
            {
                return false;
            }
        }

        return true;
    }

    private static int KeepLeftOf(Vector2 from, Vector2 to, ReadOnlySpan<CanvasVertex> corners, Span<CanvasVertex> kept)
    {
        var count = 0;
        var last = corners[^1];
        var lastSide = Polygon.Side(from, to, last.Position);
        foreach (var corner in corners)
        {
            var side = Polygon.Side(from, to, corner.Position);
            if (side >= 0 != lastSide >= 0)
            {
                kept[count++] = CanvasVertex.Lerp(last, corner, lastSide / (lastSide - side));
            }

            if (side >= 0)
            {
                kept[count++] = corner;
            }

            (last, lastSide) = (corner, side);
        }

        return count;
    }
}
