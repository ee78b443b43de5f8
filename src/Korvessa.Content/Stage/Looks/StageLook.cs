namespace Korvessa.Content.Stage.Looks;

/// <param name="Stage">The stage's name in the system table.</param>
/// <param name="A">The side on which it starts.</param>
/// <param name="B">The side to which its chart switches for a chorus.</param>
internal sealed record StageLook(string Stage, SideLook A, SideLook B);
