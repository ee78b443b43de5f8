namespace Korvessa.Game.Run.Input;

/// <summary>Takes presses from the <see cref="InputGestureManager"/>. The record it is given is reused, and must not be kept.</summary>
public interface InputGesture
{
    /// <summary>Handlers of a lower order are offered a press first.</summary>
    int Order { get; }

    /// <summary>Whether this handler takes the press, and with it everything up to its release.</summary>
    bool IsGestureProcess(GestureInfo info);

    void OnGestureDown(GestureInfo info);

    void OnGestureUp(GestureInfo info)
    {
    }

    /// <summary>Each frame in which the press is held, moved or not.</summary>
    void OnGestureDrag(GestureInfo info)
    {
    }

    /// <summary>Right after <see cref="OnGestureUp"/>, when the press ended moving the way it had been going.</summary>
    void OnGestureFlick(GestureInfo info)
    {
    }
}
