using Korvessa.Engine.Maths;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>Rings of blades that start to turn one after another, all the same way.</summary>
public sealed class ObstractCircleEyeRootController : ObstractKindController
{
    /// <summary>Front first.</summary>
    public required IReadOnlyList<ObstractCircleEyeController> eyeCtlList { get; init; }

    /// <summary>Degrees a frame.</summary>
    public required float rotSeeed { get; init; }

    /// <summary>Seconds from one ring's start to the next one's.</summary>
    public required float delayTime { get; init; }

    protected override void OnAppear()
    {
        Ready_ObstractCircleEyeRootController();
        Start_ObstractCircleEyeRootController();
    }

    /// <summary>The eye's pieces carry the root ID and no sub-id.</summary>
    protected override void Identify(ObstacleCommonInfomation record)
    {
        IdentifyByMoveID(record);
        record.obstacleID = myID;
    }

    private void Ready_ObstractCircleEyeRootController()
    {
        var isReverse = Rng.Range(0, 2) == 1;
        for (var i = 0; i < eyeCtlList.Count; i++)
        {
            eyeCtlList[i].Ready_ObstractCircleEyeController(isReverse ? -rotSeeed : rotSeeed, delayTime * i);
        }
    }

    /// <summary>It sets out from the spawn point, as pillars do, and so has no beat count.</summary>
    private void Start_ObstractCircleEyeRootController() => Launch(ObstMangaer.SpawnPoint, layOutLevel: 5);
}
