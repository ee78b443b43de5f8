using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Particles;

/// <summary>
/// Throws out sprites or small meshes. All the sprites and trails in the picture cost one draw together; mesh particles are drawn
/// like models. Deactivating the object stops the emitter and clears its particles.
/// </summary>
public sealed partial class ParticleEmitter : Visual
{
    /// <summary>The most particles alive at once; further ones are not born.</summary>
    public int Capacity { get; init; } = 128;

    public bool PlaysOnActivate { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once when it starts, and each time it loops.</summary>
    public int Burst { get; init; }

    /// <summary>The seconds for which it plays, or between bursts if it loops.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Whether particles move with the emitter; otherwise they are left behind in the world.</summary>
    public bool IsLocal { get; init; }

    public bool UsesRealTime { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>In seconds.</summary>
    public Between Lifetime { get; init; } = 1;

    /// <summary>In units a second.</summary>
    public Between Speed { get; set; }

    /// <summary>A steady velocity that carries every particle, in the axes they live in: the road rushing by, say.</summary>
    public Vector3 Wind { get; set; }

    /// <summary>In units a second squared, in the emitter's own axes, so that "down" turns with it.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A sprite's width, or a mesh's scale.</summary>
    public Between Size { get; init; } = 0.3f;

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>
    /// In degrees a second. A particle that spins also starts at a random angle; any other mesh is turned like the emitter.
    /// </summary>
    public Between Spin { get; init; }

    public Color Color { get; set; } = Color.White;

    /// <summary>If set, each particle takes a colour between <see cref="Color"/> and this one.</summary>
    public Color? OtherColor { get; set; }

    /// <summary>Multiplies the colour, from birth at 0 to death at 1. Without it a particle fades out over its last half.</summary>
    public Gradient? ColorOverLife { get; init; }

    public Sprite Sprite { get; init; }

    /// <summary>Draws a sprite as a streak as long as the way it travels in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>If set, particles are copies of this mesh in place of sprites.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Sprites take only its colour, its glow and whether it is additive. Without one, particles are plain added light.</summary>
    public Material? Material { get; set; }

    public Color ColorOf(in Particle particle)
    {
        var color = OtherColor is { } other ? Color.Lerp(Color, other, particle.Hue) : Color;
        return ColorOverLife is { } gradient
            ? color * gradient.Evaluate(particle.Age)
            : color with { A = color.A * MathF.Min(1, 2 - 2 * particle.Age) };
    }

    public float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Age) ?? 1);
}
