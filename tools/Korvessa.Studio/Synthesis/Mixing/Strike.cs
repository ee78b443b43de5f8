namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>One hit of a sound: its second, and its strength with 1 as normal.</summary>
public readonly record struct Strike(double Start, float Velocity = 1);
