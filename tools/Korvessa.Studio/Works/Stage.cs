/*
 * Turns a stage's score and chart into an arrangement to record, then packs the recording with its
 * timing. Song, chart and facts are each made on first use and kept, the chart drawing on the
 * other two. Compose must therefore not read Chart, nor Plot the property instead of its argument,
 * or they would call each other without end.
 */
using Korvessa.Engine.Audio;
using Korvessa.Engine.Music;
using Korvessa.Studio.Charts;
using Korvessa.Studio.Packing;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis;
using Korvessa.Studio.Synthesis.Mixing;

namespace Korvessa.Studio.Works;

/// <summary>A stage's song and chart. The class's name, in upper case, is the stage's name in the game's tables.</summary>
public abstract class Stage(int number) : Work
{
    private IReadOnlyList<TimingTrack>? tracks;

    public int Number => number;

    public sealed override Song Song => field ??= Compose();

    public Chart Chart => field ??= Plotted();

    internal string BundlePath => $"bundles/stage{number}";

    private StageFacts Facts => field ??= LoadFacts();

    public sealed override Arrangement Arrange()
    {
        // Compiled here, so that a fault in the chart is found before the song is rendered.
        tracks ??= Chart.Compile();
        // The preview starts at the first chorus, so a song without one throws here.
        return Song.Arrange() with { PreviewStart = Song.TimeOf(Song.Sections.First(section => section.IsChorus).Name) };
    }

    public sealed override IEnumerable<ShippedFile> Pack(Recording recording)
    {
        // Reuses the tracks that Arrange compiled, or compiles them now if it was not called on
        // this instance.
        var timing = new TimingData([.. tracks ??= Chart.Compile(), PowerTrack(recording)]);
        var entries = new Dictionary<string, byte[]>
        {
            [Facts.Info.Text("SoundFileName") + AudioClip.FileExtension] = recording.Audio,
            [Facts.Info.Text("ChartFileName") + TimingData.FileExtension] = timing.ToJson(),
        };
        return [.. ShippedFile.Bundle(BundlePath, entries), ShippedFile.Audio($"Audio/JINGLE/Stream/Stage{number}", recording.Preview!)];
    }

    protected abstract Song Compose();

    protected abstract void Plot(Chart chart);

    /// <summary>
    /// The invariant culture keeps the name the same on every machine; a Turkish one would turn i
    /// into a dotted capital.
    /// </summary>
    protected virtual StageFacts LoadFacts() => StageFacts.Load(number, Name.ToUpperInvariant());

    private Chart Plotted()
    {
        var chart = new Chart(Song, Facts);
        Plot(chart);
        return chart;
    }
}
