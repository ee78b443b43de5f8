namespace Korvessa.Game.Run.Player;

/// <summary>A coarse state of the player. No rule depends on it: they go by <see cref="ActionState"/>.</summary>
public enum PlayerState
{
    Idle,
    Ready,
    Move,
    Action,
    Destory,
}
