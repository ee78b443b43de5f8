using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Content;

/// <summary>The services that come with the opening scene and stay until the game ends.</summary>
public static class PersistentServices
{
    /// <summary>Each is on an object of its own, and they start in this order.</summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        Service(new GameDataBase()),
        Service(new SaveDataManager()),
    ];

    /// <summary>Brings the services to life without the opening scene, for a host that starts somewhere else.</summary>
    public static void Spawn()
    {
        foreach (var service in Build())
        {
            SceneWorld.Current.Spawn(service);
        }
    }

    private static SceneObject Service(Component service) => new SceneObject(service.GetType().Name).With(service);
}
