using System.Diagnostics;
using System.Text;
using Korvessa.Engine.Bundles;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Music;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Storage;
using Korvessa.Game.Foundation;
using Korvessa.Game.Foundation.VX9;
using static Korvessa.Tests.Game.Foundation.LoopbackServer;

namespace Korvessa.Tests.Game.Foundation;

public sealed class AssetBundleTests : IDisposable
{
    private const string Stage = "stage7";
    private const string StagePath = "Android/" + Stage;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvessa bundles #");
    private readonly LoopbackServer server = new();
    private HeadlessHost host = null!;
    private AssetBundleDataBase bundles = null!;

    public AssetBundleTests() => Launch();

    private string DataFolder => folder.CreateSubdirectory("data").FullName;

    private FileInfo[] CachedFiles => folder.CreateSubdirectory("data/cache").GetFiles("*", SearchOption.AllDirectories);

    private string? Edition => bundles.GetSongTiming(Stage, "Chart")?.Tracks[0].Id;

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ADownloadShowsItsProgressWhileFramesGoOnAndIsThenFoundInTheCacheWithTheServerGone()
    {
        var packed = Publish("first", Manner.StalledHalfway);
        Assert.False(bundles.IsCheckLoadingTerminal(Stage));
        Assert.False(bundles.Check_DownLoaded_AssetBundle(Stage));
        RunUntil(() => bundles.DispLoadPer == "DownLoading 50%");
        Assert.Equal((ulong)packed.Length, bundles.DownLoadSize);
        Assert.False(bundles.DownLoadAssetBundle(["stage8"]));

        server.Release();
        RunUntil(() => !bundles.IsDownLoading);
        Assert.Equal(("first", "DownLoading 100%"), (Edition, bundles.DispLoadPer));
        Assert.True(bundles.Check_DownLoaded_AssetBundle(Stage));

        // The second request is stamped after however many frames the first one took.
        Assert.Matches($@"^/{StagePath}\.manifest\?t=20300101120000 /{StagePath}\?t=2030010112\d{{4}}$", string.Join(' ', server.Requests));

        server.Dispose();
        Launch();
        Assert.True(bundles.IsCheckLoadingTerminal(Stage));
        Assert.True(Fetch());
        Assert.Equal(("first", "Loading Chache"), (Edition, bundles.DispLoadPer));
        Assert.Equal(Color.White, bundles.GetMaterial(Stage, "Dusk")!.Horizon);
        Assert.Null(bundles.GetAudioClip(Stage, "Chart"));

        // The song is only noise.
        Assert.Null(bundles.GetAudioClip(Stage, "Song"));
        Assert.Contains("Song", Assert.Single(host.Faults).Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Bytes: 12\n")]
    [InlineData("CRC: soon\nCRC: 12\n")]
    public void ADownloadNeedsNeitherALengthNorAManifestButLeavesNoMarkWithoutOne(string? manifest)
    {
        server.Serve(StagePath, Pack("first"), Manner.WithoutLength);
        if (manifest is not null)
        {
            server.Serve(StagePath + ".manifest", Encoding.UTF8.GetBytes(manifest));
        }

        Assert.True(Fetch());
        Assert.Equal(("first", "DownLoading 0%"), (Edition, bundles.DispLoadPer));
        Assert.Contains(host.Entries, entry => entry.Message == "stage7.manifest has not found.");
        Launch();
        Assert.False(bundles.IsCheckLoadingTerminal(Stage));
    }

    [Theory]
    [InlineData("404")]
    [InlineData("refused")]
    [InlineData("garbage")]
    [InlineData("flipped bit")]
    [InlineData(nameof(Manner.CutHalfway))]
    [InlineData(nameof(Manner.CutHalfwayWithoutLength))]
    [InlineData(nameof(Manner.StalledHalfway))]
    public void AFailedDownloadIsAnErrorAndIsNeverCached(string failure)
    {
        var packed = Pack("first");
        if (Enum.TryParse<Manner>(failure, out var manner) && Enum.IsDefined(manner))
        {
            server.Serve(StagePath, packed, manner);
        }
        else if (failure == "refused")
        {
            server.Dispose();
        }
        else if (failure != "404")
        {
            packed[packed.Length / 2] ^= 1;
            server.Serve(StagePath, failure == "garbage" ? "<html>Please sign in</html>"u8.ToArray() : packed);
        }

        if (failure == nameof(Manner.StalledHalfway))
        {
            host.Game.Service<BundleClient>().Patience = TimeSpan.FromSeconds(0.5);
        }

        Assert.False(Fetch());
        Assert.Equal((null, "DownLoading 0%"), (Edition, bundles.DispLoadPer));
        Assert.StartsWith("WWW download had an error:", Assert.Single(host.Faults).Message, StringComparison.Ordinal);
        Assert.Empty(CachedFiles);
    }

    [Fact]
    public void AChangedCrcOrAssetVersionThrowsTheCachedCopyAway()
    {
        Publish("first");
        Assert.True(Fetch());

        var second = Publish("second");
        Launch();
        bundles.StartRoutine(AssetBundleManager.GetCRC(Stage));
        RunUntil(() => CachedFiles.Length == 0);
        var mark = host.Game.Service<Preferences>().Get("vx_assetbundleversioncache_stage7");
        Assert.Equal($"{BundleManifest.ReadCrc(BundleManifest.Describe(second))}", mark);
        Assert.True(Fetch());
        Assert.Equal("second", Edition);

        Launch(version: 2);
        Assert.False(bundles.IsCheckLoadingTerminal(Stage));
        Assert.Empty(CachedFiles);
    }

    [Fact]
    public void ADamagedCachedCopyFailsOnceAndIsThenDownloadedAgain()
    {
        var packed = Publish("first");
        Assert.True(Fetch());
        File.WriteAllBytes(Assert.Single(CachedFiles).FullName, packed[..100]);

        Launch();
        Assert.False(Fetch());
        Assert.True(Fetch());
        Assert.Equal("first", Edition);
    }

    [Fact]
    public void ABundleThatCannotBeCachedIsStillPlayed()
    {
        File.WriteAllText(Path.Combine(DataFolder, "cache"), "in the way");
        Publish("first");
        Assert.True(Fetch());
        Assert.Equal("first", Edition);
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../../escaped")]
    [InlineData(@"..\..\escaped")]
    public void NoNameReachesOutsideTheCache(string name)
    {
        server.Serve("evil", BundleFile.Pack(new Dictionary<string, byte[]> { ["../../../entry.json"] = [1] }));
        var client = host.Game.Service<BundleClient>();
        var request = client.GetBundle(server.Url + "evil", name, 1);
        RunUntil(() => request.IsDone);
        Assert.Equal(Assert.Single(CachedFiles).FullName, Assert.Single(folder.GetFiles("*", SearchOption.AllDirectories)).FullName);

        client.Cache.Clear(name);
        Assert.True(Directory.Exists(Path.Combine(folder.FullName, "data", "cache")));
    }

    [Fact]
    public void ALocalFolderServesAsWellAndOnAVirtualClockAlwaysTakesTheSameFrames()
    {
        var shipped = folder.CreateSubdirectory("shipped/Android");
        File.WriteAllBytes(Path.Combine(shipped.FullName, Stage), Pack("local"));
        Launch(url: new Uri(shipped.Parent!.FullName).AbsoluteUri + "/");
        host.Game.Service<BundleClient>().WaitsForRequests = true;

        bundles.Check_DownLoaded_AssetBundle(Stage);
        host.RunFrames();
        Assert.True(bundles.IsDownLoading);
        host.RunFrames();
        Assert.Equal("local", Edition);
    }

    private static byte[] Pack(string edition)
    {
        var noise = new byte[200_000];
        new Random(1).NextBytes(noise);
        return BundleFile.Pack(new Dictionary<string, byte[]>
        {
            ["Chart.json"] = new TimingData([new(edition, [])]).ToJson(),
            ["Dusk.sky"] = new SkyFile(Color.Black, Color.White, Color.Black).ToJson(),
            ["Song.ogg"] = noise,
        });
    }

    private byte[] Publish(string edition, Manner manner = Manner.Whole)
    {
        var packed = Pack(edition);
        server.Serve(StagePath, packed, manner);
        server.Serve(StagePath + ".manifest", Encoding.UTF8.GetBytes(BundleManifest.Describe(packed)));
        return packed;
    }

    /// <summary>Starts the game, or starts it again on the same data, with frames that do not wait for the network.</summary>
    private void Launch(uint version = 1, string? url = null)
    {
        host?.Dispose();
        host = new HeadlessHost(dataFolder: DataFolder);
        host.Game.Service<BundleClient>().WaitsForRequests = false;
        bundles = new AssetBundleDataBase { remoteLoadURL = url ?? server.Url, assetVersion = version };
        host.Spawn(new SceneObject("Bundles").With(bundles));
        host.RunFrames();
    }

    private bool Fetch()
    {
        bundles.Check_DownLoaded_AssetBundle(Stage);
        RunUntil(() => !bundles.IsDownLoading);
        return !bundles.IsErrorFLG;
    }

    private void RunUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), "It never happened.");
            host.RunFrames();
        }
    }
}
