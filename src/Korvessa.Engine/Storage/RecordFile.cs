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

    /// <summary>The player's progress, whose loss the player is told of. Other records are only logged.</summary>
    private readonly bool isProgress;

    private Dictionary<string, string>? saved;

    /// <summary>The file that <see cref="saved"/> was read from; null when there was none, or once the game has saved.</summary>
    private string? readFrom;

    // A file that could not be read or set aside may hold the only copy of the player's progress, so nothing is written over it.
    private bool isWritable = true;

    public RecordFile(string path, bool isProgress)
    {
        (this.path, this.isProgress) = (path, isProgress);
        Read([path, BackupPath], hasDamage: false);
    }

    /// <summary>Null when nothing has ever been saved.</summary>
    public IReadOnlyDictionary<string, string>? Record => saved;

    private string BackupPath => path + ".bak";

    /// <summary>None for a record that is not the player's progress.</summary>
    private StorageWarnings? Warnings => isProgress ? GameHost.Current.Service<StorageWarnings>() : null;

    /// <summary>
    /// The record as read makes no sense to its reader. Its file is set aside as a damaged one would be, and the copy saved before
    /// it takes its place; <see cref="Record"/> is null when there is none.
    /// </summary>
    public void Discard()
    {
        var from = readFrom;
        if (from is not null)
        {
            Guard(from, () => SetAside(from));
        }

        Read(from == path ? [BackupPath] : [], hasDamage: true);
    }

    /// <summary>Writes beside the file, flushes and renames, so a process killed midway leaves the old record or the new one.</summary>
    public void Save(IReadOnlyDictionary<string, string> record)
    {
        (saved, readFrom) = (new Dictionary<string, string>(record), null);
        if (!isWritable)
        {
            Warnings?.SaveFailed();
            return;
        }

        var draftPath = path + ".new";
        try
        {
            var folder = Path.GetDirectoryName(path)!;
            Directory.CreateDirectory(folder);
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

            // The rename is only an entry in the folder, which a power cut can lose until the folder itself is written out.
            if (!DiskFolder.TryFlush(folder))
            {
                Log.Warning($"The folder of {path} cannot be written out, so a power cut could still undo this save.");
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save {path}: {problem.Message}");
            DeleteDraft(draftPath);
            Warnings?.SaveFailed();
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

    /// <summary>A draft left on a full disk would keep the next save from finding room too.</summary>
    private static void DeleteDraft(string draftPath)
    {
        try
        {
            File.Delete(draftPath);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {draftPath}: {problem.Message}");
        }
    }

    /// <summary>Takes the first of the files that can be parsed, setting aside those that cannot.</summary>
    /// <param name="hasDamage">A file has already been set aside, so the player is told how the reading ends.</param>
    private void Read(string[] files, bool hasDamage)
    {
        (saved, readFrom) = (null, null);
        foreach (var file in files)
        {
            if (!File.Exists(file))
            {
                continue;
            }

            Guard(file, () => saved = Parse(File.ReadAllBytes(file)));
            if (saved is not null)
            {
                readFrom = file;
                break;
            }

            if (isWritable)
            {
                hasDamage = true;
                Guard(file, () => SetAside(file));
            }
        }

        if (hasDamage)
        {
            Warnings?.Damaged(path, isRestored: saved is not null);
        }
    }

    /// <summary>Runs a step on a file; one that the system refuses stops all writing, for it may hold the only good copy.</summary>
    private void Guard(string file, Action step)
    {
        try
        {
            step();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            isWritable = false;
            Log.Error($"Could not read or set aside {file}, so it will not be saved to until the game is started again: {problem.Message}");
        }
    }
}
