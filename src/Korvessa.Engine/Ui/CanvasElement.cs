using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui.Drawing;

namespace Korvessa.Engine.Ui;

/// <summary>Something that has a place on a <see cref="Canvas"/>.</summary>
public abstract class CanvasElement : Component
{
    /// <summary>Where the element keeps the pointer from whatever lies beneath it, if anywhere.</summary>
    internal virtual Quad? PointerArea => null;

    internal virtual void Paint(Painter painter)
    {
    }
}
