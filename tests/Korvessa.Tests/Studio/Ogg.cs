/*
 * Decodes Ogg Vorbis bytes into a Stereo; the input must have two channels, since the interleaved
 * values are split in pairs and their count halved for the length.
 */
using Korvessa.Studio.Synthesis.Signal;
using NVorbis;

namespace Korvessa.Tests.Studio;

internal static class Ogg
{
    public static Stereo Decode(byte[] ogg)
    {
        using var reader = new VorbisReader(new MemoryStream(ogg));
        var interleaved = new float[reader.TotalSamples * 2];
        var sound = new Stereo(reader.ReadSamples(interleaved) / 2);
        for (var i = 0; i < sound.Length; i++)
        {
            (sound.Left[i], sound.Right[i]) = (interleaved[2 * i], interleaved[2 * i + 1]);
        }

        return sound;
    }
}
