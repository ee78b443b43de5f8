using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Input;
using Korvessa.Game.Run.PickUps;

namespace Korvessa.Game.Obstacles;

/// <summary>Owns every obstacle root of a run, sends them down the tube to the song, and takes them back.</summary>
/// <remarks>The points are local to <see cref="SpawnParent"/>, which stands at the origin.</remarks>
public sealed partial class ObstractManager : SceneSingleton<ObstractManager>
{
    private readonly List<ObstractKindController> movingRoots = [];
    private bool isPlayOn;

    public required SceneObject SpawnParent { get; init; }

    public required Vector3 SpawnPoint { get; init; }

    /// <summary>Where a scheduled root is on the beat.</summary>
    public required Vector3 DetectPoint { get; init; }

    /// <summary>Where pillars and cubes start to rise, leap or home in.</summary>
    public required Vector3 MotionPoint { get; init; }

    /// <summary>The display point, at which a named kind is complete.</summary>
    public required Vector3 TextDispPoint { get; init; }

    /// <summary>Where a partition opens.</summary>
    public required Vector3 PartitionPoint { get; init; }

    /// <summary>Where each arch of the display gate has gone by.</summary>
    public required Vector3 PassCheckPoint { get; init; }

    /// <summary>Plays while the stage gate is on its way.</summary>
    public required ParticleEmitter GatePaySys { get; init; }

    /// <summary>The template that marks the place of a letter to come.</summary>
    public required string Ascii_ParticleName { get; init; }

    /// <summary>Roots made of each of pillars, cubes, partitions, word bars and letters.</summary>
    public required int ListMax { get; init; }

    /// <summary>The length of the two scheduled appear queues. They are refilled only when a root comes back.</summary>
    public required int QueMax { get; init; }

    public required int TextQueMax { get; init; }

    /// <summary>Roots made of each special kind that the stage uses.</summary>
    public required int SpecialListMax { get; init; }

    /// <summary>From the spawn point to the detect point.</summary>
    public float ObstMotionDist => Vector3.Distance(SpawnPoint, DetectPoint);

    /// <summary>The same along z.</summary>
    public float MoveDepth => SpawnPoint.Z - DetectPoint.Z;

    /// <summary>From the motion point to the detect point.</summary>
    public float ActionDepth => MotionPoint.Z - DetectPoint.Z;

    /// <summary>The roots on their way, oldest first.</summary>
    public IReadOnlyList<ObstractKindController> MovingRoots => movingRoots;

    private static MainSceneManager MainManager => MainSceneManager.Instance;

    private DebrisController DebrisCtl => field ??= Owner.Get<DebrisController>();

    public void Setting_ObstractMissPasss(int moveID) => MoverOf(moveID)?.isNoMissPass = false;

    public void Setting_ObstractActionPass(int moveID) => MoverOf(moveID)?.isActionPass = true;

    /// <summary>Clears the road for a continue. Scheduling resumes with the continue's message.</summary>
    public void Obstract_Setting_Continue()
    {
        AppearRingQue.Clear();
        ObstractMoverManager.Instance.OnContinue_SettingPosition();
        pools.ForEach(static pool => pool.Recall());
        movingRoots.Clear();
    }

    public void EnterStageGate(Vector3 argPos) => _ = new zr_PlayerEvent.OnEnterGate(argPos);

    /// <summary>Clears the stage, unless the run is already lost.</summary>
    /// <returns>Whether it did.</returns>
    public bool PassedStageGate()
    {
        if (MainManager.IsEndingDecided)
        {
            return false;
        }

        _ = new zr_GlobalEvent.OnFailGame(isClear: true);
        return true;
    }

    protected override void OnActivate()
    {
        zr_Event.Global.AddListener<zr_GlobalEvent.OnStartPlay>(OnStartPlay);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnContinue>(OnContinuePlay);
        zr_Event.Sound.AddListener<zr_SoundEvent.MusicTempoEvent>(Event_MusicTempo);
        zr_Event.Sound.AddListener<zr_SoundEvent.MusicDebriEvent>(Event_DebriTempo);
        zr_Event.Sound.AddListener<zr_SoundEvent.MusicChangeTempo>(Event_ChangeTempo);
        zr_Event.Sound.AddListener<zr_SoundEvent.MusicObstractEvent>(Event_SpecifiedObstract);
    }

    protected override void OnDeactivate()
    {
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnStartPlay>(OnStartPlay);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnContinue>(OnContinuePlay);
        zr_Event.Sound.RemoveListener<zr_SoundEvent.MusicTempoEvent>(Event_MusicTempo);
        zr_Event.Sound.RemoveListener<zr_SoundEvent.MusicDebriEvent>(Event_DebriTempo);
        zr_Event.Sound.RemoveListener<zr_SoundEvent.MusicChangeTempo>(Event_ChangeTempo);
        zr_Event.Sound.RemoveListener<zr_SoundEvent.MusicObstractEvent>(Event_SpecifiedObstract);
    }

    private ObstractRootMover? MoverOf(int moveID) => movingRoots.Find(root => root.Appearance.MoveID == moveID)?.myRootMover;

    private void OnStartPlay(zr_GlobalEvent.OnStartPlay e)
    {
        isPlayOn = true;
        DebrisCtl.Init_DebrisController();
    }

    private void OnContinuePlay(zr_GlobalEvent.OnContinue e) => isPlayOn = true;

    private void OnFailGame(zr_GlobalEvent.OnFailGame e)
    {
        isPlayOn = false;
        if (InputEventController.Instance.GetActionMode())
        {
            _ = new zr_GlobalEvent.OffActionMode(0);
        }

        ObstractMoverManager.Instance.OnFailGame_StopMover();
        DebrisCtl.OnFailGame_StopMover();
        pools.ForEach(static pool => pool.Freeze());
    }
}
