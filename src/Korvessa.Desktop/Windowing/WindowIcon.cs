using Raylib_cs;
using SkiaSharp;

namespace Korvessa.Desktop.Windowing;

/// <summary>The view down the tube: square frames of light, turning as they recede.</summary>
internal static class WindowIcon
{
    private const int Pixels = 128;

    private static readonly SKColor Night = new(0xFF070B1E);

    /// <summary>From the nearest inwards. Lengths are in shares of the icon's width, turns in degrees.</summary>
    private static readonly (float Side, float Line, float Turn, SKColor Ink)[] Frames =
    [
        (0.70f, 0.085f, -8, new SKColor(0xFF35D6FF)),
        (0.38f, 0.070f, -20, new SKColor(0xFFFF2E88)),
        (0.07f, 0.070f, -32, SKColors.White),
    ];

    /// <summary>Does nothing on macOS, where only an application bundle has an icon.</summary>
    public static unsafe void Show()
    {
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            Paint(canvas);
        }

        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Pixels,
            Height = Pixels,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Night };
        canvas.Clear();
        canvas.Scale(Pixels);
        canvas.DrawRoundRect(0, 0, 1, 1, 0.18f, 0.18f, paint);

        paint.IsStroke = true;
        canvas.Translate(0.5f, 0.5f);
        foreach (var (side, line, turn, ink) in Frames)
        {
            (paint.StrokeWidth, paint.Color) = (line, ink);
            canvas.Save();
            canvas.RotateDegrees(turn);
            canvas.DrawRect(-side / 2, -side / 2, side, side, paint);
            canvas.Restore();
        }
    }
}
