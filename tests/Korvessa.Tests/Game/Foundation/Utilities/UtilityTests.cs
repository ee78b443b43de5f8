/*
 * These tests check the geometry helpers, the weighted and percentage draws, and an easing curve.
 * Geometry and easing are compared with values worked out by hand. Draws are repeated thousands of
 * times and their counts held to a range, with a headless host alive meanwhile to collect the
 * faults they log.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;

namespace Korvessa.Tests.Game.Foundation;

public sealed class UtilityTests
{
    /// <summary>A quarter turn of an offset from (1, 2, 3). Only the turn about x is moved by that origin.</summary>
    [Theory]
    [InlineData(0, new[] { 0f, 1, 0 }, new[] { 0f, 5, 2 })]
    [InlineData(1, new[] { 1f, 0, 0 }, new[] { 0f, 0, -1 })]
    [InlineData(2, new[] { 1f, 0, 0 }, new[] { 0f, 1, 0 })]
    [InlineData(3, new[] { 1f, 0, 0 }, new[] { 1f, 0, 0 })]
    public void TurnsAboutAnAxis(int axis, float[] offset, float[] expected)
    {
        // About x, (0, 1, 0) turns to (0, 0, 1) and the origin adds (0, 5, 1), giving (0, 5, 2).
        // Axis 3 leaves the offset unturned.
        var turned = Vector3.Transform(new Vector3(offset), MathUtil.CalRoundAtMatrix(new Vector3(1, 2, 3), axis, 90));
        Assert.Equal(0, Vector3.Distance(new Vector3(expected), turned), 1e-5);
    }

    [Fact]
    public void PointSetsLieOnTheirShapes()
    {
        var centre = new Vector3(1, 2, 3);

        // With a half side of 3, the larger of the x and z offsets is 3 at every point; the 48
        // points must also all differ.
        var cube = MathUtil.Get3DCubePosition(centre, 3, 4).Select(point => Vector3.Abs(point - centre)).ToList();
        Assert.Equal(4 * 12, MathUtil.Get3DCubePosition(centre, 3, 4).Distinct().Count());
        Assert.All(cube, offset => Assert.Equal(3, MathF.Max(offset.X, offset.Z), 1e-5));

        var rings = MathUtil.Get3DCirculePosition(centre, 2, 3, 2, 5);
        Assert.Equal([2, 2, 2, 7, 7, 7], rings.Select(point => MathF.Round(Vector3.Distance(point, centre), 3)));

        // Heights 1, 2 and 3 lie on a sphere of radius 2 about y = 2 at elevations of -30, 0 and
        // 30 degrees, two points to each.
        var sphere = MathUtil.Get3DSpherePosition(centre, 2, 60, 90, 3, 2);
        Assert.Equal([1, 1, 2, 2, 3, 3], sphere.Select(point => MathF.Round(point.Y, 3)));
    }

    [Fact]
    public void DrawsByWeightAndFallsBackOnTheFirstKey()
    {
        using var host = new HeadlessHost();
        var weights = new OrderedDictionary<string, float> { ["never"] = 0, ["rare"] = 1, ["often"] = 3 };

        var counts = Enumerable.Range(0, 4000).CountBy(_ => ProbabilityCalclator.DetermineFromDict(weights)).ToDictionary();
        Assert.DoesNotContain("never", counts);
        // A weight of 1 out of 4 should come up about 1000 times in 4000.
        Assert.InRange(counts["rare"], 900, 1100);

        (weights["rare"], weights["often"]) = (0, 0);
        // With no weight left, the first key in insertion order is returned and one fault is
        // logged; the 4000 draws before logged none.
        Assert.Equal("never", ProbabilityCalclator.DetermineFromDict(weights));
        Assert.Equal("No Select", Assert.Single(host.Faults).Message);
    }

    [Fact]
    public void WholeWeightsAndPercentagesKeepTheirOdds()
    {
        using var host = new HeadlessHost();
        static int Hits(Func<bool> draw) => Enumerable.Range(0, 10_000).Count(_ => draw());

        Assert.InRange(Hits(() => MathUtil.GetRandomIndex([0, 1, 3]) == 1), 2350, 2650);
        Assert.Equal(-1, MathUtil.GetRandomIndex([0, 0]));
        // The argument is a percentage, not a fraction: 0.5 means about 50 hits in 10,000.
        Assert.InRange(Hits(() => ProbabilityCalclator.DetectFromPercent(0.5f)), 25, 75);
        Assert.Equal(10_000, Hits(() => ProbabilityCalclator.DetectFromPercent(100f)));
    }

    /// <summary>
    /// Input below 0 gives 0, but input above 1 is not held at 1: 2 gives 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 0.0390625f)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void TheExtremeEaseRisesLate(float value, float expected) => Assert.Equal(expected, zr_Util.EaseUtils.EaseLerpExtreme(value));
}
