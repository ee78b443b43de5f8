using System.Text.Json;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Music;

namespace Korvessa.Engine.Resources;

/// <summary>The kinds of asset that are kept as files, whether in a folder or in a bundle.</summary>
internal static class AssetFiles
{
    private static readonly Dictionary<Type, (string Extension, Func<string, byte[], object> Parse)> Formats = new()
    {
        [typeof(AudioClip)] = (AudioClip.FileExtension, AudioClip.FromOgg),
        [typeof(TimingData)] = (TimingData.FileExtension, (_, json) => TimingData.FromJson(json)),
        [typeof(Sky)] = (SkyFile.FileExtension, SkyFile.Read),
    };

    /// <summary>Reads every file of a kind that is known, so that one that cannot be read is found before it is needed.</summary>
    /// <param name="isThorough">Decodes songs to their end, which takes a good part of a second each, rather than only their start.</param>
    /// <exception cref="InvalidDataException">A file cannot be read. Safe off the main thread: it logs nothing.</exception>
    public static void Check(IReadOnlyDictionary<string, byte[]> files, bool isThorough)
    {
        foreach (var (path, bytes) in files)
        {
            var format = Formats.Values.FirstOrDefault(format => path.EndsWith(format.Extension, StringComparison.Ordinal));
            try
            {
                if (format.Parse?.Invoke(path, bytes) is AudioClip clip)
                {
                    clip.CheckOgg(bytes, isThorough);
                }
            }
            catch (JsonException problem)
            {
                throw new InvalidDataException($"{path} cannot be read: {problem.Message}", problem);
            }
        }
    }

    /// <summary>Null when there is no such file or, after logging why, when it cannot be read.</summary>
    /// <param name="read">Gives the bytes of a file by its path with the extension, or null.</param>
    public static T? Load<T>(string path, Func<string, byte[]?> read)
        where T : class
    {
        try
        {
            return Formats.TryGetValue(typeof(T), out var format) && read(path + format.Extension) is { } bytes
                ? (T)format.Parse(path[(path.LastIndexOf('/') + 1)..], bytes)
                : null;
        }
        catch (Exception problem) when (problem is InvalidDataException or JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The asset \"{path}\" cannot be read: {problem.Message}");
            return null;
        }
    }
}
