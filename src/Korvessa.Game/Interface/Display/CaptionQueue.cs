using Korvessa.Engine.Animation;
using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Interface.Display;

/// <summary>Shows captions one after another, each for one play of the clip of the animator on its object.</summary>
public abstract class CaptionQueue<T> : Component
{
    private readonly Queue<T> DispTextQue = [];
    private Action? callBack;
    private bool isDispWait;

    /// <summary>The event at the end of the clip.</summary>
    public void AnimationComplete()
    {
        SetOpen(false);
        Clear();
        if (DispTextQue.Count == 0)
        {
            callBack?.Invoke();
        }
    }

    private protected void Init(Action playedOut)
    {
        callBack = playedOut;
        Clear();
    }

    private protected void Request(T caption) => DispTextQue.Enqueue(caption);

    private protected abstract void Write(T caption);

    private protected abstract void Clear();

    protected override void OnFrame()
    {
        if (!isDispWait && DispTextQue.TryDequeue(out var next))
        {
            Write(next);
            SetOpen(true);
        }
    }

    private void SetOpen(bool isOpen)
    {
        isDispWait = isOpen;
        Owner.Get<Animator>().SetBool(DisplayAnimation.OPEN_KEY, isOpen);
    }
}
