/*
 * Builds the bike's two meshes, the rigid body and the one wheel that both axles share, and holds
 * the points where other code attaches things. Parts are shaped on the right side or about a
 * simple axis, then painted, put in place and mirrored before they are merged. BikeModel, RiderArm
 * and BikeLights read the axles, grip and thruster mouth, so changing one also moves wheels,
 * hands, flames or trails. Static fields are set from the top down, so those points must stay
 * above the meshes that are built from them.
 */
using Korvessa.Engine.Graphics;
using static Korvessa.Content.Bike.BikePaint;

namespace Korvessa.Content.Bike;

/// <summary>The machine. Its origin is on the floor between the wheels, and it faces along z.</summary>
internal static class BikeMeshes
{
    /// <summary>
    /// Doubles as the height of both axles, which puts the lowest point of each tyre at 0.56 - 0.56
    /// = 0, on the floor.
    /// </summary>
    public const float WheelRadius = 0.56f;
    public const float RearWheelWidth = 0.5f;
    /// <summary>
    /// No mesh is built to this width: BikeModel squeezes the shared wheel along x by 0.36 / 0.5 =
    /// 0.72.
    /// </summary>
    public const float FrontWheelWidth = 0.36f;

    public static readonly Vector3 RearAxle = new(0, WheelRadius, -1.08f);
    public static readonly Vector3 FrontAxle = new(0, WheelRadius, 1.16f);

    /// <summary>The right one; the left is its mirror image.</summary>
    public static readonly Vector3 Grip = new(0.37f, 1.35f, 0.56f);

    /// <summary>The mouth of the right one.</summary>
    public static readonly Vector3 Thruster = new(0.39f, 1f, -1.5f);

    /// <summary>All that does not move, the rider's legs included.</summary>
    public static readonly Mesh Body =
        Mesh.Merge(Cowl(), Screen(), Tank(), Tail(), Engine(), Arms(), Thrusters(), Controls(), RiderMeshes.Legs());

    /// <summary>As wide as the rear wheel, round the x axis. It has no hub: the tyre runs on a lit ring.</summary>
    public static readonly Mesh Wheel = BuildWheel();

    /// <summary>
    /// The rails run from the nose backwards. Every rail of a shell needs the same number of
    /// points, because cross-sections join points of equal index. A stripe lies between its rail
    /// and the next, so with four rails it can take 0 to 2, while a seam can also take 3.
    /// </summary>
    private static Mesh Cowl()
    {
        var shell = new Shell(
            [(0, 100, 198), (0, 124, 155), (0, 138, 105), (0, 124, 62), (0, 95, 20)],
            [(3, 99, 197), (17, 120, 154), (28, 133, 102), (31, 121, 56), (24, 93, 12)],
            [(5, 97, 195), (30, 105, 152), (45, 108, 98), (47, 92, 48), (33, 66, -5)],
            [(3, 95, 194), (24, 93, 150), (33, 84, 92), (35, 42, 50), (27, 30, -25)]);
        // Drawn flat as (x, z) pairs, which the quarter turn about x lays level. The lit tip then
        // follows the outer edge at x = 0.7 and overshoots it by 0.04 at both ends.
        var winglet = Meshes.Extrude([new(0.36f, 1.3f), new(0.7f, 0.86f), new(0.7f, 0.7f), new(0.4f, 0.84f)], 0.03f).Turned(90, 0, 0);
        var tip = Meshes.Bar(new(0.7f, 0, 0.9f), new(0.7f, 0, 0.66f), 0.045f);
        // The winglet is mirrored after its tilt, so both outer edges droop, by about 0.7 × sin
        // 10° = 0.12. Mirrored first, one side would rise.
        return Mesh.Merge(
            shell.Body().Painted(Pearl),
            shell.Stripe(0, ..7, 0, 0.45f).Painted(Cobalt),
            shell.Stripe(2, .., 0, 0.72f).Painted(Cobalt),
            shell.Stripe(1, .., 0.5f, 1).Painted(Carbon),
            shell.Seam(2, 1..5, 0.036f).Lit(HotLight),
            shell.Seam(2, 4..).Lit(),
            Mesh.Merge(winglet.Painted(Carbon), tip.Lit()).Turned(0, 0, -10).Moved(0, 1.15f, 0).WithMirrorImage());
    }

    /// <summary>
    /// The lowest rail runs close to the cowl's surface, so the lit seam on it traces the join.
    /// Reshaping the cowl there means moving this rail too.
    /// </summary>
    private static Mesh Screen()
    {
        var shell = new Shell(
            [(0, 127, 150), (0, 147, 114), (0, 158, 78)],
            [(3, 126, 149), (13, 143, 112), (16, 152, 76)],
            [(5, 123, 148), (22, 131, 110), (27, 126, 72)]);
        return Mesh.Merge(shell.Body().Painted(Glass, glow: 0.3f), shell.Seam(2, .., 0.014f).Lit());
    }

    private static Mesh Tank()
    {
        var shell = new Shell(
            [(0, 125, 75), (0, 139, 32), (0, 132, -5), (0, 112, -32)],
            [(14, 122, 75), (22, 133, 32), (18, 127, -5), (10, 110, -32)],
            [(20, 100, 75), (27, 102, 32), (22, 100, -5), (15, 98, -32)]);
        return Mesh.Merge(shell.Body().Painted(Pearl), shell.Stripe(0, .., 0, 0.45f).Painted(Cobalt));
    }

    /// <summary>What the player looks at all through a run: a swallow's tail, with the lamp in its fork.</summary>
    private static Mesh Tail()
    {
        // The fork comes from rails of unequal reach: the centre stops at z = -1.56, while the
        // third rail goes on to -1.92. The stripes ..6 and 5.. share point 5, so carbon gives way
        // to cobalt without a gap.
        var shell = new Shell(
            [(0, 108, -20), (0, 116, -62), (0, 142, -95), (0, 145, -130), (0, 141, -156)],
            [(12, 107, -20), (20, 116, -62), (19, 137, -97), (18, 142, -136), (16, 142, -168)],
            [(20, 95, -20), (30, 106, -62), (41, 123, -102), (42, 136, -146), (36, 147, -192)],
            [(14, 75, -20), (18, 92, -60), (20, 114, -98), (18, 120, -132), (12, 130, -160)]);
        // Starts at x = 0, so that it and its mirror image join into one V, and ends beside the
        // tip of the third rail.
        var lamp =
            Meshes.Pipe([new(0, 1.33f, -1.6f), new(0.16f, 1.37f, -1.71f), new(0.35f, 1.46f, -1.92f)], t => 0.06f - 0.03f * t, sides: 5);
        return Mesh.Merge(
            shell.Body().Painted(Pearl),
            shell.Stripe(0, ..6, 0, 1).Painted(Carbon),
            shell.Stripe(0, 5.., 0, 0.7f).Painted(Cobalt),
            shell.Stripe(1, .., 0.62f, 1).Painted(Carbon),
            shell.Stripe(2, .., 0.1f, 1).Painted(Carbon),
            shell.Seam(2, 2..).Lit(),
            lamp.WithMirrorImage().Lit(TailLamp));
    }

    /// <summary>
    /// The last rail stays off the centre line, so the body closes with a flat floor between it and
    /// its mirror image.
    /// </summary>
    private static Mesh Engine()
    {
        var block = new Shell(
            [(0, 105, 62), (0, 105, 0), (0, 98, -50)],
            [(22, 95, 60), (26, 95, 0), (20, 90, -50)],
            [(26, 30, 60), (30, 27, 0), (22, 34, -50)],
            [(12, 17, 66), (16, 15, 0), (10, 22, -50)]);
        return Mesh.Merge(block.Body().Painted(Carbon), block.Seam(2, ..).Lit());
    }

    /// <summary>The blades that hold the wheels by their rims.</summary>
    private static Mesh Arms()
    {
        // Side views are (z, y) pairs, which Blade turns into the bike's length and height. This
        // one ends near z = -1.5, where the rim's rear edge lies: -1.08 - 0.43 = -1.51.
        Vector2[] swingArm =
            [new(-0.3f, 0.78f), new(-0.85f, 0.7f), new(-1.5f, 0.5f), new(-1.42f, 0.41f), new(-0.8f, 0.43f), new(-0.3f, 0.4f)];
        Vector2[] fork = [new(0.72f, 1f), new(1f, 1f), new(1.5f, 0.36f), new(1.38f, 0.3f)];
        // The blades stand at x = 0.29 and 0.215, just outside half the wheel widths, 0.25 and
        // 0.18. A wider wheel needs its blade and lit bar moved out as well.
        return Mesh.Merge(
            Blade(swingArm, 0.29f).Painted(Steel),
            Meshes.Bar(new(0.32f, 0.6f, -0.5f), new(0.32f, 0.47f, -1.38f), 0.025f).Lit(),
            Blade(fork, 0.215f).Painted(Steel),
            Meshes.Bar(new(0.245f, 0.88f, 0.97f), new(0.245f, 0.4f, 1.39f), 0.022f).Lit()).WithMirrorImage();

        static Mesh Blade(Vector2[] sideView, float x) => Meshes.Extrude(sideView, 0.06f).Turned(0, -90, 0).Moved(x, 0, 0);
    }

    /// <summary>
    /// Pod, core and collar are built upright with the mouth at the origin. The turn lays them
    /// along z with the narrow end forward, and only then does the move bring the mouth to
    /// Thruster; moved first, they would swing away from it.
    /// </summary>
    private static Mesh Thrusters()
    {
        var pod = Meshes.Lathe([new(0.09f, 0.04f), new(0.125f, 0), new(0.14f, 0.2f), new(0.11f, 0.55f), new(0.03f, 0.95f)], sides: 10);
        var core = Meshes.Cone(0.04f, 0.095f, 0.06f, sides: 10);
        var collar = Meshes.Cylinder(0.146f, 0.07f, sides: 10).Moved(0, 0.18f, 0);
        return Mesh.Merge(pod.Painted(Steel), collar.Painted(Pearl), core.Lit(HotLight)).Turned(97, -7, 0).Moved(Thruster)
            .WithMirrorImage();
    }

    /// <summary>
    /// The bar passes close to Grip, where RiderArm puts the hand, so both follow when that point
    /// changes.
    /// </summary>
    private static Mesh Controls() =>
        Meshes.Pipe([new(0.1f, 1.3f, 0.72f), Grip + new Vector3(0.09f, 0, -0.04f)], 0.028f, sides: 5).Painted(Carbon).WithMirrorImage();

    /// <summary>
    /// The tyre is turned about y and its side drawn facing z, so each needs its own quarter turn
    /// to face along x.
    /// </summary>
    private static Mesh BuildWheel()
    {
        const int Sides = 28;
        const float Half = RearWheelWidth / 2;
        Vector2[] shoulder = [new(0.4f, Half - 0.03f), new(0.48f, Half), new(0.54f, Half - 0.11f)];
        // A closed outline of (radius, offset) pairs. The far shoulder is reversed so that the
        // line goes on round, over the tread at 0.56, down the other side and back through 0.37 to
        // its start.
        Vector2[] tyre =
            [.. shoulder, new(WheelRadius, 0), .. shoulder.Select(p => p with { Y = -p.Y }).Reverse(), new(0.37f, 0), shoulder[0]];

        // Arcs and flecks rather than whole rings, or nothing would show that the wheel turns.
        var arc = Meshes.Pipe(Outlines.Circle(0.32f, Sides).Take(7).At(0, 0, 0.12f), t => 0.022f - 0.018f * t, sides: 3);
        // Lies aslant on one half of the tread, from near the middle at 0.01 out to 0.13; the
        // mirror image covers the other half.
        var fleck = Meshes.Bar(new(0.548f, 0.05f, 0.01f), new(0.533f, -0.04f, 0.13f), 0.022f);
        var rim = Meshes.Torus(0.43f, 0.03f, Sides, sides: 3).Moved(0, 0, Half - 0.012f);
        var side =
            Mesh.Merge(rim.Painted(Light, glow: 1.7f), arc.RepeatedAroundZ(3).Lit(), fleck.RepeatedAroundZ(6).Painted(Light, glow: 0.8f));
        return Mesh.Merge(Meshes.Lathe(tyre, Sides, crease: 60).Turned(0, 0, 90).Painted(Rubber), side.Turned(0, 90, 0).WithMirrorImage());
    }
}
