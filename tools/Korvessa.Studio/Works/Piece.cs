using Korvessa.Engine.Music;
using Korvessa.Studio.Packing;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis;
using Korvessa.Studio.Synthesis.Mixing;

namespace Korvessa.Studio.Works;

/// <summary>Music that is not a stage's, shipped among the game's resources.</summary>
/// <param name="path">The resource path, such as "Audio/BGM/TITLE/Title". Its tracks, if any, lie beside it as timing data.</param>
public abstract class Piece(string path) : Work
{
    public sealed override Song Song => field ??= Compose();

    public sealed override Arrangement Arrange() => Song.Arrange();

    public sealed override IEnumerable<ShippedFile> Pack(Recording recording)
    {
        yield return ShippedFile.Audio(path, recording.Audio);
        if (Tracks() is [_, ..] tracks)
        {
            yield return ShippedFile.Resource(path + TimingData.FileExtension, new TimingData(tracks).ToJson());
        }
    }

    protected abstract Song Compose();

    /// <summary>The events that a scene follows, each track in order of time.</summary>
    protected virtual IReadOnlyList<TimingTrack> Tracks() => [];

    protected TimingEvent Cue(string text, string section, int bar = 1, double beat = 1) =>
        new(Song.TimeOf(section, bar, beat)) { Text = text };
}
