using Korvessa.Engine.Scenes;
using Korvessa.Game.Stage.Show;

namespace Korvessa.TestScenes.Stage;

/// <summary>How one object of a <see cref="JobParallelForTransformTest"/> revolves and spins.</summary>
public sealed class JobParallelParameter : Component
{
    /// <summary>The revolution's step, in degrees a frame.</summary>
    public float revolAngle { get; init; }

    /// <summary>The spin's step, in degrees a frame.</summary>
    public float rotatAngle { get; init; }

    /// <summary>Whether it revolves at all.</summary>
    public bool isRevFLG { get; init; } = true;

    public JobParallelAxis RevAxis { get; init; } = JobParallelAxis.Axis_Y;
    public JobParallelAxis RotAxis { get; init; } = JobParallelAxis.Axis_Y;

    /// <summary>The tilts of the two axes, in degrees. They go into the jobs' records, but no job turns its axis by them.</summary>
    public float RevAxisAngle { get; init; }
    public float RotAxisAngle { get; init; }
}
