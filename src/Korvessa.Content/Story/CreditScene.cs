/*
 * Assembles the credits film: a camera that follows its own timetable, a road, a canvas of titles,
 * and a CreditSceneManager that is handed the texts and panels to work on. Each of the two cards
 * is split between two parents: the words go on the canvas, their mirror image on a pane fixed
 * before the camera. Build therefore makes the pane before the cards, and both before the manager
 * that takes references to their halves.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Content.Scenery;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Interface.Story;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Story;

/// <summary>The credits, two at a time, over a ride from dusk to dawn.</summary>
internal static class CreditScene
{
    // With the director's own waits these add up to four bars of the song, so every pair arrives on a bar line.
    private const float FadeInSeconds = 0.3f;
    private const float SlideSeconds = 1.2f;
    private const float FadeOutSeconds = 0.46f;

    /// <summary>
    /// Sixteen beats at 112 a minute, about 8.57 s; the skies and the camera's shots are timed in
    /// multiples of it.
    /// </summary>
    private const float PairSeconds = 16 * 60 / 112f;
    private const float Slide = 90;
    private const float CardWidth = 560;
    private const float CardX = -310;

    private static readonly string[] Hours = ["Sunset", "StripedSun", "HarbourCity", "MoonlitSea", "Aurora", "Comet", "Dawn"];

    /// <summary>
    /// FilmCamera.Take subtracts Aside from the yaw, which turns the lens off the bike and leaves
    /// the cards' side of the picture free.
    /// </summary>
    private static readonly (float, Shot)[] Path =
    [
        (0, new(-48, 7.6f, 1.6f, Aside: 21, Tilt: -5)),
        (4 * PairSeconds, new(-96, 7.4f, 1, Aside: 21, Tilt: -7)),
        (8 * PairSeconds, new(-148, 6.4f, 1.4f, Aside: 22, Tilt: -5)),
        (13 * PairSeconds, new(-50, 9.5f, 2.6f, Aside: 16, Tilt: -3)),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new FilmCamera(Hours);
        camera.Root.Add(new Ambient((_, time) =>
        {
            // A sky lasts two pairs, about 17.14 s, and changes a second late: Comet, index 5,
            // comes at 1 + 5 * 17.14 = 86.7 s. The cast gives 0 during the first second, and the
            // clamp holds Dawn once the list runs out.
            camera.ShowSky(Math.Clamp((int)((time - 1) / (2 * PairSeconds)), 0, Hours.Length - 1));
            camera.Follow(Path, time);
        }));
        var surface = new RoadLook(FloorPattern.Hexagons, 0x35D6FF, 0x6A5BFF).Solid();

        var pane = camera.Pane();
        var (top, bottom) = (Card(pane, Palette.Accent, y: 150, side: 1), Card(pane, Palette.Alert, y: -95, side: -1));
        var logo = FilmTitles.MakersLogo(0, out var emblem, out var logoTexts).MovedTo(CardX, 60);
        var cover = FilmTitles.Cover(Palette.Ink);
        var director = new SceneObject("Credit").With(new EndingWallController { LevelMats = surface, ScrollSpeed = FilmProps.RoadSpeed });
        // The manager is looked up on the click, not here: it is added to the director only below,
        // and itself needs this button.
        var back = SecondaryButton("BACK", 170, 60, () => director.Get<CreditSceneManager>().OnClick_BackButton(), "戻る")
            .MovedTo(-520, -305);
        // Each list joins one card's words to the other card's mirror, because the two halves of a
        // card start on opposite sides. The top words start 90 left of their place and their
        // mirror 90 right of it, so shifts of 90 and -90 bring them together.
        director.Add(new CreditSceneManager
        {
            Top = top.Texts,
            Bottom = bottom.Texts,
            LeftToRightPanelList = [top.Words, bottom.Mirror],
            RightToLeftPanelList = [top.Mirror, bottom.Words],
            rightDist = Slide,
            leftDist = -Slide,
            moveTime = SlideSeconds,
            fadeInTime = FadeInSeconds,
            fadeTime = FadeOutSeconds,
            projectNameTextList = logoTexts,
            projectLogoImage = emblem,
            HidePanel = cover,
            BackButtonObj = back,
        });

        var shade = new Plate(804, Canvas.Height + 4) { Color = Palette.Ink.WithAlpha(0.88f), EndColor = Palette.Ink.WithAlpha(0) };
        var spaced = TextStyles.Title.In(Palette.Muted) with { Size = 22, Tracking = 0.3f };
        var heading = new Label("CREDITS", spaced) { Align = TextAlign.Left };
        var canvas = Group("Titles").With(new Canvas { SortOrder = CanvasOrder.Menus })
            .With(At(-240, 0, shade), At(-590, 305, heading), top.Root, bottom.Root, logo, cover, back);
        return [camera.Root, FilmProps.Causeway(surface), FilmProps.Streaks(), FilmProps.Cruiser(), canvas, director];
    }

    /// <summary>A name stands on a line of light and is mirrored in it. The two slide in from opposite sides, and meet.</summary>
    /// <param name="pane">Takes the mirror image: a canvas does not draw what faces away.</param>
    /// <param name="side">1 when the words slide to the right, -1 to the left.</param>
    private static (SceneObject Root, SceneObject Words, SceneObject Mirror, CreditSceneManager.CreditTexts Texts) Card(
        SceneObject pane, Color light, float y, int side)
    {
        var words = Lettering((style, width) => new Label("", style) { Width = width }, Color.White, out var music, out var artist);
        var mirror = Lettering(
            (style, width) => new WorldText("", style) { Width = width }, light * 0.7f, out var image, out var artistImage);
        // The negative height turns the text upside down below the line and 0.62 flattens it: the
        // name at 32 lands at about -20.
        mirror.Transform.LocalScale = new Vector3(1, -0.62f, 1);
        pane.With(mirror.MovedTo(CardX + side * Slide, y));

        var line = Rule(CardWidth + 60, light).With(new Fade(), out var lineFade);
        // The line copies the alpha of the name, so the two fade together, and a card without a
        // name shows no line.
        line.Add(new Ambient((_, _) => lineFade.Opacity = music.Text.Length > 0 ? music.Color.A : 0));
        var note = new Label("", TextStyles.Title.Shaded() with { Size = 24, Color = Palette.Amber.WithAlpha(0) }) { Width = CardWidth };
        var root = Group("Card", CardX, y).With(line, words.MovedTo(-side * Slide, 0), At(0, -78, note));
        return (root, words, mirror, new([music, image], [artist, artistImage], note));
    }

    private static SceneObject Lettering(
        Func<TextStyle, float, TextElement> make, Color color, out TextElement music, out TextElement artist) =>
        Group("Lettering").With(
            At(0, 32, make(TextStyles.Heading with { Size = 50, Color = color.WithAlpha(0) }, CardWidth - Slide), out music),
            At(0, 76, make(TextStyles.Body with { Color = (color * Palette.Muted).WithAlpha(0) }, CardWidth - Slide), out artist));
}
