using System.Globalization;

namespace Korvessa.Game.Run;

/// <summary>The score of one run. It is shared by reference; only checkpoints make copies.</summary>
public sealed class ScoreDetailInfomation
{
    public ScoreDetailInfomation()
    {
    }

    /// <summary>A checkpoint's copy: it forgets the misses, and what a tally has marked.</summary>
    public ScoreDetailInfomation(ScoreDetailInfomation source)
    {
        StageScore = source.StageScore;
        TotalScore = source.TotalScore;
        StageHighScore = source.StageHighScore;
        NormalPass = source.NormalPass;
        ActionPass = source.ActionPass;
        RingNum = source.RingNum;
        GetRingColorBit = source.GetRingColorBit;
    }

    /// <summary>Never below 0.</summary>
    public long StageScore { get; private set; }

    /// <summary>After the tally, the saved total with this run's score added.</summary>
    public long TotalScore { get; set; }

    /// <summary>The stage's best score when the run started.</summary>
    public long StageHighScore { get; init; }

    /// <summary>Obstacles steered round.</summary>
    public int NormalPass { get; private set; }

    /// <summary>Obstacles passed by the action they asked for.</summary>
    public int ActionPass { get; private set; }

    /// <summary>Obstacles missed. The breakdown replaces it with the run's damage count.</summary>
    public int MissPass { get; set; }

    public int RingNum { get; set; }

    public int GetRingColorBit { get; set; }

    /// <summary>The tally stored a new best for the stage; a first clear counts as one.</summary>
    public bool isHiScore { get; set; }

    public bool isFirstClear { get; set; }

    /// <summary>This tally took the total past ten million.</summary>
    public bool isMillionGained { get; set; }

    /// <summary>This tally opened another stage.</summary>
    public bool isOpenStage { get; set; }

    public void UpdNormalPass() => NormalPass++;

    public void UpdActionPass() => ActionPass++;

    public void UpdMissPass() => MissPass++;

    public void UpdRingsPass() => RingNum++;

    public void UpdStageScore(long value) => StageScore = Math.Max(StageScore + value, 0);

    /// <summary>The total is never lowered.</summary>
    public void UpdTotalScore(long value) => TotalScore += Math.Max(value, 0);

    /// <summary>The share of the clean passes that were made by an action, in percent; 0 when there were none.</summary>
    public float GetActionPassRate() => PassRate(ActionPass, NormalPass);

    /// <summary>The <em>action</em> pass rate, with one decimal.</summary>
    public string GetNormalPassRate_Disp() => PassRateText(ActionPass, NormalPass);

    /// <inheritdoc cref="GetNormalPassRate_Disp"/>
    public static string PassRateText(int actionPasses, int normalPasses) =>
        PassRate(actionPasses, normalPasses).ToString("0.0", CultureInfo.InvariantCulture);

    private static float PassRate(int actionPasses, int normalPasses) =>
        actionPasses == 0 ? 0 : (float)actionPasses / (normalPasses + actionPasses) * 100;
}
