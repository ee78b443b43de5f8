using Korvessa.Studio.Synthesis.Instruments;

namespace Korvessa.Studio.Scores;

/// <summary>A sound struck at a sixteenth.</summary>
internal readonly record struct Hit(string Name, Sound Sound, double Start, float Velocity = 1);
