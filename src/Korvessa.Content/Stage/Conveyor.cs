using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;

namespace Korvessa.Content.Stage;

/// <summary>Carries scenery that repeats along z at the pace of a scrolling floor.</summary>
internal sealed class Conveyor(Material floor, float period) : Component
{
    protected override void OnAfterFrame() =>
        Transform.LocalPosition = new Vector3(0, 0, Scalar.Repeat(floor.TextureOffset.Y * Tube.Tile, period));
}
