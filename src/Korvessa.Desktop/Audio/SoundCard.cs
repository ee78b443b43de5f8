using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvessa.Engine.Audio;
using Raylib_cs;

namespace Korvessa.Desktop.Audio;

/// <summary>
/// Lets the sound card pull a mixer's stream, on the card's own thread. The card is opened in the background, since that can take
/// seconds; until then, and where there is none, the game runs silently and in time.
/// </summary>
internal sealed class SoundCard : IDisposable
{
    /// <summary>Seconds from a pull until it is heard: the driver holds three periods of 10 ms. It has no way to be asked.</summary>
    private const double Latency = 0.03;

    // The callback is given no context, and a process has one card.
    private static volatile Mixer? source;

    private readonly Task<AudioStream?> opening;
    private readonly Mixer mixer;

    public SoundCard(Mixer mixer)
    {
        source = this.mixer = mixer;
        mixer.Listen(TimeProvider.System);
        opening = Task.Run(Open);
    }

    /// <summary>Call it once for each drawing, after the frames that were due.</summary>
    /// <param name="framesTook">The game is this far behind the wall clock again. It will catch up, so the songs must not.</param>
    public void KeepTime(TimeSpan framesTook) => mixer.FollowListener(Latency + framesTook.TotalSeconds);

    public void Dispose()
    {
        if (opening.Result is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }

        source = null;
    }

    private static unsafe AudioStream? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return null;
        }

        var stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Pull);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>On a Linux machine with no card, ALSA would print a page of complaints while each of its devices is tried.</summary>
    private static unsafe void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Pull(void* buffer, uint frames) => source?.Mix(new Span<float>(buffer, (int)frames * 2));
}
