using System.Globalization;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;
using static Korvessa.Game.Foundation.SaveDataConst;

namespace Korvessa.Game.Foundation;

/// <summary>Keeps the system save record, which <see cref="ParameterTable"/> mirrors, and the stages' best scores.</summary>
/// <remarks>The scenes decide when to read and write. Every operation reaches the disk before it returns.</remarks>
public sealed class SaveDataManager : PersistentSingleton<SaveDataManager>
{
    private const string SYSTEMDATA_TAG = "SystemData";
    private const string STAGEDATA_TAG = "StageData";
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The update time of a new save: long enough ago that the first run is charged.</summary>
    public static readonly DateTime InitialUpDateTime = new(2000, 1, 1);

    /// <summary>The last time that the written form can be read back as. A clock set beyond it is saved as this.</summary>
    private static readonly DateTime LastDate = DateTime.MaxValue.AddTicks(-(DateTime.MaxValue.Ticks % TimeSpan.TicksPerSecond));

    /// <summary>The system record's keys that hold 32-bit numbers and that every record has.</summary>
    private static readonly string[] ProgressKeys =
    [
        SAVEDATA_KEY_SYSDATA_GAMECLEARINF, SAVEDATA_KEY_SYSDATA_STAGEOPENINF, SAVEDATA_KEY_SYSDATA_EXSTAGEOPENINF,
        SAVEDATA_KEY_SYSDATA_MEMORY, SAVEDATA_KEY_SYSDATA_CLEARMSGINF, SAVEDATA_KEY_SYSDATA_STAGECLEARINF,
        SAVEDATA_KEY_SYSDATA_EXSTAGECLEARINF,
    ];

    private string SysDataFileKey = "";
    private string StageDataFileKey = "";

    public bool isReady { get; private set; }

    /// <summary>The system record has been copied into the parameter table at least once.</summary>
    public bool isLoadSysData { get; private set; }

    /// <summary>A stage's score has been read at least once.</summary>
    public bool isLoadStageData { get; private set; }

    private static SaveStore Store => GameHost.Current.Service<SaveStore>();

    private static ParameterTable Table => ParameterTable.Instance;

    public void Init_SaveDataControl()
    {
        isLoadSysData = false;
        isLoadStageData = false;
        SysDataFileKey = KeyOf(SYSTEMDATA_TAG);
        StageDataFileKey = KeyOf(STAGEDATA_TAG);
        isReady = true;

        static string KeyOf(string tag) => $"{Table.SaveDataFileName}?tag={tag}&encrypt=true&password={Table.SaveDataFilePass}";
    }

    /// <summary>The system record; empty before the first launch has created it, and when it and its copies are damaged.</summary>
    public Dictionary<string, string> LoadSystemData() => LoadSound(SysDataFileKey, IsSoundSystemRecord) ?? [];

    public void CreateSystemData() => SaveSystemRecord([], new ParameterTable { UpDateTime = InitialUpDateTime });

    /// <summary>Copies the system record into the parameter table. Only the play and continue counts may be missing from it.</summary>
    /// <remarks>With no record to be had, as when the only one was damaged, a new one is made first.</remarks>
    public void Load_SystemData_Parameter()
    {
        var record = LoadSystemData();
        if (record.Count == 0)
        {
            CreateSystemData();
            record = LoadSystemData();
        }

        record.TryAdd(SAVEDATA_KEY_SYSDATA_TOTALPLAY, "0");
        record.TryAdd(SAVEDATA_KEY_SYSDATA_TOTALCONTINUE, "0");

        Table.UpDateTime = ParseDate(record[SAVEDATA_KEY_SYSDATA_UPDATETIME]);
        Table.TotalPlayNum = Number<int>(record[SAVEDATA_KEY_SYSDATA_TOTALPLAY]);
        Table.TotalContinueNum = Number<int>(record[SAVEDATA_KEY_SYSDATA_TOTALCONTINUE]);
        Table.TotalScore = Number<long>(record[SAVEDATA_KEY_SYSDATA_TOTALSCORE]);
        Table.GameClearInf = Number<int>(record[SAVEDATA_KEY_SYSDATA_GAMECLEARINF]);
        Table.StageOpenInf = Number<int>(record[SAVEDATA_KEY_SYSDATA_STAGEOPENINF]);
        Table.ExStageOpenInf = Number<int>(record[SAVEDATA_KEY_SYSDATA_EXSTAGEOPENINF]);
        Table.Memory = Number<int>(record[SAVEDATA_KEY_SYSDATA_MEMORY]);
        Table.ClearMessageInf = Number<int>(record[SAVEDATA_KEY_SYSDATA_CLEARMSGINF]);
        Table.StageClearInf = Number<int>(record[SAVEDATA_KEY_SYSDATA_STAGECLEARINF]);
        Table.ExStageClearInf = Number<int>(record[SAVEDATA_KEY_SYSDATA_EXSTAGECLEARINF]);
        isLoadSysData = true;
    }

    /// <summary>Saves one key of the system record, which must exist.</summary>
    /// <remarks>Should it be gone after all, it is made anew from the parameter table, so that no record of one key is written.</remarks>
    public void SystemDataSave(string argKey, string argValue)
    {
        var record = LoadSystemData();
        if (record.Count == 0)
        {
            SaveSystemRecord(record, Table);
        }

        record[argKey] = argValue;
        Store.Save(SysDataFileKey, record);
    }

    public void Save_UpDateTime_Parameter() => SystemDataSave(SAVEDATA_KEY_SYSDATA_UPDATETIME, Text(Table.UpDateTime));

    public void Save_Memory_Parameter() => SystemDataSave(SAVEDATA_KEY_SYSDATA_MEMORY, Text(Table.Memory));

    public void Save_TotalScore_Parameter() => SystemDataSave(SAVEDATA_KEY_SYSDATA_TOTALSCORE, Text(Table.TotalScore));

    public void Save_TotalPlayNum_Parameter() => SystemDataSave(SAVEDATA_KEY_SYSDATA_TOTALPLAY, Text(Table.TotalPlayNum));

    public void Save_TotalContinueNum_Parameter() => SystemDataSave(SAVEDATA_KEY_SYSDATA_TOTALCONTINUE, Text(Table.TotalContinueNum));

    public void SystemDataSave_ALL_Parameter() => SaveSystemRecord(LoadSystemData(), Table);

    /// <summary>The stage's best score; 0 until it has been cleared.</summary>
    public long LoadStageScore(string stageNo)
    {
        isLoadStageData = true;
        return Number<long>(LoadStageData()[ScoreKey(stageNo)]);
    }

    /// <summary>The stage record, which is created when there is none, or when it and its copies are damaged.</summary>
    public Dictionary<string, string> LoadStageData() => LoadSound(StageDataFileKey, IsSoundStageRecord) ?? CreateStageData();

    public Dictionary<string, string> CreateStageData()
    {
        Dictionary<string, string> record = [];
        for (var stageNo = 0; stageNo < SystemConst.STAGE_COUNT; stageNo++)
        {
            record[ScoreKey(Text(stageNo))] = "0";
            record[ClearKey(Text(stageNo))] = "0";
        }

        Store.Save(StageDataFileKey, record);
        return record;
    }

    /// <summary>Stores the score of a first clear whatever it is, and later only a higher one. True when it was stored.</summary>
    public bool SaveStageData(int stageNo, long clearScore)
    {
        var record = LoadStageData();
        var stage = Text(stageNo);
        if (Number<int>(record[ClearKey(stage)]) != 0 && !Check_UpdClearSocre(stageNo, clearScore))
        {
            return false;
        }

        record[ScoreKey(stage)] = Text(clearScore);
        record[ClearKey(stage)] = "1";
        Store.Save(StageDataFileKey, record);
        return true;
    }

    /// <summary>True when the score beats the stage's stored best.</summary>
    public bool Check_UpdClearSocre(int stageNo, long clearScore) => Number<long>(LoadStageData()[ScoreKey(Text(stageNo))]) < clearScore;

    protected override void OnCreateInstance() => Init_SaveDataControl();

    private static string ScoreKey(string stageNo) => $"{SAVEDATA_KEY_STAGEDATA_BASE}{stageNo}_{SAVEDATA_KEY_STAGEDATA_HIGHTSCORE}";

    private static string ClearKey(string stageNo) => $"{SAVEDATA_KEY_STAGEDATA_BASE}{stageNo}_{SAVEDATA_KEY_STAGEDATA_STAGECLEARINF}";

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Text(DateTime value) => (value > LastDate ? LastDate : value).ToString(DateFormat, CultureInfo.InvariantCulture);

    private static T Number<T>(string text)
        where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    private static bool IsNumber<T>(IReadOnlyDictionary<string, string> record, string key)
        where T : IParsable<T> => record.TryGetValue(key, out var text) && T.TryParse(text, CultureInfo.InvariantCulture, out _);

    private static DateTime ParseDate(string text) => TryParseDate(text, out var date) ? date : throw new FormatException();

    /// <summary>Reads the form that is written, and failing that the general form of the player's locale.</summary>
    private static bool TryParseDate(string text, out DateTime date) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out date);

    /// <summary>Only the play and continue counts may be missing, since older records lack them.</summary>
    private static bool IsSoundSystemRecord(IReadOnlyDictionary<string, string> record) =>
        record.TryGetValue(SAVEDATA_KEY_SYSDATA_UPDATETIME, out var date) && TryParseDate(date, out _)
        && IsNumber<long>(record, SAVEDATA_KEY_SYSDATA_TOTALSCORE)
        && ProgressKeys.All(key => IsNumber<int>(record, key))
        && ((string[])[SAVEDATA_KEY_SYSDATA_TOTALPLAY, SAVEDATA_KEY_SYSDATA_TOTALCONTINUE])
            .All(key => !record.ContainsKey(key) || IsNumber<int>(record, key));

    private static bool IsSoundStageRecord(IReadOnlyDictionary<string, string> record) =>
        Enumerable.Range(0, SystemConst.STAGE_COUNT).Select(stageNo => Text(stageNo))
            .All(stage => IsNumber<long>(record, ScoreKey(stage)) && IsNumber<int>(record, ClearKey(stage)));

    /// <summary>
    /// The record, or null when there is none. One that the game cannot read is damaged: the store sets it aside, tells the player
    /// and falls back on the copy saved before it, which must then make sense in its turn.
    /// </summary>
    private static Dictionary<string, string>? LoadSound(string key, Func<IReadOnlyDictionary<string, string>, bool> isSound)
    {
        while (Store.Contains(key))
        {
            var record = Store.Load(key);
            if (isSound(record))
            {
                return record;
            }

            Store.Discard(key);
        }

        return null;
    }

    private void SaveSystemRecord(Dictionary<string, string> record, ParameterTable source)
    {
        record[SAVEDATA_KEY_SYSDATA_UPDATETIME] = Text(source.UpDateTime);
        record[SAVEDATA_KEY_SYSDATA_TOTALPLAY] = Text(source.TotalPlayNum);
        record[SAVEDATA_KEY_SYSDATA_TOTALCONTINUE] = Text(source.TotalContinueNum);
        record[SAVEDATA_KEY_SYSDATA_TOTALSCORE] = Text(source.TotalScore);
        record[SAVEDATA_KEY_SYSDATA_GAMECLEARINF] = Text(source.GameClearInf);
        record[SAVEDATA_KEY_SYSDATA_STAGEOPENINF] = Text(source.StageOpenInf);
        record[SAVEDATA_KEY_SYSDATA_EXSTAGEOPENINF] = Text(source.ExStageOpenInf);
        record[SAVEDATA_KEY_SYSDATA_MEMORY] = Text(source.Memory);
        record[SAVEDATA_KEY_SYSDATA_CLEARMSGINF] = Text(source.ClearMessageInf);
        record[SAVEDATA_KEY_SYSDATA_STAGECLEARINF] = Text(source.StageClearInf);
        record[SAVEDATA_KEY_SYSDATA_EXSTAGECLEARINF] = Text(source.ExStageClearInf);
        Store.Save(SysDataFileKey, record);
    }
}
