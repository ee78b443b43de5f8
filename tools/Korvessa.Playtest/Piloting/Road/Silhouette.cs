using Korvessa.Content.World;
using Korvessa.Engine.Physics;

namespace Korvessa.Playtest.Piloting;

/// <summary>
/// A volume as the rider on one side of the tube sees it coming. Where it is along the road does not matter here. One is
/// taken again and again for each thing, step and side, so it keeps what it works out for the lanes of its side.
/// </summary>
internal sealed class Silhouette
{
    /// <summary>Bodies of more shapes than this are tried against a turned volume afresh each time.</summary>
    private const int Shapes = 32;

    private readonly Fit?[] fits = new Fit?[Shapes];
    private Volume volume;
    private int side;
    private Vector2 middle;
    private Vector2 half;

    /// <summary>Counts the volumes taken, so that a fit worked out for an earlier one is known to be stale.</summary>
    private int taken;

    /// <summary>It fills its upright bounding rectangle, as all but the turning pieces do.</summary>
    public bool IsSquare { get; private set; }

    /// <summary>How far its middle lies to the right of the floor's.</summary>
    public float Across => middle.X;

    public void Take(in Volume seen, int onSide)
    {
        (volume, side, taken) = (seen, onSide, taken + 1);
        var (right, up, extent) = (Lanes.RightOn(side), Lanes.RightOn(side + 1), seen.Extent);
        middle = new Vector2(Vector3.Dot(seen.Centre, right), Vector3.Dot(seen.Centre, up) + Tube.HalfWidth);
        half = new Vector2(Vector3.Dot(extent, Vector3.Abs(right)), Vector3.Dot(extent, Vector3.Abs(up)));
        IsSquare = seen.Radius == 0 && MathF.Abs(seen.X.X * seen.X.Y) + MathF.Abs(seen.Y.X * seen.Y.Y) < 0.01f;
    }

    /// <summary>It rises into a band of heights above the floor, whatever the lane.</summary>
    public bool Spans((float From, float To) height) => middle.Y + half.Y > height.From && middle.Y - half.Y < height.To;

    /// <summary>The lanes of its side in which <see cref="Covers"/> may hold for a body of that half width; it holds in no other.</summary>
    public (int First, int Last) LanesNear(Lanes lanes, float halfWidth) => lanes.Near(side, middle.X, half.X + halfWidth);

    /// <summary>A body of that half width and height, standing across the floor at <paramref name="across"/>, would meet it.</summary>
    /// <param name="shape">
    /// Any number below 32 that stands for this half width and height for as long as this volume is taken: what depends on the
    /// body's shape alone is then kept for the other lanes. A number that comes with another shape is worked out afresh.
    /// </param>
    public bool Covers(float across, float halfWidth, (float From, float To) height, int shape) =>
        IsBeside(across, halfWidth) && Spans(height) && (IsSquare || FitFor(halfWidth, height, shape).Meets(across));

    /// <summary>A body of that half width at <paramref name="across"/> would overlap it as the rider sees it, at some height.</summary>
    public bool IsBeside(float across, float halfWidth) => MathF.Abs(across - middle.X) < half.X + halfWidth;

    private Fit FitFor(float halfWidth, (float From, float To) height, int shape)
    {
        var fit = fits[shape] ??= new Fit();
        if (!fit.IsFor(taken, halfWidth, height))
        {
            fit.Shape(volume, side, taken, halfWidth, height);
        }

        return fit;
    }

    /// <summary>
    /// <see cref="Volume.Overlaps"/> between one volume and the boxes of one shape that stand on a side, each lane's where it
    /// is across the side, and bit for bit the same answer. A box's axes, and so every axis that may part the two and the
    /// reach of either along it, do not depend on where it stands: only the way from one middle to the other does.
    /// </summary>
    internal sealed class Fit
    {
        /// <summary>Of the three faces of each, and of each pair of an edge of one and an edge of the other.</summary>
        private const int MostAxes = 15;

        private readonly Vector3[] axes = new Vector3[MostAxes];
        private readonly float[] gaps = new float[MostAxes];
        private Volume volume;
        private Vector3 right;
        private Vector3 lift;
        private Vector3 reach;
        private int count;
        private int takenFor = -1;
        private float halfWidth;
        private (float From, float To) height;
        private int side;

        public bool IsFor(int taken, float width, (float From, float To) band) =>
            taken == takenFor && width == halfWidth && band == height;

        public void Shape(in Volume seen, int onSide, int taken, float width, (float From, float To) band)
        {
            (volume, side, takenFor, halfWidth, height) = (seen, onSide, taken, width, band);
            right = Lanes.RightOn(side);
            lift = Lanes.Lift(Lanes.RightOn(side + 1), height);
            var box = Lanes.Box(side, 0, halfWidth, height, volume.Centre.Z, volume.Extent.Z);
            reach = volume.Extent + box.Extent;
            count = 0;
            if (volume.Radius > 0)
            {
                return;
            }

            // In the order in which the test between two volumes takes them; which of them parts the two does not matter.
            ReadOnlySpan<Vector3> edges = [volume.X, volume.Y, volume.Z, box.X, box.Y, box.Z];
            for (var i = 0; i < edges.Length; i++)
            {
                for (var j = i + 1; j < edges.Length; j++)
                {
                    var axis = Vector3.Cross(edges[i], edges[j]);
                    if (axis.LengthSquared() > 1e-8f)
                    {
                        (axes[count], gaps[count]) = (axis, Reach(volume, axis) + Reach(box, axis));
                        count++;
                    }
                }
            }
        }

        public bool Meets(float across)
        {
            if (volume.Radius > 0)
            {
                return volume.Overlaps(Lanes.Box(side, across, halfWidth, height, volume.Centre.Z, volume.Extent.Z));
            }

            var offset = Lanes.Centre(right, across, lift, volume.Centre.Z) - volume.Centre;
            if (!Vector3.LessThanAll(Vector3.Abs(offset), reach))
            {
                return false;
            }

            for (var i = 0; i < count; i++)
            {
                if (MathF.Abs(Vector3.Dot(offset, axes[i])) >= gaps[i])
                {
                    return false;
                }
            }

            return true;
        }

        private static float Reach(in Volume box, Vector3 axis) =>
            MathF.Abs(Vector3.Dot(box.X, axis)) + MathF.Abs(Vector3.Dot(box.Y, axis)) + MathF.Abs(Vector3.Dot(box.Z, axis));
    }
}
