using System.Globalization;
using static Korvessa.Studio.Scores.ScoreNote;

namespace Korvessa.Studio.Scores;

/// <summary>
/// Reads a tune such as "A4:3 C5 E5:6 -:4 | ~G5:16 | _:8 C5+E5". The number is a length in sixteenths ("4/3" makes triplets) and
/// lasts until the next one. "-" rests, "_" holds the note before, "+" joins notes, and "|" ends a bar, which must be full.
/// Before a note, "!" accents it, "?" softens it and "~" slides into it.
/// </summary>
public static class Melody
{
    /// <returns>The notes, and the length in sixteenths.</returns>
    public static (IReadOnlyList<ScoreNote> Notes, int Length) Parse(string text)
    {
        List<ScoreNote> notes = [];
        double length = StepsPerBeat;
        var bars = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        foreach (var (index, bar) in bars.Index())
        {
            length = StudioException.In($"bar {index + 1} of a tune", () => ReadBar(bar, index * StepsPerBar, length, notes));
        }

        return bars.Length > 0 ? (notes, bars.Length * StepsPerBar) : throw new StudioException("a tune is empty");
    }

    /// <returns>The length that carries over into the next bar.</returns>
    private static double ReadBar(string bar, int start, double length, List<ScoreNote> notes)
    {
        double time = start;
        foreach (var token in bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = token.Split(':', 2);
            length = fields.Length == 2 ? ReadLength(fields[1]) : length;
            Add(fields[0], time, length, notes);
            time = Math.Round(time + length, 9);
        }

        return Math.Abs(time - start - StepsPerBar) < 1e-6
            ? length
            : throw new StudioException(FormattableString.Invariant($"\"{bar}\" lasts {time - start:0.##} sixteenths, not 16"));
    }

    private static void Add(string symbol, double time, double length, List<ScoreNote> notes)
    {
        if (symbol == "_")
        {
            for (var i = notes.Count - 1; i >= 0 && Math.Abs(notes[i].End - time) < 1e-6; i--)
            {
                notes[i] = notes[i] with { Length = notes[i].Length + length };
            }
        }
        else if (symbol != "-")
        {
            var velocity = symbol.Contains('!') ? Accent : symbol.Contains('?') ? Ghost : 1;
            int? slideFrom = symbol.Contains('~') && notes.Count > 0 ? notes[^1].Pitch : null;
            var pitches = symbol.TrimStart('!', '?', '~').Split('+').Select(Pitch.Parse);
            notes.AddRange(pitches.Select(pitch => new ScoreNote(time, length, pitch, velocity, slideFrom)));
        }
    }

    private static double ReadLength(string text)
    {
        var terms = Array.ConvertAll(
            text.Split('/', 2),
            term => double.TryParse(term, CultureInfo.InvariantCulture, out var value) && value > 0
                ? value
                : throw new StudioException($"\"{text}\" is not a length"));
        return terms.Length == 2 ? terms[0] / terms[1] : terms[0];
    }
}
