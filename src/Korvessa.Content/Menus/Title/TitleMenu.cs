using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Menus;
using Korvessa.Game.Menus.Title;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Menus.Title;

/// <summary>The title's canvas: its buttons, the start prompt and the word under the bike.</summary>
internal sealed class TitleMenu
{
    private const float WindowX = -390;
    private const float WindowY = -136;
    private const float WindowHeight = 230;

    private static readonly TextStyle PromptStyle = TextStyles.Title.Shaded() with { Size = 24, Tracking = 0.3f, LineHeight = 1.4f };

    private static readonly Choice RunChoice = new("RUN", "走る", -372, -84, 392, 104);
    private static readonly Choice CreditChoice = new("CREDIT", "クレジット", -499, -196, 184, 72);
    private static readonly Choice AdsChoice = new("WATCH AD", "広告を見て充電", -295, -196, 194, 72);
    private static readonly Choice QuitChoice = new("QUIT", "", 548, 314, 124, 44);

    /// <param name="stage">The frills come in with this object.</param>
    public TitleMenu(SceneObject stage)
    {
        // The handlers look the director up when clicked, not here: TitleScene builds this menu
        // before it creates the TitleManager.
        var run = RunChoice.Button(() => Director.OnClick_RunButton(), isPrimary: true).With(RunChevrons());
        Run = [run, RunChoice.Lit(Color.Hex(0xDFF8FF))];
        Credit = [CreditChoice.Button(() => Director.OnClick_CreditButton()), CreditChoice.Lit(Palette.Accent)];
        Ads = [AdsChoice.Button(() => Director.OnClick_AdsButton(), edge: Palette.Amber).Entering(x: -30), AdsChoice.Lit(Palette.Amber)];
        Quit = [QuitChoice.Button(() => Director.OnClick_QuitButton(), edge: Palette.Alert), QuitChoice.Lit(Palette.Alert)];
        // The links along the bottom are 10 units apart: "How to Ride" ends at -439, this one runs
        // from -429 to -249 and "Privacy Choices" starts at -239. A wider one means moving its
        // neighbours.
        Policy = Link(Icons.Shield, "Privacy Policy", -339, 180, () => Director.OnClick_PrivatePolicy());
        Consent = Link(Icons.Check, "Privacy Choices", -141, 196, () => Director.OnClick_ConsentInf()).Hidden();
        Share = LinkButton(Icons.Share, "Share", 124, () => Director.OnClick_ShareButton()).MovedTo(410, 314).Entering();

        var card = RidingGuide.Build().MovedTo(262, -50);
        // The method is bound to this card's controller, so the link and a click on the card work
        // on the same state.
        var guideLink = LinkButton(Icons.Mouse, "How to Ride", 170, card.Get<MenuPanelController>().PanelOpenClose);
        var guide = Group("Guide").With(guideLink.MovedTo(-524, -316).Entering(), card).Hidden();

        // The window grows from no height at all, and what is in it must not be squashed with it.
        var unsquashed = Group("Contents").With(Group("Canvas", -WindowX, -WindowY).With(RunStandIn, CreditStandIn));
        Window = Group("Window", WindowX, WindowY).With(WindowFrames).With(At(0, 0, new Mask(520, WindowHeight)).With(unsquashed))
            .With(new Ambient((window, _) =>
                unsquashed.Transform.LocalScale = new Vector3(1, 1 / MathF.Max(0.01f, window.Transform.LocalScale.Y), 1)));

        var frills = Group("Frills").With(TitleLogo.Tagline().Entering(x: -60), Group("Quit").With(Quit).Entering()).Hidden();
        Root = Group("Menu")
            .With(new Canvas { SortOrder = CanvasOrder.Display })
            .With(frills, Window, Prompt, Ready, Charging, Running, guide, Policy, Consent, Share)
            .With([.. Run, .. Credit, .. Ads])
            .With(new Ambient((_, _) =>
            {
                // Both states are polled, so whatever switches the stage or the policy link brings
                // these groups along without knowing of them.
                frills.SetActive(stage.IsActive);
                guide.SetActive(Policy.IsActive);
            }));
    }

    public SceneObject Root { get; }

    // Each of these four is a normal image and a highlighted one.
    public SceneObject[] Run { get; }
    public SceneObject[] Credit { get; }
    public SceneObject[] Ads { get; }
    public SceneObject[] Quit { get; }

    public SceneObject Policy { get; }
    public SceneObject Consent { get; }
    public SceneObject Share { get; }
    public SceneObject Window { get; }
    public SceneObject[] WindowFrames { get; } = [WindowEdge(side: 1), WindowEdge(side: -1)];
    /// <summary>
    /// It has the real button's plate, caption and place, but no click and no moving chevrons.
    /// </summary>
    public SceneObject RunStandIn { get; } = RunChoice.Drawing(isPrimary: true);
    public SceneObject CreditStandIn { get; } = CreditChoice.Drawing(isPrimary: false);
    public SceneObject Prompt { get; } =
        At(0, -274, new Label("CLICK TO START\n<size=15>クリックでスタート</size>", PromptStyle)).Hidden();

    public SceneObject Ready { get; } = Condition("READY", "出発準備完了", Palette.Good);
    public SceneObject Charging { get; } = Condition("CHARGING", "充電中", Palette.Amber);
    public SceneObject Running { get; } = Condition("RUNNING", "発進", Palette.Accent);

    private static TitleManager Director => TitleManager.Instance;

    /// <summary>
    /// With side 1 or -1 the edges lie at 115 and -115, on the mask's borders. As children of the
    /// window they close in with its scale, to 57.5 at half height.
    /// </summary>
    private static SceneObject WindowEdge(int side) => Rule(520, Palette.Accent, 3).MovedTo(0, side * WindowHeight / 2);

    private static SceneObject Link(Icon icon, string caption, float x, float width, Action clicked) =>
        LinkButton(icon, caption, width, clicked).MovedTo(x, -316).Entering();

    /// <summary>
    /// Each chevron jumps to an opacity of 0.85 and fades to 0.15. The phase lag of 0.18 at a rate
    /// of 0.9 makes each one flash 0.2 later than its left neighbour, so the light runs to the
    /// right.
    /// </summary>
    private static SceneObject RunChevrons() => Group("Chevrons", 132).With(Enumerable.Range(0, 3).Select(index =>
        At(index * 17 - 17, 0, new IconImage(Icons.Chevron, 30), out var chevron).With(new Ambient((_, time) =>
            chevron.Color = Palette.Ink.WithAlpha(0.85f - 0.7f * Scalar.Repeat(time * 0.9f - index * 0.18f, 1))))));

    /// <summary>
    /// Everything is laid out leftwards from the group's right end; the 320-unit line, centred at
    /// -160, ends exactly at 0. The three conditions share this one place and would overlap if
    /// shown together.
    /// </summary>
    private static SceneObject Condition(string word, string japanese, Color color) => Group(word, 596, -290).With(
            At(-150, -6, new Halo(560, 190) { Color = Palette.Ink.WithAlpha(0.85f) }),
            At(0, 8, new Label(word, TextStyles.Display with { Size = 52, Tracking = 0.08f, Color = color, Glow = color.WithAlpha(0.35f) })
            {
                Align = TextAlign.Right,
            }),
            At(-160, -22, new Plate(320, 3) { Slant = Slant, Color = color, EndColor = color.WithAlpha(0), Direction = Direction.Left }),
            At(-6, -42, new Label(japanese, TextStyles.Japanese with { Size = 17, Tracking = 0.3f }) { Align = TextAlign.Right }))
        .Entering(x: -50);

    private sealed record Choice(string English, string Japanese, float X, float Y, float Width, float Height)
    {
        public SceneObject Drawing(bool isPrimary, Color? edge = null) => Face(isPrimary, edge).MovedTo(X, Y);

        public SceneObject Button(Action clicked, bool isPrimary = false, Color? edge = null) =>
            Pressable(English, Width, Height, clicked, Face(isPrimary, edge)).MovedTo(X, Y);

        public SceneObject Lit(Color color) => Drawing(isPrimary: true, color).Hidden();

        /// <summary>
        /// A missing colour becomes the accent on a bright plate, but is passed on as null to the
        /// dark panel. Quit, for example, is a dark panel with an alert edge at rest and a bright
        /// alert plate when lit.
        /// </summary>
        private SceneObject Face(bool isBright, Color? color) => isBright
            ? BrightPlate(Width, Height, color ?? Palette.Accent)
                .With(ButtonCaption(English, Japanese, Width, Height, Palette.Ink, Palette.Navy))
            : Panel(Width, Height, color)
                .With(ButtonCaption(English, Japanese, Width, Height, Color.White, Palette.Muted));
    }
}
