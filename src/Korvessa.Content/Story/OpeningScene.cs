/*
 * Puts the opening together from its two sequences and returns its root objects, with the
 * persistent services first. Build makes one camera and passes it to Ride and then Spelling, which
 * build their clips and sets around it. Each clip gets its own SequencePlayer, and OpeningManager
 * receives both players along with the song, the panels and the ride's set. The subtitles are
 * written into the ride's clip, so only the first player has a subtitle track.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Content.Scenery;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Music;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface.Story;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Story;

/// <summary>The scene that the game starts in: the persistent services, the headphone notice and the first launch's film.</summary>
internal static partial class OpeningScene
{
    /// <summary>Seconds, at the song's tempo.</summary>
    private const float Beat = 0.5f;

    private const float Bar = 4 * Beat;

    private static readonly RoadLook Road = new(FloorPattern.Grid, 0x35D6FF, 0x6A5BFF);

    public static IEnumerable<SceneObject> Build()
    {
        // The order counts: Ride asks for skies 0 to 3 by shot number, and Spelling for number 4,
        // the count of Moves. A new shot needs its sky inserted before the last.
        var camera = new FilmCamera("MachineCore", "HarbourCity", "StripedSun", "Aurora", "Void");
        var (ride, rideSet, walls) = Ride(camera);
        var subtitles = FilmTitles.Subtitles(Narration, ride, out var subtitleTrack);
        var (spelling, name, motto) = Spelling(camera);

        var bars = FilmTitles.Bars(out var open);
        // Bars gives back the delegate that poses both bars, and this hands it on with one beat as
        // the time, so the shutter and the bars' first pose share the same code.
        var shutter = bars.Add(Openable(SystemConst.OBST_ANIMKEY_OPEN, Beat, open, () => { }, () => { }));
        var cover = FilmTitles.Cover(Palette.Ink);
        var notice = HeadphoneNotice();
        var player = new MusicPlayer { Song = "Audio/BGM/OPENING/Opening" };
        var (first, second) = (new SequencePlayer(ride, subtitleTrack), new SequencePlayer(spelling));
        var director = new SceneObject("Opening").With(new AudioChannel()).With(player).With(first).With(second).With(walls);
        director.Add(new OpeningManager
        {
            OpeningEventID = "Opening",
            SongPlayer = player,
            OpeningPanel = cover,
            HeadPhonePanelObj = notice,
            MessageTextObj = subtitles,
            PanelAnim = shutter,
            OpeningDirector = first,
            PlayObjList = [rideSet],
            AsciiDirector = second,
        });

        var canvas = Group("Titles").With(new Canvas { SortOrder = CanvasOrder.Menus }).With(bars, motto, subtitles, cover, notice);
        return [.. PersistentServices.Build(), camera.Root, rideSet, name, canvas, director];
    }

    private static SceneObject HeadphoneNotice()
    {
        return Group("Headphone notice").With(
            At(0, 70, new Halo(760, 460) { Color = Palette.Steel.WithAlpha(0.5f) }),
            At(0, 84, new IconImage(Icons.Headphones, 132) { Color = Palette.Accent, Glow = 0.6f }),
            Group("Levels", 0, 76).With(Enumerable.Range(1, 7).SelectMany(place => (SceneObject[])[Level(place), Level(-place)])),
            Bilingual("Best played with headphones", "ヘッドホンでのプレイをおすすめします", TextStyles.Heading.Sized(36), 900).MovedTo(0, -66));

        static SceneObject Level(int place)
        {
            // Places run from 1 to 7 on either side, so x goes from 101 to 215 and leaves the
            // middle to the icon.
            var far = Math.Abs(place);
            // Each step outward costs 0.11 of alpha, from 0.79 down to 0.13. A ninth place would
            // fall below zero.
            var bar = new Plate(7, 10) { Color = Palette.Accent.WithAlpha(0.9f - far * 0.11f) };
            // The height never drops under 8, and its peak falls from 76 at the first place to 28
            // at the seventh. The 0.8 phase step delays each bar by 0.16 seconds, so the ripple
            // runs outward.
            return At(Math.Sign(place) * 82 + place * 19, 0, bar).With(new Ambient((_, time) =>
                bar.Size = bar.Size with { Y = 8 + (76 - far * 8) * MathF.Abs(MathF.Sin(time * 5 - far * 0.8f)) }));
        }
    }
}
