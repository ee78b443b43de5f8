using Korvessa.Engine.Jobs;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Stage.Show;

namespace Korvessa.TestScenes.Stage;

/// <summary>Has the game's transform jobs carry objects round an origin and spin them, each by a fixed angle a frame.</summary>
public sealed class JobParallelForTransformTest : Component
{
    private Transform[] transforms = [];
    private RotCalStruct[] revolutionStructs = [];
    private RotCalStruct[] rotationStructs = [];

    public required SceneObject originPlanet { get; init; }

    /// <summary>They must have the same parent as the origin.</summary>
    public required IReadOnlyList<SceneObject> planetArray { get; init; }

    /// <summary>One for each planet.</summary>
    public required IReadOnlyList<JobParallelParameter> jobSetting { get; init; }

    /// <summary>The turn by a record's angle, about its axis through its centre.</summary>
    public static Matrix4x4 Rotate(RotCalStruct data) => MathUtil.CalRoundAtMatrix(data.RevOri, (int)data.RodAxis, data.CurrentAngle);

    protected override void OnStart()
    {
        transforms = [.. planetArray.Select(planet => planet.Transform)];
        revolutionStructs = [.. jobSetting.Select(Revolution)];
        rotationStructs = [.. jobSetting.Select(each => new RotCalStruct
        {
            CurrentAngle = each.rotatAngle,
            RodAxis = each.RotAxis,
            AxisAngle = each.RotAxisAngle,
        })];
    }

    protected override void OnFrame()
    {
        TransformJob.Run(new RevolutionMotionUpdate(revolutionStructs), transforms);
        TransformJob.Run(new RotationMotionUpdate(rotationStructs), transforms);
    }

    /// <summary>The job applies the matrix to the offset from the centre, so the matrix is made before the record has one.</summary>
    private RotCalStruct Revolution(JobParallelParameter setting)
    {
        var data = new RotCalStruct
        {
            CurrentAngle = setting.revolAngle,
            RodAxis = setting.RevAxis,
            isRevFLG = setting.isRevFLG,
            AxisAngle = setting.RevAxisAngle,
        };
        return data with { Matrix = Rotate(data), RevOri = originPlanet.Transform.LocalPosition };
    }
}
