namespace Korvessa.Game.Obstacles.Words;

/// <param name="AnimTime">Seconds that the entrance takes.</param>
/// <param name="isParticle">Whether sparks mark each letter's place before the entrance.</param>
/// <param name="ParticleTime">Seconds for which they do.</param>
public sealed record ObstacleAsciiSetting(string AsciiWord, AsciiAnimKind AnimKind, float AnimTime, bool isParticle, float ParticleTime)
{
    /// <summary>Seconds from the root's start to the entrance. Like the next, it depends on the tempo, and is set at each cue.</summary>
    public float AnimInterval { get; init; }

    /// <summary>Seconds from the root's start to the sparks.</summary>
    public float particleInterval { get; init; }

    /// <summary>Seconds from the root's start until the letters have settled.</summary>
    public float GetApperTime() => MathF.Max(AnimTime + AnimInterval, isParticle ? ParticleTime + particleInterval : float.MinValue);
}
