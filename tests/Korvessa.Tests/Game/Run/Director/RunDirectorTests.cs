/*
 * Drives the run director through hits, pick-ups, checkpoints and endings, and checks the counts
 * and events that come of them. Each test starts a run from an empty or nearly empty chart, then
 * calls the director or raises a global event where an obstacle or pick-up would. Recorders are
 * attached before the calls they listen for, and the host is run in between because blinks,
 * announcements and endings take time.
 */
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using static Korvessa.Tests.Game.Run.RunFixture;

namespace Korvessa.Tests.Game.Run;

/// <summary>Lives, speed, rings and endings in the real scene, on an empty road.</summary>
public sealed class RunDirectorTests
{
    /// <summary>
    /// A null fatalHit means that all five hits are survived. Otherwise the loop stops once the
    /// ending is recorded, so DamageCount stays at the fatal hit.
    /// </summary>
    [Theory]
    [InlineData("PRACTICE", false, null)]
    [InlineData("TOUR", false, 3)]
    [InlineData("MISSION", false, 3)]
    [InlineData("EXTRA2", false, 3)]
    [InlineData("DELIVERY", false, 1)]
    [InlineData("DELIVERY", true, null)]
    public void TheModeSetsWhichHitIsFatal(string mode, bool isDebug, int? fatalHit)
    {
        using var run = new RunFixture(0, Draft() with { IsDebug = isDebug }, Mode(mode)).Started();
        var endings = zr_Event.Global.Record((zr_GlobalEvent.OnFailGame _) => (run.Director.DamageCount, Time.Real));

        var touched = 0.0;
        for (var hit = 0; hit < 5 && endings.Count == 0; hit++)
        {
            touched = Time.Real;
            run.Director.ToSufferDamage();

            // A second obstacle within the blink costs nothing.
            run.Host.RunSeconds(2.7);
            run.Director.ToSufferDamage();
            // By now 2.9 s have passed since the first touch and the blink is over, so the next
            // round's hit counts again.
            run.Host.RunSeconds(0.2);
        }

        Assert.Equal(fatalHit ?? 5, run.Director.DamageCount);
        // The run does not end on the fatal touch itself but 1.3 s later.
        Assert.Equal(fatalHit is null ? [] : [1.3], endings.Select(ending => Math.Round(ending.Real - touched, 1)));
    }

    [Fact]
    public void ALifePickUpUndoesAHitButBanksNothing()
    {
        using var run = new RunFixture(0, Draft(), Mode("TOUR")).Started();
        // The first life comes with no damage to undo. Were it banked, the hit after it would
        // leave 0 instead of 1.
        Action[] events = [run.Director.LifeUpCount, run.Director.ToSufferDamage, run.Director.ToSufferDamage, run.Director.LifeUpCount];

        // The events happen only when ToList walks this query, one after another, each waiting for
        // the last life event to finish.
        var damage = events.Select(happen =>
        {
            happen();
            run.RunUntil(() => !run.Director.IsLifeEventON);
            return run.Director.DamageCount;
        });

        Assert.Equal([0, 1, 2, 1], damage.ToList());
    }

    /// <param name="pickUps">"+" for a speed-up and "-" for a slow-down.</param>
    [Theory]
    [InlineData(2, "++++-++++", 1)]
    [InlineData(1, "++++-+", 2)]
    [InlineData(4, "++++++++++-++++", 5, 4)]
    [InlineData(1, "+++++-", 2, 1)]
    public void FiveSpeedUpsGainALevelAndOneSlowDownLosesIt(int start, string pickUps, params int[] levels)
    {
        using var run = new RunFixture(0, Draft(), $"SYSTEM.STAGEINF.0.SpeedLevel={start}").Started();
        var changes = zr_Event.Global.Record((zr_GlobalEvent.OnSpeedChange change) => change.speedLv);

        foreach (var pickUp in pickUps)
        {
            // From level 2, "++++-++++" drops to 1 and stays there, so a lost level also clears
            // the four speed-ups before it. At level 1 there is no level to lose and they are
            // kept: "++++-+" reaches 2. At level 5 further speed-ups announce nothing.
            run.Director.UpdSpeedAmount(pickUp == '+');
        }

        run.Host.RunSeconds(6);

        Assert.Equal(levels, changes);
        Assert.Equal((1, SoundSyncManager.BGM_VOLUME_DEFULT), (Time.Scale, SoundSyncManager.Instance.audioCom.Volume));
    }

    [Theory]
    [InlineData("CHK_50", 2, false)]
    [InlineData("CHK_50", 3, true)]
    [InlineData("CHK_10", 0, true)]
    [InlineData("CHK_51", 5, false)]
    public void AMissionCheckPointWantsItsQuotaOfColours(string cue, int colours, bool passes)
    {
        using var run = new RunFixture(0, Draft([Cue(10, cue)]), $"{Mode("MISSION")}\nSTAGE.FIRSTLIGHT.EVENT.50.RingNum=3").Started();
        run.TakeRings(colours);
        // Taking the same colours again must not help: two colours taken twice still miss the
        // quota of 3, and RingCount stays at 2.
        run.TakeRings(colours);

        run.RunToSongTime(10.1);
        Assert.Equal(!passes, run.Director.isRingShortage);

        // While the shortage is being announced, nothing counts.
        run.Director.GetRingCount(RingColor.Yellow);
        run.Host.RunSeconds(7);
        // The yellow ring adds one only when the checkpoint was passed: 3 becomes 4, while a run
        // that fell short stays at 2.
        Assert.Equal(passes ? colours + 1 : colours, run.Director.RingCount);
        Assert.Equal(passes, run.Director.Phase == RunPhase.Playing);
    }

    /// <summary>
    /// Whatever ends the run first decides it, and later events change nothing. A mere touch is not
    /// yet an ending, so a gate passed straight after it still clears the stage.
    /// </summary>
    [Theory]
    [InlineData("fatal hit", "gate passed", false)]
    [InlineData("fatal hit", "gate crashed", false)]
    [InlineData("ring shortage", "gate passed", false)]
    [InlineData("ring shortage", "gate crashed", false)]
    [InlineData("gate crashed", "gate passed", false)]
    [InlineData("gate passed", "gate crashed", true)]
    [InlineData("gate passed", "fatal hit", true)]
    [InlineData("touch", "gate passed", true)]
    public void ARunHasOneEnding(string first, string second, bool isCleared)
    {
        using var run = new RunFixture(0, Draft(), Mode(first == "ring shortage" ? "MISSION" : "DELIVERY")).Started();
        run.TakeRings(5);
        var endScreens = zr_Event.Global.Record((zr_GlobalEvent.OnPause pause) => pause);

        Happen(first);
        Happen(second);
        run.RunUntil(RunPhase.Menu);
        // Half a minute more gives a second ending time to show itself, which the single end
        // screen below rules out.
        run.Host.RunSeconds(30);

        Assert.Single(endScreens);
        Assert.Equal(isCleared ? 1 : 0, ParameterTable.Instance.StageClearInf);

        void Happen(string what)
        {
            switch (what)
            {
                case "touch" or "fatal hit":
                    run.Director.ToSufferDamage();
                    // In DELIVERY one hit is fatal, but it is judged a moment later: after 0.1 s
                    // the run can still be cleared, after 0.5 s it cannot.
                    run.Host.RunSeconds(what == "touch" ? 0.1 : 0.5);
                    break;
                case "ring shortage":
                    _ = new zr_GlobalEvent.OnCheckPointPass(99);
                    break;
                case "gate crashed":
                    run.Director.ToGatePassMiss();
                    break;
                default:
                    _ = new zr_GlobalEvent.OnFailGame(true);
                    break;
            }
        }
    }
}
