namespace Korvessa.Game.Stage.Show;

/// <summary>How the copies of a <see cref="JobParallelObstController"/> are arranged.</summary>
public enum PopObstShape
{
    Cube,
    Sphere,
    Ring,
}
