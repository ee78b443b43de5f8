namespace Korvessa.Studio.Scores;

/// <summary>A chord symbol: the pitch classes of its root and bass, and its tones as semitones above the root.</summary>
public sealed record Chord(string Name, int Root, int Bass, IReadOnlyList<int> Tones)
{
    /// <summary>Voicings gather round this pitch, so that one chord leads to the next by small steps.</summary>
    private const int Centre = 63;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["5"] = [0, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["9"] = [0, 4, 7, 10, 2],
        ["m9"] = [0, 3, 7, 10, 2],
        ["maj9"] = [0, 4, 7, 11, 2],
        ["m11"] = [0, 3, 7, 10, 5],
        ["add9"] = [0, 4, 7, 2],
        ["madd9"] = [0, 3, 7, 2],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["7sus4"] = [0, 5, 7, 10],
        ["9sus4"] = [0, 5, 7, 10, 2],
        ["dim"] = [0, 3, 6],
        ["m7b5"] = [0, 3, 6, 10],
        ["aug"] = [0, 4, 8],
    };

    /// <summary>Reads "Am", "F#m7", "C/E" and the like.</summary>
    public static Chord Parse(string name, int transpose = 0)
    {
        var halves = name.Split('/', 2);
        var (root, quality) = Pitch.ReadRoot(halves[0]);
        var (bass, after) = halves.Length == 2 ? Pitch.ReadRoot(halves[1]) : (root, "");
        return Qualities.TryGetValue(quality, out var tones) && after == ""
            ? new Chord(name, Pitch.ClassOf(root + transpose), Pitch.ClassOf(bass + transpose), tones)
            : throw new StudioException($"\"{name}\" is not a chord; after the root comes one of{string.Join(' ', Qualities.Keys)}");
    }

    public bool Contains(int pitch) => Pitch.ClassOf(pitch) == Bass || Tones.Contains(Pitch.ClassOf(pitch - Root));

    /// <summary>
    /// The close inversion nearest the centre that has no semitone in it, low to high. Ninths leave the root to the bass.
    /// </summary>
    public int[] Voicing()
    {
        var classes = Tones.Skip(Tones.Count > 4 ? 1 : 0).Select(tone => Root + tone).ToArray();
        return Enumerable.Range(Centre - 12, 12)
            .Select(floor => classes.Select(pitchClass => Pitch.AtOrAbove(pitchClass, floor)).Order().ToArray())
            .MinBy(voices => Math.Abs(voices.Average() - Centre) + 12 * voices.Count(voice => voices.Contains(voice + 1)))!;
    }

    /// <summary>The first of some pitches that is in the chord; failing that in the key; failing that the first of all.</summary>
    internal int Choose(Key key, params int[] pitches) =>
        pitches.Where(Contains).Concat(pitches.Where(key.Contains)).Append(pitches[0]).First();
}
