using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Content.Obstacles;

/// <summary>
/// Some pieces ask for different answers in different layouts, or from different floors. This keeps their skin true to it.
/// </summary>
internal sealed class Dress(Func<SceneObject, Material> skinOf) : Component
{
    private Model Body => field ??= Owner.Get<Model>();

    private FloorShade Shade => field ??= Owner.FindBelow<FloorShade>().Single();

    protected override void OnAfterFrame()
    {
        var skin = skinOf(Owner);
        (Body.Material, Shade.Color) = (skin, skin.Color);
    }
}
