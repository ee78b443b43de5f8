using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;
using static Korvessa.Game.Obstacles.AnimatorKeys;

namespace Korvessa.Game.Obstacles.Layouts;

// Working out, from where the root has put the piece, where its motion starts and ends.
public sealed partial class ObstacleInfomation
{
    /// <summary>How far outside the tube a rising piece waits.</summary>
    private const float HidingGap = 1;

    /// <summary>A hanging cube stays this much further off the floor than a pillar's marker would put it.</summary>
    private const float HangingGap = 0.1f;

    /// <summary>
    /// Leaping cubes land in a wedge, its tip this much nearer than the root and each next cube half as much further back.
    /// </summary>
    private const float WedgeDepth = 3;

    private float pillarMarker;
    private ObstractPositionKind myLayOut;

    /// <summary>The motion runs across this floor: along x for a flat one, along y for a side wall.</summary>
    private RoadFloor myFloor;

    /// <summary>From one outer pillar to the other.</summary>
    private float Limit => 2 * pillarMarker;

    /// <summary>How far from the axis, in x and in y, the cube hangs clear of a face.</summary>
    private Vector2 StoppingPlanes =>
        new Vector2(pillarMarker - HangingGap) + (new Vector2(ObstractMarkers.StandardSize) - new Vector2(Object_Width, Object_Height)) / 2;

    private bool IsMiddle => myLayOut is ObstractPositionKind.Middle1 or ObstractPositionKind.Middle2;

    /// <summary>Readies a pillar or a line bar.</summary>
    public void Init_Pillar_MotionInformation(
        ObstractRootKind argKind, ObstractMotionKind argMotion, Vector3 upDir, Vector3 rightDir,
        ObstractPositionKind spKind, RoadFloor nowFloor)
    {
        (myKind, myMotion, myLayOut, myFloor) = (argKind, argMotion, spKind, nowFloor);
        if (myMotion == ObstractMotionKind.RoundTrip)
        {
            Ready_RoundTrip_Pillar(rightDir);
        }
        else if (myMotion == ObstractMotionKind.RiseUp)
        {
            Ready_RiseUp_Pillar(upDir);
        }

        if (myMotion is ObstractMotionKind.RiseUp or ObstractMotionKind.Anim)
        {
            Ready_PillarAnimation();
        }
    }

    /// <summary>Neighbours set off in opposite directions.</summary>
    public void Ready_CubeMotion_RoundTrip(int unitNum, int indexNo, RoadFloor nowFloor)
    {
        (myKind, myMotion, myFloor) = (ObstractRootKind.Cube, ObstractMotionKind.RoundTrip, nowFloor);
        Owner.Tag = Tags.Unit;
        var reach = nowFloor.Lateral() * (Limit / (2 * unitNum) * (indexNo % 2 == 0 ? 1 : -1));
        myMover.Ready(Transform.LocalPosition - reach, Transform.LocalPosition + reach);
    }

    /// <summary>The cubes wait in single file in the middle of the floor.</summary>
    public void Ready_CubeMotion_Jump(int unitNum, int indexNo, RoadFloor nowFloor)
    {
        (myKind, myMotion, myFloor) = (ObstractRootKind.Cube, ObstractMotionKind.Jump, nowFloor);
        Owner.Tag = nowFloor.TagAcross();
        var aside = Transform.LocalPosition * nowFloor.Lateral();
        var stepsFromTip = MathF.Floor(MathF.Abs(indexNo - (unitNum - 1) / 2f));
        var wedge = unitNum > 1 ? WedgeDepth - WedgeDepth / 2 * stepsFromTip : 0;
        Transform.LocalPosition += Vector3.UnitZ * indexNo - aside;
        myMover.Ready(Transform.LocalPosition, aside - nowFloor.Inward() * new Vector3(StoppingPlanes, 0) - Vector3.UnitZ * wedge);
    }

    public void Ready_CubeMotion_Beam() => (myKind, myMotion) = (ObstractRootKind.Cube, ObstractMotionKind.Beam);

    /// <summary>A bar along a face comes in through that face; a standing pillar comes up through the floor, lengthwise.</summary>
    private void Ready_RiseUp_Pillar(Vector3 MoveUpDir)
    {
        var place = Transform.LocalPosition;
        if (ObstractLayoutUtility.FaceOf(myLayOut, myFloor) is { } face)
        {
            myMover.Ready(place - face.Inward() * (Object_Height + HidingGap), place);
            myFloor = myFloor.IsFlat() ? RoadFloor.Left : RoadFloor.Down;
        }
        else
        {
            myMover.Ready(place - MoveUpDir * ((ObstractAnim is null ? Object_Width : Object_Height) + HidingGap), place);
        }
    }

    /// <summary>A centre pillar sweeps the whole floor. The middle ones have a half each, and mirror one another.</summary>
    private void Ready_RoundTrip_Pillar(Vector3 MoveRightDir)
    {
        var side = myLayOut == ObstractPositionKind.Middle2 ? -1 : 1;
        var lateral = myFloor.Lateral();
        var centre = Transform.LocalPosition * (Vector3.One - lateral) + lateral * (IsMiddle ? side * Limit / 4 : 0);
        var reach = MoveRightDir * (side * Limit / (IsMiddle ? 4 : 2));
        myMover.Ready(centre - reach, centre + reach);
    }

    private void Ready_PillarAnimation()
    {
        var key = myKind == ObstractRootKind.Cube ? 3 : 0;
        if (IsMiddle || myLayOut == ObstractPositionKind.Center)
        {
            key = myFloor is RoadFloor.Left or RoadFloor.Down ? 1 : 2;
        }

        ObstractAnim?.SetInteger(KIND_KEY, AnimKey != 0 ? AnimKey : key);
    }

    /// <summary>A pillar comes up in the player's lane, if the player is still on its floor or the one opposite.</summary>
    private void RiseUp(int argLv)
    {
        if (myKind == ObstractRootKind.Cube)
        {
            myMover.Motion_CubeRiseUp(argLv);
            return;
        }

        var aside = 0f;
        if (RoadChangerManager.Instance.roadFloor.IsFlat() == myFloor.IsFlat())
        {
            aside = Vector3.Dot(PlayerController.Instance.PlayerPosition - myMover.FinalPosition, myFloor.Lateral());
        }

        myMover.Motion_PillarRiseUp(argLv, myFloor.Lateral() * (IsMiddle ? Math.Clamp(aside, -Limit / 4, Limit / 4) : aside));
    }
}
