using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Jobs;

public static class TransformJob
{
    /// <summary>With fewer transforms than this, waking the workers costs more than they save.</summary>
    public const int ParallelThreshold = 4096;

    /// <summary>Runs a job over every transform. It is finished when this returns, so jobs run in a row depend on each other.</summary>
    public static void Run<TJob>(in TJob job, IReadOnlyList<Transform> transforms)
        where TJob : struct, ITransformJob
    {
        if (transforms.Count >= ParallelThreshold)
        {
            RunOnWorkers(job, transforms);
            return;
        }

        var inline = job;
        for (var i = 0; i < transforms.Count; i++)
        {
            inline.Execute(i, transforms[i]);
        }
    }

    private static void RunOnWorkers<TJob>(TJob job, IReadOnlyList<Transform> transforms)
        where TJob : struct, ITransformJob
    {
        // Parents are shared between workers: with their matrices fresh, the workers only read them.
        for (var i = 0; i < transforms.Count; i++)
        {
            _ = transforms[i].Position;
        }

        Parallel.For(0, transforms.Count, i => job.Execute(i, transforms[i]));
    }
}
