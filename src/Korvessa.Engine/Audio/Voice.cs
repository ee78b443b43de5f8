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
        int channels = clip.Channels;
        int decoded = samples.Length / channels;
        float target = isReleased ? 0 : Volume;
        double stride = (double)Pitch * clip.SampleRate / Mixer.SampleRate;
        double place = Cursor * clip.SampleRate;
        for (int i = 0; i < stereo.Length; i += 2, place += stride)
        {
            gain += Math.Clamp(target - gain, -GainSlope, GainSlope);
            long whole = (long)place;
            long frame = Loop ? whole % clip.Frames : whole;
            if (frame >= decoded)
            {
                continue;
            }

            int from = (int)frame * channels;
            int to = frame + 1 < decoded ? from + channels : Loop ? 0 : from;
            float share = (float)(place - whole);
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
