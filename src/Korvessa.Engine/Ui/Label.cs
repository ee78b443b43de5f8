/*
 * Paints the visible glyphs in two passes, all glows and then all letters, so that no glow is laid
 * over a neighbouring letter.
 */
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui.Drawing;

namespace Korvessa.Engine.Ui;

/// <summary>Text on a canvas.</summary>
public sealed class Label(string text, TextStyle style) : TextElement(text, style)
{
    internal override void Paint(Painter painter)
    {
        var glyphs = VisibleGlyphs;
        if (Style.Glow.A > 0)
        {
            // The glow fades with the label: alpha 0.5 under a label at 0.8 gives 0.4.
            var glow = painter.Ink(Style.Glow with { A = Style.Glow.A * Color.A });
            foreach (ref readonly var glyph in glyphs)
            {
                painter.Figure(glyph, glow, asGlow: true);
            }
        }

        foreach (ref readonly var glyph in glyphs)
        {
            painter.Figure(glyph, painter.Ink(ColorOf(glyph)), asGlow: false);
        }
    }
}
