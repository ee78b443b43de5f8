namespace Korvessa.Studio.Scores;

/// <summary>
/// A step pattern for each drum that plays, a character to a sixteenth: "X" hard, "x" normal, "o" a ghost note, "r" two quick hits,
/// "." nothing. Each pattern repeats at its own length.
/// </summary>
public sealed class Groove(params IReadOnlyList<(Drum Drum, string Pattern)> lines)
{
    /// <summary>The longest pattern, in sixteenths.</summary>
    internal int Length => lines.Max(line => Step.Count(line.Pattern));

    /// <summary>A copy in which a drum is added, or plays something else.</summary>
    public Groove With(Drum drum, string pattern) => new([.. lines.Where(line => line.Drum != drum), (drum, pattern)]);

    public Groove Without(params Drum[] drums) => new([.. lines.Where(line => !drums.Contains(line.Drum))]);

    internal IEnumerable<Hit> Play(Kit kit, double start, double span)
    {
        foreach (var (drum, pattern) in lines)
        {
            foreach (var step in Step.RepeatInBars(pattern, "Xxor", span))
            {
                var velocity = step.Symbol switch { 'X' => 1, 'x' => 0.72f, 'r' => 0.55f, _ => 0.36f };
                var hit = new Hit(drum.ToString(), kit.Sounds[drum], start + step.Start, velocity);
                yield return hit;
                if (step.Symbol == 'r')
                {
                    yield return hit with { Start = hit.Start + 0.5 };
                }
            }
        }
    }
}
