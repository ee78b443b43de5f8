/*
 * Builds the second sequence, ten seconds in which the name is spelled out letter by letter and
 * then lit up on a chord. Spelling sets the clip's length from the last key of its camera path,
 * and LandingLetters and Burst add their tracks to that clip. The set and the motto come back
 * separately, because the set stands in the world and the motto belongs on the titles' canvas.
 * Both start hidden and are revealed by the clip.
 */
using Korvessa.Content.Bike;
using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Story;

internal static partial class OpeningScene
{
    /// <summary>
    /// Eight letters on eight beats: the last lands at 3.5 seconds and its glow dies at 4, just as
    /// the chord strikes. A ninth would put its glow keys out of order with those of the chord.
    /// </summary>
    private const string Name = "KORVESSA";
    private const float LetterHeight = 4.6f;

    /// <summary>The song's last chord, in seconds of the second sequence.</summary>
    private const float Chord = 2 * Bar;

    private static readonly TextStyle Lettering = new(3.1f, FontWeight.Black, Slanted: true) { Tracking = 0.02f };

    /// <summary>
    /// Shared by all the letters, so a flash on a single one has to go through its model's Glow and
    /// not through this material.
    /// </summary>
    private static readonly Material LetterPaint =
        new() { Color = Color.Hex(0xDCEEFF), Glow = 0.55f, EdgeColor = Palette.Accent, EdgeWidth = 0.04f };

    /// <summary>The second sequence: a letter lands on each beat, and on the last chord the courier rides in beneath them.</summary>
    private static (AnimationClip Clip, SceneObject Set, SceneObject Motto) Spelling(FilmCamera camera)
    {
        (float Time, Shot Shot)[] path =
        [
            (0, new(34, 10, 3.4f, Aside: 34, Tilt: -4, Roll: -5)),
            (Chord, new(0, 15, 2.2f, Tilt: -3)),
            (Chord + 3 * Bar, new(0, 17, 2.2f, Tilt: -3)),
        ];
        var clip = new AnimationClip(path[^1].Time).Drive(time =>
        {
            camera.ShowSky(Moves.Length);
            camera.Follow(path, time);
        });

        var surface = Road.Solid();
        var bike = BikeModel.Showpiece().Root.Hidden();
        var underline = new SceneObject("Underline") { Position = new(-0.3f, LetterHeight - 1.6f, 0) }
            .With(new Model(Meshes.Box(WidthOf(Name), 0.09f, 0.09f), Material.Unlit(Palette.Alert, 1.5f)));
        // The offset grows at RoadSpeed throughout, so the road keeps one pace. The bike appears
        // at 3.5 seconds at z = -20, behind a camera about 15 back, and rides past it into the
        // picture.
        clip.Number(offset => surface.TextureOffset = new Vector2(offset, 0), (0, 0), (clip.Seconds, clip.Seconds * FilmProps.RoadSpeed))
            .Scale(underline, (Chord, Vector3.Zero), (Chord + Beat, Vector3.One, Ease.OutQuart))
            .Show(bike, Chord - Beat)
            .Position(
                bike,
                (Chord - Beat, new(0, 0, -20)),
                (Chord + Beat, new(0, 0, -7.5f), Ease.OutCubic),
                (clip.Seconds, new(0, 0, 4), Ease.InQuad));

        var set = new SceneObject("Name").Hidden()
            .With([.. LandingLetters(clip), FilmProps.Causeway(surface), underline, bike, Burst(clip)]);
        var motto = Bilingual("RIDE THE LIGHT", "光を、走れ。", TextStyles.Title with { Size = 26, Tracking = 0.35f }, 900)
            .MovedTo(0, FilmTitles.SubtitleY - 4)
            .Entering(y: -12)
            .Hidden();
        // The set stays out of sight until this clip plays, so its road does not show during the
        // first sequence. The motto is up from 4.5 to 8.8 seconds.
        clip.Show(set, 0).Show(motto, Chord + Beat, Chord + 2.4f * Bar);
        return (clip, set, motto);
    }

    private static IEnumerable<SceneObject> LandingLetters(AnimationClip clip)
    {
        var left = -WidthOf(Name) / 2;
        return Name.Select((character, index) =>
        {
            // Each letter ends where the name, as set up to that letter, would.
            var mesh = TextMeshes.Solid($"{character}", Lettering, depth: 0.8f, Color.Hex(0x1868C8));
            // The width up to and including this letter gives its right edge, and half its own
            // width leads back to its middle. With 10 up to here and a letter 3 wide, that is 8.5
            // from the left end.
            var home = new Vector3(left + WidthOf(Name[..(index + 1)]) - mesh.Bounds.Size.X / 2, LetterHeight, 0);
            // The first letter lands at 0, so its flight from -0.3 is over as the sequence opens.
            // The second flies from 0.2 to 0.5.
            var (lands, flight) = (index * Beat, Beat * 0.6f);
            var letter = new SceneObject("Letter").With(new Model(mesh, LetterPaint), out var model).Hidden();
            clip.Show(letter, lands - flight)
                .Position(letter, (lands - flight, home + new Vector3(0, 0, 70)), (lands, home, Ease.OutQuad))
                .Euler(letter, (lands - flight, new(0, 140, 0)), (lands + Beat / 2, Vector3.Zero, Ease.OutBack))
                .Number(
                    glow => model.Glow = glow,
                    (lands, 0.9f), (lands + Beat, 0), (Chord, 0), (Chord + 0.02f, 1), (Chord + Bar, 0.1f, Ease.OutCubic));
            return letter;
        });
    }

    private static float WidthOf(string text) => TextMeshes.Solid(text, Lettering, depth: 0).Bounds.Size.X;

    private static SceneObject Burst(AnimationClip clip)
    {
        var sparks = new ParticleEmitter
        {
            Capacity = 220,
            Burst = 220,
            Shape = EmitterShape.Box(new Vector3(15, 1.5f, 0), angle: 110),
            Speed = new(2, 14),
            Drag = 1.6f,
            Lifetime = new(1, 4),
            Size = new(0.06f, 0.2f),
            Stretch = 0.04f,
            Color = Palette.Amber,
            OtherColor = Color.White,
        };
        // The emitter has no rate and is started only here. Its longest-lived sparks are gone by 8
        // seconds, two before the clip ends.
        clip.Event(Chord, sparks.Play);
        return new SceneObject("Burst") { Position = new(0, LetterHeight, 1) }.With(sparks);
    }
}
