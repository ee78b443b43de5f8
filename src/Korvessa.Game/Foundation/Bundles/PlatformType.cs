namespace Korvessa.Game.Foundation;

/// <summary>Chooses the folder of the bundle server that is read.</summary>
public enum PlatformType
{
    Android = 0,
    iOS = 1,
}
