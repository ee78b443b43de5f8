using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run.Input;

/// <summary>Follows one finger, or the left mouse button, and hands each press to the first handler that takes it.</summary>
public sealed class InputGestureManager : PersistentSingleton<InputGestureManager>
{
    private const int TRACE_QUE_COUNT = 20;

    /// <summary>How many of the trace's last samples give the direction in which a press ended.</summary>
    private const int FlickSamples = 5;

    /// <summary>The cosine of the widest angle between a flick's end and the whole of it: about 26 degrees.</summary>
    private const double FlickAlignment = 0.9;

    private const float LeastLength = 0.00001f;
    private const int NoFinger = -1;

    private readonly List<InputGesture> _gestures = [];
    private readonly GestureInfo _gesture_info = new();
    private readonly List<(Vector3 Position, float Seconds)> trace = new(TRACE_QUE_COUNT + 1);

    /// <summary>In the order in which they are offered a press.</summary>
    public IReadOnlyList<InputGesture> Gestures => _gestures;

    /// <summary>The handler that owns the current press.</summary>
    public InputGesture? ProcessingGesture { get; private set; }

    /// <summary>The finger that is followed.</summary>
    public int TouchId { get; private set; }

    /// <summary>Handlers of equal order keep the order in which they were registered.</summary>
    public void RegisterGesture(InputGesture gesture)
    {
        var later = _gestures.FindIndex(other => other.Order > gesture.Order);
        _gestures.Insert(later < 0 ? _gestures.Count : later, gesture);
    }

    public void UnregisterGesture(InputGesture gesture) => _gestures.Remove(gesture);

    protected override void OnFrame()
    {
        var info = _gesture_info;
        info.IsDown = info.IsUp = info.IsDrag = false;
        if (IsTouchPlatform())
        {
            InputForTouch(info);
        }
        else
        {
            InputForMouse(info);
        }

        if (info.IsDown)
        {
            DoDown(info);
        }

        if (info.IsDrag)
        {
            DoDrag(info);
        }

        if (info.IsUp)
        {
            DoUp(info);
        }
    }

    protected override void OnDeactivate() => _gestures.Clear();

    protected override void OnQuit() => Owner.Destroy();

    private static bool IsTouchPlatform() => GameHost.Current.Options.IsTouchDevice;

    private static Vector3 DirectionOf(Vector3 vector) => vector.Length() > LeastLength ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>A press is a down and a drag in the same frame.</summary>
    private static void InputForMouse(GestureInfo info)
    {
        var mouse = PointerInput.Current;
        (info.IsDown, info.IsDrag, info.IsUp) = (mouse.WasPressed, mouse.IsHeld, mouse.WasReleased);
        if (info.IsDrag || info.IsUp)
        {
            var position = new Vector3(mouse.Position, 0);
            info.DeltaPosition = info.IsDown ? Vector3.Zero : position - info.ScreenPosition;
            info.ScreenPosition = position;
        }
    }

    private void InputForTouch(GestureInfo info)
    {
        if (GetTouch() is not { } touch)
        {
            return;
        }

        info.ScreenPosition = new Vector3(touch.Position, 0);
        info.DeltaPosition = new Vector3(touch.Delta, 0);
        info.IsDown = touch.Phase == TouchPhase.Began;
        info.IsDrag = touch.Phase is TouchPhase.Moved or TouchPhase.Stationary;
        info.IsUp = touch.IsOver;
        TouchId = touch.IsOver ? NoFinger : touch.FingerId;
    }

    /// <summary>The followed finger or, failing that, the oldest one if it has only just come down.</summary>
    private Touch? GetTouch()
    {
        var touches = PointerInput.Current.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == TouchId)
            {
                return touches[i];
            }
        }

        return touches is [{ Phase: TouchPhase.Began } oldest, ..] ? oldest : null;
    }

    private void DoDown(GestureInfo info)
    {
        ProcessingGesture = _gestures.Find(gesture => gesture.IsGestureProcess(info));
        if (ProcessingGesture is { } owner)
        {
            ClearTracePosition();
            MeasureTrace(info);
            owner.OnGestureDown(info);
        }
    }

    private void DoDrag(GestureInfo info)
    {
        if (ProcessingGesture is { } owner)
        {
            AddTracePosition(info.ScreenPosition);
            MeasureTrace(info);
            owner.OnGestureDrag(info);
        }
    }

    private void DoUp(GestureInfo info)
    {
        if (ProcessingGesture is not { } owner)
        {
            return;
        }

        MeasureTrace(info);
        owner.OnGestureUp(info);
        var (whole, recent) = (GetTraceVector(0, 0), GetTraceVector(trace.Count - FlickSamples, 0));
        if (Vector3.Dot(DirectionOf(whole), DirectionOf(recent)) > FlickAlignment)
        {
            owner.OnGestureFlick(info);
        }

        ProcessingGesture = null;
    }

    private void ClearTracePosition() => trace.Clear();

    private void AddTracePosition(Vector3 position)
    {
        trace.Add((position, Time.Delta));
        if (trace.Count > TRACE_QUE_COUNT)
        {
            trace.RemoveAt(0);
        }
    }

    private void MeasureTrace(GestureInfo info) => (info.DeltaTime, info.DragDistance) = (GetTraceDeltaTime(), GetTraceVector(0, 0));

    private float GetTraceDeltaTime()
    {
        var total = 0f;
        foreach (var (_, seconds) in trace)
        {
            total += seconds;
        }

        return total;
    }

    /// <summary>The way between two samples, one counted from the trace's start and one back from its end, older to newer.</summary>
    private Vector3 GetTraceVector(int start_index_ofs, int end_index_ofs)
    {
        var last = trace.Count - 1;
        if (last < 0)
        {
            return Vector3.Zero;
        }

        var start = Math.Clamp(start_index_ofs, 0, last);
        var end = end_index_ofs < 0 || end_index_ofs > last ? last : last - end_index_ofs;
        return trace[Math.Max(start, end)].Position - trace[Math.Min(start, end)].Position;
    }
}
