using Korvessa.Game.Foundation;

namespace Korvessa.Game.Stage.Show;

/// <summary>One object's share of a turning or spreading motion.</summary>
public record struct RotCalStruct
{
    /// <summary>In degrees a frame, whatever the time scale.</summary>
    public float CurrentAngle { get; init; }

    /// <summary>The angle that a spin has reached.</summary>
    public float CurrentRot { get; set; }

    public JobParallelAxis RodAxis { get; init; }

    /// <summary>Whether the object takes part in a revolution.</summary>
    public bool isRevFLG { get; init; }

    /// <summary>One step of a revolution, applied to the offset from its centre.</summary>
    public Matrix4x4 Matrix { get; init; }

    /// <summary>The centre of a revolution.</summary>
    public Vector3 RevOri { get; init; }

    /// <summary>The tilt of the axis, in degrees, as a test scene sets it. No job reads it: the axes stay x, y and z.</summary>
    public float AxisAngle { get; init; }

    /// <summary>The resting distance of a spread, which is always about the local origin.</summary>
    public float RevRadius { get; init; }

    public static RotCalStruct Revolution(float angle, JobParallelAxis axis, Vector3 centre) => new()
    {
        CurrentAngle = angle,
        RodAxis = axis,
        isRevFLG = true,
        Matrix = MathUtil.CalRoundAtMatrix(centre, (int)axis, angle),
        RevOri = centre,
    };
}
