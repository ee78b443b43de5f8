/*
 * Checks which root the obstacle manager starts, when, and how it moves, stops and is used again.
 * Each test makes its own ObstacleFixture, whose stage keys set the beat count or switch kinds on,
 * and raises ticks, half ticks and cues through it. Those calls return the root that was started,
 * or null when there was none. Time passes only when the test runs the host, so the order of
 * events and waits decides the result.
 */
using System.Reflection;
using Korvessa.Content.World;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Run.PickUps;

namespace Korvessa.Tests.Game.Obstacles;

public sealed class SchedulerTests
{
    /// <param name="script">One sign for each tick and half tick in turn: what starts, or a dot. "+" and "-" change the tempo.</param>
    [Theory]
    [InlineData(4, "R...U...R...U...R")]
    [InlineData(3, "R..U..R..P..R..U")]
    [InlineData(2, "R.U.R.U.R.P.R.U.")]
    [InlineData(1, "RURURURPRU")]
    [InlineData(4, "R...U+.U.R...P.R")]
    [InlineData(1, "RU+RURURURP")]
    [InlineData(2, "R.-.U..R..P..R")]
    [InlineData(4, "R.-...U....R....U....R")]
    public void TicksSendRootsWithASlotHalfwayBetween(int beatCount, string script)
    {
        using var road = new ObstacleFixture($"MUSIC.TEMPO.BeatCount={beatCount}");
        // A root comes every BeatCount ticks, and the slot falls BeatCount steps after it, a step
        // being a tick or a half tick. With 3, roots start on steps 0, 6 and 12, which are ticks,
        // and slots fall on 3, 9 and 15, which are half ticks.
        var (seen, steps) = ("", 0);
        foreach (var sign in script)
        {
            if (sign is '+' or '-')
            {
                // A tempo sign uses up no step, so ticks and half ticks keep alternating. It acts
                // on the gap already running: "R.-.U..R" goes from 2 to 3, so the slot comes on
                // step 3 instead of 2 and the next root on step 6.
                _ = new zr_SoundEvent.MusicChangeTempo(sign == '+');
                seen += sign;
                continue;
            }

            seen += (steps++ % 2 == 0 ? road.Tick() : road.HalfTick())?.Appearance.Cue[0] ?? '.';
            road.Host.RunSeconds(0.85);
        }

        Assert.Equal(script, seen);
    }

    [Theory]
    [InlineData("MISSION", "BLUE", true)]
    [InlineData("MISSION", "RED", false)]
    [InlineData("TOUR", "BLUE", false)]
    public void AWantedRingTakesThePlaceOfTheRootInItsSlot(string mode, string color, bool isSent)
    {
        using var road = new ObstacleFixture("MUSIC.TEMPO.BeatCount=1", mode: mode);
        // With red already held, a mission still wants blue but not a second red. A tour wants
        // neither.
        road.Run.Director.GetRingCount(RingColor.Red);
        road.Tick();
        road.Manager.EventRequest_ColorRing(color);
        // The request only waits at this point; the ring goes out when the half tick opens the
        // slot.
        Assert.Null(road.Host.Game.Scenes.Find<DebrisObjectMover>());

        Assert.Equal(isSent, road.HalfTick() is null);
        Assert.Equal(isSent ? RingColor.Blue : null, road.Host.Game.Scenes.Find<DebrisObjectMover>()?.myRingColor);
    }

    [Fact]
    public void ACueWithNothingToStartIsIgnored()
    {
        using var road = new ObstacleFixture(
            "OBSTRACT.BASIC.Shutter=true; OBSTRACT.SHUTTER.Num=1; OBSTRACT.BASIC.Text=false; OBSTRACT.TEXT.Num=1");
        // Three cues that start nothing: a kind switched off despite its Num, an unknown name, and
        // an event beyond the shutter's Num of 1.
        Assert.Null(road.Cue("TEXT"));
        Assert.Null(road.Cue("NONSENSE"));
        Assert.Null(road.Cue("SHUTTER", "2"));

        // The cues are raised only as the assertion walks this query, and a second walk would
        // raise more. The two cues beyond SpecialListMax return null, which OfType drops.
        var started = Enumerable.Range(0, road.Manager.SpecialListMax + 2).Select(_ => road.Cue("SHUTTER"))
            .OfType<ObstractKindController>();
        Assert.Equal(Enumerable.Range(0, road.Manager.SpecialListMax), started.Select(root => root.Appearance.MoveID));
        road.RideOut();
        Assert.NotNull(road.Cue("SHUTTER"));
    }

    [Fact]
    public void ARootThatReportsItsEndAgainWhenIdleChangesNothing()
    {
        using var road = new ObstacleFixture("OBSTRACT.BASIC.Shutter=true; OBSTRACT.SHUTTER.Num=1");
        var first = road.Cue("SHUTTER")!;
        road.RideOut();

        // The handler is private and found by name, so renaming it breaks this test when it runs,
        // not when it compiles.
        typeof(ObstractKindController).GetMethod("RootMoverComplete", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(first, null);

        var started = Enumerable.Range(0, road.Manager.SpecialListMax + 1)
            .Select(_ => road.Cue("SHUTTER"))
            .OfType<ObstractKindController>();
        Assert.Equal(road.Manager.SpecialListMax, started.Distinct().Count());
        Assert.Empty(road.Host.Faults);
    }

    [Fact]
    public void ARootTakesUpASpeedChangeAtOnceAndSlowsWithTheSlowMotion()
    {
        using var road = new ObstacleFixture();
        var root = road.Tick()!;
        road.Host.RunSeconds(1);
        Assert.Equal(Course.SpawnZ - 36.5, root.Transform.Position.Z, tolerance: 0.2);

        _ = new zr_GlobalEvent.OnSpeedChange(4);
        road.Host.RunSeconds(1);
        // The new speed is 50 a second, but slow motion runs the road at 0.2 of it: 10 units in
        // this second, after 36.5 in the first.
        Assert.Equal(Course.SpawnZ - 36.5 - 50 * 0.2, root.Transform.Position.Z, tolerance: 1);

        road.Host.RunSeconds(0.5);
        var afterSlowMotion = root.Transform.Position.Z;
        road.Host.RunSeconds(1);
        Assert.Equal(afterSlowMotion - 50, root.Transform.Position.Z, tolerance: 0.2);
    }

    [Fact]
    public void AContinueClearsTheRoadAndReturnsToTheCheckpointsTempo()
    {
        using var road = new ObstacleFixture("MUSIC.TEMPO.BeatCount=2", gameLevel: 5);
        _ = new zr_SoundEvent.MusicChangeTempo(true);
        for (var i = 0; i < 4; i++)
        {
            road.Tick();
            road.Host.RunSeconds(0.4);
            road.HalfTick();
            road.Host.RunSeconds(0.4);
        }

        road.Fail();
        // This query is read afresh at each use, while the list below keeps the places of this
        // moment. Adding ToList here would compare a copy with a copy and prove nothing.
        var places = road.Manager.MovingRoots.SelectMany(ObstacleFixture.Solids).Select(solid => solid.WorldVolume);
        var frozen = places.ToList();
        road.Host.RunSeconds(1);
        Assert.Equal(frozen, places);
        Assert.Null(road.Tick());

        road.Run.Continue();
        road.AssertRoadIsClear();
        Assert.Equal(2, road.Manager.BeatCount);
        road.Tick();
        Assert.Equal(ObstractCues.Random, road.Tick()?.Appearance.Cue);
    }
}
