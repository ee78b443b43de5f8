/*
 * Names the entries of the two string dictionaries that SaveDataManager stores: the system record
 * uses its keys whole, the stage record builds its own around a stage number.
 */
namespace Korvessa.Game.Foundation;

/// <summary>The keys of the save records. They are on players' disks, so they never change.</summary>
public static class SaveDataConst
{
    public const string SAVEDATA_KEY_SYSDATA_UPDATETIME = "UpDateTime";
    /// <summary>
    /// A record may lack this key and the next, which then load as 0; lacking another system key,
    /// it is discarded as damaged.
    /// </summary>
    public const string SAVEDATA_KEY_SYSDATA_TOTALPLAY = "TotalPlayNum";
    public const string SAVEDATA_KEY_SYSDATA_TOTALCONTINUE = "TotalContinueNum";
    public const string SAVEDATA_KEY_SYSDATA_TOTALSCORE = "TotalScore";
    public const string SAVEDATA_KEY_SYSDATA_GAMECLEARINF = "GameClearInf";
    public const string SAVEDATA_KEY_SYSDATA_STAGEOPENINF = "StageOpenInf";
    public const string SAVEDATA_KEY_SYSDATA_EXSTAGEOPENINF = "ExStageOpenInf";
    public const string SAVEDATA_KEY_SYSDATA_MEMORY = "Memory";
    public const string SAVEDATA_KEY_SYSDATA_CLEARMSGINF = "ClearMessageInf";
    public const string SAVEDATA_KEY_SYSDATA_STAGECLEARINF = "StageClearInf";
    public const string SAVEDATA_KEY_SYSDATA_EXSTAGECLEARINF = "ExStageClearInf";

    /// <summary>
    /// Stage 3 gives "Stage3_HightScore" and "Stage3_StageClearInf".
    /// </summary>
    public const string SAVEDATA_KEY_STAGEDATA_BASE = "Stage";
    public const string SAVEDATA_KEY_STAGEDATA_HIGHTSCORE = "HightScore";
    /// <summary>
    /// Written as "0" or "1" for one stage, unlike the system record's key of the same text, which
    /// holds many stages' bits.
    /// </summary>
    public const string SAVEDATA_KEY_STAGEDATA_STAGECLEARINF = "StageClearInf";
}
