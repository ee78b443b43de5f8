using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Graphics;

/// <summary>A component that governs the whole 3D picture, from its activation until another of its kind is activated.</summary>
public abstract class PictureSetting : Component
{
    protected sealed override void OnActivate() => Picture.Current.Add(this);

    protected sealed override void OnDeactivate() => Picture.Current.Remove(this);
}
