using Korvessa.Engine.Ui.Drawing;

namespace Korvessa.Engine.Ui;

/// <summary>An area, centred on its object, that is clicked by a press and a release inside it. It draws nothing itself.</summary>
public sealed class Button(float width, float height) : CanvasElement
{
    public float Slant { get; init; }

    public Action? Clicked { get; set; }

    /// <summary>A button that cannot be pressed still blocks what lies beneath it.</summary>
    public bool IsPressable { get; set; } = true;

    public bool IsHovered => IsPressable && CanvasSystem.Current.Hovered == this;

    public bool IsPressed => IsHovered && CanvasSystem.Current.Held == this;

    internal override Quad? PointerArea => Quad.Centred(new Vector2(width, height), Slant);
}
