using System.Drawing;

namespace Korvessa.Engine.Ui;

/// <summary>A label as a player sees it. Places are in pixels from the picture's top left corner.</summary>
/// <param name="Size">Its smallest em on the screen, in canvas units.</param>
/// <param name="IsClipped">It runs out of its box, a mask or the screen.</param>
/// <param name="IsCovered">It lies behind a backdrop or a blocking plate.</param>
public sealed record VisibleText(Label Label, string Text, RectangleF Bounds, float Size, bool IsClipped, bool IsCovered);
