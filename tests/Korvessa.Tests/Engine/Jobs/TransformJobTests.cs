/*
 * Runs one job over the children of a shared parent, with a small count and at the parallel
 * threshold, and expects the same outcome.
 */
using Korvessa.Engine.Jobs;
using Korvessa.Engine.Scenes;

namespace Korvessa.Tests.Engine.Jobs;

public sealed class TransformJobTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(TransformJob.ParallelThreshold)]
    public void InlineAndOnWorkersEveryTransformIsMovedOnce(int count)
    {
        var parent = new SceneObject("Parent") { Position = new(0, 0, 100) }
            .With(Enumerable.Range(0, count).Select(_ => new SceneObject("Child")));
        var transforms = parent.Children.Select(child => child.Transform).ToList();

        TransformJob.Run(default(Spread), transforms);

        Assert.Equal(Enumerable.Range(0, count).Select(i => new Vector3(i, 0, 100)), transforms.Select(transform => transform.Position));
    }

    private readonly struct Spread : ITransformJob
    {
        /// <summary>
        /// The index makes each move tell-tale: child 3 should end at x = 3, while a skipped one
        /// would stay at 0 and a doubled one reach 6.
        /// </summary>
        public void Execute(int index, Transform transform) => transform.Position += new Vector3(index, 0, 0);
    }
}
