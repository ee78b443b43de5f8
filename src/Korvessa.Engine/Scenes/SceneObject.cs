namespace Korvessa.Engine.Scenes;

/// <summary>
/// A node of a scene: a place, some components and some children. An object is put together detached, where nothing
/// is called on it, and comes to life when its scene loads, when it is spawned, or when it is given a live parent.
/// </summary>
public sealed partial class SceneObject
{
    public const string DefaultLayer = "Default";

    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Decides what this object's triggers can touch. Children have layers of their own.</summary>
    public string Layer { get; set; } = DefaultLayer;

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The local position to start at.</summary>
    public Vector3 Position
    {
        init => Transform.LocalPosition = value;
    }

    /// <summary>The local angles to start at, in degrees.</summary>
    public Vector3 Euler
    {
        init => Transform.LocalEuler = value;
    }

    /// <summary>The local scale to start at.</summary>
    public Vector3 Scale
    {
        init => Transform.LocalScale = value;
    }

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsLive)
        {
            component.Create();
            component.RefreshActivity();
        }

        return component;
    }

    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Adds a component and names it for the rest of the description.</summary>
    public SceneObject With<T>(T component, out T named)
        where T : Component => With(named = component);

    /// <summary>Adds children, which keep their local places.</summary>
    public SceneObject With(params IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
        {
            child.SetParent(this);
        }

        return this;
    }

    /// <summary>Names the object for the rest of the description.</summary>
    public SceneObject As(out SceneObject named) => named = this;

    /// <summary>This object's first component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a type on this object and below it, active or not, parents first.</summary>
    public IEnumerable<T> FindBelow<T>() => ComponentsOf<T>(SelfAndDescendants());

    /// <summary>
    /// Parents first, in the order of the children. One walk with a stack of its own: an iterator nested for each object made a
    /// search of a whole stage allocate over half a megabyte.
    /// </summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>();
        pending.Push(this);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                pending.Push(next.children[i]);
            }
        }
    }

    /// <summary>The components of a type on the given objects, in order.</summary>
    internal static IEnumerable<T> ComponentsOf<T>(IEnumerable<SceneObject> sceneObjects)
    {
        foreach (var sceneObject in sceneObjects)
        {
            for (var i = 0; i < sceneObject.components.Count; i++)
            {
                if (sceneObject.components[i] is T found)
                {
                    yield return found;
                }
            }
        }
    }

    /// <summary>Moves the object under another, or to the top of its scene. It keeps its local place unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        var (position, rotation) = keepWorldPlace ? (Transform.Position, Transform.Rotation) : default;
        var scene = parent is null ? Scene : parent.Scene;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        Transform.Invalidate();
        if (keepWorldPlace)
        {
            (Transform.Position, Transform.Rotation) = (position, rotation);
        }

        Enter(scene);
        RefreshActivity();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
