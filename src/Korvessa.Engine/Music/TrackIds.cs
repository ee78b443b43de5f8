namespace Korvessa.Engine.Music;

/// <summary>The ids under which the studio writes the tracks of a song's timing data, and under which the game listens to them.</summary>
public static class TrackIds
{
    /// <summary>The beat numbers, and the cues of tempo, side, checkpoints, rings, messages, bends and effects.</summary>
    public const string Tempo = "Tempo";

    /// <summary>The starts and pauses of the beat clock, and the named obstacles.</summary>
    public const string Stage = "Stage";

    /// <summary>The commands of the monitor wall.</summary>
    public const string Monitor = "Monitor";

    /// <summary>How hard the song drives, as one curve.</summary>
    public const string Power = "Power";

    /// <summary>The flashes and gradients of a test song.</summary>
    public const string Color = "Color";
}
