using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Run.Player;

/// <summary>The bike's effects. The objects are switched on and off whole; the particle groups are played and stopped.</summary>
public sealed record BikeEffects
{
    /// <summary>While riding unharmed: the light that spins in the wheels.</summary>
    public required IReadOnlyList<SceneObject> TireCircle { get; init; }

    /// <summary>While riding unharmed: what the rear tyre throws up.</summary>
    public required SceneObject TireDusParObj { get; init; }

    /// <summary>While riding unharmed: the ribbons of light.</summary>
    public required SceneObject BodyTrailObj { get; init; }

    /// <summary>The lamps, which burn all through a run.</summary>
    public required ParticleGroup RampParSys { get; init; }

    /// <summary>At take-off.</summary>
    public required ParticleGroup WarpParSys { get; init; }

    /// <summary>In flight.</summary>
    public required ParticleGroup SlashParSys { get; init; }

    public required SceneObject SlideSparkObj { get; init; }
    public required ParticleGroup SlideSlashParSys { get; init; }
    public required ParticleGroup Drift_L_ParSys { get; init; }
    public required ParticleGroup Drift_R_ParSys { get; init; }

    /// <summary>Behind the bike in either drift.</summary>
    public required ParticleGroup Drift_Back_ParSys { get; init; }

    /// <summary>At each hit.</summary>
    public required ParticleGroup Damage_ParSys { get; init; }

    /// <summary>From the first hit to the second.</summary>
    public required ParticleGroup Warring_ParSys { get; init; }

    /// <summary>From the second hit on.</summary>
    public required ParticleGroup Error_ParSys { get; init; }

    public required ParticleGroup GameOverParSys { get; init; }
    public required ParticleGroup LifeUp_ParSys { get; init; }
}
