using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Graphics;

/// <summary>A component that takes part in the 3D picture while its object is active.</summary>
public abstract class Visual : Component
{
    /// <summary>Hides it without deactivating its object.</summary>
    public bool IsVisible { get; set; } = true;

    /// <summary>Its place in <see cref="Picture.Visuals"/>.</summary>
    internal int Slot { get; set; }

    protected override void OnActivate() => Picture.Current.Add(this);

    protected override void OnDeactivate() => Picture.Current.Remove(this);
}
