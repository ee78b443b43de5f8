/*
 * Builds the closing film as a list of scene objects and plays it from one AnimationClip of 38.4
 * seconds. Build creates the clip with the camera, rider and fade tracks, then passes it to Gift
 * and FilmTitles.Subtitles, which write tracks of their own into it. Only then does a
 * SequencePlayer get the clip, together with the subtitle track. Nearly all times are counted in
 * bars, so changing Bar stretches the film as a whole.
 */
using Korvessa.Content.Bike;
using Korvessa.Content.Interface.Kit;
using Korvessa.Content.Scenery;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Interface.Story;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Story;

/// <summary>After the last delivery: the courier has stopped by the sea, and finds one block left over.</summary>
internal static class LastScene
{
    /// <summary>Seconds, at the song's tempo.</summary>
    private const float Bar = 3.2f;

    private const float Seconds = 12 * Bar;

    private static readonly Vector3 InTheBag = new(0, 1.2f, -1.2f);
    private static readonly Vector3 BeforeTheRider = new(0, 2.25f, 1.7f);

    /// <summary>
    /// The lines share one opacity track and fade for 0.35 seconds at each end, so each must last
    /// longer than 0.7 seconds and start after the one before has ended. The last is gone at 31.36
    /// seconds, before the receipt takes its place at 32.
    /// </summary>
    private static readonly SubTitleClip[] Narration =
    [
        FilmTitles.Line(0.5f * Bar, 1.9f * Bar, "Every route is quiet now.", "どのルートも、いまは静かだ。"),
        FilmTitles.Line(2 * Bar, 3.9f * Bar, "But one block is left in the courier's bag.", "けれど鞄の中に、ブロックがひとつ残っていた。"),
        FilmTitles.Line(4 * Bar, 5.9f * Bar, "A new memory: the machine's first in years.", "マシンが何年かぶりに作った、新しい記憶。"),
        FilmTitles.Line(6 * Bar, 7.9f * Bar, "It is of a small light that came back, night after night.", "夜ごと戻ってきてくれた、小さな光の記憶。"),
        FilmTitles.Line(8 * Bar, 9.8f * Bar, "It is addressed to you.", "宛先は、あなた。"),
    ];

    /// <summary>
    /// The bearing swings past the side view at -90 to -122, nearer the front, while the distance
    /// falls from 15 to 6. The last leg draws back to 9 and covers the block's flight to the
    /// camera.
    /// </summary>
    private static readonly (float, Shot)[] Path =
    [
        (0, new(-66, 15, 2.6f, Aside: -12, Tilt: -3)),
        (4 * Bar, new(-92, 6.4f, 1.3f, Aside: -14, Tilt: -4)),
        (7.5f * Bar, new(-122, 6, 1.4f, Aside: -13, Tilt: -2)),
        (Seconds, new(-100, 9, 1.5f, Aside: -22, Tilt: -6)),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new FilmCamera("MoonlitSea", "LanternNight");
        var song = new AudioChannel { Clip = ResourceCatalog.Current.Load<AudioClip>("Audio/BGM/LAST/Last") };
        var bike = new BikeModel();
        bike.Wheels.Speed = 0;
        bike.Root.With(BikeLights.UnderGlow());
        // The clip fades only the sheet that carries ink. The second sheet, cover, has no track
        // here and goes to LastManager as its EndPanelObj.
        var (ink, cover) = (new Fade(), FilmTitles.Cover(Palette.Ink));
        var receipt = Bilingual("DELIVERED", "配達完了", TextStyles.Display with { Size = 32, Tracking = 0.3f }, 600)
            .MovedTo(0, FilmTitles.SubtitleY - 6)
            .With(new Fade { Opacity = 0 }, out var receiptFade);

        var clip = new AnimationClip(Seconds)
            .Event(0, song.Play)
            .Drive(time =>
            {
                camera.ShowSky(time < 6 * Bar ? 0 : 1);
                camera.Follow(Path, time);
            })
            .Number(sit => bike.Strike(new BikePose(Lean: -4, Sit: sit)), (2 * Bar, 36), (3.5f * Bar, 52, Ease.InOutSine))
            .Number(opacity => receiptFade.Opacity = opacity, (10 * Bar, 0), (10.3f * Bar, 1))
            .Number(opacity => ink.Opacity = opacity, (0, 1), (0.7f * Bar, 0), (11.2f * Bar, 0), (11.9f * Bar, 1));
        var gift = Gift(clip, camera);
        var subtitles = FilmTitles.Subtitles(Narration, clip, out var subtitleTrack);
        camera.ShowSky(0);

        return
        [
            camera.Root,
            FilmProps.Causeway(new RoadLook(FloorPattern.Grid, 0x2A7CC0, 0x4A48B0).Solid()),
            bike.Root,
            gift,
            Fireflies(),
            Group("Titles").With(new Canvas { SortOrder = CanvasOrder.Menus })
                .With(FilmTitles.Bars(out _), subtitles, receipt, FilmTitles.Cover(Palette.Ink).With(ink), cover),
            new SceneObject("Last").With(song).With(new SequencePlayer(clip, subtitleTrack)).With(new LastManager { EndPanelObj = cover }),
        ];
    }

    /// <summary>The block rises from the bag, hangs before the rider, and then comes to whoever is watching.</summary>
    private static SceneObject Gift(AnimationClip clip, FilmCamera camera)
    {
        var block = new SceneObject("Block").With(new Model(Meshes.Cube, FilmProps.Memory), out var model);
        // The emitter sits on the outer object and the cube on the inner one, so the sparks share
        // the block's path but not its spin or its growth.
        var gift = new SceneObject("Gift").With(block).With(new ParticleEmitter
        {
            PlaysOnActivate = true,
            Loops = true,
            Rate = 26,
            Shape = EmitterShape.Sphere(0.25f),
            Speed = new(0.1f, 0.45f),
            Lifetime = new(1, 2.4f),
            Size = new(0.03f, 0.09f),
            Color = Palette.Memory,
            OtherColor = Color.White,
        });
        // The gift is revealed at 6.4 seconds, when the block's scale is still zero, so it grows
        // into view without a pop. Its 900 degrees make two and a half turns over the whole clip.
        clip.Show(gift, 2 * Bar)
            .Scale(block, (2 * Bar, Vector3.Zero), (3 * Bar, new(0.42f), Ease.OutCubic))
            .Euler(block, (0, new(35, 0, 45)), (Seconds, new(35, 900, 45)))
            .Number(glow => model.Glow = glow, (4 * Bar, 0), (6 * Bar, 0.12f))
            .Drive(time =>
            {
                var risen = Ease.InOutSine.Apply(Scalar.InverseLerp(2 * Bar, 4.2f * Bar, time));
                var offered = Ease.InOutSine.Apply(Scalar.InverseLerp(8 * Bar, 10 * Bar, time));
                // The sine bends the straight way into an arc and is zero at both ends, so the end
                // points stay exact. At risen 0.5 the height is 1.725 + 1.2 = 2.925.
                var hover = Vector3.Lerp(InTheBag, BeforeTheRider, risen) + Vector3.UnitY * 1.2f * MathF.Sin(risen * MathF.PI);
                // Worked out again at each sample, because the camera is still moving while the
                // block comes to it.
                var inHand = camera.Root.Transform.ToWorld(new Vector3(0, 0.15f, 2.2f));
                // A world position goes into a local one here, which agrees only while the gift
                // has no displaced parent. Build returns it as a root object.
                gift.Transform.LocalPosition = Vector3.Lerp(hover, inHand, offered) + Vector3.UnitY * 0.04f * MathF.Sin(time * 2);
            });
        return gift.Hidden();
    }

    /// <summary>
    /// The alpha is zero at birth and at death, so the specks never pop. At 9 a second, living 4 to
    /// 8 seconds, 36 to 72 are alive once the flow has settled.
    /// </summary>
    private static SceneObject Fireflies() => new SceneObject("Fireflies") { Position = new(-3, 2, 0) }.With(new ParticleEmitter
    {
        PlaysOnActivate = true,
        Loops = true,
        Rate = 9,
        Shape = EmitterShape.Box(new Vector3(12, 4, 22), angle: 180),
        Speed = new(0.05f, 0.25f),
        Lifetime = new(4, 8),
        Size = new(0.04f, 0.11f),
        ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.4f, Color.White), (1, Color.White.WithAlpha(0))),
        Color = Palette.Accent,
        OtherColor = Color.White,
    });
}
