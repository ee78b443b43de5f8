using System.Security.Cryptography;
using System.Text;
using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Storage;

/// <summary>The host's save records: string maps, each under a key and in a file of its own in the data folder.</summary>
/// <remarks>A key may hold a password, so only its hash reaches the disk, a log or an exception.</remarks>
public sealed class SaveStore(string dataFolder)
{
    private const int FileNameBytes = 12;

    private readonly Dictionary<string, RecordFile> files = [];

    public SaveStore()
        : this(GameHost.Current.Options.DataFolder)
    {
    }

    public bool Contains(string key) => FileOf(key).Record is not null;

    /// <summary>A copy of the record, which the caller may change.</summary>
    /// <exception cref="KeyNotFoundException">Nothing has been saved under the key.</exception>
    public Dictionary<string, string> Load(string key) =>
        new(FileOf(key).Record ?? throw new KeyNotFoundException($"There is no save record {FileNameOf(key)}."));

    /// <summary>
    /// The record under the key makes no sense to the game. Its file is kept aside and the copy saved before it is taken instead;
    /// when there is none, the store no longer contains the key. The player is told either way.
    /// </summary>
    public void Discard(string key) => FileOf(key).Discard();

    /// <summary>Replaces the record. When the disk refuses, that is logged and the record lives on in memory.</summary>
    public void Save(string key, IReadOnlyDictionary<string, string> record) => FileOf(key).Save(record);

    private static string FileNameOf(string key) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)), 0, FileNameBytes) + ".json";

    private RecordFile FileOf(string key)
    {
        if (!files.TryGetValue(key, out var file))
        {
            files[key] = file = new RecordFile(Path.Combine(dataFolder, "saves", FileNameOf(key)), isProgress: true);
        }

        return file;
    }
}
