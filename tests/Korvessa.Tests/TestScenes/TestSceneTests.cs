/*
 * Opens each test scene on a headless host, works its buttons as a player would, and checks what
 * the scene then shows. The theory takes its names from TestScene.All and looks up the matching
 * visit in a table. Each visit runs twice on the same host, before and after a reload, so it must
 * find its objects anew and leave the RELOAD button within reach. Faults are checked once at the
 * end and cover both visits.
 */
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Run.Player;
using Korvessa.Playtest.Piloting;
using Korvessa.TestScenes;
using Korvessa.TestScenes.Music;
using Korvessa.TestScenes.Pieces;
using Korvessa.TestScenes.Stage;
using static Korvessa.Playtest.Piloting.Screenwise;

namespace Korvessa.Tests.TestScenes;

public sealed class TestSceneTests
{
    /// <summary>
    /// Keyed by scene name. A scene in TestScene.All without an entry here fails its test at the
    /// lookup, so a new scene needs a visit too.
    /// </summary>
    private static readonly Dictionary<string, Action<HeadlessHost>> Visits = new()
    {
        ["TimingEvent"] = TimingEvent,
        ["BundleTiming"] = BundleTiming,
        ["SortObject"] = SortObject,
        ["VoxellTransition"] = VoxellTransition,
        ["JobParallel"] = JobParallel,
        ["Wall"] = Wall,
        ["CommandWindow"] = CommandWindow,
        ["SelectMenu"] = SelectMenu,
    };

    public static TheoryData<string> Scenes => [.. TestScene.All.Select(scene => scene.Name)];

    /// <summary>
    /// Null while there is no atmosphere or sky, so it can be polled during loading.
    /// </summary>
    private static string? SkyName => Picture.Current.Atmosphere?.Sky?.Name;

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ASceneAnswersItsButtonsAndDoesSoAgainAfterAReload(string name)
    {
        using var host = new HeadlessHost();
        TestScene.Find(name)!.Open(host.Game);
        host.RunFrames(3);
        Visits[name](host);

        host.Tap("RELOAD");
        host.RunFrames(3);
        Visits[name](host);
        Assert.Empty(host.Faults);
    }

    private static void TimingEvent(HeadlessHost host)
    {
        var driver = Find<TimingEventTest>();
        var (nearest, furthest) = (driver.NextObject[0].Get<Model>(), driver.objectsToColor[0]);
        // Remembered before the song starts, because a change from this colour is the first sign
        // that a flash has reached the far object.
        var resting = furthest.Material!.Color;
        host.Tap("READY SONG 1", "START");
        host.Await(() => furthest.IsShown && furthest.Material.Color != resting);

        // A flash has faded to white at the near end by the time that it gets to the far one.
        host.Await(() => IsNear(furthest.Material.Color, Color.Hex(0xFF2E88)));
        Assert.True(IsNear(nearest.Material!.Color, Color.White));
        Assert.Equal(0.5, driver.BeatTime, 0.002);
        host.Await(() => IsNear(furthest.Material.Color, Color.Hex(0x6A5BFF)));

        host.Tap("READY SONG 2", "START");
        host.Await(() => IsNear(nearest.Material.Color, Color.Hex(0x4DFFB0)));
        Assert.Equal(0.625, driver.BeatTime, 0.002);

        // Colours fade from frame to frame, so an exact match might never be seen. The distance
        // spans all four components: one that is off by 0.07 passes, but two off by 0.06 each give
        // 0.085 and fail.
        static bool IsNear(Color color, Color other) => Vector4.Distance(color.ToVector(), other.ToVector()) < 0.08f;
    }

    private static void BundleTiming(HeadlessHost host)
    {
        host.Await(() => SkyName == "skybox black_white");
        // PLAY has to be out of reach until DOWNLOAD is tapped, on the second visit as well, so a
        // reload must undo the download.
        Assert.Null(Reachable("PLAY"));
        host.Tap("DOWNLOAD", "PLAY");
        host.AwaitText("Call Event!!");
    }

    private static void SortObject(HeadlessHost host)
    {
        var driver = Find<ToSortObjectTest>();
        // These are the live transforms, so later reads see the bars where the buttons have moved
        // them.
        var bars = driver.SortTargetObjArray.Select(bar => bar.Transform).ToList();
        AssertAt(new(-6, 0, 17.5f), bars[5].Position);
        AssertAt(Vector3.UnitZ, bars[5].Right);

        host.Tap("LINE");
        // Normalising leaves only the direction from each bar to the next, so the line's spacing
        // is not checked.
        Assert.All(bars.Zip(bars.Skip(1)), pair => AssertAt(Vector3.UnitZ, Vector3.Normalize(pair.Second.Position - pair.First.Position)));

        host.Tap("CIRCLE", "SPIN", "SPIN");
        host.RunSeconds(1);
        host.Tap("STOP");
        var stopped = bars[0].Position;
        host.RunSeconds(1);
        // Exact equality is meant: after STOP a full second may not move the bar at all.
        Assert.Equal(stopped, bars[0].Position);
        Assert.True(driver.SortParentObj.Transform.LocalEuler.Y > 45);
        // On the circle each bar lies 10 units from (15, 0, 0) along its own right-hand axis, so
        // one whose axis is +Z belongs at (15, 0, 10). This holds wherever the spin stopped.
        Assert.All(bars, bar => AssertAt(new Vector3(15, 0, 0) + bar.Right * 10, bar.Position));
    }

    /// <summary>
    /// Follows the transition through its three looks in order: Void with both floors hidden,
    /// Aurora with the top floor shown, and Night with the ordinary floor in its place. Each wait
    /// ends on a sign of the next look, and only then are sky and floors compared.
    /// </summary>
    private static void VoxellTransition(HeadlessHost host)
    {
        var driver = Find<VoxellTransitionTest>();
        host.AwaitText("Ready");
        Assert.Equal(("Void", false, false), (SkyName, driver.FloorObjParent.IsActive, driver.TopFloorObj.IsActive));
        host.Await(() => RoadChangerManager.Instance.BottomLine.IsActive);
        Assert.Equal(("Aurora", true), (SkyName, driver.TopFloorObj.IsActive));

        host.Tap("SKIP THE WAIT");
        host.Await(() => driver.FloorObjList[0].Material == driver.StartMatrial);
        Assert.Equal(("Night", true, false), (SkyName, driver.FloorObjParent.IsActive, driver.TopFloorObj.IsActive));
    }

    private static void JobParallel(HeadlessHost host)
    {
        var driver = Find<JobParallelForTransformTest>();
        var before = Offsets();
        host.RunSeconds(0.5);
        // Stopping before the second reading freezes the planets, so the same offsets can be
        // compared again further down.
        host.Tap("STOP / GO");
        var after = Offsets();
        foreach (var (from, to, setting) in before.Zip(after, driver.jobSetting))
        {
            // The distance to the centre stays the same while the planet travels, so the path is a
            // circle and not a drift.
            Assert.Equal(from.Length(), to.Length(), 0.01);
            // Works both ways: a planet with the flag must have moved by more than 1, and one
            // without it must not have.
            Assert.Equal(setting.isRevFLG, Vector3.Distance(from, to) > 1);
            Assert.NotEqual(0, setting.Transform.LocalEuler[(int)setting.RotAxis]);
        }

        host.RunFrames(5);
        Assert.Equal(after, Offsets());

        // Measured from the origin planet, so that any movement of its own does not count as
        // orbiting.
        Vector3[] Offsets() => [.. driver.planetArray.Select(planet => planet.Transform.Position - driver.originPlanet.Transform.Position)];
    }

    private static void Wall(HeadlessHost host)
    {
        var floor = Find<WallTest>().LevelMats[0];
        var start = floor.TextureOffset.Y;
        host.RunSeconds(1);
        // The floor's texture scrolls by 10 a second towards lower Y, compared with the offset
        // read just before.
        Assert.Equal(start - 10, floor.TextureOffset.Y, 0.01);

        host.Tap("STOP / GO");
        var stopped = floor.TextureOffset;
        host.RunFrames(5);
        Assert.Equal(stopped, floor.TextureOffset);

        // Single also asserts that exactly one cube is of this kind.
        var cube = SceneWorld.Current.FindAll<ChangeUV>().Single(each => each.myKind == CubeKind.UPLEFT).Owner;
        // Every vertex must take its texture from the one quarter with X up to 0.5 and Y from 0.5.
        Assert.All(cube.Get<Model>().Mesh.Vertices.ToArray(), vertex => Assert.True(vertex.Uv is { X: <= 0.5f, Y: >= 0.5f }));
        Assert.NotEqual(0, cube.Transform.Euler.Y);
    }

    /// <summary>
    /// The host's entries outlast a reload, so the "End Trans" left by the first visit is what
    /// sends the second down the other branch.
    /// </summary>
    private static void CommandWindow(HeadlessHost host)
    {
        // The first visit restarts. The second pays with an advertisement for a route that only the test progress has opened.
        if (host.Entries.Any(entry => entry.Message == "End Trans"))
        {
            host.Tap("CLEAR MENU", "DRIVE", "YES", "NO", "YES", "OK", "TOUR", "04", "YES", "YES");
        }
        else
        {
            host.Tap("FAIL MENU", "RESTART", "YES", "OK");
        }

        host.AwaitText("End Trans");
        Assert.Null(Reachable("MENU"));

        host.Tap("CURTAIN");
        // The button must first be seen to go. Waiting only for its return would succeed at once,
        // before the curtain had moved.
        host.Await(() => Reachable("CURTAIN") is null);
        host.Await(() => Reachable("CURTAIN") is not null);
    }

    private static void SelectMenu(HeadlessHost host)
    {
        // Guards the wait below: a panel already open, or left over after a reload, would satisfy
        // it without the tap having done anything.
        Assert.False(Reads("Test panel"));
        host.Tap("OPEN / CLOSE");
        host.AwaitText("Test panel");
        host.AwaitText("AnimComplete");
        // The panel has gone again by the time the animation reports its end, with no second tap.
        Assert.False(Reads("Test panel"));
    }

    /// <summary>
    /// The result is null if the scene has no such component, and the visit then fails where it
    /// first uses it.
    /// </summary>
    private static T Find<T>()
        where T : Component => SceneWorld.Current.Find<T>()!;

    private static void AssertAt(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
