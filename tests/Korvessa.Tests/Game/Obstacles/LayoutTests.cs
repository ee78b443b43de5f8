/*
 * Draws pillar and cube layouts with Tick and checks that they leave a way past and meet the bike
 * where they should. One test takes thirty layouts as they come and strikes out the lanes that
 * they block. The others use Next to draw until a certain layout turns up, then place the bike,
 * wait for a position or the action zone, and see from RideOut whether it was hit. Underside turns
 * a solid's position into a height above whichever floor is ridden, so that the same limits serve
 * on all four.
 */
using Korvessa.Content.World;
using Korvessa.Engine.Physics;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Run.Player;

namespace Korvessa.Tests.Game.Obstacles;

/// <summary>The pillar and cube layouts, drawn at random in the real scene.</summary>
public sealed class LayoutTests
{
    /// <summary>
    /// With a beat count of 1 a layout can come on each tick, so the tests need not let beats go by
    /// between draws.
    /// </summary>
    private const string EveryTick = "MUSIC.TEMPO.BeatCount=1";

    /// <summary>A probe of the bike's size is tried in every lane while the root goes by.</summary>
    [Theory]
    [MemberData(nameof(ObstacleFixture.FloorsAndSpeeds), MemberType = typeof(ObstacleFixture))]
    public void EveryLayoutLeavesLanesThatAreFreeOrThatAJumpOrASlideClears(RoadFloor floor, int speedLv)
    {
        using var road = new ObstacleFixture(EveryTick, speedLv, gameLevel: speedLv == 1 ? 3 : 5, seed: (int)floor + 1);
        for (var i = 0; i < 30; i++)
        {
            // The bike starts from -8, -4, 0, 4 and 8 in turn: for i = 7 the remainder is 2, which
            // gives lane 0.
            road.PutBike(floor, across: i % 5 * 4 - 8);
            var root = road.Tick()!;
            road.RunTo(root, Course.DisplayZ);
            // There are 37 lanes in half steps from -9 to 9.
            var lanes = Enumerable.Range(-18, 37).Select(step => step / 2f).ToList();
            while (road.Manager.MovingRoots.Count > 0)
            {
                // A lane once struck out does not come back, so those left at the end were
                // passable in each frame while the root went by.
                lanes.RemoveAll(lane => ObstacleFixture.Solids(root).Any(solid => IsInescapable(solid, floor, lane)));
                road.Host.RunFrames();
            }

            Assert.True(lanes.Count >= 4, $"Appearance {i} leaves only the lanes {string.Join(' ', lanes)}");
        }
    }

    [Theory]
    [MemberData(nameof(ObstacleFixture.FloorsAndSpeeds), MemberType = typeof(ObstacleFixture))]
    public void LeapingCubesHangClearAndASlideAtEitherEndOfTheZonePassesThem(RoadFloor floor, int speedLv)
    {
        using var road = new ObstacleFixture(EveryTick, speedLv, gameLevel: 5);
        foreach (var pressAt in (float?[])[Course.ActionZoneFarZ, Course.ActionZoneNearZ, null])
        {
            var root = Next(road, floor, solids => solids.Length == 5 && solids[0].Owner.Name == "UnitCube");

            // Between two cubes of the wedge, so that the slide has to last for both.
            road.PutBike(floor, across: 1.4f);
            road.Run.RunUntil(() => road.IsActionMode);
            // Measured in the zone, because the cubes leap and a slide has to fit beneath them
            // there.
            Assert.All(ObstacleFixture.Solids(root), cube => Assert.InRange(Underside(cube, floor), Course.LeastSlideGap, Course.MostSlideGap));
            if (pressAt is { } z)
            {
                // The centre is half a cube behind the near face, so the press comes as the
                // foremost face reaches z. For z = 5 and a cube of 2, that is a centre at 6.
                road.Run.RunUntil(() => ObstacleFixture.Solids(root).Min(cube => cube.WorldVolume.Center.Z) <= z + Course.CubeSize / 2);
                road.Press();
            }

            // Only the round without a press may end in a hit, which proves that the cubes were in
            // the way.
            Assert.Equal(pressAt is null, road.RideOut());
        }
    }

    [Theory]
    [MemberData(nameof(ObstacleFixture.FloorsAndSpeeds), MemberType = typeof(ObstacleFixture))]
    public void AHomingCubeFindsThePlayersLaneAndStopsShortOfTheFloor(RoadFloor floor, int speedLv)
    {
        using var road = new ObstacleFixture(EveryTick, speedLv, gameLevel: 3);
        var root = Next(road, floor, solids => solids[0].Owner.Tag == Tags.Beam);
        var cube = ObstacleFixture.Solids(root).Single();
        // The bike is moved after the layout was drawn, so the cube has to follow it to lane 2 and
        // cannot merely have started there.
        road.PutBike(floor, across: 2);
        road.Run.RunUntil(() => cube.WorldVolume.Center.Z < 3);
        Assert.Equal(2, Vector3.Dot(cube.WorldVolume.Center, floor.Rightward()), tolerance: 0.01);
        Assert.InRange(Underside(cube, floor), Course.LeastSlideGap, Course.MostSlideGap);
        Assert.True(road.RideOut());
    }

    [Theory]
    [InlineData(RoadFloor.Down)]
    [InlineData(RoadFloor.Left)]
    public void ARisingPillarWaitsOutsideTheTubeAndComesUpInThePlayersLane(RoadFloor floor)
    {
        using var road = new ObstacleFixture(EveryTick, gameLevel: 2);
        // An underside below minus the tube's width is more than a whole tube beneath the floor,
        // which tells a pillar that is yet to rise from one that already stands.
        var root = Next(road, floor, solids => solids is [{ Owner.Name: "Pillar" } only] && Underside(only, floor) < -Tube.Width);
        road.PutBike(floor, across: -5);
        road.RunTo(root, Course.DetectZ);
        var pillar = ObstacleFixture.Solids(root).Single().WorldVolume.Center;
        // With Z removed, the pillar's centre has to be in lane -5 and level with the tube's axis,
        // so both the lane and the full rise are checked at once.
        Assert.Equal(0, Vector3.Distance(floor.Rightward() * -5, pillar with { Z = 0 }), tolerance: 0.01);

        road.Press();
        Assert.Equal(ActionState.Drift, PlayerController.Instance.plAction);
        Assert.False(road.RideOut());
        Assert.Equal(1, road.Score.ActionPass);
    }

    /// <summary>
    /// Height of the solid's lowest side above the ridden floor. The tube's axis is at zero and the
    /// floor half a width below it, so a centre at 0 with a half size of HalfWidth gives 0. The
    /// absolute value keeps the half size positive on floors whose inward direction is negative.
    /// </summary>
    private static float Underside(Trigger solid, RoadFloor floor) =>
        Vector3.Dot(solid.WorldVolume.Center, floor.Inward()) - Vector3.Dot(solid.WorldVolume.Extent, Vector3.Abs(floor.Inward())) + Tube.HalfWidth;

    /// <summary>The piece would meet a bike in this lane, and is neither low enough to jump nor high enough to slide under.</summary>
    private static bool IsInescapable(Trigger solid, RoadFloor floor, float lane)
    {
        // Extent is half the size, hence the doubling. A piece tagged Unit is answered by a jump
        // if it is no taller than a cube, any other by a slide if its underside is above the
        // sliding rider.
        var height = 2 * Vector3.Dot(solid.WorldVolume.Extent, Vector3.Abs(floor.Inward()));
        var isAnswered = solid.Owner.Tag == Tags.Unit ? height <= Course.CubeSize : Underside(solid, floor) > Rider.SlideHeight;
        // The bike's box stands on the floor, so its centre is half its height above it. Turning
        // its size to another floor can make parts negative, which is why the absolute value is
        // taken below.
        var centre = floor.ToWorld(new Vector3(lane, Rider.BikeSize.Y / 2 - Tube.HalfWidth, 0));
        return !isAnswered && solid.WorldVolume.Overlaps(Volume.Box(centre, Vector3.Abs(floor.ToWorld(Rider.BikeSize)), Matrix4x4.Identity));
    }

    /// <summary>Draws layouts until one fits. The others are taken off the road before they reach the bike.</summary>
    private static ObstractKindController Next(ObstacleFixture road, RoadFloor floor, Func<Trigger[], bool> fits)
    {
        // A jump or slide from the round before must be over, or it could carry the bike past the
        // next piece.
        road.Run.RunUntil(() => PlayerController.Instance.plAction == ActionState.None);
        road.PutBike(floor);
        for (var draws = 0; draws < 500; draws++)
        {
            // Tick may bring no root, which uses up one of the 500 draws like a layout that does
            // not fit.
            if (road.Tick() is { } root && fits(ObstacleFixture.Solids(root)))
            {
                return root;
            }

            road.Manager.Obstract_Setting_Continue();
        }

        throw new InvalidOperationException("No such layout came up.");
    }
}
