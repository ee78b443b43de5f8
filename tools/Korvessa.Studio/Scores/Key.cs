namespace Korvessa.Studio.Scores;

/// <summary>A tonic's pitch class and the semitones of its scale.</summary>
public sealed record Key(int Tonic, IReadOnlyList<int> Scale)
{
    /// <summary>Reads "F# minor", "Bb major", "D dorian" and the like.</summary>
    public static Key Parse(string name)
    {
        var (tonic, mode) = Pitch.ReadRoot(name);
        return new Key(Pitch.ClassOf(tonic), mode switch
        {
            " major" => [0, 2, 4, 5, 7, 9, 11],
            " minor" => [0, 2, 3, 5, 7, 8, 10],
            " dorian" => [0, 2, 3, 5, 7, 9, 10],
            " phrygian" => [0, 1, 3, 5, 7, 8, 10],
            " lydian" => [0, 2, 4, 6, 7, 9, 11],
            " mixolydian" => [0, 2, 4, 5, 7, 9, 10],
            _ => throw new StudioException($"\"{name}\" is not a key"),
        });
    }

    public bool Contains(int pitch) => Scale.Contains(Pitch.ClassOf(pitch - Tonic));

    /// <summary>The shortest move, in semitones, to another key.</summary>
    public int IntervalTo(Key other) => Pitch.ClassOf(other.Tonic - Tonic + 6) - 6;
}
