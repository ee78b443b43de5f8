/*
 * Assembles the ending film and drives its picture from the position of the song. Build makes the
 * camera, the bike, the credit panel and the titles and hands them to an EndingManager, while an
 * Ambient calls Direct with the channel's position. Direct works out the sky, the shot, the rate
 * of the blocks and both covers from that one time, so a jump in the song carries the picture with
 * it. The bar numbers in Memories and Path become seconds through Bar.
 */
using Korvessa.Content.Bike;
using Korvessa.Content.Interface.Kit;
using Korvessa.Content.Scenery;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Music;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Interface.Story;
using Korvessa.Game.Menus;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Story;

/// <summary>The ride home. With each group of credits the machine remembers another sky, and last of all the morning.</summary>
internal static class EndingScene
{
    /// <summary>Seconds, at the song's tempo.</summary>
    private const float Bar = 2.4f;

    /// <summary>
    /// Places the last shot of Path at 57 * 2.4 = 136.8 s, a little after the ink has closed over
    /// the picture.
    /// </summary>
    private const int Bars = 57;
    private const float PanelWidth = 560;
    private const float PanelX = -330;
    private const float RowHeight = 100;
    private const int Rows = 5;
    private const float BlocksPerSecond = 9;

    /// <summary>Each sky, with the bar of the song, from 0, at which it comes.</summary>
    private static readonly (int Bar, string Name)[] Memories =
    [
        (0, "PlanetSunrise"), (4, "TealSpace"), (8, "StarryNight"), (12, "HarbourCity"), (16, "LanternNight"), (20, "Comet"),
        (22, "StripedSun"), (26, "Aurora"), (30, "Fireworks"), (34, "MoonlitSea"), (42, "Dawn"),
    ];

    /// <summary>While the credits show, the bike keeps to the right of their panel.</summary>
    private static readonly (float, Shot)[] Path =
    [
        (0, new(-16, 9, 2.6f, Tilt: -2)),
        (2 * Bar, new(-30, 8, 2.2f, Aside: 6, Tilt: -3)),
        (5 * Bar, new(-62, 7, 1.5f, Aside: 21, Tilt: -5)),
        (12 * Bar, new(-100, 7.4f, 1.1f, Aside: 21, Tilt: -7)),
        (20 * Bar, new(-152, 6.2f, 1.3f, Aside: 22, Tilt: -6)),
        (27 * Bar, new(-104, 7, 0.7f, Aside: 21, Tilt: -9)),
        (34 * Bar, new(-52, 7.4f, 1.8f, Aside: 22, Tilt: -4)),
        (39 * Bar, new(-40, 7.4f, 1.5f, Aside: 18, Tilt: -8)),
        (44 * Bar, new(-76, 8.5f, 1.1f, Tilt: -9)),
        (49 * Bar, new(0, 8.5f, 2, Tilt: -7)),
        (Bars * Bar, new(0, 10, 3.4f, Tilt: -9)),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // Direct passes indices into Memories to ShowSky, so the camera's skies must keep the same
        // order; each change also prepares the entry that follows.
        var camera = new FilmCamera([.. Memories.Select(memory => memory.Name)]);
        var surface = new RoadLook(FloorPattern.Diamonds, 0x35D6FF, 0xFFA51F).Solid();
        var courier = FilmProps.Cruiser().With(ReturningMemory(out var memory));
        // Made ahead of the canvas so that the Ambient can capture them; they are attached to the
        // two covers further down.
        var (white, ink) = (new Fade(), new Fade());
        var channel = new AudioChannel();

        // The picture follows the song's own position, which stands at 0 until the ending begins.
        var scenery = new Ambient((_, _) => Direct(camera, memory, white, ink, (float)channel.Position));

        var panel = CreditPanel(out var heading, out var rows);
        // The outer position is read from the panel as built, at x = -330 - 560 - 120 = -1010, so
        // this must run before anything moves it. A slide takes a quarter of a bar, 0.6 s.
        var slider = panel.Add(new PanelSlider
        {
            inPosition = new(PanelX, 0, 0),
            outPosition = panel.Transform.LocalPosition,
            duration = Bar / 4,
            animCurve = Curve.Of(Ease.OutCubic),
        });
        var title = TitleLogo().MovedTo(0, 200).Entering(y: -16);
        var makers = FilmTitles.MakersLogo(1, out _, out _).MovedTo(0, 130).Entering(y: -16);
        var message = new Label("", TextStyles.Title.Shaded() with { Size = 38, LineHeight = 1.4f }) { Width = 1100 };
        var player = new MusicPlayer { Song = "Audio/BGM/ENDING/Ending" };
        // StopPoint is the origin, round which FilmCamera.Take places the camera, so the shots are
        // framed for a bike that stands there.
        var director = new SceneObject("Ending")
            .With(channel)
            .With(player)
            .With(scenery)
            .With(new EndingWallController { LevelMats = surface, ScrollSpeed = FilmProps.RoadSpeed })
            .With(new EndingManager
            {
                EndingEventID = "Ending",
                SongPlayer = player,
                PlayerObj = courier,
                StartPoint = new(0, 0, -14),
                StopPoint = Vector3.Zero,
                EndPoint = new(0, 0, 22),
                DispPanelSlider = slider,
                TitleLogoObj = title,
                ProjectLogoObj = makers,
                MessageText = message,
                TitleText = heading,
                TetxtMeshInfoList = rows,
                MainCameraObj = camera.Root,
            });

        var canvas = Group("Titles").With(new Canvas { SortOrder = CanvasOrder.Menus }).With(
            panel, title, makers, At(0, 226, message), FilmTitles.Cover(Color.White).With(white), FilmTitles.Cover(Palette.Ink).With(ink));
        return [camera.Root, FilmProps.Causeway(surface), FilmProps.Streaks(), courier, canvas, director];
    }

    /// <summary>Out of the last gate's white light, through the skies, and into the dark.</summary>
    private static void Direct(FilmCamera camera, ParticleEmitter memory, Fade white, Fade ink, float time)
    {
        // Searches back from the last sky to the first whose start has come, so Memories must be
        // in rising order. At 50 s StripedSun, due at 52.8 s, is passed over and Comet, from 48 s,
        // is chosen. The entry at bar 0 ends the search, provided that time is not negative.
        var sky = Memories.Length - 1;
        while (Memories[sky].Bar * Bar > time)
        {
            sky--;
        }

        // At the end the road points straight at the rising sun.
        camera.SkyShift = 24 * Ease.InOutSine.Apply(Scalar.InverseLerp(44 * Bar, 49 * Bar, time));
        camera.ShowSky(sky);
        // Follow must come after SkyShift is set, since Take reads it to turn the skies; the other
        // way round they would lag a frame behind.
        camera.Follow(Path, time);
        // Blocks are released between 9.6 s and 92.4 s. The last ones live up to 3 s more, so they
        // are gone before Dawn comes at 100.8 s.
        memory.Rate = time is > 4 * Bar and < 38.5f * Bar ? BlocksPerSecond : 0;
        // The white is full at 0, down to 0.25 after 1.2 s and gone after one bar.
        white.Opacity = 1 - Ease.OutQuad.Apply(time / Bar);
        // The dark closes in from 132 s to 133.44 s, while the camera is still on its last glide.
        ink.Opacity = Scalar.InverseLerp(55 * Bar, 55.6f * Bar, time);
    }

    /// <summary>Blocks that lift off the bike and drift up into the sky, for as long as the credits show.</summary>
    private static SceneObject ReturningMemory(out ParticleEmitter emitter) =>
        new SceneObject("Returning memory") { Position = new(0, 1.5f, -1.2f), Euler = new(-90, 0, 0) }.With(emitter = new ParticleEmitter
        {
            PlaysOnActivate = true,
            Loops = true,
            Mesh = Meshes.Cube,
            Material = FilmProps.Memory,
            Shape = EmitterShape.Cone(35, 0.15f),
            Speed = new(1, 2.2f),
            Wind = BikeLights.Slipstream / 30,
            Lifetime = new(2, 3),
            Size = new(0.08f, 0.2f),
            SizeOverLife = new Curve((0, 0), (0.15f, 1), (0.7f, 1), (1, 0)),
            ColorOverLife = ParticleFades.None,
            Spin = new(40, 140),
        });

    private static SceneObject TitleLogo() => Group("Title logo").With(
        At(0, 0, new Label("KORVESSA", TextStyles.Display with { Size = 124, Tracking = 0.02f })),
        At(-10, -68, new Plate(690, 4) { Color = Palette.Alert, Glow = 0.6f }),
        At(0, -100, new Label("DELIVERY COMPLETE", TextStyles.Title.Shaded() with { Size = 22, Tracking = 0.45f })),
        At(0, -130, new Label("配達完了", TextStyles.Japanese.Shaded() with { Size = 17, Tracking = 0.6f, Color = Color.White })));

    /// <summary>It waits off the left of the screen.</summary>
    private static SceneObject CreditPanel(out Label heading, out EndingManager.TextMeshInfo[] rows)
    {
        // The texts' left edge, 230 left of the panel's origin. Plates are placed by their
        // centres, hence Left + 220 for the one that is 440 wide.
        const float Left = 50 - PanelWidth / 2;
        const float Lean = 0.08f;
        var shade = new Plate(PanelWidth + 140, Canvas.Height + 4)
        {
            Slant = Lean,
            Color = Palette.Ink.WithAlpha(0.92f),
            EndColor = Palette.Ink.WithAlpha(0.72f),
        };
        var panel = Group("Credits", PanelX - PanelWidth - 120).With(
            At(-70, 0, shade),
            At(PanelWidth / 2, 0, new Plate(3, Canvas.Height + 4) { Slant = Lean, Color = Palette.Alert, Glow = 0.6f }),
            At(Left, 288, new Label("", TextStyles.Heading.In(Palette.Accent)) { Align = TextAlign.Left }, out heading),
            At(Left + 220, 254, new Plate(440, 2) { Color = Palette.Accent, EndColor = Palette.Accent.WithAlpha(0) }));
        // The spread runs Row once for each index, here and now. Row also adds its labels to the
        // panel, so running it again would double them.
        rows = [.. Enumerable.Range(0, Rows).Select(Row)];
        return panel;

        EndingManager.TextMeshInfo Row(int index)
        {
            // The five rows stand at 180, 80, -20, -120 and -220.
            var y = 180 - index * RowHeight;
            var small = TextStyles.Body.Sized(16);
            panel.With(
                At(Left, y + 30, new Label("", TextStyles.Caption.In(Palette.Amber)) { Align = TextAlign.Left }, out var route),
                At(Left, y, new Label("", TextStyles.Title.Sized(30)) { Align = TextAlign.Left, Width = 440 }, out var music),
                At(Left, y - 30, new Label("", small.In(Palette.Muted)) { Align = TextAlign.Left }, out var label),
                At(Left, y - 30, new Label("", small) { Align = TextAlign.Left }, out var artist));

            // The artist's name follows its label, which some headings do not have.
            artist.Owner.Add(new Ambient((name, _) => name.MovedTo(Left + (label.Text.Length > 0 ? label.Extent.X + 8 : 0), y - 30)));
            // The artist goes before its label here, against the order in which the two are made
            // above.
            return new EndingManager.TextMeshInfo(route, music, artist, label);
        }
    }
}
