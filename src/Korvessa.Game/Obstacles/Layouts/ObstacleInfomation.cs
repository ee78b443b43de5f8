using Korvessa.Engine.Animation;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;
using static Korvessa.Game.Obstacles.AnimatorKeys;

namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>
/// One pillar, line bar or cube: its size and trimmings, and what it does when its root starts and reaches the motion point.
/// </summary>
public sealed partial class ObstacleInfomation : Component
{
    /// <summary>Within this distance of the player a cube wakes: its animation opens and its particles play.</summary>
    private const float WakeDistance = 70;

    private ObstractMotionKind myMotion;
    private ObstractRootKind myKind;
    private Vector3 OriEuraAngle;
    private bool isMotionCheck;
    private int isCheckCnt;
    private bool isBackKind;

    /// <summary>The piece's length along its own x.</summary>
    public required float Object_Width { get; init; }

    public required float Object_Height { get; init; }

    /// <summary>An "OpenKind" other than 0 enters a ready pose, and "Open" plays the opening.</summary>
    public Animator? ObstractAnim { get; init; }

    /// <summary>A fixed "OpenKind"; 0 lets the layout choose.</summary>
    public int AnimKey { get; init; }

    public ParticleEmitter? ObstractParSys { get; init; }

    /// <summary>It has a child "RimCube", which the stage colours.</summary>
    public bool isRimColor { get; init; }

    /// <summary>It has a top and a bottom, and is turned to suit the face that it stands on.</summary>
    public bool isRotation { get; init; }

    private ObstacleMover myMover => field ??= Owner.Get<ObstacleMover>();

    /// <param name="argID">The root ID.</param>
    /// <param name="argSubID">The piece's number in its root.</param>
    public void Setting_CommonInfomation(int argID, int argSubID) =>
        Owner.Add(new ObstacleCommonInfomation { obstacleID = argID, obstacleSubID = argSubID });

    /// <param name="actionDepth">From the motion point to the detect point.</param>
    public void Init_ObstractInfomation(ObstractMarkers markers, float actionDepth)
    {
        pillarMarker = markers.Pillar;
        myMover.Action_Depth = actionDepth;
        OriEuraAngle = Transform.LocalEuler;
    }

    public void StandOn(RoadFloor face)
    {
        if (isRotation)
        {
            Transform.LocalEuler = new Vector3(0, 0, face.Roll());
        }
    }

    /// <summary>The root sets out.</summary>
    public void ObstratctMotionStart(int argLv)
    {
        switch (myMotion)
        {
            case ObstractMotionKind.RiseUp:
                Transform.LocalPosition = myMover.InitPosition;
                ObstractAnim?.SetInteger(KIND_KEY, 1);
                break;
            case ObstractMotionKind.RoundTrip:
                myMover.Motion_RoundTrip(argLv);
                if (myKind == ObstractRootKind.Cube)
                {
                    isMotionCheck = true;
                    ObstractAnim?.SetInteger(KIND_KEY, 1);
                }

                break;
            case ObstractMotionKind.Jump when ObstractAnim is not null:
                isMotionCheck = true;
                ObstractAnim.SetInteger(KIND_KEY, 1);
                break;
            case ObstractMotionKind.Beam:
                isMotionCheck = ObstractParSys is not null;
                break;
        }
    }

    /// <summary>The root has reached the motion point.</summary>
    public void Obstract_WaitMotionStart(int argLv)
    {
        switch (myMotion)
        {
            case ObstractMotionKind.Anim:
                StartAnimation(argLv);
                break;
            case ObstractMotionKind.Jump:
                myMover.Motion_CubeJump(argLv, myFloor, () => ObstractParSys?.Play());
                break;
            case ObstractMotionKind.RiseUp:
                RiseUp(argLv);
                StartAnimation(argLv);
                ObstractParSys?.Play();
                break;
        }
    }

    public void Start_CubeMotion_Beam(float XY_Speed, float Z_Speed) => myMover.Start_CubeMotion_Beam(XY_Speed, Z_Speed, StoppingPlanes);

    public void ObstractMotion_FailGame()
    {
        myMover.ObstractMotionEnd();
        isMotionCheck = false;
        ObstractParSys?.Stop();
    }

    /// <summary>Hides the piece, which also resets its animator and clears its particles.</summary>
    public void ObstractMotionEnd()
    {
        myMover.ObstractMotionEnd();
        (myMotion, isMotionCheck, isCheckCnt, isBackKind) = (ObstractMotionKind.None, false, 0, false);
        Transform.LocalEuler = OriEuraAngle;
        Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (isBackKind)
        {
            isBackKind = false;
            ObstractAnim?.SetInteger(KIND_KEY, 0);
        }

        if (isMotionCheck && ++isCheckCnt % 2 == 0
            && Vector3.DistanceSquared(Transform.Position, PlayerController.Instance.PlayerPosition) < WakeDistance * WakeDistance)
        {
            (isMotionCheck, isBackKind) = (false, true);
            ObstractParSys?.Play();
            ObstractAnim?.SetBool(OPEN_KEY, true);
        }
    }

    private static IEnumerator<Wait> OpenPrc(Animator animator, int argLv)
    {
        yield return Wait.Seconds(SettingArrayConst.ObstAnimWaitTimeArray[argLv - 1]);
        animator.SetBool(OPEN_KEY, true);
        yield return Wait.Frame;
        animator.SetInteger(KIND_KEY, 0);
    }

    private void StartAnimation(int argLv)
    {
        if (ObstractAnim is not null)
        {
            StartRoutine(OpenPrc(ObstractAnim, argLv));
        }
    }
}
