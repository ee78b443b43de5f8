using System.Runtime.Intrinsics;
using Korvessa.Playtest.Piloting;

namespace Korvessa.Tests.Playtest;

/// <summary>The pilot works out some lanes eight at a time; each must come to what one at a time gives, bit for bit.</summary>
public sealed class SideBySideTests
{
    private static readonly float[] Values =
        [0, -0f, 1, -1, 0.25f, 100, float.MaxValue, float.MinValue, float.PositiveInfinity, float.NegativeInfinity, float.NaN, 1e-45f];

    [Fact]
    public void RaisingARunOfCostsIsTakingTheGreaterOfEach()
    {
        // Runs of every length up to two vectors and a part, so that both the wide part and the rest are gone through.
        foreach (var cost in Values)
        {
            for (var length = 0; length <= 2 * Vector256<float>.Count + 3; length++)
            {
                var costs = Enumerable.Range(0, length).Select(i => Values[(i * 5 + length) % Values.Length]).ToArray();
                var expected = costs.Select(each => MathF.Max(each, cost)).ToArray();
                Forecast.Raise(costs, cost);
                Assert.Equal(expected.Select(BitConverter.SingleToInt32Bits), costs.Select(BitConverter.SingleToInt32Bits));
            }
        }
    }

    [Fact]
    public void TheLesserOfEightIsTheLesserOfEach()
    {
        foreach (var a in Values)
        {
            foreach (var b in Values)
            {
                var wide = Vector256.Min(Vector256.Create(a), Vector256.Create(b)).GetElement(Vector256<float>.Count - 1);
                Assert.Equal(BitConverter.SingleToInt32Bits(MathF.Min(a, b)), BitConverter.SingleToInt32Bits(wide));
            }
        }
    }
}
