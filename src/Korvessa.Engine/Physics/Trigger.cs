using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Physics;

/// <summary>A volume that follows its object. When it overlaps another, the components of both objects are told.</summary>
public abstract class Trigger : Component
{
    private protected Trigger()
    {
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>The volume as it now stands in the world.</summary>
    public abstract Volume WorldVolume { get; }

    /// <summary>Counts activations, so that a contact from before the last one is not taken for a present one.</summary>
    internal int Generation { get; private set; }

    protected override void OnActivate()
    {
        Generation++;
        GameHost.Current.Contacts.Add(this);
    }

    protected override void OnDeactivate() => GameHost.Current.Contacts.Remove(this);
}
