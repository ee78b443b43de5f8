using Korvessa.Studio.Synthesis.Instruments;

namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>Every hit of one sound.</summary>
/// <param name="Ducks">Whether its hits push the stems down, as a kick's do.</param>
/// <param name="IsLoose">
/// Whether its hits may come a little early or late, as a drummer's do; the kick and a placed sound keep time.
/// </param>
public sealed record Percussion(string Name, Sound Sound, IReadOnlyList<Strike> Strikes, bool Ducks = false, bool IsLoose = false);
