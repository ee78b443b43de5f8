namespace Korvessa.Game.Interface;

/// <summary>How a message takes the place of the one before it.</summary>
public enum InfomationMessageKind
{
    /// <summary>The window closes, pauses and opens again.</summary>
    CHANGE,

    /// <summary>The text is replaced at once.</summary>
    CONTINUE,
}
