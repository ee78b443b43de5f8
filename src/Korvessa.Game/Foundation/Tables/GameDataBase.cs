using Korvessa.Engine.Resources;
using static Korvessa.Game.Foundation.GameDataConst;

namespace Korvessa.Game.Foundation;

/// <summary>Answers lookups in the properties tables, and knows which stage is being played.</summary>
/// <remarks>
/// A key is sought in the system table, then in the scene table. A missing key gives the getter's default; a value that does not
/// parse is a fault in the content and throws.
/// </remarks>
public sealed class GameDataBase : PersistentSingleton<GameDataBase>
{
    public const int MissingInt = short.MaxValue;
    public const float MissingFloat = float.MaxValue;

    private PropertiesUtils? SystemProper;
    private PropertiesUtils? SceneProper;

    public int StageNo { get; set; }

    /// <summary>In upper case, this names the stage's folder and its "STAGE." keys.</summary>
    public string StageName { get; set; } = "";

    public StageLevel StageMode { get; set; }

    public string DispStageName { get; set; } = "";

    public int GameLevel { get; set; }

    /// <summary>The speed level at which the stage starts, 1 to 5.</summary>
    public int SpeedLevel { get; set; }

    public bool IsLastStage { get; set; }

    /// <summary>The key of one field of a stage's row in the system table.</summary>
    public static string StageInfoKey(int stageNo, string field) => $"SYSTEM.STAGEINF.{stageNo}.{field}";

    /// <summary>The system table is loaded, and lookups may begin.</summary>
    public bool IsReady() => SystemProper is not null;

    public void Init_SceneProper(string sceneName)
    {
        ReleseSceneProper();
        SceneProper = new PropertiesUtils(LoadText($"{PATH_SCENE_PROPERTIES}{sceneName}/", FILE_SCENE));
    }

    /// <summary>Merges the stage's file into the scene table, whose own keys win.</summary>
    public void Init_StageProper(string stageName)
    {
        var scene = SceneProper ?? throw new InvalidOperationException("A stage's table needs a scene table to merge into.");
        var folder = $"{PATH_SCENE_PROPERTIES}{SystemConst.SCENE_NAME_MAIN}/{stageName.ToUpperInvariant()}/";
        scene.AddKeyValue_PropertiesUtils(LoadText(folder, FILE_STAGE));
    }

    /// <summary>Makes a stage the current one. A field that its row lacks keeps its value, except the last-stage flag.</summary>
    public void Init_StageInfo(int argNo)
    {
        StageNo = argNo;
        StageName = GetStringValue(StageInfoKey(argNo, "StageName"), StageName);
        DispStageName = GetStringValue(StageInfoKey(argNo, "DispName"), DispStageName);
        GameLevel = GetIntValue(StageInfoKey(argNo, "GameLevel"), GameLevel);
        SpeedLevel = GetIntValue(StageInfoKey(argNo, "SpeedLevel"), SpeedLevel);
        StageMode = ParseMode(GetStringValue(StageInfoKey(argNo, "GameMode"))) ?? StageMode;
        IsLastStage = GetBoolValue(StageInfoKey(argNo, "isLastStage"));
    }

    public void ReleseSceneProper()
    {
        SceneProper?.ClearProperties();
        SceneProper = null;
    }

    /// <summary>No lookup is possible afterwards.</summary>
    public void ReleseSystemProper()
    {
        SystemProper?.ClearProperties();
        SystemProper = null;
    }

    public bool IsExistKey(string key) => TableOf(key) is not null;

    public string GetStringValue(string key, string missing = "") => TableOf(key)?.GetStringValue(key) ?? missing;

    public int GetIntValue(string key, int missing = MissingInt) => TableOf(key)?.GetIntValue(key) ?? missing;

    public float GetFloatValue(string key, float missing = MissingFloat) => TableOf(key)?.GetFloatValue(key) ?? missing;

    public bool GetBoolValue(string key, bool missing = false) => TableOf(key)?.GetBoolValue(key) ?? missing;

    protected override void OnStart() =>
        SystemProper = new PropertiesUtils(LoadText(PATH_SYSTEM_PROPERTIES, FILE_SYSTEM_System, FILE_SYSTEM_Message));

    private static Dictionary<string, string> LoadText(string basePath, params string[] files) =>
        PropertiesUtils.Parse(files.Select(file => ResourceCatalog.Current.Load<string>(basePath + file)));

    private static StageLevel? ParseMode(string text) => text switch
    {
        "PRACTICE" => StageLevel.Practice,
        "TOUR" => StageLevel.Tour,
        "MISSION" => StageLevel.Mission,
        "EXTRA1" => StageLevel.Extra1,
        "EXTRA2" => StageLevel.Extra2,
        "EXTRA3" => StageLevel.Extra3,
        "DELIVERY" => StageLevel.Delivery,
        _ => null,
    };

    private PropertiesUtils? TableOf(string key)
    {
        var system = SystemProper ?? throw new InvalidOperationException($"{key} was asked for before the system table was loaded.");
        if (system.IsExistKey(key))
        {
            return system;
        }

        return SceneProper?.IsExistKey(key) == true ? SceneProper : null;
    }
}
