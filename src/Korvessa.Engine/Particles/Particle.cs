namespace Korvessa.Engine.Particles;

/// <summary>One live particle, in the world or in its emitter's own axes (see <see cref="ParticleEmitter.IsLocal"/>).</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Age;

    /// <summary>In seconds.</summary>
    public float Lifetime;

    public float Size;

    /// <summary>In radians, about <see cref="Axis"/> for a mesh and in the picture's plane for a sprite.</summary>
    public float Angle;

    /// <summary>In radians a second.</summary>
    public float Spin;

    public Vector3 Axis;

    /// <summary>From 0 to 1: where its colour lies between the emitter's two.</summary>
    public float Hue;
}
