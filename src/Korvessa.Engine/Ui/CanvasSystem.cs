using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui.Drawing;

namespace Korvessa.Engine.Ui;

/// <summary>Hands the pointer to the buttons, and the canvases and the texts in the world to the renderer.</summary>
public sealed partial class CanvasSystem : IFrameSystem
{
    private Painter? painter;

    public static CanvasSystem Current => GameHost.Current.Service<CanvasSystem>();

    /// <summary>Made at first use, which a host without a window never comes to.</summary>
    public GlyphAtlas Atlas => field ??= new GlyphAtlas();

    /// <summary>The canvases, as of the last <see cref="Paint"/>.</summary>
    public DrawList Overlay { get; } = new();

    /// <summary>The texts in the world, as of the last <see cref="Paint"/>.</summary>
    public DrawList InWorld { get; } = new();

    internal CanvasLayout Layout { get; } = new();

    internal List<WorldText> WorldTexts { get; } = [];

    internal Button? Hovered { get; private set; }

    /// <summary>The button on which the press now held began.</summary>
    internal Button? Held { get; private set; }

    /// <summary>Fills the draw lists for the current picture size.</summary>
    public void Paint(Camera? camera)
    {
        Layout.Update();
        painter ??= new Painter(Layout, Atlas, Overlay);
        PaintLists();
        if (Atlas.IsFull)
        {
            Atlas.Clear();
            PaintLists();
        }

        void PaintLists()
        {
            var height = Screen.Current.Height;
            painter.Paint(height / Canvas.Height);
            if (camera is not null)
            {
                WorldTextPainter.Paint(WorldTexts, camera.Transform, height / 2f / camera.Spread.Y, Atlas, InWorld);
            }
        }
    }

    void IFrameSystem.HandlePointer()
    {
        var (position, wasPressed, wasReleased) = ReadPointer(PointerInput.Current);
        Layout.Update();

        // Beyond the picture's edge, in the bars or outside the window, lie the buttons of panels that have slid away.
        var isOnPicture = position == Vector2.Clamp(position, Vector2.Zero, Screen.Current.Size);
        Hovered = isOnPicture ? Layout.ElementAt(ToCanvas(position)) as Button : null;
        if (wasPressed)
        {
            Held = Hovered;
        }

        if (wasReleased)
        {
            var clicked = Held is { IsHovered: true } ? Held : null;
            Held = null;
            clicked?.Clicked?.Invoke();
        }
    }

    private static (Vector2 Position, bool WasPressed, bool WasReleased) ReadPointer(PointerInput pointer) =>
        pointer.Touches is [var touch, ..]
            ? (touch.Position, touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended)
            : (pointer.Position, pointer.WasPressed, pointer.WasReleased);

    private static Vector2 ToCanvas(Vector2 pixels) =>
        (pixels / Screen.Current.Size - new Vector2(0.5f)) * new Vector2(Canvas.Width, -Canvas.Height);

    private static Vector2 ToPixels(Vector2 point) =>
        (point / new Vector2(Canvas.Width, -Canvas.Height) + new Vector2(0.5f)) * Screen.Current.Size;
}
