/*
 * Checks the moving scenery of a stage: beat bars, thrown cubes, diffuse effects, zones and
 * ornaments. The first three tests play a drafted run through RunFixture and read the live
 * controllers at chosen song times; the last two build a few objects by hand in a HeadlessHost.
 * Expected values follow from elapsed time or frames, so run lengths and asserted numbers have to
 * change together.
 */
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Music;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Stage.Show;
using Korvessa.Tests.Game.Run;
using static Korvessa.Tests.Game.Run.RunFixture;

namespace Korvessa.Tests.Game.Stage.Show;

public sealed class ShowTests
{
    private static SoundEffectController Effects => SceneWorld.Current.Find<SoundEffectController>()!;

    [Fact]
    public void TheBeatBarsFlowTurnAgainstEachOtherAndSpreadNoFurtherThanFullPower()
    {
        using var run = new RunFixture(0, Draft(power: [new TimingEvent(0) { Duration = 120, Curve = [3, 3] }])).Started();
        var tunnel = MusicSyncBarController.Instance;
        Transform[] bars =
            [tunnel.SortTargetObjArray[0].Transform, tunnel.BlackTargetObjArray[0].Transform, tunnel.OutLineObjArray[0].Transform];
        var before = bars.Select(bar => bar.Position).ToArray();

        run.Host.RunSeconds(1);

        // After one second the first bar is about 4.87 nearer (7.3 × 2 / 3) and 15 degrees round.
        // The black one turns the other way, 3 further out, and the outline covers only 0.7 of the
        // distance, about 3.41, at a radius that the power does not spread.
        var (speed, spread) = (7.3f * 2 / 3, 1 + tunnel.contPower);
        AssertMoved(0, speed, degrees: 15, tunnel.SpiralRadius * spread);
        AssertMoved(1, speed, degrees: -15, (tunnel.SpiralRadius + 3) * spread);
        AssertMoved(2, speed * 0.7f, degrees: 15, tunnel.SpiralRadius + tunnel.outLineBias);
        // The tunnel runs along Z, so dropping Z leaves the direction outwards from its middle; a
        // dot product of 1 means that the outline's up points that way.
        Assert.Equal(1, Vector3.Dot(bars[2].Up, Vector3.Normalize(bars[2].Position with { Z = 0 })), 0.001f);

        // Exact equality catches the frame on which the bar is put back at the far end; the pause
        // then has to hold it there for a whole second.
        run.RunUntil(() => bars[0].Position.Z == tunnel.TotalLength);
        _ = new zr_GlobalEvent.OnPause(true);
        run.Host.RunSeconds(1);
        Assert.Equal(tunnel.TotalLength, bars[0].Position.Z);

        void AssertMoved(int bar, float nearer, float degrees, float radius)
        {
            var (from, to) = (before[bar], bars[bar].Position);
            Assert.Equal(nearer, from.Z - to.Z, 0.01f);
            Assert.Equal(degrees, (MathF.Atan2(to.Y, to.X) - MathF.Atan2(from.Y, from.X)) * Angles.ToDegrees, 0.01f);
            Assert.Equal(radius, (to with { Z = 0 }).Length(), 0.01f);
        }
    }

    [Fact]
    public void ASecondThrowStartsOverAndEveryCubeLands()
    {
        using var run = new RunFixture(0, Draft(tempo: [Cue(7, "CUBE")]));

        run.RunToSongTime(6.9);
        // Twelve cubes are in the air before the cue at 7 s, from an earlier throw. Just after it
        // only one is, so the cue starts again from the first cube rather than adding to the old
        // throw.
        Assert.Equal(12, Flying());
        run.RunToSongTime(7.1);
        Assert.Equal(1, Flying());
        run.RunToSongTime(11.9);
        Assert.Equal(12, Flying());
        run.RunToSongTime(14.4);
        Assert.Equal(0, Flying());

        static int Flying() => Effects.CubeParentObj.Children.Count(child => child is { Name: "LongCube", IsActive: true });
    }

    [Fact]
    public void EffectsAddUpUntilTheSongOrTheRunEndsThem()
    {
        using var run = new RunFixture(0, Draft(tempo: [Cue(6, "DIF_sun"), Cue(6.5, "DIF_EYE"), Cue(8, "DIF_END"), Cue(9, "DIF_BLUE")]));
        ParticleEmitter[] emitters = [Effects.Diffuse_Sun_ParSys, Effects.Diffuse_Eye_ParSys, Effects.Diffuse_Blue_ParSys];

        // Sun and eye are on together here, so the cue at 6.5 s did not replace the first. DIF_END
        // at 8 s then stops both, which leaves only blue, cued at 9 s, to play at 9.5 s.
        run.RunToSongTime(7);
        Assert.Equal([true, true, false], emitters.Select(emitter => emitter.IsPlaying));
        Assert.True(Effects.Diffuse_Sun1_Obj.IsActive && Effects.Diffuse_Sun_Rot_Obj.IsPlaying);

        run.RunToSongTime(9.5);
        Assert.Equal([false, false, true], emitters.Select(emitter => emitter.IsPlaying));
        Assert.False(Effects.Diffuse_Sun1_Obj.IsActive || Effects.Diffuse_Eye_Obj.IsActive);

        run.Clear();
        Assert.False(emitters[2].IsPlaying);
    }

    [Fact]
    public void AZoneBlendsLightFogAndSkyForItsLayerAloneAndBackAgain()
    {
        using var host = new HeadlessHost();
        // Contacts are allowed for the gate layer too, so that the other object really touches the
        // zone and only its layer can explain why nothing changes.
        host.Game.Contacts.Allow("Zone", Layers.Player, Layers.Gate);
        host.Spawn(new SceneObject("Air").With(new Atmosphere { Sky = new Sky(), FogDensity = 1 }, out var air)
            .With(new SceneObject("Sun").With(new SunLight(), out var sun).Hidden()));
        host.Spawn(new SceneObject("Zone") { Layer = "Zone" }.With(new SphereTrigger(1))
            .With(new SceneObject("Dusk").With(new SunLight { Intensity = 3 }, out var dusk))
            .With(new ZoneEffect { TransTime = 5, SceneLight = sun, AlternateLight = dusk, AltFogDensity = 2, AlternateSky = new Sky() }));
        host.RunFrames();
        // Both lights start the wrong way round, the sun hidden and dusk shown, so this proves
        // that they are set and not just left as spawned.
        Assert.True(sun.Owner.IsActive && !dusk.Owner.IsActive);

        host.Spawn(new SceneObject("Other") { Layer = Layers.Gate }.With(new SphereTrigger(1)));
        AssertSettlesAt(intensity: 1, fog: 1, skyShare: 0);

        var player = host.Spawn(new SceneObject("Player") { Layer = Layers.Player }.With(new SphereTrigger(1)));
        AssertSettlesAt(intensity: 3, fog: 2, skyShare: 1);

        player.Transform.Position = new Vector3(9);
        AssertSettlesAt(intensity: 1, fog: 1, skyShare: 0);

        void AssertSettlesAt(float intensity, float fog, float skyShare)
        {
            host.RunSeconds(3);
            Assert.Equal(0, Vector3.Distance(new(intensity, fog, skyShare), new(sun.Intensity, air.FogDensity, air.BlendedShare)), 0.01f);
        }
    }

    [Fact]
    public void AnOrnamentSpinsRevolvesAndBreathesByTheFrame()
    {
        using var host = new HeadlessHost();
        var ornament = host.Spawn(new SceneObject("Ornament").With(new JobParallelObstController
        {
            ObstShape = PopObstShape.Ring,
            obstTemplate = new Template(() => new SceneObject("Copy")),
            arrangeRaius = 10,
            arrangeNum_ido = 2,
            arrangeNum_keido = 4,
            ringInterval = 5,
            rotRotAngle = 50,
            revRotAngle = 10,
            revAxis = JobParallelAxis.Axis_Y,
            contPower = 1,
            _spreadPower = 0.25f,
            _jumpCurve = new Curve((0, 0), (1, 1)),
        }));

        // The ninth frame ends the second breath, and follows the step that took the spin from 350 to 0.
        host.RunFrames(9);

        var first = ornament.Children[0].Transform;
        Assert.Equal(8, ornament.Children.Count);
        // At 50 degrees a frame the spin reads 350 after seven frames, 0 after the eighth and 50
        // after the ninth; a plain remainder would give 450 - 360 = 90.
        Assert.Equal(50, first.LocalEuler.Y);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, -20), first.LocalPosition), 0.01f);
    }
}
