using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Ui;

/// <summary>
/// A flat picture over the world, made of the elements on this object and beneath it, in the order of the tree. Its origin is the
/// middle of the screen and y is up. An object turned about x or y is seen in perspective from straight in front of its own origin,
/// so at 90 degrees it is edge-on wherever it stands; facing away, it is not drawn.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 1280;
    public const float Height = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A canvas of a higher order is drawn over, and takes the pointer before, one of a lower.</summary>
    public int SortOrder { get; init; }

    protected override void OnActivate() => CanvasSystem.Current.Layout.Add(this);

    protected override void OnDeactivate() => CanvasSystem.Current.Layout.Remove(this);
}
