/*
 * Tests emitters and trails by counting and locating what is alive after a set time. Play spawns
 * the emitter on the host before starting it; a test then advances the host and reads the
 * particles.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;

namespace Korvessa.Tests.Engine.Particles;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(10, 0, false, 10, false)]
    [InlineData(10, 0, true, 30, true)]
    [InlineData(0, 60, false, 30, false)]
    [InlineData(500, 0, false, 128, false)]
    public void AnEmitterThrowsWhatItIsSetTo(int burst, float rate, bool loops, int alive, bool isStillPlaying)
    {
        // The nine-second lifetime outlasts the run. Looped bursts come at 0, 0.495 and 0.99 s and
        // make 30; a rate of 60 over 0.495 s is 29.7, expected as 30; a burst of 500 is held to
        // 128.
        var emitter = Play(new ParticleEmitter { Burst = burst, Rate = rate, Loops = loops, Duration = 0.495f, Lifetime = 9 });
        host.RunSeconds(1.2);

        Assert.Equal((alive, isStillPlaying), (emitter.Particles.Length, emitter.IsPlaying));
    }

    [Fact]
    public void ParticlesOutliveAStopButNotTheirLifetime()
    {
        var emitter = Play(new ParticleEmitter { Rate = 60, Loops = true, Lifetime = 0.5f });
        host.RunSeconds(1);
        emitter.Stop();
        host.RunSeconds(0.25);
        // A steady stream has 60 × 0.5 = 30 alive, and the younger half outlasts the 0.25 s since
        // the stop.
        Assert.InRange(emitter.Particles.Length, 14, 16);

        host.RunSeconds(0.3);
        Assert.True(emitter.Particles.IsEmpty);
    }

    [Fact]
    public void GravityTurnsWithTheEmitterAndTheWindDoesNot()
    {
        var emitter = Play(new ParticleEmitter { Burst = 1, Lifetime = 9, Gravity = -2 * Vector3.UnitY, Wind = 3 * Vector3.UnitY });
        emitter.Transform.LocalEuler = new Vector3(0, 0, 90);
        host.RunFrames(61);

        // The quarter turn points gravity along +X, giving ½ × 2 × 1² = 1 after a second, while
        // the wind still carries 3 along Y.
        Assert.True(Vector3.Distance(new Vector3(1, 3, 0), emitter.Particles[0].Position) < 0.05f);
    }

    [Fact]
    public void ATrailStreamsAwayOnTheWindForItsLifetime()
    {
        host.Spawn(new SceneObject("Lamp").With(new Trail { Lifetime = 0.5f, Wind = -40 * Vector3.UnitZ }, out var trail));
        host.RunSeconds(2);

        Assert.Equal(Vector3.Zero, trail.Points[0].Position);
        // 40 × 0.5 = 20, and the tolerance is about one frame of wind, 40 / 60.
        Assert.Equal(-20, trail.Points[^1].Position.Z, 0.7f);
    }

    private ParticleEmitter Play(ParticleEmitter emitter)
    {
        host.Spawn(new SceneObject("Emitter").With(emitter));
        emitter.Play();
        return emitter;
    }
}
