using Korvessa.Engine.Audio;
using Korvessa.Engine.Bundles;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Music;
using Korvessa.Game.Foundation.VX9;

namespace Korvessa.Game.Foundation;

/// <summary>Brings bundles into memory, from the cache or from the server, and hands out their assets.</summary>
/// <remarks>A caller asks for a bundle, waits while <see cref="IsDownLoading"/>, and then reads <see cref="IsErrorFLG"/>.</remarks>
public sealed class AssetBundleDataBase : PersistentSingleton<AssetBundleDataBase>
{
    private readonly List<string> bundleList = [];
    private string tempBundleName = "";

    /// <summary>The server's base address, ending in "/".</summary>
    public required string remoteLoadURL { get; init; }

    public string remoteAndroidPath { get; init; } = "Android/";

    public string remoteIOSPath { get; init; } = "iOS/";

    public PlatformType platformType { get; init; }

    /// <summary>A bundle cached under another version is downloaded again.</summary>
    public required uint assetVersion { get; init; }

    public bool IsReadyOK { get; private set; }

    public bool IsDownLoading { get; private set; }

    public bool IsErrorFLG { get; set; }

    /// <summary>The progress, worded for the message window.</summary>
    public string DispLoadPer { get; private set; } = "";

    /// <summary>Bytes in the bundle being downloaded; 0 until the server has said.</summary>
    public ulong DownLoadSize { get; private set; }

    /// <summary>True when the bundle is in memory. Otherwise this starts to fetch it.</summary>
    public bool Check_DownLoaded_AssetBundle(string downloadAssetBundles)
    {
        if (bundleList.Contains(downloadAssetBundles))
        {
            return true;
        }

        tempBundleName = downloadAssetBundles;
        IsDownLoading = true;
        if (CheckAlreadyLoaded(downloadAssetBundles, assetVersion))
        {
            DispLoadPer = "Loading Chache";
            AssetBundleManager.LoadAssetBundle(downloadAssetBundles, assetVersion, Loaded);
        }
        else
        {
            DispLoadPer = "DownLoading 0%";
            AssetBundleManager.DownloadAssetBundle(downloadAssetBundles, assetVersion, Downloading);
        }

        return false;
    }

    /// <summary>The bundle can be had without a download.</summary>
    public bool IsCheckLoadingTerminal(string downloadAssetBundles) =>
        bundleList.Contains(downloadAssetBundles) || CheckAlreadyLoaded(downloadAssetBundles, assetVersion);

    /// <summary>Fetches several bundles through the cache, without progress. False when another fetch is under way.</summary>
    public bool DownLoadAssetBundle(string[] downloadAssetBundles)
    {
        if (IsDownLoading)
        {
            return false;
        }

        string[] wanted = [.. downloadAssetBundles.Except(bundleList)];
        if (wanted.Length > 0)
        {
            IsDownLoading = true;
            AssetBundleManager.LoadAssetBundle(wanted, assetVersion, Loaded);
        }

        return true;
    }

    public AudioClip? GetAudioClip(string bundleName, string assetName) => GetLoggedAsset<AudioClip>(bundleName, assetName);

    /// <summary>The only materials that come in bundles are skies.</summary>
    public Sky? GetMaterial(string bundleName, string assetName) => GetLoggedAsset<Sky>(bundleName, assetName);

    public TimingData? GetSongTiming(string bundleName, string assetName) =>
        bundleList.Contains(bundleName) ? AssetBundleManager.GetAsset<TimingData>(bundleName, assetName) : null;

    /// <summary>The bundle still counts as fetched, so it cannot be had again until the game restarts.</summary>
    public void UnLoad_AssetBundles(string bundleName) => AssetBundleManager.Unload(unloadAllLoadedObjects: true, bundleName);

    /// <inheritdoc cref="UnLoad_AssetBundles"/>
    public void UnLoad_AllAssetBundles() => AssetBundleManager.Unload(unloadAllLoadedObjects: true, "");

    protected override void OnStart()
    {
        var url = remoteLoadURL + (platformType == PlatformType.iOS ? remoteIOSPath : remoteAndroidPath);
        Log.Info("AssetBudle Path:" + WithoutCredentials(url));
        AssetBundleManager.Initialize(url);
        IsReadyOK = true;
    }

    /// <summary>
    /// The address as it may be logged: a user name and password in it are left out, for the log goes into the error report.
    /// </summary>
    private static string WithoutCredentials(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.UserInfo.Length > 0
            ? new UriBuilder(address) { UserName = "", Password = "" }.Uri.AbsoluteUri
            : url;

    /// <summary>The cache holds this version of a bundle that was once downloaded.</summary>
    /// <remarks>
    /// Other versions stay until this one has been cached: the player may not want the download, or the server may be gone.
    /// </remarks>
    private static bool CheckAlreadyLoaded(string bundleName, uint version) =>
        AssetBundleManager.HasVersionMark(bundleName) && GameHost.Current.Service<BundleClient>().Cache.Holds(bundleName, version);

    private T? GetLoggedAsset<T>(string bundleName, string assetName)
        where T : class
    {
        Log.Info("bundleName:" + bundleName);
        if (!bundleList.Contains(bundleName))
        {
            return null;
        }

        Log.Info("assetName:" + assetName);
        return AssetBundleManager.GetAsset<T>(bundleName, assetName);
    }

    private void Downloading(ulong downloadedBytes, ulong totalBytes, int fileIndex, bool isComplete, string? error)
    {
        DownLoadSize = totalBytes;
        var downLoadPer = totalBytes == 0 ? 0 : downloadedBytes * 100 / totalBytes;
        DispLoadPer = $"DownLoading {downLoadPer}%";
        if (isComplete)
        {
            bundleList.Add(tempBundleName);
        }

        if (isComplete || error is not null)
        {
            Finish(error);
        }
    }

    private void Loaded(IReadOnlyList<Bundle>? assetBundles, string? error)
    {
        bundleList.AddRange(assetBundles?.Select(bundle => bundle.Name) ?? []);
        Finish(error);
    }

    private void Finish(string? error)
    {
        IsDownLoading = false;
        IsErrorFLG = error is not null;
        tempBundleName = "";
    }
}
