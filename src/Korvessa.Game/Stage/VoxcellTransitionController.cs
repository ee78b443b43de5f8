using Korvessa.Engine.Graphics;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Stage;

/// <summary>
/// Builds the tube out of the start area when a stage opens, and takes it down again after a clear. In between it keeps the sky
/// on the stage's current side.
/// </summary>
public sealed partial class VoxcellTransitionController : Component
{
    // All times are in scaled seconds.
    private const float TileInterval = 0.06f;
    private const float WaveInterval = 0.2f;
    private const float GateInterval = 0.3f;
    private const float GateLinger = 1f;

    private Sky?[] ChangeSky = new Sky?[2];
    private Material? FloorMatrial;
    private Sky? AlternateSky;
    private Sky? Save_AlternateSky;

    /// <summary>The waves that build the tube, from near to far. All six lists of waves are equally long.</summary>
    public required IReadOnlyList<ParticleEmitter> TopParticleList { get; init; }
    public required IReadOnlyList<ParticleEmitter> RightParticleList { get; init; }
    public required IReadOnlyList<ParticleEmitter> LeftParticleList { get; init; }

    /// <summary>The waves into which the tube falls apart.</summary>
    public required IReadOnlyList<ParticleEmitter> Rev_TopParticleList { get; init; }
    public required IReadOnlyList<ParticleEmitter> Rev_RightParticleList { get; init; }
    public required IReadOnlyList<ParticleEmitter> Rev_LeftParticleList { get; init; }

    public required IReadOnlyList<ParticleEmitter> GateParticleList { get; init; }

    /// <summary>The start area, and its tiles.</summary>
    public required SceneObject FloorObjParent { get; init; }
    public required IReadOnlyList<Model> FloorObjList { get; init; }

    /// <summary>The tiles that rise under the road after a clear.</summary>
    public required SceneObject FloorObjParent2 { get; init; }
    public required IReadOnlyList<SceneObject> FloorObjList2 { get; init; }

    /// <summary>What the start area's tiles are made of at rest.</summary>
    public required Material StartMatrial { get; init; }

    /// <summary>Shown while the tube is up.</summary>
    public required SceneObject LightPlaneObj { get; init; }

    public required SceneObject TopFloorObj { get; init; }
    public required SceneObject RightFloorObj { get; init; }
    public required SceneObject LeftFloorObj { get; init; }
    public required SceneObject BottomFloorObj { get; init; }

    public required Atmosphere Atmosphere { get; init; }

    /// <summary>The sky between the start area's and the stage's, while the tube is being built.</summary>
    public required Sky TransTempSky { get; init; }

    /// <summary>The start area's sky.</summary>
    public required Sky _defaultSky { get; init; }

    /// <summary>Holds the ready text, on itself or on a child.</summary>
    public required SceneObject ReadyTextObject { get; init; }
    public required TextElement readyTextMesh { get; init; }

    public void Init_VoxcellTransitionController(string argName)
    {
        var stage = argName.ToUpperInvariant();
        Init_TranstionPaticleSetting(stage);
        FloorMatrial = GetFloorMatrial(stage);
        ChangeSky = GetSkyBoxMatrial(stage);
        Save_AlternateSky = AlternateSky = ChangeSky[0];
        Atmosphere.Prepare(_defaultSky);
        Atmosphere.Prepare(TransTempSky);
        Array.ForEach(ChangeSky, Atmosphere.Prepare);

        ReadyTextObject.SetActive(false);
        LightPlaneObj.SetActive(false);
        StartBeamLineObj.Transform.LocalPosition = BeamStartPointObj.Transform.LocalPosition;
    }

    /// <summary>Plays the stage's opening or its closing.</summary>
    public void PlayParticle(bool isStart, TransitonCall argCall) =>
        StartRoutine(isStart ? Play_StartRoadPaticle(argCall) : Play_EndRoadPaticle(argCall));

    public void Play_GateParticle() => StartRoutine(PlayGateParticles());

    public void Save_CheckPointInf() => Save_AlternateSky = AlternateSky;

    public void Load_CheckPointInf() => Atmosphere.Sky = AlternateSky = Save_AlternateSky;

    protected override void OnActivate() => zr_Event.Sound.AddListener<zr_SoundEvent.SkyBoxChange>(Change_SkyBox);

    protected override void OnDeactivate() => zr_Event.Sound.RemoveListener<zr_SoundEvent.SkyBoxChange>(Change_SkyBox);

    protected override void OnQuit() => Atmosphere.Sky = _defaultSky;

    private static Material? GetParicleMatrial(string argName, bool isVertical) =>
        LookKeys.Find<Material>(SystemConst.MATERIAL_PARTICLE_PATH, LookKeys.Particle(argName, isVertical));

    private static Material? GetFloorMatrial(string argName) =>
        LookKeys.Find<Material>(SystemConst.MATERIAL_FLOOR_PATH, LookKeys.Tile(argName));

    /// <summary>The skies of side A and side B.</summary>
    private static Sky?[] GetSkyBoxMatrial(string argName) =>
    [
        LookKeys.Find<Sky>(SystemConst.MATERIAL_SKYBOX_PATH, LookKeys.Sky(argName, isBSide: false)),
        LookKeys.Find<Sky>(SystemConst.MATERIAL_SKYBOX_PATH, LookKeys.Sky(argName, isBSide: true)),
    ];

    /// <summary>Plays the first emitter of each list, then the second of each, and so on down the tube.</summary>
    private static IEnumerator<Wait> PlayWaves(params IReadOnlyList<ParticleEmitter>[] walls)
    {
        for (var wave = 0; wave < walls[0].Count; wave++)
        {
            yield return Wait.Seconds(WaveInterval);
            foreach (var wall in walls)
            {
                wall[wave].Play();
            }
        }
    }

    private static void StopAll(List<ParticleEmitter> emitters) => emitters.ForEach(emitter => emitter.Stop());

    private void Init_TranstionPaticleSetting(string argName)
    {
        List<ParticleEmitter> roof = [.. TopParticleList, .. Rev_TopParticleList];
        List<ParticleEmitter> sides = [.. RightParticleList, .. LeftParticleList, .. Rev_RightParticleList, .. Rev_LeftParticleList];
        var (horizon, vertical) = (GetParicleMatrial(argName, isVertical: false), GetParicleMatrial(argName, isVertical: true));
        roof.ForEach(emitter => emitter.Material = horizon);
        sides.ForEach(emitter => emitter.Material = vertical);
    }

    private void Change_SkyBox(zr_SoundEvent.SkyBoxChange e) => Atmosphere.Sky = AlternateSky = ChangeSky[e.isBSize ? 1 : 0];

    private void ShowWalls(bool isShown)
    {
        TopFloorObj.SetActive(isShown);
        RightFloorObj.SetActive(isShown);
        LeftFloorObj.SetActive(isShown);
        LightPlaneObj.SetActive(isShown);
    }

    private void ShowStartArea(bool isShown)
    {
        FloorObjParent.SetActive(isShown);
        BottomFloorObj.SetActive(!isShown);
    }

    private IEnumerator<Wait> PlayGateParticles()
    {
        foreach (var emitter in GateParticleList)
        {
            emitter.Play();
            yield return Wait.Seconds(GateInterval);
        }

        yield return Wait.Seconds(GateLinger);
        StopAll([.. GateParticleList]);
    }
}
