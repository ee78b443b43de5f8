using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>One pair of the wall: two cylinders that turn, and the laser pillars that then grow out of them.</summary>
public sealed class WallPillarMover : Component
{
    private const float LaserSeconds = 0.5f;

    private Pose[] startPoses = [];

    /// <summary>Left and right, as are the particles and the cylinders. Built retracted.</summary>
    public required IReadOnlyList<SceneObject> LaserPillarObj { get; init; }

    public required IReadOnlyList<ParticleEmitter> LaserPillarParSys { get; init; }

    public required IReadOnlyList<SceneObject> CylinderObj { get; init; }

    /// <summary>A laser pillar's scale when it is out.</summary>
    public required Vector3 LaserPillarScale { get; init; }

    /// <summary>The cylinders' angles when they have turned.</summary>
    public required Vector3 CylinderRotate { get; init; }

    /// <summary>Marks the pair that is left as the gap.</summary>
    public required SceneObject SafeObj { get; init; }

    public void Open_WallPillar(float MoveTime)
    {
        for (var side = 0; side < CylinderObj.Count; side++)
        {
            new TweenSequence(Owner)
                .Append(CylinderObj[side].Transform.TweenLocalEuler(CylinderRotate, MoveTime).OnComplete(LaserPillarParSys[side].Play))
                .Append(LaserPillarObj[side].Transform.TweenScale(LaserPillarScale, LaserSeconds))
                .InRealTime();
        }
    }

    public void WallPillar_EndProc()
    {
        SafeObj.SetActive(false);
        foreach (var pose in startPoses)
        {
            pose.Restore();
        }
    }

    protected override void OnCreate() => startPoses = [.. LaserPillarObj.Concat(CylinderObj).Select(Pose.Of)];
}
