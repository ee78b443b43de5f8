using Korvessa.Engine.Jobs;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Stage.Show;

/// <summary>An ornament: copies of one object, arranged as a cube, a sphere or rings, that spin, revolve and breathe.</summary>
/// <remarks>Its motions advance by the frame, not by time. Angles are in degrees.</remarks>
public sealed class JobParallelObstController : Component
{
    private Transform[] _planetTrses = [];
    private RotCalStruct[] _rotationStructs = [];
    private RotCalStruct[] _revolutionStructs = [];
    private RotCalStruct[] _spreadStructs = [];
    private float _curveRate;

    public required PopObstShape ObstShape { get; init; }

    public required Template obstTemplate { get; init; }

    /// <summary>The centre of the arrangement and of its revolution. It breathes about the local origin.</summary>
    public Vector3 originPoint { get; init; }

    public required float arrangeRaius { get; init; }

    /// <summary>A sphere's rows, or the number of rings.</summary>
    public int arrangeNum_ido { get; init; }

    /// <summary>The copies in a sphere's row, in a ring, or along a cube's edge.</summary>
    public required int arrangeNum_keido { get; init; }

    /// <summary>The latitudes that a sphere spans.</summary>
    public float limitAngle_ido { get; init; }

    /// <summary>The longitudes that a sphere spans.</summary>
    public float limitAngle_keido { get; init; }

    public float ringInterval { get; init; }

    public float revRotAngle { get; init; }

    public JobParallelAxis revAxis { get; init; }

    public float rotRotAngle { get; init; }

    /// <summary>How far out it breathes, as a share of each copy's distance.</summary>
    public float contPower { get; init; }

    /// <summary>The share of a breath that passes in a frame.</summary>
    public float _spreadPower { get; init; } = 0.03f;

    /// <summary>The shape of one breath, from 0 to 1.</summary>
    public required Curve _jumpCurve { get; init; }

    protected override void OnStart()
    {
        _planetTrses = ObstShape switch
        {
            PopObstShape.Cube => CubeArrange(arrangeRaius, arrangeNum_keido),
            PopObstShape.Ring => RingArrange(arrangeRaius, arrangeNum_keido, arrangeNum_ido, ringInterval),
            _ => SphericallyArrange(arrangeRaius, limitAngle_ido, limitAngle_keido, arrangeNum_ido, arrangeNum_keido),
        };
        var points = Array.ConvertAll(_planetTrses, copy => copy.LocalPosition);
        _rotationStructs = [.. points.Select(_ => new RotCalStruct { CurrentAngle = rotRotAngle, RodAxis = JobParallelAxis.Axis_Y })];
        _revolutionStructs = [.. points.Select(_ => RotCalStruct.Revolution(revRotAngle, revAxis, originPoint))];
        _spreadStructs = [.. points.Select(point => new RotCalStruct { RevRadius = Vector3.Distance(point, originPoint) })];
    }

    protected override void OnFrame()
    {
        _curveRate = _curveRate == 1 ? 0 : Scalar.Clamp01(_curveRate + _spreadPower);
        TransformJob.Run(new RotationMotionUpdate(_rotationStructs), _planetTrses);
        TransformJob.Run(new RevolutionMotionUpdate(_revolutionStructs), _planetTrses);
        TransformJob.Run(new ContractionMotionUpdate(_spreadStructs, contPower * _jumpCurve.Evaluate(_curveRate)), _planetTrses);
    }

    private Transform[] CubeArrange(float radius, int divi) => [.. MathUtil.Get3DCubePosition(originPoint, radius, divi).Select(PlaceCopy)];

    private Transform[] RingArrange(float radius, int divi, int ringNum, float inteval) =>
        [.. MathUtil.Get3DCirculePosition(originPoint, radius, divi, ringNum, inteval).Select(PlaceCopy)];

    private Transform[] SphericallyArrange(float raius, float limitSita, float limitPai, int sitaNum, int paiNum) =>
        [.. MathUtil.Get3DSpherePosition(originPoint, raius, limitSita, limitPai, sitaNum, paiNum).Select(PlaceCopy)];

    private Transform PlaceCopy(Vector3 point)
    {
        var copy = obstTemplate.Spawn(Owner);
        copy.SetActive(true);
        (copy.Transform.LocalPosition, copy.Transform.LocalEuler) = (point, Vector3.Zero);
        return copy.Transform;
    }

    private readonly struct ContractionMotionUpdate(RotCalStruct[] Accessor, float SpreadPower) : ITransformJob
    {
        public void Execute(int index, Transform transform)
        {
            if (transform.LocalPosition != Vector3.Zero)
            {
                transform.LocalPosition = Vector3.Normalize(transform.LocalPosition) * ((1 + SpreadPower) * Accessor[index].RevRadius);
            }
        }
    }
}
