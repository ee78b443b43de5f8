namespace Korvessa.Game.Stage.Wall;

public sealed partial class MonitorManager
{
    private const int SmileFrames = 4;
    private const int ArrowFrames = 3;

    /// <summary>The columns that each chevron of the arrow takes up.</summary>
    private const int ChevronWidth = 4;

    /// <summary>As it is seen: the top row first.</summary>
    private static readonly string[] Smile_Pattern =
    [
        ".#........#.",
        "#..#....#..#",
        "#.#.#..#.#.#",
        "#..........#",
        "#..#....#..#",
        ".#..####..#.",
    ];

    private CubePlace[][] COT_ARROW_PATTERN = [];
    private CubePlace[][] COT_SMILE_PATTERN = [];

    private void CreateFlashPattern()
    {
        COT_ARROW_PATTERN = [.. Enumerable.Range(1, ArrowFrames).Select(CreatePattern_LeftArrow)];
        COT_SMILE_PATTERN = [.. Enumerable.Repeat(CreatePattern_Smile(), SmileFrames)];
    }

    /// <summary>As many chevrons as the frame's number, two cubes thick, pointing at the last column.</summary>
    private CubePlace[] CreatePattern_LeftArrow(int ptNo)
    {
        var half = MonitorUnitCtl.Ver_Num / 2;
        return
        [
            .. from away in Enumerable.Range(0, half)
               from column in Enumerable.Range(0, Math.Min(MonitorUnitCtl.Hor_Num, ChevronWidth * ptNo))
               where (column + away) % ChevronWidth >= ChevronWidth / 2
               from row in new[] { half - 1 - away, half + away }
               select new CubePlace(column, row),
        ];
    }

    private CubePlace[] CreatePattern_Smile() =>
    [
        .. from row in Enumerable.Range(0, MonitorUnitCtl.Ver_Num)
           from column in Enumerable.Range(0, MonitorUnitCtl.Hor_Num)
           where Smile_Pattern[^(row + 1)][column] == '#'
           select new CubePlace(column, row),
    ];
}
