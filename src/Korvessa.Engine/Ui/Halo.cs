using Korvessa.Engine.Ui.Drawing;

namespace Korvessa.Engine.Ui;

/// <summary>A soft ellipse that fades to nothing at its rim: a pool of light, or of shade behind text.</summary>
public sealed class Halo(float width, float height) : Image
{
    internal override void Paint(Painter painter) => painter.Halo(new Vector2(width, height) / 2, painter.Ink(Color, IsAdditive));
}
