/*
 * Checks how pillars and cubes drawn with Tick respond to a press, to a pilot, to the bike's lane
 * and to a run that fails. Most tests call Next, which clears the road and draws again until a
 * layout has the wanted solids, and then wait for the action zone or a certain Z before they act.
 * RideOut lets the piece go by and tells whether it hit. Early, late and missing presses are
 * compared on the same kind of piece, so that a pass is known to be owed to the press. Underside
 * gives heights above the ridden floor, whichever that is.
 */
using Korvessa.Content.World;
using Korvessa.Engine.Physics;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Obstacles.Layouts;
using Korvessa.Game.Run.Player;
using Korvessa.Playtest.Piloting;

namespace Korvessa.Tests.Game.Obstacles.Layouts;

/// <summary>The pillar and cube layouts, drawn at random in the real scene.</summary>
public sealed class LayoutTests
{
    /// <summary>
    /// A beat count of 1 makes a layout possible on each tick, so that Next can draw many in a row.
    /// </summary>
    private const string EveryTick = "MUSIC.TEMPO.BeatCount=1";

    /// <summary>Each of the three is pressed for as it enters the zone, as it is about to leave, and not at all.</summary>
    [Theory]
    [MemberData(nameof(ObstacleFixture.FloorsAndSpeeds), MemberType = typeof(ObstacleFixture))]
    public void APressAtEitherEndOfTheZoneClearsAStillPiece(RoadFloor floor, int speedLv)
    {
        // Pairs each action with the tag of the piece that calls for it. A piece that stands up
        // from the floor is vertical on the upper and lower floors but horizontal on the side
        // walls, so the drift's tag depends on the floor.
        using var road = new ObstacleFixture(EveryTick, speedLv);
        (ActionState Action, string Tag)[] pieces =
            [(ActionState.Jump, Tags.Unit), (ActionState.Slide, floor.TagAcross()),
                (ActionState.Drift, floor.IsFlat() ? Tags.Vertical : Tags.Horizon)];
        foreach (var (action, tag) in pieces)
        {
            foreach (var isLate in (bool?[])[false, true, null])
            {
                // The list pattern accepts only a single solid, so no second piece can cause the
                // hit or the pass.
                var root = Next(road, floor, solids => solids is [{ Owner: { Name: "Pillar" or "LineBar" } only }] && only.Tag == tag);
                var piece = ObstacleFixture.Solids(root).Single();
                road.Run.RunUntil(() => road.IsActionMode);
                if (isLate is not null)
                {
                    // A press is read after the next frame's physics steps.
                    var lastFrameZ = Course.ActionZoneNearZ + root.Appearance.Speed / 60 * 2;
                    // For an early press the condition is true at once. For a late one it waits
                    // until even the far side of the piece is within the last two frames of the
                    // zone.
                    road.Run.RunUntil(() => isLate == false || piece.WorldVolume.Centre.Z + piece.WorldVolume.Extent.Z < lastFrameZ);
                    road.Press();
                    Assert.Equal(action, PlayerController.Instance.plAction);
                }

                // Without a press the piece has to hit, or the two passes before would prove
                // nothing.
                Assert.True(road.RideOut() == (isLate is null), $"{action}, late: {isLate}");
            }
        }
    }

    /// <summary>Like a person, the pilot misjudges a swinging piece now and then: about one root in a hundred.</summary>
    [Theory]
    [MemberData(nameof(ObstacleFixture.FloorsAndSpeeds), MemberType = typeof(ObstacleFixture))]
    public void TheCarefulPilotPassesNearlyAllOfTheHardestLayoutsFromAnyLane(RoadFloor floor, int speedLv)
    {
        // The seed is fixed for each floor and speed, so a failing case fails again with the same
        // layouts.
        using var road = new ObstacleFixture(EveryTick, speedLv, gameLevel: 5, seed: (int)floor + speedLv);
        // No pilot is chosen here, so the one that the cockpit starts with rides.
        Cockpit.Board(road.Host);
        for (var i = 0; i < 25; i++)
        {
            // Starting lanes go round through -8, -4, 0, 4 and 8, five times in 25 roots.
            road.PutBike(floor, across: i % 5 * 4 - 8);
            Assert.NotNull(road.Tick());
            // A single hit is allowed, so the result is ignored and the misses are judged together
            // at the end.
            road.RideOut();
        }

        // Up to 2 misses in 25 roots are accepted, which leaves room above the usual rate for an
        // unlucky draw.
        Assert.InRange(road.Score.MissPass, 0, 2);
    }

    [Theory]
    [MemberData(nameof(ObstacleFixture.FloorsAndSpeeds), MemberType = typeof(ObstacleFixture))]
    public void LeapingCubesHangClearAndASlideAtEitherEndOfTheZonePassesThem(RoadFloor floor, int speedLv)
    {
        using var road = new ObstacleFixture(EveryTick, speedLv, gameLevel: 5);
        foreach (var pressAt in (float?[])[Course.ActionZoneFarZ, Course.ActionZoneNearZ, null])
        {
            // Five solids, the first of them named UnitCube, single out the wedge among the
            // layouts of this level.
            var root = Next(road, floor, solids => solids.Length == 5 && solids[0].Owner.Name == "UnitCube");

            // Between two cubes of the wedge, so that the slide has to last for both.
            road.PutBike(floor, across: 1.4f);
            road.Run.RunUntil(() => road.IsActionMode);
            Assert.All(ObstacleFixture.Solids(root),
                cube => Assert.InRange(Underside(cube, floor), Course.LeastSlideGap, Course.MostSlideGap));
            // The null round goes without a press and has to end in a hit, which shows that the
            // lane was blocked.
            if (pressAt is { } z)
            {
                // Adding half a cube turns the zone's limit for the near face into one for the
                // centre, which is what is measured.
                road.Run.RunUntil(() => ObstacleFixture.Solids(root).Min(cube => cube.WorldVolume.Centre.Z) <= z + Course.CubeSize / 2);
                road.Press();
            }

            Assert.Equal(pressAt is null, road.RideOut());
        }
    }

    [Theory]
    [MemberData(nameof(ObstacleFixture.FloorsAndSpeeds), MemberType = typeof(ObstacleFixture))]
    public void AHomingCubeFindsThePlayersLaneAndStopsShortOfTheFloor(RoadFloor floor, int speedLv)
    {
        using var road = new ObstacleFixture(EveryTick, speedLv, gameLevel: 3);
        // The predicate reads the first solid, so it relies on each drawn layout having at least
        // one.
        var root = Next(road, floor, solids => solids[0].Owner.Tag == Tags.Beam);
        var cube = ObstacleFixture.Solids(root).Single();
        // Next left the bike in its default lane, so moving it now makes the cube change its
        // course.
        road.PutBike(floor, across: 2);
        road.Run.RunUntil(() => cube.WorldVolume.Centre.Z < 3);
        Assert.Equal(2, Vector3.Dot(cube.WorldVolume.Centre, floor.Rightward()), tolerance: 0.01);
        Assert.InRange(Underside(cube, floor), Course.LeastSlideGap, Course.MostSlideGap);
        // Nothing was pressed, so the cube's gap alone must not let an upright rider through.
        Assert.True(road.RideOut());
    }

    [Theory]
    [InlineData(RoadFloor.Down)]
    [InlineData(RoadFloor.Left)]
    public void ARisingPillarWaitsOutsideTheTubeAndComesUpInThePlayersLane(RoadFloor floor)
    {
        using var road = new ObstacleFixture(EveryTick, gameLevel: 2);
        // Picks a pillar that waits more than a tube's width below the floor, since one that
        // already stands would pass the later checks without rising.
        var root = Next(road, floor, solids => solids is [{ Owner.Name: "Pillar" } only] && Underside(only, floor) < -Tube.Width);
        road.PutBike(floor, across: -5);
        road.RunTo(root, Course.DetectZ);
        var pillar = ObstacleFixture.Solids(root).Single().WorldVolume.Centre;
        // The target is the point of lane -5 on the tube's axis. Z is cleared because the pillar
        // is still on its way.
        Assert.Equal(0, Vector3.Distance(floor.Rightward() * -5, pillar with { Z = 0 }), tolerance: 0.01);

        road.Press();
        Assert.Equal(ActionState.Drift, PlayerController.Instance.plAction);
        Assert.False(road.RideOut());
        // The road has seen just this one press, so one answered action is the whole score.
        Assert.Equal(1, road.Score.ActionPass);
    }

    [Fact]
    public void APillarThatIsRisingWhenTheRunFailsStillComesAllTheWayUp()
    {
        using var road = new ObstacleFixture(EveryTick, gameLevel: 2);
        var root = Next(
            road, RoadFloor.Down, solids => solids is [{ Owner.Name: "Pillar" } only] && Underside(only, RoadFloor.Down) < -Tube.Width);
        // The mover sits above the solid in the scene tree, and it is the mover's local position
        // that changes during the rise.
        var pillar = ObstacleFixture.Solids(root).Single().Owner.FindAbove<ObstacleMover>()!;
        var waiting = pillar.Transform.LocalPosition;
        // The first change of position marks the start of the rise. Failing earlier would test a
        // waiting pillar, and failing much later a finished one.
        road.Run.RunUntil(() => pillar.Transform.LocalPosition != waiting);

        road.Fail();
        // Time has to go on after the fail, as the rest of the rise happens in these three
        // seconds.
        road.Host.RunSeconds(3);

        Assert.Equal(pillar.FinalPosition.Y, pillar.Transform.LocalPosition.Y, tolerance: 0.01);
    }

    /// <summary>
    /// Takes the centre's height along the inward direction, subtracts the half size in that
    /// direction and adds HalfWidth, as the floor is that far below the axis. A result of 0 means
    /// resting on the floor, and a negative one means reaching below it.
    /// </summary>
    private static float Underside(Trigger solid, RoadFloor floor) =>
        Vector3.Dot(solid.WorldVolume.Centre, floor.Inward())
            - Vector3.Dot(solid.WorldVolume.Extent, Vector3.Abs(floor.Inward())) + Tube.HalfWidth;

    /// <summary>Draws layouts until one fits. The others are taken off the road before they reach the bike.</summary>
    private static ObstractKindController Next(ObstacleFixture road, RoadFloor floor, Func<Trigger[], bool> fits)
    {
        // Waits out the last action first, so that a press in the next round starts from a bike
        // that is doing nothing.
        road.Run.RunUntil(() => PlayerController.Instance.plAction == ActionState.None);
        road.PutBike(floor);
        for (var draws = 0; draws < 500; draws++)
        {
            if (road.Tick() is { } root && fits(ObstacleFixture.Solids(root)))
            {
                return root;
            }

            // Also runs when the tick brought nothing, so the road is empty before each new draw.
            road.Manager.Obstract_Setting_Continue();
        }

        // Reached only after 500 draws, so a layout that the level cannot bring fails with a clear
        // message and does not hang.
        throw new InvalidOperationException("No such layout came up.");
    }
}
