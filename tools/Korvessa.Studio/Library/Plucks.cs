using Korvessa.Studio.Synthesis.Instruments;
using static Korvessa.Studio.Library.Oscillators;
using static Korvessa.Studio.Synthesis.Instruments.FilterKind;
using static Korvessa.Studio.Synthesis.Instruments.Wave;

namespace Korvessa.Studio.Library;

/// <summary>Short voices for arpeggios and quick tunes.</summary>
public static class Plucks
{
    /// <summary>A small, bright analogue pluck.</summary>
    public static readonly Patch Spark = new(
        [new(Saw), new(Pulse, 0.5f, 1.005f)], new(900, 2.7f, 0.17f) { Resonance = 0.2f }, new(0.002f, 0.3f, 0.1f, 0.14f))
    { Chorus = 0.3f, Reverb = 0.3f, Echo = 0.4f };

    /// <summary>The wide pluck of trance.</summary>
    public static readonly Patch Trance = new(
        [Stack(Saw, 5, 20), new(Pulse, 0.4f, 0.5f)], new(750, 3.8f, 0.24f) { Kind = Steep }, new(0.002f, 0.45f, 0.15f, 0.22f))
    { Reverb = 0.45f, Echo = 0.45f };

    /// <summary>A round drop of water.</summary>
    public static readonly Patch Droplet = new([Modulated(2, 1.6f, 0.08f)], new(6000), new(0.002f, 0.3f, 0, 0.25f))
    { Bend = 5, Glide = 0.012f, Reverb = 0.45f, Echo = 0.45f };

    /// <summary>A hollow, woody knock.</summary>
    public static readonly Patch Wood = new(
        [new(Pulse), new(Sine, 0.6f)], new(600, 2.8f, 0.1f) { Kind = Steep, Resonance = 0.25f }, new(0.002f, 0.35f, 0.05f, 0.16f))
    { Reverb = 0.3f, Echo = 0.35f };

    /// <summary>A twanging zither that bends into its notes.</summary>
    public static readonly Patch Koto = new([Wire(0.11f, 1.6f), Chiff(0.15f, 0.015f)], new(5200), new(0.002f, 2, 0.5f, 0.7f))
    { Bend = 0.5f, Glide = 0.06f, Vibrato = 18, Reverb = 0.4f, Echo = 0.25f };

    /// <summary>A soft string that rings on.</summary>
    public static readonly Patch Harp = new([Wire(0.3f, 1.8f)], new(3600), new(0.002f, 2, 0.6f, 0.9f)) { Reverb = 0.5f, Echo = 0.2f };

    /// <summary>A damped electric guitar.</summary>
    public static readonly Patch Muted = new(
        [Wire(0.15f, 0.45f)], new(2200, 1, 0.05f) { Resonance = 0.25f }, new(0.002f, 0.4f, 0.3f, 0.04f))
    { Drive = 1.5f, Chorus = 0.4f, Reverb = 0.2f, Echo = 0.3f };

    /// <summary>A resonant chirp: electro.</summary>
    public static readonly Patch Zap = new(
        [new(Saw)], new(700, 3.2f, 0.11f) { Kind = Steep, Resonance = 0.65f }, new(0.002f, 0.25f, 0.2f, 0.06f))
    { Drive = 1.4f, Reverb = 0.2f, Echo = 0.4f };

    /// <summary>A drop in FM with a second, higher ripple behind it.</summary>
    public static readonly Patch Ripple = new(
        [Modulated(3, 1.2f, 0.06f), Overtone(2.01f, 0.3f, 0.12f)], new(6500), new(0.002f, 0.25f, 0, 0.2f))
    { Bend = 3, Glide = 0.02f, Reverb = 0.45f, Echo = 0.5f };
}
