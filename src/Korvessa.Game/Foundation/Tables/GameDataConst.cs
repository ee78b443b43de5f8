/*
 * Holds the folder and file names that GameDataBase joins into resource names when it loads its
 * system, scene and stage tables.
 */
namespace Korvessa.Game.Foundation;

/// <summary>Where the properties tables lie among the resources.</summary>
public static class GameDataConst
{
    /// <summary>
    /// The closing slash is needed, because the file name is appended with no separator.
    /// </summary>
    public const string PATH_SYSTEM_PROPERTIES = "Data/Properties/System/";
    public const string PATH_SCENE_PROPERTIES = "Data/Properties/Scene/";

    public const string FILE_SYSTEM_System = "System_Properties";
    public const string FILE_SYSTEM_Message = "Message_Properties";
    public const string FILE_SYSTEM_Course = "Course_Properties";
    public const string FILE_SYSTEM_Event = "Event_Properties";
    public const string FILE_SCENE = "Scene_Properties";
    public const string FILE_STAGE = "Stage_Properties";
}
