namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>One hit of a sound: its second, how hard it is struck with 1 as normal, and the fader's gain on it.</summary>
public readonly record struct Strike(double Start, float Velocity = 1, float Gain = 1);
