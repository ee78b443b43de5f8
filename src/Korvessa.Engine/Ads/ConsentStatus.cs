namespace Korvessa.Engine.Ads;

/// <summary>The numbers are stored in the player's preferences.</summary>
public enum ConsentStatus
{
    NotAsked = 0,
    Granted = 1,
    Revoked = 2,
}
