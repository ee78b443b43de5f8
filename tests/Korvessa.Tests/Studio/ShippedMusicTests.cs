using Korvessa.Engine.Bundles;
using Korvessa.Game.Foundation;
using Korvessa.Studio.Synthesis.Signal;
using Korvessa.Studio.Works;
using Korvessa.Tests.Game.Run;

namespace Korvessa.Tests.Studio;

/// <summary>What the build has put beside the tests, as it does beside the game.</summary>
public sealed class ShippedMusicTests
{
    public static TheoryData<int> Stages => [.. Work.All().OfType<Stage>().Select(stage => stage.Number)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void ASongMeetsTheMixFiguresOnceDecoded(int number)
    {
        var bundle = BundleFile.Unpack(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "bundles", $"stage{number}")));
        var song = Ogg.Decode(bundle[$"Song{number}.ogg"]);

        Assert.Equal(-14, new Loudness(song).Integrated, 1.5);
        Assert.InRange(TruePeak.Of(song), -12, -1);
        Assert.Equal(0, song.Left.Average(), 0.001);
    }

    [Fact]
    public void EveryTickOfTheRealClockSendsItsObstacleToABarLine()
    {
        const double BarSeconds = 4 * 60 / 112.0;
        const double TravelSeconds = 123 / 36.5;
        using var run = new RunFixture(stageNo: 0);
        List<double> arrivals = [];
        zr_Event.Sound.AddListener<zr_SoundEvent.MusicTempoEvent>(_ => arrivals.Add(run.SongTime + TravelSeconds));

        run.RunToSongTime(95);

        // The song's position is read to the frame, so a sixtieth of a second of the tolerance is the test's own.
        Assert.Equal(25, arrivals.Count);
        Assert.All(arrivals, arrival => Assert.InRange(Math.IEEERemainder(arrival, BarSeconds), -0.02, 0.035));
    }
}
