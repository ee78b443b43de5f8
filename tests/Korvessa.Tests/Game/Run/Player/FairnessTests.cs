using Korvessa.Content.World;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Player;
using Korvessa.Tests.Game.Obstacles;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Tests.Game.Run.Player;

/// <summary>A press at any moment while a still piece is in the action zone clears it, and without the press it is a hit.</summary>
public sealed class FairnessTests
{
    private static readonly ActionState[] Actions = [ActionState.Jump, ActionState.Slide, ActionState.Drift];

    private int appearances = 1000;

    private enum Press
    {
        FirstFrame,
        LastFrame,
        Never,
    }

    [Theory]
    [MemberData(nameof(ObstacleFixture.FloorsAndSpeeds), MemberType = typeof(ObstacleFixture))]
    public void EachActionClearsItsPieceFromBothEndsOfTheZone(RoadFloor floor, int speedLv)
    {
        using var road = new ObstacleFixture(speedLv: speedLv);
        road.PutBike(floor);

        foreach (var action in Actions)
        {
            foreach (var press in Enum.GetValues<Press>())
            {
                var expected = press == Press.Never ? (ActionState.None, 1) : (action, 0);
                Assert.Equal((action, press, expected), (action, press, Ride(road, action, press)));
            }
        }
    }

    /// <summary>A slide is never followed by slow motion, but can begin in it.</summary>
    [Theory]
    [InlineData(ActionState.Jump, false)]
    [InlineData(ActionState.Drift, false)]
    [InlineData(ActionState.Slide, true)]
    [InlineData(ActionState.Jump, true)]
    public void SlowMotionAroundThePressDoesNotSpoilIt(ActionState action, bool isSlowFirst)
    {
        using var road = new ObstacleFixture();
        void SlowDown()
        {
            _ = new zr_GlobalEvent.OnSpeedChange(1);
            Assert.Equal(0.2f, Time.Scale);
        }

        var outcome = isSlowFirst
            ? Ride(road, action, Press.FirstFrame, beforePress: SlowDown)
            : Ride(road, action, Press.FirstFrame, afterPress: () =>
            {
                road.Host.RunSeconds(0.15);
                SlowDown();
            });

        Assert.Equal((action, 0), outcome);
    }

    /// <summary>A slide stays down for 0.6 s of real time. Other phases may follow the time scale, so at most they stretch.</summary>
    [Fact]
    public void ASlideBegunInSlowMotionStaysDownForItsRealTime()
    {
        using var road = new ObstacleFixture();
        var bike = PlayerController.Instance.Player_Bike.Get<BikeMotionControl>();
        double SlideAt(float scale)
        {
            (Time.Scale, var length) = (scale, 0.0);
            bike.ChangeAnimatorUpdateMode(isNormal: scale == 1);
            Ride(road, ActionState.Slide, Press.FirstFrame, afterPress: () =>
            {
                var start = Time.Real;
                road.Run.RunUntil(() => PlayerController.Instance.plAction == ActionState.None);
                length = Time.Real - start;
            });
            return length;
        }

        var atFullSpeed = SlideAt(1);
        Assert.InRange(SlideAt(0.2f), atFullSpeed, (atFullSpeed - 0.6) / 0.2 + 0.6);
    }

    [Fact]
    public void APieceStillInTheZoneWhenTheFirstHasLeftItTakesOverThePress()
    {
        using var road = new ObstacleFixture();
        road.PutBike(RoadFloor.Down);
        var floor = RoadChangerManager.Instance.roadFloor;
        var (first, second) = (road.Host.Spawn(PieceFor(ActionState.Jump, floor)), road.Host.Spawn(PieceFor(ActionState.Jump, floor)));
        second.Transform.LocalPosition += new Vector3(1.5f, 0, 0.5f);
        road.Run.RunUntil(() => second.Transform.Position.Z < Course.DetectZ);
        Assert.True(road.IsActionMode);

        // The first sweeps out of the zone sideways; the second, which came in while it was there, stays.
        first.Transform.LocalPosition += new Vector3(-8, 0, 0);
        road.Host.RunFrames();
        road.Press();

        Assert.Equal(ActionState.Jump, PlayerController.Instance.plAction);
    }

    /// <summary>Sends one piece straight at the bike. Returns the action that the press started, and the hits taken.</summary>
    private (ActionState Started, int Hits) Ride(
        ObstacleFixture road, ActionState action, Press press, Action? beforePress = null, Action? afterPress = null)
    {
        var (director, player) = (road.Run.Director, PlayerController.Instance);
        var (damage, started) = (director.DamageCount, ActionState.None);
        var piece = road.Host.Spawn(PieceFor(action, RoadChangerManager.Instance.roadFloor));
        if (press != Press.Never)
        {
            var halfDepth = piece.Get<BoxTrigger>().Size.Z / 2;
            var edge = press == Press.FirstFrame ? Course.ActionZoneFarZ + halfDepth : Course.ActionZoneNearZ - halfDepth;
            if (beforePress is not null)
            {
                // Close enough that the slow motion still holds when the action ends.
                road.Run.RunUntil(() => piece.Transform.Position.Z < edge + 2);
                beforePress();
            }

            // A frame's physics steps come before its press, so the last press to count is made a frame's travel before the exit.
            var travel = ObstractRootMover.UnitsPerSecond(director.SpeedLevel) * FrameClock.FrameSeconds * Time.Scale;
            var z = edge + (press == Press.FirstFrame ? travel : 2 * travel);
            road.Run.RunUntil(() => piece.Transform.Position.Z < z);
            Assert.Equal(press == Press.LastFrame, road.IsActionMode);
            road.Press(isLeft: appearances % 2 == 0);
            started = player.plAction;
            afterPress?.Invoke();
        }

        road.Run.RunUntil(() => piece.Transform.Position.Z < -5 && player.plAction == ActionState.None && !director.IsLifeEventON);
        piece.Destroy();
        return (started, director.DamageCount - damage);
    }

    /// <summary>A cube on the floor, a pillar across it, or a pillar that stands on it, each where a layout puts it.</summary>
    private SceneObject PieceFor(ActionState action, RoadFloor floor)
    {
        var upright = floor.IsFlat() ? Tags.Vertical : Tags.Horizon;
        var (path, tag, depth, roll) = action switch
        {
            ActionState.Jump => (OBST_PREFAB_OBJECT_CUBE_PATH + "Unit_Jump", Tags.Unit, Course.CubeMarker, 0),
            ActionState.Slide => (OBST_PREFAB_OBJECT_HORIZON_PATH + "Pillar_Horizon", floor.TagAcross(), Course.PillarMarker, 0),
            _ => (OBST_PREFAB_OBJECT_VERTICAL_PATH + "Pillar_Vertical", upright, 0, 90),
        };
        var piece = ResourceCatalog.Current.Load<Template>(OBST_PREFAB_PATH + path).Build();
        piece.Tag = tag;
        piece.Transform.LocalPosition = floor.ToWorld(new Vector3(0, -depth, 45));
        piece.Transform.LocalEuler = new Vector3(0, 0, floor.Roll() + roll);
        return piece.With(new ObstacleCommonInfomation { MoveID = ++appearances }).With(new Conveyor());
    }

    /// <summary>Moves a piece as its root would.</summary>
    private sealed class Conveyor : Component
    {
        protected override void OnStep() =>
            Transform.LocalPosition -= Vector3.UnitZ * ObstractRootMover.UnitsPerSecond(MainSceneManager.Instance.SpeedLevel) * Time.Delta;
    }
}
