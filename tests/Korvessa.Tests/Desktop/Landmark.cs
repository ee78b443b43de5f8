using System.Drawing;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Ui;

namespace Korvessa.Tests.Desktop;

/// <summary>A text by which a screen of the real window is known: where a headless game has it, and in what colour.</summary>
/// <param name="Area">In shares of the picture.</param>
internal sealed record Landmark(string Text, RectangleF Area, Vector3 Ink)
{
    private const float InkTolerance = 0.2f;

    /// <summary>Letters cover between these shares of their box. An empty box, or a plain one of the ink's colour, lies outside.</summary>
    private const double LeastInk = 0.08, MostInk = 0.8;

    /// <summary>From the screen of the game on this thread.</summary>
    public static Landmark Of(string text)
    {
        var seen = CanvasSystem.Current.Texts()
            .Last(candidate => !candidate.IsCovered && candidate.Text.StartsWith(text, StringComparison.Ordinal));
        var (bounds, size, ink) = (seen.Bounds, Screen.Current.Size, seen.Label.Color);
        var area = new RectangleF(bounds.X / size.X, bounds.Y / size.Y, bounds.Width / size.X, bounds.Height / size.Y);
        return new Landmark(text, area, new Vector3(ink.R, ink.G, ink.B));
    }

    public bool ShowsOn(VirtualDisplay display) =>
        display.Pixels(AreaOn(display)) is [_, ..] pixels
        && pixels.Average(pixel => Vector3.Distance(pixel, Ink) < InkTolerance ? 1 : 0) is > LeastInk and < MostInk;

    public void ClickOn(VirtualDisplay display)
    {
        var area = AreaOn(display);
        display.Click(area.Location + area.Size / 2);
    }

    private Rectangle AreaOn(VirtualDisplay display)
    {
        var window = display.FindWindow();
        var corner = new PointF(window.X + Area.X * window.Width, window.Y + Area.Y * window.Height);
        return Rectangle.Round(new RectangleF(corner, new SizeF(Area.Width * window.Width, Area.Height * window.Height)));
    }
}
