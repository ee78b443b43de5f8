using Korvessa.Engine.Maths;
using Korvessa.Engine.Ui.Drawing;

namespace Korvessa.Engine.Ui;

/// <summary>Blurs and dims the whole picture behind a window and keeps the pointer from it. Too costly to show while riding.</summary>
public sealed class Backdrop : CanvasElement
{
    /// <summary>Multiplies the blurred picture.</summary>
    public Color Tint { get; init; } = new(0.42f, 0.46f, 0.62f, 1);

    internal override Quad? PointerArea => Quad.Centred(Canvas.Size * 4);

    internal override void Paint(Painter painter) => painter.Blur(Tint);
}
