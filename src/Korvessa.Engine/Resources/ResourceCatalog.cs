using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Resources;

/// <summary>Resources by path: texts, clips, materials, templates. Each is made at first use and then shared.</summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, Func<object>> makers = [];
    private readonly List<IResourceSource> sources = [];
    private readonly Dictionary<(string Path, Type Type), object> held = [];
    private readonly Dictionary<(string Path, Type Type), WeakReference> released = [];

    public static ResourceCatalog Current => GameHost.Current.Resources;

    public IEnumerable<string> Paths => makers.Keys.Concat(sources.SelectMany(source => source.Paths)).Distinct();

    /// <summary>Adds or replaces one resource. It wins over the mounted sources.</summary>
    public void Add<T>(string path, Func<T> make)
        where T : class
    {
        makers[path] = make;
        held.Remove((path, typeof(T)));
        released.Remove((path, typeof(T)));
    }

    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(build));

    public void Mount(IResourceSource source) => sources.Add(source);

    /// <summary>Null when there is nothing of that type at the path.</summary>
    public T? Find<T>(string path)
        where T : class
    {
        var key = (path, typeof(T));
        if (!held.TryGetValue(key, out var resource))
        {
            resource = (released.Remove(key, out var weak) ? weak.Target : null) ?? Make<T>(path);
            if (resource is not null)
            {
                held[key] = resource;
            }
        }

        return (T?)resource;
    }

    /// <summary>A resource that must be there.</summary>
    public T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"The resource \"{path}\" ({typeof(T).Name}) is missing.");

    /// <summary>Every resource of a type in a folder and below it, in the order of their paths.</summary>
    public IReadOnlyList<T> LoadAll<T>(string folder)
        where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        var paths = Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);
        return [.. paths.Select(Find<T>).OfType<T>()];
    }

    /// <summary>Lets go of every resource that nothing else refers to. Call it behind a curtain: it may take a few frames' time.</summary>
    public void ReleaseUnused()
    {
        foreach (var (key, resource) in held)
        {
            released[key] = new WeakReference(resource);
        }

        held.Clear();

        // Collecting here, where no one sees it, spares the run a long pause. Without a real clock no pause is felt.
        if (!GameHost.Current.Options.HasVirtualClock)
        {
            GC.Collect();
        }
    }

    private T? Make<T>(string path)
        where T : class =>
        makers.GetValueOrDefault(path)?.Invoke() as T
        ?? sources.Select(source => source.Load<T>(path)).FirstOrDefault(found => found is not null);
}
