/*
 * Measures a mixed work and lays the figures out as lines of text. Summary gives the single line
 * that render prints; Full mixes the work itself, metering each stem on the way, and adds a table
 * with a column for each section and a row for each stem. Warnings come last, from the proofreader
 * and from Dynamics. A work without a song has no sections, so it gets only the summary and the
 * spectrum.
 */
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Mixing;
using Korvessa.Studio.Synthesis.Signal;
using Korvessa.Studio.Works;
using static System.FormattableString;

namespace Korvessa.Studio.Reports;

/// <summary>Puts a mix into figures, for judging it without listening.</summary>
internal static class MixReport
{
    /// <summary>LU by which the loudest chorus should exceed the quietest verse.</summary>
    private const double ChorusLift = 1.5;

    /// <summary>
    /// In LUFS; a level at or below this leaves its cell blank.
    /// </summary>
    private const double Inaudible = -50;
    private const int NameWidth = 22;
    private const int ColumnWidth = 9;

    private static readonly (string Name, float Low, float High)[] Bands =
        [("sub", 20, 80), ("low", 80, 250), ("mid", 250, 2000), ("presence", 2000, 6000), ("air", 6000, 20_000)];

    /// <summary>One line: tempo, length, loudness and peak.</summary>
    public static string Summary(Work work, Stereo mix)
    {
        var meter = new Loudness(mix);
        var score = work.Song is { } song ? Invariant($"{song.KeyName}, {song.Tempo} BPM, {song.Bars} bars, ") : "";
        // A work without a song is judged by its loudest moment, a song by its integrated
        // loudness.
        var loudness = work.Song is null ? meter.Loudest : meter.Integrated;
        return Invariant($"{work.Name}: {score}{(double)mix.Length / Stereo.SampleRate:0.0} s, {loudness:0.0} LUFS, ")
            + Invariant($"true peak {TruePeak.Of(mix):0.0} dB");
    }

    /// <summary>Levels by section, the spectrum, what arrives in each bar, and whatever is likely to sound wrong.</summary>
    public static IEnumerable<string> Full(Work work)
    {
        List<(string Name, Loudness Meter)> stems = [];
        // Only a meter is kept for each stem, under the name that the desk gives it.
        var mix = Desk.Mix(work.Arrange(), (name, stem) => stems.Add((name, new Loudness(stem))));
        List<string> lines = [Summary(work, mix), Spectrum(mix)];
        if (work.Song is not { } song)
        {
            return lines;
        }

        var whole = new Loudness(mix);
        lines.Add(Row("LUFS", song.Sections.Select(section => section.Name)));
        lines.AddRange(stems.Select(stem => Row(stem.Name, Levels(song, stem.Meter))));
        lines.Add(Row("MASTER", Levels(song, whole)));
        if (work is Stage stage)
        {
            lines.AddRange(stage.Chart.Outline().Select(row => $"{row.Section,NameWidth}  {string.Join(' ', row.Bars)}"));
        }

        return [.. lines, .. Proofreader.Clashes(song).Concat(Dynamics(song, whole)).Select(warning => $"warning: {warning}")];
    }

    /// <summary>
    /// Tests each chorus by itself against the quietest verse: with that verse at -18.0, a chorus
    /// at -16.6 is warned about and one at -16.4 is not. "verse 2" counts as a verse by its prefix.
    /// Without verses the first filter lets nothing through, which matters because Min throws on an
    /// empty list.
    /// </summary>
    private static IEnumerable<string> Dynamics(Song song, Loudness meter)
    {
        var verses = song.Sections.Where(section => section.Name.StartsWith("verse", StringComparison.Ordinal)).ToList();
        return song.Sections
            .Where(section => section.IsChorus && verses.Count > 0)
            .Where(chorus => Level(song, chorus, meter) < verses.Min(verse => Level(song, verse, meter)) + ChorusLift)
            .Select(chorus => Invariant($"\"{chorus.Name}\" is not {ChorusLift} LU above any verse"));
    }

    private static IEnumerable<string> Levels(Song song, Loudness meter) =>
        song.Sections.Select(section => Level(song, section, meter)).Select(lufs => lufs > Inaudible ? Invariant($"{lufs:0.0}") : "");

    /// <summary>
    /// Bars count from 1, so the start of bar Bars + 1 is the section's end: bar 9 for eight bars.
    /// </summary>
    private static double Level(Song song, Section section, Loudness meter) =>
        meter.Between(song.TimeOf(section.Name), song.TimeOf(section.Name, section.Bars + 1));

    /// <summary>
    /// Cells are cut to eight characters, one less than the column, so that neighbours never touch;
    /// "chorus 2" just fits. A long row name is not cut, and pushes its row to the right.
    /// </summary>
    private static string Row(string name, IEnumerable<string> cells) =>
        name.PadLeft(NameWidth) + string.Concat(cells.Select(cell => cell[..Math.Min(cell.Length, ColumnWidth - 1)].PadLeft(ColumnWidth)));

    /// <summary>
    /// Reads the left channel only, and gives each band's share of its power: a half shows as -3.0,
    /// a tenth as -10.0.
    /// </summary>
    private static string Spectrum(Stereo mix)
    {
        var total = mix.Left.Sum(sample => (double)sample * sample);
        return "share of the power, dB: " + string.Join(", ", Bands.Select(band =>
        {
            // The filters carry state from sample to sample, so each band needs fresh ones and
            // must run through the samples once, in order. Two at each edge make the cut steeper.
            StateFilter bottom = new(band.Low), steeperBottom = new(band.Low), top = new(band.High), steeperTop = new(band.High);
            var power = mix.Left
                .Select(sample => steeperTop.LowPass(top.LowPass(steeperBottom.HighPass(bottom.HighPass(sample)))))
                .Sum(sample => (double)sample * sample);
            return Invariant($"{band.Name} {10 * Math.Log10(power / total):0.0}");
        }));
    }
}
