using System.Text;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Bundles;

namespace Korvessa.Studio.Packing;

/// <summary>A file of the game, by its path from the executable's folder.</summary>
public sealed record ShippedFile(string Path, byte[] Bytes)
{
    public static ShippedFile Resource(string path, byte[] bytes) => new($"resources/{path}", bytes);

    public static ShippedFile Audio(string resourcePath, byte[] ogg) => Resource(resourcePath + AudioClip.FileExtension, ogg);

    /// <summary>A bundle and its manifest.</summary>
    public static ShippedFile[] Bundle(string path, IReadOnlyDictionary<string, byte[]> entries)
    {
        var bundle = BundleFile.Pack(entries);
        return [new(path, bundle), new(path + BundleManifest.FileExtension, Encoding.UTF8.GetBytes(BundleManifest.Describe(bundle)))];
    }
}
