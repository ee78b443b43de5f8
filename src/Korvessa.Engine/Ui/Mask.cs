using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Ui;

/// <summary>A window, centred on its object, outside which the elements on and beneath the object are neither seen nor pressed.</summary>
public sealed class Mask(float width, float height) : Component
{
    public Vector2 Size { get; } = new(width, height);
}
