using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;

namespace Korvessa.TestScenes.Music;

/// <summary>Tries out arrangements for the tunnel of beat bars: a spiral, with which it starts, a circle and a line.</summary>
public sealed class ToSortObjectTest : Component
{
    /// <summary>Of each colour.</summary>
    public const int BarCount = UnitCount * BarsPerUnit;

    private const int UnitCount = 3;
    private const int BarsPerUnit = 4;

    /// <summary>How far the circle is moved aside, in radii.</summary>
    private const float CircleShift = 1.5f;

    // Where a unit's bars stand round the spiral's axis, in degrees.
    private static readonly float[] whiteAngleArray = [90, 180, 270, 0];
    private static readonly float[] blackAngleArray = [315, 135, 45, 225];

    private Tween? spinTween;

    /// <summary>The parent that is turned and moved aside for the circle.</summary>
    public required SceneObject SortParentObject { get; init; }

    /// <summary>The parent that spins.</summary>
    public required SceneObject SortParentObj { get; init; }

    /// <summary>The white bars.</summary>
    public required IReadOnlyList<SceneObject> SortTargetObjArray { get; init; }
    public required IReadOnlyList<SceneObject> BlackTargetObjArray { get; init; }

    /// <summary>It must not be level with the line, whose bars would then lie infinitely far apart.</summary>
    public required SceneObject MainCameraObj { get; init; }

    /// <summary>The gap between two bars of the line as the camera sees it: further off, they lie further apart.</summary>
    public required float SortDist { get; init; }

    /// <summary>The seconds that half a turn takes.</summary>
    public required float spinSpeed { get; init; }

    public Vector3 OriginPos { get; init; }
    public required float CircleRaius { get; init; }
    public required float SpiralRadius { get; init; }
    public required float TotalLength { get; init; }

    /// <summary>Along the spiral, from a white bar to the next black one.</summary>
    private float CircleInterval => TotalLength / (2 * BarCount);

    public void Play_CircleSpin(bool isStop)
    {
        // Before a start too, or the earlier spin could never be stopped.
        spinTween?.Kill();
        spinTween = isStop ? null : SortParentObj.Transform.TweenLocalEuler(new Vector3(0, 180, 0), spinSpeed).Relative().Looping();
    }

    /// <summary>Lays the bars out like spokes. Each call moves the circle further aside.</summary>
    public void CirclueToSorOutObject()
    {
        var step = 360f / SortTargetObjArray.Count;
        for (var i = 0; i < SortTargetObjArray.Count; i++)
        {
            PlaceSpoke(SortTargetObjArray[i], step * i);
            PlaceSpoke(BlackTargetObjArray[i], step * (i + 0.5f));
        }

        var parent = SortParentObject.Transform;
        parent.Euler = new Vector3(0, 90, 0);
        parent.Position += parent.Forward * (CircleRaius * CircleShift);
    }

    /// <summary>Lines the white bars up behind the first.</summary>
    public void LineToSortObject()
    {
        var eye = MainCameraObj.Transform.Position;
        for (var i = 1; i < SortTargetObjArray.Count; i++)
        {
            var before = SortTargetObjArray[i - 1].Transform.Position;
            var gap = SortDist * Vector3.Distance(before, eye) / MathF.Abs(before.Y - eye.Y);
            SortTargetObjArray[i].Transform.Position = before + Vector3.UnitZ * gap;
        }
    }

    protected override void OnStart()
    {
        for (var i = 0; i < BarCount; i++)
        {
            PlaceOnSpiral(SortTargetObjArray[i], whiteAngleArray[i % BarsPerUnit], 2 * i);
            PlaceOnSpiral(BlackTargetObjArray[i], blackAngleArray[i % BarsPerUnit], 2 * i + 1);
        }
    }

    private void PlaceOnSpiral(SceneObject bar, float angle, int place)
    {
        var (sin, cos) = MathF.SinCos(angle * Angles.ToRadians);
        Place(bar, new Vector3(SpiralRadius * cos, SpiralRadius * sin, place * CircleInterval), right: Vector3.UnitZ);
    }

    private void PlaceSpoke(SceneObject bar, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Angles.ToRadians);
        var outwards = new Vector3(cos, 0, sin);
        Place(bar, outwards * CircleRaius, outwards);
    }

    private void Place(SceneObject bar, Vector3 offset, Vector3 right)
    {
        bar.Transform.LocalPosition = OriginPos + offset;
        bar.Transform.LocalRotation = Angles.Facing(Vector3.Cross(right, Vector3.UnitY), Vector3.UnitY);
    }
}
