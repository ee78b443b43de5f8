using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;

namespace Korvessa.Engine.Ads;

/// <summary>
/// Stands where an advertising network would. It shows the game's own card and sends nothing anywhere, so the consents are only
/// kept. Every showing reports its end, in a later frame than it was asked for.
/// </summary>
public sealed class Advertising : IFrameSystem
{
    private bool isLoaded;

    public event Action? InterstitialCompleted;

    public event Action? RewardedCompleted;

    public event Action? RewardedSkipped;

    public ConsentStatus DataPrivacyConsent { get; set; }

    public ConsentStatus AdvertisingConsent { get; set; }

    public ConsentStatus NotificationConsent { get; set; }

    public bool IsInitialised { get; private set; }

    /// <summary>Turned off, loads come to nothing, as they would on a phone with no signal.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>The one card serves as either kind of advertisement.</summary>
    public bool IsReady => isLoaded && IsReachable && Showing is null;

    /// <summary>The card on screen, for a view to draw.</summary>
    public HouseAd? Showing { get; private set; }

    public void Initialise()
    {
        IsInitialised = true;
        Load();
    }

    public void Load() => isLoaded = IsInitialised && IsReachable;

    public void ShowInterstitial() => Show(new HouseAd(isRewarded: false));

    public void ShowRewarded() => Show(new HouseAd(isRewarded: true));

    void IFrameSystem.BeginFrame()
    {
        if (Showing is { } ad)
        {
            ad.SecondsLeft = Math.Max(0, ad.SecondsLeft - Time.RealDelta);
            if (ad.IsSkipped || ad.SecondsLeft <= 0)
            {
                Showing = null;
                Log.Guard(!ad.IsRewarded ? InterstitialCompleted : ad.IsSkipped ? RewardedSkipped : RewardedCompleted);
            }
        }
    }

    // A second request joins the card that is up: its end releases both callers.
    private void Show(HouseAd ad) => Showing ??= ad;
}
