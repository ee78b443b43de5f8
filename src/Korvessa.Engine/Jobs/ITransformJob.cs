using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Jobs;

/// <summary>Work on many transforms, none of which lies below another. It may run on worker threads, where there is no host.</summary>
public interface ITransformJob
{
    /// <summary>Touches only this transform and the job's own record at this index.</summary>
    void Execute(int index, Transform transform);
}
