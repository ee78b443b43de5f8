using Korvessa.Engine.Hosting;
using Korvessa.Engine.Resources;

namespace Korvessa.Game.Foundation;

/// <summary>The player's totals and progress, and what one scene hands to the next. There is one for each host.</summary>
/// <remarks>Nothing here saves itself: <see cref="SaveDataManager"/> copies the totals and progress to and from the disk.</remarks>
public sealed class ParameterTable
{
    /// <summary>A resource at this path gives the first values; without one they are the defaults.</summary>
    public const string RESOURCE_PATH = "Data/ParameterTable";

    public static ParameterTable Instance =>
        GameHost.Current.Find<ParameterTable>()
        ?? GameHost.Current.Provide(ResourceCatalog.Current.Find<ParameterTable>(RESOURCE_PATH) ?? new ParameterTable());

    /// <summary>The first part of both record keys. Changing it, or the password, starts a new save.</summary>
    public string SaveDataFileName { get; set; } = GameSettings.Current.SaveFileName;

    /// <summary>The last part of both record keys. Never log it, nor a key made with it.</summary>
    public string SaveDataFilePass { get; set; } = GameSettings.Current.SavePassword;

    /// <summary>The local time from which the run charge counts.</summary>
    public DateTime UpDateTime { get; set; }

    /// <summary>Runs started on the main route before the game was cleared.</summary>
    public int TotalPlayNum { get; set; }

    /// <summary>Continues used on the main route before the game was cleared.</summary>
    public int TotalContinueNum { get; set; }

    public long TotalScore { get; set; }

    /// <summary>The GAME_CLEAR bits of <see cref="SystemConst"/>.</summary>
    public int GameClearInf { get; set; }

    /// <summary>The STAGE_OPEN bits of <see cref="SystemConst"/>.</summary>
    public int StageOpenInf { get; set; }

    /// <summary>The STAGE_EX_OPEN bits of <see cref="SystemConst"/>.</summary>
    public int ExStageOpenInf { get; set; }

    /// <summary>Memory blocks owned. One pays for a run or a continue.</summary>
    public int Memory { get; set; }

    /// <summary>A bit for each stage whose clear message has been shown.</summary>
    public int ClearMessageInf { get; set; }

    /// <summary>The clear bits of stages 0 to 12, 28 and 29.</summary>
    public int StageClearInf { get; set; }

    /// <summary>The clear bits of stages 13 to 27.</summary>
    public int ExStageClearInf { get; set; }

    /// <summary>The best score of the stage being run.</summary>
    public long HightScore { get; set; }

    public bool IsRePlay { get; set; }

    public int SaveDataNo { get; set; }

    /// <summary>The number of the stage to run next, in decimal.</summary>
    public string SelectStageNo { get; set; } = "";

    /// <summary>The run scene is being left for the title.</summary>
    public bool IsBackToMenu { get; set; }

    /// <summary>The player chose to continue.</summary>
    public bool IsContine { get; set; }

    /// <summary>The name of the scene being left. "ReDirect" never writes its own.</summary>
    public string SourceScene { get; set; } = "";

    /// <summary>Continues used in the current run.</summary>
    public int ContineNum { get; set; }

    /// <summary>1 once the restart has been used; a clear, or a start from the title, gives it back.</summary>
    public int RestartNum { get; set; }

    public bool IsInEEARegion { get; set; }

    /// <summary>Runs and continues add to the totals only on the main route, and only until the game is cleared.</summary>
    public bool CountsRunsOf(int stageNo) => (GameClearInf & SystemConst.GAME_CLEAR_CLEARED) == 0 && stageNo is < 13 or > 27;
}
