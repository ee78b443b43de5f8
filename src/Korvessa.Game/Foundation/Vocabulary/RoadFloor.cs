namespace Korvessa.Game.Foundation;

/// <summary>One of the tube's four inner faces. A run starts, and a continue resumes, on <see cref="Down"/>.</summary>
public enum RoadFloor
{
    Left,
    Right,
    Up,
    Down,
}
