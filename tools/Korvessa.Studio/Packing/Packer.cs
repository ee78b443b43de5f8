using System.Collections.Concurrent;
using System.Text;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Packing;

/// <summary>Fills a folder with everything that the game gets from the studio.</summary>
public static class Packer
{
    private const double BytesPerMegabyte = 1_000_000;

    /// <summary>Leaves unchanged files untouched, and removes those that nothing ships any more.</summary>
    /// <returns>How many works had to be rendered.</returns>
    /// <exception cref="StudioException">A score or a chart has a fault.</exception>
    public static int Build(IReadOnlyList<Work> works, RecordingCache cache, string folder)
    {
        var arranged = works.Select(work => (Work: work, Arrangement: StudioException.In(work.Name, work.Arrange))).ToList();
        ConcurrentBag<ShippedFile> files = [];
        var rendered = 0;

        // Longest first and one at a time, so that the cores finish together.
        var byLength = arranged.OrderByDescending(job => job.Arrangement.Seconds);
        var queue = Partitioner.Create(byLength, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            var (recording, isNew) = cache.Get(job.Arrangement);
            Interlocked.Add(ref rendered, isNew ? 1 : 0);
            foreach (var file in job.Work.Pack(recording))
            {
                files.Add(file);
            }
        });

        Write([.. files, BundleSizes(works.OfType<Stage>(), files)], folder);
        return rendered;
    }

    private static ShippedFile BundleSizes(IEnumerable<Stage> stages, IEnumerable<ShippedFile> files)
    {
        var lines =
            from stage in stages
            orderby stage.Number
            let megabytes = files.First(file => file.Path == stage.BundlePath).Bytes.Length / BytesPerMegabyte
            select FormattableString.Invariant($"SYSTEM.STAGEINF.{stage.Number}.BundleSize={megabytes:0.0} MB\n");
        return ShippedFile.Resource("Data/BundleSizes.txt", Encoding.UTF8.GetBytes(string.Concat(lines)));
    }

    internal static void Write(IEnumerable<ShippedFile> files, string folder)
    {
        HashSet<string> written = [];
        foreach (var file in files)
        {
            var path = Path.GetFullPath(Path.Combine(folder, file.Path));
            if (!written.Add(path))
            {
                throw new StudioException($"two works ship {file.Path}");
            }

            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(file.Bytes))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, file.Bytes);
            }
        }

        // Only within the folders that the studio fills, in case it is pointed at one that holds other things.
        var own = files.Select(file => Path.GetFullPath(Path.Combine(folder, file.Path.Split('/')[0]))).Distinct();
        foreach (var stale in own.SelectMany(root => Directory.GetFiles(root, "*", SearchOption.AllDirectories)).Except(written))
        {
            File.Delete(stale);
        }
    }
}
