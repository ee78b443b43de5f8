namespace Korvessa.Game.Obstacles;

/// <summary>Tells the roots that carry words from the rest.</summary>
public enum ObstractRootSpecified
{
    General,
    Text,
    Ascii,
}
