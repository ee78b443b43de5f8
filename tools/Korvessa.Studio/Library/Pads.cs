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

    /// <summary>Swaying pulses behind a resonant filter that opens slowly through each chord.</summary>
    public static readonly Patch Phaser = new(
        [Stack(Pulse, 4, 10) with { Width = 0.3f, Sway = 0.3f }],
        new(600, 2.4f, 3) { Kind = Steep, Resonance = 0.35f, Attack = 1.8f },
        new(0.1f, 1, 0.9f, 0.6f))
    { Chorus = 0.3f, Reverb = 0.5f };

    /// <summary>Voices that open from "oo" to "ah" through each chord.</summary>
    public static readonly Patch Opening = new(
        [Stack(Saw, 3, 10), Stack(Triangle, 2, 8, 0.5f, 2)],
        new(420, 0.8f, 2.5f) { Kind = Vowel, Attack = 1.2f, Tracking = 0.1f },
        new(0.25f, 1, 0.9f, 0.8f))
    { Vibrato = 10, Chorus = 0.4f, Reverb = 0.6f };

    /// <summary>Saws and surf that swell and ebb over two bars.</summary>
    public static readonly Patch Tide = new(
        [Stack(Saw, 2, 9), new(Noise, 0.06f), new(Sine, 0.4f, 2)], new(1200) { Wobble = 0.8f, WobbleBeats = 8 }, new(0.4f, 1, 0.9f, 1))
    { Chorus = 0.5f, Reverb = 0.55f };

    /// <summary>A string machine on pulses, thinner and glassier than one on saws.</summary>
    public static readonly Patch Ensemble = new(
        [Stack(Pulse, 3, 11) with { Width = 0.4f }, Stack(Pulse, 2, 7, 0.45f, 2) with { Width = 0.25f }],
        new(3000),
        new(0.12f, 1, 0.9f, 0.55f))
    { Vibrato = 6, Chorus = 0.8f, Reverb = 0.5f };

    /// <summary>Slowly bowed strings that swell into each chord, with the bow's hiss.</summary>
    public static readonly Patch Bowed = new(
        [Stack(Saw, 2, 6), Stack(Triangle, 2, 9, 0.6f), new(Noise, 0.025f)],
        new(2200, 0.6f, 1.5f) { Kind = Steep, Attack = 0.6f },
        new(0.35f, 1, 0.9f, 0.7f))
    { Vibrato = 12, Chorus = 0.45f, Reverb = 0.55f };

    /// <summary>Triangles and the octave below under a low, shut filter: a deep bed.</summary>
    public static readonly Patch Murk = new(
        [Stack(Triangle, 3, 14), new(Sine, 0.5f, 0.5f)], new(500) { Kind = Steep, Resonance = 0.15f }, new(0.5f, 1, 0.9f, 1.1f))
    { Chorus = 0.55f, Reverb = 0.6f };

    /// <summary>Soft FM and breath, dark and drifting.</summary>
    public static readonly Patch Smoke = new(
        [Modulated(1, 0.9f, 4) with { Voices = 3, Detune = 9 }, new(Noise, 0.05f)],
        new(900) { Kind = Steep, Wobble = 0.4f, WobbleBeats = 4 },
        new(0.3f, 1, 0.9f, 0.9f))
    { Reverb = 0.6f };

    /// <summary>Sines in octaves and a twelfth, like a glass harmonica.</summary>
    public static readonly Patch Halo = new(
        [Stack(Sine, 3, 8), Stack(Sine, 2, 6, 0.3f, 2), new(Sine, 0.15f, 3)], new(8000), new(0.25f, 2, 0.8f, 1.2f))
    { Vibrato = 5, Reverb = 0.7f, Echo = 0.15f };
}
