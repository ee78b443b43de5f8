using Korvessa.Game.Foundation;
using Korvessa.Game.Interface.Display;

namespace Korvessa.Game.Run;

/// <summary>Turns passes and rings into points, and at a clear saves the stage's best and the new total.</summary>
public sealed class ScoreControl : SceneSingleton<ScoreControl>
{
    private const int PassPoints = 400;
    private const int PointsPerSpeedRow = 400;
    private const int PointsPerLayoutLevel = 800;
    private const int ActionFactor = 3;

    /// <summary>The first ring is worth this, the second twice as much, and so on.</summary>
    private const int RingPoints = 5000;

    private ScoreDetailInfomation score = new();
    private ScoreDetailInfomation savedScore = new();
    private int stageNo;

    private ScoreDetailContoller DetailCtl => Owner.Get<ScoreDetailContoller>();

    public void Init_ScoreControl(long artTotal, int argStageNo, long artHiScore, string argName)
    {
        stageNo = argStageNo;
        DetailCtl.Init_ScoreDetailContoller(argName);
        score = new ScoreDetailInfomation { TotalScore = artTotal, StageHighScore = artHiScore };
    }

    /// <summary>Scores one obstacle that has gone by. A miss costs what a plain pass would have earned.</summary>
    /// <param name="speedLv">The row of the speed tables, 0 to 4.</param>
    public void UpdStageScore(int layOutLv, int speedLv, bool isAction, bool isNoMiss)
    {
        var points = PassPoints + (PointsPerSpeedRow * speedLv) + (PointsPerLayoutLevel * layOutLv);
        if (!isNoMiss)
        {
            score.UpdMissPass();
            score.UpdStageScore(-points);
        }
        else if (isAction)
        {
            score.UpdActionPass();
            score.UpdStageScore(points * ActionFactor);
        }
        else
        {
            score.UpdNormalPass();
            score.UpdStageScore(points);
        }

        InfomationUIManager.Instance.StageScore = score.StageScore;
    }

    /// <summary>Scores a new ring colour. The counter on the screen shows the points only with the next pass.</summary>
    public void UpdRingCount(int argRingNum, int argGetRingColorBit)
    {
        score.UpdStageScore(RingPoints * argRingNum);
        score.RingNum = argRingNum;
        score.GetRingColorBit = argGetRingColorBit;
    }

    /// <summary>The tally: saves the stage's best and the total, and prepares the breakdown.</summary>
    /// <param name="argCall">Called when the breakdown has scrolled to its end or has been skipped.</param>
    public ScoreDetailInfomation EditScoreDetail(Action argCall, bool isFirstClear)
    {
        var table = ParameterTable.Instance;
        score.isFirstClear = isFirstClear;
        if (SaveDataManager.Instance.SaveStageData(stageNo, score.StageScore))
        {
            score.isHiScore = true;
            table.HightScore = score.StageScore;
        }

        table.TotalScore += score.StageScore;
        score.TotalScore = table.TotalScore;
        score.isMillionGained |= table.TotalScore > SystemConst.TOTAL_10MILLION_VALUE
            && (table.ExStageOpenInf & SystemConst.STAGE_EX_OPEN_TOTALSCORE1) == 0;

        DetailCtl.Ready_ScoreDetailInfomation(score, argCall);
        SaveDataManager.Instance.Save_TotalScore_Parameter();
        return score;
    }

    public void Play_ScoreDetailInfomation() => DetailCtl.Disp_ScoreDetailInfomation();

    public void Interrupt_ScoreDetailInfomation() => DetailCtl.OnIntteruput_Scroll();

    public void Hide_ScoreDetailInfomation() => DetailCtl.Hide_ScoreDetail();

    public void ReDisp_ScoreDetailInfomation() => DetailCtl.ReDisp_ScoreDetail();

    public long GetStageScore() => score.StageScore;

    public long GetTotalScore() => score.TotalScore;

    /// <summary>The live record, not a copy. A continue replaces it.</summary>
    public ScoreDetailInfomation GetNowScoreInfo() => score;

    public void Save_CheckPointInf() => savedScore = new ScoreDetailInfomation(score);

    /// <summary>Also gives the run director the checkpoint's rings back.</summary>
    public void Load_CheckPointInf()
    {
        score = new ScoreDetailInfomation(savedScore);
        InfomationUIManager.Instance.StageScore = score.StageScore;
        MainSceneManager.Instance.RingCount = score.RingNum;
        MainSceneManager.Instance.GetRingColorBit = score.GetRingColorBit;
    }
}
