/*
 * Steps each transform round the centre in the array element of the same index, which it only
 * reads: progress lives in the local positions alone, so whatever else moves an object between
 * steps changes where its next step starts.
 */
using Korvessa.Engine.Jobs;
using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Stage.Show;

/// <summary>Carries each object one step round an axis, without turning the object itself.</summary>
public readonly struct RevolutionMotionUpdate(RotCalStruct[] Accessor) : ITransformJob
{
    public void Execute(int index, Transform transform)
    {
        ref readonly var data = ref Accessor[index];
        if (data.isRevFLG)
        {
            ApplyPosition(data.Matrix, transform, data);
        }
    }

    private static void ApplyPosition(in Matrix4x4 matrix, Transform transform, in RotCalStruct data)
    {
        var (axis, place) = ((int)data.RodAxis, transform.LocalPosition);
        // Only the offset across the axis is turned; the object's own coordinate along it is put
        // back afterwards. With centre z 5 and axis z, an object at z 7 stays at 7.
        var turned = data.RevOri + Vector3.Transform((place - data.RevOri).WithElement(axis, 0), matrix);
        transform.LocalPosition = turned.WithElement(axis, place[axis]);
    }
}
