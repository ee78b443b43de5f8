using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Particles;

/// <summary>All the emitters on an object and below it, played and stopped as one effect.</summary>
public sealed class ParticleGroup(SceneObject root)
{
    private readonly ParticleEmitter[] emitters = [.. root.FindBelow<ParticleEmitter>()];

    public void Play() => Array.ForEach(emitters, static emitter => emitter.Play());

    public void Stop() => Array.ForEach(emitters, static emitter => emitter.Stop());

    public void SetPlaying(bool isPlaying)
    {
        if (isPlaying)
        {
            Play();
        }
        else
        {
            Stop();
        }
    }
}
