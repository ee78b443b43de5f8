using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Graphics;

/// <summary>A scene's sky and fog.</summary>
public sealed class Atmosphere : PictureSetting
{
    private readonly List<Sky> upcoming = [];

    /// <summary>Without one the background is black. A change shows as a short dissolve.</summary>
    public Sky? Sky
    {
        get;
        set => (field, BlendedSky, BlendedShare) = (value, null, 0);
    }

    /// <summary>The sky that <see cref="BlendSkyTowards"/> is mixing in.</summary>
    public Sky? BlendedSky { get; private set; }

    /// <summary>From 0 to 1: how much of what shows is <see cref="BlendedSky"/>.</summary>
    public float BlendedShare { get; private set; }

    /// <summary>
    /// At a distance d, e^-(d × density)³ of a thing still shows: a third at 1 / density, next to nothing at 1.6 / density.
    /// </summary>
    public float FogDensity { get; set; } = 0.006f;

    /// <summary>What far things fade into. As far as it is clear, which by default it is, they fade into the sky behind them.</summary>
    public Color FogColor { get; set; }

    /// <summary>The skies that the scene has announced with <see cref="Prepare"/>.</summary>
    public IReadOnlyList<Sky> UpcomingSkies => upcoming;

    /// <summary>Has a sky painted ahead of time, a little each frame, so that showing it later costs no pause.</summary>
    public void Prepare(Sky? sky)
    {
        if (sky is not null && !upcoming.Contains(sky))
        {
            upcoming.Add(sky);
        }
    }

    /// <summary>Undoes <see cref="Prepare"/> for a sky that will not be shown again, so that its painting can go.</summary>
    public void Forget(Sky sky) => upcoming.Remove(sky);

    /// <summary>Moves what shows a fraction of the way to another sky, or back to <see cref="Sky"/>.</summary>
    public void BlendSkyTowards(Sky? target, float fraction)
    {
        var isReturning = target == Sky;
        if (!isReturning && target != BlendedSky)
        {
            (BlendedSky, BlendedShare) = (target, 0);
        }

        BlendedShare = float.Lerp(BlendedShare, isReturning ? 0 : 1, Scalar.Clamp01(fraction));
    }
}
