using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Content.Obstacles;

/// <summary>The same cube is jumped in one layout and slid under in another. This dresses it for the answer that its tag asks for.</summary>
internal sealed class CubeDress(Model body, FloorShade shade) : Component
{
    protected override void OnAfterFrame() =>
        (body.Material, shade.Color) = Owner.Tag == Tags.Unit ? (Hazards.Jump, RoadPalette.Jump) : (Hazards.Dodge, RoadPalette.Pillar);
}
