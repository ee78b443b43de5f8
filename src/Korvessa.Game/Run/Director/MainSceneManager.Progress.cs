using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Game.Run;

// What a clear earns.
public sealed partial class MainSceneManager
{
    private const int FinalStageNo = 29;

    /// <summary>The last stages of Practice, Tour and Mission.</summary>
    private static readonly int[] ModeFinalStageNos = [2, 7, 12];

    private static readonly (long Total, int OpenBit)[] ScoreUnlocks =
    [
        (TOTAL_10MILLION_VALUE, STAGE_EX_OPEN_TOTALSCORE1),
        (TOTAL_20MILLION_VALUE, STAGE_EX_OPEN_TOTALSCORE2),
        (TOTAL_40MILLION_VALUE, STAGE_EX_OPEN_TOTALSCORE3),
    ];

    /// <returns>True the first time.</returns>
    private static bool MarkGameCleared()
    {
        Table.StageClearInf |= STAGE_CLEAR_DELIVERY2;
        if ((Table.GameClearInf & GAME_CLEAR_CLEARED) != 0)
        {
            return false;
        }

        Table.GameClearInf |= GAME_CLEAR_CLEARED;
        Table.ExStageOpenInf |= STAGE_EX_OPEN_GAMECLEAR;
        return true;
    }

    private static bool OpenByTotalScore()
    {
        var total = ScoreCtl.GetTotalScore();
        var isOpened = false;
        foreach (var (threshold, bit) in ScoreUnlocks)
        {
            if (total > threshold && (Table.ExStageOpenInf & bit) == 0)
            {
                Table.ExStageOpenInf |= bit;
                Log.Info($"合計得点到達:{total} exInf:{Table.ExStageOpenInf}");
                isOpened = true;
            }
        }

        return isOpened;
    }

    /// <summary>Marks the stage cleared. True for a first clear on the main route; the extra modes earn nothing for theirs.</summary>
    private bool isCheck_FirstClear()
    {
        if (CommonFuctionUtil.CheckStageClearCheck(StageLv, StageNo))
        {
            return false;
        }

        CommonFuctionUtil.UpdStageClearInf(StageLv, StageNo);
        return !StageLv.IsExtra();
    }

    /// <summary>Opens whatever this clear and the new total have earned. True when there was anything.</summary>
    private bool isCheck_OpenStage(bool isFirst)
    {
        var isOpened = isFirst && OpenByFirstClear();
        return OpenByTotalScore() || isOpened;
    }

    private bool OpenByFirstClear()
    {
        if (StageNo == FinalStageNo)
        {
            return MarkGameCleared();
        }

        var isOpened = CommonFuctionUtil.UpdStageOpen(StageNo);
        if (isOpened)
        {
            Log.Info("次ステージ開放");
        }

        if (ModeFinalStageNos.Contains(StageNo))
        {
            isOpened |= CommonFuctionUtil.UpdExtraStageOpen_ModeClear(StageLv);
        }

        return isOpened;
    }

    private void SaveProgress()
    {
        if (!isCreateMode)
        {
            SaveData.SystemDataSave_ALL_Parameter();
        }
    }
}
