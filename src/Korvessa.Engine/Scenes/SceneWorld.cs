using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Scenes;

/// <summary>The scenes that can be loaded and those that are.</summary>
public sealed class SceneWorld
{
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> builders = [];
    private readonly List<Scene> loaded = [];
    private readonly List<SceneLoad> loads = [];
    private readonly Queue<SceneObject> destroyed = [];

    internal SceneWorld() => loaded.Add(Persistent);

    public static SceneWorld Current => GameHost.Current.Scenes;

    /// <summary>The persistent scene, then the others from oldest to newest.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene loaded last. Spawned objects go there.</summary>
    public Scene Active => loaded[^1];

    /// <summary>Holds the objects that outlive scene changes.</summary>
    internal Scene Persistent { get; } = new("");

    internal ComponentCalls Calls { get; } = new();

    /// <param name="build">Makes the scene's top objects afresh at each load.</param>
    public void Register(string name, Func<IEnumerable<SceneObject>> build) => builders[name] = build;

    /// <summary>Loads a scene at once, beside those already loaded.</summary>
    public Scene Load(string name)
    {
        var roots = BuilderOf(name)().ToList();
        var scene = new Scene(name);
        loaded.Add(scene);
        roots.ForEach(root => root.Enter(scene));
        roots.ForEach(root => root.SettleFlags());
        roots.ForEach(root => root.CreateComponents());
        roots.ForEach(root => root.NotifyComponents());
        return scene;
    }

    /// <summary>Loads a scene over the next frames, beside those already loaded.</summary>
    public SceneLoad BeginLoad(string name)
    {
        BuilderOf(name);
        loads.Add(new SceneLoad(name));
        return loads[^1];
    }

    /// <summary>Destroys the oldest loaded scene of that name, if there is one.</summary>
    public void Unload(string name)
    {
        if (loaded.Find(scene => scene.Name == name && scene != Persistent) is { } scene)
        {
            loaded.Remove(scene);
            DestroyAll(scene);
        }
    }

    /// <summary>Brings a detached object to life, under a parent or at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject sceneObject, SceneObject? parent = null)
    {
        if (parent is null)
        {
            sceneObject.Enter(Active);
            sceneObject.RefreshActivity();
        }
        else
        {
            sceneObject.SetParent(parent);
        }

        return sceneObject;
    }

    /// <summary>The first component of a type on an active object. It walks every scene, so keep the answer.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var scene in loaded)
        {
            if (FindAmong<T>(scene.Roots) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of a type on an active object.</summary>
    public IEnumerable<T> FindAll<T>() => SceneObject.ComponentsOf<T>(LiveObjects());

    private IEnumerable<SceneObject> LiveObjects()
    {
        foreach (var scene in loaded)
        {
            foreach (var root in scene.Roots)
            {
                foreach (var sceneObject in root.SelfAndDescendants())
                {
                    if (sceneObject.IsLive)
                    {
                        yield return sceneObject;
                    }
                }
            }
        }
    }


    internal void AdvanceLoads()
    {
        for (var i = 0; i < loads.Count; i++)
        {
            var load = loads[i];
            if (load.Progress >= SceneLoad.ReadyProgress && load.AllowActivation)
            {
                loads.RemoveAt(i--);
                Log.Guard(name => Load(name), load.Name);
                load.Progress = 1;
            }
            else
            {
                load.Progress = SceneLoad.ReadyProgress;
            }
        }
    }

    internal void QueueRemoval(SceneObject sceneObject) => destroyed.Enqueue(sceneObject);

    internal void RemoveDestroyed()
    {
        while (destroyed.TryDequeue(out var sceneObject))
        {
            sceneObject.Remove();
        }
    }

    internal void Shutdown()
    {
        FindAll<Component>().ToList().ForEach(component => component.CallQuit());

        // Newest first: a scene's objects may still use the persistent services as they go.
        for (var i = loaded.Count - 1; i >= 0; i--)
        {
            DestroyAll(loaded[i]);
            RemoveDestroyed();
        }
    }

    private static void DestroyAll(Scene scene) => scene.Roots.ToList().ForEach(root => root.Destroy());

    private static T? FindAmong<T>(IReadOnlyList<SceneObject> objects)
        where T : class
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].IsLive && (objects[i].Find<T>() ?? FindAmong<T>(objects[i].Children)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private Func<IEnumerable<SceneObject>> BuilderOf(string name) =>
        builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
}
