/*
 * Tests how timed cues are delivered while a song plays, pauses, seeks or has a failing handler.
 * The constructor puts a silent ten-second channel on the host, Track turns time and text pairs
 * into a track, and Load hands the tracks to MusicEvents and adds a listener for each that writes
 * to heard. Tests then advance the host and compare what was heard.
 */
using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Music;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Tests.Engine.Music;

public sealed class MusicEventsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly AudioChannel song = new() { Clip = AudioClip.FromWave("Song", 10, _ => 0) };
    private readonly List<string> heard = [];

    public MusicEventsTests() => host.Spawn(new SceneObject("Song").With(song));

    public void Dispose() => host.Dispose();

    [Fact]
    public void EventsComeInTimeOrderWithEarlierTracksFirstFromTheSongsFirstInstantToItsLast()
    {
        // At second 1, b precedes c because Tempo comes first in the data; d, a millisecond later,
        // must still follow c.
        Load(Track("Tempo", (1, "b"), (1.001, "d"), (10, "e")), Track("Stage", (1, "c"), (0, "a")));
        host.RunSeconds(1);
        Assert.Empty(heard);

        song.Play();
        host.RunSeconds(12);
        Assert.Equal(["a", "b", "c", "d", "e"], heard);
    }

    [Fact]
    public void ASeekSkipsWhatLiesBetweenAndRepeatsOnlyWhatItWentBackOver()
    {
        Load(Track("Stage", (0, "0"), (1, "1"), (2, "2"), (3, "3"), (6, "6"), (8, "8")));
        song.Play();
        host.RunSeconds(3.5);
        song.Stop();
        host.RunSeconds(1);
        // Playback goes on from 1.2 to 2.2, so 2 is heard again but 1 is not. The later jump from
        // 2.7 to 8 passes over 3 and 6, yet the cue exactly at 8 is heard.
        song.Position = 1.2;
        host.RunSeconds(1);
        song.Play();
        host.RunSeconds(1);
        song.Pause();
        host.RunSeconds(5);
        song.Resume();
        host.RunSeconds(0.5);
        song.Position = 8;
        host.RunSeconds(1);

        Assert.Equal(["0", "1", "2", "3", "2", "8"], heard);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    public void RealTimeBetweenTwoEventsIsTheirDistanceInTheSong(float timeScale)
    {
        List<double> instants = [];
        Load(Track("Tempo", (1.0013, "start"), (1.4471, "end")));
        MusicEvents.Current.Listen(song, "Tempo", _ => instants.Add(Time.Real));
        Time.Scale = timeScale;
        song.Play();
        host.RunSeconds(2);

        // 1.4471 - 1.0013 = 0.4458. Neither instant falls on a frame, so six decimals hold only if
        // Time.Real inside a handler gives the cue's own instant.
        Assert.Equal(0.4458, instants[1] - instants[0], precision: 6);
    }

    [Fact]
    public void AHandlerMayFailOrStopTheSongAndAForgottenOneHearsNothing()
    {
        var other = host.Spawn(new SceneObject("Other")).Add(new Probe());
        MusicEvents.Current.Listen(other, "Stage", _ => heard.Add("forgotten"));
        // This handler is added before the one in Load, which must still hear fail and jump.
        // Moving the song to 9 leaves the second cue at 2 unheard.
        MusicEvents.Current.Listen(song, "Stage", each => song.Position = each.Text == "fail" ? throw new InvalidOperationException() : 9);
        MusicEvents.Current.Forget(other);
        Load(Track("Stage", (1, "fail"), (2, "jump"), (2, "skipped")));
        song.Play();
        host.RunSeconds(4);

        Assert.Equal(["fail", "jump"], heard);
        Assert.Single(host.Faults);
    }

    [Fact]
    public void ALastingEventIsReportedInEveryStepAlsoAfterASeekIntoIt()
    {
        List<float> values = [];
        MusicEvents.Current.Load(new([new("Power", [new(2) { Duration = 4, Curve = [0, 1, 0.5f] }])]), song);
        MusicEvents.Current.Listen(song, "Power", (each, songTime) => values.Add(each.CurveAt(songTime)));
        song.Position = 3;
        song.Play();
        host.RunSeconds(5);

        // From 3 to the event's end at 6 there are 3 s, or 720 steps at four to each of 60 frames
        // a second. The curve is entered a quarter of the way in, at 0.5, peaks at second 4 and
        // ends at 0.5.
        Assert.InRange(values.Count, 720, 721);
        Assert.Equal([0.5f, 1, 0.5f], new[] { values[0], values.Max(), values[^1] }.Select(value => MathF.Round(value, 2)));
    }

    [Fact]
    public void EveryPayloadSurvivesTheFileFormat()
    {
        TimingEvent[] events =
        [
            new(0) { Number = 0 },
            new(0.5) { Text = "MSG_あ" },
            new(1) { Color = new Color(1, 0, 0, 0) },
            new(2) { Duration = 2, Gradient = [Color.Black, Color.White] },
        ];
        var read = TimingData.FromJson(new TimingData([new("All", events)]).ToJson()).Tracks.Single().Events;

        Assert.Equal(events[..3], read.Take(3));
        // 2.5 is a quarter of the way through the two seconds from black to white.
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f), read[3].GradientAt(2.5));
        Assert.Throws<InvalidDataException>(() => TimingData.FromJson("{}"u8));
    }

    private static TimingTrack Track(string id, params (double Time, string Text)[] cues) =>
        new(id, [.. cues.Select(cue => new TimingEvent(cue.Time) { Text = cue.Text })]);

    private void Load(params TimingTrack[] tracks)
    {
        MusicEvents.Current.Load(new TimingData(tracks), song);
        Array.ForEach(tracks, track => MusicEvents.Current.Listen(song, track.Id, each => heard.Add(each.Text!)));
    }
}
