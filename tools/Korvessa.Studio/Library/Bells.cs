using Korvessa.Studio.Synthesis.Instruments;
using static Korvessa.Studio.Library.Oscillators;

namespace Korvessa.Studio.Library;

/// <summary>Struck voices that ring whatever the note's length. All sit best from C5 up.</summary>
public static class Bells
{
    /// <summary>A clear digital bell.</summary>
    public static readonly Patch Glass = new(
        [Modulated(4, 1.7f, 0.5f) with { Voices = 2, Detune = 5 }, Overtone(2, 0.25f, 0.8f)], new(7000), new(0.002f, 1.3f, 0, 0.9f))
    { Reverb = 0.5f, Echo = 0.35f };

    /// <summary>A tiny steel comb.</summary>
    public static readonly Patch MusicBox = new(
        [Overtone(1, 1, 1.5f), Overtone(3, 0.18f, 0.4f), Overtone(6.27f, 0.22f, 0.12f)], new(9000), new(0.002f, 2, 0.5f, 1))
    { Reverb = 0.5f, Echo = 0.3f };

    /// <summary>Wooden bars; good down to C4.</summary>
    public static readonly Patch Marimba = new(
        [Overtone(1, 1, 0.55f), Overtone(4, 0.5f, 0.14f), Overtone(9.9f, 0.16f, 0.04f)], new(8000), new(0.002f, 1, 0.8f, 0.45f))
    { Reverb = 0.3f, Echo = 0.25f };

    /// <summary>Thumb-plucked tines.</summary>
    public static readonly Patch Kalimba = new(
        [Overtone(1, 1, 0.9f), Overtone(2, 0.15f, 0.3f), Overtone(5.9f, 0.3f, 0.06f), Chiff(0.1f, 0.01f)],
        new(6000),
        new(0.002f, 1, 0.8f, 0.6f))
    { Reverb = 0.4f, Echo = 0.35f };

    /// <summary>Soft metal bars that shimmer; good down to C4.</summary>
    public static readonly Patch Vibes = new(
        [Overtone(1, 1, 2.4f), Overtone(1.006f, 0.35f, 2.4f), Overtone(4, 0.35f, 0.6f)], new(6000), new(0.003f, 2, 0.8f, 0.7f))
    { Reverb = 0.4f, Echo = 0.25f };

    /// <summary>A large, clangorous bell, for single notes.</summary>
    public static readonly Patch Tower = new(
        [Modulated(3.5f, 2.2f, 1.6f), Overtone(0.5f, 0.4f, 3), Overtone(2.005f, 0.3f, 2)], new(5000), new(0.002f, 3, 0, 2.2f))
    { Reverb = 0.7f, Echo = 0.15f };

    /// <summary>Hammered steel plates in a wooden box: softer and shorter than a music box.</summary>
    public static readonly Patch Celesta = new(
        [Overtone(1, 1, 1.1f), Overtone(2, 0.4f, 0.5f), Overtone(4.2f, 0.12f, 0.15f), Chiff(0.06f, 0.008f)],
        new(7000),
        new(0.002f, 1.4f, 0.4f, 0.8f))
    { Reverb = 0.45f, Echo = 0.3f };
}
