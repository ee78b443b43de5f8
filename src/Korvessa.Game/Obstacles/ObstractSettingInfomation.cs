using Korvessa.Engine.Resources;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles;

/// <summary>Where the obstacles' templates and settings are found.</summary>
public static class ObstractSettingInfomation
{
    /// <summary>The template that the scene's table names for a kind.</summary>
    public static string Get_ObstractPrefabName(string ObstName, string missing) =>
        GameDataBase.Instance.GetStringValue($"SCENE.MAIN.OBSTRACT.{ObstName.ToUpperInvariant()}.PrefabName") is { Length: > 0 } name
            ? name
            : missing;

    public static float Get_ObstractBeatCount(string StageName, string ObstName) =>
        GameDataBase.Instance.GetFloatValue($"STAGE.{StageName.ToUpperInvariant()}.OBSTRACT.{ObstName.ToUpperInvariant()}.BeatCount", 1);

    /// <param name="folder">One of the folders inside <see cref="SystemConst.OBST_PREFAB_PATH"/>.</param>
    public static Template LoadTemplate(string folder, string name) =>
        ResourceCatalog.Current.Load<Template>(SystemConst.OBST_PREFAB_PATH + folder + name);
}
