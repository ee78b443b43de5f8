namespace Korvessa.Game.Stage.Wall;

/// <summary>A place on the monitor wall, counted from 0 at the bottom left.</summary>
public readonly record struct CubePlace(int Column, int Row);
