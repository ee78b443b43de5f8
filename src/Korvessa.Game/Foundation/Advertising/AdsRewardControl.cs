using Korvessa.Engine.Ads;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Foundation;

/// <summary>Settles consent at start-up, then loads and shows advertisements and reports their outcome in flags that scenes poll.</summary>
public sealed partial class AdsRewardControl : PersistentSingleton<AdsRewardControl>
{
    /// <summary>Scaled seconds between two looks at an advertisement that is loading.</summary>
    private const float LoadPollSeconds = 0.5f;

    /// <summary>Real seconds after which a load is given up.</summary>
    private const float LoadLimitSeconds = 15;

    /// <summary>An advertisement is on screen.</summary>
    public bool isAdsEventOn { get; private set; }

    public bool isInterstitialEventRes { get; private set; }

    /// <summary>The last rewarded advertisement was watched to its end, so its reward is due.</summary>
    public bool isRewardEventRes { get; private set; }

    public bool isInterstitialLoadRes { get; private set; }

    public bool isRewardLoadRes { get; private set; }

    private static Advertising Advertising => GameHost.Current.Service<Advertising>();

    public bool GetRewardedAdReady() => Advertising.IsReady;

    public bool GetInterstitialAdReady() => Advertising.IsReady;

    /// <summary>Ends with the outcome in <see cref="isRewardLoadRes"/>.</summary>
    public IEnumerator<Wait> LoadRewardedAd() => LoadAd(isLoaded => isRewardLoadRes = isLoaded);

    /// <summary>Ends with the outcome in <see cref="isInterstitialLoadRes"/>.</summary>
    public IEnumerator<Wait> LoadInterstitialAd() => LoadAd(isLoaded => isInterstitialLoadRes = isLoaded);

    public void Req_ShowRewardeAd()
    {
        (isAdsEventOn, isRewardEventRes) = (true, false);
        Advertising.ShowRewarded();
    }

    public void Req_ShowInterstitialAd()
    {
        (isAdsEventOn, isInterstitialEventRes) = (true, false);
        Advertising.ShowInterstitial();
    }

    protected override void OnActivate()
    {
        Advertising.InterstitialCompleted += OnInterstitialCompleted;
        Advertising.RewardedCompleted += OnRewardedCompleted;
        Advertising.RewardedSkipped += OnRewardedSkipped;
    }

    protected override void OnDeactivate()
    {
        Advertising.InterstitialCompleted -= OnInterstitialCompleted;
        Advertising.RewardedCompleted -= OnRewardedCompleted;
        Advertising.RewardedSkipped -= OnRewardedSkipped;
    }

    protected override void OnQuit() => Owner.Destroy();

    private static IEnumerator<Wait> LoadAd(Action<bool> report)
    {
        report(true);
        if (Advertising.IsReady)
        {
            yield break;
        }

        Advertising.Load();
        yield return Wait.Seconds(LoadPollSeconds);
        var limit = Time.Real + LoadLimitSeconds;
        while (!Advertising.IsReady)
        {
            yield return Wait.Seconds(LoadPollSeconds);
            if (Time.Real >= limit - FrameClock.Tolerance)
            {
                report(false);
                yield break;
            }
        }
    }

    private void OnInterstitialCompleted() => (isAdsEventOn, isInterstitialEventRes) = (false, true);

    private void OnRewardedCompleted() => (isAdsEventOn, isRewardEventRes) = (false, true);

    private void OnRewardedSkipped() => (isAdsEventOn, isRewardEventRes) = (false, false);
}
