namespace Korvessa.Game.Obstacles.Kinds;

/// <param name="RainBlockName">The template of a falling cube.</param>
/// <param name="RainInterval">Seconds. A cube falls for one and a half times this, and it sets the pause between volleys.</param>
public sealed record ObstacleRainSetting(string RainBlockName = "Rain_Cube", float RainInterval = 0.2f);
