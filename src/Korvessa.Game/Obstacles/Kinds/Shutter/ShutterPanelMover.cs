using Korvessa.Engine.Animation;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>One side of a shutter: a frame that unfolds as a warning, and the panel that then closes in it.</summary>
public sealed class ShutterPanelMover : Component
{
    private Pose openPose;

    /// <summary>Built in its open pose.</summary>
    public required SceneObject ShutterPanel { get; init; }

    public required Animator PillarAnim { get; init; }

    /// <summary>The panel's local position when it is closed.</summary>
    public required Vector3 ShutterOriPos { get; init; }

    public required Vector3 ShutterOriScale { get; init; }

    /// <summary>Shows the frame at a local z.</summary>
    public void Init_ShutterPanelMover(float depth)
    {
        Transform.LocalPosition = Transform.LocalPosition with { Z = depth };
        Owner.SetActive(true);
        PillarAnim.SetBool(AnimatorKeys.OPEN_KEY, true);
    }

    public void ShutterPanelMotion(float motionTime)
    {
        ShutterPanel.SetActive(true);
        ShutterPanel.Transform.TweenLocalPosition(ShutterOriPos, motionTime).InRealTime();
        ShutterPanel.Transform.TweenScale(ShutterOriScale, motionTime).InRealTime();
    }

    public void ShutterPanel_EndProc()
    {
        openPose.Restore();
        ShutterPanel.SetActive(false);
        Owner.SetActive(false);
    }

    protected override void OnCreate() => openPose = Pose.Of(ShutterPanel);
}
