namespace Korvessa.Game.Interface.Story;

/// <summary>What one subtitle says.</summary>
public sealed record SubTitleBehaviour(string text);
