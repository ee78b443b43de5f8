using System.Diagnostics;
using System.Text;
using Korvessa.Engine.Bundles;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Music;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Foundation.VX9;
using Korvessa.Studio.Synthesis;
using Korvessa.Studio.Synthesis.Signal;
using static Korvessa.Tests.Game.Foundation.LoopbackServer;

namespace Korvessa.Tests.Game.Foundation;

public sealed class AssetBundleTests : IDisposable
{
    private const string Stage = "stage7";
    private const string StagePath = "Android/" + Stage;

    private static readonly Lazy<byte[]> Song = new(() => Vorbis.Encode(new Stereo(Stereo.Samples(0.5))));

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
        Assert.NotNull(bundles.GetAudioClip(Stage, "Song"));
        Assert.Empty(host.Faults);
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
    [InlineData(nameof(Manner.Trickled))]
    [InlineData("song that does not decode")]
    [InlineData("chart that does not read")]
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
        else if (failure.StartsWith("song", StringComparison.Ordinal))
        {
            server.Serve(StagePath, Pack("first", song: Undecodable()));
        }
        else if (failure.StartsWith("chart", StringComparison.Ordinal))
        {
            server.Serve(StagePath, Pack("first", chart: "{ \"tracks\": [ nonsense"u8.ToArray()));
        }
        else if (failure != "404")
        {
            packed[packed.Length / 2] ^= 1;
            server.Serve(StagePath, failure == "garbage" ? "<html>Please sign in</html>"u8.ToArray() : packed);
        }

        var client = host.Game.Service<BundleClient>();
        var patience = client.Patience;
        if (failure is nameof(Manner.StalledHalfway) or nameof(Manner.Trickled))
        {
            client.Patience = TimeSpan.FromSeconds(0.5);
        }

        Assert.False(Fetch());
        Assert.Null(Edition);
        Assert.StartsWith("WWW download had an error:", Assert.Single(host.Faults).Message, StringComparison.Ordinal);
        Assert.Empty(CachedFiles);

        // Once the server is mended, the next try gets the stage.
        if (failure != "refused")
        {
            // With the usual patience: on a busy machine even a good download can fall behind for half a second.
            client.Patience = patience;
            server.Release();
            Publish("mended");
            Assert.True(Fetch());
            Assert.Equal("mended", Edition);
        }
    }

    [Fact]
    public void ANewVersionReplacesTheCachedCopyOnlyOnceItIsCachedItself()
    {
        Publish("first");
        Assert.True(Fetch());

        // A changed manifest is only a mark until its bundle has come.
        Publish("second");
        Launch();
        bundles.StartRoutine(AssetBundleManager.GetCRC(Stage));
        RunUntil(() => server.Requests.Count == 3);
        host.RunFrames(2);
        Assert.Single(CachedFiles);

        // Asked to download the new version, with the server gone, the player still rides the old one.
        server.Dispose();
        Launch(version: 2);
        Assert.False(bundles.IsCheckLoadingTerminal(Stage));
        Assert.True(Fetch());
        Assert.Equal("first", Edition);
        Assert.Contains(host.Entries, entry => entry.Message.Contains("version 1 is played", StringComparison.Ordinal));

        using var mended = new LoopbackServer();
        mended.Serve(StagePath, Pack("second"));
        Launch(version: 2, url: mended.Url);
        Assert.True(Fetch());
        Assert.Equal(("second", "2"), (Edition, Assert.Single(CachedFiles).Name));
    }

    [Fact]
    public void AServersPasswordIsNotLogged()
    {
        Launch(url: "https://player:Swordfish@bundles.example/korvessa/");

        var path = Assert.Single(host.Entries, entry => entry.Message.StartsWith("AssetBudle Path:", StringComparison.Ordinal));
        Assert.Equal("AssetBudle Path:https://bundles.example/korvessa/Android/", path.Message);
    }

    [Fact]
    public void ACacheThatCannotBeWrittenLeavesNoPartBehind()
    {
        // A folder where the bundle's file should go: the part is written, and the rename fails.
        folder.CreateSubdirectory($"data/cache/{Stage}.bundle/1");
        Publish("first");

        Assert.True(Fetch());
        Assert.Equal("first", Edition);
        Assert.Empty(CachedFiles);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("song that does not decode")]
    [InlineData("chart that does not read")]
    public void ACachedCopyThatDoesNotLoadFailsOnceAndIsThenDownloadedAgain(string damage)
    {
        var packed = Publish("first");
        Assert.True(Fetch());
        File.WriteAllBytes(Assert.Single(CachedFiles).FullName, damage switch
        {
            "cut short" => packed[..100],
            "song that does not decode" => Pack("first", song: Undecodable()),
            _ => Pack("first", chart: "[]"u8.ToArray()),
        });

        Launch();
        Assert.False(Fetch());
        Assert.Empty(CachedFiles);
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
        server.Serve("evil", BundleFile.Pack(new Dictionary<string, byte[]> { ["../../../entry.bin"] = [1] }));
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

    private static byte[] Pack(string edition, byte[]? song = null, byte[]? chart = null)
    {
        var noise = new byte[200_000];
        new Random(1).NextBytes(noise);
        return BundleFile.Pack(new Dictionary<string, byte[]>
        {
            ["Chart.json"] = chart ?? new TimingData([new(edition, [])]).ToJson(),
            ["Dusk.sky"] = new SkyFile(Color.Black, Color.White, Color.Black).ToJson(),
            ["Song.ogg"] = song ?? Song.Value,
            ["Noise.bin"] = noise,
        });
    }

    /// <summary>A song whose first page is sound and whose last page counts its samples, but whose codebooks are gone.</summary>
    private static byte[] Undecodable()
    {
        var song = Song.Value.ToArray();
        var secondPage = song.AsSpan(4).IndexOf("OggS"u8) + 4;
        song.AsSpan(secondPage, 400).Clear();
        return song;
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
