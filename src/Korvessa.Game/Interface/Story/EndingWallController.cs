using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Interface.Story;

/// <summary>Moves the road's texture sideways under the figure, which the ending shows from the side.</summary>
public sealed class EndingWallController : Component
{
    public required Material LevelMats { get; init; }

    /// <summary>Tiles a second.</summary>
    public required float ScrollSpeed { get; set; }

    protected override void OnStep() => LevelMats.TextureOffset = new Vector2((float)(Time.Scaled * ScrollSpeed), 0);
}
