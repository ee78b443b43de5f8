using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Scenes;

// Entering and leaving scenes, activation and destruction.
public sealed partial class SceneObject
{
    /// <summary>Null while the object is detached.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch; see <see cref="IsLive"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The object is in a scene, and it and all above it are active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            RefreshActivity();
        }
    }

    /// <summary>Deactivates the object and all below it now, and removes them at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        RefreshActivity();
        GameHost.Current.Scenes.QueueRemoval(this);
    }

    /// <summary>Takes the object out of its scene, so that it outlives every scene change.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null, keepWorldPlace: true);
        Detach();
        Enter(GameHost.Current.Scenes.Persistent);
    }

    internal void Enter(Scene? scene)
    {
        if (Parent is null)
        {
            scene?.AddRoot(this);
        }

        if (Scene != scene)
        {
            Scene = scene;
            foreach (var child in children)
            {
                child.Enter(scene);
            }
        }
    }

    /// <summary>All flags are settled before any call, and all creation calls come before any activation call.</summary>
    internal void RefreshActivity()
    {
        if (SettleFlags())
        {
            CreateComponents();
            NotifyComponents();
        }
    }

    /// <returns>Whether anything changed.</returns>
    internal bool SettleFlags()
    {
        var active = IsActive && !IsDestroyed && (Parent?.IsLive ?? Scene is not null);
        if (active == IsLive)
        {
            return false;
        }

        IsLive = active;
        foreach (var child in children)
        {
            child.SettleFlags();
        }

        return true;
    }

    // The walks go by index, as the calls they make may add components and children.
    internal void CreateComponents()
    {
        for (var i = 0; IsLive && i < components.Count; i++)
        {
            components[i].Create();
        }

        for (var i = 0; IsLive && i < children.Count; i++)
        {
            var child = children[i];
            child.CreateComponents();
            if (child.Parent != this)
            {
                // It has moved away, as a persistent service does when it is created.
                child.NotifyComponents();
                i--;
            }
        }
    }

    internal void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].RefreshActivity();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].NotifyComponents();
        }
    }

    internal void Remove()
    {
        foreach (var component in FindBelow<Component>().ToList())
        {
            component.Finish();
        }

        Detach();
        Parent = null;
    }

    private void Detach()
    {
        if (Parent is null)
        {
            Scene?.RemoveRoot(this);
        }
        else
        {
            Parent.children.Remove(this);
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }
}
