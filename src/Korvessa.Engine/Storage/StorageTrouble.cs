namespace Korvessa.Engine.Storage;

/// <summary>What can go wrong with the player's files that the player ought to hear of.</summary>
public enum StorageTrouble
{
    /// <summary>A record could not be written, so progress from now on may be lost when the game ends.</summary>
    SaveFailed,

    /// <summary>A record was damaged; it has been set aside and the copy saved before it is used.</summary>
    RecordRestored,

    /// <summary>A record was damaged and so was its previous copy, or there was none: it starts again from nothing.</summary>
    RecordLost,
}
