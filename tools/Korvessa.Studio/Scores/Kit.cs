using Korvessa.Studio.Synthesis.Instruments;

namespace Korvessa.Studio.Scores;

/// <summary>A sound for each drum.</summary>
public sealed record Kit(IReadOnlyDictionary<Drum, Sound> Sounds)
{
    /// <summary>A copy with some drums replaced.</summary>
    public Kit With(params (Drum Drum, Sound Sound)[] changes) =>
        new(changes.Concat(Sounds.Select(pair => (Drum: pair.Key, Sound: pair.Value))).DistinctBy(pair => pair.Drum).ToDictionary());
}
