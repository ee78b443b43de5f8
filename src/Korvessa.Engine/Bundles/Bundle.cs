using Korvessa.Engine.Resources;

namespace Korvessa.Engine.Bundles;

/// <summary>A bundle in memory. It keeps only the bytes of its files, so a decoded song goes when its last user does.</summary>
public sealed class Bundle(string name, IReadOnlyDictionary<string, byte[]> entries)
{
    public string Name => name;

    /// <summary>A new copy of an asset; null when the bundle has none of that name and type.</summary>
    public T? Load<T>(string assetName)
        where T : class => AssetFiles.Load<T>(assetName, entries.GetValueOrDefault);
}
