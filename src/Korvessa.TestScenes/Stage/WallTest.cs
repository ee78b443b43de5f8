using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.TestScenes.Stage;

/// <summary>Scrolls the tube's materials at one fixed speed.</summary>
public sealed class WallTest : Component
{
    public required IReadOnlyList<Material> LevelMats { get; init; }

    /// <summary>In tiles a second.</summary>
    public float ScrollSpeed { get; } = 10;

    protected override void OnStep()
    {
        foreach (var material in LevelMats)
        {
            material.TextureOffset = new Vector2(0, (float)(-ScrollSpeed * Time.Scaled));
        }
    }
}
