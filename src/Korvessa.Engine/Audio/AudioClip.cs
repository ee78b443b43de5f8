using System.Buffers.Binary;
using NVorbis;

namespace Korvessa.Engine.Audio;

/// <summary>
/// A sound. It stays compressed until somebody is there to hear it; it is then decoded once, on a worker thread, to 16-bit samples
/// that live as long as the clip. Decoding runs about a hundred times faster than playing, so playing need not wait for its end.
/// </summary>
public sealed class AudioClip
{
    public const string FileExtension = ".ogg";

    private const int DecodeBlockFrames = 4096;

    /// <summary>At most this many stretches of a song are checked at once, each of at least the other's frames (six seconds).</summary>
    private const int CheckStretches = 4;
    private const long LeastCheckStretchFrames = 1 << 18;

    private readonly Lazy<Task> decoding;
    private short[] samples = [];
    private volatile int decodedFrames;

    private AudioClip(string name, int sampleRate, int channels, int frames, Func<AudioClip, Task> decode)
    {
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Frames = frames;
        decoding = new Lazy<Task>(() => decode(this));
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public double Length => (double)Frames / SampleRate;

    internal int SampleRate { get; }

    internal int Channels { get; }

    internal int Frames { get; }

    /// <summary>Reads only the format and the length, which takes microseconds.</summary>
    /// <exception cref="InvalidDataException">The bytes are not mono or stereo Ogg Vorbis.</exception>
    internal static AudioClip FromOgg(string name, byte[] ogg)
    {
        // The first page holds the format; the last page's header counts the frames up to the end of the stream.
        var format = ogg.AsSpan(0, Math.Min(ogg.Length, 64)).IndexOf("\u0001vorbis"u8);
        var lastPage = ogg.AsSpan().LastIndexOf("OggS\0"u8);
        if (format < 0 || lastPage < format + 16 || lastPage + 14 > ogg.Length)
        {
            throw new InvalidDataException($"{name} is not Ogg Vorbis.");
        }

        int channels = ogg[format + 11];
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(ogg.AsSpan(format + 12));
        var frames = BinaryPrimitives.ReadInt64LittleEndian(ogg.AsSpan(lastPage + 6));
        if (channels is not (1 or 2) || sampleRate <= 0 || frames is <= 0 or > int.MaxValue / 4)
        {
            throw new InvalidDataException($"{name} is not a mono or stereo sound of a usable length.");
        }

        return new AudioClip(name, sampleRate, channels, (int)frames, clip => Task.Run(() => clip.DecodeOgg(ogg)));
    }

    /// <summary>
    /// Decodes the start of the sound, or all of it, and forgets the samples. The whole is decoded in a few stretches at once, each
    /// from a seek to its start: on one core a song takes most of a second. The decoder ends a damaged stream early without a word,
    /// so each stretch must come to its end, by the length that the last page gives. (A seek may still land beyond the damage.)
    /// </summary>
    /// <exception cref="InvalidDataException">The sound does not decode, or not to its end.</exception>
    /// <param name="ogg">The bytes that the clip was made from.</param>
    internal void CheckOgg(byte[] ogg, bool isWhole)
    {
        try
        {
            if (!isWhole)
            {
                using var reader = new VorbisReader(new MemoryStream(ogg, writable: false));
                reader.ReadSamples(new float[DecodeBlockFrames * reader.Channels], 0, DecodeBlockFrames * reader.Channels);
                return;
            }

            var stretches = (int)Math.Clamp(Frames / LeastCheckStretchFrames, 1, Math.Min(CheckStretches, Environment.ProcessorCount));
            Parallel.For(0, stretches, part => CheckStretch(Name, ogg, Share(part), Share(part + 1)));

            long Share(int part) => (long)Frames * part / stretches;
        }
        catch (AggregateException problems)
        {
            throw AsDamage(Name, problems.InnerExceptions[0]);
        }
        catch (Exception problem)
        {
            throw AsDamage(Name, problem);
        }
    }

    /// <summary>A mono clip at the mixer's rate whose level, from -1 to 1, is a function of the time in seconds.</summary>
    public static AudioClip FromWave(string name, double seconds, Func<double, float> wave) =>
        new(name, Mixer.SampleRate, channels: 1, (int)Math.Round(seconds * Mixer.SampleRate), clip =>
        {
            clip.samples = [.. Enumerable.Range(0, clip.Frames).Select(frame => ToSample(wave((double)frame / clip.SampleRate)))];
            clip.decodedFrames = clip.Frames;
            return Task.CompletedTask;
        });

    /// <summary>Starts decoding unless it has been started. The task ends when the whole clip is decoded.</summary>
    internal Task Decode() => decoding.Value;

    /// <summary>The interleaved samples decoded so far.</summary>
    internal ReadOnlySpan<short> Decoded()
    {
        // The count is read first: it is only raised once the samples behind it are in place.
        var count = decodedFrames * Channels;
        return samples.AsSpan(0, count);
    }

    /// <summary>The decoder has no exception of its own for a damaged stream, and throws whatever its arithmetic meets.</summary>
    private static InvalidDataException AsDamage(string name, Exception problem) =>
        problem as InvalidDataException ?? new InvalidDataException($"{name} does not decode: {problem.Message}", problem);

    /// <summary>Decodes the frames from <paramref name="first"/> up to <paramref name="end"/>.</summary>
    private static void CheckStretch(string name, byte[] ogg, long first, long end)
    {
        using var reader = new VorbisReader(new MemoryStream(ogg, writable: false));
        if (first > 0)
        {
            reader.SeekTo(first);
        }

        var block = new float[DecodeBlockFrames * reader.Channels];
        for (var reached = first; reached < end;)
        {
            var read = reader.ReadSamples(block, 0, (int)Math.Min(block.Length, (end - reached) * reader.Channels));
            if (read == 0)
            {
                throw new InvalidDataException($"{name} breaks off {reached / (double)reader.SampleRate:0.0} s in.");
            }

            reached += read / reader.Channels;
        }
    }

    private static short ToSample(float level) => (short)(Math.Clamp(level, -1f, 1f) * short.MaxValue);

    private void DecodeOgg(byte[] ogg)
    {
        using var reader = new VorbisReader(new MemoryStream(ogg, writable: false));
        samples = new short[Frames * Channels];
        var block = new float[DecodeBlockFrames * Channels];
        var written = 0;
        while (reader.ReadSamples(block, 0, Math.Min(block.Length, samples.Length - written)) is > 0 and int read)
        {
            for (var i = 0; i < read; i++)
            {
                samples[written++] = ToSample(block[i]);
            }

            decodedFrames = written / Channels;
        }
    }
}
