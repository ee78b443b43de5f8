namespace Korvessa.Game.Run.Input;

/// <summary>The followed press in one frame. Places are in pixels from the picture's top left, with z = 0.</summary>
public sealed class GestureInfo
{
    public Vector3 ScreenPosition { get; set; }

    /// <summary>Since the previous frame.</summary>
    public Vector3 DeltaPosition { get; set; }

    public bool IsDown { get; set; }

    public bool IsUp { get; set; }

    public bool IsDrag { get; set; }

    /// <summary>The seconds that the trace covers; it holds only the last few frames of a long press.</summary>
    public double DeltaTime { get; set; }

    /// <summary>From the trace's first sample to its last.</summary>
    public Vector3 DragDistance { get; set; }
}
