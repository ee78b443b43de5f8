using Korvessa.Playtest.Measuring;

namespace Korvessa.Tests.Playtest;

public sealed class FlashMeterTests
{
    private const int Width = 32, Height = 18;

    /// <summary>Three seconds at 60 frames a second of a block that swings between two luminances, the rest of the picture black.</summary>
    [Theory]
    [InlineData(7, 0.09, 0.47, 16, 18, 7)] // the swing the issue measured, on a quarter of the picture
    [InlineData(2.4, 0.09, 0.47, 32, 18, 2.5)] // the whole picture, slower
    [InlineData(7, 0.3, 0.38, 32, 18, 0)] // too small a change
    [InlineData(7, 0.82, 1, 32, 18, 0)] // never dark enough
    [InlineData(7, 0, 1, 2, 2, 0)] // too small an area: its share of any 320×240 is under a tenth
    [InlineData(3, 0, 1, 8, 6, 3)] // exactly an area
    [InlineData(4, 0.09, 0.47, 8, 6, 4)] // just over the limit of three, on exactly an area
    [InlineData(2, 0.09, 0.47, 8, 6, 2)] // within it
    public void CountsTheMostFlashesInAnySecondOfAnyArea(
        double hertz, double dark, double light, int blockWidth, int blockHeight, double expected)
    {
        var meter = new FlashMeter(Width, Height);
        for (var frame = 0; frame < 180; frame++)
        {
            var isLight = (int)(frame / 60.0 * hertz * 2) % 2 == 1;
            meter.Add(frame / 60.0, Picture(blockWidth, blockHeight, isLight ? light : dark));
        }

        Assert.Equal(expected, meter.MostFlashesPerSecond);
    }

    [Fact]
    public void ASlowRiseIsOneChangeAtMost()
    {
        var meter = new FlashMeter(Width, Height);
        for (var frame = 0; frame < 120; frame++)
        {
            meter.Add(frame / 60.0, Picture(Width, Height, frame / 120.0 * 0.5));
        }

        Assert.Equal(0.5, meter.MostFlashesPerSecond);
    }

    /// <summary>A block at the top left of the given luminance, in the display's encoding.</summary>
    private static byte[] Picture(int blockWidth, int blockHeight, double luminance)
    {
        var value = (byte)Enumerable.Range(0, 256).MinBy(code => Math.Abs(FlashMeter.ToLinear(code) - luminance));
        var rgba = new byte[Width * Height * 4];
        for (var y = 0; y < blockHeight; y++)
        {
            for (var x = 0; x < blockWidth; x++)
            {
                rgba.AsSpan((y * Width + x) * 4, 3).Fill(value);
            }
        }

        return rgba;
    }
}
