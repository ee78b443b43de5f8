namespace Korvessa.Game.Obstacles.Kinds;

/// <param name="ShutterMoveNum">How many panels close, 1 to 4.</param>
/// <param name="ShutterTimeInterval">Seconds from one panel's start to the next one's.</param>
public sealed record ObstacleShutterSetting(int ShutterMoveNum, float ShutterTimeInterval);
