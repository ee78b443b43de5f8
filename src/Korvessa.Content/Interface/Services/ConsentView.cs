using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Ads;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Interface.Services;

/// <summary>Draws the consent dialog that is waiting for an answer.</summary>
internal sealed class ConsentView : ServiceView<ConsentDialog>
{
    private const float Width = 1120;
    private const float Height = 672;
    private const float TextWidth = 1030;
    private const float Left = -TextWidth / 2;
    private const float FirstToggleY = 66;
    private const float TogglePitch = 156;
    private const float KnobTravel = 20;

    private static readonly TextStyle Small = TextStyles.Body with { Size = 17, Color = Color.Lerp(Palette.Muted, Color.White, 0.7f) };

    protected override ConsentDialog? Showing => GameHost.Current.Service<ConsentPrompt>().Showing;

    protected override SceneObject Draw(ConsentDialog dialog) => At(0, 0, new Backdrop()).With(
        [
            At(0, 0, new Button(Canvas.Width, Canvas.Height) { Clicked = dialog.Dismiss, IsEnabled = dialog.IsDismissible }),
            At(0, 0, new Plate(Width, Height) { Color = Palette.Navy, EndColor = Palette.Ink, Direction = Direction.Down })
                .With(new Plate(Width, Height) { Border = 1, Color = Palette.Steel, BlocksPointer = true }),
            At(0, -Height / 2, new Plate(Width, 3) { Color = Palette.Accent, Glow = 0.6f }),
            At(Left + 24, 284, new IconImage(Icons.Shield, 50) { Color = Palette.Accent, Glow = 0.5f }),
            Bilingual(dialog.Title, dialog.Subtitle, TextStyles.Heading.Sized(30), 700, TextAlign.Left).MovedTo(Left + 66, 277),
            Paragraph(dialog.Paragraph, TextStyles.Body.Sized(19), TextWidth, 130).MovedTo(Left, 232),
            .. dialog.Toggles.Select((toggle, index) => Question(dialog, toggle).MovedTo(0, FirstToggleY - index * TogglePitch)),
            Pressable(dialog.Button.Title, 280, 64, dialog.Accept, AcceptPlate(dialog.Button)).MovedTo(0, -278),
        ]);

    /// <summary>The body darkens downwards, so that pale lettering holds on a pale colour.</summary>
    private static SceneObject AcceptPlate(ConsentButton button) =>
        At(0, 0, new Plate(280, 64)
        {
            Slant = Slant,
            Color = button.BodyColor,
            EndColor = button.BodyColor * 0.55f,
            Direction = Direction.Down,
        }).With(LitEdge(280, 64, Color.White), ButtonCaption(button.Title, button.Subtitle, 280, 64, button.TitleColor, button.TitleColor));

    private static SceneObject Question(ConsentDialog dialog, ConsentToggle toggle)
    {
        SceneObject Description(IReadOnlyList<TextRun> runs) => Paragraph(runs, Small, TextWidth - 130, 106).MovedTo(Left, -18);

        var (on, off) = (Description(toggle.OnDescription), Description(toggle.OffDescription ?? toggle.OnDescription));
        var track = At(0, 0, new Plate(84, 38) { Slant = Slant }, out var trackPlate);
        var knob = At(toggle.IsOn ? KnobTravel : -KnobTravel, 0, new Plate(36, 30) { Slant = Slant });
        var control = Pressable(toggle.Title, 84, 38, () => dialog.Flip(toggle), track, knob)
            .With(new Fade { Opacity = toggle.IsChangeable ? 1 : 0.45f });
        control.Get<Button>().IsPressable = toggle.IsChangeable;

        return Group(toggle.Id).With(
                At(0, 28, new Plate(TextWidth, 1) { Color = Palette.Steel }),
                At(Left, 0, new Label($"{toggle.Title}  {Second(toggle.Subtitle)}", TextStyles.Title.Sized(22)) { Align = TextAlign.Left }),
                on,
                off,
                control.MovedTo(-Left - 46, -20),
                At(-Left - 52, -56, new Label("", TextStyles.Caption), out var state))
            .With(new Ambient((_, _) =>
            {
                on.SetActive(toggle.IsOn);
                off.SetActive(!toggle.IsOn);
                (state.Text, trackPlate.Color) = toggle.IsOn ? ("ON", Palette.Accent) : ("OFF", Palette.Steel);
                knob.MovedTo(float.Lerp(knob.Transform.LocalPosition.X, toggle.IsOn ? KnobTravel : -KnobTravel, 0.35f), 0);
            }));
    }

    private static string Second(string japanese) => $"<size=15><color=#8FB4D9>{japanese}</color></size>";

    /// <summary>Wrapped text whose links are coloured, underlined and can be pressed. A link is never broken across lines.</summary>
    private static SceneObject Paragraph(IReadOnlyList<TextRun> runs, TextStyle style, float width, float height)
    {
        var text = string.Concat(runs.Select(run => run switch
        {
            { Url: not null } => $"<color=#35D6FF>{run.Text.Replace(' ', '\u00A0')}</color>",
            { IsTranslation: true } => $"\n{Second(run.Text)}",
            _ => run.Text,
        }));
        var label = new Label(text, style)
        {
            Align = TextAlign.Left,
            Anchor = TextAnchor.Top,
            Width = width,
            Height = height,
            Wraps = true,
        };
        var paragraph = At(0, 0, label);
        var first = 0;
        foreach (var run in runs)
        {
            if (run.Url is { } url)
            {
                var (start, length) = label.BaselineOf(first, run.Text.Length);
                paragraph.With(Group(run.Text, start.X + length / 2, start.Y + 6)
                    .With(new Button(length, 24) { Clicked = () => GameHost.Current.Service<Browser>().Open(url) })
                    .With(At(0, -10, new Plate(length, 1) { Color = Palette.Accent })));
            }

            first += run.Text.Length;
        }

        return paragraph;
    }
}
