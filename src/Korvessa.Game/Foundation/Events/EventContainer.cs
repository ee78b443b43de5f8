namespace Korvessa.Game.Foundation;

/// <summary>The subscribers of messages of type <typeparamref name="T"/>, in subscription order.</summary>
internal sealed class EventContainer<T> : IEventContainer
{
    // Replaced, never changed, so that a delivery walks the list as it stood when the message was raised.
    // Delegates are equal when they hold the same method and the same object by reference.
    private Action<T>[] Sender = [];

    public void AddCallbackMethod(Action<T> callback)
    {
        if (Array.IndexOf(Sender, callback) < 0)
        {
            Sender = [.. Sender, callback];
        }
    }

    public void RemoveCallbackMethod(Action<T> callback)
    {
        var index = Array.IndexOf(Sender, callback);
        if (index >= 0)
        {
            Sender = [.. Sender.AsSpan(0, index), .. Sender.AsSpan(index + 1)];
        }
    }

    public void CastEvent(object message)
    {
        foreach (var callback in Sender)
        {
            callback((T)message);
        }
    }
}
