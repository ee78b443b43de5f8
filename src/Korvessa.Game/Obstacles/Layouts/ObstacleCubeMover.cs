/*
 * Turns RotationCube by a fixed step each frame while isRotate is set, with global fail and
 * continue events pausing and resuming it through isPlayOn, and listens only while active.
 */
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>Spins a part of a cube, for show, except while the run is over.</summary>
public sealed class ObstacleCubeMover : Component
{
    private bool isPlayOn;

    public required SceneObject RotationCube { get; init; }

    public bool isRotate { get; init; } = true;

    /// <summary>Degrees a frame about each axis.</summary>
    public required Vector3 RotateInf { get; init; }

    protected override void OnActivate()
    {
        // The listeners are off while the object is inactive, so a continue event can be missed.
        // Setting this here keeps a reactivated cube from staying still.
        isPlayOn = true;
        zr_Event.Global.AddListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnContinue>(OnContinue);
    }

    protected override void OnDeactivate()
    {
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnContinue>(OnContinue);
    }

    protected override void OnFrame()
    {
        if (isRotate && isPlayOn)
        {
            RotationCube.Transform.Spin(RotateInf);
        }
    }

    private void OnFailGame(zr_GlobalEvent.OnFailGame e) => isPlayOn = false;

    private void OnContinue(zr_GlobalEvent.OnContinue e) => isPlayOn = true;
}
