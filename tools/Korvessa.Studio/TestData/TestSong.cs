/*
 * Composes a short test song and packs its audio with timing tracks that exercise each way of
 * colouring. The song is composed on first use and then kept, so the arrangement and the tracks
 * share one score. The tempo and colour tracks look up their times by section name, so a section
 * renamed in the score must be renamed there too. The power track comes from the recording, which
 * is why the timing data is put together only when packing.
 */
using Korvessa.Engine.Audio;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Music;
using Korvessa.Studio.Library;
using Korvessa.Studio.Packing;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis;
using Korvessa.Studio.Synthesis.Mixing;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.TestData;

/// <summary>
/// Six bars, two for each way in which a song can colour something: by its power, by flashes, and by a gradient.
/// The song comes both as a resource and in a bundle of its own.
/// </summary>
internal sealed class TestSong(string title, string key, double tempo, Color flash) : Work
{
    // The tempo track's numbers.
    private const int BeatBegins = 1;
    private const int BeatEnds = 2;
    private const int ColorsOn = 3;
    private const int ColorsOff = 4;

    /// <summary>
    /// Two bars of four beats, which must agree with the length of 2 given to each section in
    /// Compose.
    /// </summary>
    private const int BeatsPerSection = 8;

    private static readonly Color[] Rainbow = [Color.Hex(0xFFA51F), Color.Hex(0xFF2E88), Color.Hex(0x6A5BFF), Color.Hex(0x35D6FF)];

    public override Song Song => field ??= Compose();

    public override Arrangement Arrange() => Song.Arrange();

    public override IEnumerable<ShippedFile> Pack(Recording recording)
    {
        var timing = new TimingData([TempoTrack(), ColorTrack(), PowerTrack(recording)]);
        // The bundle holds only the audio, the same bytes as the resource; the timing goes out as
        // a resource alone.
        var entries = new Dictionary<string, byte[]> { [title + AudioClip.FileExtension] = recording.Audio };
        return
        [
            ShippedFile.Audio($"Audio/Test/{title}", recording.Audio),
            ShippedFile.Resource($"Audio/Timing/{title}{TimingData.FileExtension}", timing.ToJson()),
            .. ShippedFile.Bundle($"bundles/{title}", entries),
        ];
    }

    private Song Compose()
    {
        var song = new Song(key, tempo, Kits.House) { WrittenIn = "A minor" };
        song.Section("power", 2, "Am F").Drums(Grooves.Kicks).Bass(Basses.Runner, "1111").Riser(2);
        song.Section("flashes", 2, "C G").Drums(Grooves.Disco).Crash().Bass(Basses.Runner, "1181").Stabs(Keys.Piano, "x-.. ....");
        song.Section("gradient", 2, "F Am").Pad(Pads.Strings).Arp(Plucks.Spark, "1 3 2 4");
        return song;
    }

    private TimingTrack TempoTrack() => new(TrackIds.Tempo,
    [
        new(Song.TimeOf("power", beat: 2)) { Number = BeatBegins },
        new(Song.TimeOf("power", beat: 3)) { Number = BeatEnds },
        new(Song.TimeOf("flashes")) { Number = ColorsOn },
        new(Song.SecondsOf(Song.Bars)) { Number = ColorsOff },
    ]);

    /// <summary>
    /// Flashes fall on every other beat: i from 0 to 3 gives beats 1, 3, 5 and 7, counted on into
    /// the second bar. The gradient then spans its whole section, 8 beats, which is 4 seconds at a
    /// tempo of 120.
    /// </summary>
    private TimingTrack ColorTrack() => new(TrackIds.Color,
    [
        .. Enumerable.Range(0, BeatsPerSection / 2)
            .Select(i => new TimingEvent(Song.TimeOf("flashes", beat: 1 + 2 * i)) { Color = flash }),
        new(Song.TimeOf("gradient")) { Duration = BeatsPerSection * Song.BeatSeconds, Gradient = Rainbow },
    ]);
}
