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
    public const int Sides = 4;
    public const int Count = Sides * PerFloor;

    /// <summary>Which way is right for the rider on each floor, in the order of the lanes.</summary>
    private static readonly Vector3[] Rights = [Vector3.UnitX, Vector3.UnitY, -Vector3.UnitX, -Vector3.UnitY];

    private readonly float[] across = new float[Count];
    private float shift;

    public Lanes() => Measure();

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
        return new Volume(Centre(right, across, Lift(up, height), z), right * halfWidth, up * ((height.To - height.From) / 2),
            Vector3.UnitZ * halfDepth, 0);
    }

    /// <summary>The middle of a <see cref="Box"/>, from the parts that do not depend on where it stands across its side.</summary>
    /// <param name="lift">From <see cref="Lift"/>.</param>
    public static Vector3 Centre(Vector3 right, float across, Vector3 lift, float z) => right * across + lift + Vector3.UnitZ * z;

    /// <summary>From the tube's axis to the middle of a <see cref="Box"/>'s height.</summary>
    public static Vector3 Lift(Vector3 up, (float From, float To) height) => up * ((height.From + height.To) / 2 - Tube.HalfWidth);

    public void LayOut(RoadFloor floor, Vector3 bike)
    {
        var side = floor switch { RoadFloor.Down => 0, RoadFloor.Right => 1, RoadFloor.Up => 2, _ => 3 };
        var fromEdge = Vector3.Dot(bike, Rights[side]) + Rider.Limit;
        var index = Math.Clamp((int)MathF.Round(fromEdge / Spacing), 0, PerFloor - 1);
        (Own, shift) = (side * PerFloor + index, fromEdge - index * Spacing);
        Measure();
    }

    /// <summary>The point of the floor under a lane.</summary>
    public Vector2 PlaceOf(int lane) => Box(SideOf(lane), Across(lane), 0, (0, 0), 0, 0).Centre.AsVector2();

    /// <summary>The lane's distance to the right of its floor's middle. Along a side it never falls.</summary>
    public float Across(int lane) => across[lane];

    /// <summary>
    /// The lanes of a side that may lie less than <paramref name="reach"/> from a place across it, with a lane to spare at each
    /// end for rounding, and every lane up to an edge that the reach comes within a lane of: the outermost lanes are held
    /// to the edge, however far the rest are shifted. None outside lies as near; not all inside do.
    /// </summary>
    /// <returns>The first and the last lane; none when the first is after the last.</returns>
    public (int First, int Last) Near(int side, float place, float reach)
    {
        var (from, to, offset) = (place - reach, place + reach, side == SideOf(Own) ? shift : 0);
        var first = from - Spacing <= -Rider.Limit ? 0 : (int)MathF.Floor((from + Rider.Limit - offset) / Spacing) - 1;
        var last = to + Spacing >= Rider.Limit ? PerFloor - 1 : (int)MathF.Ceiling((to + Rider.Limit - offset) / Spacing) + 1;
        return (side * PerFloor + Math.Max(first, 0), side * PerFloor + Math.Min(last, PerFloor - 1));
    }

    private void Measure()
    {
        for (var lane = 0; lane < Count; lane++)
        {
            across[lane] = Math.Clamp(
                lane % PerFloor * Spacing - Rider.Limit + (SideOf(lane) == SideOf(Own) ? shift : 0), -Rider.Limit, Rider.Limit);
        }
    }
}
