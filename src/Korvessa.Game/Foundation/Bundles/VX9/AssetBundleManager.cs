using System.Globalization;
using Korvessa.Engine.Bundles;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Storage;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Foundation.VX9;

/// <summary>
/// Downloads bundles, keeps a mark of each one's manifest so that stale cached copies are thrown away, and holds the bundles that are in
/// memory. Its operations are static; its state and its routines live on one persistent object that <see cref="Initialize"/> makes.
/// </summary>
public sealed class AssetBundleManager : Component
{
    private const string VersionMarkPrefix = "vx_assetbundleversioncache_";

    private readonly Dictionary<string, Bundle> loaded = [];
    private string baseURL;

    private AssetBundleManager(string url) => baseURL = url;

    public delegate void AssetBundleDownloadProgress(ulong downloadedBytes, ulong totalBytes, int fileIndex, bool completed, string? error);

    /// <summary>Gets the bundles that were not in memory before, or else an error.</summary>
    public delegate void AssetBundleLoaded(IReadOnlyList<Bundle>? loadedAssetBundles, string? error);

    public static bool Initialized => Ready is not null;

    public static string AssetBundleDirectoryURL
    {
        get => instance?.baseURL ?? "";
        set => Ready?.baseURL = value;
    }

    private static AssetBundleManager? instance => GameHost.Current.Find<AssetBundleManager>();

    private static AssetBundleManager? Ready
    {
        get
        {
            if (instance is null)
            {
                Log.Warning("AssetBundleManager has not been Initialized.");
            }

            return instance;
        }
    }

    private static BundleClient Client => GameHost.Current.Service<BundleClient>();

    private static Preferences Preferences => GameHost.Current.Service<Preferences>();

    public static void Initialize(string assetBundleDirectoryURL)
    {
        if (instance is not null)
        {
            Log.Info("Has initialized.");
            return;
        }

        var manager = GameHost.Current.Provide(new AssetBundleManager(assetBundleDirectoryURL));
        SceneWorld.Current.Spawn(new SceneObject("AssetBundleManager").With(manager)).KeepAcrossScenes();
    }

    /// <summary>Checks each bundle's manifest, then fetches it, reporting progress in every frame in which its size is known.</summary>
    public static void DownloadAssetBundle(string[] assetBundleNames, uint version, AssetBundleDownloadProgress handler) =>
        Ready?.StartRoutine(instance!.Download(assetBundleNames, version, handler));

    public static void DownloadAssetBundle(string assetBundleName, uint version, AssetBundleDownloadProgress handler) =>
        DownloadAssetBundle([assetBundleName], version, handler);

    /// <summary>Takes each bundle from the cache when it is there, without asking the server whether it is stale.</summary>
    public static void LoadAssetBundle(string[] assetBundleNames, uint version, AssetBundleLoaded handler) =>
        Ready?.StartRoutine(instance!.Load(assetBundleNames, version, handler));

    public static void LoadAssetBundle(string assetBundleName, uint version, AssetBundleLoaded handler) =>
        LoadAssetBundle([assetBundleName], version, handler);

    public static T? GetAsset<T>(string bundleName, string assetName)
        where T : class
    {
        if (Ready is not { } manager)
        {
            return null;
        }

        if (!manager.loaded.TryGetValue(bundleName, out var bundle))
        {
            Log.Info($"Could not load {assetName}. because {bundleName} has not loaded.");
        }

        return bundle?.Load<T>(assetName);
    }

    /// <summary>The bundle's manifest has been read at least once.</summary>
    public static bool HasVersionMark(string bundleName) => Preferences.Get(VersionMarkPrefix + bundleName) is not null;

    /// <summary>Stores the CRC of a bundle's manifest as its mark.</summary>
    /// <remarks>A changed mark leaves the cached copies be: the download that follows replaces them once it has succeeded.</remarks>
    public static IEnumerator<Wait> GetCRC(string bundleName)
    {
        var request = Client.GetText(SetTimestamp(AssetBundleDirectoryURL + bundleName + BundleManifest.FileExtension));
        yield return Wait.Until(() => request.IsDone);
        if (request.Result is null || BundleManifest.ReadCrc(request.Result) is not { } crc)
        {
            Log.Info(bundleName + ".manifest has not found.");
            yield break;
        }

        var mark = crc.ToString(CultureInfo.InvariantCulture);
        if (Preferences.Get(VersionMarkPrefix + bundleName) != mark)
        {
            Preferences.Set(VersionMarkPrefix + bundleName, mark);
        }
    }

    /// <summary>Makes an address that no proxy has seen before, so that none answers with an old copy.</summary>
    public static string SetTimestamp(string url) =>
        string.Create(CultureInfo.InvariantCulture, $"{url}{(url.Contains('?') ? '&' : '?')}t={GameHost.Current.LocalNow:yyyyMMddHHmmss}");

    public static string[] RemoveAlreadyLoaded(string[] abNames) => [.. abNames.Where(name => instance?.loaded.ContainsKey(name) != true)];

    /// <summary>Lets go of one bundle, or of all for the empty name. Assets taken from them are copies and last while in use.</summary>
    public static void Unload(string bundleName)
    {
        if (bundleName.Length == 0)
        {
            Ready?.loaded.Clear();
        }
        else
        {
            Ready?.loaded.Remove(bundleName);
        }
    }

    /// <summary>With the flag set, the memory of assets that are no longer in use is given back at once.</summary>
    public static void Unload(bool unloadAllLoadedObjects, string bundleName)
    {
        Unload(bundleName);
        if (unloadAllLoadedObjects)
        {
            ResourceCatalog.Current.ReleaseUnused();
        }
    }

    private IEnumerator<Wait> Download(string[] names, uint version, AssetBundleDownloadProgress handler)
    {
        var fileIndex = 0;
        ulong bytes = 0;
        foreach (var name in RemoveAlreadyLoaded(names))
        {
            var url = SetTimestamp(baseURL + name);
            yield return Wait.For(GetCRC(name));
            var request = Client.GetBundle(url, name, version);
            while (!request.IsDone)
            {
                yield return Wait.EndOfFrame;
                if (request.ContentLength is { } length)
                {
                    bytes = (ulong)length;
                    handler((ulong)request.DownloadedBytes, bytes, fileIndex, completed: false, error: null);
                }
            }

            if (request.Result is null)
            {
                handler(0, 0, fileIndex, completed: false, request.Error);
                Log.Error("WWW download had an error:" + request.Error);
                yield break;
            }

            loaded[name] = request.Result;
            fileIndex++;
        }

        handler(bytes, bytes, fileIndex, completed: true, error: null);
    }

    private IEnumerator<Wait> Load(string[] names, uint version, AssetBundleLoaded handler)
    {
        List<Bundle> bundles = [];
        foreach (var name in RemoveAlreadyLoaded(names))
        {
            var request = Client.GetBundle(baseURL + name, name, version);
            yield return Wait.Until(() => request.IsDone);
            if (request.Result is null)
            {
                handler(null, request.Error);
                Log.Error("error : " + request.Error);
                yield break;
            }

            Log.Info($"[{name}] load success.");
            bundles.Add(request.Result);
        }

        // All or none: a bundle kept from a failed load would be skipped by the next try, and never reported to anyone.
        bundles.ForEach(bundle => loaded[bundle.Name] = bundle);
        handler(bundles, error: null);
    }
}
