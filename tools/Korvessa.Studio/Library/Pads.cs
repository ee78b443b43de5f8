using Korvessa.Studio.Synthesis.Instruments;
using static Korvessa.Studio.Library.Oscillators;
using static Korvessa.Studio.Synthesis.Instruments.FilterKind;
using static Korvessa.Studio.Synthesis.Instruments.Wave;

namespace Korvessa.Studio.Library;

/// <summary>Voices for held chords.</summary>
public static class Pads
{
    /// <summary>Soft saws through an ensemble: the all-rounder.</summary>
    public static readonly Patch Warm = new([Stack(Saw, 3, 12)], new(1500, 0.5f, 2) { Attack = 0.5f }, new(0.18f, 1, 0.9f, 0.7f))
    { Chorus = 0.6f, Reverb = 0.45f };

    /// <summary>A string machine, bright, with the octave above.</summary>
    public static readonly Patch Strings = new([Stack(Saw, 3, 13), Stack(Saw, 2, 9, 0.55f, 2)], new(3800), new(0.14f, 1, 0.9f, 0.6f))
    { Vibrato = 7, Chorus = 0.7f, Reverb = 0.5f };

    /// <summary>Wide open and quick to speak, for a chorus that pumps.</summary>
    public static readonly Patch Wall = new([Stack(Saw, 5, 24), Stack(Saw, 3, 18, 0.6f, 2)], new(5200), new(0.015f, 1, 0.9f, 0.3f))
    { Reverb = 0.4f };

    /// <summary>Voices on "ah".</summary>
    public static readonly Patch Choir = new(
        [Stack(Saw, 5, 14), new(Noise, 0.08f)], new(680) { Kind = Vowel, Tracking = 0.1f }, new(0.3f, 1, 0.9f, 0.8f))
    { Vibrato = 14, Chorus = 0.5f, Reverb = 0.7f };

    /// <summary>Clear FM with a shimmer on top.</summary>
    public static readonly Patch Glass = new(
        [Modulated(3, 1.5f, 3) with { Voices = 2, Detune = 7 }, Stack(Sine, 2, 10, 0.35f, 2), Stack(Sine, 2, 12, 0.12f, 4)],
        new(7000),
        new(0.15f, 2.5f, 0.7f, 0.9f))
    { Reverb = 0.65f, Echo = 0.2f };

    /// <summary>Low and muffled, moving slowly.</summary>
    public static readonly Patch Dark = new(
        [Stack(Pulse, 3, 11) with { Sway = 0.25f }],
        new(850) { Kind = Steep, Resonance = 0.2f, Wobble = 0.5f, WobbleBeats = 8 },
        new(0.35f, 1, 0.9f, 0.9f))
    { Chorus = 0.5f, Reverb = 0.55f };

    /// <summary>A resonant filter that opens through each chord.</summary>
    public static readonly Patch Sweep = new(
        [Stack(Saw, 4, 15)], new(550, 2.9f, 3) { Kind = Steep, Resonance = 0.4f, Attack = 1.4f }, new(0.08f, 1, 0.9f, 0.6f))
    { Chorus = 0.4f, Reverb = 0.5f };

    /// <summary>Throbs in eighths.</summary>
    public static readonly Patch Pulsing = new(
        [Stack(Saw, 3, 14), new(Pulse, 0.4f)],
        new(1400) { Kind = Steep, Resonance = 0.2f, Wobble = 1.3f, WobbleBeats = 0.5f },
        new(0.02f, 1, 0.9f, 0.3f))
    { Reverb = 0.35f, Echo = 0.2f };

    /// <summary>Triangles and breath, barely there.</summary>
    public static readonly Patch Air = new(
        [Stack(Triangle, 3, 9), Stack(Triangle, 2, 12, 0.4f, 2), Stack(Noise, 2, 0, 0.05f)], new(5000), new(0.5f, 1, 0.9f, 1.1f))
    { Reverb = 0.75f };

    /// <summary>A church organ in full.</summary>
    public static readonly Patch Pipes = new(
        [new(Triangle), Stack(Triangle, 2, 4, 0.7f, 2), new(Sine, 0.35f, 3), Stack(Triangle, 2, 5, 0.4f, 4), new(Sine, 0.2f, 8)],
        new(7000),
        new(0.04f, 1, 1, 0.35f))
    { Reverb = 0.8f };
}
