/*
 * Builds three music scenes, each of which wires a driver to its objects and to the bench's
 * buttons, and returns the objects with a view. TimingEvent hangs chains of linked bars round a
 * tunnel and gives the driver the nearest bar of each. BundleTiming sets a bike beside a driver
 * that takes its song by name. SortObject nests two parents above its bars, so that they can be
 * arranged and spun independently.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Content.Story;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Music;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Stage.Show;
using Korvessa.TestScenes.Music;

namespace Korvessa.TestScenes.Scenes;

internal static class MusicScenes
{
    private const string SongFolder = "Audio/Test/";
    private const int ChainCount = 8;
    private const int ChainLength = 12;

    private static readonly string[] Songs = ["Metronome", "Pendulum"];
    private static readonly Gradient Power = new((0, Palette.Steel), (0.6f, Palette.Accent), (1, Color.White));

    public static IEnumerable<SceneObject> TimingEvent(Bench bench)
    {
        // Shared by 96 bars, 8 chains of 12. The material starts in the colour of zero power,
        // which is Palette.Steel.
        var (mesh, material) = (Meshes.Box(4.5f, 0.4f, 0.4f), Material.Unlit(Power.Evaluate(0)));
        // The chains stand 45 degrees apart. ToList builds them once: the query is read three
        // times below, and a lazy one would make new bars at each reading, so the driver would
        // colour bars that are not in the scene.
        var chains = Enumerable.Range(0, ChainCount).Select(i => Chain(360f * i / ChainCount, mesh, material)).ToList();
        var song = new AudioChannel();
        var driver = new TimingEventTest
        {
            eventID = TrackIds.Color,
            TempoEventID = TrackIds.Tempo,
            PowerEventID = TrackIds.Power,
            objectsToColor = [.. chains.SelectMany(chain => chain.FindBelow<Model>())],
            audioCom = song,
            audioClip = [.. Songs.Select(title => ResourceCatalog.Current.Load<AudioClip>(SongFolder + title))],
            playingTiming = [.. Songs.Select(title => ResourceCatalog.Current.Load<TimingData>(BundleTimingTest.TimingFolder + title))],
            NextObject = [.. chains.Select(chain => chain.Children[^1])],
        };
        bench.AddButton("READY SONG 1", driver.OnClick_MusicReadyButtom);
        bench.AddButton("READY SONG 2", driver.OnClick_MusicReadyButtom2);
        bench.AddButton("START", driver.OnClick_MusicStartButton);
        return [Props.View(new(0, 0, -8), tilt: -7), .. chains, new SceneObject("Driver").With(song).With(driver)];
    }

    public static IEnumerable<SceneObject> BundleTiming(Bench bench)
    {
        var root = new SceneObject("Driver").With(new AudioChannel());
        // The component does not exist yet, and its own initialiser adds the PLAY button, so both
        // clicks look it up on root only when they come.
        bench.AddButton("DOWNLOAD", () => root.Get<BundleTimingTest>().OnAudioDownLoadClick());
        root.Add(new BundleTimingTest
        {
            buttonObj = bench.AddButton("PLAY", () => root.Get<BundleTimingTest>().OnClickButton()),
            TestEventID = TrackIds.Tempo,
            downloadAssetBundles = Songs[0],
            audiosAssetName = Songs[0],
        });
        var bike = new SceneObject("Stand") { Euler = new(0, 115, 0) }.With(FilmProps.Cruiser());
        return [Props.View(new(0, 2.2f, -5.5f), tilt: 6), bike, root];
    }

    public static IEnumerable<SceneObject> SortObject(Bench bench)
    {
        // LINE divides by the height between the camera and the bar before. At 14 the camera is
        // clear of the first white bar, which lies at 6 in the spiral and at 0 in the circle.
        var view = Props.View(new(11, 14, -30), tilt: 12);
        // ToSortObjectTest indexes BarCount bars of each colour as it starts, so both lists must
        // hold at least 12.
        var (white, black) = (Bars(Material.Unlit(Color.White)), Bars(Props.Solid(Palette.Steel)));
        // CIRCLE turns and shifts the outer parent while SPIN turns this inner one, so neither
        // overwrites the other's rotation.
        var spinner = new SceneObject("Spinner").With([.. white, .. black]);
        var arrangement = new SceneObject("Arrangement").With(spinner);
        // A length of 42 over 24 bars puts them 1.75 apart, the last at 40.25.
        var driver = new ToSortObjectTest
        {
            SortParentObject = arrangement,
            SortParentObj = spinner,
            SortTargetObjArray = white,
            BlackTargetObjArray = black,
            MainCameraObj = view,
            SortDist = 1.3f,
            spinSpeed = 4,
            CircleRaius = 10,
            SpiralRadius = 6,
            TotalLength = 42,
        };
        bench.AddButton("CIRCLE", driver.CirclueToSorOutObject);
        bench.AddButton("LINE", driver.LineToSortObject);
        bench.AddButton("SPIN", () => driver.Play_CircleSpin(isStop: false));
        bench.AddButton("STOP", () => driver.Play_CircleSpin(isStop: true));
        return [view, arrangement, new SceneObject("Driver").With(driver)];

        static SceneObject[] Bars(Material material)
        {
            var mesh = Meshes.Box(4, 0.5f, 0.5f);
            return [.. Enumerable.Range(0, ToSortObjectTest.BarCount).Select(_ => new SceneObject("Bar").With(new Model(mesh, material)))];
        }
    }

    /// <summary>Bars down one side of a tunnel, listed from the far end: the last is the nearest, and heads the chain.</summary>
    private static SceneObject Chain(float roll, Mesh mesh, Material material)
    {
        var chain = new SceneObject("Chain") { Euler = new(0, 0, roll) };
        SyncObjectTest? next = null;
        // Counting down lets each bar link to the one made just before it, which is the next
        // further off; the farthest links to null. Bar 12 lies at z = 68 and bar 1, the root, at
        // 13.
        for (var i = ChainLength; i > 0; i--)
        {
            var bar = new SyncObjectTest { isRoot = i == 1, NextObject = next, delayTime = 0.06f, powerGradient = Power };

            // A bar hides itself as it starts, to wait for a stage's opening, and here there is none.
            chain.With(new SceneObject("Bar") { Position = new(0, -7, 8 + i * 5) }.With(new Model(mesh, material)).With(bar)
                .With(new Ambient((_, _) => bar.BarDisplay(true))));
            next = bar;
        }

        return chain;
    }
}
