using Korvessa.Content.World;
using Korvessa.Engine.Physics;

namespace Korvessa.Playtest.Piloting;

/// <summary>
/// A volume as the rider on one side of the tube sees it coming. Where it is along the road does not matter here. One is
/// taken again and again for each thing, step and side, so it keeps what it works out for the lanes of each side.
/// </summary>
internal sealed class Silhouette
{
    /// <summary>Bodies of more shapes than this are tried against a turned volume afresh each time.</summary>
    private const int Shapes = 32;

    private readonly Fit?[] fits = new Fit?[Lanes.Sides * Shapes];
    private Volume volume;
    private int side;
    private Vector2 middle;
    private Vector2 half;

    /// <summary>It fills its upright bounding rectangle, as all but the turning pieces do.</summary>
    public bool IsSquare { get; private set; }

    /// <summary>
    /// Along a side the lanes where <see cref="Covers"/> holds for a body lie in one unbroken run, bit for bit as tried lane by
    /// lane, as for any volume with corners and no outlandish numbers. Across a side a lane never lies left of the one before,
    /// and every sum that either test compares then moves one way only as a body is moved across; it moves in one of its
    /// terms only, the others not changing but for the sign of a zero, which is taken whole or compared.
    /// </summary>
    public bool IsInOneRun => volume.Radius == 0
        && IsModest(volume.Centre) && IsModest(volume.X) && IsModest(volume.Y) && IsModest(volume.Z);

    /// <summary>How far its middle lies to the right of the floor's.</summary>
    public float Across => middle.X;

    public void Take(in Volume seen, int onSide)
    {
        (volume, side) = (seen, onSide);
        var (right, up, extent) = (Lanes.RightOn(side), Lanes.RightOn(side + 1), seen.Extent);
        middle = new Vector2(Vector3.Dot(seen.Centre, right), Vector3.Dot(seen.Centre, up) + Tube.HalfWidth);
        half = new Vector2(Vector3.Dot(extent, Vector3.Abs(right)), Vector3.Dot(extent, Vector3.Abs(up)));
        IsSquare = seen.Radius == 0 && MathF.Abs(seen.X.X * seen.X.Y) + MathF.Abs(seen.Y.X * seen.Y.Y) < 0.01f;
    }

    /// <summary>It rises into a band of heights above the floor, whatever the lane.</summary>
    public bool Spans((float From, float To) height) => middle.Y + half.Y > height.From && middle.Y - half.Y < height.To;

    /// <summary>The lanes of its side in which <see cref="Covers"/> may hold for a body of that half width; it holds in no other.</summary>
    public (int First, int Last) LanesNear(Lanes lanes, float halfWidth) => lanes.Near(side, middle.X, Reach(halfWidth));

    /// <summary>A body of that half width and height, standing across the floor at <paramref name="across"/>, would meet it.</summary>
    /// <param name="shape">
    /// Any number below 32 that stands for this half width and height: what depends on the body's shape and the volume's form
    /// alone is then kept for the other lanes and for the next volume of the same form. One that comes with another shape, or
    /// with a volume of another form, is worked out afresh.
    /// </param>
    public bool Covers(float across, float halfWidth, (float From, float To) height, int shape) =>
        IsBeside(across, halfWidth) && Spans(height) && (IsSquare || FitFor(halfWidth, height, shape).Meets(across, volume));

    /// <summary>
    /// The lanes of a run where <see cref="Covers"/> holds for a body that stands <paramref name="aside"/> of each lane, when
    /// <see cref="IsInOneRun"/>: only the lanes at either end that it does not hold for are tried, and one more at each.
    /// </summary>
    /// <returns>The first and the last lane; none when the first is after the last.</returns>
    public (int First, int Last) CoveredRun(
        Lanes lanes, (int First, int Last) run, float aside, float halfWidth, (float From, float To) height, int shape)
    {
        var (first, last) = run;
        while (first <= last && !Covers(lanes.Across(first) + aside, halfWidth, height, shape))
        {
            first++;
        }

        while (last > first && !Covers(lanes.Across(last) + aside, halfWidth, height, shape))
        {
            last--;
        }

        return (first, last);
    }

    /// <summary>A body of that half width at <paramref name="across"/> would overlap it as the rider sees it, at some height.</summary>
    public bool IsBeside(float across, float halfWidth) => MathF.Abs(across - middle.X) < Reach(halfWidth);

    /// <summary>Far within what a float holds, so that no sum of products of them overflows.</summary>
    private static bool IsModest(Vector3 vector) => Vector3.LessThanAll(Vector3.Abs(vector), new Vector3(1e9f));

    /// <summary>How far from <see cref="Across"/> a body of that half width is <see cref="IsBeside"/> it: anywhere nearer.</summary>
    private float Reach(float halfWidth) => half.X + halfWidth;

    private Fit FitFor(float halfWidth, (float From, float To) height, int shape)
    {
        var fit = fits[side * Shapes + shape] ??= new Fit(side);
        if (!fit.IsFor(volume, halfWidth, height))
        {
            fit.Shape(volume, halfWidth, height);
        }

        return fit;
    }

    /// <summary>
    /// <see cref="Volume.Overlaps"/> between volumes of one form and the boxes of one shape that stand on a side, each lane's
    /// where it is across the side, and bit for bit the same answer. The axes that may part the two, and the reach of either
    /// along each, do not depend on where either stands: only the way from one middle to the other does. So a fit serves
    /// every lane, and every step at which a piece that neither turns nor grows is looked for.
    /// </summary>
    internal sealed class Fit(int side)
    {
        /// <summary>Of the three faces of each, and of each pair of an edge of one and an edge of the other.</summary>
        private const int MostAxes = 15;

        private readonly Vector3[] axes = new Vector3[MostAxes];
        private readonly float[] gaps = new float[MostAxes];
        private readonly Vector3 right = Lanes.RightOn(side);
        private Vector3 x;
        private Vector3 y;
        private Vector3 z;
        private float radius = float.NaN;
        private Vector3 lift;
        private Vector3 reach;
        private int count;
        private float halfWidth;
        private (float From, float To) height;

        /// <summary>
        /// Of the same form, wherever it is. Axes that differ only in the sign of a zero give the same answers: that sign can
        /// change only the sign of a sum that comes to zero, and every such sum is squared or taken whole.
        /// </summary>
        public bool IsFor(in Volume volume, float width, (float From, float To) band) =>
            volume.X == x && volume.Y == y && volume.Z == z && volume.Radius == radius && width == halfWidth && band == height;

        public void Shape(in Volume volume, float width, (float From, float To) band)
        {
            (x, y, z, radius, halfWidth, height) = (volume.X, volume.Y, volume.Z, volume.Radius, width, band);
            lift = Lanes.Lift(Lanes.RightOn(side + 1), height);
            var box = Lanes.Box(side, 0, halfWidth, height, 0, volume.Extent.Z);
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
                        (axes[count], gaps[count]) = (axis, volume.Reach(axis) + box.Reach(axis));
                        count++;
                    }
                }
            }
        }

        /// <param name="volume">Of the form that the fit was shaped for.</param>
        public bool Meets(float across, in Volume volume)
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
    }
}
