namespace Korvessa.Game.Foundation;

/// <summary>What a pick-up does.</summary>
public enum DebrisKind
{
    SpeedUp,
    SlowDown,
    LifeUp,
    Ring,
}
