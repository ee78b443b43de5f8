using Korvessa.Engine.Input;
using Raylib_cs;

namespace Korvessa.Desktop.Windowing;

/// <summary>Reports the mouse to the game, even a click that begins and ends between two polls, as a tap on a touchpad does.</summary>
/// <remarks>
/// The window library keeps no list of button events, only the latest state. But it keeps that twice, once as a mouse and once as a
/// finger, and every real event sets both. So one copy is left saying the opposite of the other: if they agree again, the button has moved.
/// </remarks>
internal sealed class Mouse(PointerInput pointer)
{
    // The library's numbers for the played-back events that set the mouse's copy alone.
    private const uint ButtonUpEvent = 5;
    private const uint ButtonDownEvent = 6;

    private static readonly Vector2 Away = new(-1, -1);

    private bool isHeld;
    private bool isMarked;

    /// <summary>Each of the library's two questions is answered with yes if either copy says so.</summary>
    private static bool CopiesDiffer => Raylib.IsMouseButtonDown(MouseButton.Left) && Raylib.IsMouseButtonUp(MouseButton.Left);

    /// <summary>Passes on what the polls since the last report have found.</summary>
    public void Report(Letterbox frame)
    {
        var pixelsPerPoint = (float)frame.WindowWidth / Math.Max(1, Raylib.GetScreenWidth());
        var place = frame.ToPicture(Raylib.GetMousePosition() * pixelsPerPoint);
        if (CopiesDiffer)
        {
            pointer.Move(isHeld || Raylib.IsCursorOnScreen() ? place : Away);
            return;
        }

        pointer.Move(place);
        if (Raylib.IsMouseButtonDown(MouseButton.Left) != isHeld)
        {
            Toggle(place);
        }
        else if (isMarked)
        {
            Toggle(place);
            Toggle(place);
        }

        Mark();
    }

    private void Toggle(Vector2 place)
    {
        isHeld = !isHeld;
        if (isHeld)
        {
            pointer.Press(place);
        }
        else
        {
            pointer.Release(place);
        }
    }

    private unsafe void Mark()
    {
        var opposite = new AutomationEvent { Type = isHeld ? ButtonUpEvent : ButtonDownEvent };
        opposite.Params[0] = (int)MouseButton.Left;
        Raylib.PlayAutomationEvent(opposite);
        isMarked = CopiesDiffer;
    }
}
