namespace Korvessa.Engine.Audio;

/// <summary>
/// The sounding half of an <see cref="AudioChannel"/>: a cursor in a clip that moves as samples are mixed. The channel's own position
/// moves with the game clock instead. Whoever starts or mixes a voice holds the mixer's lock.
/// </summary>
internal sealed class Voice
{
    /// <summary>The largest change of gain from one frame to the next: full scale takes 6 ms, which is too slow to click.</summary>
    private const float GainSlope = 1f / 256;

    private const float SampleScale = 1f / short.MaxValue;

    private volatile bool isReleased;
    private float gain;

    public AudioClip? Clip { get; private set; }

    /// <summary>Seconds of the clip mixed so far. It keeps counting through the rounds of a loop.</summary>
    public double Cursor { get; set; }

    public bool HasBeenMixed { get; private set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public void Start(AudioClip clip, double position)
    {
        Clip = clip;
        Cursor = position;
        isReleased = false;
        HasBeenMixed = false;

        // From the top a sound keeps its attack; from anywhere else it would start with a click.
        gain = position > 0 ? 0 : Volume;
    }

    /// <summary>Fades out within a few milliseconds and falls silent.</summary>
    public void Release() => isReleased = true;

    public void AddTo(Span<float> stereo)
    {
        if (Clip is not { } clip)
        {
            return;
        }

        var samples = clip.Decoded();
        var channels = clip.Channels;
        var decoded = samples.Length / channels;
        var target = isReleased ? 0 : Volume;
        var stride = (double)Pitch * clip.SampleRate / Mixer.SampleRate;
        var place = Cursor * clip.SampleRate;
        for (var i = 0; i < stereo.Length; i += 2, place += stride)
        {
            gain += Math.Clamp(target - gain, -GainSlope, GainSlope);
            var whole = (long)place;
            var frame = Loop ? whole % clip.Frames : whole;
            if (frame >= decoded)
            {
                continue;
            }

            var from = (int)frame * channels;
            var to = frame + 1 < decoded ? from + channels : Loop ? 0 : from;
            var share = (float)(place - whole);
            stereo[i] += float.Lerp(samples[from], samples[to], share) * gain * SampleScale;
            stereo[i + 1] += float.Lerp(samples[from + channels - 1], samples[to + channels - 1], share) * gain * SampleScale;
        }

        Cursor = place / clip.SampleRate;
        HasBeenMixed = true;
        if ((isReleased && gain <= 0) || (!Loop && place >= clip.Frames))
        {
            Clip = null;
        }
    }
}
