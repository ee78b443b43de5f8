namespace Korvessa.Game.Run.Player;

/// <summary>The values of the parameter that chooses the bike's clip.</summary>
public enum BikeMotion
{
    Idle,
    RunRight,
    RunLeft,
    Jump,
    Slide,
    DriftRight,
    DriftLeft,
}
