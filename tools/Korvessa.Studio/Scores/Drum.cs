namespace Korvessa.Studio.Scores;

/// <summary>The pieces of a <see cref="Kit"/>.</summary>
public enum Drum
{
    Kick,
    Snare,
    Clap,
    Hat,
    OpenHat,
    Ride,
    Shaker,
    Rim,
    Conga,
    HighTom,
    LowTom,
    Crash,
}
