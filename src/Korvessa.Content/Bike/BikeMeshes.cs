using Korvessa.Engine.Graphics;
using static Korvessa.Content.Bike.BikePaint;

namespace Korvessa.Content.Bike;

/// <summary>The machine. Its origin is on the floor between the wheels, and it faces along z.</summary>
internal static class BikeMeshes
{
    public const float WheelRadius = 0.56f;
    public const float RearWheelWidth = 0.5f;
    public const float FrontWheelWidth = 0.36f;

    public static readonly Vector3 RearAxle = new(0, WheelRadius, -1.08f);
    public static readonly Vector3 FrontAxle = new(0, WheelRadius, 1.16f);

    /// <summary>The right one; the left is its mirror image.</summary>
    public static readonly Vector3 Grip = new(0.37f, 1.35f, 0.56f);

    /// <summary>The mouth of the right one.</summary>
    public static readonly Vector3 Thruster = new(0.39f, 1f, -1.5f);

    /// <summary>All that does not move, the rider's legs included.</summary>
    public static readonly Mesh Body = Mesh.Merge(Cowl(), Screen(), Tank(), Tail(), Engine(), Arms(), Thrusters(), Controls(), RiderMeshes.Legs());

    /// <summary>As wide as the rear wheel, round the x axis. It has no hub: the tyre runs on a lit ring.</summary>
    public static readonly Mesh Wheel = BuildWheel();

    private static Mesh Cowl()
    {
        var shell = new Shell(
            [new(0, 1.0f, 1.98f), new(0, 1.24f, 1.55f), new(0, 1.38f, 1.05f), new(0, 1.24f, 0.62f), new(0, 0.95f, 0.2f)],
            [new(0.03f, 0.99f, 1.97f), new(0.17f, 1.2f, 1.54f), new(0.28f, 1.33f, 1.02f), new(0.31f, 1.21f, 0.56f), new(0.24f, 0.93f, 0.12f)],
            [new(0.05f, 0.97f, 1.95f), new(0.3f, 1.05f, 1.52f), new(0.45f, 1.08f, 0.98f), new(0.47f, 0.92f, 0.48f), new(0.33f, 0.66f, -0.05f)],
            [new(0.03f, 0.95f, 1.94f), new(0.24f, 0.93f, 1.5f), new(0.33f, 0.84f, 0.92f), new(0.35f, 0.42f, 0.5f), new(0.27f, 0.3f, -0.25f)]);
        var winglet = Meshes.Extrude([new(0.36f, 1.3f), new(0.7f, 0.86f), new(0.7f, 0.7f), new(0.4f, 0.84f)], 0.03f).Turned(90, 0, 0);
        var tip = Meshes.Bar(new(0.7f, 0, 0.9f), new(0.7f, 0, 0.66f), 0.045f);
        return Mesh.Merge(
            shell.Body().Painted(Pearl),
            shell.Stripe(0, ..7, 0, 0.45f).Painted(Cobalt),
            shell.Stripe(2, .., 0, 0.72f).Painted(Cobalt),
            shell.Stripe(1, .., 0.5f, 1).Painted(Carbon),
            shell.Seam(2, 1..5, 0.036f).Lit(HotLight),
            shell.Seam(2, 4..).Lit(),
            Mesh.Merge(winglet.Painted(Carbon), tip.Lit()).Turned(0, 0, -10).Moved(0, 1.15f, 0).WithMirrorImage());
    }

    private static Mesh Screen()
    {
        var shell = new Shell(
            [new(0, 1.27f, 1.5f), new(0, 1.47f, 1.14f), new(0, 1.58f, 0.78f)],
            [new(0.03f, 1.26f, 1.49f), new(0.13f, 1.43f, 1.12f), new(0.16f, 1.52f, 0.76f)],
            [new(0.05f, 1.23f, 1.48f), new(0.22f, 1.31f, 1.1f), new(0.27f, 1.26f, 0.72f)]);
        return Mesh.Merge(shell.Body().Painted(Glass, glow: 0.3f), shell.Seam(2, .., 0.014f).Lit());
    }

    private static Mesh Tank()
    {
        var shell = new Shell(
            [new(0, 1.25f, 0.75f), new(0, 1.39f, 0.32f), new(0, 1.32f, -0.05f), new(0, 1.12f, -0.32f)],
            [new(0.14f, 1.22f, 0.75f), new(0.22f, 1.33f, 0.32f), new(0.18f, 1.27f, -0.05f), new(0.1f, 1.1f, -0.32f)],
            [new(0.2f, 1f, 0.75f), new(0.27f, 1.02f, 0.32f), new(0.22f, 1f, -0.05f), new(0.15f, 0.98f, -0.32f)]);
        return Mesh.Merge(shell.Body().Painted(Pearl), shell.Stripe(0, .., 0, 0.45f).Painted(Cobalt));
    }

    /// <summary>What the player looks at all through a run: a swallow's tail, with the lamp in its fork.</summary>
    private static Mesh Tail()
    {
        var shell = new Shell(
            [new(0, 1.08f, -0.2f), new(0, 1.16f, -0.62f), new(0, 1.42f, -0.95f), new(0, 1.45f, -1.3f), new(0, 1.41f, -1.56f)],
            [new(0.12f, 1.07f, -0.2f), new(0.2f, 1.16f, -0.62f), new(0.19f, 1.37f, -0.97f), new(0.18f, 1.42f, -1.36f), new(0.16f, 1.42f, -1.68f)],
            [new(0.2f, 0.95f, -0.2f), new(0.3f, 1.06f, -0.62f), new(0.41f, 1.23f, -1.02f), new(0.42f, 1.36f, -1.46f), new(0.36f, 1.47f, -1.92f)],
            [new(0.14f, 0.75f, -0.2f), new(0.18f, 0.92f, -0.6f), new(0.2f, 1.14f, -0.98f), new(0.18f, 1.2f, -1.32f), new(0.12f, 1.3f, -1.6f)]);
        var lamp = Meshes.Pipe([new(0, 1.33f, -1.6f), new(0.16f, 1.37f, -1.71f), new(0.35f, 1.46f, -1.92f)], t => 0.06f - (0.03f * t), sides: 5);
        return Mesh.Merge(
            shell.Body().Painted(Pearl),
            shell.Stripe(0, ..6, 0, 1).Painted(Carbon),
            shell.Stripe(0, 5.., 0, 0.7f).Painted(Cobalt),
            shell.Stripe(1, .., 0.62f, 1).Painted(Carbon),
            shell.Stripe(2, .., 0.1f, 1).Painted(Carbon),
            shell.Seam(2, 2..).Lit(),
            lamp.WithMirrorImage().Lit(TailLamp));
    }

    private static Mesh Engine()
    {
        var block = new Shell(
            [new(0, 1.05f, 0.62f), new(0, 1.05f, 0), new(0, 0.98f, -0.5f)],
            [new(0.22f, 0.95f, 0.6f), new(0.26f, 0.95f, 0), new(0.2f, 0.9f, -0.5f)],
            [new(0.26f, 0.3f, 0.6f), new(0.3f, 0.27f, 0), new(0.22f, 0.34f, -0.5f)],
            [new(0.12f, 0.17f, 0.66f), new(0.16f, 0.15f, 0), new(0.1f, 0.22f, -0.5f)]);
        return Mesh.Merge(block.Body().Painted(Carbon), block.Seam(2, ..).Lit());
    }

    /// <summary>The blades that hold the wheels by their rims.</summary>
    private static Mesh Arms()
    {
        Vector2[] swingArm = [new(-0.3f, 0.78f), new(-0.85f, 0.7f), new(-1.5f, 0.5f), new(-1.42f, 0.41f), new(-0.8f, 0.43f), new(-0.3f, 0.4f)];
        Vector2[] fork = [new(0.72f, 1f), new(1f, 1f), new(1.5f, 0.36f), new(1.38f, 0.3f)];
        return Mesh.Merge(
            Blade(swingArm, 0.29f).Painted(Steel),
            Meshes.Bar(new(0.32f, 0.6f, -0.5f), new(0.32f, 0.47f, -1.38f), 0.025f).Lit(),
            Blade(fork, 0.215f).Painted(Steel),
            Meshes.Bar(new(0.245f, 0.88f, 0.97f), new(0.245f, 0.4f, 1.39f), 0.022f).Lit()).WithMirrorImage();

        static Mesh Blade(Vector2[] sideView, float x) => Meshes.Extrude(sideView, 0.06f).Turned(0, -90, 0).Moved(x, 0, 0);
    }

    private static Mesh Thrusters()
    {
        var pod = Meshes.Lathe([new(0.09f, 0.04f), new(0.125f, 0), new(0.14f, 0.2f), new(0.11f, 0.55f), new(0.03f, 0.95f)], sides: 10);
        var core = Meshes.Cone(0.04f, 0.095f, 0.06f, sides: 10);
        var collar = Meshes.Cylinder(0.146f, 0.07f, sides: 10).Moved(0, 0.18f, 0);
        return Mesh.Merge(pod.Painted(Steel), collar.Painted(Pearl), core.Lit(HotLight)).Turned(97, -7, 0).Moved(Thruster).WithMirrorImage();
    }

    private static Mesh Controls() =>
        Meshes.Pipe([new(0.1f, 1.3f, 0.72f), Grip + new Vector3(0.09f, 0, -0.04f)], 0.028f, sides: 5).Painted(Carbon).WithMirrorImage();

    private static Mesh BuildWheel()
    {
        const int Sides = 28;
        const float Half = RearWheelWidth / 2;
        Vector2[] shoulder = [new(0.4f, Half - 0.03f), new(0.48f, Half), new(0.54f, Half - 0.11f)];
        Vector2[] tyre = [.. shoulder, new(WheelRadius, 0), .. shoulder.Select(p => p with { Y = -p.Y }).Reverse(), new(0.37f, 0), shoulder[0]];

        // Arcs and flecks rather than whole rings, or nothing would show that the wheel turns.
        var arc = Meshes.Pipe([.. Outlines.Circle(0.32f, Sides).Take(7).Select(p => new Vector3(p, 0.12f))], t => 0.022f - (0.018f * t), sides: 3);
        var fleck = Meshes.Bar(new(0.548f, 0.05f, 0.01f), new(0.533f, -0.04f, 0.13f), 0.022f);
        var rim = Meshes.Torus(0.43f, 0.03f, Sides, sides: 3).Moved(0, 0, Half - 0.012f);
        var side = Mesh.Merge(rim.Painted(Light, glow: 1.7f), arc.RepeatedAroundZ(3).Lit(), fleck.RepeatedAroundZ(6).Painted(Light, glow: 0.8f));
        return Mesh.Merge(Meshes.Lathe(tyre, Sides, crease: 60).Turned(0, 0, 90).Painted(Rubber), side.Turned(0, 90, 0).WithMirrorImage());
    }
}
