using System.Runtime.InteropServices;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;

namespace Korvessa.Engine.Audio;

/// <summary>
/// A host service that listens in place of a sound card and keeps what it hears, a frame's worth in every frame. It waits for
/// decoding, so the same run always gives the same samples. Sounds that began before it was first asked for are not heard.
/// </summary>
public sealed class AudioRecorder : IFrameSystem
{
    private const int BytesPerFrame = 2 * sizeof(short);

    private readonly Mixer mixer = GameHost.Current.Service<Mixer>();
    private readonly float[] block = new float[2 * (int)Math.Round(Mixer.SampleRate * FrameClock.FrameSeconds)];
    private readonly List<float> heard = [];

    public AudioRecorder() => mixer.Listen(GameHost.Current.Options.Calendar);

    /// <summary>Left and right in turn, at <see cref="Mixer.SampleRate"/>.</summary>
    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(heard);

    /// <summary>Writes everything heard as a 16-bit WAV file.</summary>
    public void SaveWav(string path)
    {
        using var wav = new BinaryWriter(File.Create(path));
        var dataBytes = heard.Count * sizeof(short);
        wav.Write("RIFF"u8);
        wav.Write(36 + dataBytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write((short)1); // Plain PCM,
        wav.Write((short)2); // in stereo.
        wav.Write(Mixer.SampleRate);
        wav.Write(Mixer.SampleRate * BytesPerFrame);
        wav.Write((short)BytesPerFrame);
        wav.Write((short)16);
        wav.Write("data"u8);
        wav.Write(dataBytes);
        heard.ForEach(sample => wav.Write((short)(sample * short.MaxValue)));
    }

    /// <summary>Mixes the stretch of time that the coming frame covers.</summary>
    void IFrameSystem.BeginFrame()
    {
        mixer.ReportDecoding(wait: true);
        mixer.Mix(block);
        mixer.DropFinished();
        heard.AddRange(block);
    }
}
