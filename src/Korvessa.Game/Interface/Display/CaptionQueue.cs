using Korvessa.Engine.Animation;
using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Interface.Display;

/// <summary>Shows captions one after another, each for one play of the clip of the animator on its object.</summary>
public abstract class CaptionQueue<T> : Component
{
    private readonly Queue<T> DispTextQue = [];
    private TextCallBack? callBack;
    private bool isDispWait;

    /// <summary>The queue has been played out.</summary>
    public delegate void TextCallBack();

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

    private protected void Init(TextCallBack playedOut)
    {
        callBack = playedOut;
        Clear();
    }

    private protected void Request(T caption) => DispTextQue.Enqueue(caption);

    /// <summary>Writes the caption and then calls <see cref="SetOpen"/>.</summary>
    private protected abstract void Play(T caption);

    private protected abstract void Clear();

    protected override void OnFrame()
    {
        if (!isDispWait && DispTextQue.TryDequeue(out var next))
        {
            Play(next);
        }
    }

    private protected void SetOpen(bool isOpen)
    {
        isDispWait = isOpen;
        Owner.Get<Animator>().SetBool(DisplayAnimation.OPEN_KEY, isOpen);
    }
}
