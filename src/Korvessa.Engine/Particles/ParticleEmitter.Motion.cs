using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Timing;

namespace Korvessa.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private Particle[] particles = [];
    private int count;
    private float elapsed;
    private bool isBurstDue;

    /// <summary>The part of a particle that <see cref="Rate"/> has earned but not yet thrown.</summary>
    private float owed;

    /// <summary>Whether it is still throwing particles; those already thrown live on after it stops.</summary>
    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts from the beginning, burst included. A looping emitter that is already playing just carries on.</summary>
    public void Play()
    {
        if (!(IsPlaying && Loops))
        {
            (IsPlaying, isBurstDue, elapsed, owed) = (true, true, 0, 0);
        }
    }

    public void Stop() => IsPlaying = false;

    protected override void OnCreate() => particles = new Particle[Capacity];

    protected override void OnActivate()
    {
        base.OnActivate();
        if (PlaysOnActivate)
        {
            Play();
        }
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Stop();
        count = 0;
    }

    protected override void OnAfterFrame()
    {
        var seconds = UsesRealTime ? Time.RealDelta : Time.Delta;
        if (count > 0)
        {
            Move(seconds);
        }

        if (IsPlaying)
        {
            Emit(seconds);
        }
    }

    private void Move(float seconds)
    {
        var pull = (IsLocal ? Gravity : Vector3.Transform(Gravity, Transform.Rotation)) * seconds;
        var keptSpeed = MathF.Exp(-Drag * seconds);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity = (particle.Velocity + pull) * keptSpeed;
            particle.Position += (particle.Velocity + Wind) * seconds;
            particle.Angle += particle.Spin * seconds;
            if (!(particle.Age < 1))
            {
                particle = particles[--count];
            }
        }
    }

    private void Emit(float seconds)
    {
        var random = GameHost.Current.Service<ParticleRandom>();
        for (var i = 0; isBurstDue && i < Burst; i++)
        {
            Throw(random, 0);
        }

        // Each is born at its own instant within the frame, or a fast stream would come in clumps.
        for (owed += Rate * seconds; owed >= 1; owed--)
        {
            Throw(random, (owed - 1) / Rate);
        }

        elapsed += seconds;
        isBurstDue = elapsed >= Duration;
        if (isBurstDue)
        {
            elapsed -= Duration;
            IsPlaying = Loops;
        }
    }

    private void Throw(Random random, float secondsAgo)
    {
        if (count == particles.Length)
        {
            return;
        }

        var (position, direction) = Shape.Draw(random);
        if (!IsLocal)
        {
            position = Vector3.Transform(position, Transform.WorldMatrix);
            direction = Vector3.Transform(direction, Transform.Rotation);
        }

        var velocity = direction * Speed.Draw(random);
        particles[count++] = new Particle
        {
            Position = position + (velocity + Wind) * secondsAgo,
            Velocity = velocity,
            Lifetime = Lifetime.Draw(random),
            Size = Size.Draw(random),
            Angle = Spin == default ? 0 : random.NextSingle() * MathF.Tau,
            Spin = Spin.Draw(random) * Angles.ToRadians,
            Axis = EmitterShape.Scatter(random, 180),
            Hue = random.NextSingle(),
        };
    }

    /// <summary>Apart from the game's random numbers, so that no effect can change how a run goes.</summary>
    private sealed class ParticleRandom() : Random(1);
}
