namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>A chosen row of a layout table, and the level at which it is scored.</summary>
public readonly record struct ObstractCombineInfo<TRow>(TRow Row, int LayOutLevel);
