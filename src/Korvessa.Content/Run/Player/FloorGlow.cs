using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Content.Run.Player;

/// <summary>Keeps a child of the bike on the floor while the bike is in the air, so that the eye can tell how high it is.</summary>
internal sealed class FloorGlow : Component
{
    /// <summary>The share by which the glow spreads, and so thins, for each unit of height.</summary>
    private const float Spread = 0.1f;

    public required Transform Bike { get; init; }

    /// <summary>The glow goes out whenever this is hidden.</summary>
    public required Model Source { get; init; }

    public required Model Glow { get; init; }

    protected override void OnAfterFrame()
    {
        var height = Vector3.Dot(Bike.LocalPosition, Bike.Up) + Rider.Hover;
        var size = 1 + Spread * height;
        (Transform.LocalPosition, Transform.LocalScale) = (new Vector3(0, -height, 0), new Vector3(size, 1, size));
        (Glow.IsVisible, Glow.Opacity) = (Source.IsVisible, 1 / size);
    }
}
