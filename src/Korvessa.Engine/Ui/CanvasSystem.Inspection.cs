/*
 * Reports which buttons and texts are on the screen, where they are in pixels, and which texts are
 * hard to read. All of it comes from the placements that Layout holds. Texts refreshes that layout
 * first; Buttons and TextFaults both go through Texts, so they see the current tree.
 */
using System.Drawing;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui.Drawing;

namespace Korvessa.Engine.Ui;

// Reads the canvases as a player would, for pilots and tests.
public sealed partial class CanvasSystem
{
    /// <summary>The smallest text that is comfortable to read, in canvas units.</summary>
    private const float SmallestLegibleSize = 14;
    /// <summary>
    /// Slack for float error in the projected size: 13.96 still passes as 14, 13.9 does not.
    /// </summary>
    private const float Rounding = 0.05f;

    /// <summary>Every button on the screen, back to front.</summary>
    public IReadOnlyList<VisibleButton> Buttons()
    {
        // This must come before the loop, because it also updates the layout whose placements are
        // read below.
        var texts = Texts();
        List<VisibleButton> buttons = [];
        foreach (var placement in Layout.Placements)
        {
            if (placement.Element is Button { PointerArea: { } area } button && IsInView(placement, placement.Project(area).Centre))
            {
                var quad = placement.Project(area);
                // A label belongs to the button that FindAbove gives for it. Several captions are
                // joined with spaces, and a button without visible text goes by its object's name.
                var captions = texts.Where(text => text.Label.Owner.FindAbove<Button>() == button).Select(text => text.Text);
                var caption = string.Join(' ', captions.DefaultIfEmpty(button.Owner.Name));
                // The same hit test that the pointer uses, made at the centre only: another
                // element in front there makes the button unreachable.
                var isReachable = button.IsPressable && Layout.ElementAt(quad.Centre) == button;
                buttons.Add(new VisibleButton(button, caption, ToPixels(quad.Centre), isReachable));
            }
        }

        return buttons;
    }

    /// <summary>Every label that shows something, back to front.</summary>
    public IReadOnlyList<VisibleText> Texts()
    {
        Layout.Update();
        List<VisibleText> texts = [];
        for (var index = 0; index < Layout.Placements.Length; index++)
        {
            var placement = Layout.Placements[index];
            if (placement.Element is not Label { Color.A: > 0, VisibleText: var text } label || string.IsNullOrWhiteSpace(text))
            {
                continue;
            }

            // The leading above the first line and below the last holds no ink.
            var leading = new Vector2(0, label.Layout.SmallestSize * MathF.Max(0, label.Style.LineHeight - Font.CapHeight) / 2);
            // At size 20, with a line height 0.5 above the cap height, 20 * 0.5 / 2 = 5 units come
            // off the top and the bottom.
            var quad = placement.Project(Quad.Between(label.Layout.Min + leading, label.Layout.Min + label.Extent - leading));
            var cornersInView = Enumerable.Range(0, 4).Count(corner => IsInView(placement, quad[corner]));
            // The centre is tested too, since a text larger than its window can have all four
            // corners outside and still be seen.
            if (cornersInView > 0 || IsInView(placement, quad.Centre))
            {
                // Only elements placed later, and so drawn in front, that take the pointer at the
                // centre count as cover.
                var isCovered = Layout.ElementAt(quad.Centre, above: index) is not null;
                var size = label.Layout.SmallestSize * placement.Scale();
                texts.Add(new VisibleText(label, text, BoundsOf(quad), size, cornersInView < 4 || label.Layout.Overflows, isCovered));
            }
        }

        return texts;
    }

    /// <summary>A sentence for each text that is clipped, too small or across another. Meaningful once nothing is in motion.</summary>
    public IReadOnlyList<string> TextFaults()
    {
        // A text under a window is not at fault for overlapping what is on that window, so covered
        // ones are left out.
        var texts = Texts().Where(text => !text.IsCovered).ToList();
        // Take(index) compares each text only with those behind it, so a pair is reported once.
        // Two texts with the same wording are not reported as overlapping.
        return
        [
            .. texts.Where(text => text.IsClipped).Select(text => $"\"{text.Text}\" is clipped"),
            .. texts.Where(text => text.Size < SmallestLegibleSize - Rounding).Select(text => $"\"{text.Text}\" is too small"),
            .. texts.SelectMany((text, index) => texts.Take(index)
                .Where(other => other.Text != text.Text && other.Bounds.IntersectsWith(text.Bounds))
                .Select(other => $"\"{text.Text}\" overlaps \"{other.Text}\"")),
        ];
    }

    private static RectangleF BoundsOf(in Quad quad)
    {
        // A turned quad may have any corner outermost, so the box is taken over all four.
        var min = Vector2.Min(Vector2.Min(quad[0], quad[1]), Vector2.Min(quad[2], quad[3]));
        var max = Vector2.Max(Vector2.Max(quad[0], quad[1]), Vector2.Max(quad[2], quad[3]));
        // Canvas y runs up and pixel y down, so the top left pairs the least x with the greatest
        // y: (-640, 360) becomes pixel (0, 0).
        var (topLeft, bottomRight) = (ToPixels(new Vector2(min.X, max.Y)), ToPixels(new Vector2(max.X, min.Y)));
        return new RectangleF(new PointF(topLeft), new SizeF(bottomRight - topLeft));
    }

    private bool IsInView(in Placement placement, Vector2 point) =>
        Quad.Centred(Canvas.Size).Contains(point) && Layout.Shows(placement, point);
}
