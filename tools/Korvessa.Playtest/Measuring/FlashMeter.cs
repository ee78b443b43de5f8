namespace Korvessa.Playtest.Measuring;

/// <summary>
/// Counts flashes in a run of pictures: in every 320×240 area of a 1280×720 picture, the pairs of opposite changes of the area's
/// mean relative luminance by 0.1 or more whose darker side is below 0.8. It keeps the most that any area showed in any one second.
/// </summary>
/// <remarks>
/// Pictures come small, each sample standing for a block of the full one. Areas are tried a sixteenth of their width apart, which
/// a flash that fills an area cannot slip between.
/// </remarks>
internal sealed class FlashMeter
{
    public const double Change = 0.1;
    public const double Darkest = 0.8;

    /// <summary>An area's share of the picture's width and height.</summary>
    private const int AreaWidthShare = 4, AreaHeightShare = 3;

    private const int Steps = 16;

    private static readonly double[] Linear = [.. Enumerable.Range(0, 256).Select(ToLinear)];

    private readonly int width, height, areaWidth, areaHeight, stepX, stepY;
    private readonly double[] summed;
    private readonly Area[] areas;
    private int mostChanges;

    /// <param name="width">Of the pictures to come, in samples; a multiple of four.</param>
    /// <param name="height">In samples; a multiple of three.</param>
    public FlashMeter(int width, int height)
    {
        (this.width, this.height) = (width, height);
        (areaWidth, areaHeight) = (width / AreaWidthShare, height / AreaHeightShare);
        (stepX, stepY) = (Math.Max(1, areaWidth / Steps), Math.Max(1, areaHeight / Steps));
        summed = new double[(width + 1) * (height + 1)];
        var across = (width - areaWidth) / stepX + 1;
        var down = (height - areaHeight) / stepY + 1;
        areas = [.. Enumerable.Range(0, across * down).Select(_ => new Area())];
    }

    /// <summary>The most flashes that any area showed in any one second; half a flash is one change alone.</summary>
    public double MostFlashesPerSecond => mostChanges / 2.0;

    /// <summary>When and where the most were seen: the second's end, and the area's top left corner in 1280×720 pixels.</summary>
    public (double Seconds, int Left, int Top) Worst { get; private set; }

    /// <summary>The most flashes that any area showed in the second that ended with the last picture, and where.</summary>
    public (double Flashes, int Left, int Top) Now { get; private set; }

    /// <summary>Takes one picture, shown at a moment in seconds that only ever grows.</summary>
    /// <param name="rgba">Eight bits a channel in the display's own encoding, rows from the top.</param>
    /// <returns>Whether this picture raised the most flashes seen in any second.</returns>
    public bool Add(double seconds, ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"A picture of {width}×{height} was expected.", nameof(rgba));
        }

        SumLuminance(rgba);
        var count = (double)(areaWidth * areaHeight);
        var (index, mostBefore, mostNow) = (0, mostChanges, -1);
        for (var top = 0; top + areaHeight <= height; top += stepY)
        {
            for (var left = 0; left + areaWidth <= width; left += stepX)
            {
                var changes = areas[index++].Add(seconds, AreaSum(left, top) / count);
                if (changes > mostNow)
                {
                    mostNow = changes;
                    Now = (changes / 2.0, left * 1280 / width, top * 720 / height);
                }

                if (changes > mostChanges)
                {
                    mostChanges = changes;
                    Worst = (seconds, left * 1280 / width, top * 720 / height);
                }
            }
        }

        return mostChanges > mostBefore;
    }

    /// <summary>The relative luminance of a display value, by the standard curve of the web's colour space.</summary>
    public static double ToLinear(int value)
    {
        var share = value / 255.0;
        return share <= 0.04045 ? share / 12.92 : Math.Pow((share + 0.055) / 1.055, 2.4);
    }

    public static double Luminance(byte red, byte green, byte blue) =>
        0.2126 * Linear[red] + 0.7152 * Linear[green] + 0.0722 * Linear[blue];

    private void SumLuminance(ReadOnlySpan<byte> rgba)
    {
        var stride = width + 1;
        for (var y = 0; y < height; y++)
        {
            var row = 0.0;
            for (var x = 0; x < width; x++)
            {
                var at = (y * width + x) * 4;
                row += Luminance(rgba[at], rgba[at + 1], rgba[at + 2]);
                summed[(y + 1) * stride + x + 1] = summed[y * stride + x + 1] + row;
            }
        }
    }

    private double AreaSum(int left, int top)
    {
        var (stride, right, bottom) = (width + 1, left + areaWidth, top + areaHeight);
        return summed[bottom * stride + right] - summed[top * stride + right] - summed[bottom * stride + left]
            + summed[top * stride + left];
    }

    /// <summary>One area's luminance since its last change, and the moments of its changes within the last second.</summary>
    private sealed class Area
    {
        private readonly Queue<double> changes = new();
        private double lowest = double.NaN, highest;
        private int direction;

        /// <returns>The changes within the second that ends now.</returns>
        public int Add(double seconds, double luminance)
        {
            if (double.IsNaN(lowest))
            {
                (lowest, highest) = (luminance, luminance);
                return 0;
            }

            (lowest, highest) = (Math.Min(lowest, luminance), Math.Max(highest, luminance));

            // A change counts once it is large enough and its darker side dark enough; the next one is measured from here.
            if (direction <= 0 && luminance - lowest >= Change && lowest < Darkest)
            {
                Turn(seconds, luminance, 1);
            }
            else if (direction >= 0 && highest - luminance >= Change && luminance < Darkest)
            {
                Turn(seconds, luminance, -1);
            }

            while (changes.Count > 0 && changes.Peek() <= seconds - 1 + 1e-6)
            {
                changes.Dequeue();
            }

            return changes.Count;
        }

        private void Turn(double seconds, double luminance, int towards)
        {
            changes.Enqueue(seconds);
            (lowest, highest, direction) = (luminance, luminance, towards);
        }
    }
}
