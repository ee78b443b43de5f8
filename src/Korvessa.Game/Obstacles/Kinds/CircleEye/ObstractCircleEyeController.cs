using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>One ring of the circle eye. It turns until its root is frozen or put away.</summary>
public sealed class ObstractCircleEyeController : Component
{
    /// <summary>Carries the blades.</summary>
    public required SceneObject CirclePivotObj { get; init; }

    /// <param name="pivotRotSpeed">Degrees a frame.</param>
    /// <param name="argDelay">Real seconds before it starts.</param>
    public void Ready_ObstractCircleEyeController(float pivotRotSpeed, float argDelay)
    {
        CirclePivotObj.Transform.LocalEuler = Vector3.Zero;
        StartRoutine(TurnPrc(Vector3.UnitZ * pivotRotSpeed, argDelay));
    }

    private IEnumerator<Wait> TurnPrc(Vector3 step, float delay)
    {
        yield return Wait.RealSeconds(delay);
        while (true)
        {
            CirclePivotObj.Transform.Spin(step);
            yield return Wait.Frame;
        }
    }
}
