namespace Korvessa.Engine.Scenes;

public static class SceneObjects
{
    /// <summary>Switches an object off in the middle of its description.</summary>
    public static SceneObject Hidden(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }

    /// <summary>Switches several objects on or off.</summary>
    public static void SetActive(this IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var sceneObject in objects)
        {
            sceneObject.SetActive(active);
        }
    }
}
