using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Menus;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Menus;

/// <summary>
/// Modes on the left, routes in the middle, the caption and the task on the right, all leaning with the plates. Its object carries the
/// <see cref="RouteWindowController"/> and the <see cref="SelectWindowAnimControll"/>, and goes on its owner's canvas.
/// </summary>
internal static class RouteWindow
{
    private const float ModeWidth = 210;
    private const float ModeHeight = 68;
    private const float ModePitch = 86;
    private const float ModesX = -452;
    private const float RoutePitch = 120;
    private const float RoutesX = -40;
    private const float OpenSeconds = 0.4f;
    private const float SlideDistance = 220;

    /// <summary>Dark enough that the menu behind does not show through the empty rows.</summary>
    private static readonly Color Dusk = new(0.16f, 0.17f, 0.36f);

    private static readonly (string English, string Japanese, Color Light)[] Modes =
    [
        ("PRACTICE", "練習", Palette.Good),
        ("TOUR", "ツアー", Palette.Accent),
        ("MISSION", "ミッション", Palette.Amber),
        ("EXTRA 1", "エクストラ 1", Color.Hex(0xB48CFF)),
        ("EXTRA 2", "エクストラ 2", Color.Hex(0xB48CFF)),
        ("EXTRA 3", "エクストラ 3", Color.Hex(0xB48CFF)),
        ("DELIVERY", "デリバリー", Color.Hex(0xFF6BAB)),
    ];

    public static SceneObject Build()
    {
        SceneObject[] modes = [.. Modes.Select((mode, i) =>
            InColumn(FlipButton.Build(mode.English, mode.Japanese, ModeWidth, ModeHeight, mode.Light), ModesX, 3 - i, ModePitch))];
        SceneObject[] routes = [.. Enumerable.Range(1, 5).Select(id => InColumn(RouteButton.Build(id), RoutesX, 3 - id, RoutePitch))];
        var left = Group("Modes").With(modes.Select(SecretSlot)).With(modes);
        var hint = Hint().MovedTo(RoutesX, 0).Entering(x: 30, delay: 0.25f);
        var middle = Group("Routes").With(routes.Select(EmptySlot)).With(hint).With(routes)
            .With(new Ambient((_, _) => hint.SetActive(!Array.Exists(modes, static mode => mode.Get<MenuButtonController>().IsOpen))));

        var task = Panel(346, 150).MovedTo(414, -217).With(
            At(-148, 4, Block(TextStyles.Message with { Size = 18, LineHeight = 1.4f }, TextAnchor.Bottom), out var english),
            At(-151, -4, Block(TextStyles.Japanese.Sized(17), TextAnchor.Top), out var japanese));
        var right = Group("Captions").With(
            Ticks(8, 14, Palette.Alert).MovedTo(380, 284),
            At(330, 266, Block(TextStyles.Display.Sized(58), TextAnchor.Top), out var caption),
            task).With(new Ambient((_, _) => task.SetActive(english.Text.Length > 0)));

        var controller = new RouteWindowController
        {
            ModeButtonList = modes,
            RouteButtonList = routes,
            centerText = caption,
            enExplanText = english,
            jpExplanText = japanese,
        };
        modes[(int)StageLevel.Extra2].Get<MenuButtonController>().Add_ButtonCallBack(controller.ClickMode_Extra2);
        modes[(int)StageLevel.Extra3].Get<MenuButtonController>().Add_ButtonCallBack(controller.ClickMode_Extra3);

        var fade = new Fade();
        var mover = new SelectWindowAnimControll();
        return Group("RouteWindow").With(fade).With(At(0, 0, new Backdrop { Tint = Dusk })).With(left, middle, right)
            .With(controller)
            .With(mover)
            .With(Openable(SelectWindowAnimControll.OPEN_KEY, OpenSeconds, Show, mover.AnimationComplete, mover.AnimationComplete));

        void Show(float openness)
        {
            fade.Opacity = openness;
            left.MovedTo((openness - 1) * SlideDistance, 0);
            right.MovedTo((1 - openness) * SlideDistance, 0);
        }
    }

    private static Label Block(TextStyle style, TextAnchor anchor) =>
        new("", style) { Align = TextAlign.Left, Anchor = anchor, Width = 290 };

    private static SceneObject InColumn(SceneObject button, float x, int row, float pitch) =>
        button.MovedTo(x + row * pitch * Slant, row * pitch);

    /// <summary>Keeps the place of a mode that has not been found yet.</summary>
    private static SceneObject SecretSlot(SceneObject mode)
    {
        var slot = Outline(mode, ModeWidth, ModeHeight).With(new IconImage(Icons.Lock, 24) { Color = Palette.Muted.WithAlpha(0.35f) });
        return Group("Secret").With(slot).With(new Ambient((_, _) => slot.SetActive(!mode.IsActive)));
    }

    private static SceneObject Hint() => Group("Hint").With(
        At(0, 0, new IconImage(Icons.Chevron, 44) { Color = Palette.Accent, Glow = 0.5f }).Turned(0, 0, 180)
            .With(new Ambient((arrow, time) => arrow.MovedTo(-200 + 6 * MathF.Sin(time * 4), 0))),
        Bilingual("Choose a mode to see its routes", "モードを選ぶとルートが表示されます", TextStyles.Title.Sized(24), 400, TextAlign.Left)
            .MovedTo(-160, -3));

    private static SceneObject EmptySlot(SceneObject route) => Outline(route, RouteButton.Width, RouteButton.Height);

    private static SceneObject Outline(SceneObject button, float width, float height) =>
        new SceneObject("Slot") { Position = button.Transform.LocalPosition }
            .With(new Plate(width, height) { Slant = Slant, Color = Palette.Ink.WithAlpha(0.55f) })
            .With(new Plate(width, height) { Slant = Slant, Border = 1, Color = Palette.Muted.WithAlpha(0.16f) });
}
