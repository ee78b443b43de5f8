namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>A stem's place in the mix.</summary>
/// <param name="Loudness">LUFS while it plays, before the master brings the whole mix to its own figure.</param>
/// <param name="LowCut">Hz below which it leaves room for the bass and the kick.</param>
/// <param name="Duck">How far each kick pushes it down, from 0 to 1.</param>
/// <param name="Pan">-1 is left, 1 right.</param>
public sealed record Role(string Name, double Loudness, float LowCut, float Duck, float Pan = 0);
