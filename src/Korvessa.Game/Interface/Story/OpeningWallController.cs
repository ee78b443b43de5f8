using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Interface.Story;

/// <summary>Moves the walls' texture along the tube, so that the bike seems to ride through it.</summary>
public sealed class OpeningWallController : Component
{
    public required IReadOnlyList<Material> LevelMats { get; init; }

    /// <summary>Tiles a second.</summary>
    public required float ScrollSpeed { get; init; }

    protected override void OnStep()
    {
        for (var i = 0; i < LevelMats.Count; i++)
        {
            LevelMats[i].TextureOffset = new Vector2(0, (float)(-Time.Scaled * ScrollSpeed));
        }
    }
}
