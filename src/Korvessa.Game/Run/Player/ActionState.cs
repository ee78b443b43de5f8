namespace Korvessa.Game.Run.Player;

/// <summary>The answer to an obstacle that is under way.</summary>
public enum ActionState
{
    None,
    Slide,
    Jump,
    Drift,
}
