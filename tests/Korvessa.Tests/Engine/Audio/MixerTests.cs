/*
 * Plays synthetic clips through the engine's Mixer and compares the result with sums worked out by
 * hand. Play puts a channel on a spawned object so that the host's frames drive it, and HeardAt
 * reads the recording. Tests that listen ask for the recorder before they play, so that recorded
 * times line up with the host's.
 */
using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;

namespace Korvessa.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private const double Latency = 0.03;

    private readonly HeadlessHost host = new();

    private Mixer Mixer => host.Game.Service<Mixer>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void WithNobodyListeningAClipKeepsTimeButIsNeverDecoded()
    {
        // The wave function throws, so decoding even one sample would show. The position has to
        // advance from time alone, and the one-second clip is over by 1.1 s.
        var channel = Play(AudioClip.FromWave("Unheard", 1, _ => throw new InvalidOperationException()));
        host.RunSeconds(0.5);
        Assert.Equal(0.5, channel.Position, precision: 6);

        host.RunSeconds(0.6);
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void ChannelsAreSummedAtTheirVolumeAndPitchAndNeverClip()
    {
        var recorder = host.Game.Service<AudioRecorder>();
        Play(Level(0.4f, seconds: 1), new AudioChannel { Volume = 0.5f });
        Play(Level(0.1f, seconds: 1), new AudioChannel { Pitch = 2 });
        Play(Level(0.05f, seconds: 0.3), new AudioChannel { Loop = true });
        host.RunSeconds(2);
        // Volume makes the first clip 0.4 × 0.5 = 0.2 for 1 s, pitch 2 ends the 0.1 clip at 0.5 s,
        // and the loop holds 0.05. The sums are 0.35, 0.25 and 0.05, sampled on either side of
        // each change.
        double[] times = [0.01, 0.49, 0.51, 0.99, 1.01, 1.99];
        Assert.Equal([0.35f, 0.35f, 0.25f, 0.25f, 0.05f, 0.05f], times.Select(time => MathF.Round(HeardAt(recorder, time), 3)));

        // With the loop still sounding, these add up to 1.85, far above full scale.
        Play(Level(0.9f, seconds: 1));
        Play(Level(0.9f, seconds: 1));
        host.RunSeconds(1);
        Assert.InRange(recorder.Samples.ToArray().Max(), 0.9f, 1);
    }

    [Fact]
    public void TheLimiterEasesDownAheadOfAPeak()
    {
        var recorder = host.Game.Service<AudioRecorder>();
        Play(Level(0.6f, seconds: 1));
        host.RunSeconds(0.5);
        Play(Level(0.9f, seconds: 0.2));
        host.RunSeconds(0.6);

        var left = recorder.Samples.ToArray().Where((_, i) => i % 2 == 0).ToArray();
        var onset = Array.FindIndex(left, sample => sample > 0.7f);
        Assert.InRange(left.Max(), 0.9f, 0.98f);
        // The peak is 0.6 + 0.9 = 1.5, so the gain must fall to 0.98 / 1.5, and the old level must
        // be down near 0.6 × 0.653 = 0.392 one frame before the onset.
        Assert.InRange(left[onset - 1], 0.35f, 0.6f * 0.98f / 1.5f + 0.01f);
        Assert.All(left[(onset - 40)..onset].Zip(left[(onset - 39)..onset]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void PausingAndResumingDoNotClick()
    {
        var recorder = host.Game.Service<AudioRecorder>();
        var channel = Play(Level(0.8f, seconds: 5));
        host.RunSeconds(0.5);
        channel.Pause();
        host.RunSeconds(0.5);
        channel.Resume();
        host.RunSeconds(0.5);

        // From just after the start, which the limiter's look-ahead holds back by a few frames.
        var heard = recorder.Samples.ToArray()[200..];
        Assert.Equal(0, HeardAt(recorder, 0.75));
        Assert.Equal(0.8f, HeardAt(recorder, 1.25), precision: 3);
        // Left and right samples alternate, so an offset of 2 compares a channel with its own next
        // frame.
        Assert.All(heard.Zip(heard[2..]), pair => Assert.InRange(pair.Second - pair.First, -0.01f, 0.01f));
    }

    /// <summary>The clip is a ramp, so a mixed sample tells which instant of the song it is.</summary>
    [Theory]
    [InlineData(735, 0, 0)]
    [InlineData(738, 0, 0)]
    [InlineData(732, 0, 0)]
    [InlineData(735, 0, 120)]
    [InlineData(735, 200, 206)]
    [InlineData(735, 200, 300)]
    public void TheSongFollowsACardThatDriftsStartsLateOrStallsAndNeverRunsBackwards(int framesPerPull, int stallFrom, int stallUntil)
    {
        const double Length = 20;
        Mixer.Listen(host.Calendar);
        var song = Play(AudioClip.FromWave("Ramp", Length, time => (float)(time / Length)));
        // 735 frames at 60 pulls a second make 44,100 a second; 738 and 732 stand for a card about
        // 0.4% fast or slow.
        var block = new float[2 * framesPerPull];
        double last = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            host.RunFrames();
            if (frame < stallFrom || frame >= stallUntil)
            {
                Mixer.Mix(block);
            }

            Mixer.FollowListener(Latency);
            Assert.InRange(song.Position - last, 0, 0.06);
            last = song.Position;
        }

        // The ramp's value times its length is the instant just mixed, which is heard Latency
        // later. With a stall of 100 frames, the 500 pulls made cover about 8.3 s, so a position
        // near 10 s shows that the song caught up.
        Assert.Equal(block[0] * Length - Latency, song.Position, tolerance: 0.005);
        Assert.InRange(song.Position, 9.8, 10.1);
    }

    private static AudioClip Level(float level, double seconds) => AudioClip.FromWave("Level", seconds, _ => level);

    /// <summary>
    /// Doubling after the truncation lands on a left sample.
    /// </summary>
    private static float HeardAt(AudioRecorder recorder, double time) => recorder.Samples[2 * (int)(time * Mixer.SampleRate)];

    private AudioChannel Play(AudioClip clip, AudioChannel? channel = null)
    {
        channel = host.Spawn(new SceneObject("Sound")).Add(channel ?? new AudioChannel());
        channel.Play(clip);
        return channel;
    }
}
