/*
 * Checks steering, cornering and recovery of the bike in the real run scene. ObstacleFixture
 * supplies the road, and Hold presses one half of the screen for a time and lets go, so each call
 * to it is a separate press. The tests then read the floor from RoadChangerManager and the bike's
 * place from PlayerController. Some also send action messages or damage first, to see that a
 * corner or a continue leaves nothing behind.
 */
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;
using Korvessa.Tests.Game.Obstacles;
using static Korvessa.Game.Foundation.RoadFloor;

namespace Korvessa.Tests.Game.Run.Player;

public sealed class SteeringTests
{
    private static PlayerController Player => PlayerController.Instance;

    private static RoadFloor Floor => RoadChangerManager.Instance.roadFloor;

    [Theory]
    [InlineData(1, Right, Up, Left, Down)]
    [InlineData(-1, Left, Up, Right, Down)]
    public void TheBikeRidesRightRoundTheTubeWithANewPressAtEachCorner(int side, params RoadFloor[] floors)
    {
        using var road = new ObstacleFixture();
        // Takes the bike from the middle of the first floor to its corner, where the loop expects
        // to find it.
        Hold(road.Host, side, 1.5);

        foreach (var next in floors)
        {
            // The last press was held into the corner and beyond, and has changed nothing.
            Assert.Equal(Floor.ToWorld(new Vector3(side, -1, 0) * Rider.Limit), Player.PlayerPosition);

            // One press does two things: it turns the corner and then crosses the new floor to the
            // next corner, ready for the following round.
            Hold(road.Host, side, 1.5);

            var bike = Player.Player_Bike.Transform;
            Assert.Equal(next, Floor);
            Assert.Equal(-Tube.HalfWidth, Vector3.Dot(bike.Position, next.Inward()), 1e-3f);
            Assert.Equal(1, Vector3.Dot(bike.Up, next.Inward()), 1e-3f);
            // The camera may lag behind the bike: 0.95 allows it about 18 degrees of tilt.
            Assert.True(Vector3.Dot(Picture.Current.Camera!.Transform.Up, next.Inward()) > 0.95f);
        }
    }

    [Theory]
    [InlineData(1, 7f)]
    [InlineData(5, 8.678f)]
    public void SteeringQuickensWithTheSpeedLevelAndEndsWithThePress(int speedLv, float inHalfASecond)
    {
        using var road = new ObstacleFixture(speedLv: speedLv);

        Hold(road.Host, 1, 0.5);
        // The position is compared a second after the release, so any drift once the press has
        // ended would show. At level 1 the bike covers 7 units in the half second, or 14 a second
        // on average.
        road.Host.RunSeconds(1);

        Assert.Equal(inHalfASecond, Player.PlayerPosition.X, 0.01f);
    }

    [Fact]
    public void TheHalvesOfTheScreenFollowAWindowThatIsResized()
    {
        using var road = new ObstacleFixture();
        Screen.Current.Fit(2560, 1440);

        // An X of 1280 is exactly half of the 2560 given to Fit, and a press there must steer
        // left.
        road.Host.Click(new Vector2(1280, 100));

        Assert.True(Player.PlayerPosition.X < 0);
    }

    [Theory]
    [InlineData(SystemConst.OBST_UNIT, 0.05)]
    [InlineData(SystemConst.OBST_VERTILCAL, 0.4)]
    public void ACornerTakenInTheMiddleOfAnActionLeavesTheBikeOnTheNewFloor(string action, double after)
    {
        using var road = new ObstacleFixture();
        road.PutBike(Down, action == SystemConst.OBST_UNIT ? 9 : 7);
        _ = new zr_PlayerEvent.OnActionTouch(action, false, "");
        road.Host.RunSeconds(after);

        road.Press();
        // Gives the action and the turn time to finish before the floor and the bike's local
        // position are compared.
        road.Host.RunSeconds(1.5);

        Assert.Equal((Right, Vector3.UnitX), (Floor, Player.Player_Bike.Transform.LocalPosition));
    }

    [Fact]
    public void AWreckStaysOutOfSightUntilAContinuePutsTheBikeBackAtTheStart()
    {
        using var road = new ObstacleFixture();
        var parts = Player.Player_Bike.Get<BikeMotionControl>().BikeRender;
        // Read before the damage, so that it is the undamaged material that the continue must
        // bring back.
        var paint = parts[0].Material;
        // Off the middle of another floor, so that the return to the start can be told from
        // staying put.
        road.PutBike(Left, 4);
        road.Run.Director.ToSufferDamage();
        _ = new zr_PlayerEvent.OnActionTouch(SystemConst.OBST_UNIT, false, "");
        road.Host.RunSeconds(0.6);

        road.Run.Director.ToGatePassMiss();
        road.Host.RunSeconds(3);
        Assert.DoesNotContain(parts, part => part.IsVisible);
        road.Run.Continue();

        Assert.All(parts, part => Assert.True(part.IsVisible && part.Material == paint));
        Assert.Equal((Down, new Vector3(0, -Tube.HalfWidth, 0)), (Floor, Player.Player_Bike.Transform.Position));
        // Being visible and in place is not enough: the bike must also answer a new press after
        // the continue.
        Hold(road.Host, 1, 0.2);
        Assert.True(Player.PlayerPosition.X > 2);
    }

    [Fact]
    public void AContinueMendsTheBikeSoItsTrailsComeBackAfterAJump()
    {
        using var road = new ObstacleFixture();
        road.Run.Director.ToSufferDamage();
        road.Host.RunSeconds(3);
        road.Run.Director.ToGatePassMiss();
        road.Run.Continue();

        _ = new zr_PlayerEvent.OnActionTouch(SystemConst.OBST_UNIT, false, "");
        road.Host.RunSeconds(2);

        Assert.True(Player.Player_Bike.Get<BikeMotionControl>().Effects.BodyTrailObj.IsActive);
    }

    private static void Hold(HeadlessHost host, int side, double seconds)
    {
        // A side of 1 presses at three quarters of the width and -1 at one quarter, in the middle
        // of each half. The size is read on each call, so it follows the current screen.
        var place = Screen.Current.Size * new Vector2(0.5f + side * 0.25f, 0.5f);
        host.Game.Pointer.Press(place);
        host.RunSeconds(seconds);
        host.Game.Pointer.Release(place);
        host.RunFrames();
    }
}
