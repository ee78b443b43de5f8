using Korvessa.Content.World;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Obstacles;

namespace Korvessa.Content.Obstacles;

/// <summary>The run scene's obstacle managers, and the parent of all roots.</summary>
internal static class ObstacleField
{
    public static SceneObject Build() =>
        new SceneObject("Obstacles")
            .With(new SceneObject("Roots").As(out var roots))
            .With(new SceneObject("GateStreaks") { Position = Along(120) }.With(GateStreaks(), out var streaks))
            .With(new ObstractMoverManager())
            .With(new ObstractManager
            {
                SpawnParent = roots,
                SpawnPoint = Along(Course.SpawnZ),
                DetectPoint = Along(Course.DetectZ),
                MotionPoint = Along(Course.MotionZ),
                TextDispPoint = Along(Course.DisplayZ),
                PartitionPoint = Along(Course.PartitionZ),
                PassCheckPoint = Along(Tube.NearZ),
                GatePaySys = streaks,
                Ascii_ParticleName = ObstacleCatalog.LetterSparksName,

                // With a root on every tick and half tick, six set out before the first is back. The rest give the shuffle a choice.
                ListMax = 8,
                QueMax = 7,
                TextQueMax = 4,
                SpecialListMax = 3,
            });

    private static Vector3 Along(float z) => new(0, 0, z);

    /// <summary>Golden streaks outside the tube, which tell that the gate is coming.</summary>
    private static ParticleEmitter GateStreaks() => new()
    {
        Rate = 70,
        Loops = true,
        Capacity = 128,
        Shape = EmitterShape.Circle(Tube.HalfWidth * 1.5f),
        Speed = new(0, 5),
        Wind = new Vector3(0, 0, -90),
        Lifetime = 1.6f,
        Size = new(0.2f, 0.45f),
        Stretch = 0.07f,
        Color = Gates.Gold * 1.4f,
        OtherColor = RoadPalette.Safe,
    };
}
