namespace Korvessa.Game.Foundation;

/// <summary>The layers that decide which triggers touch, and what a touch means.</summary>
public static class Layers
{
    public const string Player = "Player";

    /// <summary>Obstacle pieces that a jump, a slide or a drift answers.</summary>
    public const string Obstract = "Obstract";

    /// <summary>Obstacle pieces that can only be steered round.</summary>
    public const string Obstract_NoAction = "Obstract_NoAction";

    public const string Gate = "Gate";

    /// <summary>Pick-ups.</summary>
    public const string Debris = "Debris";

    /// <summary>The volume ahead of the bike in which an obstacle takes over the press.</summary>
    public const string ActionZone = "ActionZone";

    /// <summary>The volumes that move the player to another floor.</summary>
    public const string Changer = "Changer";
}
