using Korvessa.Engine.Ui.Drawing;

namespace Korvessa.Engine.Ui;

/// <summary>A ring or a part of one, filled along its sweep. As thick as its radius, it is a disc.</summary>
/// <param name="radius">To the outer edge.</param>
public sealed class Arc(float radius, float thickness) : Image
{
    private const float GlowBlur = 18;
    private const float GlowSpread = 2;

    /// <summary>In degrees, clockwise from the top.</summary>
    public float Start { get; init; }

    /// <summary>In degrees; negative runs anticlockwise.</summary>
    public float Sweep { get; init; } = 360;

    internal override void Paint(Painter painter)
    {
        if (Glow > 0)
        {
            var light = painter.Ink(GlowColor, additive: true);
            painter.Arc(radius - thickness - GlowSpread, radius + GlowSpread, Start, Sweep * Fill, light, GlowBlur);
        }

        painter.Arc(radius - thickness, radius, Start, Sweep * Fill, painter.Ink(Color, IsAdditive));
    }
}
