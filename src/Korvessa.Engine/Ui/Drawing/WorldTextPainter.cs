using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;

namespace Korvessa.Engine.Ui.Drawing;

/// <summary>Turns the texts that stand in the world into triangles in world space, far to near.</summary>
internal static class WorldTextPainter
{
    /// <summary>Wide enough for the smooth edge of a glyph ten pixels high, in ems.</summary>
    private const float Margin = 0.1f;

    /// <param name="focalLength">In pixels: how large one unit looks from one unit away.</param>
    public static void Paint(List<WorldText> texts, Transform camera, float focalLength, GlyphAtlas atlas, DrawList list)
    {
        var (eye, forward) = (camera.Position, camera.Forward);
        float DepthOf(WorldText text) => Vector3.Dot(text.Transform.Position - eye, forward);

        // The order hardly changes from one picture to the next, which suits an insertion sort.
        for (var i = 1; i < texts.Count; i++)
        {
            for (var j = i; j > 0 && DepthOf(texts[j - 1]) < DepthOf(texts[j]); j--)
            {
                (texts[j - 1], texts[j]) = (texts[j], texts[j - 1]);
            }
        }

        list.Clear();
        foreach (var text in texts)
        {
            var matrix = text.Transform.WorldMatrix;
            var pixelsPerUnit = Vector3.TransformNormal(Vector3.UnitY, matrix).Length() * focalLength / MathF.Max(1, DepthOf(text));
            foreach (ref readonly var glyph in text.VisibleGlyphs)
            {
                if (glyph.Glyph is { Outline: { IsEmpty: false } outline } && text.ColorOf(glyph) is { A: > 0 } color)
                {
                    var ink = new Vector4(color.R, color.G, color.B, 1) * color.A;
                    Add(glyph, outline, atlas.Find(outline, glyph.Size * pixelsPerUnit), matrix, ink, list);
                }
            }
        }
    }

    private static void Add(in PlacedGlyph glyph, Outline outline, AtlasCell cell, in Matrix4x4 matrix, Vector4 ink, DrawList list)
    {
        var box = Quad.Between(outline.Min - new Vector2(Margin), outline.Max + new Vector2(Margin));
        Span<CanvasVertex> corners = stackalloc CanvasVertex[4];
        for (var i = 0; i < 4; i++)
        {
            var point = Vector3.Transform(new Vector3(glyph.Place(box[i]), 0), matrix);
            corners[i] = new CanvasVertex(new Vector2(point.X, point.Y), point.Z, cell.CoordinatesOf(box[i]), Vector2.Zero, ink);
        }

        if (matrix.GetDeterminant() < 0)
        {
            // A mirror image is still seen from the front.
            corners.Reverse();
        }

        list.AddFan(corners, BatchKind.Field);
    }
}
