using Korvessa.Engine.Particles;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;

namespace Korvessa.Game.Run.PickUps;

/// <summary>
/// One pick-up on its way to the player. A ring rides with the road, a slow-down or life cube zig-zags across its floor, and a
/// speed-up comes round the tube to find the bike.
/// </summary>
public sealed partial class DebrisObjectMover : Component
{
    private const string SE_CHARGE = "SpeedCharge";

    // Units a second for each unit of the scroll speed.
    private const float RoadPace = 5;
    private const float ZigZagPace = 4;
    private const float HomingPace = 6.95f;

    /// <summary>How far behind the player a pick-up is given up.</summary>
    private const float PassDistance = 10;

    /// <summary>Real seconds from the touch to the effect, which the burst fills.</summary>
    private const float BurstSeconds = 0.2f;

    private MoverCallBack? callBack;
    private int myID;
    private bool OnMove;

    /// <summary>A speed-up that met a hurt bike flies on and never aims again.</summary>
    private bool isPassingThrough;
    private float moveRate;

    public delegate void MoverCallBack(int rootID);

    /// <summary>What is seen of the pick-up until it is taken.</summary>
    public required SceneObject Body { get; init; }

    public required ParticleGroup SolidParSys { get; init; }

    /// <summary>The burst when it is taken.</summary>
    public required ParticleGroup ExpandParSys { get; init; }

    public RingColor myRingColor { get; init; }

    public DebrisKind myKind { get; private set; }

    private static Vector3 PlayerPosition => PlayerController.Instance.PlayerPosition;

    private static RoadFloor PlayerFloor => RoadChangerManager.Instance.roadFloor;

    /// <param name="argCount">Any pick-up but a ring starts nearer by what the road travels in this many quarter ticks.</param>
    /// <param name="argCall">Given the id once the pick-up has been taken or has passed.</param>
    public void Init_DebrisObjectMover(
        int argMyID,
        DebrisKind argKind,
        int argSpeedLv,
        int argCount,
        RoadFloor argMyFloor,
        RoadFloor argPlFloor,
        Vector3 argPoint,
        MoverCallBack argCall)
    {
        (myID, myKind, callBack, isPassingThrough) = (argMyID, argKind, argCall, false);
        var scroll = SettingArrayConst.ScrollSpeedArray[argSpeedLv - 1];
        var headStart = argKind == DebrisKind.Ring ? 0 : scroll * RoadPace * SoundSyncManager.Instance.ObstIntervalTime * argCount / 4;
        Transform.LocalPosition = argPoint - Vector3.UnitZ * headStart;
        ChangeMyContactFloor(argMyFloor);
        Aim(argPlFloor);
        (var pace, FixedDict) = argKind switch
        {
            DebrisKind.Ring => (RoadPace, -Vector3.UnitZ),
            DebrisKind.SpeedUp => (HomingPace, default(Vector3?)),
            _ => (ZigZagPace, Edit_NoSpeedDebris_MotionVec()),
        };
        moveRate = scroll * pace;
        SetTaken(false);
    }

    public void Interrput_FailGame() => OnMove = false;

    protected override void OnFrame()
    {
        if (!OnMove)
        {
            return;
        }

        if (PlayerPosition.Z - Transform.Position.Z > PassDistance)
        {
            OnMove = false;
            callBack?.Invoke(myID);
            return;
        }

        if (myKind == DebrisKind.SpeedUp)
        {
            HomeIn();
        }
        else if (myKind != DebrisKind.Ring)
        {
            Check_NoSpeedDebris_MotionVec();
        }

        Transform.Position = CalMovigPosition(Transform.Position, CalPurPos, Time.Delta);
    }

    protected override void OnContactBegin(Trigger other)
    {
        if (!OnMove)
        {
            return;
        }

        if (other.Owner.Layer == Layers.Player)
        {
            MeetPlayer();
        }
        else if (other.Owner.Layer == Layers.Changer && myKind == DebrisKind.SpeedUp && PlayerFloor == myFloorKind && !isPassingThrough)
        {
            FixedDict = PlayerPosition - Transform.Position;
        }
    }

    private void MeetPlayer()
    {
        if (myKind == DebrisKind.Ring || !MainSceneManager.Instance.IsLifeEventON)
        {
            StartRoutine(Take());
        }
        else if (myKind == DebrisKind.SpeedUp)
        {
            // It passes through a bike that is hurt. Left homing, it would hang inside the bike for the rest of the run.
            (FixedDict, isPassingThrough) = (-Vector3.UnitZ, true);
        }
    }

    private IEnumerator<Wait> Take()
    {
        SetTaken(true);
        if (myKind == DebrisKind.SpeedUp)
        {
            BGMSEPlayer.Instance.PlaySE(SE_CHARGE);
        }

        yield return Wait.RealSeconds(BurstSeconds);

        var director = MainSceneManager.Instance;
        switch (myKind)
        {
            case DebrisKind.LifeUp:
                director.LifeUpCount();
                break;
            case DebrisKind.Ring:
                director.GetRingCount(myRingColor);
                break;
            default:
                director.UpdSpeedAmount(isUp: myKind == DebrisKind.SpeedUp);
                break;
        }

        callBack?.Invoke(myID);
    }

    private void SetTaken(bool isTaken)
    {
        OnMove = !isTaken;
        Body.SetActive(!isTaken);
        SolidParSys.SetPlaying(!isTaken);
        ExpandParSys.SetPlaying(isTaken);
    }
}
