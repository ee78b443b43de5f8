using Korvessa.Engine.Hosting;
using Korvessa.Engine.Ui;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Game.Foundation;

/// <summary>The rules by which stages are locked, opened and marked cleared, and the line breaks of the tables' texts.</summary>
/// <remarks>The rules change <see cref="ParameterTable"/> and save nothing.</remarks>
public static class CommonFuctionUtil
{
    private const int FirstFourTours = STAGE_CLEAR_TOUR1 | STAGE_CLEAR_TOUR2 | STAGE_CLEAR_TOUR3 | STAGE_CLEAR_TOUR4;
    private const int FirstFourMissions = STAGE_CLEAR_MISSION1 | STAGE_CLEAR_MISSION2 | STAGE_CLEAR_MISSION3 | STAGE_CLEAR_MISSION4;

    /// <summary>The main route. Stages that open together form a group, and clearing the whole group opens the next.</summary>
    private static readonly Dictionary<OpenCondition, (int RequiredClears, OpenCondition Opens)> Chain = new()
    {
        [Open(STAGE_OPEN_PRACTICE)] = (STAGE_CLEAR_PRACTICE1 | STAGE_CLEAR_PRACTICE2, Ex(STAGE_EX_OPEN_PRACTICE)),
        [Ex(STAGE_EX_OPEN_PRACTICE)] = (STAGE_CLEAR_PRACTICE3, Open(STAGE_OPEN_TOUR)),
        [Open(STAGE_OPEN_TOUR)] = (FirstFourTours, Ex(STAGE_EX_OPEN_TOUR)),
        [Ex(STAGE_EX_OPEN_TOUR)] = (STAGE_CLEAR_TOUR5, Open(STAGE_OPEN_MISSION)),
        [Open(STAGE_OPEN_MISSION)] = (FirstFourMissions, Ex(STAGE_EX_OPEN_MISSION)),
        [Ex(STAGE_EX_OPEN_MISSION)] = (STAGE_CLEAR_MISSION5, Open(STAGE_OPEN_DELIVERY)),
        [Open(STAGE_OPEN_DELIVERY)] = (STAGE_CLEAR_DELIVERY1, Open(STAGE_OPEN_DELIVERY2)),
    };

    private static ParameterTable Table => ParameterTable.Instance;

    /// <summary>Turns each ";" into a line break. There is no way to write a ";" itself.</summary>
    public static string EditTextFunc(string text) => text.Replace(';', '\n');

    /// <summary>Shows a text from the tables, with its line breaks.</summary>
    public static void SettingTextFunc(string text, TextElement textObj) => textObj.Text = EditTextFunc(text);

    /// <summary>True when the stage is <em>locked</em>.</summary>
    public static bool CheckStageOpenCheck(int stageNo)
    {
        var (flag, kind) = SettingArrayConst.StageOpenConditionArray[stageNo];
        var opened = kind == OPENCONDITION_EX ? Table.ExStageOpenInf : Table.StageOpenInf;
        return (opened & flag) != flag;
    }

    /// <summary>After a first clear: opens the next group if the stage's own is complete. False while it is not.</summary>
    public static bool UpdStageOpen(int stageNo)
    {
        var (required, opens) = Chain.GetValueOrDefault(SettingArrayConst.StageOpenConditionArray[stageNo]);
        Log.Info($"UpdStageOpen:ref = {Table.StageClearInf} chkInf = {required}");
        if ((Table.StageClearInf & required) != required)
        {
            return false;
        }

        if (opens.Kind == OPENCONDITION_EX)
        {
            Table.ExStageOpenInf |= opens.Flag;
        }
        else
        {
            Table.StageOpenInf |= opens.Flag;
        }

        return true;
    }

    /// <summary>After the first clear of a mode's last stage: opens the mode's extra group. False when nothing new opened.</summary>
    public static bool UpdExtraStageOpen_ModeClear(StageLevel gameMode)
    {
        var bit = gameMode switch
        {
            StageLevel.Practice => STAGE_OPEN_EXTRA1,
            StageLevel.Tour => STAGE_OPEN_EXTRA2,
            StageLevel.Mission => STAGE_OPEN_EXTRA3,
            _ => 0,
        };
        Log.Info($"UpdExtraStageOpen_ModeClear:ref = {Table.StageOpenInf} chkInf = {bit}");
        var isNew = (Table.StageOpenInf & bit) != bit;
        Table.StageOpenInf |= bit;
        return isNew;
    }

    /// <summary>True when the stage has been cleared. The mode, not the number, chooses the set that is read.</summary>
    public static bool CheckStageClearCheck(StageLevel gameMode, int stageNo) =>
        ((gameMode.IsExtra() ? Table.ExStageClearInf : Table.StageClearInf) & SettingArrayConst.RouteClearCheckArray[stageNo]) != 0;

    public static void UpdStageClearInf(StageLevel gameMode, int stageNo)
    {
        if (gameMode.IsExtra())
        {
            Table.ExStageClearInf |= SettingArrayConst.RouteClearCheckArray[stageNo];
        }
        else
        {
            Table.StageClearInf |= SettingArrayConst.RouteClearCheckArray[stageNo];
        }
    }

    private static OpenCondition Open(int flag) => new(flag, OPENCONDITION_OPEN);

    private static OpenCondition Ex(int flag) => new(flag, OPENCONDITION_EX);
}
