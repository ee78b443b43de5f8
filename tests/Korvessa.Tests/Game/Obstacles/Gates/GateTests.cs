/*
 * Sends a gate at a bike in a simulated run and checks how the run ends, what the gate displays
 * and what keeps moving after a fail. Each test builds its own ObstacleFixture from chart keys,
 * calls the gate up with Cue and lets time pass until the run has ended or the gate has reached a
 * given Z, which falls as the gate travels. Results are read from the director, from the gate's
 * scene objects and from the list that Endings fills. That list holds only what is raised after
 * the call, so it is made before the run can end.
 */
using Korvessa.Engine.Animation;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface;
using Korvessa.Game.Obstacles.Gates;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Player;
using Korvessa.Tests.Game.Run;

namespace Korvessa.Tests.Game.Obstacles.Gates;

public sealed class GateTests
{
    private const string Hex = "GATE.GateKind=WALLGATE";
    private const string Display = "GATE.PrefabName=DispGate_ObstractRoot; GATE.GateKind=DispGate";
    private const string PlainWall = "GATE.PrefabName=WallGate_ObstractRoot; GATE.GateKind=WALLGATE";
    private const string Wall = PlainWall + "; GATE.IsLight=true";

    /// <summary>The hex gate's case also shows that a kind without a template of its own is ignored.</summary>
    [Theory]
    [InlineData(Hex, 1)]
    [InlineData(Display, 5)]
    [InlineData(Wall, 1)]
    public void OnlyTheOpeningClearsTheStageAndACrashCanBeContinued(string keys, int speedLv)
    {
        using var road = new ObstacleFixture(keys, speedLv);
        var endings = Endings();
        // In these three places the gate is solid. The same run is continued after each crash, so
        // the next gate also shows that the crash left nothing behind.
        foreach (var (floor, lane) in ((RoadFloor, float)[])[(RoadFloor.Down, 5.4f), (RoadFloor.Up, 0), (RoadFloor.Left, 9)])
        {
            road.PutBike(floor, lane);
            road.Cue("GATE");
            road.Run.RunUntil(RunPhase.Ended);
            Assert.True(road.Run.Director.isGateCrash);
            road.Run.Continue();
            road.AssertRoadIsClear();
        }

        // Lane -5 of the lower floor leads through the opening, unlike 5.4 on the same floor.
        road.PutBike(RoadFloor.Down, -5);
        road.Cue("GATE");
        road.Run.RunUntil(RunPhase.Ended);
        road.Host.RunSeconds(2);
        // Three crashes and one pass give four entries. A gate that reported its ending twice
        // would make the list longer and fail here too.
        Assert.Equal([false, false, false, true], endings);
        // The bike set out from lane -5, so an X of 0 means that it was brought to the middle
        // after the clear.
        Assert.Equal(0, PlayerController.Instance.PlayerPosition.X, tolerance: 0.01);
        Assert.Equal(0, road.Score.NormalPass);
    }

    [Theory]
    [InlineData(Hex)]
    [InlineData(Display)]
    [InlineData(Wall)]
    public void AFailLeavesEveryGatesAnimationsRunning(string keys)
    {
        using var road = new ObstacleFixture(keys);
        var gate = road.Cue("GATE")!;
        road.Host.RunFrames(10);

        road.Fail();
        road.Host.RunFrames();

        var animators = gate.Owner.FindBelow<ClipPlayer>().ToArray();
        // Assert.All passes on an empty array, so without this check a gate with no animations
        // would count as a success.
        Assert.NotEmpty(animators);
        Assert.All(animators, animator => Assert.Equal(1, animator.Speed));
    }

    [Fact]
    public void AGatePassedAfterAFatalHitIsNoClear()
    {
        using var road = new ObstacleFixture(mode: "DELIVERY");
        var endings = Endings();
        var gate = road.Cue("GATE")!;
        road.RunTo(gate, -10);
        road.Run.Director.ToSufferDamage();
        road.Host.RunSeconds(3);
        // One entry shows both that the hit ended the run and that the gate, going by during the
        // three seconds, added no ending of its own.
        Assert.Equal([false], endings);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWallGatesLightSweepsOverTheRiderAndFillsTheScreenIfTheStageAsks(bool isLight)
    {
        using var road = new ObstacleFixture(isLight ? Wall : PlainWall);
        var light = ((ObstractWallGateController)road.Cue("GATE")!).LightObj;
        var screen = TransitionWindowController.Instance.Owner.FindBelow<TransitionPanelAnimControll>().Single().LightPanelObj;
        road.Run.RunUntil(RunPhase.Ended);
        road.Host.RunSeconds(0.2);
        // The light is still ahead at 0.2 seconds and, if it is on, behind the rider at 0.4. The
        // screen lights up only between these two moments.
        Assert.Equal((isLight, true, false), (light.IsLive, light.Transform.Position.Z > 0, screen.IsLive));

        road.Host.RunSeconds(0.2);
        Assert.Equal((isLight, isLight), (light.Transform.Position.Z < 0, screen.IsLive));
    }

    /// <summary>
    /// The last number is the index of the pendant that is live, and -1, from FindIndex, means
    /// none. Against the first row, each other row changes one condition: a ring too few, an
    /// earlier clear, another stage.
    /// </summary>
    [Theory]
    [InlineData(10, 5, false, 2)]
    [InlineData(10, 4, false, -1)]
    [InlineData(10, 5, true, -1)]
    [InlineData(13, 5, false, -1)]
    public void ThePendantIsForAFirstMissionClearWithEveryRing(int stageNo, int rings, bool wasCleared, int pendant)
    {
        using var road = new ObstacleFixture(Display, stageNo: stageNo, mode: "MISSION");
        road.Run.TakeRings(rings);
        if (wasCleared)
        {
            CommonFuctionUtil.UpdStageClearInf(StageLevel.Mission, stageNo);
        }

        var gate = road.Cue("GATE")!;
        var pendants = gate.Owner.FindBelow<PendantRotMover>().Single().PendandObjArray.ToList();
        road.RunTo(gate, -5);
        Assert.Equal(pendant, pendants.FindIndex(body => body.IsLive));

        // By now the gate has gone by, so the pendant must have vanished, and without a crash.
        road.RunTo(gate, -46);
        Assert.DoesNotContain(pendants, body => body.IsLive);
        Assert.False(road.Run.Director.isGateCrash);
    }

    private static List<bool> Endings() => zr_Event.Global.Record((zr_GlobalEvent.OnFailGame e) => e.isClear);
}
