using Korvessa.Content.Interface;
using Korvessa.Content.Interface.Services;
using Korvessa.Content.Shipped;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Input;

namespace Korvessa.Content;

/// <summary>The services that come with the opening scene and stay until the game ends.</summary>
public static class PersistentServices
{
    /// <summary>Each is on an object of its own, and they start in this order.</summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        Service(new ErrorReporter()),
        Service(new GameDataBase()),
        Service(new SaveDataManager()),
        Service(new SceneChangeManager()),
        Service(new BGMSEPlayer()),
        Service(new InputGestureManager()),
        Service(Bundles(GameSettings.Current)),
        Service(Advertisements(GameSettings.Current)),
        Curtain.Build(),
        MessageWindow.Build(),
        ServiceViews.Build(),
    ];

    /// <summary>Brings the services to life without the opening scene, for a host that starts somewhere else.</summary>
    public static void Spawn()
    {
        foreach (var service in Build())
        {
            SceneWorld.Current.Spawn(service);
        }
    }

    /// <summary>Spawns the services and does what the opening scene would: sees to a save, and sets up the advertisements.</summary>
    public static void SkipOpening()
    {
        Spawn();
        if (SaveDataManager.Instance.LoadSystemData().Count == 0)
        {
            SaveDataManager.Instance.CreateSystemData();
        }

        AdsRewardControl.Instance.Init_AdsRewardControl();
    }

    private static AssetBundleDataBase Bundles(GameSettings settings) => new()
    {
        remoteLoadURL = (settings.BundleServer ?? ShippedFiles.Bundles).AbsoluteUri.TrimEnd('/') + "/",
        assetVersion = settings.AssetVersion ?? ShippedFiles.BundleVersion(),

        // One set of bundles serves every desktop, so they lie in no platform's folder.
        remoteAndroidPath = "",
    };

    private static AdsRewardControl Advertisements(GameSettings settings) => new()
    {
        PrivacyPolicyURL = (settings.PrivacyPolicyUrl ?? ShippedFiles.PrivacyPage).AbsoluteUri,
        AdNetworkPolicyURL = (settings.AdNetworkPolicyUrl ?? ShippedFiles.PrivacyPage).AbsoluteUri,
    };

    private static SceneObject Service(Component service) => new SceneObject(service.GetType().Name).With(service);
}
