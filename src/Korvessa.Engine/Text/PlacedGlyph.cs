using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Text;

/// <summary>One character of a laid-out text.</summary>
/// <param name="Tint">The colour that a tag gave it, if any.</param>
/// <param name="Position">The start of its baseline.</param>
internal record struct PlacedGlyph(int CodePoint, Glyph? Glyph, float Size, float Lean, Color? Tint, Vector2 Position = default)
{
    /// <summary>Takes a point of the glyph's outline to the text's own space.</summary>
    public readonly Vector2 Place(Vector2 point) => Position + new Vector2(point.X + (point.Y - Font.CapHeight / 2) * Lean, point.Y) * Size;
}
