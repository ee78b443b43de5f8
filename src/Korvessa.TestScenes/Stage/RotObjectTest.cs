using Korvessa.Engine.Scenes;

namespace Korvessa.TestScenes.Stage;

/// <summary>Spins its object about the up axis. A step that completes the turn lands on 0.</summary>
public sealed class RotObjectTest : Component
{
    /// <summary>In degrees a frame.</summary>
    public required float rotRotAngle { get; init; }

    public float CurrentRot { get; private set; }

    protected override void OnFrame()
    {
        CurrentRot = CurrentRot + rotRotAngle >= 360 ? 0 : CurrentRot + rotRotAngle;
        Transform.Euler = new Vector3(0, CurrentRot, 0);
    }
}
