using Korvessa.Engine.Maths;

namespace Korvessa.Game.Foundation;

/// <summary>Point sets and a rotation for things that orbit. Jobs may call all but the random draw. Angles are degrees.</summary>
public static class MathUtil
{
    /// <summary>A turn about the x (0), y (1) or z (2) axis, for <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>.</summary>
    /// <remarks>
    /// Apply it to an offset from <paramref name="originPoint"/> that has no component along the axis. Only the turn about x adds a
    /// translation; for y and z the origin's terms multiply that zero component and vanish. Any other axis gives the identity.
    /// </remarks>
    public static Matrix4x4 CalRoundAtMatrix(Vector3 originPoint, int axis, float angle)
    {
        var (s, c) = MathF.SinCos(angle * Angles.ToRadians);
        var o = originPoint;
        return axis switch
        {
            0 => new Matrix4x4(
                1, 0, 0, 0,
                0, c, s, 0,
                0, -s, c, 0,
                0, o.Y - o.Y * c + o.Z * s, o.Z - o.Y * s - o.Z * c, 1),
            1 => new Matrix4x4(
                c, 0, -s, 0,
                o.X - o.X * c - o.Z * s, 1, o.Z + o.X * s - o.Z * c, 0,
                s, 0, c, 0,
                0, 0, 0, 1),
            2 => new Matrix4x4(
                c, s, 0, 0,
                -s, c, 0, 0,
                o.X - o.X * c + o.Y * s, o.Y - o.X * s - o.Y * c, 1, 0,
                0, 0, 0, 1),
            _ => Matrix4x4.Identity,
        };
    }

    /// <summary>The point of a sphere at elevation <paramref name="sita"/> and azimuth <paramref name="pai"/>.</summary>
    public static Vector3 CalSpherePosition(Vector3 targetVec, float radius, float sita, float pai)
    {
        var (sinElevation, cosElevation) = MathF.SinCos(sita * Angles.ToRadians);
        var (sinAzimuth, cosAzimuth) = MathF.SinCos(pai * Angles.ToRadians);
        return targetVec + radius * new Vector3(cosElevation * cosAzimuth, sinElevation, cosElevation * sinAzimuth);
    }

    /// <summary>A grid on a sphere, row by row. The rows are centred on the equator; both counts are at least 2.</summary>
    public static List<Vector3> Get3DSpherePosition(
        Vector3 targetVec, float radius, float limitSita, float limitPai, int sitaNum, int paiNum)
    {
        List<Vector3> points = [];
        for (var row = 0; row < sitaNum; row++)
        {
            var sita = limitSita / (sitaNum - 1) * row - limitSita * 0.5f;
            for (var column = 0; column < paiNum; column++)
            {
                points.Add(CalSpherePosition(targetVec, radius, sita, limitPai / (paiNum - 1) * column));
            }
        }

        return points;
    }

    /// <summary>Level rings of <paramref name="divi"/> points, each <paramref name="interval"/> wider in radius than the last.</summary>
    public static List<Vector3> Get3DCirculePosition(Vector3 oriPos, float radius, int divi, int ringNum, float interval)
    {
        List<Vector3> points = [];
        for (var ring = 0; ring < ringNum; ring++)
        {
            for (var index = 0; index < divi; index++)
            {
                points.Add(CalSpherePosition(oriPos, radius + ring * interval, 0, 360f / divi * index));
            }
        }

        return points;
    }

    /// <summary>The four upright faces of a cube, as <paramref name="divi"/> square outlines from the bottom up.</summary>
    public static List<Vector3> Get3DCubePosition(Vector3 oriPos, float radius, int divi)
    {
        var side = 2 * radius;
        var step = side / (divi - 1);
        List<Vector3> points = [];
        for (var layer = 0; layer < divi; layer++)
        {
            var nearLeft = oriPos - new Vector3(radius) + Vector3.UnitY * (step * layer);
            var nearRight = nearLeft + Vector3.UnitX * side;
            var farLeft = nearLeft + Vector3.UnitZ * side;
            points.AddRange(nearLeft, nearRight, farLeft, nearRight + Vector3.UnitZ * side);
            for (var index = 1; index < divi - 1; index++)
            {
                var ahead = Vector3.UnitZ * (step * index);
                var across = Vector3.UnitX * (step * index);
                points.AddRange(nearLeft + ahead, nearRight + ahead, nearLeft + across, farLeft + across);
            }
        }

        return points;
    }

    /// <summary>Draws an index by its weight; −1 when every weight is 0.</summary>
    public static int GetRandomIndex(int[] weightTable)
    {
        var rest = Rng.Range(1, weightTable.Sum() + 1);
        return Array.FindIndex(weightTable, weight => (rest -= weight) <= 0);
    }
}
