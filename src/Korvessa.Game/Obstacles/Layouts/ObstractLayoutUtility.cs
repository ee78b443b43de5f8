using System.Collections.Immutable;
using Korvessa.Engine.Maths;
using Korvessa.Game.Foundation;
using static Korvessa.Game.Foundation.SettingArrayConst;

namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>Draws layouts from the tables. The level given to it is the stage's game level, 1 to 5.</summary>
public static class ObstractLayoutUtility
{
    public static ObstractCombineInfo<PillarRow> RandomPillarObjectsLayout(int maxLv) => Decide(PillarLayOut_Level, Cal_RandomLv(maxLv));

    public static ObstractCombineInfo<CubeRow> RandomCubeObjectLayout(int maxLv) => Decide(CubeLayOut_Level, Cal_RandomLv(maxLv));

    public static ObstractCombineInfo<PillarRow> DecideUprigntPillarLayout(int argLV) =>
        new(PillarLayOut_Upright[Rng.Range(0, argLV < 3 ? 2 : PillarLayOut_Upright.Length)], 2);

    public static ObstractCombineInfo<CubeRow> DecideUprigntCubeLayout(int argLV)
    {
        var row = Rng.Range(0, Math.Min(argLV, CubeLayout_Upright.Length));
        return new(CubeLayout_Upright[row], row + 1);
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

    private static int Cal_RandomLv(int maxLv)
    {
        OrderedDictionary<int, float> weights = [];
        foreach (var weight in GetProbilityArray(maxLv))
        {
            weights.Add(weights.Count, weight);
        }

        return ProbabilityCalclator.DetermineFromDict(weights);
    }

    private static ImmutableArray<float> GetProbilityArray(int maxLv) => maxLv switch
    {
        2 => ObstractMakePro_Level2,
        3 => ObstractMakePro_Level3,
        4 => ObstractMakePro_Level4,
        5 => ObstractMakePro_Level5,
        _ => ObstractMakePro_Level1,
    };

    private static ObstractCombineInfo<TRow> Decide<TRow>(ImmutableArray<ImmutableArray<TRow>> table, int level) =>
        new(table[level][Rng.Range(0, table[level].Length)], level);
}
