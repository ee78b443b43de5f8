using Korvessa.Engine.Jobs;
using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Stage.Show;

/// <summary>Spins each object one step about its own axis. A step that completes the turn lands on 0.</summary>
public readonly struct RotationMotionUpdate(RotCalStruct[] Accessor) : ITransformJob
{
    public void Execute(int index, Transform transform)
    {
        ref var data = ref Accessor[index];
        var angle = data.CurrentRot + data.CurrentAngle;
        data.CurrentRot = angle >= 360 ? 0 : angle;
        transform.LocalEuler = Vector3.Zero.WithElement((int)data.RodAxis, data.CurrentRot);
    }
}
