namespace Korvessa.Engine.Physics;

/// <summary>An oriented box or a sphere in the world.</summary>
/// <param name="X">From the centre to the middle of a face; with <paramref name="Y"/> and <paramref name="Z"/>, zero for a sphere.</param>
/// <param name="Radius">Zero for a box.</param>
public readonly record struct Volume(Vector3 Centre, Vector3 X, Vector3 Y, Vector3 Z, float Radius)
{
    /// <summary>Half the size of the smallest axis-aligned box around the volume.</summary>
    public Vector3 Extent => Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius);

    public static Volume Box(Vector3 centre, Vector3 size, in Matrix4x4 world) => new(
        Vector3.Transform(centre, world),
        world.X.AsVector3() * (size.X / 2),
        world.Y.AsVector3() * (size.Y / 2),
        world.Z.AsVector3() * (size.Z / 2),
        0);

    /// <summary>An uneven scale counts as its largest.</summary>
    internal static Volume Sphere(Vector3 centre, float radius, in Matrix4x4 world)
    {
        var scale = MathF.Max(world.X.Length(), MathF.Max(world.Y.Length(), world.Z.Length()));
        return new Volume(Vector3.Transform(centre, world), default, default, default, radius * scale);
    }

    public bool Overlaps(in Volume other)
    {
        var offset = other.Centre - Centre;
        if (!Vector3.LessThanAll(Vector3.Abs(offset), Extent + other.Extent))
        {
            return false;
        }

        return (Radius > 0, other.Radius > 0) switch
        {
            (false, false) => !IsSeparatedFrom(other, offset),
            (true, false) => other.DistanceTo(Centre) < Radius,
            _ => DistanceTo(other.Centre) < other.Radius,
        };
    }

    /// <summary>Zero or less for a point inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var offset = point - Centre;
        return (offset - Along(X) - Along(Y) - Along(Z)).Length() - Radius;

        Vector3 Along(Vector3 half) =>
            half == Vector3.Zero ? half : half * Math.Clamp(Vector3.Dot(offset, half) / half.LengthSquared(), -1, 1);
    }

    /// <summary>Two boxes are apart when there is a gap along a face normal of one, or across an edge of each.</summary>
    private bool IsSeparatedFrom(in Volume other, Vector3 offset)
    {
        ReadOnlySpan<Vector3> edges = [X, Y, Z, other.X, other.Y, other.Z];
        for (var i = 0; i < edges.Length; i++)
        {
            for (var j = i + 1; j < edges.Length; j++)
            {
                var axis = Vector3.Cross(edges[i], edges[j]);
                if (axis.LengthSquared() > 1e-8f && MathF.Abs(Vector3.Dot(offset, axis)) >= Reach(axis) + other.Reach(axis))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>How far a box reaches from its centre along an axis, in units of the axis's length.</summary>
    public float Reach(Vector3 axis) =>
        MathF.Abs(Vector3.Dot(X, axis)) + MathF.Abs(Vector3.Dot(Y, axis)) + MathF.Abs(Vector3.Dot(Z, axis));
}
