namespace Korvessa.Engine.Input;

/// <summary>One finger in one frame. Places are in pixels of the picture, from its top left corner.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
