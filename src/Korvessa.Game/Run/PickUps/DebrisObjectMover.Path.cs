using Korvessa.Engine.Maths;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run.PickUps;

// Where a pick-up lies on its floor, and which way it goes.
public sealed partial class DebrisObjectMover
{
    /// <summary>How far a ring keeps from its floor's edges.</summary>
    private const float RingMargin = 1;

    /// <summary>Added to the bias when a pick-up is moved in from an edge, so that it does not count as being there still.</summary>
    private const float EdgeClearance = 0.1f;

    /// <summary>On another floor than the player's, a speed-up means to reach its edge in one part in this many of the way left.</summary>
    private const float CrossingParts = 3;

    private RoadFloor prevFloorKind;
    private Vector3 CalPurPos;

    /// <summary>The direction in which it flies; null while it homes in on <see cref="CalPurPos"/>.</summary>
    private Vector3? FixedDict;

    // The world coordinates of the planes in which it lies: on the left wall, the right wall, the bottom and the top.
    public required float limit_xMin { get; init; }
    public required float limit_xMax { get; init; }
    public required float limit_yMin { get; init; }
    public required float limit_yMax { get; init; }

    /// <summary>This near to an edge counts as being on it.</summary>
    public required float floorCheckBias { get; init; }

    public RoadFloor myFloorKind { get; private set; }

    private Vector2 LimitMin => new(limit_xMin, limit_yMin);

    private Vector2 LimitMax => new(limit_xMax, limit_yMax);

    /// <summary>The index of the world coordinate that runs across its floor.</summary>
    private int Across => myFloorKind.IsFlat() ? 0 : 1;

    /// <summary>−1 at the floor's lower edge, in world coordinates, 1 at its upper edge, and 0 between them.</summary>
    private int Edge => Transform.Position[Across] switch
    {
        var place when place <= LimitMin[Across] + floorCheckBias => -1,
        var place when place >= LimitMax[Across] - floorCheckBias => 1,
        _ => 0,
    };

    private void ChangeMyContactFloor(RoadFloor floor)
    {
        myFloorKind = floor;
        var plane = floor is RoadFloor.Left or RoadFloor.Down ? LimitMin : LimitMax;
        var across = myKind == DebrisKind.Ring
            ? Rng.Range(LimitMin[Across] + RingMargin, LimitMax[Across] - RingMargin)
            : Transform.Position[Across] - Edge * (floorCheckBias + EdgeClearance);
        Transform.Position = new Vector3(plane.WithElement(Across, across), Transform.Position.Z);
    }

    /// <summary>The floor beyond the edge that it has reached, or else its own.</summary>
    private RoadFloor CheckMyContactFloor() => Edge switch
    {
        < 0 => myFloorKind.IsFlat() ? RoadFloor.Left : RoadFloor.Down,
        > 0 => myFloorKind.IsFlat() ? RoadFloor.Right : RoadFloor.Up,
        _ => myFloorKind,
    };

    private void HomeIn()
    {
        var reached = CheckMyContactFloor();
        if (reached != myFloorKind)
        {
            Transform.LocalEuler = new Vector3(0, 0, -reached.Roll());
            ChangeMyContactFloor(reached);
            Aim(PlayerFloor);
        }
        else if (PlayerFloor != prevFloorKind || PlayerFloor == myFloorKind)
        {
            Aim(PlayerFloor);
        }
    }

    private void Aim(RoadFloor playerFloor)
    {
        prevFloorKind = playerFloor;
        CalPurPos = Transform.Position + GetAlongMoveVector(PlayerPosition, playerFloor);
    }

    /// <summary>To the player if they share a floor, and otherwise to the edge that leads to the player.</summary>
    private Vector3 GetAlongMoveVector(Vector3 playerPos, RoadFloor playerFloor)
    {
        if (playerFloor == myFloorKind)
        {
            return playerPos - Transform.Position;
        }

        return GetPlaneProjectPos(playerFloor == myFloorKind.Opposite() ? GetPlayerCornerPos(playerPos) : playerPos);
    }

    private Vector3 GetPlaneProjectPos(Vector3 target)
    {
        var way = target - Transform.Position;
        return (way * myFloorKind.Lateral()) with { Z = way.Z / CrossingParts };
    }

    /// <summary>The nearer edge of the opposite floor, level with the player.</summary>
    private Vector3 GetPlayerCornerPos(Vector3 playerPos)
    {
        var (place, least, most) = (Transform.Position[Across], LimitMin[Across], LimitMax[Across]);
        return playerPos.WithElement(Across, most - place < place - least ? most : least);
    }

    private Vector3 Edit_NoSpeedDebris_MotionVec() => Slanting(Rng.Range(0, 2) == 0 ? 1 : -1);

    private void Check_NoSpeedDebris_MotionVec() => FixedDict = Edge == 0 ? FixedDict : Slanting(-Edge);

    private Vector3 Slanting(int sign) => myFloorKind.Lateral() * sign - Vector3.UnitZ;

    private Vector3 CalMovigPosition(Vector3 nowPos, Vector3 purPos, float deltaTime)
    {
        var way = FixedDict ?? purPos - nowPos;
        return way == Vector3.Zero ? nowPos : nowPos + Vector3.Normalize(way) * moveRate * deltaTime;
    }
}
