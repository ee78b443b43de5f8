using Korvessa.Engine.Ads;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;

namespace Korvessa.Game.Foundation;

public sealed partial class AdsRewardControl
{
    private const string AdsToggleId = "consent-toggle-ads";
    private const string AnalyticsToggleId = "consent-toggle-analytics";
    private const string AcceptButtonId = "consent-button-ok";
    private const string AdNetworkName = "Korvessa";

    private ConsentDialog? mConsentDialog;

    /// <summary>The advertising consent with which the advertising service was last initialised.</summary>
    private ConsentStatus currentAdsStatus;

    /// <summary>Empty until it has been fetched.</summary>
    private string AnalyticsOptOutURL = "";

    public required string PrivacyPolicyURL { get; init; }

    public required string AdNetworkPolicyURL { get; init; }

    /// <summary>Consent is settled. On a first launch in the EEA that takes until the dialog has been answered.</summary>
    public bool IsReady { get; private set; }

    public bool IsInEEARegion { get; private set; }

    public void Init_AdsRewardControl()
    {
        IsReady = false;
        Advertising.DataPrivacyConsent = ConsentStatus.Granted;
        GameHost.Current.Service<Region>().QueryEea(answer => SettleConsent(isInEea: answer == true));
    }

    public void ShowConsentDialog(bool dismissible) =>
        GameHost.Current.Service<ConsentPrompt>().Show(mConsentDialog ??= BuildConsentDialog(), dismissible);

    private void SettleConsent(bool isInEea)
    {
        ParameterTable.Instance.IsInEEARegion = IsInEEARegion = isInEea;
        if (!isInEea)
        {
            Advertising.AdvertisingConsent = ConsentStatus.Granted;
        }
        else if (AppConsentData.LoadKRVSAppConsent() is { } stored)
        {
            currentAdsStatus = stored.advertisingConsent;
            AppConsentData.ApplyKRVSAppConsent(stored);
        }
        else
        {
            FetchAnalyticsOptOutURL(_ => ShowConsentDialog(dismissible: false), _ => ShowConsentDialog(dismissible: false));
            return;
        }

        Advertising.Initialise();
        IsReady = true;
    }

    private void FetchAnalyticsOptOutURL(Action<string> success, Action<string> failure)
    {
        if (GameHost.Current.Find<IAnalyticsPrivacy>() is not { } analytics)
        {
            OnFetchAnalyticsURLFailure("no analytics service was found.", failure);
            return;
        }

        analytics.Initialise();
        analytics.FetchOptOutAddress(url => OnFetchAnalyticsURLSuccess(url, success), error => OnFetchAnalyticsURLFailure(error, failure));
    }

    private void OnFetchAnalyticsURLSuccess(string url, Action<string> success)
    {
        AnalyticsOptOutURL = url;
        success(url);
        Log.Info("The analytics opt-out address was fetched.");
    }

    private void OnFetchAnalyticsURLFailure(string error, Action<string> failure)
    {
        AnalyticsOptOutURL = "";
        failure(error);
        Log.Warning("The analytics opt-out address cannot be fetched: " + error);
    }

    private TextRun[] DescribeOptOut() => AnalyticsOptOutURL.Length > 0
        ? [new("You can opt out by following "), new("this link", AnalyticsOptOutURL), new(".")]
        : [new("Its opt-out address cannot be fetched now; you can opt out later on the \"Privacy\" page.")];

    private ConsentDialog BuildConsentDialog()
    {
        TextRun[] providers =
        [
            new("Advertising providers may collect data and use a device identifier to show relevant advertisements. See the policy of "),
            new(AdNetworkName, AdNetworkPolicyURL),
            new("."),
        ];
        var ads = new ConsentToggle
        {
            Id = AdsToggleId,
            Title = "Advertising",
            OnDescription = [new("You will see relevant advertisements. "), .. providers],
            OffDescription = providers,
            IsOn = AppConsentData.LoadKRVSAppConsent()?.advertisingConsent == ConsentStatus.Granted,
        };
        var analytics = new ConsentToggle
        {
            Id = AnalyticsToggleId,
            Title = "Analytics*",
            OnDescription = [new("An analytics service may collect information to improve the game. "), .. DescribeOptOut()],
            IsOn = true,
            IsChangeable = false,
        };
        var dialog = new ConsentDialog
        {
            Title = "Data Privacy Consent",
            Paragraph =
            [
                new("May we use information about how you play for advertising, analytics and notifications? Our "),
                new("Privacy Policy", PrivacyPolicyURL),
                new(" has the details. Consent is optional, but some features may not work without it."),
            ],
            Toggles = [ads, analytics],
            Button = new ConsentButton(AcceptButtonId, "Accept", Color.White, Color.Hex(0x42B3FF)),
        };
        dialog.ToggleChanged += toggle => Log.Info($"ToggleStateUpdated. ID: {toggle.Id}; new value: {toggle.IsOn}");
        dialog.Completed += () => OnDialogCompleted(dialog, ads.IsOn ? ConsentStatus.Granted : ConsentStatus.Revoked);
        dialog.Dismissed += OnDialogDismissed;
        return dialog;
    }

    private void OnDialogCompleted(ConsentDialog dialog, ConsentStatus advertisingConsent)
    {
        Log.Info("Demo consent dialog completed with button ID: " + dialog.Button.Id);
        Log.Info("Consent toggles:");
        foreach (var toggle in dialog.Toggles)
        {
            Log.Info($"Toggle ID: {toggle.Id}; Value: {toggle.IsOn}");
        }

        var record = new AppConsentData(advertisingConsent);
        AppConsentData.ApplyKRVSAppConsent(record);
        AppConsentData.SaveKRVSAppConsent(record);
        if (!Advertising.IsInitialised || advertisingConsent != currentAdsStatus)
        {
            currentAdsStatus = advertisingConsent;
            Advertising.Initialise();
        }

        IsReady = true;
    }

    private void OnDialogDismissed()
    {
        Log.Info("Demo consent dialog was dismissed.");
        IsReady = true;
    }
}
