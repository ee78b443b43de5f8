/*
 * Builds bundles from a TestStage into a temporary folder and checks them from both ends. One test
 * loads a bundle through the game's own database and mixer and measures when the click is heard;
 * the others look at what a second build renders, rewrites or deletes, and at how a faulty chart
 * is reported. They all go through Build, which keeps cache and output side by side in that
 * folder.
 */
using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Studio;
using Korvessa.Studio.Packing;
using Korvessa.Tests.Game.Foundation;

namespace Korvessa.Tests.Studio.Packing;

public sealed class PackingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case finds another's cache or output.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvessa-studio");

    private string Output => Path.Combine(folder.FullName, "out");

    private string Bundle => Path.Combine(Output, "bundles", "stage7");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickOnABeatComesOutOfTheBundleAndTheMixerOnItsEvent(bool overHttp)
    {
        Build(new TestStage(tempo: 127));
        using var server = new LoopbackServer();
        server.Serve("stage7", File.ReadAllBytes(Bundle));
        server.Serve("stage7.manifest", File.ReadAllBytes(Bundle + ".manifest"));

        using var host = new HeadlessHost();
        var recorder = host.Game.Service<AudioRecorder>();
        // Without HTTP the bundles are read through a file address, which needs the closing slash
        // added because a directory path does not bring one.
        var url = overHttp ? server.Url : new Uri(Path.Combine(Output, "bundles")).AbsoluteUri + "/";
        var bundles = new AssetBundleDataBase { remoteLoadURL = url, remoteAndroidPath = "", assetVersion = 1 };
        var channel = new AudioChannel();
        host.Spawn(new SceneObject("Bundles").With(bundles).With(channel));
        host.RunFrames();
        Assert.True(host.RunUntil(() => !bundles.IsDownLoading && bundles.Check_DownLoaded_AssetBundle("stage7")));

        var cue = bundles.GetSongTiming("stage7", "Chart7")!.Tracks[0].Events.Single(each => each.Text == "B");
        // What the recorder holds before Play is left out, so that the onset is counted from the
        // start of the song.
        var before = recorder.Samples.Length;
        channel.Play(bundles.GetAudioClip("stage7", "Song7"));
        host.RunSeconds(cue.Time + 1);

        var onset = Array.FindIndex(recorder.Samples[before..].ToArray(), sample => Math.Abs(sample) > 0.1f);
        // The samples interleave left and right, so the index is halved before it is divided by
        // the rate. The click must fall within 1 ms of the B event.
        Assert.Equal(cue.Time, onset / 2.0 / Mixer.SampleRate, 0.001);
        Assert.Empty(host.Faults);
    }

    [Fact]
    public void OnlyAChangedScoreIsRenderedAgainAndStaleFilesGo()
    {
        Assert.Equal(1, Build(new TestStage()));
        var (bytes, written) = (File.ReadAllBytes(Bundle), File.GetLastWriteTimeUtc(Bundle));
        // The name becomes stage78, which belongs to no stage in the next build.
        File.WriteAllText(Bundle + "8", "from a stage that has gone");

        Assert.Equal(0, Build(new TestStage()));
        Assert.Equal(written, File.GetLastWriteTimeUtc(Bundle));
        Assert.False(File.Exists(Bundle + "8"));

        // A change to the chart alone alters the bundle but reuses the recording; moving the click
        // changes the score and forces a new one.
        Assert.Equal(0, Build(new TestStage(chart => chart.ThrowCubes())));
        Assert.NotEqual(bytes, File.ReadAllBytes(Bundle));

        Assert.Equal(1, Build(new TestStage(clickBar: 2)));
    }

    [Fact]
    public void AFaultyChartStopsTheBuildAndNamesItsStage()
    {
        var fault = Assert.Throws<StudioException>(() => Build(new TestStage(chart => chart.Bar(5).Net())));
        Assert.StartsWith("TestStage, bar 9", fault.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Gives the number of songs rendered anew; the cache outlives the call, so a second build in
    /// the same test can give 0.
    /// </summary>
    private int Build(TestStage stage) => Packer.Build([stage], new RecordingCache(Path.Combine(folder.FullName, "cache")), Output);
}
