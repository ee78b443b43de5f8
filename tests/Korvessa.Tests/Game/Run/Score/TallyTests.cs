/*
 * Checks the score during a run and what a clear adds to the totals, unlock bits and saved data.
 * Each test starts a run, sets the stored progress it needs in ParameterTable, and takes rings for
 * a known score: one brings 5,000, all five 75,000. Ending the run then triggers the tally, so the
 * progress and the rings must be in place first.
 */
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using static Korvessa.Game.Foundation.SystemConst;
using static Korvessa.Tests.Game.Run.RunFixture;

namespace Korvessa.Tests.Game.Run;

public sealed class TallyTests
{
    private static ParameterTable Table => ParameterTable.Instance;

    private static ScoreControl Score => ScoreControl.Instance;

    [Fact]
    public void PassesAndRingsScoreAndAMissNeverLeavesADebt()
    {
        using var run = new RunFixture(0, Draft()).Started();
        Assert.Equal("0.0", Score.GetNowScoreInfo().GetNormalPassRate_Disp());
        Action[] events =
        [
            () => Score.UpdStageScore(2, 2, isAction: false, isNoMiss: true),
            () => Score.UpdStageScore(3, 1, isAction: true, isNoMiss: false),
            () => Score.UpdStageScore(2, 2, isAction: true, isNoMiss: true),
            () => run.TakeRings(5),
        ];

        // The events run as ToList reads the scores, so the assertion after it depends on this
        // one. The miss takes 2,800 to 0, and the next pass gives its full 8,400, which shows that
        // no negative remainder is carried over.
        var scores = events.Select(happen =>
        {
            happen();
            return Score.GetStageScore();
        });

        Assert.Equal([2800, 0, 8400, 83400], scores.ToList());
        // One miss in the two action passes gives 50.0. Counting the pass without an action as
        // well would give 66.7.
        Assert.Equal((1, "50.0"), (Score.GetNowScoreInfo().MissPass, Score.GetNowScoreInfo().GetNormalPassRate_Disp()));
    }

    [Fact]
    public void AFirstClearIsWholeOnTheDiskBeforeTheTallyIsShown()
    {
        using var run = new RunFixture(2).Started();
        Table.RestartNum = 1;
        run.TakeRings(1);

        _ = new zr_GlobalEvent.OnFailGame(true);
        // Stops as soon as the total changes rather than at the menu, so the data read back next
        // must already have been saved by then.
        run.RunUntil(() => Table.TotalScore > 0);

        var saved = SaveDataManager.Instance.LoadSystemData();
        Assert.Equal($"{STAGE_CLEAR_PRACTICE3}", saved["StageClearInf"]);
        Assert.Equal($"{STAGE_OPEN_TOUR | STAGE_OPEN_EXTRA1}", saved["StageOpenInf"]);
        Assert.Equal(("1", "5000", 5000), (saved["Memory"], saved["TotalScore"], SaveDataManager.Instance.LoadStageScore("2")));
        Assert.Equal((0, "4", false), (Table.RestartNum, saved["ClearMessageInf"], SoundSyncManager.Instance.IsCheck_ClearMessage(2)));
    }

    /// <summary>The stage's stored best is 10,000, and only the extra stage's clear bit is still to be earned.</summary>
    [Theory]
    [InlineData("TOUR", 1, 0)]
    [InlineData("TOUR", 2, 1)]
    [InlineData("EXTRA2", 1, 0)]
    public void OtherClearsEarnAMemoryBlockOnlyWithANewBest(string mode, int rings, int blocks)
    {
        using var run = new RunFixture(0, Draft(), Mode(mode)).Started();
        // The practice stage already counts as cleared, so no first clear is rewarded. One ring's
        // 5,000 stays below the stored best and two rings exceed it. In the EXTRA2 row the new
        // clear bit alone earns no block.
        Table.StageClearInf = STAGE_CLEAR_PRACTICE1;
        SaveDataManager.Instance.SaveStageData(0, 10_000);
        run.TakeRings(rings);

        run.Clear();

        Assert.Equal((blocks, mode == "TOUR" ? 0 : 1), (Table.Memory, Table.ExStageClearInf));
    }

    [Theory]
    [InlineData(10_000_000, 0)]
    [InlineData(10_000_001, STAGE_EX_OPEN_TOTALSCORE1)]
    [InlineData(20_000_001, STAGE_EX_OPEN_TOTALSCORE1 | STAGE_EX_OPEN_TOTALSCORE2)]
    public void ATotalAboveAThresholdOpensItsStage(long total, int opened)
    {
        using var run = new RunFixture(0, Draft()).Started();
        // The one ring adds 5,000 at the clear, so the total ends exactly on the row's number.
        // Exactly 10,000,000 opens nothing, while 20,000,001 passes both thresholds in one clear.
        Table.TotalScore = total - 5000;
        run.TakeRings(1);

        run.Clear();

        var score = Score.GetNowScoreInfo();
        Assert.Equal((total, opened), (score.TotalScore, Table.ExStageOpenInf));
        Assert.Equal((opened != 0, opened != 0), (score.isMillionGained, score.isOpenStage));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 75_000)]
    public void AMissionIsTalliedOnlyWithAllFiveRings(int rings, long total)
    {
        using var run = new RunFixture(0, Draft(), Mode("MISSION")).Started();
        run.TakeRings(rings);

        run.Clear();

        // With four rings the run still reaches the menu, but neither the total nor the clear bit
        // changes.
        Assert.Equal((total, total > 0 ? 1 : 0), (Table.TotalScore, Table.StageClearInf));
    }
}
