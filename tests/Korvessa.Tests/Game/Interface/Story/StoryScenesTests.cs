/*
 * These tests play the opening, ending, last and credits scenes on a headless host and collect the
 * texts and sounds that appear. Launch begins at the opening scene as a fresh start of the game
 * would, while Enter loads or creates the save and changes straight to a given scene. Both go
 * through Start, which replaces the host but keeps the data folder, so a second start within a
 * test finds what the first one saved. Watch samples the visible texts until a condition holds or
 * time runs out.
 */
using Korvessa.Content;
using Korvessa.Engine.Ads;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface;
using Korvessa.Game.Run;

namespace Korvessa.Tests.Game.Interface.Story;

/// <summary>The shipped scenes, with their shipped songs.</summary>
public sealed class StoryScenesTests : IDisposable
{
    private const string SystemTable = GameDataConst.PATH_SYSTEM_PROPERTIES + GameDataConst.FILE_SYSTEM_System;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("korvessa-");
    /// <summary>
    /// Each entry holds the clip name and the host's real time at which a mixer channel started it.
    /// Start empties the list, so times from different hosts never mix.
    /// </summary>
    private readonly List<(string Clip, double Time)> sounds = [];
    /// <summary>
    /// Start assigns this, so every test has to call Start, Launch or Enter before it reads the
    /// scene or ends.
    /// </summary>
    private HeadlessHost host = null!;

    private string Scene => host.Game.Scenes.Active.Name;

    private static IEnumerable<string> Texts => CanvasSystem.Current.Texts().Select(text => text.Text);

    public void Dispose()
    {
        // The faults are copied before the host goes and asserted last, so the temporary folder is
        // deleted even when the assertion fails.
        var faults = host.Faults.ToList();
        host.Dispose();
        data.Delete(recursive: true);
        Assert.Empty(faults);
    }

    [Fact]
    public void TheFirstLaunchAsksForConsentAndPlaysTheOpeningAndTheSecondDoesNeither()
    {
        Launch(country: "DE");
        var recorder = host.Game.Service<AudioRecorder>();
        host.RunSeconds(0.5);
        Assert.Contains("Best played with headphones", Texts);
        host.RunSeconds(5);
        // The opening must hold back its song until the consent prompt is answered, so after 5.5
        // seconds nothing has played.
        Assert.Empty(sounds);

        host.Game.Service<ConsentPrompt>().Showing!.Accept();
        host.RunFrames();
        var read = WatchUntilScene("Title", seconds: 26);
        Assert.Equal(4, read.Count(text => text.Contains('\n')));
        Assert.Contains("RIDE THE LIGHT", read);

        // The chorus, nine seconds into the song, really comes out of the mixer.
        var chorus = recorder.Samples.Slice(2 * (int)((sounds[0].Time + 9) * Mixer.SampleRate), Mixer.SampleRate).ToArray();
        // The slice starts nine seconds into the first clip, counting two samples per moment for
        // stereo. Its root mean square would be 0 for silence and near 1 for a signal at full
        // scale throughout.
        Assert.InRange(Math.Sqrt(chorus.Average(sample => sample * sample)), 0.1, 0.4);

        Launch(country: "DE");
        // Consent and the viewed opening were saved by the first launch, so the title is reached
        // within 1.2 seconds and without a sound.
        Assert.True(host.RunUntil(() => Scene == "Title", maxSeconds: 1.2));
        Assert.Empty(sounds);
    }

    /// <summary>
    /// The width is two thirds of the display's, cut to a whole number, and the height follows at
    /// 16:9. For 2560 that is 1706 and 960, although two thirds of 1600 would be 1066.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(2560, 1600, 1706, 960)]
    [InlineData(1080, 2340, 720, 405)]
    public void ThePictureFitsTwoThirdsOfTheDisplay(int displayWidth, int displayHeight, int width, int height)
    {
        Launch(display: (displayWidth, displayHeight));
        Assert.Equal((width, height), (Screen.Current.Width, Screen.Current.Height));
    }

    [Fact]
    public void TheFirstEndingCreditsEverySongAndLeadsThroughTheLastSceneWhichIsNeverShownAgain()
    {
        Enter("Ending");
        (ParameterTable.Instance.TotalPlayNum, ParameterTable.Instance.TotalContinueNum) = (61, 20);
        TransitionWindowController.Instance.LightPanelOn();
        var read = WatchUntilScene("Last", seconds: 136);
        var songs = Enumerable.Range(0, 30).Select(song => GameDataBase.Instance.GetStringValue($"SYSTEM.MUSICINF.{song}.MusicName"));
        // Except leaves the expected texts that were never seen, so a failure lists exactly the
        // missing ones.
        Assert.Empty(songs.Concat(["The Courier", "MUSIC", "Written by", "FONT", "M PLUS 1", "ALL OTHERS...", "PROJECT"]).Except(read));
        Assert.Contains("ちなみに貴方のクリアまでの成績は、\nTotal Run:61 Times\nTotal Continue:20 Times", read);
        Assert.Contains("Well, it is as expected.\nまぁ、想定どおりですね。", read);

        Assert.Contains("It is addressed to you.\n宛先は、あなた。", WatchUntilScene("Title", seconds: 42));
        Assert.Equal("Last", ParameterTable.Instance.SourceScene);

        // This is a new host on the same data folder. The record of the first ending makes this
        // one go directly to the title, so SourceScene is Ending and not Last.
        Enter("Ending");
        Assert.Contains("Huh? Incredible! ! !\nえ？信じられない！！！", WatchUntilScene("Title", seconds: 136));
        Assert.Equal("Ending", ParameterTable.Instance.SourceScene);
    }

    [Fact]
    public void TheCreditsShowEachEntryButTheArrangementsAndKeepTimeWithTheirSong()
    {
        // Four beats at 112 a minute last about 2.14 seconds.
        const double Bar = 4 * 60 / 112.0;
        Enter("Credit");
        var read = Watch(() => Texts.Contains("And..."), seconds: 120);
        var start = Assert.Single(sounds, sound => sound.Clip == "Credit").Time;
        // The 52 bars come to about 111.4 seconds. The tolerance leaves room for Watch, which
        // looks only every 0.2 seconds.
        Assert.Equal(52 * Bar, Time.Real - start, tolerance: 0.3);

        var database = GameDataBase.Instance;
        // Entries 18 to 27 are the ones that must not appear; each entry outside that range must
        // have been seen by the time the closing words come up.
        Assert.All(Enumerable.Range(0, database.GetIntValue("SYSTEM.MUSICINF.COMMON.Num")), entry =>
            Assert.Equal(entry is < 18 or > 27, read.Contains(database.GetStringValue($"SYSTEM.MUSICINF.{entry}.MusicName"))));

        var length = BGMSEPlayer.Instance.GetPlayBGMClip("Credit")!.Length;
        Assert.Contains("PROJECT", WatchUntilScene("Title", seconds: 15));
        // The title may not cut the song short, and has to follow within 3 seconds of its end.
        Assert.InRange(Time.Real - start, length, length + 3);
    }

    [Fact]
    public void TheLastOfAnOddNumberOfCreditsStandsAlone()
    {
        Start();
        var table = host.Game.Resources.Load<string>(SystemTable);
        // Replace returns the text unchanged when it finds no match, so the shipped count of 36
        // has to be kept in step here.
        Enter("Credit", table.Replace("MUSICINF.COMMON.Num=36", "MUSICINF.COMMON.Num=3", StringComparison.Ordinal));
        host.RunSeconds(5);
        // Three entries make one pair and one left over, so the name shows twice at first and once
        // nine seconds later.
        Assert.Equal(2, Texts.Count(text => text == "Korvessa"));
        host.RunSeconds(9);
        Assert.Equal(1, Texts.Count(text => text == "Korvessa"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(113)]
    public void TheBackButtonEndsTheCreditsFromAnyMomentHoweverOftenItIsPressed(double seconds)
    {
        Enter("Credit");
        host.RunSeconds(seconds);
        // At 0 seconds the button may not be reachable yet. The 113 second case falls just after
        // the closing words at about 111.4.
        host.RunUntil(() => CanvasSystem.Current.Buttons().Any(button => button.IsReachable));
        var back = Assert.Single(CanvasSystem.Current.Buttons());
        host.Click(back.Centre);
        host.RunSeconds(1);
        // The second press lands while the first is already leading out, and must neither restart
        // the change nor add another.
        host.Click(back.Centre);

        Assert.True(host.RunUntil(() => Scene == "Title", maxSeconds: 4));
        host.RunSeconds(5);
        Assert.Equal("Title", sounds[^1].Clip);
        // Five seconds after the change the title's music must still be playing, so whatever ended
        // the credits song may not stop its successor.
        Assert.True(BGMSEPlayer.Instance.IsPlayingBGM());
    }

    private void Start(string? country = null)
    {
        // Dispose sees only the last host, so the faults of an earlier one have to be checked here
        // before it is replaced.
        Assert.Empty(host?.Faults ?? []);
        host?.Dispose();
        host = new HeadlessHost(dataFolder: data.FullName);
        GameContent.Install(host.Game);
        host.Game.Service<Region>().Country = country;
        sounds.Clear();
        // The handler is attached before any scene is loaded, so even the first sound is recorded.
        host.Game.Service<Mixer>().Started += channel => sounds.Add((channel.Clip!.Name, Time.Real));
    }

    private void Launch(string? country = null, (int, int)? display = null)
    {
        Start(country);
        Screen.Current.Display = display ?? Screen.Current.Display;
        host.Game.Scenes.Load("Opning");
    }

    /// <summary>Starts the game on its save, and changes to a scene as another would.</summary>
    private void Enter(string scene, string? systemTable = null)
    {
        Start();
        if (systemTable is not null)
        {
            // The replacement table is added after the shipped content and before the services are
            // spawned, so that they read this version.
            host.Game.Resources.Add(SystemTable, () => systemTable);
        }

        PersistentServices.Spawn();
        // System data is created only when the folder holds none; otherwise a second Enter would
        // wipe out what the first had saved.
        if (SaveDataManager.Instance.LoadSystemData().Count == 0)
        {
            SaveDataManager.Instance.CreateSystemData();
        }

        SaveDataManager.Instance.Load_SystemData_Parameter();
        host.RunFrames();
        if (scene == "Credit")
        {
            TransitionWindowController.Instance.DummyOpenScene();
        }

        // SceneChange is handed over as the follow-up to the preload, and the loop below runs the
        // host until the change is complete.
        SceneChangeManager.Instance.ScenePreLoad(scene, SceneChangeManager.Instance.SceneChange);
        host.RunUntil(() => !SceneChangeManager.Instance.isOnChange);
    }

    private HashSet<string> WatchUntilScene(string scene, double seconds) => Watch(() => Scene == scene, seconds);

    /// <summary>Everything that could be read on the way, looking five times a second.</summary>
    private HashSet<string> Watch(Func<bool> isOver, double seconds)
    {
        HashSet<string> read = [];
        // The condition is tested before each look, so texts that appear only once it holds are
        // not collected, and a text shown for less than 0.2 seconds can be missed.
        for (var end = Time.Real + seconds; !isOver(); host.RunSeconds(0.2))
        {
            Assert.True(Time.Real < end, $"Still in {Scene}.");
            read.UnionWith(Texts);
        }

        return read;
    }
}
