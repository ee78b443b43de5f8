/*
 * Checks which pick-ups the spawner puts on the road, how they move, and what taking them does to
 * the run. Start begins a run with an empty chart and table rows for the stage's mode and speed
 * level, so the tests ask the spawner for slots themselves. What a slot brings varies, so Draw
 * repeats the request until the wanted cube appears, and OnTheRoad is read afresh after each
 * request to see what is active.
 */
using Korvessa.Content.World;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.PickUps;
using Korvessa.Game.Run.Player;

namespace Korvessa.Tests.Game.Run.PickUps;

public sealed class PickUpTests
{
    private static DebrisController Spawner => SceneWorld.Current.Find<DebrisController>()!;

    private static DebrisObjectMover[] OnTheRoad =>
        [.. Spawner.SpawnParent.FindBelow<DebrisObjectMover>().Where(pickUp => pickUp.IsActive)];

    /// <summary>
    /// Stage 1 brings nothing. Level 1 leaves out the slow-down and level 5 the speed-up, and the
    /// life-up appears for the hurt bike in TOUR but not in PRACTICE. The kinds are listed in enum
    /// order, because the result is sorted before it is joined.
    /// </summary>
    [Theory]
    [InlineData(1, "TOUR", 3, true, "")]
    [InlineData(2, "TOUR", 1, false, "SpeedUp")]
    [InlineData(2, "TOUR", 5, true, "SlowDown LifeUp")]
    [InlineData(2, "PRACTICE", 3, true, "SpeedUp SlowDown")]
    public void SlotsBringOnlyWhatIsOfUseAndOnOtherFloors(int stageNo, string mode, int speedLv, bool isHurt, string kinds)
    {
        using var run = Start(stageNo, mode, speedLv);
        if (isHurt)
        {
            run.Director.ToSufferDamage();
        }

        var slots = Enumerable.Range(0, 300).Select(_ => Slot()).ToList();

        Assert.Equal(kinds, string.Join(' ', slots.OfType<DebrisKind>().Distinct().Order()));
        // Pairs each slot with the next one: after a slow-down or a life-up the following slot
        // must be empty.
        Assert.DoesNotContain(slots.Zip(slots.Skip(1)), pair => pair is (DebrisKind.SlowDown or DebrisKind.LifeUp, not null));

        static DebrisKind? Slot()
        {
            Spawner.Play_DebrisUseAppear(1, 0);
            // Null stands for an empty slot, and more than one active pick-up would throw. The
            // road is cleared before returning, so that the next slot is judged by its own cube.
            var started = OnTheRoad.SingleOrDefault();
            Assert.NotEqual(RoadFloor.Down, started?.myFloorKind);
            Spawner.OnFailGame_StopMover();
            return started?.myKind;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(Rider.Limit)]
    public void SpeedUpsFindTheBikeFromEveryOtherFloorAndFiveGainALevel(float across)
    {
        using var run = Start();
        PlayerController.Instance.Player_Box.Transform.Position = new Vector3(across, -Rider.Limit, 0);

        foreach (var floor in (RoadFloor[])[RoadFloor.Up, RoadFloor.Left, RoadFloor.Right, RoadFloor.Up, RoadFloor.Left])
        {
            // Still level 1 before each of the five cubes. A cube that missed the bike would also
            // become inactive, so it is the level 2 at the end that proves all five were taken.
            Assert.Equal(1, run.Director.SpeedLevel);
            var cube = Draw(DebrisKind.SpeedUp, floor);
            run.RunUntil(() => !cube.IsActive, 10);
        }

        Assert.Equal(2, run.Director.SpeedLevel);
    }

    [Fact]
    public void ASpeedUpPassesThroughAHurtBikeAndLeaves()
    {
        using var run = Start();
        var cube = Draw(DebrisKind.SpeedUp, RoadFloor.Up);
        run.RunUntil(() => cube.Transform.Position.Z < 20);

        run.Director.ToSufferDamage();
        run.RunUntil(() => !cube.IsActive, 2);

        // The bike is at Z 0, so a cube that stops being active beyond -10 has passed it and was
        // not taken.
        Assert.True(cube.Transform.Position.Z < -10);
    }

    [Fact]
    public void ASlowDownZigZagsBetweenTheEdgesOfItsOwnFloor()
    {
        // Level 1 brings no slow-down, and Draw would give up with an exception.
        using var run = Start(speedLv: 5);
        var cube = Draw(DebrisKind.SlowDown, RoadFloor.Right);
        List<Vector3> path = [];
        run.Host.FrameEnded += () => path.Add(cube.Transform.Position);

        run.RunUntil(() => !cube.IsActive, 20);

        Assert.All(path, place => Assert.Equal(Rider.Limit, place.X));
        Assert.InRange(path.Min(place => place.Y), -9.2f, -8.4f);
        Assert.InRange(path.Max(place => place.Y), 8.4f, 9.2f);
    }

    [Theory]
    [InlineData("GREEN", RingColor.Green)]
    [InlineData("green", RingColor.Red)]
    public void ARingIsTakenEvenByAHurtBike(string cue, RingColor color)
    {
        using var run = Start(mode: "MISSION");
        Spawner.ReadyUse_ColorRing(cue);
        var ring = OnTheRoad.Single();
        // The bike must share the ring's floor and its place across it, with Z 0, or the ring
        // would pass by untouched.
        RoadChangerManager.Instance.Change(ring.myFloorKind);
        PlayerController.Instance.Player_Box.Transform.Position = ring.Transform.Position with { Z = 0 };
        run.RunUntil(() => ring.Transform.Position.Z < 20);

        run.Director.ToSufferDamage();
        run.RunUntil(() => ring.IsDestroyed, 2);

        Assert.Equal(1 << (int)color, run.Director.GetRingColorBit);
    }

    [Fact]
    public void AnEmptyPoolStartsNothingAndTheEndOfARunRefillsIt()
    {
        using var run = Start();
        AskForMany();
        Spawner.ReadyUse_ColorRing("BLUE");

        // Constructing the message sends it, so the instance is not needed.
        _ = new zr_GlobalEvent.OnFailGame(false);

        Assert.Empty(OnTheRoad);
        AskForMany();

        static void AskForMany()
        {
            for (var slot = 0; slot < 100; slot++)
            {
                Spawner.Play_DebrisUseAppear(1, 0);
            }

            // At level 1 an unhurt bike is offered speed-ups alone, so 100 requests empty that one
            // pool and the count stops at its size.
            Assert.Equal(Spawner.SpeedQueMax, OnTheRoad.Length);
        }
    }

    private static RunFixture Start(int stageNo = 2, string mode = "TOUR", int speedLv = 1)
    {
        var row = $"{GameDataBase.StageInfoKey(stageNo, "GameMode")}={mode}\n{GameDataBase.StageInfoKey(stageNo, "SpeedLevel")}={speedLv}";
        return new RunFixture(stageNo, RunFixture.Draft(), row).Started();
    }

    /// <summary>Asks for slots until one brings the cube that is wanted.</summary>
    private static DebrisObjectMover Draw(DebrisKind kind, RoadFloor floor)
    {
        for (var slot = 0; slot < 1000; slot++)
        {
            Spawner.OnFailGame_StopMover();
            Spawner.Play_DebrisUseAppear(1, 0);
            // The pattern matches exactly one active pick-up, so empty slots and other cubes lead
            // to another try. Clearing comes before each request, which leaves the returned cube
            // on the road.
            if (OnTheRoad is [var cube] && (cube.myKind, cube.myFloorKind) == (kind, floor))
            {
                return cube;
            }
        }

        throw new InvalidOperationException($"No slot brought a {kind} on {floor}.");
    }
}
