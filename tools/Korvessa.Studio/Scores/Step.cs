using static Korvessa.Studio.Scores.ScoreNote;

namespace Korvessa.Studio.Scores;

/// <summary>One sounding symbol of a step pattern. <paramref name="Start"/> and <paramref name="Length"/> are in sixteenths.</summary>
internal readonly record struct Step(char Symbol, double Start, double Length, float Velocity, bool Slides)
{
    public double Middle => Start + Length / 2;

    /// <summary>
    /// Repeats a pattern such as "1.1- !8.~5." over <paramref name="span"/> sixteenths. Each symbol takes one step of
    /// <paramref name="size"/> sixteenths; "." rests and "-" holds. Blanks and "|" are only for the eye. Before a symbol, and taking no
    /// time, "!" accents it, "?" softens it and "~" slides into it.
    /// </summary>
    public static List<Step> Repeat(string pattern, string symbols, double span, double size = 1)
    {
        if (Count(pattern) == 0)
        {
            throw new StudioException("a pattern is empty");
        }

        List<Step> steps = [];
        var (count, velocity, slides) = (0, 1f, false);
        for (var i = 0; count * size < span - 1e-6; i = (i + 1) % pattern.Length)
        {
            var symbol = pattern[i];
            if (!TakesTime(symbol))
            {
                velocity = symbol == '!' ? Accent : symbol == '?' ? Ghost : velocity;
                slides |= symbol == '~';
                continue;
            }

            if (symbol == '-' && steps.Count > 0)
            {
                steps[^1] = steps[^1] with { Length = steps[^1].Length + size };
            }
            else if (symbol != '.')
            {
                steps.Add(symbols.Contains(symbol)
                    ? new Step(symbol, count * size, size, velocity, slides)
                    : throw new StudioException($"\"{pattern}\" holds '{symbol}', which is not one of {symbols}"));
            }

            (count, velocity, slides) = (count + 1, 1, false);
        }

        return steps;
    }

    /// <summary>Like <see cref="Repeat"/>, for a pattern that must keep step with the bars: a miscounted one is refused.</summary>
    public static List<Step> RepeatInBars(string pattern, string symbols, double span)
    {
        var count = Count(pattern);
        return count % StepsPerBar == 0 || StepsPerBar % count == 0
            ? Repeat(pattern, symbols, span)
            : throw new StudioException($"\"{pattern}\" has {count} steps, which do not fit bars of 16");
    }

    public static int Count(string pattern) => pattern.Count(TakesTime);

    private static bool TakesTime(char symbol) => !char.IsWhiteSpace(symbol) && symbol is not ('|' or '!' or '?' or '~');
}
