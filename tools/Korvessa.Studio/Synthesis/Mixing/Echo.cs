namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>A song's delay line.</summary>
/// <param name="Beats">The time between repeats: 0.75 is a dotted eighth, 0.5 an eighth, 0.667 a triplet quarter.</param>
/// <param name="Feedback">How much of each repeat comes back in the next, from 0 to below 1.</param>
/// <param name="TopHz">The low pass that darkens each repeat.</param>
/// <param name="IsPingPong">Whether the repeats go from side to side, instead of staying in the middle.</param>
public sealed record Echo(double Beats = 0.75, float Feedback = 0.5f, float TopHz = 4200, bool IsPingPong = true);
