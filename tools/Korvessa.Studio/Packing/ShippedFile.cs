using System.Text;
using Korvessa.Engine.Bundles;

namespace Korvessa.Studio.Packing;

/// <summary>A file of the game, by its path from the executable's folder.</summary>
public sealed record ShippedFile(string Path, byte[] Bytes)
{
    public const string AudioExtension = ".ogg";

    public static ShippedFile Resource(string path, byte[] bytes) => new($"resources/{path}", bytes);

    public static ShippedFile Audio(string resourcePath, byte[] ogg) => Resource(resourcePath + AudioExtension, ogg);

    /// <summary>A bundle and its manifest.</summary>
    public static ShippedFile[] Bundle(string path, IReadOnlyDictionary<string, byte[]> entries)
    {
        var bundle = BundleFile.Pack(entries);
        return [new(path, bundle), new(path + BundleManifest.FileExtension, Encoding.UTF8.GetBytes(BundleManifest.Describe(bundle)))];
    }
}
