namespace Korvessa.Engine.Ui;

/// <summary>A button as a player sees it. Places are in pixels from the picture's top left corner, as the pointer's are.</summary>
/// <param name="Caption">The texts on it, joined by spaces; its object's name when it has none.</param>
/// <param name="IsReachable">Whether a click at <paramref name="Centre"/> would reach it.</param>
public sealed record VisibleButton(Button Button, string Caption, Vector2 Centre, bool IsReachable);
