/*
 * Holds the player's start pose, its switch for control and its wiring to the global and player
 * events, and decides on each step whether an action's timer or steering runs. Control arrives
 * with a start or continue event and goes with a failure or a stage gate. In between, a touch sets
 * a drag that OnStep turns into movement, while an action touch starts a routine that blocks
 * steering until it ends. Init_PlayerController has to run before Bike_Setting_Continue, which
 * restores the pose recorded there.
 */
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Cameras;
using Korvessa.Game.Run.Input;

namespace Korvessa.Game.Run.Player;

/// <summary>The player: a box that is steered across the four floors, and within it the bike, which jumps, slides and drifts.</summary>
public sealed partial class PlayerController : SceneSingleton<PlayerController>
{
    /// <summary>Nearer than this to the middle of the gate's opening, the bike is left where it is.</summary>
    private const float GateTolerance = 0.1f;

    private const float GateAlignSeconds = 0.3f;

    /// <summary>
    /// While false, steering touches and floor changes are ignored. It only stops new input, so
    /// whoever clears it must also end a drag in progress, as GiveUpControl does.
    /// </summary>
    private bool CanControll;
    private Vector3 ForcePassPoint;
    private Vector3 Ori_Player_BoxPos;
    private Vector3 Ori_Player_BikePos;
    private Quaternion Ori_Player_BikeRot;

    /// <summary>What is steered. Its axes are the world's.</summary>
    public required SceneObject Player_Box { get; init; }

    /// <summary>The model within the box, which carries the <see cref="BikeMotionControl"/>.</summary>
    public required SceneObject Player_Bike { get; init; }

    /// <summary>The least and the most world x of the box.</summary>
    public required Vector2 HorizontalClamp { get; init; }

    /// <summary>The least and the most world y of the box.</summary>
    public required Vector2 VerticalClamp { get; init; }

    public PlayerState plState { get; set; }

    public Vector3 PlayerPosition => Player_Box.Transform.Position;

    /// <summary>The floor that the box is on. While the player has no control, the floor manager can change floors without it.</summary>
    public zr_RoadInfomation NowRoadInf { get => field ?? StartFloor; private set; }

    private static zr_RoadInfomation StartFloor => RoadChangerManager.Instance.GetSide(RoadFloor.Down);

    private BikeMotionControl BikeAnim => Player_Bike.Get<BikeMotionControl>();

    public void Init_PlayerController()
    {
        NowRoadInf = StartFloor;
        BikeAnim.Init_BikeMotionControl(NowRoadInf, HorizontalClamp, VerticalClamp);
        CameraController.Instance.SetPlayerObject(Player_Bike);
        // Whatever pose the two objects have now is the one a continue returns to, so this must
        // run before box or bike has moved. The values are local, unlike PlayerPosition, which is
        // in world coordinates.
        Ori_Player_BoxPos = Player_Box.Transform.LocalPosition;
        Ori_Player_BikePos = Player_Bike.Transform.LocalPosition;
        Ori_Player_BikeRot = Player_Bike.Transform.LocalRotation;
    }

    public void Bike_Setting_Continue()
    {
        // Comes first because a routine left running would go on to play its next animation on the
        // bike just put back. It also resets plAction, without which steering would stay blocked.
        AbandonAction();
        Steer(TouchDrag.None);
        BikeAnim.Recover_BikeDisp();
        NowRoadInf = StartFloor;
        Player_Box.Transform.LocalPosition = Ori_Player_BoxPos;
        Player_Bike.Transform.LocalPosition = Ori_Player_BikePos;
        Player_Bike.Transform.LocalRotation = Ori_Player_BikeRot;
    }

    public void Bike_GameOver()
    {
        // Once stopped, the action's routine cannot put the bike back into its idle animation over
        // the game-over effect.
        AbandonAction();
        BikeAnim.Disp_GameOverEffect();
    }

    public void Bike_Damage() => BikeAnim.Disp_PlayerDamage();

    public void Bike_LifeEffectDisp(int DamageCnt) => BikeAnim.Disp_PlayerLifeEffect(DamageCnt);

    public void Bike_LifeUpEffect(bool isDisp) => BikeAnim.Disp_LifeUpEffect(isDisp);

    public void Bike_BlinkDisp(bool isStart)
    {
        if (isStart)
        {
            BikeAnim.Start_BikeBlink();
        }
        else
        {
            BikeAnim.Stop_BikeBlink();
        }
    }

    protected override void OnActivate()
    {
        zr_Event.Global.AddListener<zr_GlobalEvent.OnStartPlay>(OnStartPlay);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnChangeSide>(OnChangeSide);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnContinue>(OnContinuePlay);
        zr_Event.Player.AddListener<zr_PlayerEvent.OnRightTouch>(OnRightTouch);
        zr_Event.Player.AddListener<zr_PlayerEvent.OnLeftTouch>(OnLeftTouch);
        zr_Event.Player.AddListener<zr_PlayerEvent.OnTouchUp>(OnTouchUp);
        zr_Event.Player.AddListener<zr_PlayerEvent.OnActionTouch>(OnActionTouch);
        zr_Event.Player.AddListener<zr_PlayerEvent.OnEnterGate>(OnEnterStageGate);
    }

    protected override void OnStep()
    {
        // An action clears the drag as it starts, and SteerIfFree refuses a new one until it ends,
        // so the two branches do not compete. A jump leaves the timer off: its phase ends by the
        // animation's callback alone.
        if (OnActionTimer)
        {
            RunActionTimer();
        }
        else if (dragMode != TouchDrag.None)
        {
            Move();
        }
    }

    protected override void OnDestroy()
    {
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnStartPlay>(OnStartPlay);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnChangeSide>(OnChangeSide);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnContinue>(OnContinuePlay);
        zr_Event.Player.RemoveListener<zr_PlayerEvent.OnRightTouch>(OnRightTouch);
        zr_Event.Player.RemoveListener<zr_PlayerEvent.OnLeftTouch>(OnLeftTouch);
        zr_Event.Player.RemoveListener<zr_PlayerEvent.OnTouchUp>(OnTouchUp);
        zr_Event.Player.RemoveListener<zr_PlayerEvent.OnActionTouch>(OnActionTouch);
        zr_Event.Player.RemoveListener<zr_PlayerEvent.OnEnterGate>(OnEnterStageGate);
    }

    private void OnStartPlay(zr_GlobalEvent.OnStartPlay e) => CanControll = true;

    private void OnContinuePlay(zr_GlobalEvent.OnContinue e) => CanControll = true;

    private void OnFailGame(zr_GlobalEvent.OnFailGame e) => GiveUpControl();

    private void OnEnterStageGate(zr_PlayerEvent.OnEnterGate e)
    {
        // Ends the drag before the tween starts, so that Move does not shift the box while it is
        // being aligned.
        GiveUpControl();
        ForcePassPoint = e.PassPoint;
        if (isCheckForcePos())
        {
            PlayerForceMove(ForcePassPoint - PlayerPosition);
        }
    }

    private void GiveUpControl()
    {
        // OnStep moves by dragMode alone, so clearing the flag would not stop a held drag, and the
        // release would then be ignored. Steer is called directly because SteerIfFree does nothing
        // without control.
        CanControll = false;
        Steer(TouchDrag.None);
    }

    private bool isCheckForcePos() => MathF.Abs(ForcePassPoint.X - PlayerPosition.X) >= GateTolerance;

    /// <summary>
    /// The tween is relative, so it takes a distance and not a target: with the pass point at x 0
    /// and the box at x 1.2, distVec.X is −1.2 and the box glides 1.2 to the left.
    /// </summary>
    private void PlayerForceMove(Vector3 distVec) => Player_Box.Transform.TweenPosition(Axis.X, distVec.X, GateAlignSeconds).Relative();
}
