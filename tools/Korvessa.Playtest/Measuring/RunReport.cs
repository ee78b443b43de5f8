namespace Korvessa.Playtest.Measuring;

/// <param name="Cleared">The run's last ending was a clear.</param>
/// <param name="Hits">Those taken while the pilot was riding; not those that it let happen on purpose before a continue.</param>
/// <param name="Seconds">Real seconds of game time, from the scene's start to the end of the run.</param>
/// <param name="BeatErrorMsP95">Leaves out the roots that met a speed change or set off before the next anchor after one.</param>
/// <param name="BeatErrorMsP95All">Leaves nothing out.</param>
/// <param name="BeatErrorMsP95AfterContinue">As <paramref name="BeatErrorMsP95"/>, for the roots that set off after a continue.</param>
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
    double BeatErrorMsP95All,
    double BeatErrorMsP95AfterContinue,
    int SpeedChanges,
    int Continues = 0,
    int Errors = 0);
