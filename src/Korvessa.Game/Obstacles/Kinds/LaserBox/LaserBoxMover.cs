using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>One laser box: flips, takes aim and extends its beam.</summary>
public sealed class LaserBoxMover : Component
{
    private Pose shutPose;
    private Pose retractedPose;
    private Tween? flip;

    /// <summary>The part that flips.</summary>
    public required SceneObject BoxObject { get; init; }

    /// <summary>The beam, built retracted.</summary>
    public required SceneObject LaserObject { get; init; }

    /// <summary>The beam's local position when it is out.</summary>
    public required Vector3 LaserObj_OriPos { get; init; }

    public required Vector3 LaserObj_OriScale { get; init; }

    /// <summary>Plays from the end of the flip, and so warns of the beam.</summary>
    public required ParticleEmitter LaserParSys { get; init; }

    /// <summary>Marks the lane of a box that stays shut.</summary>
    public required SceneObject SafeObj { get; init; }

    /// <summary>It flips about y rather than x.</summary>
    public bool isVerticle { get; init; }

    public void Open_LaserBox(float MoveTime, float argLaserTime, float argDelayTime) =>
        flip = BoxObject.Transform.TweenLocalEuler(180 * (isVerticle ? Vector3.UnitY : Vector3.UnitX), MoveTime).Relative().InRealTime()
            .OnComplete(() => Open_BoxComplete(argLaserTime, argDelayTime));

    /// <summary>A box stopped in its flip never fires. One that is already taking aim still does.</summary>
    public void LaserBox_FaliGame() => flip?.Kill();

    public void LaserBox_EndProc()
    {
        shutPose.Restore();
        retractedPose.Restore();
        SafeObj.SetActive(false);
    }

    protected override void OnCreate() => (shutPose, retractedPose) = (Pose.Of(BoxObject), Pose.Of(LaserObject));

    private void Open_BoxComplete(float LaserTime, float DelayTime)
    {
        LaserParSys.Play();
        LaserObject.Transform.TweenLocalPosition(LaserObj_OriPos, LaserTime).WithDelay(DelayTime).InRealTime();
        LaserObject.Transform.TweenScale(LaserObj_OriScale, LaserTime).WithDelay(DelayTime).InRealTime();
    }
}
