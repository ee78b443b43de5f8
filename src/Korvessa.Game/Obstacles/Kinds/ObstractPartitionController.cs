using Korvessa.Engine.Animation;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>A screen between two waves, which hides the next one until it opens at the partition point. It is not scored.</summary>
public sealed class ObstractPartitionController : ObstractKindController
{
    public required Animator PanelAnim { get; init; }

    public override ObstractRootKind myKind => ObstractRootKind.Partition;

    protected override bool IsNoBack => true;

    protected override void OnAppear() => RootMoveOn();

    private void RootMoveOn()
    {
        PanelAnim.SetBool(AnimatorKeys.READY_KEY, true);
        Launch(ObstMangaer.SpawnPoint, layOutLevel: 0, ObstMangaer.PartitionPoint.Z, CallBack_MotionStartPass);
    }

    private void CallBack_MotionStartPass() => PanelAnim.SetBool(AnimatorKeys.OPEN_KEY, true);
}
