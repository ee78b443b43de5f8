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

    /// <summary>The scene's sun, which is switched on at the start. Without it the sun that the picture shows is taken.</summary>
    public SunLight? SceneLight { get; init; }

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
        _sceneLight = SceneLight ?? Picture.Current.Sun ?? throw new InvalidOperationException($"{Owner} needs a sun in its scene.");
        _sceneLight.Owner.SetActive(true);
        atmosphere = Picture.Current.Atmosphere ?? throw new InvalidOperationException($"{Owner} needs an atmosphere in its scene.");
        sceneLightValues = new LightValues(_sceneLight);
        sceneFog = new FogValues(atmosphere.FogDensity, atmosphere.FogColor);
    }

    protected override void OnContactBegin(Trigger other)
    {
        if (other.Owner.Layer != Layer)
        {
            return;
        }

        StopAllTransitions();
        if (UseLight && AlternateLight is not null)
        {
            StartRoutine(AltLightTrans(new LightValues(AlternateLight)));
        }

        if (UseFog)
        {
            StartRoutine(AltFogTrans());
        }

        if (UseSky && AlternateSky is not null)
        {
            StartRoutine(AltSkyTrans());
        }
    }

    protected override void OnContactEnd(Trigger other)
    {
        if (other.Owner.Layer == Layer)
        {
            StopAllTransitions();
            StartRoutine(DefaultLightTrans());
            StartRoutine(DefaultFogTrans());
            StartRoutine(DefaultSkyTrans());
        }
    }

    protected override void OnQuit() => atmosphere?.BlendSkyTowards(atmosphere.Sky, 1);

    private IEnumerator<Wait> AltLightTrans(LightValues light) => Blend(factor => light.Pull(_sceneLight, factor));

    private IEnumerator<Wait> AltFogTrans() => Blend(factor => new FogValues(AltFogDensity, AltFogColor).Pull(atmosphere, factor));

    private IEnumerator<Wait> AltSkyTrans() => Blend(factor => atmosphere.BlendSkyTowards(AlternateSky, factor));

    private IEnumerator<Wait> DefaultLightTrans() => Blend(factor => sceneLightValues.Pull(_sceneLight, factor));

    private IEnumerator<Wait> DefaultFogTrans() => Blend(factor => sceneFog.Pull(atmosphere, factor));

    /// <summary>Back to the scene's own sky, even if that changes on the way.</summary>
    private IEnumerator<Wait> DefaultSkyTrans() => Blend(factor => atmosphere.BlendSkyTowards(atmosphere.Sky, factor));

    /// <param name="pull">Moves something a share of the way that it has left to go.</param>
    private IEnumerator<Wait> Blend(Action<float> pull)
    {
        for (var factor = 0f; factor < 1; factor += TransTime * Time.Delta / FactorSeconds)
        {
            pull(factor);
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
