using System.Globalization;
using SkiaSharp;

namespace Korvessa.Playtest.Measuring;

/// <summary>
/// Keeps the small pictures of the last second and a half, and a copy of them as they stood when the most flashes were last raised,
/// so that what flashed can be looked at after the ride. Every buffer is made at the start: keeping a picture allocates nothing.
/// </summary>
internal sealed class FlashFrames
{
    /// <summary>A second and a half at 60 frames a second, more than enough at the frame rates of software drawing.</summary>
    private const int Kept = 90;

    private readonly int width, height;
    private readonly (double Seconds, byte[] Rgba)[] recent, worst;
    private int next, count, worstCount, worstNext;

    public FlashFrames(int width, int height)
    {
        (this.width, this.height) = (width, height);
        recent = [.. Enumerable.Range(0, Kept).Select(_ => (0.0, new byte[width * height * 4]))];
        worst = [.. Enumerable.Range(0, Kept).Select(_ => (0.0, new byte[width * height * 4]))];
    }

    public void Keep(double seconds, ReadOnlySpan<byte> rgba)
    {
        rgba.CopyTo(recent[next].Rgba);
        recent[next].Seconds = seconds;
        next = (next + 1) % Kept;
        count = Math.Min(count + 1, Kept);
    }

    /// <summary>Takes the pictures kept so far as the ones that show the worst.</summary>
    public void MarkWorst()
    {
        for (var i = 0; i < Kept; i++)
        {
            recent[i].Rgba.CopyTo(worst[i].Rgba, 0);
            worst[i].Seconds = recent[i].Seconds;
        }

        (worstCount, worstNext) = (count, next);
    }

    /// <summary>
    /// Writes the worst second's pictures, oldest first, each named by its moment in milliseconds since the ride began, and
    /// sheet.png: the last sixteen of them at most, in rows of four, the worst area outlined in each.
    /// </summary>
    /// <param name="area">The worst area's top left corner in pixels of 1280×720; an area is a quarter wide and a third high.</param>
    /// <returns>The files written.</returns>
    public IReadOnlyList<string> Write(string folder, (int Left, int Top) area)
    {
        const int Columns = 4, OnSheet = 16;
        var files = new List<string>();
        Directory.CreateDirectory(folder);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var sheet = new SKBitmap(Columns * width, OnSheet / Columns * height);
        using var canvas = new SKCanvas(sheet);
        using var outline = new SKPaint { Color = SKColors.Yellow, Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        canvas.Clear(SKColors.Black);
        var (scaleX, scaleY) = (width / 1280f, height / 720f);
        for (var i = 0; i < worstCount; i++)
        {
            var (seconds, rgba) = worst[(worstNext - worstCount + i + Kept) % Kept];
            var pixels = bitmap.GetPixelSpan();
            rgba.CopyTo(pixels);

            // The window's alpha is whatever the drawing left there; the picture shown is opaque.
            for (var at = 3; at < pixels.Length; at += 4)
            {
                pixels[at] = 255;
            }

            var name = string.Create(CultureInfo.InvariantCulture, $"{Math.Round(seconds * 1000):000000}.png");
            files.Add(Path.Combine(folder, name));
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(files[^1], data.ToArray());

            var tile = i - (worstCount - OnSheet);
            if (tile >= 0)
            {
                var (x, y) = (tile % Columns * width, tile / Columns * height);
                using var image = SKImage.FromBitmap(bitmap);
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
                canvas.DrawRect(x + area.Left * scaleX, y + area.Top * scaleY, width / 4f, height / 3f, outline);
            }
        }

        files.Add(Path.Combine(folder, "sheet.png"));
        using var sheetData = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(files[^1], sheetData.ToArray());
        return files;
    }
}
