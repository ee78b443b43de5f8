namespace Korvessa.Game.Obstacles.Words;

/// <param name="AnimTime">Seconds that the entrance takes.</param>
/// <param name="isParticle">Whether sparks mark each letter's place before the entrance.</param>
/// <param name="ParticleTime">Seconds for which they do.</param>
public sealed record ObstacleAsciiSetting(string AsciiWord, AsciiAnimKind AnimKind, float AnimTime, bool isParticle, float ParticleTime);
