using Korvessa.Engine.Hosting;

namespace Korvessa.Game.Foundation;

/// <summary>A channel of messages, delivered at once to the subscribers of their exact type, in subscription order.</summary>
/// <remarks>
/// A subscription is a method and the object it is bound to, so subscribing twice changes nothing. The channel catches no
/// exception: one thrown by a listener ends the delivery and reaches the raiser. Each host has its own three channels.
/// </remarks>
public sealed class zr_Event
{
    private readonly Dictionary<Type, IEventContainer> eventContainer = [];

    /// <summary>Carries the messages of <see cref="zr_GlobalEvent"/>.</summary>
    public static zr_Event Global => GameHost.Current.Service<Channels>().Global;

    /// <summary>Carries the messages of <see cref="zr_PlayerEvent"/>.</summary>
    public static zr_Event Player => GameHost.Current.Service<Channels>().Player;

    /// <summary>Carries the messages of <see cref="zr_SoundEvent"/>.</summary>
    public static zr_Event Sound => GameHost.Current.Service<Channels>().Sound;

    public void AddListener<T>(Action<T> callback)
    {
        if (!eventContainer.TryGetValue(typeof(T), out var container))
        {
            eventContainer[typeof(T)] = container = new EventContainer<T>();
        }

        ((EventContainer<T>)container).AddCallbackMethod(callback);
    }

    public void RemoveListener<T>(Action<T> callback) =>
        ((EventContainer<T>?)eventContainer.GetValueOrDefault(typeof(T)))?.RemoveCallbackMethod(callback);

    public void DispatchEvent(object message) => eventContainer.GetValueOrDefault(message.GetType())?.CastEvent(message);

    /// <summary>Forgets every subscription.</summary>
    public void Clear() => eventContainer.Clear();

    private sealed class Channels
    {
        public zr_Event Global { get; } = new();

        public zr_Event Player { get; } = new();

        public zr_Event Sound { get; } = new();
    }
}
