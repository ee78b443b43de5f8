using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;

namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>Carries out a piece's motion within its root. Levels are speed levels, 1 to 5.</summary>
public sealed class ObstacleMover : Component
{
    /// <summary>A leap ends this far before the detect point.</summary>
    private const float LandingMargin = 20;

    private bool isBeamDetectFlg;
    private float PlanarSpeed;
    private float DepthSpeed;
    private Vector2 stoppingPlanes;

    /// <summary>The round trip or the jump under way.</summary>
    private Tween? ObstSeq;

    public delegate void JumpCallBack();

    /// <summary>From the motion point to the detect point.</summary>
    public float Action_Depth { get; set; }

    public Vector3 InitPosition { get; private set; }

    public Vector3 FinalPosition { get; private set; }

    /// <summary>Takes the two ends of the next motion, as local positions.</summary>
    public void Ready(Vector3 initPos, Vector3 finPos) => (InitPosition, FinalPosition) = (initPos, finPos);

    /// <summary>The pillar is fully up as its root reaches the detect point.</summary>
    public void Motion_PillarRiseUp(int argLv, Vector3 aside)
    {
        Transform.LocalPosition = InitPosition + aside;
        Transform.TweenLocalPosition(FinalPosition + aside, Action_Depth / ObstractRootMover.UnitsPerSecond(argLv)).WithEase(Ease.OutCubic);
    }

    /// <summary>A line bar is up a little sooner than a pillar.</summary>
    public void Motion_CubeRiseUp(int argLv)
    {
        var speed = ObstractRootMover.UnitsPerSecond(argLv) + ObstractRootMover.UnitsPerScroll;
        Transform.TweenLocalPosition(FinalPosition, Action_Depth / speed).WithEase(Ease.OutCubic);
    }

    /// <summary>To one end, to the other and back, without end, at a speed that varies by a tenth from piece to piece.</summary>
    public void Motion_RoundTrip(int argLv)
    {
        var speed = SettingArrayConst.SlideSpeedArray[argLv - 1] * Rng.Range(9, 12) / 10;
        var start = Transform.LocalPosition;
        ObstSeq = new TweenSequence(Owner)
            .Append(Leg(start, InitPosition))
            .Append(Leg(InitPosition, FinalPosition))
            .Append(Leg(FinalPosition, start))
            .Looping();

        Tween Leg(Vector3 from, Vector3 to) => Transform.TweenLocalPosition(to, Vector3.Distance(from, to) / speed);
    }

    public void Motion_CubeJump(int argLv, RoadFloor floor, JumpCallBack argCall)
    {
        var height = floor switch
        {
            RoadFloor.Down => 4,
            RoadFloor.Up => 5,
            _ => 7,
        };
        var apex = (InitPosition + FinalPosition) / 2 + floor.Inward() * height;
        var half = (Action_Depth - LandingMargin) / ObstractRootMover.UnitsPerSecond(argLv) / 2;
        ObstSeq = new TweenSequence(Owner)
            .Append(Transform.TweenLocalPosition(apex, half).WithEase(Ease.OutSine))
            .Append(Transform.TweenLocalPosition(FinalPosition, half).WithEase(Ease.InSine))
            .InRealTime()
            .OnComplete(argCall.Invoke);
    }

    /// <param name="planes">How far from the axis, in x and in y, the cube stops short of the player's floor.</param>
    public void Start_CubeMotion_Beam(float XY_Speed, float Z_Speed, Vector2 planes) =>
        (isBeamDetectFlg, PlanarSpeed, DepthSpeed, stoppingPlanes) = (true, XY_Speed, Z_Speed, planes);

    /// <summary>Stops the homing and the round trip or jump under way. A rise-up is left to run to its end.</summary>
    public void ObstractMotionEnd()
    {
        isBeamDetectFlg = false;
        ObstSeq?.Kill();
        ObstSeq = null;
    }

    protected override void OnFrame()
    {
        if (!isBeamDetectFlg)
        {
            return;
        }

        var (position, player) = (Transform.Position, PlayerController.Instance.PlayerPosition);
        if (position.Z < player.Z)
        {
            isBeamDetectFlg = false;
            return;
        }

        var floor = RoadChangerManager.Instance.roadFloor;
        var plane = floor.IsFlat() ? stoppingPlanes.Y : stoppingPlanes.X;
        var drop = MathF.Max(Vector3.Dot(position, floor.Inward()) + plane, 0);
        var way = (player - position) * floor.Lateral() - floor.Inward() * drop;

        // The last step stops on the target: one beyond it would eat into the gap that a slide needs.
        var step = (PlanarSpeed + DepthSpeed / 2) * Time.Delta;
        var planar = way.Length() > step ? Vector3.Normalize(way) * step : way;
        Transform.Position = position + planar - Vector3.UnitZ * (DepthSpeed * Time.Delta);
    }
}
