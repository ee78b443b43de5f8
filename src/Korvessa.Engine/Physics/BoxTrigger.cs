using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Physics;

public sealed class BoxTrigger(Vector3 size) : Trigger
{
    /// <summary>The full lengths of the edges, before the object's scale.</summary>
    public Vector3 Size { get; set; } = size;

    public override Volume WorldVolume => Volume.Box(Centre, Size, Transform.WorldMatrix);
}
