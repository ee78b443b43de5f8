using Korvessa.Playtest.Measuring;
using Korvessa.Playtest.Piloting;

namespace Korvessa.Playtest.Commands;

/// <summary>
/// The careful and the eager pilot on many seeds and the idle pilot on one, for each stage: the table that says which are fair
/// and which keep to the beat.
/// </summary>
internal static class SurveyCommand
{
    /// <param name="continues">How many times each of the eager pilot's runs lets itself fail and continues.</param>
    /// <param name="jobs">
    /// Runs at once. Without a limit they would take every thread of the pool, and leave none for their downloads.
    /// </param>
    public static Survey Execute(CommonOptions options, IReadOnlyList<int> stages, int seeds, int continues = 0, int jobs = 0)
    {
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = jobs > 0 ? jobs : Environment.ProcessorCount };
        var rows = new List<Row>();
        foreach (var stage in stages)
        {
            // Each seed's careful run, then its eager run; the last of all is the idle pilot's.
            var runs = new RunReport[2 * seeds + 1];
            Parallel.For(0, runs.Length, parallel, i => runs[i] = i == 2 * seeds
                ? RunCommand.Execute(new CommonOptions(options.Seed), stage, PilotKind.Idle)
                : i % 2 == 0
                    ? RunCommand.Execute(WithSeed(options, options.Seed + i / 2, "careful"), stage)
                    : RunCommand.Execute(WithSeed(options, options.Seed + i / 2, "eager"), stage, PilotKind.Eager, continues));

            var (careful, eager, idle) = (EveryOther(runs[..^1], 0), EveryOther(runs[..^1], 1), runs[^1]);
            var ridden = careful.Concat(eager).ToList();
            rows.Add(new Row(
                stage,
                careful.Count(run => run.Cleared),
                careful.Sum(run => run.Hits),
                (long)careful.Average(run => run.Score),
                eager.Count(run => run.Cleared),
                eager.Sum(run => run.Hits),
                eager.Sum(run => run.SpeedChanges),
                ridden.Max(run => run.BeatErrorMsP95),
                ridden.Max(run => run.BeatErrorMsP95All),
                eager.Any(run => run.Continues > 0) ? eager.Max(run => run.BeatErrorMsP95AfterContinue) : null,
                idle.Hits,
                idle.Cleared,
                runs.Sum(run => run.Errors)));
            options.Note?.Invoke(rows[^1].ToString());
        }

        return new Survey(seeds, continues, rows);
    }

    private static List<RunReport> EveryOther(RunReport[] runs, int first) => [.. runs.Where((_, i) => i % 2 == first)];

    private static CommonOptions WithSeed(CommonOptions options, int seed, string pilot) =>
        new(seed, Note: line => options.Note?.Invoke($"  seed {seed}, {pilot}: {line}"));

    internal sealed record Survey(int Seeds, int Continues, IReadOnlyList<Row> Stages);

    /// <param name="Clears">The careful pilot's, as are the hits and the score.</param>
    /// <param name="SpeedChanges">Over all the eager pilot's runs.</param>
    /// <param name="BeatErrorMsP95">The worst of all the careful and eager runs, as are the other beat errors.</param>
    /// <param name="BeatErrorMsP95AfterContinue">Of the eager runs; null when none continued.</param>
    internal sealed record Row(
        int Stage,
        int Clears,
        int Hits,
        long MeanScore,
        int EagerClears,
        int EagerHits,
        int SpeedChanges,
        double BeatErrorMsP95,
        double BeatErrorMsP95All,
        double? BeatErrorMsP95AfterContinue,
        int IdleHits,
        bool IdleCleared,
        int Errors);
}
