using Korvessa.Content;
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;
using Korvessa.Playtest.Commands;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Playtest.Playing;

/// <summary>A point of progress, written as a save before the game is launched.</summary>
/// <param name="MainClears">How many stages of <see cref="Stages.MainLine"/> have been cleared.</param>
internal sealed record PreparedSave(int MainClears)
{
    public static readonly PreparedSave EverythingOpen = new(Stages.MainLine.Length) { HasTopScore = true };

    public int Memory { get; init; }

    /// <summary>A run has only just been started, so the next must be paid for.</summary>
    public bool IsCharging { get; init; }

    /// <summary>The total score has opened all that it can.</summary>
    public bool HasTopScore { get; init; }

    public void Write(CommonOptions options, VirtualCalendar calendar)
    {
        using var host = options.StartGame(calendar);
        PersistentServices.Spawn();
        var table = ParameterTable.Instance;
        (table.Memory, table.UpDateTime) = (Memory, IsCharging ? host.Game.LocalNow : SaveDataManager.InitialUpDateTime);
        foreach (var stage in Stages.MainLine.Take(MainClears))
        {
            var mode = Stages.ModeOf(stage);
            SaveDataManager.Instance.SaveStageData(stage, clearScore: 0);
            CommonFuctionUtil.UpdStageClearInf(mode, stage);
            CommonFuctionUtil.UpdStageOpen(stage);
            if (stage == Stages.MainLine.Last(other => Stages.ModeOf(other) == mode))
            {
                CommonFuctionUtil.UpdExtraStageOpen_ModeClear(mode);
            }
        }

        if (MainClears == Stages.MainLine.Length)
        {
            table.GameClearInf = GAME_CLEAR_CLEARED | GAME_CLEAR_LAST_SEEN;
            table.ExStageOpenInf |= STAGE_EX_OPEN_GAMECLEAR;
        }

        if (HasTopScore)
        {
            table.TotalScore = TOTAL_40MILLION_VALUE + 1;
            table.ExStageOpenInf |= STAGE_EX_OPEN_TOTALSCORE1 | STAGE_EX_OPEN_TOTALSCORE2 | STAGE_EX_OPEN_TOTALSCORE3;
        }

        SaveDataManager.Instance.SystemDataSave_ALL_Parameter();
    }
}
