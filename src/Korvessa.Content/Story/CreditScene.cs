using Korvessa.Content.Interface.Kit;
using Korvessa.Content.Scenery;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Interface;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Story;

/// <summary>The credits, two at a time, over a ride from dusk to dawn.</summary>
public static class CreditScene
{
    // With the director's own waits these add up to four bars of the song, so every pair arrives on a bar line.
    private const float FadeInSeconds = 0.3f;
    private const float SlideSeconds = 1.2f;
    private const float FadeOutSeconds = 0.46f;

    private const float PairSeconds = 16 * 60 / 112f;
    private const float Slide = 90;
    private const float CardWidth = 560;
    private const float CardX = -310;

    private static readonly string[] Hours = ["Sunset", "StripedSun", "HarbourCity", "MoonlitSea", "Aurora", "Comet", "Dawn"];

    private static readonly (float, Shot)[] Path =
    [
        (0, new(-48, 7.6f, 1.6f, Aside: 21, Tilt: -5)),
        (4 * PairSeconds, new(-96, 7.4f, 1, Aside: 21, Tilt: -7)),
        (8 * PairSeconds, new(-148, 6.4f, 1.4f, Aside: 22, Tilt: -5)),
        (14 * PairSeconds, new(-62, 7.6f, 1.2f, Aside: 21, Tilt: -7)),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new FilmCamera(Hours);
        camera.Root.Add(new Ambient((_, time) =>
        {
            camera.ShowSky(Math.Clamp((int)((time - 1) / (2 * PairSeconds)), 0, Hours.Length - 1));
            camera.Follow(Path, time);
        }));
        var surface = new RoadLook(FloorPattern.Hexagons, 0x35D6FF, 0x6A5BFF).Solid();

        var (top, bottom) = (Card(Palette.Accent, y: 135, side: 1), Card(Palette.Alert, y: -95, side: -1));
        var logo = FilmTitles.MakersLogo(0, out var emblem, out var logoTexts).MovedTo(CardX, 60);
        var cover = FilmTitles.Cover(Palette.Ink);
        var director = new SceneObject("Credit").With(new EndingWallController { LevelMats = surface, ScrollSpeed = FilmProps.RoadSpeed });
        var back = SecondaryButton("BACK", 170, 60, () => director.Get<CreditSceneManager>().OnClick_BackButton(), "もどる").MovedTo(-520, -305);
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

        var shade = At(-240, 0, new Plate(804, Canvas.Height + 4) { Color = Palette.Ink.WithAlpha(0.88f), EndColor = Palette.Ink.WithAlpha(0) });
        var heading = At(-590, 305, new Label("CREDITS", TextStyles.Title.In(Palette.Muted) with { Size = 22, Tracking = 0.3f }) { Align = TextAlign.Left });
        var canvas = Group("Titles").With(new Canvas { SortOrder = CanvasOrder.Menus }).With(shade, heading, top.Root, bottom.Root, logo, cover, back);
        return [camera.Root, FilmProps.Causeway(surface), FilmProps.Streaks(), FilmProps.Cruiser(), canvas, director];
    }

    /// <summary>A name stands on a line of light and is mirrored in it. The two slide in from opposite sides, and meet.</summary>
    /// <param name="side">1 when the words slide to the right, -1 to the left.</param>
    private static (SceneObject Root, SceneObject Words, SceneObject Mirror, CreditSceneManager.CreditTexts Texts) Card(
        Color light, float y, int side)
    {
        var words = Lettering(out var music, out var artist).MovedTo(-side * Slide, 0);
        var mirror = Lettering(out var mirroredMusic, out var mirroredArtist).MovedTo(side * Slide, 0).With(new Fade { Opacity = 0.13f });
        mirror.Transform.LocalScale = new Vector3(1, -1, 1);
        var line = Rule(CardWidth + 60, light).With(new Fade(), out var lineFade);
        line.Add(new Ambient((_, _) => lineFade.Opacity = music.Text.Length > 0 ? music.Color.A : 0));
        var note = new Label("", TextStyles.Title.Shaded() with { Size = 22, Color = Palette.Amber.WithAlpha(0) }) { Width = CardWidth };
        var root = Group("Card", CardX, y).With(mirror, line, words, At(0, 112, note));
        return (root, words, mirror, new([music, mirroredMusic], [artist, mirroredArtist], note));
    }

    private static SceneObject Lettering(out Label music, out Label artist) => Group("Lettering").With(
        At(0, 28, new Label("", TextStyles.Heading with { Size = 48, Color = Color.White.WithAlpha(0) }) { Width = CardWidth - Slide }, out music),
        At(0, 74, new Label("", TextStyles.Body with { Size = 19, Color = Palette.Muted.WithAlpha(0) }) { Width = CardWidth - Slide }, out artist));
}
