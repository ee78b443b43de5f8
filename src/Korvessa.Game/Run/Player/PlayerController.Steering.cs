using Korvessa.Engine.Maths;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Input;

namespace Korvessa.Game.Run.Player;

// Steering across a floor, and the step onto the next one.
public sealed partial class PlayerController
{
    /// <summary>Steering gains this share of what the road gains from one speed level to the next.</summary>
    private const float SpeedGainShare = 0.5f;

    /// <summary>Steering makes up for a slowing of time by less than this factor, but not for true slow motion.</summary>
    private const float MostSlowdownMadeUp = 1.8f;

    /// <summary>A glide onto a floor's plane ends this near to it.</summary>
    private const float GlideTolerance = 0.005f;

    private TouchDrag dragMode;

    /// <summary>Units for each physics step, at the first speed level.</summary>
    public float MoveSpeed { get; init; } = 1;

    /// <summary>Units a second, when the box glides onto a floor's plane.</summary>
    public float FlipLerp { get; init; } = 6;

    /// <summary>1 while steering right, −1 while steering left, and otherwise 0.</summary>
    public float MovementValue => dragMode switch
    {
        TouchDrag.Right => 1,
        TouchDrag.Left => -1,
        _ => 0,
    };

    /// <summary>The index of the world coordinate that says how far the box is from its floor.</summary>
    private int PlaneAxis => NowRoadInf.nowFloor.IsFlat() ? 1 : 0;

    /// <summary>Puts the box on its floor's plane, at once or in a glide.</summary>
    public void DoChanger(bool smooth)
    {
        if (smooth)
        {
            StopRoutines();
            StartRoutine(SetYOffSetSmooth(NowRoadInf.YOffSet));
        }
        else
        {
            SetYOffSet(NowRoadInf.YOffSet);
        }
    }

    private void SetYOffSet(float value) => Player_Box.Transform.Position = PlayerPosition.WithElement(PlaneAxis, value);

    private IEnumerator<Wait> SetYOffSetSmooth(float value)
    {
        while (MathF.Abs(PlayerPosition[PlaneAxis] - value) > GlideTolerance)
        {
            SetYOffSet(Scalar.MoveTowards(PlayerPosition[PlaneAxis], value, FlipLerp * Time.Delta));
            yield return Wait.Frame;
        }

        SetYOffSet(value);
    }

    private void OnRightTouch(zr_PlayerEvent.OnRightTouch e) => SteerIfFree(TouchDrag.Right);

    private void OnLeftTouch(zr_PlayerEvent.OnLeftTouch e) => SteerIfFree(TouchDrag.Left);

    private void OnTouchUp(zr_PlayerEvent.OnTouchUp e) => SteerIfFree(TouchDrag.None);

    private void SteerIfFree(TouchDrag way)
    {
        if (CanControll && plAction == ActionState.None)
        {
            Steer(way);
        }
    }

    private void Steer(TouchDrag way)
    {
        dragMode = way;
        switch (way)
        {
            case TouchDrag.Right:
                BikeAnim.SetAnim_RightRun();
                break;
            case TouchDrag.Left:
                BikeAnim.SetAnim_LeftRun();
                break;
            default:
                BikeAnim.SetAnim_Idle();
                break;
        }
    }

    /// <summary>How much faster than <see cref="MoveSpeed"/> the box steers at a speed level, from 1.</summary>
    public static float SteeringGain(int speedLevel)
    {
        var scroll = SettingArrayConst.ScrollSpeedArray;
        return (scroll[speedLevel - 1] / scroll[0] - 1) * SpeedGainShare + 1;
    }

    private void Move()
    {
        var gain = SteeringGain(MainSceneManager.Instance.SpeedLevel);
        var slowdown = Time.RealDelta / Time.Delta;
        if (slowdown is > 1 and < MostSlowdownMadeUp)
        {
            gain *= slowdown;
        }

        var step = NowRoadInf.nowFloor.Rightward() * (MovementValue * gain * MoveSpeed * Time.Scale);
        Player_Box.Transform.Position = (PlayerPosition + step).Within(HorizontalClamp, VerticalClamp);
    }

    private void OnChangeSide(zr_GlobalEvent.OnChangeSide e)
    {
        if (CanControll && e.Side != NowRoadInf.nowFloor)
        {
            NowRoadInf = RoadChangerManager.Instance.GetSide(e.Side);
            DoChanger(smooth: false);
            Player_Bike.Transform.Euler = new Vector3(0, 0, NowRoadInf.LevelRotation.Z);
            Player_Bike.Transform.LocalPosition = NowRoadInf.BikePosition;
        }
    }
}
