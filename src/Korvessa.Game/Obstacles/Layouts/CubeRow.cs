namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>One layout of a cube root.</summary>
/// <param name="Form">
/// "LINE" for bars along the faces, "FLOOR" for cubes on the player's floor, "SPACE" for homing cubes in mid-air.
/// </param>
public sealed record CubeRow(string Form, int Count, ObstractMotionKind MotionInfo_Cube);
