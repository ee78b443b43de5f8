using Korvessa.Engine.Resources;

namespace Korvessa.Engine.Bundles;

/// <summary>A bundle in memory. It keeps only the bytes of its files, so a decoded song goes when its last user does.</summary>
public sealed class Bundle(string name, IReadOnlyDictionary<string, byte[]> entries)
{
    public string Name => name;

    /// <summary>Unpacks a bundle and reads every asset in it, so that one that cannot be played is never taken for a good one.</summary>
    /// <param name="isThorough">Decodes the songs to their end, as for a bundle that has just come from the server.</param>
    /// <exception cref="InvalidDataException">The bundle is damaged, or an asset in it cannot be read.</exception>
    internal static Bundle Open(string name, byte[] packed, bool isThorough)
    {
        var entries = BundleFile.Unpack(packed);
        AssetFiles.Check(entries, isThorough);
        return new Bundle(name, entries);
    }

    /// <summary>A new copy of an asset; null when the bundle has none of that name and type.</summary>
    public T? Load<T>(string assetName)
        where T : class => AssetFiles.Load<T>(assetName, entries.GetValueOrDefault);
}
