using System.Collections.Immutable;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Stage.Show;

public sealed partial class MusicSyncBarController
{
    public const int UnitCount = 3;
    public const int BarsPerUnit = 4;

    /// <summary>How much further out the black bars lie than the white ones.</summary>
    private const float BlackBias = 3f;

    /// <summary>From a unit's origin to its first bar.</summary>
    private const float UnitLead = 50f;

    // Where a unit's bars stand round the axis, in degrees.
    private static readonly ImmutableArray<float> whiteAngleArray = [90, 180, 270, 0];
    private static readonly ImmutableArray<float> blackAngleArray = [315, 135, 45, 225];
    private static readonly ImmutableArray<float> outAngleArray = [45, 225, 135, 315];

    /// <summary>Lays a bar's x axis along z.</summary>
    private static readonly Vector3 Lengthwise = new(0, -90, 0);

    private Vector3[] whitePosList = [];
    private Vector3[] blackPosList = [];
    private Vector3[] outPosList = [];
    private Transform[] bars = [];
    private Transform[] outLines = [];
    private RotCalStruct[] _revolutionStructs = [];
    private RotCalStruct[] _outLineStructs = [];

    /// <summary>The white bars. There are twelve of each kind: three units of four.</summary>
    public required IReadOnlyList<SyncObjectTest> SortTargetObjArray { get; init; }

    public required IReadOnlyList<SyncObjectTest> BlackTargetObjArray { get; init; }

    /// <summary>The bars that lie across the road, their y axes pointing outwards. They do not spread.</summary>
    public required IReadOnlyList<SyncObjectTest> OutLineObjArray { get; init; }

    /// <summary>Where the tunnel begins. It must lie on the z axis of the bars' parent; to move the tunnel aside, move that.</summary>
    public Vector3 OriginPos { get; init; }

    /// <summary>The radius of the white bars' circle.</summary>
    public required float SpiralRadius { get; init; }

    public required float TotalLength { get; init; }

    /// <summary>How much further out the outline bars lie than the white ones.</summary>
    public required float outLineBias { get; init; }

    /// <summary>Along z, from a white bar to the next black one.</summary>
    private float CircleInterval => TotalLength / (UnitCount * BarsPerUnit * 2);

    /// <summary>From the axis to where a bar of a kind stands at an angle in degrees.</summary>
    public Vector3 CalCirclePosition(float angle, bool isBlack, bool isOut)
    {
        var (sin, cos) = MathF.SinCos(angle * Angles.ToRadians);
        return new Vector3(cos, sin, 0) * (SpiralRadius + (isBlack ? BlackBias : isOut ? outLineBias : 0));
    }

    private void Init_CalCirclePosition()
    {
        whitePosList = [.. whiteAngleArray.Select(angle => CalCirclePosition(angle, isBlack: false, isOut: false))];
        blackPosList = [.. blackAngleArray.Select(angle => CalCirclePosition(angle, isBlack: true, isOut: false))];
        outPosList = [.. outAngleArray.Select(angle => CalCirclePosition(angle, isBlack: false, isOut: true))];
    }

    private void SpairalToSorOut()
    {
        var units = SortTargetObjArray.Chunk(BarsPerUnit).Zip(BlackTargetObjArray.Chunk(BarsPerUnit), OutLineObjArray.Chunk(BarsPerUnit));
        foreach (var (unit, (white, black, outLine)) in units.Index())
        {
            SettingBarUnitToSpiral(OriginPos + Vector3.UnitZ * (TotalLength / UnitCount * unit), white, black, outLine);
        }
    }

    /// <summary>White and black bars follow each other by turns, behind a ring of outline bars.</summary>
    private void SettingBarUnitToSpiral(
        Vector3 unitOrigin, SyncObjectTest[] whiteObjList, SyncObjectTest[] blackObjList, SyncObjectTest[] outObjList)
    {
        var (front, step) = (unitOrigin + Vector3.UnitZ * UnitLead, Vector3.UnitZ * CircleInterval);
        for (var i = 0; i < BarsPerUnit; i++)
        {
            var (white, black) = (whiteObjList[i].Transform, blackObjList[i].Transform);
            white.LocalPosition = front + whitePosList[i] + 2 * i * step;
            black.LocalPosition = front + blackPosList[i] + (2 * i + 1) * step;
            white.LocalEuler = black.LocalEuler = Lengthwise;
            outObjList[i].Transform.LocalPosition = front + outPosList[i];
        }
    }

    /// <summary>White and black bars turn against each other, and so does the middle unit's outline against the two others.</summary>
    private void Init_JobParallelForSyncBar()
    {
        bars = [.. SortTargetObjArray.Concat(BlackTargetObjArray).Select(bar => bar.Transform)];
        outLines = [.. OutLineObjArray.Select(bar => bar.Transform)];
        _revolutionStructs = [.. SortTargetObjArray.Select(_ => Turn(1, 0)), .. BlackTargetObjArray.Select(_ => Turn(-1, BlackBias))];
        _outLineStructs = [.. OutLineObjArray.Select((_, i) => Turn(i / BarsPerUnit == 1 ? -1 : 1, outLineBias))];
        OutLineRotate_Update();

        RotCalStruct Turn(int direction, float bias) =>
            RotCalStruct.Revolution(direction * SystemConst.MUSIC_SYNC_BAR_ANGLE, JobParallelAxis.Aixs_Z, OriginPos)
                with
            { RevRadius = SpiralRadius + bias };
    }

    private void OutLineRotate_Update()
    {
        foreach (var bar in outLines)
        {
            bar.LocalRotation = Angles.Facing(Vector3.UnitZ, (bar.LocalPosition - OriginPos) with { Z = 0 });
        }
    }
}
