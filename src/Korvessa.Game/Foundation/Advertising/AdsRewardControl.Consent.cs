/*
 * Settles the consent to advertising before the advertising service starts, and can show the
 * dialog again later. Init_AdsRewardControl asks for the region, then SettleConsent takes one of
 * three ways: outside the EEA consent is granted, inside it a stored record is applied, and
 * without a record the dialog is shown. The first two initialise the service and set IsReady at
 * once; in the third that waits for the dialog's handlers. AnalyticsOptOutURL has to be set before
 * the dialog is first built, because its text is made only once.
 */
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
    private const string AnalyticsInJapanese = "解析サービスが、ゲームの改善のために情報を収集する場合があります。";

    /// <summary>
    /// Built at the first showing and then reused, so the same toggles, text and handlers serve
    /// every later showing.
    /// </summary>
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
        // IsReady stays false until this callback has run; only an answer of true counts as inside
        // the EEA.
        GameHost.Current.Service<Region>().QueryEea(answer => SettleConsent(isInEea: answer == true));
    }

    /// <summary>
    /// The first call fixes the dialog's text with the opt-out address known at that moment; an
    /// address fetched afterwards does not change it.
    /// </summary>
    public void ShowConsentDialog(bool dismissible) =>
        GameHost.Current.Service<ConsentPrompt>().Show(mConsentDialog ??= BuildConsentDialog(), dismissible);

    private static TextRun Japanese(string text) => new(text) { IsTranslation = true };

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
            // Both outcomes open the dialog, so a failed fetch costs only the link and not the
            // question.
            FetchAnalyticsOptOutURL(_ => ShowConsentDialog(dismissible: false), _ => ShowConsentDialog(dismissible: false));
            // Leaves before Initialise and IsReady, as there is no answer yet; OnDialogCompleted
            // does both later.
            return;
        }

        Advertising.Initialise();
        IsReady = true;
    }

    private void FetchAnalyticsOptOutURL(Action<string> success, Action<string> failure)
    {
        if (GameHost.Current.Find<IAnalyticsPrivacy>() is not { } analytics)
        {
            // With no analytics service the failure callback runs at once, within this call.
            OnFetchAnalyticsURLFailure("no analytics service was found.", failure);
            return;
        }

        analytics.Initialise();
        analytics.FetchOptOutAddress(url => OnFetchAnalyticsURLSuccess(url, success), error => OnFetchAnalyticsURLFailure(error, failure));
    }

    private void OnFetchAnalyticsURLSuccess(string url, Action<string> success)
    {
        // Stored before the callback, which may build the dialog and read the address in
        // DescribeOptOut.
        AnalyticsOptOutURL = url;
        success(url);
        Log.Info("The analytics opt-out address was fetched.");
    }

    private void OnFetchAnalyticsURLFailure(string error, Action<string> failure)
    {
        // Cleared before the callback, so that a dialog built there gets the wording without a
        // link.
        AnalyticsOptOutURL = "";
        failure(error);
        Log.Warning("The analytics opt-out address cannot be fetched: " + error);
    }

    /// <summary>
    /// An empty address selects the second wording, which sends the player to the "Privacy" page
    /// instead of giving a link.
    /// </summary>
    private TextRun[] DescribeOptOut() => AnalyticsOptOutURL.Length > 0
        ?
        [
            new("You can opt out by following "),
            new("this link", AnalyticsOptOutURL),
            new("."),
            Japanese(AnalyticsInJapanese + "上のリンクから停止できます。"),
        ]
        :
        [
            new("Its opt-out address cannot be fetched now; you can opt out later on the \"Privacy\" page."),
            Japanese(AnalyticsInJapanese + "停止手続きのアドレスは現在取得できません。後ほど「Privacy」ページから停止できます。"),
        ];

    private ConsentDialog BuildConsentDialog()
    {
        const string ProvidersInJapanese = "広告事業者は、広告を選ぶためにデータを収集し、端末識別子を利用する場合があります。";
        // Shared by both descriptions of the advertising toggle, so the provider policy is linked
        // whether it is on or off.
        TextRun[] providers =
        [
            new("Advertising providers may collect data and use a device identifier to show relevant advertisements. See the policy of "),
            new(AdNetworkName, AdNetworkPolicyURL),
            new("."),
        ];
        // Starts on only if a stored record says Granted; with no record the comparison with null
        // is false and the toggle starts off.
        var ads = new ConsentToggle
        {
            Id = AdsToggleId,
            Title = "Advertising",
            Subtitle = "広告",
            OnDescription =
            [
                new("You will see relevant advertisements. "),
                .. providers,
                Japanese("関心に合った広告が表示されます。" + ProvidersInJapanese),
            ],
            OffDescription = [.. providers, Japanese(ProvidersInJapanese)],
            IsOn = AppConsentData.LoadKRVSAppConsent()?.advertisingConsent == ConsentStatus.Granted,
        };
        // Fixed on and for information only: the dialog's result is taken from the advertising
        // toggle alone.
        var analytics = new ConsentToggle
        {
            Id = AnalyticsToggleId,
            Title = "Analytics*",
            Subtitle = "アクセス解析",
            OnDescription = [new("An analytics service may collect information to improve the game. "), .. DescribeOptOut()],
            IsOn = true,
            IsChangeable = false,
        };
        var dialog = new ConsentDialog
        {
            Title = "Data Privacy Consent",
            Subtitle = "データの利用に関する同意",
            Paragraph =
            [
                new("May we use information about how you play for advertising, analytics and notifications? Our "),
                new("Privacy Policy", PrivacyPolicyURL),
                new(" has the details. Consent is optional, but some features may not work without it."),
                Japanese("プレイ状況に関する情報を、広告・アクセス解析・通知に利用してもよろしいですか？詳しくはプライバシーポリシーをご覧ください。"
                    + "同意は任意ですが、同意がない場合は一部の機能を利用できないことがあります。"),
            ],
            Toggles = [ads, analytics],
            Button = new ConsentButton(AcceptButtonId, "Accept", "決定", Color.White, Color.Hex(0x42B3FF)),
        };
        dialog.ToggleChanged += toggle => Log.Info($"ToggleStateUpdated. ID: {toggle.Id}; new value: {toggle.IsOn}");
        // The toggle is read when the dialog completes, not when it is built, so the player's last
        // setting counts.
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
        // Applied before Initialise, the same order as in SettleConsent, and saved so that the
        // next launch in the EEA finds a record and skips the dialog.
        AppConsentData.ApplyKRVSAppConsent(record);
        AppConsentData.SaveKRVSAppConsent(record);
        // Starts the service if it is not yet running, or again if the answer has changed: from
        // Revoked to Granted initialises once more, while confirming Granted again only applies
        // and saves the record.
        if (!Advertising.IsInitialised || advertisingConsent != currentAdsStatus)
        {
            currentAdsStatus = advertisingConsent;
            Advertising.Initialise();
        }

        IsReady = true;
    }

    /// <summary>
    /// Dismissal ends the wait but applies, saves and initialises nothing, so an earlier record
    /// stays as it was.
    /// </summary>
    private void OnDialogDismissed()
    {
        Log.Info("Demo consent dialog was dismissed.");
        IsReady = true;
    }
}
