using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface;
using Korvessa.Game.Interface.Display;
using Korvessa.Game.Menus;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Run.Cameras;
using Korvessa.Game.Run.Player;
using Korvessa.Game.Stage;
using Korvessa.Game.Stage.Wall;

namespace Korvessa.Game.Run;

/// <summary>Directs one run of a stage: sets it up, keeps its speed, lives and rings, and ends, continues or leaves it.</summary>
/// <remarks>It does no work per frame. Everything here answers a call or a message, or is a timed sequence that one began.</remarks>
public sealed partial class MainSceneManager : SceneSingleton<MainSceneManager>
{
    /// <summary>The input handler answers obstacles by itself.</summary>
    public bool isAutoPlay { get; init; }

    /// <summary>Hits never end the run; a crashed gate still does.</summary>
    public bool isDebug { get; init; }

    /// <summary>
    /// For trying out a chart: the stage is <see cref="StageNo"/> as given, its song comes with the scene and not from a bundle,
    /// leaving saves nothing, and advertisements are skipped.
    /// </summary>
    public bool isCreateMode { get; init; }

    /// <summary>No pick-ups appear.</summary>
    public bool isNoDebriMode { get; init; }

    /// <summary>Carries the stage's message board.</summary>
    public required SceneObject SoundeMessageBoardObj { get; init; }

    /// <summary>The total that the score record starts with. The tally replaces it.</summary>
    public long GameTotalScore { get; init; }

    public int StageNo { get; set; }

    /// <summary>In upper case, this forms the "STAGE." keys of the stage's table.</summary>
    public string StageName { get; private set; } = "";

    public StageLevel StageLv { get; private set; }

    /// <summary>The stage's difficulty, from 1.</summary>
    public int GameLevel { get; private set; }

    /// <summary>1 to 5. The tables by speed are read at one less.</summary>
    public int SpeedLevel { get; private set; } = MinSpeedLevel;

    /// <summary>Hits taken, less the life pick-ups. A continue sets it back to 0.</summary>
    public int DamageCount { get; private set; }

    /// <summary>Ring colours collected, 0 to 5.</summary>
    public int RingCount { get; internal set; }

    /// <summary>The collected colours, as bits <c>1 &lt;&lt; colour</c>.</summary>
    public int GetRingColorBit { get; internal set; }

    public long StageHiScore { get; private set; }

    public bool isGateCrash { get; private set; }

    /// <summary>A Mission checkpoint found too few rings. Pick-ups and hits count for nothing until a continue.</summary>
    public bool isRingShortage { get; private set; }

    /// <summary>A hit or a life pick-up is being played out; another of either is ignored meanwhile.</summary>
    public bool IsLifeEventON { get; private set; }

    /// <summary>A hit has been judged fatal.</summary>
    public bool IsFailGameON { get; private set; }

    public RunPhase Phase { get; private set; }

    /// <summary>How the run ends has been settled, so nothing may start another ending until a continue.</summary>
    public bool IsEndingDecided => Phase is RunPhase.Failing or RunPhase.Ended or RunPhase.Menu or RunPhase.Leaving;

    /// <summary>The real length of this frame, in seconds.</summary>
    public float deltaTime => Time.RealDelta;

    private static ParameterTable Table => ParameterTable.Instance;

    private static GameDataBase GameDB => GameDataBase.Instance;

    private static SaveDataManager SaveData => SaveDataManager.Instance;

    private static SoundSyncManager SoundManager => SoundSyncManager.Instance;

    private static ObstractManager ObstManager => ObstractManager.Instance;

    private static ScoreControl ScoreCtl => ScoreControl.Instance;

    private static SceneChangeManager SceneChangeMng => SceneChangeManager.Instance;

    private static BGMSEPlayer BGMPlayer => BGMSEPlayer.Instance;

    private static AssetBundleDataBase AssetBundleDB => AssetBundleDataBase.Instance;

    private static PlayerController PlayerCtl => PlayerController.Instance;

    private static CameraController CameraCtl => CameraController.Instance;

    private static WallMatrialController WallMatCtl => WallMatrialController.Instance;

    private static MonitorManager Monitor => MonitorManager.Instance;

    private static InfomationUIManager InfomationManager => InfomationUIManager.Instance;

    private static EventMessageController EventMsgCtl => EventMessageController.Instance;

    private static TransitionWindowController TransitionWindCtl => TransitionWindowController.Instance;

    private static MessageWindowController MessageWindowCtl => MessageWindowController.Instance;

    private static SelectWindowController SelectWindCtl => SelectWindowController.Instance;

    private VoxcellTransitionController VoxcellTranCtl => Owner.Get<VoxcellTransitionController>();

    private SoundMessageBoardController MessageBoardCtl => SoundeMessageBoardObj.Get<SoundMessageBoardController>();

    protected override void OnActivate()
    {
        zr_Event.Global.AddListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnCheckPointPass>(OnCheckPointPass);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnContinue>(OnContinue);
    }

    protected override void OnStart() => StartRoutine(StartWaitPrc());

    protected override void OnDeactivate()
    {
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnCheckPointPass>(OnCheckPointPass);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnContinue>(OnContinue);
    }

    /// <summary>The curtain and the two windows are switched off for the ride, so that they cost nothing and catch no press.</summary>
    private static void ActivateWindows(bool isActive)
    {
        TransitionWindCtl.Req_CanvasActive(isActive);
        SelectWindCtl.Req_CanvasActive(isActive);
        MessageWindowCtl.Req_CanvasActive(isActive);
    }
}
