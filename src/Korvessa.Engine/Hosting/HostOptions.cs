namespace Korvessa.Engine.Hosting;

public sealed record HostOptions
{
    /// <summary>Where saves, preferences, caches and reports are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the files that ship with the game lie.</summary>
    public string InstallFolder { get; init; } = AppContext.BaseDirectory;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Gives the date and the time of day. Game time is counted in frames and never reads it.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>
    /// Frames follow each other as fast as they can be worked out. Background work must then be waited for,
    /// or the frame in which it ends would differ from run to run.
    /// </summary>
    public bool HasVirtualClock { get; init; }

    /// <summary>Presses arrive as touches rather than from the mouse.</summary>
    public bool IsTouchDevice { get; init; }
}
