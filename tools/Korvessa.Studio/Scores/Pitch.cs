namespace Korvessa.Studio.Scores;

/// <summary>Note names. A pitch is in semitones with middle C, "C4", at 60; a pitch class is from 0 (C) to 11.</summary>
public static class Pitch
{
    private const string Letters = "C D EF G A B";

    private static readonly string[] Names = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];

    /// <summary>Reads a name such as "F#5" or "Bb2".</summary>
    public static int Parse(string name) =>
        ReadRoot(name) is (var root, [>= '0' and <= '8' and var octave])
            ? root + 12 * (octave - '0' + 1)
            : throw new StudioException($"\"{name}\" is not a note");

    public static string Name(int pitch) => $"{Names[ClassOf(pitch)]}{pitch / 12 - 1}";

    public static int ClassOf(int pitch) => (pitch % 12 + 12) % 12;

    /// <summary>The lowest pitch of a class that is not below <paramref name="floor"/>.</summary>
    public static int AtOrAbove(int pitchClass, int floor) => floor + ClassOf(pitchClass - floor);

    /// <summary>Splits "Bbmaj7" into its semitones above C and "maj7".</summary>
    internal static (int Root, string After) ReadRoot(string text) => text switch
    {
        [>= 'A' and <= 'G', '#', ..] => (Letters.IndexOf(text[0]) + 1, text[2..]),
        [>= 'A' and <= 'G', 'b', ..] => (Letters.IndexOf(text[0]) - 1, text[2..]),
        [>= 'A' and <= 'G', ..] => (Letters.IndexOf(text[0]), text[1..]),
        _ => throw new StudioException($"\"{text}\" does not begin with a note from A to G"),
    };
}
