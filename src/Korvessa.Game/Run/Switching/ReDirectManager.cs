using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run;

/// <summary>
/// The scene between a run and whatever follows it, so that the run scene is always built afresh. It passes behind the curtain,
/// and shows an advertisement when a run is left for the title or restarted.
/// </summary>
public sealed class ReDirectManager : SceneSingleton<ReDirectManager>
{
    private const float ErrorSeconds = 5;
    private const float PauseSeconds = 0.5f;

    /// <summary>Shown when no advertisement could be loaded.</summary>
    public required SceneObject AdsErrorPanelObj { get; init; }

    public static void LoadDataToParameterTable() => Log.Info("LoadDataToParameterTable");

    protected override void OnActivate() => StartRoutine(SceneChange_MainOrTitle());

    private static IEnumerator<Wait> Disp_InterstitialAd(AdsRewardControl ads)
    {
        ads.Req_ShowInterstitialAd();
        yield return Wait.Frame;
        yield return Wait.While(() => ads.isAdsEventOn);
    }

    private IEnumerator<Wait> SceneChange_MainOrTitle()
    {
        AdsErrorPanelObj.SetActive(false);
        var table = ParameterTable.Instance;
        var isAdDue = table.SourceScene == SystemConst.SCENE_NAME_MAIN && (table.RestartNum == 1 || table.IsBackToMenu);
        if (isAdDue && AdsRewardControl.InstanceOrNull is { } ads)
        {
            yield return Wait.For(Advertise(ads));
        }

        var next = table.IsBackToMenu ? SystemConst.SCENE_NAME_TITLE : SystemConst.SCENE_NAME_MAIN;
        Log.Info($"nextSceneName:{next}");
        yield return Wait.Seconds(PauseSeconds);
        yield return SceneChangeManager.Instance.PreLoad(next);
        SceneChangeManager.Instance.SceneChange();
    }

    private IEnumerator<Wait> Advertise(AdsRewardControl ads)
    {
        if (!ads.GetInterstitialAdReady())
        {
            yield return Wait.For(ads.LoadInterstitialAd());
            if (!ads.isInterstitialLoadRes)
            {
                AdsErrorPanelObj.SetActive(true);
                yield return Wait.Seconds(ErrorSeconds);
                AdsErrorPanelObj.SetActive(false);
                yield break;
            }
        }

        yield return Wait.For(Disp_InterstitialAd(ads));
    }
}
