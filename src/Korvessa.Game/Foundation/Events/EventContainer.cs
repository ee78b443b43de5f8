namespace Korvessa.Game.Foundation;

/// <summary>The subscribers of messages of type <typeparamref name="T"/>, in subscription order.</summary>
internal sealed class EventContainer<T> : IEventContainer
{
    // Replaced, never changed, so that a delivery walks the list as it stood when the message was raised.
    // Delegates are equal when they hold the same method and the same object by reference.
    private Action<T>[] sender = [];

    public void AddCallbackMethod(Action<T> callback)
    {
        if (Array.IndexOf(sender, callback) < 0)
        {
            sender = [.. sender, callback];
        }
    }

    public void RemoveCallbackMethod(Action<T> callback)
    {
        var index = Array.IndexOf(sender, callback);
        if (index >= 0)
        {
            sender = [.. sender.AsSpan(0, index), .. sender.AsSpan(index + 1)];
        }
    }

    public void CastEvent(object message)
    {
        foreach (var callback in sender)
        {
            callback((T)message);
        }
    }
}
