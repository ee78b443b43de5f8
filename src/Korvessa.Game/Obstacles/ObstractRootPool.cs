using Korvessa.Engine.Maths;

namespace Korvessa.Game.Obstacles;

/// <summary>The roots of one kind. Each is idle, or waits in the appear queue, or is on its way.</summary>
/// <param name="queMax">The length of the appear queue.</param>
/// <param name="isShuffled">Whether idle roots join the queue in random order, rather than as they came back.</param>
internal sealed class ObstractRootPool(int queMax = int.MaxValue, bool isShuffled = false)
{
    private readonly List<ObstractKindController> roots = [];
    private readonly List<ObstractKindController> idleList = [];
    private readonly Queue<ObstractKindController> moveQue = [];
    private readonly List<ObstractKindController> movingList = [];

    /// <summary>Beats from a root's start to the display point.</summary>
    public float BeatCount { get; init; }

    public IReadOnlyList<ObstractKindController> Roots => roots;

    /// <summary>The root that <see cref="Take"/> would give; null when none is ready.</summary>
    public ObstractKindController? Next => moveQue.TryPeek(out var root) ? root : null;

    public void Add(ObstractKindController root)
    {
        roots.Add(root);
        idleList.Add(root);
    }

    public ObstractKindController Take()
    {
        movingList.Add(moveQue.Dequeue());
        return movingList[^1];
    }

    public void Return(ObstractKindController root)
    {
        movingList.Remove(root);
        idleList.Add(root);
        EditAppearQue();
    }

    public void Freeze() => movingList.ForEach(static root => root.Freeze());

    /// <summary>Puts away every root that is on its way. Those in the appear queue keep their places.</summary>
    public void Recall()
    {
        movingList.ForEach(static root => root.PutAway());
        idleList.AddRange(movingList);
        movingList.Clear();
        EditAppearQue();
    }

    public void EditAppearQue()
    {
        while (moveQue.Count < queMax && idleList.Count > 0)
        {
            var index = isShuffled ? Rng.Range(0, idleList.Count) : 0;
            moveQue.Enqueue(idleList[index]);
            idleList.RemoveAt(index);
        }
    }
}
