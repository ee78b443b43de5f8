using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Foundation;

/// <summary>A manager of which each host has one, found by its type. A second copy destroys its own object when it is created.</summary>
/// <remarks>Only an active object can be found, but once found it stays the instance until it is destroyed.</remarks>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    /// <summary>
    /// The manager, for callers that cannot work without it. Each miss is logged as an error, and the next call searches again.
    /// </summary>
    /// <exception cref="InvalidOperationException">No loaded scene holds one.</exception>
    public static T Instance
    {
        get
        {
            if (InstanceOrNull is { } instance)
            {
                return instance;
            }

            Log.Error(Missing);
            throw new InvalidOperationException(Missing);
        }
    }

    /// <summary>
    /// The manager, for callers written to do without, such as a scene built without sound. While there is none, each call searches
    /// every scene again, and says nothing.
    /// </summary>
    public static T? InstanceOrNull
    {
        get
        {
            var slot = GameHost.Current.Service<Slot>();
            return slot.Instance is { IsDestroyed: false } ? slot.Instance : slot.Instance = SceneWorld.Current.Find<T>();
        }
    }

    private static string Missing => typeof(T).FullName + "is nothing";

    /// <summary>The object that is destroyed with a second copy: the manager's own, unless it is part of something larger.</summary>
    protected virtual SceneObject Holder => Owner;

    protected sealed override void OnCreate()
    {
        if (InstanceOrNull == this)
        {
            Establish();
        }
        else
        {
            Holder.Destroy();
        }
    }

    /// <summary>Takes the place of <see cref="Component.OnCreate"/>; a second copy is never told.</summary>
    protected virtual void OnCreateInstance()
    {
    }

    private protected virtual void Establish() => OnCreateInstance();

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
