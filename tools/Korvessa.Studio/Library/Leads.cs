using Korvessa.Studio.Synthesis.Instruments;
using static Korvessa.Studio.Library.Oscillators;
using static Korvessa.Studio.Synthesis.Instruments.FilterKind;
using static Korvessa.Studio.Synthesis.Instruments.Wave;

namespace Korvessa.Studio.Library;

/// <summary>Voices for the tune. All sit best from G4 to C6.</summary>
public static class Leads
{
    /// <summary>Warm detuned saws that sing: synthwave.</summary>
    public static readonly Patch Neon = new(
        [new(Saw), Stack(Saw, 2, 11, 0.8f), new(Pulse, 0.3f, 0.5f)],
        new(2300, 1.1f, 0.5f) { Resonance = 0.12f },
        new(0.008f, 0.6f, 0.75f, 0.22f))
    { Vibrato = 20, Reverb = 0.35f, Echo = 0.33f };

    /// <summary>A wall of saws in two octaves: trance.</summary>
    public static readonly Patch Supersaw = new(
        [Stack(Saw, 7, 26), Stack(Saw, 5, 18, 0.55f, 0.5f)], new(3800, 1.1f, 0.3f), new(0.004f, 0.35f, 0.65f, 0.2f))
    { Reverb = 0.42f, Echo = 0.36f };

    /// <summary>Synthesised brass that swells into each note.</summary>
    public static readonly Patch Brass = new(
        [Stack(Saw, 3, 10), new(Saw, 0.4f, 0.5f)], new(1300, 1.9f, 1.1f) { Attack = 0.05f, Kind = Steep }, new(0.02f, 0.8f, 0.8f, 0.16f))
    { Bend = -0.4f, Vibrato = 12, Reverb = 0.35f, Echo = 0.18f };

    /// <summary>A round, woody square, good for verses.</summary>
    public static readonly Patch Hollow = new(
        [new(Pulse), Stack(Triangle, 2, 8, 0.6f)], new(1400, 1.2f, 0.35f) { Kind = Steep }, new(0.008f, 0.5f, 0.7f, 0.18f))
    { Vibrato = 16, Reverb = 0.32f, Echo = 0.35f };

    /// <summary>A voice on "ah" that scoops up to its notes, like a chopped vocal: house.</summary>
    public static readonly Patch Vox = new(
        [new(Saw), Stack(Saw, 2, 9, 0.5f)],
        new(520, 0.6f, 0.9f) { Kind = Vowel, Attack = 0.05f, Tracking = 0.25f },
        new(0.012f, 0.5f, 0.75f, 0.1f))
    { Bend = -1.2f, Glide = 0.06f, Vibrato = 24, Drive = 1.4f, Reverb = 0.35f, Echo = 0.33f };

    /// <summary>A breathy flute.</summary>
    public static readonly Patch Flute = new(
        [new(Triangle), new(Sine, 0.22f, 2), Chiff(0.3f, 0.15f), new(Noise, 0.035f)], new(3200), new(0.035f, 0.6f, 0.85f, 0.16f))
    { Vibrato = 22, Bend = -0.3f, Reverb = 0.45f, Echo = 0.28f };

    /// <summary>An almost pure whistle that slides slowly; it likes the sixth octave.</summary>
    public static readonly Patch Whistle = new([new(Sine), new(Saw, 0.12f)], new(4000), new(0.02f, 0.5f, 0.9f, 0.2f))
    { Vibrato = 30, Glide = 0.16f, Reverb = 0.45f, Echo = 0.4f };

    /// <summary>A nasal, overdriven pulse: electro.</summary>
    public static readonly Patch Razor = new(
        [new(Pulse) { Width = 0.3f, Sway = 0.12f }, Stack(Saw, 2, 14, 0.6f)],
        new(1700, 1.6f, 0.22f) { Resonance = 0.4f },
        new(0.003f, 0.3f, 0.7f, 0.08f))
    { Drive = 1.5f, Vibrato = 14, Reverb = 0.2f, Echo = 0.3f };

    /// <summary>Glassy FM with a bite at the front.</summary>
    public static readonly Patch Crystal = new(
        [Modulated(2, 3.2f, 0.5f) with { Voices = 2, Detune = 6 }, Modulated(1, 1.6f, 1, 0.7f)], new(6000), new(0.003f, 0.9f, 0.5f, 0.25f))
    { Vibrato = 12, Reverb = 0.4f, Echo = 0.36f };

    /// <summary>A saw that says "wah" on each note: funk and French house.</summary>
    public static readonly Patch Talk = new(
        [new(Saw), new(Pulse, 0.5f, 1.004f)],
        new(800, 2.1f, 0.6f) { Kind = Steep, Resonance = 0.5f, Attack = 0.07f },
        new(0.005f, 0.4f, 0.85f, 0.08f))
    { Drive = 1.3f, Vibrato = 22, Chorus = 0.35f, Reverb = 0.22f, Echo = 0.25f };

    /// <summary>A churning stack that dives into its notes: rave and breakbeat. Best an octave down.</summary>
    public static readonly Patch Hoover = new(
        [Stack(Pulse, 5, 30) with { Width = 0.35f, Sway = 0.2f }, Stack(Saw, 3, 20, 0.7f, 0.5f)], new(3400), new(0.01f, 0.5f, 0.85f, 0.15f))
    { Bend = -2.5f, Glide = 0.1f, Chorus = 0.5f, Reverb = 0.3f, Echo = 0.2f };

    /// <summary>An overdriven string that sustains like a guitar solo.</summary>
    public static readonly Patch Guitar = new(
        [Wire(0.17f, 7), Wire(0.3f, 5, 0.25f, 2)], new(2000, 0.6f) { Resonance = 0.25f, Kind = Steep }, new(0.004f, 2, 0.7f, 0.12f))
    { Drive = 3.5f, Bend = -0.5f, Vibrato = 32, Chorus = 0.3f, Reverb = 0.35f, Echo = 0.35f };

    /// <summary>A reedy, bowed sound with a deep vibrato.</summary>
    public static readonly Patch Reed = new(
        [new(Pulse) { Width = 0.2f, Sway = 0.04f }, new(Saw, 0.4f)],
        new(1700) { Kind = Steep, Resonance = 0.3f },
        new(0.05f, 0.5f, 0.9f, 0.2f))
    { Vibrato = 30, Glide = 0.14f, Reverb = 0.45f, Echo = 0.25f };

    /// <summary>A round clay flute, purer and breathier than the flute.</summary>
    public static readonly Patch Ocarina = new(
        [new(Sine), new(Triangle, 0.25f, 2), new(Noise, 0.03f), Chiff(0.2f, 0.05f)], new(3000), new(0.03f, 0.5f, 0.9f, 0.15f))
    { Vibrato = 26, Glide = 0.1f, Reverb = 0.45f, Echo = 0.3f };
}
