/*
 * Assembles the message window and hands its labels, bars and answer buttons to a
 * MessageWindowController. Build creates the parts, then the controller that refers to them, and
 * last the animator, whose events call back into the controller. Two Ambient functions look after
 * what the controller is not given: the blur, which follows the backdrop switch, and the memory
 * count, which follows the message text. Notice reuses the band and bars without a controller, so
 * its caller supplies the canvas and the action of the button.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface;
using Korvessa.Game.Menus;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Interface;

/// <summary>A band across the blurred picture, edged in the colour of the message's mood.</summary>
internal static class MessageWindow
{
    private const float BandWidth = Canvas.Width + 4;
    private const float BandHeight = 360;
    private const float TextWidth = 1000;
    private const float JapaneseY = -6;
    /// <summary>
    /// A button 72 high reaches from -138 to -66 here, inside the band, whose foot is at -180.
    /// </summary>
    private const float ButtonY = -102;
    /// <summary>
    /// Also the time of the blur. The band closes in 0.7 of it, about 0.154 s, so the blur outlasts
    /// the band.
    /// </summary>
    private const float OpenSeconds = 0.22f;

    /// <summary>
    /// Both lists of bars given to the controller follow this order, so moving an entry changes the
    /// colour behind an index.
    /// </summary>
    private static readonly Color[] Moods = [Palette.Accent, Palette.Alert, Palette.Amber, Palette.Good];

    public static SceneObject Build()
    {
        var root = Group("MessageWindow");
        var backdrop = Group("Backdrop");
        SceneObject[] upperBars = [.. Moods.Select(mood => MoodBar(mood, side: 1))];
        SceneObject[] lowerBars = [.. Moods.Select(mood => MoodBar(mood, side: -1))];
        var band = Band().With(new Fade()).With(upperBars).With(lowerBars);
        var japanese = TextStyles.Japanese.Sized(22);
        // The two English labels share one area, as do the two Japanese ones, so only one of each
        // pair should hold text at a time. All start empty, and the one fade covers the whole
        // group.
        var texts = Group("Texts").With(new Fade()).With(
            At(0, 24, English(), out var message),
            At(0, 34, new Label("", TextStyles.Message.Sized(26)) { Width = TextWidth }, out var routeMessage),
            At(0, JapaneseY, new Label("", japanese) { Width = TextWidth }, out var centred),
            At(-TextWidth / 2, JapaneseY, new Label("", japanese) { Width = TextWidth, Align = TextAlign.Left }, out var leftAligned),
            Group("Route").As(out var route).With(
                At(0, 126, new Label("", TextStyles.Display.Sized(50)) { Width = TextWidth }, out var routeName),
                At(0, 78, new Label("", TextStyles.Command.Sized(20).In(Palette.Amber)), out var routeLevel)));
        // Added in a second step because it needs the message label, which the statement above
        // brings into being. As a child of the texts it fades with them.
        texts.With(Purse(message));
        var loading = Loading(out var caption, out var percentage, out var size);

        // In front of the curtain, which is still down when a run fails to set itself up.
        var error = Error().Entering(y: -16).With(new Canvas { SortOrder = CanvasOrder.Services }).Hidden();

        // The buttons need the controller and the controller needs the buttons. The lambdas break
        // the circle by reading this variable only on a click, when it has been set; passing the
        // methods directly would use the null.
        MessageWindowController window = null!;
        var ok = Answer(PrimaryButton("OK", 240, 72, () => window.OKButtonClick(), "確認"), 0);
        var yes = Answer(PrimaryButton("YES", 240, 72, () => window.YesButtonClick(), "はい"), -144);
        var no = Answer(SecondaryButton("NO", 240, 72, () => window.NoButtonClick(), "いいえ"), 144);
        window = new MessageWindowController
        {
            ParentCanvas = root,
            BGPanelListObj = [backdrop],
            OkButtonObj = ok,
            YesButtonObj = yes,
            NoButtonObj = no,
            UpBarShadowObjList = upperBars,
            DownBarShadowObjList = lowerBars,
            LoadingPerText = percentage,
            DownLoadSizeText = size,
            ErrorPanelObj = error,
            NormalMsgText = message,
            JapanseMsgText = centred,
            JapanseMsg_L_Text = leftAligned,
            RouteMsgText = routeMessage,
            RouteInfoObj = route,
            RouteNameText = routeName,
            RouteLevelText = routeLevel,
        };

        var canvas = Group("Window").With(new Canvas { SortOrder = CanvasOrder.Messages })
            .With(Blur(backdrop), backdrop, band, texts, ok, yes, no, loading);
        // Motion must come after the controller is assigned, since it takes the controller's
        // methods at once.
        return root.With(canvas, error)
            .With(new StartTextControl { startTextObj = caption })
            .With(Motion(band, texts, window))
            .With(window);
    }

    /// <summary>A message of the window's own look that stands alone: a band edged in a mood, a text and an OK button.</summary>
    internal static SceneObject Notice(string english, string japanese, Color mood, Action ok)
    {
        return Group("Notice").With(
            At(0, 0, new Backdrop()),
            Band().With(Bar(side: 1), Bar(side: -1)),
            Bilingual(english, japanese, TextStyles.Message.Sized(30), TextWidth).MovedTo(0, 30),
            PrimaryButton("OK", 240, 72, ok, "確認").MovedTo(0, ButtonY));

        SceneObject Bar(int side)
        {
            // MoodBar returns its bar hidden, and with no controller here to pick one, it has to
            // be switched on.
            var bar = MoodBar(mood, side);
            bar.SetActive(true);
            return bar;
        }
    }

    /// <summary>
    /// The blurred picture behind the window. It follows the switch that the controller shows and hides, easing in as a window opens
    /// and out as one closes, so that the picture turns sharp neither at once nor for a moment between one window and the next.
    /// Only while the switch is on does it keep the pointer from what lies behind it.
    /// </summary>
    private static SceneObject Blur(SceneObject shown)
    {
        var (fade, blur) = (new Fade { Opacity = 0 }, new Backdrop());
        var progress = 0f;
        return Group("Blur").With(fade).With(At(0, 0, blur)).With(new Ambient((_, _) =>
        {
            // Progress runs evenly in real time and is eased only for display. A frame of 0.055 s
            // adds a quarter, which shows as an opacity of about 0.58. A switch that flips midway
            // carries on from the present value, without a jump.
            progress = Scalar.MoveTowards(progress, shown.IsActive ? 1 : 0, Time.RealDelta / OpenSeconds);
            fade.Opacity = Ease.OutCubic.Apply(progress);
            blur.BlocksPointer = shown.IsActive;
        }));
    }

    /// <summary>It stands on the Japanese line, whether it has one line or two.</summary>
    private static Label English() =>
        new("", TextStyles.Message.Sized(36)) { Width = TextWidth, Height = 110, Anchor = TextAnchor.Bottom };

    /// <summary>
    /// The move has to come before Entering, whose wrapper has its position rewritten in every
    /// frame; a move applied to the wrapper would be lost. The button thus rises 12 units to its
    /// place whenever it is shown.
    /// </summary>
    private static SceneObject Answer(SceneObject button, float x) => button.MovedTo(x, ButtonY).Entering(y: -12).Hidden();

    /// <summary>The window hides the menus' own count, so a message about memory blocks comes with one.</summary>
    private static SceneObject Purse(Label message)
    {
        var purse = Group("Count", 520, 140).With(
            At(-74, 1, new Label("MEMORY", TextStyles.Caption) { Align = TextAlign.Left }),
            At(18, 1, new IconImage(Icons.MemoryBlock, 24) { Color = Palette.Memory }),
            At(36, 2, new Label("", TextStyles.Number.Sized(26)) { Align = TextAlign.Left, Width = 50 }, out var count));
        // The check runs on the outer group, which stays active, so that hiding the count does not
        // stop the test that brings it back.
        return Group("Purse").With(purse).With(new Ambient((_, _) =>
        {
            // The match respects case: "memory blocks" passes, "Memory Block" does not. Rewording
            // the message can therefore hide the count.
            purse.SetActive(message.Text.Contains("memory block", StringComparison.Ordinal));
            if (purse.IsActive)
            {
                count.SetNumber(ParameterTable.Instance.Memory);
            }
        }));
    }

    /// <summary>
    /// The rules are half as wide again as the canvas, so their faded ends fall outside the picture
    /// and the lines still show at its edges.
    /// </summary>
    private static SceneObject Band() =>
        At(0, 0, new Plate(BandWidth, BandHeight)
        {
            Direction = Direction.Down,
            Color = Palette.Navy.WithAlpha(0.92f),
            EndColor = Palette.Ink.WithAlpha(0.95f),
        }).With(
            Rule(Canvas.Width * 1.5f, Palette.Steel).MovedTo(0, BandHeight / 2),
            Rule(Canvas.Width * 1.5f, Palette.Steel).MovedTo(0, -BandHeight / 2));

    /// <param name="side">1 for the top of the band, -1 for its foot.</param>
    private static SceneObject MoodBar(Color mood, int side) =>
        Group("Bar", 0, side * BandHeight / 2).Turned(0, 0, side > 0 ? 0 : 180).With(
                At(0, -24, new Plate(BandWidth, 48) { Color = Color.Clear, EndColor = mood.WithAlpha(0.16f), Direction = Direction.Up }),
                At(0, 0, new Plate(BandWidth, 3) { Color = mood, Glow = 0.7f, GlowRadius = 22 }),
                At(-560, -6, new Plate(240, 12) { Slant = 0.8f, Color = mood }),
                Ticks(8, 12, mood).MovedTo(-392, -12))
            .Entering()
            .Hidden();

    private static SceneObject Loading(out SceneObject caption, out Label percentage, out Label size)
    {
        // The spinner hangs on the caption, so the two show and hide together, apart from the
        // figures. A negative speed turns it clockwise, once in 1.2 s.
        caption = At(0, -232, new Label("Now Loading", TextStyles.Title.Shaded())).With(
            At(0, 56, new Arc(22, 3) { Color = Palette.Steel }),
            At(0, 56, new Arc(22, 3) { Sweep = 100, Color = Palette.Accent, Glow = 0.4f }).With(Ambient.Spin(-300)));
        return Group("Loading").With(
            caption.Hidden(),
            At(0, -272, new Label("", TextStyles.Number.Sized(26).In(Palette.Accent)), out percentage),
            At(0, -308, new Label("", TextStyles.Caption with { Size = 16, Tracking = 0.04f }), out size));
    }

    /// <summary>
    /// Panel itself does not set BlocksPointer, so a clear plate of the same size keeps the pointer
    /// from what lies behind.
    /// </summary>
    private static SceneObject Error() => Panel(860, 200, Palette.Alert, opacity: 1).MovedTo(0, 50).With(
        At(0, 0, new Plate(860, 200) { Slant = Slant, Color = Color.Clear, BlocksPointer = true }),
        At(-320, 4, new IconImage(Icons.Warning, 96) { Color = Palette.Alert, Glow = 0.5f }),
        Bilingual(
            "Could not load the data.\nCheck your connection and try again.",
            "データを取得できませんでした。通信環境をご確認ください。",
            TextStyles.Message.Sized(30),
            640,
            TextAlign.Left).MovedTo(-240, -20));

    /// <summary>
    /// Openable poses the window once while it is being built, so both objects must already carry
    /// their Fade.
    /// </summary>
    private static Animator Motion(SceneObject band, SceneObject texts, MessageWindowController window)
    {
        void Show(float openness)
        {
            // The height stops at a hundredth so that the scale never becomes zero.
            band.Transform.LocalScale = new Vector3(1, MathF.Max(0.01f, openness), 1);
            band.Get<Fade>().Opacity = openness * 3;
            // The texts start to appear at two thirds of the way, while the band is fully opaque
            // from one third. At 0.8 the texts stand at 0.4. In closing the order reverses, and
            // the texts go first.
            texts.Get<Fade>().Opacity = openness * 3 - 2;
        }

        return Openable(
            MessageWindowController.OPEN_KEY, OpenSeconds, Show, window.OpenWindowAnim_Complete, window.CloseWindowAnim_Complete);
    }
}
