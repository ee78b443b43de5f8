namespace Korvessa.Engine.Scenes;

public static class SceneObjects
{
    /// <summary>Switches several objects on or off.</summary>
    public static void SetActive(this IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var sceneObject in objects)
        {
            sceneObject.SetActive(active);
        }
    }
}
