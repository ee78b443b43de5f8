using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>Spins two parts of an eye against each other, for show. Slow motion makes them spin faster.</summary>
public sealed class CircleEyeController : Component
{
    public required SceneObject CircleEyeObj { get; init; }

    public required SceneObject PivotObj { get; init; }

    /// <summary>Degrees a frame at time scale 1.</summary>
    public required float rotSeeed { get; init; }

    protected override void OnFrame()
    {
        var step = Vector3.UnitZ * (rotSeeed * Time.RealDelta / Time.Delta);
        CircleEyeObj.Transform.Spin(step);
        PivotObj.Transform.Spin(-step);
    }
}
