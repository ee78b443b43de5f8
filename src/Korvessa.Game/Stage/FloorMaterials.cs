using Korvessa.Engine.Graphics;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Stage;

/// <summary>The road's materials on one side of a stage. "Base" is for the ridden floor, "trans" for the three of glass.</summary>
internal sealed record FloorMaterials(Material? HorizonTrans, Material? VerticalTrans, Material? HorizonBase, Material? VerticalBase)
{
    public static FloorMaterials None { get; } = new(null, null, null, null);

    public Material? For(RoadFloor floor, RoadFloor ridden) => floor is RoadFloor.Left or RoadFloor.Right
        ? floor == ridden ? VerticalBase : VerticalTrans
        : floor == ridden ? HorizonBase : HorizonTrans;

    public void ScrollTo(Vector2 offset)
    {
        HorizonTrans?.TextureOffset = offset;
        VerticalTrans?.TextureOffset = offset;
        HorizonBase?.TextureOffset = offset;
        VerticalBase?.TextureOffset = offset;
    }
}
