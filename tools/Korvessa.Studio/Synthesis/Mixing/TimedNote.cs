using Korvessa.Studio.Synthesis.Instruments;

namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>A note and the second at which it starts.</summary>
public readonly record struct TimedNote(double Start, Note Note);
