using Korvessa.Playtest.Measuring;
using Korvessa.Playtest.Piloting;

namespace Korvessa.Playtest.Commands;

/// <summary>The careful pilot on many seeds and the idle pilot on one, for each stage: the table that says which are fair.</summary>
internal static class SurveyCommand
{
    /// <summary>Without a limit the runs would take every thread of the pool, and leave none for their own bundle downloads.</summary>
    private static readonly ParallelOptions OneToACore = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    public static Survey Execute(CommonOptions options, IReadOnlyList<int> stages, int seeds)
    {
        var rows = new List<Row>();
        foreach (var stage in stages)
        {
            // The last of the runs is the idle pilot's.
            var runs = new RunReport[seeds + 1];
            Parallel.For(0, runs.Length, OneToACore, i => runs[i] = i < seeds
                ? RunCommand.Execute(WithSeed(options, options.Seed + i), stage)
                : RunCommand.Execute(new CommonOptions(options.Seed), stage, PilotKind.Idle));

            var (careful, idle) = (runs[..seeds], runs[seeds]);
            rows.Add(new Row(
                stage,
                careful.Count(run => run.Cleared),
                careful.Sum(run => run.Hits),
                (long)careful.Average(run => run.Score),
                careful.Max(run => run.BeatErrorMsP95),
                idle.Hits,
                idle.Cleared,
                runs.Sum(run => run.Errors)));
            options.Note?.Invoke(rows[^1].ToString());
        }

        return new Survey(seeds, rows);
    }

    private static CommonOptions WithSeed(CommonOptions options, int seed) =>
        new(seed, Note: line => options.Note?.Invoke($"  seed {seed}: {line}"));

    internal sealed record Survey(int Seeds, IReadOnlyList<Row> Stages);

    /// <param name="BeatErrorMsP95">The worst of the seeds.</param>
    internal sealed record Row(
        int Stage, int Clears, int Hits, long MeanScore, double BeatErrorMsP95, int IdleHits, bool IdleCleared, int Errors);
}
