using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Input;

/// <summary>
/// The mouse and the fingers. A window or a script reports what happens; the game reads a state that holds for a
/// whole frame. Places are in pixels of the picture, from its top left corner.
/// </summary>
public sealed class PointerInput
{
    private readonly Queue<(bool IsDown, Vector2 Position)> buttonChanges = [];
    private readonly List<Touch> touchReports = [];
    private readonly List<Touch> touches = [];
    private Vector2 latest = new(-1, -1);

    public static PointerInput Current => GameHost.Current.Pointer;

    public Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>The left button is down.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>It went down in this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>It came up in this frame.</summary>
    public bool WasReleased { get; private set; }

    /// <summary>The fingers on the screen, oldest first. One that has lifted is listed for one last frame.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public void Move(Vector2 position) => latest = position;

    public void Press(Vector2 position) => buttonChanges.Enqueue((true, latest = position));

    public void Release(Vector2 position) => buttonChanges.Enqueue((false, latest = position));

    /// <summary>Reports a finger for the next frame. One that is not reported again stays where it is.</summary>
    public void ReportTouch(int fingerId, TouchPhase phase, Vector2 position) => touchReports.Add(new Touch(fingerId, phase, position));

    internal void BeginFrame()
    {
        // One change a frame, so that a click shorter than a frame is still seen as a press and a release.
        var wasHeld = IsHeld;
        (IsHeld, Position) = buttonChanges.TryDequeue(out var change) ? change : (IsHeld, latest);
        WasPressed = IsHeld && !wasHeld;
        WasReleased = !IsHeld && wasHeld;
        AdvanceTouches();
    }

    private void AdvanceTouches()
    {
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }

        foreach (var report in touchReports)
        {
            var index = touches.FindIndex(touch => touch.FingerId == report.FingerId);
            if (index < 0)
            {
                touches.Add(report);
            }
            else
            {
                touches[index] = report with { Delta = report.Position - touches[index].Position };
            }
        }

        touchReports.Clear();
    }
}
