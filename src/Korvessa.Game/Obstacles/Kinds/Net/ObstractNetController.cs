using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>Three netted frames that open one after another, each along the other diagonal than the one before.</summary>
public sealed class ObstractNetController : ObstractKindController
{
    /// <summary>Seconds that a frame takes to open.</summary>
    private const float NET_MOTION_TIME = 1.5f;

    /// <summary>How far the root travels before the arrow shows.</summary>
    private const float ArrowTravel = 30;

    private const float ArrowSeconds = 1;
    private const float FrameStaggerSeconds = 0.2f;

    /// <summary>Front first.</summary>
    public required IReadOnlyList<NetPanelMover> NetPanelMoverList { get; init; }

    public required SceneObject LeftArrowObj { get; init; }

    public required SceneObject RightArrowObj { get; init; }

    /// <summary>The front frame's local z.</summary>
    public required float SettingStartDepth { get; init; }

    protected override void OnAppear() => Reday_ObstractNetController();

    protected override void OnReset() => OnContinue_Net();

    /// <summary>The net's sub-id runs one ahead of its move ID.</summary>
    protected override void Identify(ObstacleCommonInfomation record)
    {
        base.Identify(record);
        record.obstacleSubID++;
    }

    private void Reday_ObstractNetController()
    {
        var start = BeforeDisplayPoint(MathF.Abs(SettingStartDepth));
        Launch(start, layOutLevel: 3, actionZ: start.Z - ArrowTravel, CallBack_DispPointPass);
    }

    private void CallBack_DispPointPass() => StartRoutine(Play_NetMotionPrc(NetRotate: Rng.Range(0, 2)));

    private void OnContinue_Net()
    {
        LeftArrowObj.SetActive(false);
        RightArrowObj.SetActive(false);
        foreach (var frame in NetPanelMoverList)
        {
            frame.Ready_NetPanelMover();
        }
    }

    private IEnumerator<Wait> Play_NetMotionPrc(int NetRotate)
    {
        (NetRotate == 1 ? RightArrowObj : LeftArrowObj).SetActive(true);
        yield return Wait.RealSeconds(ArrowSeconds);
        foreach (var frame in NetPanelMoverList)
        {
            frame.NetPanelMotion(NET_MOTION_TIME, NetRotate);
            yield return Wait.RealSeconds(FrameStaggerSeconds);
        }
    }
}
