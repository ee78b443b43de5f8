using System.Text.RegularExpressions;

namespace Korvessa.Studio.Charts;

/// <summary>
/// Commands for the monitor wall, such as "GOU_1,12 . WAV_V . | FLO SMI". "|" ends a bar; a bar's commands share it evenly, and "."
/// leaves a share empty.
/// </summary>
internal sealed partial class LightShow
{
    /// <summary>More would only be a flicker.</summary>
    private const int MostPerBar = 8;

    private const string Column = "([1-9]|1[0-2])";
    private const string Place = $"{Column},[1-6]";

    private readonly string[][] bars;

    public LightShow(string text)
    {
        bars = Array.ConvertAll(
            text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries),
            bar => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        if (bars.SelectMany(bar => bar).FirstOrDefault(command => command != "." && !Command().IsMatch(command)) is { } wrong)
        {
            throw new StudioException($"\"{wrong}\" is not a wall command, or its argument is out of range");
        }

        if (bars.Length == 0 || bars.Any(bar => bar.All(command => command == ".") || bar.Length > MostPerBar))
        {
            throw new StudioException($"every bar of a light show needs a command, and has room for {MostPerBar}");
        }
    }

    /// <summary>The show repeated between two beats. Whatever it switches on is switched off at its end.</summary>
    public IEnumerable<(double Beat, string Command)> Play(double start, double end)
    {
        SortedSet<string> running = new(StringComparer.Ordinal);
        for (var bar = 0; start + bar * Chart.BeatsPerBar < end; bar++)
        {
            var commands = bars[bar % bars.Length];
            foreach (var (index, command) in commands.Index())
            {
                var beat = start + (bar + (double)index / commands.Length) * Chart.BeatsPerBar;
                if (command != "." && beat < end)
                {
                    if (command.AsSpan(3).StartsWith("_START", StringComparison.Ordinal))
                    {
                        running.Add(command[..3]);
                    }

                    yield return (beat, command);
                }
            }
        }

        foreach (var name in running)
        {
            yield return (end, $"{name}_STOP");
        }
    }

    // The all-cube loops take whole beats, so that the wall never flashes more than three times a second.
    [GeneratedRegex($"""
        ^( FLO | SMI | ARR | RET | AON
         | (STR|SHU)_(1|2|3|4|6|12) | CIR_(1|2|3|4|6) | BOR_(1|2|3|6)
         | MSG_[^_,]+,[0-9]+(\.[0-9]+)?
         | (COT|RAD)_{Place}(:{Place})* | BLO_{Place}
         | (GOD|GOU)_{Column}(,{Column})* | BUL_[1-6](,[1-6])*
         | (TRI|TRV)_([0-9]|1[01]),[1-9]
         | RAN_[OE] | WAV_[VH]
         | (ALF|ALC)_(START,[1-8]|STOP) | PLA_(START|STOP)
        )$
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Command();
}
