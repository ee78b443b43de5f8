using Korvessa.Engine.Jobs;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Stage.Show;

/// <summary>Carries each object one step round an axis, without turning the object itself.</summary>
public readonly struct RevolutionMotionUpdate(RotCalStruct[] Accessor) : ITransformJob
{
    public void Execute(int index, Transform transform)
    {
        var data = Accessor[index];
        var (axis, place) = ((int)data.RodAxis, transform.LocalPosition);
        var turn = MathUtil.CalRoundAtMatrix(data.RevOri, axis, data.CurrentAngle);
        var turned = data.RevOri + Vector3.Transform((place - data.RevOri).WithElement(axis, 0), turn);
        transform.LocalPosition = turned.WithElement(axis, place[axis]);
    }
}
