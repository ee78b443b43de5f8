/*
 * Plays through the stage unlock rules: which clears open which stages, which stages hang on bits
 * of ExStageOpenInf, and whether each route cell has a clear mark of its own. The tests call the
 * static rule methods and read the outcome back through OpenStages or CheckStageClearCheck.
 * Progress builds up within a test, so the rows of the chain must stay in order.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;
using static Korvessa.Game.Foundation.CommonFuctionUtil;

namespace Korvessa.Tests.Game.Foundation;

public sealed class UnlockRulesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachGroupOpensTheNextOnlyWhenAllOfItIsCleared()
    {
        (StageLevel Mode, int[] Clears, int[] Opens)[] chain =
        [
            (StageLevel.Practice, [1, 0], [2]),
            (StageLevel.Practice, [2], [3, 4, 5, 6, 13]),
            (StageLevel.Tour, [6, 3, 5, 4], [7]),
            (StageLevel.Tour, [7], [8, 9, 10, 11, 14, 18, 19, 20]),
            (StageLevel.Mission, [8, 9, 10, 11], [12]),
            (StageLevel.Mission, [12], [15, 23, 24, 25, 28]),
            (StageLevel.Delivery, [28], [29]),
        ];
        Assert.Equal([0, 1], OpenStages());

        foreach (var (mode, clears, opens) in chain)
        {
            var before = OpenStages();
            foreach (var stageNo in clears)
            {
                // Earlier clears of the same group must have opened nothing: with [6, 3, 5, 4],
                // the list seen before clearing 4 is still the one from before 6.
                Assert.Equal(before, OpenStages());
                UpdStageClearInf(mode, stageNo);
                // True only for the clear that completes the group, so [6, 3, 5, 4] gives false,
                // false, false, true.
                Assert.Equal(stageNo == clears[^1], UpdStageOpen(stageNo));
            }

            // Matches the rows that clear just stage 2, 7 or 12. The call reports true once per
            // mode, and the stages are compared only afterwards, so a row's list includes what
            // this call opens.
            if (clears is [2 or 7 or 12])
            {
                Assert.True(UpdExtraStageOpen_ModeClear(mode));
                Assert.False(UpdExtraStageOpen_ModeClear(mode));
            }

            Assert.Equal(opens, OpenStages().Except(before));
        }
    }

    [Theory]
    [InlineData(SystemConst.STAGE_EX_OPEN_GAMECLEAR, 16, 21, 26)]
    [InlineData(SystemConst.STAGE_EX_OPEN_TOTALSCORE1, 17)]
    [InlineData(SystemConst.STAGE_EX_OPEN_TOTALSCORE2, 22)]
    [InlineData(SystemConst.STAGE_EX_OPEN_TOTALSCORE3, 27)]
    public void TheRemainingStagesOpenByTheirOwnBits(int bit, params int[] opens)
    {
        // Replaces the whole value, so no other bit is set and no clear or score is involved.
        ParameterTable.Instance.ExStageOpenInf = bit;
        Assert.Equal([0, 1, .. opens], OpenStages());
    }

    [Fact]
    public void NoTwoStagesShareAClearMark()
    {
        foreach (var row in SettingArrayConst.RouteButtonStageNoArray)
        {
            // The column index doubles as the StageLevel value, so the columns must keep the order
            // of that enum.
            foreach (var (column, stageNo) in row.Index().Where(cell => cell.Item != SettingArrayConst.NO_ROUTE))
            {
                // Would already be true here if a stage marked earlier shared this one's mark.
                Assert.False(CheckStageClearCheck((StageLevel)column, stageNo));
                UpdStageClearInf((StageLevel)column, stageNo);
                Assert.True(CheckStageClearCheck((StageLevel)column, stageNo));
            }
        }
    }

    /// <summary>
    /// CheckStageOpenCheck returns true for a stage that is still closed, hence the negation.
    /// </summary>
    private static int[] OpenStages() => [.. Enumerable.Range(0, SystemConst.STAGE_COUNT).Where(stageNo => !CheckStageOpenCheck(stageNo))];
}
