/*
 * Plays the obstacles that a chart names, apart from the gate, and checks that they can be passed,
 * that they hit, and that a pooled root comes back as new. One chart text, Kinds, switches them
 * on, and most tests cue from it by kind and ID on a fresh ObstacleFixture. RideOut then lets the
 * root go by and tells whether the bike was hit. Where the way through is random, the tests look
 * at the solids on the road, or repeat until both outcomes were seen. Shown and Words reduce a
 * root to values that can be compared between appearances.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Obstacles.Kinds;
using Korvessa.Playtest.Piloting;
using Korvessa.Studio.Charts;

namespace Korvessa.Tests.Game.Obstacles.Kinds;

/// <summary>The obstacles that a chart calls for by name.</summary>
public sealed class KindTests
{
    /// <summary>
    /// EveryCue reads the number of settings out of this text, so TEXT.Num=3 gives the IDs 1 to 3.
    /// A kind that has IDs therefore needs its count here, or the parse of an empty match throws.
    /// </summary>
    private const string Kinds = """
        OBSTRACT.BASIC.Text=true; OBSTRACT.TEXT.BeatCount=4; OBSTRACT.TEXT.Num=3;
        OBSTRACT.TEXT.1.DispWord=A/B/C/D; OBSTRACT.TEXT.1.Apperkind=Beginning;
        OBSTRACT.TEXT.2.DispWord=A/B/C/D/E; OBSTRACT.TEXT.2.DispKind=Spiral;
        OBSTRACT.TEXT.3.DispWord=A; OBSTRACT.TEXT.3.Apperkind=Suddenly;
        OBSTRACT.BASIC.Ascii=true; OBSTRACT.ASCII.BeatCount=4; OBSTRACT.ASCII.Num=5;
        OBSTRACT.ASCII.1.AsciiWord=SIG?NAL; OBSTRACT.ASCII.1.isParticle=true; OBSTRACT.ASCII.1.ParticleTime=0.6;
        OBSTRACT.ASCII.2.AsciiWord=wave!; OBSTRACT.ASCII.2.AnimKind=Left;
        OBSTRACT.ASCII.3.AsciiWord=MW-09; OBSTRACT.ASCII.3.AnimKind=RIGHT;
        OBSTRACT.ASCII.4.AsciiWord=A-Z; OBSTRACT.ASCII.4.AnimKind=POPUP;
        OBSTRACT.ASCII.5.AsciiWord=TOP; OBSTRACT.ASCII.5.AnimKind=highjump;
        OBSTRACT.BASIC.Shutter=true; OBSTRACT.SHUTTER.BeatCount=6; OBSTRACT.SHUTTER.Num=3;
        OBSTRACT.SHUTTER.2.ShutterNum=2; OBSTRACT.SHUTTER.3.ShutterNum=3; OBSTRACT.SHUTTER.3.ShutterInterval=0.25;
        OBSTRACT.BASIC.Laser=true; OBSTRACT.LASER.BeatCount=5; OBSTRACT.LASER.Num=2; OBSTRACT.LASER.2.CloseNum=3;
        OBSTRACT.BASIC.Rain=true; OBSTRACT.RAIN.BeatCount=4;
        OBSTRACT.BASIC.WallPillar=true; OBSTRACT.WALL.BeatCount=5;
        OBSTRACT.BASIC.BrokeWindow=true; OBSTRACT.BROKE.BeatCount=5;
        OBSTRACT.BASIC.NetPanel=true; OBSTRACT.NET.BeatCount=7;
        OBSTRACT.BASIC.CircleEye=true
        """;

    /// <summary>
    /// Reaching the gate ends the run, so it does not fit tests that send one obstacle after
    /// another.
    /// </summary>
    private static readonly ObstacleKind[] Named = [.. ObstacleKind.All.Where(kind => kind != ObstacleKind.Gate)];

    /// <summary>These hit a bike that does nothing wherever it rides; the way through the others is chosen at random.</summary>
    private static readonly ObstacleKind[] AlwaysInTheWay = [ObstacleKind.Words, ObstacleKind.Letters, ObstacleKind.Shutter];

    /// <summary>Seconds after the cue at which the run fails: the later of two catches the obstacle complete.</summary>
    private static readonly Dictionary<string, (string Id, double FailAfter)[]> FailPoints = new()
    {
        ["TEXT"] = [("2", 1.8)],
        ["ASCII"] = [("1", 0.6), ("5", 1.3)],
        ["SHUTTER"] = [("1", 1), ("1", 2.4)],
        ["LASER"] = [("1", 1.1), ("1", 2.4)],
        ["RAIN"] = [("1", 1.15)],
        ["WALL"] = [("1", 1.7)],
        ["BROKE"] = [("1", 0.8)],
        ["NET"] = [("1", 2.5)],
        ["EYE"] = [("1", 1)],
    };

    /// <summary>
    /// Cues are handed over instead of kinds, so a test case is a plain string.
    /// </summary>
    public static TheoryData<string> InTheWay => [.. AlwaysInTheWay.Select(kind => kind.Cue)];

    /// <summary>
    /// Flattens FailPoints to one case for each pair of ID and time: ASCII with its two points
    /// gives two cases, and the whole table twelve.
    /// </summary>
    public static TheoryData<string, string, double> Failures
    {
        get
        {
            TheoryData<string, string, double> cases = [];
            foreach (var (cue, points) in FailPoints)
            {
                Array.ForEach(points, point => cases.Add(cue, point.Id, point.FailAfter));
            }

            return cases;
        }
    }

    /// <summary>Otherwise a kind that a chart can call for would go untried, as a cue for a kind that is off is ignored.</summary>
    [Fact]
    public void TheTablesHereHoldEveryKind()
    {
        // A kind added to ObstacleKind.All fails here until Kinds switches it on.
        Assert.All(Named, kind => Assert.Contains($"{kind.SwitchKey}=true", Kinds, StringComparison.Ordinal));
        // Both sides are sorted, so only a missing or surplus cue fails, not the order of the
        // table.
        Assert.Equal(Named.Select(kind => kind.Cue).Order(), FailPoints.Keys.Order());
    }

    /// <summary>Each appearance time above is the shortest that the studio lets a chart give.</summary>
    [Theory]
    [MemberData(nameof(ObstacleFixture.FloorsAndSpeeds), MemberType = typeof(ObstacleFixture))]
    public void TheCarefulPilotPassesEveryKindFromAnywhereOnAnyFloor(RoadFloor floor, int speedLv)
    {
        // Hits are gathered over all seeds and cues, so that one failure names each obstacle and
        // lane that went wrong.
        var hits = new List<string>();
        // The seed is paired with the starting lane and shifted by ten for each floor value, so
        // floors do not share their draws: a floor of value 2 uses 21, 22 and 23.
        foreach (var (seed, lane) in ((int, float)[])[(1, -9), (2, 0), (3, 6)])
        {
            using var road = new ObstacleFixture(Kinds, speedLv, seed: seed + 10 * (int)floor);
            var cockpit = Cockpit.Board(road.Host);
            foreach (var (cue, id) in EveryCue())
            {
                // The pilot is idle while the bike is placed and the obstacle called, or it would
                // steer away from the lane under test. It takes over only after the reaction
                // frames, so it gets no head start.
                cockpit.Pilot = PilotKind.Idle;
                road.Host.RunSeconds(0.3);
                road.PutBike(floor, lane);
                road.Cue(cue, id);
                road.Host.RunFrames(Sighting.ReactionFrames);
                cockpit.Pilot = PilotKind.Careful;
                if (road.RideOut())
                {
                    hits.Add($"{cue}_{id} from {lane}");
                }
            }
        }

        Assert.True(hits.Count == 0, string.Join(", ", hits));
    }

    /// <summary>The way through is chosen at random, so the bike is put wherever something solid is just then.</summary>
    [Theory]
    [MemberData(nameof(ObstacleFixture.FloorsAndSpeeds), MemberType = typeof(ObstacleFixture))]
    public void EverySteeredKindHitsABikeInItsWayAlsoWhenItsRootComesRoundAgain(RoadFloor floor, int speedLv)
    {
        foreach (var cue in Named.Except(AlwaysInTheWay).Select(kind => kind.Cue))
        {
            using var road = new ObstacleFixture(Kinds, speedLv);
            // The bound is inclusive, so there is one appearance more than SpecialListMax, which
            // brings a root round for the second time.
            for (var i = 0; i <= road.Manager.SpecialListMax; i++)
            {
                road.PutBike(floor);
                var root = road.Cue(cue)!;
                var damage = road.Run.Director.DamageCount;
                // The condition also steers: each time it is checked, it moves the bike to where
                // the solids are nearest at that moment. The run stops once no root is moving.
                road.Run.RunUntil(() =>
                {
                    road.PutBike(floor, WorstLane(root, floor));
                    return road.Manager.MovingRoots.Count == 0;
                });
                // The count is compared with the one taken after the cue, since damage adds up
                // over the appearances.
                Assert.True(road.Run.Director.DamageCount > damage, $"{cue} did not hit at appearance {i}");
                // The effects of this hit have to be over before the next appearance, so that each
                // starts from the same state.
                road.Run.RunUntil(() => !road.Run.Director.IsLifeEventON);
            }
        }
    }

    [Theory]
    [MemberData(nameof(ObstacleFixture.FloorsAndSpeeds), MemberType = typeof(ObstacleFixture))]
    public void WordsAreSlidUnderAndHitABikeThatDoesNothing(RoadFloor floor, int speedLv)
    {
        // Each word is met twice from the same lane, first with a press and then without, so the
        // second meeting proves that the lane was really blocked.
        using var road = new ObstacleFixture(Kinds, speedLv);
        (string Cue, string ID, float Lane)[] words =
        [
            ("TEXT", "2", 0), ("ASCII", "1", 0), ("ASCII", "2", -2.5f), ("ASCII", "3", 2.5f), ("ASCII", "4", 0), ("ASCII", "5", 6),
        ];
        foreach (var (cue, id, lane) in words)
        {
            foreach (var isPressed in (bool[])[true, false])
            {
                road.PutBike(floor, lane);
                // ActionPass runs on through the whole test, so a press is judged by its rise from
                // here.
                var answered = road.Score.ActionPass;
                road.Cue(cue, id);
                road.Run.RunUntil(() => road.IsActionMode, maxSeconds: 5);
                if (isPressed)
                {
                    road.Press();
                }

                // A hit is expected exactly when nothing was pressed. RideOut has to come before
                // the check of the score, because it is what lets the word go by.
                Assert.True(road.RideOut() != isPressed, $"{cue}_{id}, pressed: {isPressed}");
                Assert.Equal(isPressed, road.Score.ActionPass > answered);
            }
        }
    }

    [Theory]
    [MemberData(nameof(ObstacleFixture.FloorsAndSpeeds), MemberType = typeof(ObstacleFixture))]
    public void AShutterOfFourIsPassedOnlyAtACorner(RoadFloor floor, int speedLv)
    {
        // The passable corner begins between lanes 6 and 7: 6 is hit, 7 is not, and -8 shows the
        // same for the other side.
        using var road = new ObstacleFixture(Kinds, speedLv);
        foreach (var (lane, isHit) in ((float, bool)[])[(0, true), (-8, false), (6, true), (7, false)])
        {
            road.PutBike(floor, lane);
            var root = road.Cue("SHUTTER")!;
            road.Host.RunSeconds(3.1);
            // Several solids can hang on one transform, so duplicates are dropped to count panels
            // and not solids.
            var closed = ObstacleFixture.Solids(root).Select(solid => solid.Transform).Distinct().ToList();
            // A panel counts as closed when it has its full scale.
            Assert.Equal(4, closed.Count(panel => panel.LocalScale == Vector3.One));
            // The foremost closed panel has just come within the display distance, by 6 units at
            // most, so the shutter is complete in time to be read at either speed.
            Assert.InRange(closed.Min(panel => panel.Position.Z), Course.DisplayZ - 6, Course.DisplayZ);
            Assert.Equal(isHit, road.RideOut());
        }
    }

    /// <summary>Panels are numbered bottom, right, top, left.</summary>
    [Theory]
    [InlineData(false, 4, RoadFloor.Down, "3012")]
    [InlineData(true, 4, RoadFloor.Right, "2103")]
    [InlineData(false, 3, RoadFloor.Left, "230")]
    [InlineData(true, 3, RoadFloor.Up, "321")]
    [InlineData(false, 2, RoadFloor.Right, "03")]
    [InlineData(true, 2, RoadFloor.Up, "32")]
    public void ShutterPanelsCloseRoundTheTube(bool isLeft, int count, RoadFloor floor, string order) =>
        Assert.Equal(order, string.Concat(ObstractShutterController.GetShutterIndex(isLeft, count, floor)));

    /// <summary>Root IDs and move IDs run through the same numbers here, and every root of the pool comes round again.</summary>
    [Theory]
    [MemberData(nameof(InTheWay))]
    public void EveryAppearanceOfAPooledRootHitsOnce(string cue)
    {
        using var road = new ObstacleFixture(Kinds, speedLv: 5);
        // Two more appearances than ListMax, so that roots are used again after the whole pool has
        // had its turn.
        var count = road.Manager.ListMax + 2;
        for (var i = 0; i < count; i++)
        {
            road.Cue(cue);
            Assert.True(road.RideOut(), $"Appearance {i} did not hit");
        }

        // Each ride above had a hit, so a total equal to the number of appearances means exactly
        // one hit each. A root that struck twice would push it higher.
        Assert.Equal(count, road.Run.Director.DamageCount);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void AfterAContinueEveryRootAppearsAsNew(string cue, string id, double failAfter)
    {
        using var road = new ObstacleFixture(Kinds);
        road.Cue(cue, id);
        road.Host.RunSeconds(0.2);
        // The first appearance, 0.2 seconds old, is the pattern. The later ones are looked at when
        // they are just as old, as an obstacle changes while it travels.
        var asNew = Shown(road);
        // The 0.2 seconds already spent are taken off: a point of 1.8 runs another 1.6.
        road.Host.RunSeconds(failAfter - 0.2);
        road.Fail();
        road.Run.Continue();
        road.AssertRoadIsClear();

        // The root that was cut short is somewhere in the pool, so enough are called to reach it
        // whichever comes next.
        for (var i = 0; i < road.Manager.ListMax; i++)
        {
            road.Cue(cue, id);
            road.Host.RunSeconds(0.2);
            Assert.Equal(asNew, Shown(road));

            // The way through these may happen to be where the bike stands.
            Assert.True(road.RideOut() || !AlwaysInTheWay.Any(kind => kind.Cue == cue));
        }
    }

    /// <summary>
    /// The early values hold one second after the cue: setting 1 shows bars and words at once, 2
    /// shows bars without words, and 3 shows nothing. Words are listed by world height, so the same
    /// setting reads ACB from the lower floor and BCA from the upper one.
    /// </summary>
    [Theory]
    [InlineData("1", RoadFloor.Down, 3, "ACB", "ACB")]
    [InlineData("1", RoadFloor.Up, 3, "BCA", "BCA")]
    [InlineData("2", RoadFloor.Left, 4, "", "CDBA")]
    [InlineData("3", RoadFloor.Down, 0, "", "A")]
    public void BarsAndWordsShowWhenTheirSettingSays(string id, RoadFloor floor, int earlyBars, string earlyWords, string bottomToTop)
    {
        using var road = new ObstacleFixture(Kinds);
        road.PutBike(floor);
        var root = road.Cue("TEXT", id)!;
        road.Host.RunSeconds(1);
        Assert.Equal((earlyBars, earlyWords), (ObstacleFixture.Solids(root).Length, Words(root)));

        // Shortly before the display distance everything has to be there, with one solid bar for
        // each word.
        road.RunTo(root, Course.DisplayZ + 15);
        Assert.Equal((bottomToTop.Length, bottomToTop), (ObstacleFixture.Solids(root).Length, Words(root)));
    }

    /// <summary>Each kind once for every setting that it has above.</summary>
    private static IEnumerable<(string Cue, string Id)> EveryCue() =>
        from kind in Named
        let count = kind.HasIds ? int.Parse(Regex.Match(Kinds, $@"{kind.CountKey}=(\d+)").Groups[1].Value, CultureInfo.InvariantCulture) : 1
        from id in Enumerable.Range(1, count)
        select (kind.Cue, id.ToString(CultureInfo.InvariantCulture));

    [Theory]
    [InlineData(RoadFloor.Down)]
    [InlineData(RoadFloor.Right)]
    [InlineData(RoadFloor.Up)]
    [InlineData(RoadFloor.Left)]
    public void TheNetsArrowPointsAtTheFirstFramesOpeningOnEveryFloor(RoadFloor floor)
    {
        using var road = new ObstacleFixture(Kinds);
        var directions = new HashSet<SceneObject>();
        // The side of the opening is random, so nets are called until both arrows have turned up.
        // Twenty tries keep an arrow that never appears from looping for ever.
        for (var tries = 0; directions.Count < 2 && tries < 20; tries++)
        {
            road.PutBike(floor);
            var net = (ObstractNetController)road.Cue("NET")!;
            var front = net.NetPanelMoverList[0].NetPanelList;
            // Until a quadrant's safe object is active, it cannot be told which panels of the
            // front frame are open.
            road.Run.RunUntil(() => front.Any(quadrant => quadrant.SafeObj.IsActive));

            var arrow = net.LeftArrowObj.IsActive ? net.LeftArrowObj : net.RightArrowObj;
            directions.Add(arrow);
            // More than one quadrant may be open. The one that counts lies on the rider's side of
            // the tube's axis, where the product with the inward direction is negative, and Single
            // demands that there is just one.
            var opening = front.Where(quadrant => quadrant.SafeObj.IsActive).Select(quadrant => Centre(quadrant.Panel))
                .Single(centre => Vector3.Dot(centre, floor.Inward()) < 0);
            Assert.True(
                MathF.Sign(Vector3.Dot(opening, floor.Rightward())) == Pointing(arrow, floor),
                $"On {floor} the {(arrow == net.LeftArrowObj ? "left" : "right")} arrow points away from the opening.");
            // The bike may be hit here, which does not matter. The net only has to be gone before
            // the next one is called.
            road.RideOut();
        }

        // Without this, twenty nets that all opened on the same side would pass with the other
        // arrow untried.
        Assert.Equal(2, directions.Count);

        // Averages the vertices in world space, so the result does not depend on where the piece
        // has its origin.
        static Vector3 Centre(SceneObject piece)
        {
            var points = piece.FindBelow<Model>().SelectMany(model => WorldVertices(model)).ToArray();
            return points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Length;
        }

        // A chevron's vertices crowd at its back, behind the middle of its extent.
        static int Pointing(SceneObject arrow, RoadFloor floor)
        {
            // Keeps the vertices that lie nearer to the rider's floor than to the side walls,
            // since arrow parts on other floors point along other directions.
            var across = arrow.FindBelow<Model>().SelectMany(model => WorldVertices(model))
                .Where(point => -Vector3.Dot(point, floor.Inward()) > MathF.Abs(Vector3.Dot(point, floor.Rightward())))
                .Select(point => Vector3.Dot(point, floor.Rightward())).ToArray();
            // Vertices at 0, 0, 0 and 3 have their middle at 1.5 and their average at 0.75. The
            // difference is positive, so the arrow points right.
            return MathF.Sign((across.Min() + across.Max()) / 2 - across.Average());
        }

        static IEnumerable<Vector3> WorldVertices(Model model)
        {
            var matrix = model.Owner.Transform.WorldMatrix;
            return model.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, matrix));
        }
    }

    /// <summary>
    /// Reads the words from the lowest to the highest. Heights are rounded so that small
    /// differences do not decide the order, and a text that occurs again is dropped: A, A, C, B
    /// gives ACB. A root without words gives an empty string.
    /// </summary>
    private static string Words(ObstractKindController root) => string.Concat(
        root.Owner.FindBelow<WorldText>().OrderBy(word => MathF.Round(word.Transform.Position.Y)).Select(word => word.Text).Distinct());

    /// <summary>
    /// Tries the whole lanes from -9 to 9 at the height of the floor and returns the one nearest to
    /// a solid. With no solid on the road each lane counts as distance 0, and the first, -9, is
    /// returned.
    /// </summary>
    private static int WorstLane(ObstractKindController root, RoadFloor floor)
    {
        Volume[] solids = [.. ObstacleFixture.Solids(root).Select(solid => solid.WorldVolume)];
        return Enumerable.Range(-9, 19).MinBy(lane =>
        {
            var place = floor.ToWorld(new Vector3(lane, -Rider.Limit, 0));
            return solids.Select(solid => solid.DistanceTo(place)).DefaultIfEmpty().Min();
        });
    }

    /// <summary>What does not depend on chance: how much is solid, how much is drawn, and what it says.</summary>
    private static (int Solids, float Bulk, int Models, string Words) Shown(ObstacleFixture road)
    {
        // Needs a root on the road, and describes the first if there are several.
        var root = road.Manager.MovingRoots[0];
        var solids = ObstacleFixture.Solids(root);
        // Adds the lengths of each box's three axes, which stay the same however the box is
        // turned. Together with the rounding, this lets appearances that differ only in their
        // random angle compare as equal.
        var bulk = solids.Select(solid => solid.WorldVolume).Sum(box => box.X.Length() + box.Y.Length() + box.Z.Length());
        return (solids.Length, MathF.Round(bulk), root.Owner.FindBelow<Model>().Count(model => model.IsActive), Words(root));
    }
}
