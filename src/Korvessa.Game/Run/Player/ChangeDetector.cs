using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run.Player;

/// <summary>A volume that moves the player to a floor on entry. At a corner it would flip the bike back and forth.</summary>
public sealed class ChangeDetector : Component
{
    public RoadFloor nowFloor { get; init; } = RoadFloor.Down;

    protected override void OnContactBegin(Trigger other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            RoadChangerManager.Instance.Change(this);
        }
    }
}
