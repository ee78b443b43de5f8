using System.Runtime.CompilerServices;
using Korvessa.Studio.Synthesis.Instruments;

namespace Korvessa.Studio.Scores;

/// <summary>A sound for each drum.</summary>
/// <param name="Name">The make of kit, which a tuned copy or one with some drums replaced keeps; by default the name of the member
/// that holds the kit.</param>
public sealed record Kit(IReadOnlyDictionary<Drum, Sound> Sounds, [CallerMemberName] string Name = "")
{
    /// <summary>A copy tuned higher or lower, and with shorter or longer drums: the same make of kit, set up for another song.</summary>
    /// <param name="pitch">1 is as it is; 0.9 is some two semitones lower.</param>
    /// <param name="length">1 is as it is; 0.8 is tighter, 1.25 rings on.</param>
    public Kit Tuned(float pitch, float length = 1) =>
        new(Sounds.ToDictionary(pair => pair.Key, pair => pair.Value.Tuned(pitch, length)), Name);

    /// <summary>A copy with some drums replaced.</summary>
    public Kit With(params (Drum Drum, Sound Sound)[] changes) =>
        new(changes.Concat(Sounds.Select(pair => (Drum: pair.Key, Sound: pair.Value))).DistinctBy(pair => pair.Drum).ToDictionary(), Name);

    /// <summary>A new make of kit, built on this one with some drums replaced.</summary>
    public Kit Into(string name, params (Drum Drum, Sound Sound)[] changes) => With(changes) with { Name = name };
}
