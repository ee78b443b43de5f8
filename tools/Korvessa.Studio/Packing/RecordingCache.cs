using System.Security.Cryptography;
using System.Text.Json;
using Korvessa.Studio.Synthesis;
using Korvessa.Studio.Synthesis.Mixing;

namespace Korvessa.Studio.Packing;

/// <summary>
/// Recordings on disk, named by a hash of the arrangement and of the synthesiser's sources, so that nothing else makes one stale.
/// Several builds may share the folder at once. Nothing is ever removed from it, and all of it may be deleted at any time between builds.
/// </summary>
public sealed class RecordingCache(string folder)
{
    private static readonly byte[] SynthesiserHash = HashSources();

    /// <returns>The recording, and whether it had to be rendered.</returns>
    public (Recording Recording, bool IsNew) Get(Arrangement arrangement)
    {
        var hash = SHA256.HashData([.. SynthesiserHash, .. JsonSerializer.SerializeToUtf8Bytes(arrangement)]);
        var path = Path.Combine(folder, Convert.ToHexStringLower(hash, 0, 16) + ".json");
        if (Read(path) is { } cached)
        {
            return (cached, false);
        }

        var recording = Recording.Of(arrangement);
        var aside = $"{path}.{Guid.NewGuid():N}.tmp";
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(aside, JsonSerializer.SerializeToUtf8Bytes(recording));
        File.Move(aside, path, overwrite: true);
        return (recording, true);
    }

    private static Recording? Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Recording>(File.ReadAllBytes(path)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static byte[] HashSources()
    {
        var assembly = typeof(Recording).Assembly;
        using var sources = new MemoryStream();
        var names = assembly.GetManifestResourceNames().Where(name => name.StartsWith("Synthesis/", StringComparison.Ordinal));
        foreach (var name in names.Order(StringComparer.Ordinal))
        {
            using var source = assembly.GetManifestResourceStream(name)!;
            source.CopyTo(sources);
        }

        return SHA256.HashData(sources.ToArray());
    }
}
