using System.Text.Json;
using Korvessa.Engine.Ads;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;

namespace Korvessa.Game.Foundation;

/// <summary>The player's answers to the consent dialog. The members' names are those of the stored JSON.</summary>
public sealed record AppConsentData(ConsentStatus advertisingConsent = default, ConsentStatus notificationConsent = default)
{
    public const string KRVSStorageKey = "KRVS_AppConsent";

    private static Preferences Preferences => GameHost.Current.Service<Preferences>();

    /// <summary>Null when the player has never been asked, or when what was stored cannot be read.</summary>
    public static AppConsentData? LoadKRVSAppConsent()
    {
        try
        {
            return Preferences.Get(KRVSStorageKey) is { Length: > 0 } json ? JsonSerializer.Deserialize<AppConsentData>(json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static void SaveKRVSAppConsent(AppConsentData? record) => record?.Save(KRVSStorageKey);

    /// <summary>Passes on the answers that have been given; a question never asked changes nothing.</summary>
    public static void ApplyKRVSAppConsent(AppConsentData record)
    {
        var advertising = GameHost.Current.Service<Advertising>();
        if (record.advertisingConsent is ConsentStatus.Granted or ConsentStatus.Revoked)
        {
            advertising.AdvertisingConsent = record.advertisingConsent;
        }

        if (record.notificationConsent is ConsentStatus.Granted or ConsentStatus.Revoked)
        {
            advertising.NotificationConsent = record.notificationConsent;
        }
    }

    public void Save(string key) => Preferences.Set(key, JsonSerializer.Serialize(this));
}
