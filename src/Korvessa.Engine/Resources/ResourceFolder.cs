namespace Korvessa.Engine.Resources;

/// <summary>The clips and timing data of a folder, as they are when it is mounted. A folder that does not exist holds nothing.</summary>
public sealed class ResourceFolder(string folder) : IResourceSource
{
    private readonly HashSet<string> files = Directory.Exists(folder)
        ? [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(file => Relative(folder, file))]
        : [];

    public IEnumerable<string> Paths => files.Select(file => Path.ChangeExtension(file, null));

    public T? Load<T>(string path)
        where T : class => AssetFiles.Load<T>(path, file => files.Contains(file) ? File.ReadAllBytes(Path.Combine(folder, file)) : null);

    private static string Relative(string folder, string file) => Path.GetRelativePath(folder, file).Replace('\\', '/');
}
