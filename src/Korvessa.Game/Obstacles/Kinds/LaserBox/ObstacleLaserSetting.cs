namespace Korvessa.Game.Obstacles.Kinds;

/// <param name="closeNum">How many neighbouring boxes stay shut, 1 to 3.</param>
public sealed record ObstacleLaserSetting(int closeNum);
