namespace Korvessa.Engine.Storage;

/// <summary>The troubles with the player's files that the player has not yet been shown.</summary>
/// <remarks>The files report here as it happens; whatever draws the game shows <see cref="Showing"/> when it can.</remarks>
public sealed class StorageWarnings
{
    /// <summary>How the reading of each damaged file has ended, by its path: true when an older copy was found.</summary>
    private readonly Dictionary<string, bool> damaged = [];

    private bool hasFailedToSave;
    private bool hasToldOfSaving;

    /// <summary>What the player should hear of first; null when there is nothing new.</summary>
    /// <remarks>A failed save is told once a game: it tends to go on failing, and the player can do nothing about it at once.</remarks>
    public StorageTrouble? Showing =>
        damaged.Count > 0 ? (damaged.ContainsValue(false) ? StorageTrouble.RecordLost : StorageTrouble.RecordRestored)
        : hasFailedToSave && !hasToldOfSaving ? StorageTrouble.SaveFailed
        : null;

    /// <summary>The player has read what <see cref="Showing"/> gave.</summary>
    public void Dismiss(StorageTrouble trouble)
    {
        if (trouble == StorageTrouble.SaveFailed)
        {
            hasToldOfSaving = hasFailedToSave;
        }
        else
        {
            damaged.Clear();
        }
    }

    internal void SaveFailed() => hasFailedToSave = true;

    /// <summary>A file was set aside. A later word on the same file replaces this one, as when its older copy was damaged too.</summary>
    internal void Damaged(string file, bool isRestored) => damaged[file] = isRestored;
}
