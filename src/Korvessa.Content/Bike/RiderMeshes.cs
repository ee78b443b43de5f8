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
        Meshes.Lathe([new(0.03f, -0.11f), new(0.085f, -0.075f), new(0.112f, 0), new(0.103f, 0.15f)], sides: 10).Turned(90, 0, 0)
            .Painted(Pearl),
        Meshes.Torus(0.098f, 0.012f, 10, 3).Moved(0, 0, 0.16f).Lit());

    /// <summary>Along z from the elbow.</summary>
    public static readonly Mesh Forearm = Mesh.Merge(
        Limb([Vector3.Zero, Vector3.UnitZ * LimbLength], 0.075f, 0.05f).Painted(Suit),
        Meshes.Sphere(0.076f, 8).Painted(Suit),
        Meshes.Lathe([new(0.08f, -0.16f), new(0.058f, -0.06f), new(0.068f, 0), new(0.04f, 0.06f)], sides: 8)
            .Turned(90, 0, 0).Moved(0, 0, LimbLength).Painted(Cobalt));

    /// <summary>Where they are on the bike: knees to the tank, toes on the pegs.</summary>
    public static Mesh Legs()
    {
        Vector3 hip = Hip + new Vector3(0.13f, -0.02f, 0), knee = new(0.37f, 1.06f, 0.02f), ankle = new(0.38f, 0.72f, -0.46f);
        var outside = new Vector3(0.075f, 0.07f, 0);
        return Mesh.Merge(
            Limb([hip, knee], 0.145f, 0.1f).Painted(Suit),
            Meshes.Sphere(0.15f, 8).Moved(hip).Painted(Suit),
            Meshes.Pipe([hip + outside * 1.4f, Vector3.Lerp(hip, knee, 0.5f) + outside * 1.35f, knee + outside], 0.015f, sides: 4)
                .Lit(),
            Meshes.Sphere(0.102f, 8).Moved(knee).Painted(Suit),
            Limb([knee, ankle], 0.1f, 0.07f).Painted(Suit),
            Limb([Vector3.Lerp(knee, ankle, 0.4f), ankle], 0.108f, 0.078f).Painted(Pearl),
            Limb([ankle + new Vector3(0, 0.05f, -0.06f), ankle + new Vector3(0.02f, -0.2f, 0.16f)], 0.082f, 0.045f).Painted(Steel))
                .WithMirrorImage();
    }

    /// <summary>Tapers from one end to the other, with a slight swell of muscle between.</summary>
    private static Mesh Limb(Vector3[] ends, float from, float to) =>
        Meshes.Pipe([ends[0], Vector3.Lerp(ends[0], ends[1], 0.45f), ends[1]], t => float.Lerp(from, to, t * t));

    private static Mesh BuildTorso()
    {
        var shell = new Shell(
            [(0, 8, -10), (0, 14, 18), (0, 20, 50), (0, 10, 75)],
            [(12, 6, -10), (12, 10, 18), (20, 14, 50), (12, 7, 74)],
            [(19, -3, -8), (18, 0, 18), (28, 0, 50), (17, -1, 73)],
            [(10, -12, -6), (10, -11, 18), (15, -15, 50), (8, -8, 72)]);
        var hump = new Shell(
            [(0, 14, 16), (0, 25, 46), (0, 24, 70)],
            [(2, 11, 16), (10, 16, 46), (9, 8, 72)]);
        return Mesh.Merge(
            shell.Body().Painted(Suit),
            shell.Stripe(0, 4.., 0.5f, 1).Painted(Cobalt),
            shell.Seam(1, 1.., 0.014f).Lit(),
            hump.Body().Painted(Pearl),
            hump.Seam(0, .., 0.018f).Lit());
    }

    /// <summary>Built of level slices from the chin up: it juts at the chin, and is drawn out behind the crown.</summary>
    private static Mesh BuildHelmet()
    {
        const int Around = 20;
        (float Y, float HalfWidth, float Front, float Back)[] slices =
        [
            (-0.165f, 0.1f, 0.2f, 0.05f),
            (-0.115f, 0.145f, 0.245f, 0.12f),
            (-0.05f, 0.166f, 0.228f, 0.17f),
            (0.02f, 0.172f, 0.21f, 0.215f),
            (0.085f, 0.156f, 0.172f, 0.25f),
            (0.135f, 0.12f, 0.12f, 0.19f),
            (0.168f, 0.07f, 0.06f, 0.12f),
            (0.18f, 0.01f, 0.01f, 0.03f),
        ];
        var face = 1..(Around / 2);
        var nape = (Around / 2 + 2)..^1;
        Vector3[] crest =
            [.. slices[4..].Select(s => new Vector3(0, s.Y, s.Front)), .. slices[4..].Reverse().Select(s => new Vector3(0, s.Y, -s.Back))];
        return Mesh.Merge(
            Meshes.Loft([.. Enumerable.Range(0, slices.Length).Select(index => Slice(index, 1))]).Painted(Pearl),
            Meshes.Loft([Slice(2, 1.04f)[face], Slice(3, 1.04f)[face], Slice(4, 1.04f)[face]]).Painted(Glass),
            Meshes.Loft([Slice(0, 1.03f), Slice(1, 1.03f)]).Painted(Cobalt),
            Meshes.Pipe(Slice(2, 1.04f)[..(Around / 2 + 1)], 0.011f, sides: 3).Lit(),
            Meshes.Pipe(Slice(4, 1)[nape], 0.013f, sides: 3).Lit(),
            Meshes.Pipe(crest, 0.012f, sides: 4).Scaled(4, 1, 1).Painted(Cobalt));

        Vector3[] Slice(int index, float swell)
        {
            var (y, halfWidth, front, back) = slices[index];
            return [.. Outlines.Circle(swell, Around).Select(p => new Vector3(p.X * halfWidth, y, p.Y * (p.Y > 0 ? front : back)))];
        }
    }
}
