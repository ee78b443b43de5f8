using static Korvessa.Studio.Scores.ScoreNote;

namespace Korvessa.Studio.Scores;

/// <summary>Finds the notes that a listener would hear as wrong.</summary>
public static class Proofreader
{
    /// <summary>Sixteenths for which a note may rub against its chord and still be heard as passing.</summary>
    private const double Passing = 3;

    /// <summary>
    /// Tune notes that are in neither chord nor key, or that dwell a semitone above a chord tone or beside an altered one.
    /// </summary>
    public static IEnumerable<string> Clashes(Song song) =>
    (
        from section in song.Sections
        from clip in section.Clips
        where clip.Role == Roles.Lead || clip.Role == Roles.Counter || clip.Role == Roles.Bass
        from note in clip.Notes
        from stretch in Stretches(section, note)
        let fault = Fault(section.Key, stretch.Chord, note.Pitch, stretch.Length)
        where fault is not null
        select $"\"{section.Name}\" bar {(int)note.Start / StepsPerBar + 1}: {clip.Role!.Name} "
            + $"{Pitch.Name(note.Pitch - song.Transposition)} over {stretch.Chord.Name} {fault}"
    ).Distinct();

    /// <summary>The chords that a note lies over, with its sixteenths in each. A short lead-in to the next chord does not count.</summary>
    private static IEnumerable<(Chord Chord, int Length)> Stretches(Section section, ScoreNote note) =>
        Enumerable.Range((int)note.Start, (int)Math.Ceiling(note.Length))
            .CountBy(step => section.ChordAt(step))
            .Where(pair => pair.Value > Passing || pair.Value * 2 > note.Length)
            .Select(pair => (pair.Key, pair.Value));

    private static string? Fault(Key key, Chord chord, int pitch, int length)
    {
        if (chord.Contains(pitch))
        {
            return null;
        }

        if (!key.Contains(pitch))
        {
            return length > 1 ? "is in neither the chord nor the key" : null;
        }

        var rubs = chord.Contains(pitch - 1) || (chord.Contains(pitch + 1) && !key.Contains(pitch + 1));
        return rubs && length > Passing ? "dwells a semitone from a chord tone" : null;
    }
}
