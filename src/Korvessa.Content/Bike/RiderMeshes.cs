using Korvessa.Engine.Graphics;
using static Korvessa.Content.Bike.BikePaint;

namespace Korvessa.Content.Bike;

/// <summary>The rider, in parts that turn about their own origins.</summary>
internal static class RiderMeshes
{
    /// <summary>Of the upper arm, and of the forearm with its hand.</summary>
    public const float LimbLength = 0.39f;

    /// <summary>On the bike.</summary>
    public static readonly Vector3 Hip = new(0, 1.3f, -0.52f);

    /// <summary>On the torso: the right one.</summary>
    public static readonly Vector3 Shoulder = new(0.27f, 0.02f, 0.6f);

    /// <summary>On the torso.</summary>
    public static readonly Vector3 Neck = new(0, 0.03f, 0.76f);

    /// <summary>Lying face down along z, from the hips.</summary>
    public static readonly Mesh Torso = BuildTorso();

    /// <summary>Looking along z, from the neck.</summary>
    public static readonly Mesh Helmet = BuildHelmet().Moved(0, 0.12f, 0.06f);

    /// <summary>Along z from the shoulder.</summary>
    public static readonly Mesh UpperArm = Mesh.Merge(
        Limb([Vector3.Zero, Vector3.UnitZ * LimbLength], 0.09f, 0.07f).Painted(Suit),
        Meshes.Sphere(0.11f, 10).Scaled(1, 1, 1.35f).Moved(0, 0, 0.03f).Painted(Pearl),
        Meshes.Torus(0.085f, 0.014f, 8, 3).Moved(0, 0, 0.21f).Lit());

    /// <summary>Along z from the elbow.</summary>
    public static readonly Mesh Forearm = Mesh.Merge(
        Limb([Vector3.Zero, Vector3.UnitZ * LimbLength], 0.075f, 0.05f).Painted(Suit),
        Meshes.Sphere(0.08f, 8).Painted(Cobalt),
        Meshes.Sphere(0.068f, 8).Scaled(1, 1, 1.3f).Moved(0, 0, LimbLength - 0.02f).Painted(Pearl));

    /// <summary>Where they are on the bike: knees to the tank, toes on the pegs.</summary>
    public static Mesh Legs()
    {
        Vector3 hip = Hip + new Vector3(0.13f, -0.02f, 0), knee = new(0.37f, 1.06f, 0.02f), ankle = new(0.38f, 0.72f, -0.46f);
        var outside = new Vector3(0.075f, 0.07f, 0);
        return Mesh.Merge(
            Limb([hip, knee], 0.145f, 0.1f).Painted(Suit),
            Meshes.Sphere(0.15f, 8).Moved(hip).Painted(Suit),
            Meshes.Pipe([hip + (outside * 1.4f), Vector3.Lerp(hip, knee, 0.5f) + (outside * 1.35f), knee + outside], 0.015f, sides: 4).Lit(),
            Meshes.Sphere(0.11f, 8).Moved(knee).Painted(Cobalt),
            Limb([knee, ankle], 0.1f, 0.07f).Painted(Suit),
            Limb([Vector3.Lerp(knee, ankle, 0.55f), ankle], 0.095f, 0.08f).Painted(Pearl),
            Limb([ankle + new Vector3(0, 0.05f, -0.06f), ankle + new Vector3(0.02f, -0.2f, 0.16f)], 0.08f, 0.05f).Painted(Pearl)).WithMirrorImage();
    }

    /// <summary>Tapers from one end to the other, with a slight swell of muscle between.</summary>
    private static Mesh Limb(Vector3[] ends, float from, float to) =>
        Meshes.Pipe([ends[0], Vector3.Lerp(ends[0], ends[1], 0.45f), ends[1]], t => float.Lerp(from, to, t * t));

    private static Mesh BuildTorso()
    {
        var shell = new Shell(
            [new(0, 0.08f, -0.1f), new(0, 0.14f, 0.18f), new(0, 0.2f, 0.5f), new(0, 0.1f, 0.75f)],
            [new(0.12f, 0.06f, -0.1f), new(0.12f, 0.1f, 0.18f), new(0.2f, 0.14f, 0.5f), new(0.12f, 0.07f, 0.74f)],
            [new(0.19f, -0.03f, -0.08f), new(0.18f, 0, 0.18f), new(0.28f, 0, 0.5f), new(0.17f, -0.01f, 0.73f)],
            [new(0.1f, -0.12f, -0.06f), new(0.1f, -0.11f, 0.18f), new(0.15f, -0.15f, 0.5f), new(0.08f, -0.08f, 0.72f)]);
        var hump = new Shell(
            [new(0, 0.14f, 0.16f), new(0, 0.25f, 0.46f), new(0, 0.24f, 0.7f)],
            [new(0.02f, 0.11f, 0.16f), new(0.1f, 0.16f, 0.46f), new(0.09f, 0.08f, 0.72f)]);
        return Mesh.Merge(
            shell.Body().Painted(Suit),
            shell.Stripe(0, 4.., 0.5f, 1).Painted(Cobalt),
            shell.Seam(1, 1.., 0.014f).Lit(),
            hump.Body().Painted(Pearl),
            hump.Seam(0, .., 0.018f).Lit());
    }

    private static Mesh BuildHelmet()
    {
        var shell = new Shell(
            [new(0, -0.02f, 0.25f), new(0, 0.13f, 0.17f), new(0, 0.195f, 0), new(0, 0.15f, -0.16f), new(0, 0.08f, -0.29f)],
            [new(0.03f, -0.04f, 0.25f), new(0.11f, 0.07f, 0.17f), new(0.135f, 0.125f, 0), new(0.11f, 0.1f, -0.16f), new(0.04f, 0.07f, -0.28f)],
            [new(0.04f, -0.09f, 0.26f), new(0.145f, -0.06f, 0.17f), new(0.18f, -0.03f, 0), new(0.14f, -0.01f, -0.15f), new(0.05f, 0.04f, -0.26f)],
            [new(0.02f, -0.15f, 0.26f), new(0.08f, -0.17f, 0.16f), new(0.11f, -0.15f, 0), new(0.08f, -0.1f, -0.13f), new(0.02f, 0.02f, -0.24f)]);
        return Mesh.Merge(
            shell.Body().Painted(Pearl),
            shell.Stripe(0, ..4, 0, 1).Painted(Glass),
            shell.Stripe(1, ..7, 0, 0.9f).Painted(Glass),
            shell.Stripe(0, 4.., 0, 0.35f).Painted(Cobalt),
            shell.Seam(2, .., 0.013f).Lit());
    }
}
