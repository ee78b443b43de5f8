using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Synthesis.Mixing;

namespace Korvessa.Studio.Scores;

/// <summary>A sound effect: sounds and quick runs of notes, placed in seconds.</summary>
/// <param name="loudness">LUFS of its loudest 400 ms. A chorus is about -13.</param>
public sealed class Effect(double seconds, double loudness)
{
    private const float HallSeconds = 1.1f;
    private const double EchoBeat = 0.16;

    private readonly List<Stem> stems = [];
    private readonly List<Percussion> percussion = [];

    /// <summary>Notes one after another, such as "C5 E5 G5+C6".</summary>
    /// <param name="every">Seconds from one to the next.</param>
    /// <param name="hold">Seconds for which the last is held.</param>
    /// <param name="gain">dB from the level of a lead.</param>
    public Effect Notes(Patch patch, string notes, double every = 0.06, double hold = 0.2, double at = 0, float gain = 0)
    {
        var chords = notes.Split(' ');
        var timed = chords.SelectMany((chord, index) => chord.Split('+').Select(name =>
            new TimedNote(at + index * every, new Note(Pitch.Parse(name), (float)(index == chords.Length - 1 ? hold : every)))));
        stems.Add(new Stem(patch, Roles.Lead with { Loudness = Roles.Lead.Loudness + gain, LowCut = 50 }, [.. timed], []));
        return this;
    }

    public Effect Strike(Sound sound, double at = 0)
    {
        percussion.Add(new Percussion($"sound {percussion.Count + 1}", sound, [new Strike(at)]));
        return this;
    }

    public Arrangement Arrange() => new(seconds, stems, percussion)
    {
        IsEffect = true,
        Loudness = loudness,
        BeatSeconds = EchoBeat,
        ReverbSeconds = HallSeconds,
        FadeOut = seconds / 3,
    };
}
