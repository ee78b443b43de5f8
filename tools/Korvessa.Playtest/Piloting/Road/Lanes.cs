using Korvessa.Content.World;
using Korvessa.Engine.Physics;
using Korvessa.Game.Foundation;

namespace Korvessa.Playtest.Piloting;

/// <summary>
/// The places that the bike can be in, numbered right round the tube in the direction of steering right: across the
/// floor, up the right wall, and so on. They are laid out so that the bike stands exactly in one.
/// </summary>
internal sealed class Lanes
{
    public const float Spacing = 0.75f;
    public const int PerFloor = 25;
    public const int Count = 4 * PerFloor;

    /// <summary>Which way is right for the rider on each floor, in the order of the lanes.</summary>
    private static readonly Vector3[] Rights = [Vector3.UnitX, Vector3.UnitY, -Vector3.UnitX, -Vector3.UnitY];

    private float shift;

    /// <summary>The lane that the bike is in.</summary>
    public int Own { get; private set; }

    public static int SideOf(int lane) => lane / PerFloor;

    /// <summary>The rider's right on a side, which is up on the side before it.</summary>
    public static Vector3 RightOn(int side) => Rights[side % Rights.Length];

    public static bool IsOnWall(int lane) => SideOf(lane) % 2 == 1;

    /// <summary>How many lanes lie between a lane and its floor's edge in a direction (−1 left, 1 right).</summary>
    public static int ToEdge(int lane, int direction) => direction < 0 ? lane % PerFloor : PerFloor - 1 - lane % PerFloor;

    /// <summary>A box that stands on a side of the tube; <paramref name="across"/> and the heights are as its rider sees them.</summary>
    public static Volume Box(int side, float across, float halfWidth, (float From, float To) height, float z, float halfDepth)
    {
        var (right, up) = (RightOn(side), RightOn(side + 1));
        var centre = right * across + up * ((height.From + height.To) / 2 - Tube.HalfWidth) + Vector3.UnitZ * z;
        return new Volume(centre, right * halfWidth, up * ((height.To - height.From) / 2), Vector3.UnitZ * halfDepth, 0);
    }

    public void LayOut(RoadFloor floor, Vector3 bike)
    {
        var side = floor switch { RoadFloor.Down => 0, RoadFloor.Right => 1, RoadFloor.Up => 2, _ => 3 };
        var fromEdge = Vector3.Dot(bike, Rights[side]) + Rider.Limit;
        var index = Math.Clamp((int)MathF.Round(fromEdge / Spacing), 0, PerFloor - 1);
        (Own, shift) = (side * PerFloor + index, fromEdge - index * Spacing);
    }

    /// <summary>The point of the floor under a lane.</summary>
    public Vector2 PlaceOf(int lane) => Box(SideOf(lane), Across(lane), 0, (0, 0), 0, 0).Centre.AsVector2();

    /// <summary>The lane's distance to the right of its floor's middle.</summary>
    public float Across(int lane) =>
        Math.Clamp(lane % PerFloor * Spacing - Rider.Limit + (SideOf(lane) == SideOf(Own) ? shift : 0), -Rider.Limit, Rider.Limit);
}
