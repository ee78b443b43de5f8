/*
 * Builds a four-row help card as a scene object and leaves its folding to a MenuPanelController on
 * the root. Build makes the slats edge-on and the back panel and card hidden, then hands all three
 * to the controller. Row sets out one instruction: a sketch from Steering, Acting, Climbing or
 * Gate beside a caption in two languages. TitleMenu fetches the controller from the returned root,
 * so it has to stay there and not on a child.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Menus;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Menus.Title;

/// <summary>The controls on one card, which slats of light unfold beside the title's menu. A click on the card folds it away.</summary>
internal static class RidingGuide
{
    private const float Width = 620;
    private const float Height = 356;
    private const int Slats = 8;
    private const float RowPitch = 82;

    /// <returns>An object that carries the <see cref="MenuPanelController"/>.</returns>
    public static SceneObject Build()
    {
        SceneObject[] slats = [.. Enumerable.Range(0, Slats).Select(Slat)];
        var back = Panel(Width, Height, opacity: 0.97f).Hidden();
        var card = Group("Card").Turned(90, 0, 0).Hidden().With(
            Row(0, "Hold to steer, left or right", "画面の左側・右側を長押しして移動", Steering()),
            Row(1, "Click as an obstacle meets the line", "障害物がラインに来たらクリック", Acting()),
            Row(2, "At the edge, click again to take the wall", "端でもう一度クリックすると壁へ", Climbing()),
            Row(3, "The gate opens on the bottom floor", "ゴールのゲートは下の床から抜ける", Gate()));
        var flip = new MenuPanelController { PanelObjList = slats, PanelBackObj = back, PanelImageObj = card };
        // The button is added last because flip needs back and the button needs flip. Its click
        // runs the same method as the menu's "How to Ride" link.
        back.Add(new Button(Width, Height) { Slant = Slant, Clicked = flip.PanelOpenClose });
        return Group("Guide").With(flip).With(slats).With(back, card);
    }

    /// <summary>
    /// Eight slats of 77.5 units stand side by side about the centre, index 0 at -271.25 and index
    /// 7 at 271.25, so that together they cover the full 620.
    /// </summary>
    private static SceneObject Slat(int index) =>
        Panel(Width / Slats, Height, opacity: 0.97f).MovedTo((index - (Slats - 1) / 2f) * Width / Slats, 0).Turned(0, 90, 0);

    private static SceneObject Row(int index, string english, string japanese, SceneObject sketch)
    {
        // The 1.5 is the middle of four rows and gives 123, 41, -41 and -123; another number of
        // rows needs another middle.
        var y = (1.5f - index) * RowPitch;
        return Group("Row", y * Slant, y).With(
            sketch.MovedTo(-228, 0),
            Bilingual(english, japanese, TextStyles.Title.Sized(24), 440, TextAlign.Left).MovedTo(-156, -3),
            Rule(Width - 60, index > 0 ? Palette.Steel : Color.Clear, thickness: 1).MovedTo(RowPitch / 2 * Slant, RowPitch / 2));
    }

    private static SceneObject Steering() => Group("Steering").With(
        Arrow(-36, 0, 180),
        At(0, 0, new IconImage(Icons.Mouse, 46)),
        Arrow(36, 0, 0));

    private static SceneObject Acting() => Group("Acting").With(
        At(0, 2, new Plate(30, 30) { Color = Palette.Amber, Glow = 0.4f }),
        At(0, -17, new Plate(88, 3) { Color = Palette.Accent, Glow = 0.6f }));

    private static SceneObject Climbing() => Group("Climbing").With(
        At(0, 0, new Plate(58, 58) { Border = 2, Color = Palette.Muted }),
        Arrow(-6, -16, 0),
        Arrow(16, 6, 90));

    /// <summary>
    /// The green plate reaches from -29 to -3, so it stands flush on the bottom edge of the 58-unit
    /// frame.
    /// </summary>
    private static SceneObject Gate() => Group("Gate").With(
        At(0, 0, new Plate(58, 58) { Color = Palette.Alert.WithAlpha(0.35f) }),
        At(0, 0, new Plate(58, 58) { Border = 2, Color = Palette.Alert }),
        At(0, -16, new Plate(30, 26) { Color = Palette.Good, Glow = 0.5f }));

    private static SceneObject Arrow(float x, float y, float angle) =>
        At(x, y, new IconImage(Icons.Chevron, 20) { Color = Palette.Accent }).Turned(0, 0, angle);
}
