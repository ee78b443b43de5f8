using Korvessa.Engine.Ads;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface;

namespace Korvessa.Game.Menus;

/// <summary>Paying with an advertisement, as the title and the command window both offer.</summary>
/// <param name="service">With none, every accepted offer pays at once.</param>
public sealed class RewardedAdOffer(AdsRewardControl? service)
{
    /// <summary>The player is in the EEA and has not agreed to advertisements, so none may be offered.</summary>
    public bool LacksConsent =>
        service is { IsInEEARegion: true } && AppConsentData.LoadKRVSAppConsent()?.advertisingConsent != ConsentStatus.Granted;

    /// <summary>The last <see cref="Watch"/> earned the reward.</summary>
    public bool IsRewarded { get; private set; }

    /// <summary>Shows an advertisement with the music paused, or the error panel when none can be loaded.</summary>
    public IEnumerator<Wait> Watch()
    {
        BGMSEPlayer.Instance.PauseBGM(true);
        IsRewarded = service is null;
        if (service is not null)
        {
            yield return Wait.For(service.LoadRewardedAd());
            yield return Wait.For(service.isRewardLoadRes ? Disp_RewardedAd(service) : MessageWindowController.Instance.ShowErrorPanel());
        }

        BGMSEPlayer.Instance.PauseBGM(false);
    }

    private IEnumerator<Wait> Disp_RewardedAd(AdsRewardControl ads)
    {
        ads.Req_ShowRewardeAd();
        yield return Wait.Frame;
        yield return Wait.While(() => ads.isAdsEventOn);
        IsRewarded = ads.isRewardEventRes;
    }
}
