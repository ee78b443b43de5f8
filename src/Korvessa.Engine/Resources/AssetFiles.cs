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
