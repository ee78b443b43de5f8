/*
 * Checks how the run's camera frames the bike, and how a speed change slows the clock and widens
 * the view. Both tests raise events by constructing them, run the host for a set time and then
 * read the current camera or Time.Scale. Each step starts from where the last one left the game,
 * so the waits between them matter.
 */
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;
using Korvessa.Tests.Game.Obstacles;

namespace Korvessa.Tests.Game.Run.Cameras;

public sealed class CameraTests
{
    private static Camera Eye => Picture.Current.Camera!;

    [Theory]
    [InlineData(RoadFloor.Down)]
    [InlineData(RoadFloor.Right)]
    [InlineData(RoadFloor.Up)]
    [InlineData(RoadFloor.Left)]
    public void ThroughEveryActionTheCameraStaysInTheTubeWithTheBikeInThePicture(RoadFloor floor)
    {
        using var road = new ObstacleFixture();
        var bike = PlayerController.Instance.Player_Bike.Transform;
        road.PutBike(floor, 7);
        road.Host.RunSeconds(2);
        // The resting place is taken after two seconds of settling, and each action below is
        // measured from it.
        var rest = Eye.Transform.Position;
        // From here on each frame is checked, so a swing out of bounds in mid-action fails even if
        // the camera comes back in time.
        road.Host.FrameEnded += () =>
        {
            var seen = Eye.WorldToScreen(bike.Position + floor.Inward())!.Value;
            Assert.InRange(seen.X, 0.25f, 0.75f);
            Assert.InRange(seen.Y, 0.25f, 0.85f);
            Assert.True(MathF.Max(MathF.Abs(Eye.Transform.Position.X), MathF.Abs(Eye.Transform.Position.Y)) < Tube.HalfWidth - 0.5f);
        };

        foreach (var action in (string[])[SystemConst.OBST_UNIT, SystemConst.OBST_HORIZON, SystemConst.OBST_VERTILCAL])
        {
            _ = new zr_PlayerEvent.OnActionTouch(action, false, "");
            road.Host.RunSeconds(0.6);
            Assert.True(Vector3.Distance(rest, Eye.Transform.Position) > 1);
            road.Host.RunSeconds(1.4);
            // Two seconds after the touch the camera must be back at rest, or the next action
            // would start from a displaced view.
            Assert.True(Vector3.Distance(rest, Eye.Transform.Position) < 0.05f);
        }
    }

    [Fact]
    public void SlowMotionIsSkippedInASlideLastsItsRealTimeAndIsCutShortByTheEndOfTheRun()
    {
        using var road = new ObstacleFixture();
        _ = new zr_PlayerEvent.OnActionTouch(SystemConst.OBST_HORIZON, false, "");
        Assert.Equal(1, ScaleAfterSpeedChange(0));
        // Lets the slide end, since a speed change during it leaves the scale at 1.
        road.Host.RunSeconds(1.5);

        Assert.Equal(0.2f, ScaleAfterSpeedChange(1.15));
        Assert.True(Eye.FieldOfView > Viewpoint.FieldOfView + 20);
        // Slow motion still holds 1.15 s after the change and is over by 1.25 s, counted in real
        // time and not in slowed time.
        road.Host.RunSeconds(0.1);
        Assert.Equal(1, Time.Scale);

        Assert.Equal(0.2f, ScaleAfterSpeedChange(0.5));
        road.Fail();
        // No frame runs after the failure, so scale and field of view must be reset within the
        // event itself.
        Assert.Equal((1, Viewpoint.FieldOfView), (Time.Scale, Eye.FieldOfView));

        float ScaleAfterSpeedChange(double seconds)
        {
            _ = new zr_GlobalEvent.OnSpeedChange(2);
            road.Host.RunSeconds(seconds);
            return Time.Scale;
        }
    }
}
