namespace Korvessa.Game.Obstacles.Words;

/// <summary>A word bar's place: from wall to wall, or along one face of the tube.</summary>
public enum ObstacleTextKind
{
    Line,
    Unit_Bottom,
    Unit_Right,
    Unit_Top,
    Unit_Left,
}
