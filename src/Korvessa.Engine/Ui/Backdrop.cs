using Korvessa.Engine.Maths;
using Korvessa.Engine.Ui.Drawing;

namespace Korvessa.Engine.Ui;

/// <summary>Blurs and dims the whole picture behind a window and keeps the pointer from it. Too costly to show while riding.</summary>
public sealed class Backdrop : CanvasElement
{
    /// <summary>Multiplies the blurred picture.</summary>
    public Color Tint { get; init; } = new(0.42f, 0.46f, 0.62f, 1);

    /// <summary>Whether it keeps the pointer from what lies behind it, as it does unless told otherwise while it fades.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal override Quad? PointerArea => BlocksPointer ? Quad.Centred(Canvas.Size * 4) : null;

    internal override void Paint(Painter painter) => painter.Blur(Tint);
}
