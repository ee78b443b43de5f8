using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Stage.Show;

/// <summary>
/// A volume with light, fog and sky of its own. They blend in while something of a given layer is inside its trigger, and back
/// out when that leaves. The scene needs a sun and an atmosphere.
/// </summary>
public sealed class ZoneEffect : Component
{
    /// <summary>The seconds in which a blend's factor reaches 1 at a <see cref="TransTime"/> of 1.</summary>
    private const float FactorSeconds = 50f;

    private SunLight _sceneLight = null!;
    private Atmosphere atmosphere = null!;
    private LightValues sceneLightValues;
    private FogValues sceneFog;

    /// <summary>The rate of the blend. Each frame starts from what the last one reached, so at 0.5 it looks done in 3 s.</summary>
    public float TransTime { get; init; } = 0.5f;

    public string Layer { get; init; } = Layers.Player;

    public bool UseLight { get; init; } = true;

    /// <summary>Only a model for the sun to follow; it never shines itself.</summary>
    public SunLight? AlternateLight { get; init; }

    public bool UseFog { get; init; } = true;

    public float AltFogDensity { get; init; }

    public Color AltFogColor { get; init; }

    public bool UseSky { get; init; } = true;

    public Sky? AlternateSky { get; init; }

    /// <summary>Halts the blends of every zone, so that only the latest crossing counts.</summary>
    public static void StopAllTransitions()
    {
        foreach (var zone in SceneWorld.Current.FindAll<ZoneEffect>())
        {
            zone.StopRoutines();
        }
    }

    /// <summary>Before any zone starts, so that none takes another's model light for the sun.</summary>
    protected override void OnCreate() => AlternateLight?.Owner.SetActive(false);

    protected override void OnStart()
    {
        _sceneLight = Picture.Current.Sun ?? throw new InvalidOperationException($"{Owner} needs a sun in its scene.");
        atmosphere = Picture.Current.Atmosphere ?? throw new InvalidOperationException($"{Owner} needs an atmosphere in its scene.");
        sceneLightValues = new LightValues(_sceneLight);
        sceneFog = new FogValues(atmosphere.FogDensity, atmosphere.FogColor);
    }

    protected override void OnContactBegin(Trigger other)
    {
        if (other.Owner.Layer == Layer)
        {
            StopAllTransitions();
            StartRoutine(Blend(
                UseLight && AlternateLight is not null ? new LightValues(AlternateLight) : null,
                UseFog ? new FogValues(AltFogDensity, AltFogColor) : null,
                UseSky ? AlternateSky : null));
        }
    }

    protected override void OnContactEnd(Trigger other)
    {
        if (other.Owner.Layer == Layer)
        {
            StopAllTransitions();
            StartRoutine(Blend(sceneLightValues, sceneFog, sky: null, returnsSky: true));
        }
    }

    /// <param name="returnsSky">Back to the scene's own sky, even if that changes on the way.</param>
    private IEnumerator<Wait> Blend(LightValues? light, FogValues? fog, Sky? sky, bool returnsSky = false)
    {
        for (var factor = 0f; factor < 1; factor += TransTime * Time.Delta / FactorSeconds)
        {
            light?.Pull(_sceneLight, factor);
            fog?.Pull(atmosphere, factor);
            if (returnsSky || sky is not null)
            {
                atmosphere.BlendSkyTowards(sky ?? atmosphere.Sky, factor);
            }

            yield return Wait.Frame;
        }
    }

    private readonly record struct LightValues(float Intensity, Color Color, Quaternion Rotation, float Shadow)
    {
        public LightValues(SunLight light)
            : this(light.Intensity, light.Color, light.Transform.Rotation, light.ShadowStrength)
        {
        }

        public void Pull(SunLight sun, float factor)
        {
            sun.Intensity = float.Lerp(sun.Intensity, Intensity, factor);
            sun.Color = Color.Lerp(sun.Color, Color, factor);
            sun.Transform.Rotation = Quaternion.Lerp(sun.Transform.Rotation, Rotation, factor);
            sun.ShadowStrength = float.Lerp(sun.ShadowStrength, Shadow, factor);
        }
    }

    private readonly record struct FogValues(float Density, Color Color)
    {
        public void Pull(Atmosphere atmosphere, float factor)
        {
            atmosphere.FogDensity = float.Lerp(atmosphere.FogDensity, Density, factor);
            atmosphere.FogColor = Color.Lerp(atmosphere.FogColor, Color, factor);
        }
    }
}
