using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Menus;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Menus;

/// <summary>The two leaning panels that close a run: the clear panel from the left, the game-over panel from the right.</summary>
internal static class CommandWindow
{
    /// <summary>From the middle of the screen to the middle of an open panel's column, at half height.</summary>
    private const float ColumnX = 424;

    /// <summary>From the column's middle to the panel's lit edge.</summary>
    private const float EdgeX = 200;
    private const float PlateWidth = 520;
    private const float SlideDistance = 540;
    private const float SlideSeconds = 0.45f;
    private const float ButtonWidth = 280;
    private const float ButtonHeight = 80;

    /// <summary>Where the route window leaves room for Drive, which closes it again.</summary>
    private static readonly Vector2 DriveDock = new(450, -6);

    private static readonly Curve Settle = Curve.Of(Ease.OutCubic);

    public static SceneObject Build()
    {
        var drive = Command("DRIVE", "次のルートへ", Palette.Accent, 40);
        var commit = Command("COMMIT", "タイトルへ", Palette.Muted, -120);
        var clearPanel = SidePanel(side: -1, Palette.Good, out var leftShadow).With(
            Heading("ROUTE CLEAR", "ルートクリア", Palette.Good),
            Beacon(drive),
            CostHint(drive),
            commit,
            Hint("Finish and go to the title", "走行を終えて戻ります", commit));

        var resume = Command("CONTINUE", "続きから", Palette.Accent, 84);
        var restart = Command("RESTART", "最初から", Palette.Amber, -60);
        var rollBack = Command("ROLLBACK", "タイトルへ", Palette.Muted, -204);
        var gameOverPanel = SidePanel(side: 1, Palette.Alert, out var rightShadow).With(
            Heading("GAME OVER", "ゲームオーバー", Palette.Alert),
            Beacon(resume),
            resume,
            CostHint(resume),
            RestartSlot(restart),
            rollBack,
            Hint("Give up and go to the title", "あきらめて戻ります", rollBack));

        var routeWindow = RouteWindow.Build();
        return Group("CommandWindow")
            .With(new Canvas { SortOrder = CanvasOrder.Menus })
            .With(clearPanel, gameOverPanel, routeWindow, Docking(drive, clearPanel, routeWindow.Get<Fade>()))
            .With(new SelectWindowController
            {
                SelectWindowObj = routeWindow,
                DriveButtonObj = drive,
                CommitButtonObj = commit,
                ContinueButtonObj = resume,
                RestartButtonObj = restart,
                RollBackButtonObj = rollBack,
                LeftPanel = clearPanel,
                LeftShadowPanel = leftShadow,
                RightPanel = gameOverPanel,
                RightShadowPanel = rightShadow,
            });
    }

    /// <summary>A place in a panel's column, which leans with the panel.</summary>
    private static SceneObject AtHeight(this SceneObject target, float y, float x = 0) => target.MovedTo(x + y * Slant, y);

    /// <param name="side">−1 for the left, 1 for the right.</param>
    private static SceneObject SidePanel(int side, Color light, out SceneObject shadow)
    {
        var (inward, outward) = side < 0 ? (Direction.Right, Direction.Left) : (Direction.Left, Direction.Right);
        shadow = Group("Shadow")
            .With(At(-side * (EdgeX + 14), 0, Band(28, Palette.Ink.WithAlpha(0.7f), Palette.Ink.WithAlpha(0), inward)))
            .With(At(-side * (EdgeX + 12), 0, Band(1.5f, light.WithAlpha(0.55f), light.WithAlpha(0), Direction.Down)))
            .With(At(-side * (EdgeX + 24), 0, Band(1.5f, light.WithAlpha(0.3f), light.WithAlpha(0), Direction.Up)))
            .Entering(x: side * 24);

        var plate = Band(PlateWidth, Palette.Navy.WithAlpha(0.95f), Palette.Ink.WithAlpha(0.97f), outward);
        var open = new Vector3(side * ColumnX, 0, 0);
        var shut = open + new Vector3(side * SlideDistance, 0, 0);
        return new SceneObject("Panel") { Position = shut }
            .With(new PanelSlider { inPosition = open, outPosition = shut, duration = SlideSeconds, animCurve = Settle })
            .With(
                shadow,
                At(side * (PlateWidth / 2 - EdgeX), 0, plate),
                At(-side * (EdgeX - 45), 0, Band(90, light.WithAlpha(0.13f), light.WithAlpha(0), outward)),
                At(-side * EdgeX, 0, new Plate(4, Canvas.Height) { Slant = Slant, Color = light, Glow = 0.7f, GlowRadius = 20 }),
                Ticks(9, 12, light.WithAlpha(0.8f)).AtHeight(-334, -98));
    }

    private static Plate Band(float width, Color from, Color to, Direction direction) =>
        new(width, Canvas.Height) { Slant = Slant, Color = from, EndColor = to, Direction = direction };

    private static SceneObject Heading(string english, string japanese, Color light)
    {
        var style = TextStyles.Heading with { Size = 42, Glow = light.WithAlpha(0.55f) };
        var route = new Label("", TextStyles.Title.Sized(24).In(light)) { Width = ButtonWidth };
        return Group("Heading").With(
            At(0, 0, new Label(english, style) { Width = ButtonWidth }).AtHeight(262, -6),
            At(0, 0, new Label(japanese, TextStyles.Japanese with { Size = 16, Tracking = 0.3f })).AtHeight(220),
            Rule(ButtonWidth, light).AtHeight(196),
            At(0, 0, route).AtHeight(168).With(new Ambient((_, _) => route.Text = GameDataBase.Instance.DispStageName)));
    }

    private static SceneObject Command(string caption, string japanese, Color light, float y) =>
        FlipButton.Build(caption, japanese, ButtonWidth, ButtonHeight, light).AtHeight(y);

    /// <summary>A slow pulse of light round the command that most players will want.</summary>
    private static SceneObject Beacon(SceneObject button)
    {
        var fade = new Fade();
        var frame = new Plate(ButtonWidth + 4, ButtonHeight + 4) { Slant = Slant, Border = 2, Color = Palette.Accent, Glow = 0.8f };
        return Group("Beacon").AtHeight(button.Transform.LocalPosition.Y).With(fade).With(frame).With(new Ambient((_, time) =>
            fade.Opacity = button.Get<MenuButtonController>().IsOpen ? 0 : 0.6f + 0.3f * MathF.Sin(time * 3)));
    }

    private static SceneObject Hint(string english, string japanese, SceneObject button) =>
        Bilingual(english, japanese, TextStyles.Body with { Size = 15, LineHeight = 1.2f }, ButtonWidth)
            .AtHeight(button.Transform.LocalPosition.Y - ButtonHeight / 2 - 27);

    private static SceneObject CostHint(SceneObject button) => Hint("Costs a memory block or an ad", "メモリー1つ、または広告の視聴が必要", button);

    /// <summary>Once the restart has been used, an outline keeps its place.</summary>
    private static SceneObject RestartSlot(SceneObject restart)
    {
        var hint = Hint("From the start line, once", "やり直せるのは1回だけ", restart);
        var used = Group("Used").AtHeight(restart.Transform.LocalPosition.Y)
            .With(new Plate(ButtonWidth, ButtonHeight) { Slant = Slant, Border = 1, Color = Palette.Muted.WithAlpha(0.2f) })
            .With(Bilingual("Restart already used", "やり直しは使用済みです", TextStyles.Body.In(Palette.Muted), ButtonWidth));
        return Group("RestartSlot").With(used, restart, hint).With(new Ambient((_, _) =>
        {
            hint.SetActive(restart.IsActive);
            used.SetActive(!restart.IsActive);
        }));
    }

    /// <summary>Carries Drive with its panel, and across to its dock in front of the route window as that opens.</summary>
    private static SceneObject Docking(SceneObject drive, SceneObject panel, Fade routeWindow)
    {
        var dock = new Vector3(DriveDock, 0) - drive.Transform.LocalPosition;
        var face = drive.Get<MenuButtonController>().SelectTextObj;
        var (brightPlate, brightParts) = (face.Get<Plate>(), face.Children.ToArray());

        // A press there closes the window and forfeits the payment, so it must neither look nor read like "go".
        var back = Panel(ButtonWidth, ButtonHeight, Palette.Muted)
            .With(ButtonCaption("BACK", "戻る", ButtonWidth, ButtonHeight, Color.White, Palette.Muted));
        face.With(back);
        var warning = Hint("You pay again to reopen this", "開き直すと再び支払いが必要です", drive);
        return Group("Docking").With(drive, warning).With(new Ambient((carrier, _) =>
        {
            carrier.Transform.LocalPosition = Vector3.Lerp(panel.Transform.LocalPosition, dock, routeWindow.Opacity);
            var isDocked = routeWindow.Opacity > 0.5f;
            brightPlate.IsEnabled = !isDocked;
            brightParts.SetActive(!isDocked);
            back.SetActive(isDocked);
            warning.SetActive(isDocked);
        }));
    }
}
