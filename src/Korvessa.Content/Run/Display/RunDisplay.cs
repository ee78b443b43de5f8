/*
 * Puts together the canvas shown during and after a run, and wires its parts to
 * InfomationUIManager. The constructor builds the widgets first, because the manager's fields need
 * the labels, images and animators that come out of them, and then parents them all under Root.
 * MainScene takes Root for the scene, Board for the director and conductor, and the tally's
 * controller for the score object. The helpers below the constructor each build one widget and
 * hand back, through out parameters, the labels that change.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Content.Run.PickUps;
using Korvessa.Content.World;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface.Display;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Run.Display;

/// <summary>The canvas over a run. While the bike rides, everything on it keeps to the corners and the top edge.</summary>
internal sealed class RunDisplay
{
    /// <summary>
    /// Shared by icons and sockets through RingPlace, so the two rows stay aligned.
    /// </summary>
    private const float RingSpacing = 44;

    public RunDisplay()
    {
        var meter = new SpeedMeter();
        // Empty groups that only mark places: the manager gets them as the positions for the turn
        // hints. They are children of the board, so they are hidden along with it.
        var (left, right) = (Group("Left hint", -500, -30), Group("Right hint", 500, -30));
        var board = Group("Player board").With(ScorePlate(out var score).MovedTo(-478, 300).Entering(x: -60), left, right).Hidden();
        var dial = meter.Root.MovedTo(528, -250).Entering(x: 60).Hidden();
        var shade = Shade().Hidden();
        // Enum.GetValues sorts by value, so the array handed to the manager holds the icons in the
        // order of the colours' values.
        var rings = Enum.GetValues<RingColor>().Select(RingIcon).ToArray();
        var totals = Totals(out var totalScore, out var memory);
        // Both are built before the manager because it takes their controllers through Get below;
        // Totals must likewise carry the Animator that is fetched from it.
        var (award, caption) = (Captions.Award(), Captions.ToMenu());
        Root = new SceneObject("Display")
            .With(new Canvas { SortOrder = CanvasOrder.Display })
            .With(meter.Controller)
            .With(new InfomationUIManager
            {
                PlayerInfObj = board,
                SpeedMeterObj = dial,
                ScoreTextMesh = score,
                PlayerLifeCirImage = meter.LifeCircle,
                LifeColor = [Palette.Good, Palette.Amber, Palette.Alert],
                RingIconObjList = rings,
                LeftIconPosObj = left,
                RightIconPosObj = right,
                UIBackPanel = shade,
                ParameterInfAnim = totals.Get<Animator>(),
                TotalScoreText = totalScore,
                MemorisBolckText = memory,
                BonusInfoAnimCtl = award.Get<BonusInfoAnimControll>(),
                SelectMenuAnimCtl = caption.Get<SelectMenuAnimControll>(),
            })
            .With(shade, board, dial, MessageTab.Build().MovedTo(468, 292), RingRow(rings).MovedTo(490, 212))
            .With(Board, Tally.Root, totals.MovedTo(-62, -300), award, caption);
    }

    public SceneObject Root { get; }

    /// <summary>Carries the stage's message board.</summary>
    public SceneObject Board { get; } = MessageBoard.Build();

    /// <summary>
    /// Like Board, set by an initialiser, which runs before the constructor's body; the constructor
    /// can therefore parent both.
    /// </summary>
    public ScoreTally Tally { get; } = new();

    /// <summary>
    /// The score label is right aligned near the plate's right edge, so the figure grows leftwards
    /// and its last digit stays put.
    /// </summary>
    private static SceneObject ScorePlate(out Label score) => Group("Score").With(
        Panel(268, 76, opacity: 0.8f),
        At(-114, 22, new Label("SCORE", TextStyles.Caption) { Align = TextAlign.Left }),
        Ticks(7, 9, Palette.Accent).MovedTo(-24, 22),
        At(114, -9, new Label("0", TextStyles.Number.Sized(42) with { Glow = Palette.Accent.WithAlpha(0.4f) })
        {
            Align = TextAlign.Right,
            Width = 232,
        }, out score));

    /// <summary>Darkest behind the tally, and clear where the bike stands.</summary>
    private static SceneObject Shade() =>
        At(-Canvas.Width / 4, 0, new Plate(Canvas.Width / 2, Canvas.Height) { Color = Palette.Ink.WithAlpha(0.5f), EndColor = Color.Clear })
            .Entering();

    /// <summary>
    /// Places are counted from the colour with value 2, which lands at 0: value 0 gives -2 * 44 =
    /// -88, and value 3 gives 44.
    /// </summary>
    private static float RingPlace(RingColor color) => ((int)color - 2) * RingSpacing;

    /// <summary>
    /// The scale begins at 2 - 0 = 2 and comes to rest at 2 - 1 = 1 after 0.2 seconds. OutBack
    /// overshoots 1 on its way, so the icon dips slightly below full size before it settles.
    /// </summary>
    private static SceneObject RingIcon(RingColor color) =>
        At(RingPlace(color), 0, new IconImage(RingMarks.Icon(color, stroke: 4.2f), 38) { Color = RoadPalette.Ring(color), Glow = 0.3f })
            .With(new Ambient(static (icon, time) => icon.Transform.LocalScale = new Vector3(2 - Ease.OutBack.Apply(time / 0.2f))))
            .Hidden();

    /// <summary>While any ring shows, so do the sockets of those still missing.</summary>
    private static SceneObject RingRow(SceneObject[] rings)
    {
        var sockets = Panel(252, 48, Palette.Steel, 0.8f).With(Enum.GetValues<RingColor>().Select(Socket)).Entering(x: 20);
        // The check sits on the row, not on the sockets it switches, so turning the sockets off
        // leaves the object that must turn them on again active.
        return Group("Rings").With(sockets).With(rings)
            .With(new Ambient((_, _) => sockets.SetActive(Array.Exists(rings, static ring => ring.IsActive))));

        // Uses the icon's place with a thinner stroke and a smaller size, 34 against 38, so a ring
        // that shows covers its socket.
        static SceneObject Socket(RingColor color) =>
            At(
                RingPlace(color),
                0,
                new IconImage(RingMarks.Icon(color, stroke: 1.6f), 34) { Color = RoadPalette.Ring(color).WithAlpha(0.5f) });
    }

    /// <summary>
    /// The plate is nested in an outer group because the constructor places the group at (-62,
    /// -300) while Show keeps rewriting the plate's own position. Moving the plate directly would
    /// be undone by Show.
    /// </summary>
    private static SceneObject Totals(out Label totalScore, out Label memory)
    {
        var figure = TextStyles.Number.Sized(30);
        var plate = Group("Plate").With(new Fade(), out var fade).With(
            Panel(384, 72),
            At(-164, 20, new Label("TOTAL SCORE", TextStyles.Caption) { Align = TextAlign.Left }),
            At(-170, -9, new Label("0", figure) { Align = TextAlign.Left, Width = 210 }, out totalScore),
            At(58, 1, new Plate(1.5f, 48) { Slant = Slant, Color = Palette.Muted.WithAlpha(0.35f) }),
            At(82, 20, new Label("MEMORY", TextStyles.Caption) { Align = TextAlign.Left }),
            At(90, -10, new IconImage(Icons.MemoryBlock, 26) { Color = Palette.Memory }),
            At(110, -9, new Label("0", figure) { Align = TextAlign.Left, Width = 64 }, out memory));
        return Group("Totals").With(plate).With(Openable(DisplayAnimation.OPEN_KEY, 0.3f, Show, static () => { }, static () => { }));

        // Ties opacity and height to one value: at 0 the plate is invisible and 60 below its
        // place, at 0.5 half faded in and 30 below, at 1 fully shown and at rest.
        void Show(float openness)
        {
            fade.Opacity = openness;
            plate.MovedTo(0, -60 * (1 - openness));
        }
    }
}
