namespace Korvessa.Game.Interface;

/// <summary>What one subtitle says.</summary>
public sealed record SubTitleBehaviour(string text);
