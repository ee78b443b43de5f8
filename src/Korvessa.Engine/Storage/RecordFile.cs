using System.Text.Json;
using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Storage;

/// <summary>A string map kept in one JSON file, with the previous good copy beside it.</summary>
/// <remarks>
/// The file is read once. From then on the copy in memory is the truth, so the game goes on when the disk refuses a write,
/// and the next write that succeeds carries everything.
/// </remarks>
internal sealed class RecordFile
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string path;
    private Dictionary<string, string>? saved;

    // A file that could not be read or set aside may hold the only copy of the player's progress, so nothing is written over it.
    private bool isWritable = true;

    public RecordFile(string path)
    {
        this.path = path;
        saved = Read(path) ?? Read(BackupPath);
    }

    /// <summary>Null when nothing has ever been saved.</summary>
    public IReadOnlyDictionary<string, string>? Record => saved;

    private string BackupPath => path + ".bak";

    /// <summary>Writes beside the file, flushes and renames, so a process killed midway leaves the old record or the new one.</summary>
    public void Save(IReadOnlyDictionary<string, string> record)
    {
        saved = new Dictionary<string, string>(record);
        if (!isWritable)
        {
            return;
        }

        var draftPath = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var draft = File.Create(draftPath))
            {
                JsonSerializer.Serialize(draft, saved, Format);
                draft.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
            {
                File.Replace(draftPath, path, BackupPath);
            }
            else
            {
                File.Move(draftPath, path);
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save {path}: {problem.Message}");
        }
    }

    private static Dictionary<string, string>? Parse(byte[] json)
    {
        try
        {
            var record = JsonSerializer.Deserialize<Dictionary<string, string>>(json);
            return record is null || record.ContainsValue(null!) ? null : record;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var copy = 2; File.Exists(aside); copy++)
        {
            aside = $"{path}.damaged{copy}";
        }

        File.Move(path, aside);
        Log.Warning($"{path} is damaged and has been kept as {Path.GetFileName(aside)}.");
    }

    private Dictionary<string, string>? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var record = Parse(File.ReadAllBytes(path));
            if (record is null)
            {
                SetAside(path);
            }

            return record;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            isWritable = false;
            Log.Error($"Could not read {path}, so it will not be saved to until the game is started again: {problem.Message}");
            return null;
        }
    }
}
