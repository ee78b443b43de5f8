using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Synthesis.Mixing;
using static Korvessa.Studio.Scores.ScoreNote;

namespace Korvessa.Studio.Scores;

public sealed partial class Section
{
    /// <summary>F1. Bass roots lie in the octave above, where both small speakers and large ones find them.</summary>
    private const int LowestBass = 29;

    /// <summary>A2, the lowest root that a pad adds under its voicing.</summary>
    private const int LowestPadRoot = 45;

    /// <summary>Semitones below a tune that a second voice may sing, best first.</summary>
    private static readonly int[] HarmonyIntervals = [3, 4, 5, 7, 8, 9];

    /// <summary>The main tune, in the notation of <see cref="Melody"/>. A short tune repeats.</summary>
    public Section Lead(Patch patch, string tune, int octave = 0) => Play(patch, Roles.Lead, octave, () => Tune(tune));

    /// <summary>A tune behind the lead: an answer, or the lead doubled.</summary>
    public Section Counter(Patch patch, string tune, int octave = 0) => Play(patch, Roles.Counter, octave, () => Tune(tune));

    /// <summary>A second voice that follows a tune from below, on the nearest chord tone at least a third away.</summary>
    public Section Harmony(Patch patch, string tune, int octave = 0) =>
        Play(patch, Roles.Counter, octave, () => Tune(tune).Select(note => note with { Pitch = Beneath(note), SlideFrom = null }));

    /// <summary>A bass line written out note by note.</summary>
    public Section BassTune(Patch patch, string tune, int octave = 0) => Play(patch, Roles.Bass, octave, () => Tune(tune));

    /// <summary>
    /// A bass line that follows the chords, as a step pattern: "1" is the bass note, "2" to "7" the degrees of the chord, "8" the octave,
    /// "v" the fifth below and ">" a step that leads to the next chord.
    /// </summary>
    public Section Bass(Patch patch, string pattern, int octave = 0) =>
        Play(patch, Roles.Bass, octave, () => Line(Step.RepeatInBars(pattern, "12345678v>", Length), BassPitch));

    /// <summary>The chords, each held until the next.</summary>
    public Section Pad(Patch patch, int octave = 0) => Play(patch, Roles.Pad, octave, HeldChords);

    /// <summary>
    /// The chords in a rhythm, as a step pattern of "x". One that is held over a change takes the chord it mostly lies in.
    /// </summary>
    public Section Stabs(Patch patch, string pattern, int octave = 0) =>
        Play(patch, Roles.Stabs, octave, () => Step.RepeatInBars(pattern, "x", Length).SelectMany(step =>
            ChordAt(step.Middle).Voicing().Select(pitch => new ScoreNote(step.Start, step.Length, pitch, step.Velocity))));

    /// <summary>The chords broken, as a step pattern of any length: "1" to "9" count up the voicing and on into the next octaves.</summary>
    /// <param name="step">Sixteenths to a symbol.</param>
    public Section Arp(Patch patch, string pattern, int octave = 0, double step = 1) =>
        Play(patch, Roles.Arp, octave, () => Line(Step.Repeat(pattern, "123456789", Length, step), ArpPitch));

    private static IEnumerable<ScoreNote> Line(List<Step> steps, Func<Step, int> pitchOf) =>
        steps.Select((step, index) => new ScoreNote(
            step.Start, step.Length, pitchOf(step), step.Velocity, step.Slides && index > 0 ? pitchOf(steps[index - 1]) : null));

    private static ScoreNote Transpose(ScoreNote note, int semitones) =>
        note with { Pitch = note.Pitch + semitones, SlideFrom = note.SlideFrom + semitones };

    private Section Play(Patch patch, Role role, int octave, Func<IEnumerable<ScoreNote>> notes) =>
        Add(() => new Clip { Patch = patch, Role = role, Notes = [.. notes().Select(note => Transpose(note, 12 * octave))] });

    private IEnumerable<ScoreNote> Tune(string tune)
    {
        var (notes, length) = Melody.Parse(tune);
        return Length % length != 0
            ? throw new StudioException($"a tune of {length / StepsPerBar} bars does not fill {Bars}")
            : Enumerable.Range(0, Length / length)
                .SelectMany(pass => notes.Select(note =>
                    Transpose(note, song.Transposition + Modulation) with { Start = note.Start + pass * length }));
    }

    private int Beneath(ScoreNote note)
    {
        var chord = ChordAt(note.Start + note.Length / 2);
        return chord.Choose(Key, [.. HarmonyIntervals.Select(interval => note.Pitch - interval)]);
    }

    private int BassPitch(Step step)
    {
        var chord = ChordAt(step.Middle);
        var bass = Pitch.AtOrAbove(chord.Bass, LowestBass);
        var root = Pitch.AtOrAbove(chord.Root, LowestBass);
        var next = Pitch.AtOrAbove(ChordAt(step.Start + step.Length + 1).Bass, LowestBass);
        return step.Symbol switch
        {
            '1' => bass,
            '2' => chord.Choose(Key, root + 2, root + 1),
            '3' => chord.Choose(Key, root + 3, root + 4),
            '4' => chord.Choose(Key, root + 5, root + 6),
            '5' => chord.Choose(Key, root + 7, root + 6, root + 8),
            '6' => chord.Choose(Key, root + 9, root + 8),
            '7' => chord.Choose(Key, root + 10, root + 11),
            '8' => bass + 12,
            'v' => chord.Choose(Key, root - 5, root - 6, root - 4),
            _ => next < bass ? chord.Choose(Key, next + 2, next + 1) : chord.Choose(Key, next - 2, next - 1),
        };
    }

    private int ArpPitch(Step step)
    {
        var voicing = ChordAt(step.Middle).Voicing();
        var (octaves, index) = Math.DivRem(step.Symbol - '1', voicing.Length);
        return voicing[index] + 12 * octaves;
    }

    private IEnumerable<ScoreNote> HeldChords()
    {
        for (int start = 0, end = 1; start < Length; start = end++)
        {
            var chord = ChordAt(start);
            while (end < Length && ChordAt(end) == chord)
            {
                end++;
            }

            foreach (var pitch in chord.Voicing().Append(Pitch.AtOrAbove(chord.Bass, LowestPadRoot)).Distinct())
            {
                yield return new ScoreNote(start, end - start, pitch);
            }
        }
    }
}
