using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Menus;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Menus;

/// <summary>One row of the route window: a number, the route's name on a drum, a clear mark and the level.</summary>
internal static class RouteButton
{
    public const float Width = 560;
    public const float Height = 104;

    private const float NameX = -190;
    private const float NameWidth = 290;
    private const float BackingWidth = 396;

    /// <summary>How far a caption rolls. The beam's track is stretched so that the same distance takes it along the whole button.</summary>
    private const float Roll = 34;
    private const float TurnSeconds = 0.25f;

    public static SceneObject Build(int id)
    {
        var backing = BrightPlate(BackingWidth, Height, Palette.Accent).MovedTo(0, -Height - 30);
        var beam = At(0, 0, new Plate(Roll, 3) { Color = Palette.Accent, EndColor = Color.White });
        var padlock = Group("Lock").With(
            At(0, 0, new Plate(Width, Height) { Slant = Slant, Color = Palette.Ink.WithAlpha(0.82f) }),
            At(-228, 2, new IconImage(Icons.Lock, 40) { Color = Palette.Muted.WithAlpha(0.8f) }),
            At(Width / 2 - 44, 0, new Label("LOCKED", TextStyles.Caption.In(Palette.Muted.WithAlpha(0.7f))) { Align = TextAlign.Right }));
        var cleared = Group("Clear", 156).With(
            At(2, 12, new IconImage(Icons.Check, 28) { Color = Palette.Good, Glow = 0.5f }),
            At(-3, -20, new Label("CLEAR", TextStyles.Caption with { Color = Palette.Good, Tracking = 0.06f })));
        var lockStyle = TextStyles.Command with { Size = 19, Weight = FontWeight.Bold, Color = Palette.Muted, LineHeight = 1.25f };

        var details = Group("Details").With(
            At(-234, 0, new Label($"{id:00}", TextStyles.Number.Sized(26).In(Palette.Accent))),
            At(196, 0, new Plate(1, Height - 36) { Slant = Slant, Color = Palette.Muted.WithAlpha(0.3f) }),
            At(241, 28, new Label("LEVEL", TextStyles.Caption with { Tracking = 0.06f })));
        SceneObject[] drawing =
        [
            Panel(Width, Height, Palette.Steel),
            At(-Height / 2 * Slant, 1.5f - Height / 2, new Mask(Width, 6))
                .With(new SceneObject("Track") { Scale = new Vector3(Width / Roll, 1, 1) }.With(beam)),
            details,
            At((BackingWidth - Width) / 2, 0, new Mask(BackingWidth + 80, Height)).With(backing),
            Name(Color.White, out var now),
            Name(Color.White, out var next).MovedTo(NameX, -Roll).Turned(-90, 0, 0),
            Name(Palette.Ink, out var selected).MovedTo(NameX, -Roll).Turned(-90, 0, 0),
            At(233, -10, new Label("", TextStyles.Number.Sized(44).In(Palette.Amber)) { Width = 64 }, out var level),
            cleared,
            padlock,
            At(NameX, 0, new Label("", lockStyle) { Align = TextAlign.Left, Width = NameWidth }, out var condition),
        ];

        var controller = new SelectRouteButtonController
        {
            nowText = now,
            nextText = next,
            levelText = level,
            lockText = condition,
            LockIconObj = padlock,
            CompInfoObj = cleared,
            myID = id,
            moveTime = TurnSeconds,
        };
        return Pressable($"Route {id}", Width, Height, controller.Click_Button, drawing)
            .With(controller)
            .With(new SelectRouteAnimControll
            {
                NowTextObj = now.Owner,
                NextTextObj = next.Owner,
                SelectTextObj = selected.Owner,
                BeamLineObj = beam,
                SelectBackObj = backing,
                textHeight = Height + 30,
                beamWidth = Roll * 2,
                moveTime = TurnSeconds,
            })
            .With(new Ambient((button, _) =>
            {
                button.Get<Button>().IsPressable = !padlock.IsActive;
                details.SetActive(!padlock.IsActive);
            }));
    }

    private static SceneObject Name(Color color, out Label label) =>
        At(NameX, 0, new Label("", TextStyles.Title.Sized(34).In(color)) { Align = TextAlign.Left, Width = NameWidth }, out label);
}
