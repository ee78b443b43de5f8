/*
 * Feeds a pacer invented times between drawings and counts the game frames it asks for, at steady,
 * uneven and stalled rates.
 */
using Korvessa.Desktop.Windowing;

namespace Korvessa.Tests.Desktop;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(59.94)]
    [InlineData(57)]
    [InlineData(63)]
    [InlineData(144)]
    [InlineData(23)]
    public void TheGameKeepsToTheWallClockAtAnyRateOfDrawing(double drawingsPerSecond)
    {
        var pacer = new FramePacer();
        var frames = 0;
        for (var drawing = 1; drawing < 10_000; drawing++)
        {
            frames += pacer.FramesDue(TimeSpan.FromSeconds(1 / drawingsPerSecond));
            // Checked after each drawing, not just at the end: at 144 a second, drawing 144 must
            // find 60 frames, give or take 1.6.
            Assert.Equal(drawing * 60 / drawingsPerSecond, frames, 1.6);
        }
    }

    [Fact]
    public void AnUneven60HzDisplayGetsOneFrameEachTime()
    {
        var pacer = new FramePacer();
        // The errors cancel out over four drawings, but after two the clock is 2 ms short of two
        // whole frames.
        double[] errors = [-0.001, -0.001, 0.001, 0.001];

        Assert.All(Enumerable.Range(0, 600), i => Assert.Equal(1, pacer.FramesDue(TimeSpan.FromSeconds(1.0 / 60 + errors[i % 4]))));
    }

    [Fact]
    public void ALongStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer();

        // A minute holds 3600 frames; the zero that follows shows that the other 3570 are dropped,
        // not owed.
        Assert.Equal(30, pacer.FramesDue(TimeSpan.FromMinutes(1)));
        Assert.Equal(0, pacer.FramesDue(TimeSpan.Zero));
    }
}
