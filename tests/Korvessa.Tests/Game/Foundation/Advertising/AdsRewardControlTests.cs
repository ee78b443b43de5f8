using System.Globalization;
using Korvessa.Engine.Ads;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Storage;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Tests.Game.Foundation;

public sealed class AdsRewardControlTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly AdsRewardControl ads =
        new() { PrivacyPolicyURL = "https://example.org/", AdNetworkPolicyURL = "https://example.org/" };

    public AdsRewardControlTests() => host.Spawn(new SceneObject("Ads").With(ads));

    private Advertising Advertising => host.Game.Service<Advertising>();

    private ConsentDialog? Dialog => host.Game.Service<ConsentPrompt>().Showing;

    private Preferences Preferences => host.Game.Service<Preferences>();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("ja-JP", null, false, ConsentStatus.Granted)]
    [InlineData("en-GB", """{"advertisingConsent":2}""", false, ConsentStatus.Granted)]
    [InlineData("", null, false, ConsentStatus.Granted)]
    [InlineData("de-DE", """{"advertisingConsent":2}""", false, ConsentStatus.Revoked)]
    [InlineData("nb-NO", "{}", false, ConsentStatus.NotAsked)]
    [InlineData("de-DE", null, true, ConsentStatus.NotAsked)]
    [InlineData("de-DE", "", true, ConsentStatus.NotAsked)]
    [InlineData("de-DE", """{"advertisingCon""", true, ConsentStatus.NotAsked)]
    public void ConsentIsAskedForOnlyInTheEeaAndOnlyWithoutAReadableAnswer(string locale, string? stored, bool asks, ConsentStatus consent)
    {
        if (stored is not null)
        {
            Preferences.Set("KRVS_AppConsent", stored);
        }

        host.Game.Service<Region>().Country = Region.CountryOf(new CultureInfo(locale));
        ads.Init_AdsRewardControl();

        Assert.Equal((asks, !asks, consent), (Dialog is not null, ads.IsReady, Advertising.AdvertisingConsent));
        Assert.Equal(locale is "de-DE" or "nb-NO", ParameterTable.Instance.IsInEEARegion);
    }

    [Fact]
    public void TheDialogWaitsForAnAnalyticsServiceAndLinksItsOptOutPage()
    {
        var analytics = new SlowAnalytics();
        host.Game.Provide<IAnalyticsPrivacy>(analytics);
        host.Game.Service<Region>().Country = "FR";
        ads.Init_AdsRewardControl();
        Assert.Null(Dialog);

        analytics.Answer!("https://example.org/out");

        Assert.Contains(new TextRun("this link", "https://example.org/out"), Dialog!.Toggles[1].OnDescription);
    }

    [Fact]
    public void TheDialogMustBeAnsweredAndTheAnswerCanBeChangedLater()
    {
        host.Game.Service<Region>().Country = "FR";
        ads.Init_AdsRewardControl();
        var dialog = Dialog!;
        dialog.Dismiss();
        dialog.Flip(dialog.Toggles[1]);
        Assert.False(ads.IsReady);
        Assert.Equal([false, true], dialog.Toggles.Select(toggle => toggle.IsOn));

        dialog.Accept();
        Assert.True(ads.IsReady && Dialog is null);
        Assert.Equal("""{"advertisingConsent":2,"notificationConsent":0}""", Preferences.Get("KRVS_AppConsent"));

        ads.ShowConsentDialog(dismissible: false);
        Dialog!.Flip(dialog.Toggles[0]);
        Dialog.Accept();
        Assert.Equal(ConsentStatus.Granted, AppConsentData.LoadKRVSAppConsent()!.advertisingConsent);
        Assert.Equal(ConsentStatus.Granted, Advertising.AdvertisingConsent);
    }

    [Theory]
    [InlineData(true, false, 5)]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 5)]
    public void AnAdvertisementAlwaysEndsAndOnlyAWatchedOneRewards(bool isRewarded, bool skips, double seconds)
    {
        ads.Init_AdsRewardControl();
        Time.Scale = 0.2f;
        (isRewarded ? ads.Req_ShowRewardeAd : (Action)ads.Req_ShowInterstitialAd)();
        host.RunSeconds(1);
        if (skips)
        {
            Advertising.Showing!.Skip();
        }

        Assert.True(host.RunUntil(() => !ads.isAdsEventOn));
        Assert.Equal(seconds, Time.Real, tolerance: 0.04);
        Assert.Equal((isRewarded && !skips, !isRewarded), (ads.isRewardEventRes, ads.isInterstitialEventRes));
    }

    [Theory]
    [InlineData(1f, 15.5)]
    [InlineData(0.2f, 17.5)]
    public void ALoadIsGivenUpAfterFifteenRealSecondsAndCanBeTriedAgain(float timeScale, double seconds)
    {
        Advertising.IsReachable = false;
        ads.Init_AdsRewardControl();
        Time.Scale = timeScale;
        var load = ads.StartRoutine(ads.LoadRewardedAd());
        host.RunUntil(() => !load.IsRunning);
        Assert.Equal(seconds, Time.Real, tolerance: 0.1);
        Assert.False(ads.isRewardLoadRes);

        Advertising.IsReachable = true;
        load = ads.StartRoutine(ads.LoadRewardedAd());
        host.RunUntil(() => !load.IsRunning);
        Assert.True(ads.isRewardLoadRes && ads.GetRewardedAdReady());
    }

    private sealed class SlowAnalytics : IAnalyticsPrivacy
    {
        public Action<string>? Answer { get; private set; }

        public void Initialise()
        {
        }

        public void FetchOptOutAddress(Action<string> success, Action<string> failure) => Answer = success;
    }
}
