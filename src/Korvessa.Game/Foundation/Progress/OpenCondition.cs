namespace Korvessa.Game.Foundation;

/// <summary>What opens a stage. Flag values repeat between the two open sets, so a flag means nothing without its kind.</summary>
/// <param name="Flag">The bit that must be set; 0 for a stage that is open from the start.</param>
/// <param name="Kind"><see cref="SystemConst.OPENCONDITION_OPEN"/> or <see cref="SystemConst.OPENCONDITION_EX"/>.</param>
public readonly record struct OpenCondition(int Flag, int Kind);
