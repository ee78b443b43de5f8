using Korvessa.Studio.Synthesis.Signal;
using OggVorbisEncoder;

namespace Korvessa.Studio.Synthesis;

/// <summary>Encodes Ogg Vorbis that decodes to the same samples in the same places.</summary>
public static class Vorbis
{
    private const float Quality = 0.5f;

    /// <summary>The encoder drops this many samples at the start, so as many are put before the first real one.</summary>
    private const int Dropped = 1024;

    private const int Chunk = 1024;

    /// <param name="isLoop">Whether the end leads into the start, which the encoder should then see coming.</param>
    public static byte[] Encode(Stereo signal, bool isLoop = false)
    {
        var padded = signal.Slice(-Dropped, signal.Length + Dropped);
        if (isLoop)
        {
            padded.Add(signal, Dropped - signal.Length);
        }

        var info = VorbisInfo.InitVariableBitRate(2, Stereo.SampleRate, Quality);
        var ogg = new OggStream(1);
        using var file = new MemoryStream();
        ogg.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        ogg.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        ogg.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(ogg, file, force: true);

        var encoder = ProcessingState.Create(info);
        float[][] channels = [padded.Left, padded.Right];
        for (var start = 0; start < padded.Length; start += Chunk)
        {
            encoder.WriteData(channels, Math.Min(Chunk, padded.Length - start), start);
            Drain(encoder, ogg, file);
        }

        encoder.WriteEndOfStream();
        Drain(encoder, ogg, file);
        WritePages(ogg, file, force: true);
        return file.ToArray();
    }

    private static void Drain(ProcessingState encoder, OggStream ogg, Stream file)
    {
        while (!ogg.Finished && encoder.PacketOut(out var packet))
        {
            ogg.PacketIn(packet);
            WritePages(ogg, file, force: false);
        }
    }

    private static void WritePages(OggStream ogg, Stream file, bool force)
    {
        while (ogg.PageOut(out var page, force))
        {
            file.Write(page.Header);
            file.Write(page.Body);
        }
    }
}
