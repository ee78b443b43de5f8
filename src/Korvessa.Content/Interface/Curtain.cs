/*
 * Assembles the screen transition as a tree of flat pieces and hands the same pieces to
 * TransitionPanelAnimControll, which is given them by role. The moving pieces, title, backdrop and
 * icons start hidden. Both shutters live in a group turned by 180 degrees, so their positions and
 * lit edges are given reversed.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Interface;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Interface;

/// <summary>Slanted shutters that close from both sides, with slats between them, and the game's name behind.</summary>
internal static class Curtain
{
    private const int Slats = 4;
    private const int Strips = 4;
    private const int LoadingIcons = 5;
    private const float SlatWidth = 95;
    private const float ShutterWidth = 540;
    /// <summary>
    /// The centre of a shutter that rests against the slats: (4 × 95 + 540) / 2 = 460. The slats
    /// span -190 to 190, and each shutter goes on from there to 730.
    /// </summary>
    private const float ShutterX = (Slats * SlatWidth + ShutterWidth) / 2;
    private const float StripHeight = Canvas.Height / Strips;

    /// <summary>Neighbouring pieces overlap by this much, so that no picture shows between their smooth edges.</summary>
    private const float Overlap = 3;

    /// <summary>
    /// Shared by backdrop, shutters and slats, so that the closed pieces read as one sheet.
    /// </summary>
    private static readonly Color Cloth = Color.Lerp(Palette.Ink, Palette.Navy, 0.25f);

    public static SceneObject Build()
    {
        // The half turn of its group brings this from x = 460 to -460, on the left, and its lit
        // left edge round to the right, facing the slats.
        var left = Shutter(Canvas.Height, Palette.Accent, edge: -1).MovedTo(ShutterX, 0);
        SceneObject[] right = [.. Enumerable.Range(0, Strips).Select(Strip)];
        SceneObject[] slats = [.. Enumerable.Range(0, Slats).Select(Slat)];
        SceneObject[] icons = [.. Enumerable.Range(0, LoadingIcons).Select(LoadingIcon)];
        var upperBar = Bar("RIDE THE LIGHT", Palette.Accent, side: 1).MovedTo(40, 78);
        var lowerBar = Bar("光を、走れ。", Palette.Alert, side: -1).MovedTo(-40, -78);
        var title = At(0, 0, new Label("KORVESSA", TextStyles.Display with { Size = 96, Tracking = 0.03f })).Entering(x: -40);
        var flash = At(0, 0, new Plate(Canvas.Width + Overlap, Canvas.Height + Overlap));
        var back = At(0, 0, new Plate(Canvas.Width + Overlap, Canvas.Height + Overlap) { Color = Cloth, BlocksPointer = true })
            .With(At(0, 0, new Halo(1100, 420) { Color = Palette.Steel.WithAlpha(0.55f) }).Entering(), upperBar, lowerBar);

        // The shutters arrive from the far side of their resting places. Upside down, that is from the screen's edges.
        return Group("Curtain")
            .With(new Canvas { SortOrder = CanvasOrder.Curtain })
            .With(flash, Group("Slats").With(slats), Group("Shutters").Turned(0, 0, 180).With([left, .. right]), back, title)
            .With(icons)
            .With(new TransitionWindowController())
            .With(new TransitionPanelAnimControll
            {
                PanelBackObj = back.Hidden(),
                LeftSlidePanelObj = left.Hidden(),
                RightSlidePanelObjList = right,
                RotationPanelObjList = slats,
                TitlleTextObj = title.Hidden(),
                UpTextBackObj = upperBar,
                DownTextBackObj = lowerBar,
                LoadinIconList = icons,
                LightPanelObj = flash.Hidden(),
            });
    }

    /// <param name="edge">The side that leads and is lit: -1 left, 1 right.</param>
    private static SceneObject Shutter(float height, Color light, int edge) =>
        At(0, 0, new Plate(ShutterWidth + Overlap, height + Overlap) { Slant = Slant, Color = Cloth, BlocksPointer = true }).With(
            At(edge * (ShutterWidth / 2 - 45), 0, new Plate(90, height)
            {
                Slant = Slant,
                Color = light.WithAlpha(0.22f),
                EndColor = Color.Clear,
                Direction = edge > 0 ? Direction.Left : Direction.Right,
            }),
            At(edge * ShutterWidth / 2, 0, new Plate(4, height) { Slant = Slant, Color = light, Glow = 0.7f }));

    /// <summary>
    /// Strips are stacked about the middle, at -1.5, -0.5, 0.5 and 1.5 strip heights. Adding y ×
    /// Slant to x shifts each one along the slope, so that the four slanted ends form one straight
    /// edge; without it they would make steps. The negative x comes out on the right once the group
    /// is turned.
    /// </summary>
    private static SceneObject Strip(int index)
    {
        var y = (index - (Strips - 1) / 2f) * StripHeight;
        return Shutter(StripHeight, Palette.Alert, edge: 1).MovedTo(y * Slant - ShutterX, y).Hidden();
    }

    /// <summary>
    /// Centres fall at -142.5, -47.5, 47.5 and 142.5. The cloth is wider than the spacing by
    /// Overlap, but the border keeps to the exact 95, so the outlines meet without crossing.
    /// </summary>
    private static SceneObject Slat(int index) =>
        At((index - (Slats - 1) / 2f) * SlatWidth, 0, new Plate(SlatWidth + Overlap, Canvas.Height + 60) { Slant = Slant, Color = Cloth })
            .With(new Plate(SlatWidth, Canvas.Height + 60) { Slant = Slant, Border = 1.5f, Color = Palette.Steel })
            .Hidden();

    /// <summary>
    /// One layout serves both bars: side flips the offsets, the alignment and, by a half turn, the
    /// way the line fades. For side 1 the words end at x = 250, just short of the line's end at
    /// 260, with the line below them; for -1 the line is above.
    /// </summary>
    private static SceneObject Bar(string words, Color light, int side) => Group("Bar").With(
        At(0, side * -16, new Plate(520, 3) { Color = light, EndColor = Color.Clear }).Turned(0, 0, side > 0 ? 180 : 0),
        At(side * 250, side * 4, new Label(words, TextStyles.Caption with { Size = 18, Tracking = 0.3f })
        {
            Align = side > 0 ? TextAlign.Right : TextAlign.Left,
        }));

    /// <summary>
    /// Each icon falls from full opacity to 0.15 over one unit of time and then jumps back. Each
    /// runs 0.12 behind the one before, so the flash travels along the row: at time 0.5 the first
    /// is down to 0.575 while the fifth, at 0.02, has just lit up.
    /// </summary>
    private static SceneObject LoadingIcon(int index) =>
        At(460 + index * 28, -300, new IconImage(Icons.Chevron, 30) { Color = Palette.Accent }, out var icon)
            .With(new Ambient((_, time) => icon.Color = Palette.Accent.WithAlpha(1 - 0.85f * Scalar.Repeat(time - index * 0.12f, 1))))
            .Hidden();
}
