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

    private ScoreDetailInfomation ScoreInfomation = new();
    private ScoreDetailInfomation Save_ScoreInfomation = new();
    private int StageNo;
    private DispCallBack? callBack;

    public delegate void DispCallBack();

    private ScoreDetailContoller DetailCtl => Owner.Get<ScoreDetailContoller>();

    public void Init_ScoreControl(long artTotal, int argStageNo, long artHiScore, string argName)
    {
        StageNo = argStageNo;
        DetailCtl.Init_ScoreDetailContoller(argName);
        ScoreInfomation = new ScoreDetailInfomation { TotalScore = artTotal, StageHighScore = artHiScore };
    }

    /// <summary>Scores one obstacle that has gone by. A miss costs what a plain pass would have earned.</summary>
    /// <param name="speedLv">The row of the speed tables, 0 to 4.</param>
    public void UpdStageScore(int layOutLv, int speedLv, bool isAction, bool isNoMiss)
    {
        var points = PassPoints + PointsPerSpeedRow * speedLv + PointsPerLayoutLevel * layOutLv;
        if (!isNoMiss)
        {
            ScoreInfomation.UpdMissPass();
            ScoreInfomation.UpdStageScore(-points);
        }
        else if (isAction)
        {
            ScoreInfomation.UpdActionPass();
            ScoreInfomation.UpdStageScore(points * ActionFactor);
        }
        else
        {
            ScoreInfomation.UpdNormalPass();
            ScoreInfomation.UpdStageScore(points);
        }

        InfomationUIManager.Instance.StageScore = ScoreInfomation.StageScore;
    }

    /// <summary>Scores a new ring colour. The counter on the screen shows the points only with the next pass.</summary>
    public void UpdRingCount(int argRingNum, int argGetRingColorBit)
    {
        ScoreInfomation.UpdStageScore(RingPoints * argRingNum);
        ScoreInfomation.RingNum = argRingNum;
        ScoreInfomation.GetRingColorBit = argGetRingColorBit;
    }

    /// <summary>The tally: saves the stage's best and the total, and prepares the breakdown.</summary>
    /// <param name="argCall">Called when the breakdown has scrolled to its end or has been skipped.</param>
    public ScoreDetailInfomation EditScoreDetail(DispCallBack argCall, bool isFirstClear)
    {
        callBack = argCall;
        var table = ParameterTable.Instance;
        ScoreInfomation.isFirstClear = isFirstClear;
        if (SaveDataManager.Instance.SaveStageData(StageNo, ScoreInfomation.StageScore))
        {
            ScoreInfomation.isHiScore = true;
            table.HightScore = ScoreInfomation.StageScore;
        }

        table.TotalScore += ScoreInfomation.StageScore;
        ScoreInfomation.TotalScore = table.TotalScore;
        ScoreInfomation.isMillionGained |= table.TotalScore > SystemConst.TOTAL_10MILLION_VALUE
            && (table.ExStageOpenInf & SystemConst.STAGE_EX_OPEN_TOTALSCORE1) == 0;

        DetailCtl.Ready_ScoreDetailInfomation(ScoreInfomation, OnComplete_ScoreDetail);
        SaveDataManager.Instance.Save_TotalScore_Parameter();
        return ScoreInfomation;
    }

    public void Play_ScoreDetailInfomation() => DetailCtl.Disp_ScoreDetailInfomation();

    public void Interrupt_ScoreDetailInfomation() => DetailCtl.OnIntteruput_Scroll();

    public void Hide_ScoreDetailInfomation() => DetailCtl.Hide_ScoreDetail();

    public void ReDisp_ScoreDetailInfomation() => DetailCtl.ReDisp_ScoreDetail();

    public void OnComplete_ScoreDetail() => callBack?.Invoke();

    public long GetStageScore() => ScoreInfomation.StageScore;

    public long GetTotalScore() => ScoreInfomation.TotalScore;

    /// <summary>The live record, not a copy. A continue replaces it.</summary>
    public ScoreDetailInfomation GetNowScoreInfo() => ScoreInfomation;

    public void Save_CheckPointInf() => Save_ScoreInfomation = new ScoreDetailInfomation(ScoreInfomation);

    /// <summary>Also gives the run director the checkpoint's rings back.</summary>
    public void Load_CheckPointInf()
    {
        ScoreInfomation = new ScoreDetailInfomation(Save_ScoreInfomation);
        InfomationUIManager.Instance.StageScore = ScoreInfomation.StageScore;
        MainSceneManager.Instance.RingCount = ScoreInfomation.RingNum;
        MainSceneManager.Instance.GetRingColorBit = ScoreInfomation.GetRingColorBit;
    }
}
