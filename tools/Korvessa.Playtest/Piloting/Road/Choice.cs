namespace Korvessa.Playtest.Piloting;

/// <param name="Direction">−1 for the left half of the picture, 1 for the right.</param>
internal readonly record struct Choice(Move Move, int Direction, float Cost);
