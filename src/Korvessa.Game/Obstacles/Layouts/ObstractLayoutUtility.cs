using System.Collections.Immutable;
using Korvessa.Engine.Maths;
using Korvessa.Game.Foundation;
using static Korvessa.Game.Foundation.SettingArrayConst;

namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>Draws layouts from the tables. The level given to it is the stage's game level, 1 to 5.</summary>
public static class ObstractLayoutUtility
{
    public static ObstractCombineInfo RandomPillarObjectsLayout(int maxLv) => DecidePillarObjectsLayout(Cal_RandomLv(maxLv));

    public static ObstractCombineInfo RandomCubeObjectLayout(int maxLv) => DecideCubeObjectsLayout(Cal_RandomLv(maxLv));

    /// <param name="argLV">A layout level. One that has no rows takes those of level 0.</param>
    public static ObstractCombineInfo DecidePillarObjectsLayout(int argLV) => Decide(PillarLayOut_Level, argLV);

    /// <inheritdoc cref="DecidePillarObjectsLayout"/>
    public static ObstractCombineInfo DecideCubeObjectsLayout(int argLV) => Decide(CubeLayOut_Level, argLV);

    /// <summary>A layout for between two beats. Higher game levels draw from more of the rows.</summary>
    public static ObstractCombineInfo DecideUprigntObjectsLayout(bool isCube, int argLV)
    {
        if (!isCube)
        {
            return PillarLayOut_Upright[Rng.Range(0, argLV < 3 ? 2 : PillarLayOut_Upright.Length)] with { LayOutLevel = 2 };
        }

        var row = Rng.Range(0, Math.Clamp(argLV, 1, CubeLayout_Upright.Length));
        return CubeLayout_Upright[row] with { LayOutLevel = row + 1 };
    }

    /// <summary>Up and right for a rider on a floor.</summary>
    public static (Vector3 Up, Vector3 Right) CalMotionDirUp(RoadFloor nowFloor) => (nowFloor.Inward(), nowFloor.Rightward());

    /// <summary>Readies the motion of a bar that has been put in its place.</summary>
    public static ObstacleInfomation SetMotionInfo(
        ObstacleInfomation piece, ObstractRootKind kind, ObstractMotionKind motion, ObstractPositionKind spKind, RoadFloor nowFloor)
    {
        var (up, right) = CalMotionDirUp(nowFloor);
        piece.Init_Pillar_MotionInformation(kind, motion, up, right, spKind, nowFloor);
        return piece;
    }

    /// <summary>The places that a layout word stands for. "OPPOSITE" is one of its two, at random.</summary>
    public static ObstractPositionKind[] ChangeLayOutToSpecifiedKind(string layOut) => layOut switch
    {
        LAYOUT_OPPOSITE => [Rng.Range(0, 2) == 0 ? ObstractPositionKind.Opposite2 : ObstractPositionKind.Opposite1],
        LAYOUT_OPPOSITE_TWO => [ObstractPositionKind.Opposite1, ObstractPositionKind.Opposite2],
        LAYOUT_OPPOSITE1 => [ObstractPositionKind.Opposite1],
        LAYOUT_OPPOSITE2 => [ObstractPositionKind.Opposite2],
        LAYOUT_UPRIGHT => [ObstractPositionKind.Upright],
        LAYOUT_CENTER => [ObstractPositionKind.Center],
        LAYOUT_CROSS => [ObstractPositionKind.Cross],
        LAYOUT_MIDDLE => [ObstractPositionKind.Middle1, ObstractPositionKind.Middle2],
        LAYOUT_MIDDLE1 => [ObstractPositionKind.Middle1],
        LAYOUT_MIDDLE2 => [ObstractPositionKind.Middle2],
        _ => [ObstractPositionKind.Same],
    };

    /// <summary>The face along which a place lies, for a player on a floor; null for the places that lie along none.</summary>
    public static RoadFloor? FaceOf(ObstractPositionKind place, RoadFloor nowFloor) => place switch
    {
        ObstractPositionKind.Same => nowFloor,
        ObstractPositionKind.Upright => nowFloor.Opposite(),
        ObstractPositionKind.Opposite1 => nowFloor.IsFlat() ? RoadFloor.Left : RoadFloor.Down,
        ObstractPositionKind.Opposite2 => nowFloor.IsFlat() ? RoadFloor.Right : RoadFloor.Up,
        _ => null,
    };

    /// <summary>A layout level, drawn with the weights of a game level.</summary>
    public static int Cal_RandomLv(int maxLv)
    {
        OrderedDictionary<int, float> weights = [];
        foreach (var weight in GetProbilityArray(maxLv))
        {
            weights.Add(weights.Count, weight);
        }

        return ProbabilityCalclator.DetermineFromDict(weights);
    }

    public static ImmutableArray<float> GetProbilityArray(int maxLv) => maxLv switch
    {
        2 => ObstractMakePro_Level2,
        3 => ObstractMakePro_Level3,
        4 => ObstractMakePro_Level4,
        5 => ObstractMakePro_Level5,
        _ => ObstractMakePro_Level1,
    };

    private static ObstractCombineInfo Decide(ImmutableArray<ImmutableArray<ObstractCombineInfo>> table, int level)
    {
        var rows = table[level >= 0 && level < table.Length ? level : 0];
        return rows[Rng.Range(0, rows.Length)] with { LayOutLevel = level };
    }
}
