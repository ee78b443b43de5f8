/*
 * Paints an icon the way text is painted, its additive glow first and the figure on top; at Glow 0
 * the glow's ink is zero and Figure returns early.
 */
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui.Drawing;

namespace Korvessa.Engine.Ui;

/// <param name="size">The width of the icon's whole grid.</param>
public sealed class IconImage(Icon icon, float size) : Image
{
    internal override void Paint(Painter painter)
    {
        var figure = new PlacedGlyph(0, icon.Glyph, size, 0, null);
        painter.Figure(figure, painter.Ink(GlowColor, additive: true), asGlow: true);
        painter.Figure(figure, painter.Ink(Color, IsAdditive), asGlow: false);
    }
}
