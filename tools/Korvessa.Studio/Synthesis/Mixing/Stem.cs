using Korvessa.Studio.Synthesis.Instruments;

namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>Everything that one patch plays in one role.</summary>
public sealed record Stem(Patch Patch, Role Role, IReadOnlyList<TimedNote> Notes, IReadOnlyList<Ramp> Ramps);
