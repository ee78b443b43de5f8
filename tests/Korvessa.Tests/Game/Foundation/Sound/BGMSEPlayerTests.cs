/*
 * Checks how the player handles effects, music, volume dips, fades and streamed jingles on the
 * host's simulated clock. The constructor registers clips, notes every channel start with its
 * frame and loads the Title scene's sounds. Tests then give the player orders, advance time with
 * RunSeconds and look at the starts, the log or the music channel.
 */
using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Tests.Game.Foundation;

public sealed class BGMSEPlayerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly BGMSEPlayer player = new();
    private readonly List<(string Name, float Pitch, long Frame)> started = [];
    private readonly AudioChannel music;

    public BGMSEPlayerTests()
    {
        (string Path, double Seconds)[] clips =
        [
            ("SE/Common/Ring", 1), ("SE/Title/Damage", 1), ("BGM/Common/Theme", 30), ("BGM/TITLE/Theme", 40), ("JINGLE/TITLE/Goal", 5),
            ("JINGLE/Stream/Stage3", 2),
        ];
        foreach (var (path, seconds) in clips)
        {
            // Every sample is 0, as only the names and lengths matter here.
            host.Game.Resources.Add("Audio/" + path, () => AudioClip.FromWave(Path.GetFileName(path), seconds, _ => 0));
        }

        host.Game.Service<Mixer>().Started += channel => started.Add((channel.Clip!.Name, channel.Pitch, host.Game.Clock.Frame));
        music = host.Spawn(new SceneObject("Sound").With(player)).Get<AudioChannel>();
        // Must follow the registration of the clips and the spawning of the player, since it looks
        // up the scene's sounds.
        player.Init_SceneMusic("Title", "Title", "Title");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachEffectKeepsItsOwnDelayAndPitchAndAnEighthIsDropped()
    {
        player.PlaySE("Ring", 1, 1);
        player.PlaySE("Damage", 0, 1.2f);
        host.RunSeconds(3);
        // A second is 60 frames: Ring, delayed by 1 s, starts at frame 60, after Damage at frame
        // 0, though it was asked for first.
        Assert.Equal([("Damage", 1.2f, 0), ("Ring", 1, 60)], started);

        started.Clear();
        for (var i = 0; i < 8; i++)
        {
            player.PlaySE("Ring");
        }

        Assert.Equal(7, started.Count);
        Assert.Empty(host.Entries);
    }

    [Fact]
    public void CommonClipsWinAndOutliveASceneWhoseOwnAreThenMissed()
    {
        // Theme exists as a common clip of 30 s and a Title clip of 40 s, so the length tells
        // which one won.
        Assert.Equal(30, player.GetPlayBGMClip("Theme")!.Length);
        Assert.NotNull(player.GetPlayBGMClip("Goal"));

        // No clips are registered for Credit, so the Title scene's Damage and Goal are gone while
        // the common Ring stays.
        player.Init_SceneMusic("Credit", "", "");
        player.PlaySE("Ring");
        player.PlaySE("Damage");
        player.PlayBGM("Goal");
        Assert.Equal("Ring", Assert.Single(started).Name);
        Assert.Equal(["Damageという名前のSEがありません", "Goalという名前のBGMがありません"], host.Entries.Select(entry => entry.Message));
    }

    [Fact]
    public void OverlappingDipsGoNoDeeperThanHalfAndEndAtFullVolume()
    {
        player.PlayBGM("Theme");
        player.VolumeDown(1, 0);
        // Runs from 0.5 to 1.5 s and the first dip from 0 to 1 s. The samples at 0.75, 1.25 and
        // 1.75 s thus fall in both dips, in the second alone and in neither.
        player.VolumeDown(1, 0.5f);
        List<float> volumes = [];
        foreach (var seconds in (double[])[0.75, 0.5, 0.5])
        {
            host.RunSeconds(seconds);
            volumes.Add(music.Volume);
        }

        Assert.Equal([0.5f, 0.5f, 1], volumes);
    }

    [Fact]
    public void AFadeStopsItsOwnMusicOnlyAndLeavesFullVolumeEvenAcrossADip()
    {
        player.PlayBGM("Theme");
        player.FadeOutBGM(1.5f);
        player.VolumeDown(1, 1);
        host.RunSeconds(0.75);
        // Halfway through the 1.5 s fade. The dip is due at 1 s, inside the fade, and must not
        // keep the music playing or leave it quiet.
        Assert.Equal(0.5f, music.Volume, precision: 2);
        host.RunSeconds(2);
        Assert.Equal((false, 1f), (player.IsPlayingBGM(), music.Volume));

        player.PlayBGM("Theme");
        player.FadeOutBGM(1.5f);
        host.RunSeconds(1);
        // Starts 1 s into the fade, whose end at 1.5 s must neither stop nor quieten the new
        // music.
        player.PlayBGM("Goal");
        host.RunSeconds(1);
        Assert.Equal((true, 1f), (player.IsPlayingBGM(), music.Volume));
    }

    /// <summary>
    /// The pause is the jingle's 2 s, or changeTime if that is set. With the jingle starting at 0.5
    /// s, an interruption at 0.75 s leaves a pause of 0.25 s, and a jingle without a clip gives
    /// none.
    /// </summary>
    [Theory]
    [InlineData("Stage3", 0, false, 2)]
    [InlineData("Stage3", 1, false, 1)]
    [InlineData("Stage3", 0, true, 0.25)]
    [InlineData("Stage99", 0, false, 0)]
    public void TheMusicWaitsForAStreamedJingleAndGoesOnWhereItWas(string jingle, float changeTime, bool interrupts, double pause)
    {
        player.PlayBGM("Theme");
        player.StreamJinglePlay(jingle, changeTime, 0.5f);
        host.RunSeconds(0.75);
        if (interrupts)
        {
            player.Interrupt_StreamJinglePlay();
        }

        host.RunSeconds(4.25);
        // Five seconds have run in all, so the position falls short by just the pause: 3 s after
        // the full jingle.
        Assert.Equal(5 - pause, music.Position, tolerance: 0.02);
        // The jingle's channel must have stopped too, even when it was cut short.
        Assert.Same(music, Assert.Single(player.Owner.FindBelow<AudioChannel>(), channel => channel.IsPlaying));
    }
}
