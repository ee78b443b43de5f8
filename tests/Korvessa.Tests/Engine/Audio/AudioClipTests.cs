/*
 * Checks AudioClip.CheckOgg on an encoded song, both intact and with a stretch missing. The Lazy
 * field encodes it once for the cases here, which copy from its bytes without changing them.
 */
using Korvessa.Engine.Audio;
using Korvessa.Studio.Synthesis;
using Korvessa.Studio.Synthesis.Signal;

namespace Korvessa.Tests.Engine.Audio;

public sealed class AudioClipTests
{
    /// <summary>Long enough to be checked in four stretches, and loud enough everywhere that every packet carries sound.</summary>
    private static readonly Lazy<byte[]> Song = new(() =>
    {
        var random = new Random(5);
        var signal = new Stereo(Stereo.Samples(26));
        for (var i = 0; i < signal.Length; i++)
        {
            (signal.Left[i], signal.Right[i]) = (0.3f * (random.NextSingle() - 0.5f), 0.3f * MathF.Sin(i * 0.05f));
        }

        return Vorbis.Encode(signal);
    });

    [Fact]
    public void AWholeSongChecksInStretches() => AudioClip.FromOgg("song", Song.Value).CheckOgg(Song.Value, isWhole: true);

    [Theory]
    [InlineData(0.8)]
    [InlineData(0.9)]
    [InlineData(0.98)]
    public void ASongThatEndsBeforeItsLengthFailsAWholeCheckAlone(double cut)
    {
        // Its last page, which gives its length, is kept after the cut.
        var whole = Song.Value;
        var lastPage = whole.AsSpan().LastIndexOf("OggS"u8);
        // IndexOf counts from the start of the slice, so the slice's offset is added back. Ending
        // at the next page mark leaves whole pages in front of the kept last one.
        var end = whole.AsSpan((int)(whole.Length * cut)).IndexOf("OggS"u8) + (int)(whole.Length * cut);
        byte[] song = [.. whole.AsSpan(0, end), .. whole.AsSpan(lastPage)];

        var clip = AudioClip.FromOgg("song", song);
        // The partial check must accept these same bytes, which ties the failure below to the
        // whole check.
        clip.CheckOgg(song, isWhole: false);
        var problem = Assert.Throws<InvalidDataException>(() => clip.CheckOgg(song, isWhole: true));
        Assert.StartsWith("song ", problem.Message, StringComparison.Ordinal);
    }
}
