namespace Korvessa.Playtest.Measuring;

/// <param name="Seconds">Real seconds of game time, from the scene's start to the end of the run.</param>
/// <param name="Errors">Logged errors and exceptions.</param>
internal sealed record RunReport(
    int Stage,
    bool Cleared,
    int Hits,
    long Score,
    int Rings,
    double Seconds,
    IReadOnlyDictionary<string, int> Appearances,
    double BeatErrorMsP95,
    int Errors = 0);
