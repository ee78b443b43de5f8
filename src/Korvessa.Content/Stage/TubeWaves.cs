using Korvessa.Content.Scenery;
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Content.Stage;

/// <summary>The bursts of small cubes out of which the tube's walls gather, and into which they scatter.</summary>
internal static class TubeWaves
{
    /// <summary>Each adds 0.2 s between the start of the song and the start of play, which charts count on being 5 s.</summary>
    private const int WaveCount = 10;

    private const float WaveLength = 11;
    private const int CubesPerWave = 34;

    /// <summary>From where a gathering cube appears to the wall.</summary>
    private const float Approach = 12;

    private const float GatheringDrag = 4.5f;

    /// <summary>Each wave's cubes hold their places until the last has arrived and the glass appears.</summary>
    public static ParticleEmitter[] AddGathering(SceneObject parent, RoadFloor wall) => Add(parent, wall, Approach, wave => new()
    {
        Burst = CubesPerWave,
        Capacity = CubesPerWave,
        Shape = EmitterShape.Box(new Vector3(Tube.Width, WaveLength, 0)),
        Speed = Approach * GatheringDrag,
        Drag = GatheringDrag,
        Lifetime = new Between(0.5f + 0.2f * (WaveCount - wave), 0.9f + 0.2f * (WaveCount - wave)),
        Size = new Between(0.5f, 1.3f),
        SizeOverLife = new Curve((0, 0), (0.12f, 1), (0.72f, 1), (1, 0)),
        ColorOverLife = ParticleFades.None,
        Mesh = Meshes.Cube,
    });

    public static ParticleEmitter[] AddScattering(SceneObject parent, RoadFloor wall) => Add(parent, wall, 0, _ => new()
    {
        Burst = CubesPerWave,
        Capacity = CubesPerWave,
        Shape = EmitterShape.Box(new Vector3(Tube.Width, WaveLength, 0), angle: 25),
        Speed = new Between(-9, -2),
        Wind = new Vector3(0, 0, -9),
        Lifetime = new Between(2, 3.4f),
        Size = new Between(0.4f, 1.1f),
        SizeOverLife = new Curve((0, 0), (0.08f, 1), (1, 0)),
        Spin = new Between(40, 160),
        ColorOverLife = ParticleFades.None,
        Mesh = Meshes.Cube,
    });

    /// <summary>Hoops of glints that burst round the road, one behind another.</summary>
    public static ParticleEmitter[] AddHoops(SceneObject parent) => [.. Enumerable.Range(1, 3).Select(hoop =>
    {
        parent.With(new SceneObject("Hoop") { Position = new Vector3(0, 0, 20 * hoop) }.With(
            new ParticleEmitter
            {
                Burst = 80,
                Shape = EmitterShape.Circle(Tube.HalfWidth),
                Speed = new Between(4, 14),
                Size = new Between(0.6f, 1.4f),
                Sprite = Sprite.Star,
                Color = RoadPalette.Safe,
            },
            out var emitter));
        return emitter;
    })];

    /// <summary>The emitters face into the tube from some way outside a wall, with their y axes along the road.</summary>
    private static ParticleEmitter[] Add(SceneObject parent, RoadFloor wall, float outside, Func<int, ParticleEmitter> build)
    {
        var emitters = Enumerable.Range(0, WaveCount).Select(build).ToArray();
        foreach (var (wave, emitter) in emitters.Index())
        {
            var place = wall.ToWorld(new Vector3(0, -Tube.HalfWidth - outside, (wave + 0.5f) * WaveLength));
            var holder = new SceneObject("Wave") { Position = place };
            holder.Transform.LocalRotation = Angles.Facing(wall.Inward(), Vector3.UnitZ);
            parent.With(holder.With(emitter));
        }

        return emitters;
    }
}
