using Korvessa.Studio.Synthesis.Instruments;
using static Korvessa.Studio.Synthesis.Instruments.Source;

namespace Korvessa.Studio.Library;

/// <summary>Builds drums. Each kind has its own loudness, so kits that differ in character still balance alike.</summary>
public static class Drums
{
    /// <param name="hz">The pitch at which it comes to rest.</param>
    /// <param name="click">How much beater there is, from 0 to 1.</param>
    public static Sound Kick(float hz, float decay, float click, float drive = 1.4f) => new(
        -19,
        new Layer(Sine, 1, decay) { Pitch = new(hz * 4.2f, hz, 0.06f), Hold = 0.035f },
        new Layer(Sine, 0.5f * click, 0.012f) { Pitch = new(2600, 300, 0.012f) },
        new Layer(Noise, 0.35f * click, 0.014f) { Bottom = 1800, Top = 8000 })
    { Drive = drive };

    /// <param name="hold">Seconds for which the rattle stays at full level, as behind a gate.</param>
    public static Sound Snare(float hz, float decay, float reverb, float top = 9000, float hold = 0) => new(
        -21.5,
        new Layer(Sine, 0.9f, 0.12f) { Pitch = new(hz * 1.6f, hz, 0.025f) },
        new Layer(Sine, 0.35f, 0.07f) { Pitch = hz * 1.78f },
        new Layer(Noise, 0.8f, 0.06f) { Bottom = 900, Top = top },
        new Layer(Noise, 0.5f, decay) { Bottom = 450, Top = new(top, top * 0.5f, 0.3f), Hold = hold })
    { Drive = 1.5f, Reverb = reverb };

    /// <summary>Three hands just ahead of a fourth.</summary>
    public static Sound Clap(float hz, float decay, float reverb)
    {
        var hand = new Layer(Noise, 0.8f, 0.014f) { Bottom = hz, Top = hz * 3.4f, Quality = 1.1f };
        return new(-23, hand, hand with { Delay = 0.009f }, hand with { Delay = 0.019f }, hand with { Delay = 0.027f, Decay = decay })
        { Drive = 1.5f, Reverb = reverb };
    }

    /// <param name="metal">From 0, all hiss, to 1, all ring.</param>
    public static Sound Hat(float decay, float metal, float bottom = 7000) => Cymbal(-31.5, decay, metal, bottom) with { Pan = 0.2f };

    public static Sound OpenHat(float decay, float metal, float bottom = 6500) =>
        Cymbal(-27.5, decay, metal, bottom) with { Pan = -0.15f, Reverb = 0.12f };

    public static Sound Ride() => Cymbal(-30, 0.7f, 0.85f, 5200) with { Pan = -0.35f, Reverb = 0.15f };

    public static Sound Crash() => Cymbal(-25, 1.9f, 0.35f, 3400) with { Reverb = 0.35f };

    public static Sound Shaker() =>
        new(-34, new Layer(Noise, 1, 0.06f) { Attack = 0.012f, Bottom = 5200, Top = 10_000 }) { Pan = -0.4f, Reverb = 0.1f };

    public static Sound Rim(float hz) => new(
        -29,
        new Layer(Sine, 1, 0.035f) { Pitch = hz },
        new Layer(Sine, 0.7f, 0.025f) { Pitch = hz * 3.6f },
        new Layer(Noise, 0.4f, 0.01f) { Bottom = 2500 })
    { Drive = 2, Pan = -0.2f, Reverb = 0.35f };

    public static Sound Conga(float hz) => new(
        -28, new Layer(Sine, 1, 0.13f) { Pitch = new(hz * 1.3f, hz, 0.02f) }, new Layer(Noise, 0.3f, 0.012f) { Bottom = 1200, Top = 5000 })
    { Pan = 0.4f, Reverb = 0.25f };

    /// <param name="dive">How many times higher it starts: 1.4 is a drum, 2.2 a synthesiser.</param>
    public static Sound Tom(float hz, float dive, float pan) => new(
        -22.5, new Layer(Sine, 1, 0.3f) { Pitch = new(hz * dive, hz, 0.22f) }, new Layer(Noise, 0.3f, 0.08f) { Bottom = 500, Top = 5000 })
    { Drive = 1.4f, Pan = pan, Reverb = 0.35f };

    /// <summary>A sound chip's noise channel, clocked at <paramref name="hz"/>.</summary>
    public static Sound Static(double loudness, float hz, float decay, float bottom) =>
        new(loudness, new Layer(Crunch, 1, decay) { Pitch = hz, Bottom = bottom, Top = 11_000 }) { Reverb = 0.08f };

    private static Sound Cymbal(double loudness, float decay, float metal, float bottom) => new(
        loudness,
        new Layer(Metal, metal, decay) { Pitch = 317, Bottom = bottom * 1.25f, Top = 13_000 },
        new Layer(Noise, 1.1f - metal, decay) { Bottom = bottom, Top = 13_000 });
}
