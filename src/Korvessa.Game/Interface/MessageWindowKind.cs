namespace Korvessa.Game.Interface;

/// <summary>Chooses a message's key prefix and what is shown with it.</summary>
public enum MessageWindowKind
{
    Normal,

    /// <summary>With the name and level of a stage.</summary>
    Route,

    /// <summary>With the size of a stage's bundle in place of "@".</summary>
    Load,
}
