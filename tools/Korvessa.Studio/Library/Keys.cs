using Korvessa.Studio.Synthesis.Instruments;
using static Korvessa.Studio.Library.Oscillators;
using static Korvessa.Studio.Synthesis.Instruments.FilterKind;
using static Korvessa.Studio.Synthesis.Instruments.Wave;

namespace Korvessa.Studio.Library;

/// <summary>Voices for chords in a rhythm. They carry a tune well too.</summary>
public static class Keys
{
    /// <summary>A bright, hard piano: house.</summary>
    public static readonly Patch Piano = new(
        [Wire(0.12f, 3.2f) with { Voices = 2, Detune = 3 }, Wire(0.2f, 1.6f, 0.4f, 2), Chiff(0.12f, 0.02f)],
        new(4200, 1, 0.2f),
        new(0.002f, 1.6f, 0.35f, 0.12f))
    { Reverb = 0.3f, Echo = 0.1f };

    /// <summary>A mellow electric piano with a tine's ping.</summary>
    public static readonly Patch Electric = new(
        [Modulated(1, 1.9f, 0.9f), Overtone(7, 0.14f, 0.12f), Overtone(2, 0.2f, 1)], new(5000), new(0.003f, 2.4f, 0.2f, 0.2f))
    { Chorus = 0.55f, Reverb = 0.3f, Echo = 0.16f };

    /// <summary>A drawbar organ with a click.</summary>
    public static readonly Patch Organ = new(
        [new(Sine), new(Sine, 0.7f, 2), Overtone(3, 0.8f, 0.35f), new(Sine, 0.3f, 4), Chiff(0.25f, 0.01f)],
        new(6000),
        new(0.003f, 0.4f, 0.8f, 0.05f))
    { Drive = 0.6f, Chorus = 0.5f, Reverb = 0.25f };

    /// <summary>A polysynth's brassy stab.</summary>
    public static readonly Patch Poly = new([Stack(Saw, 3, 13)], new(1300, 2.2f, 0.35f), new(0.004f, 0.5f, 0.5f, 0.14f))
    { Chorus = 0.45f, Reverb = 0.35f, Echo = 0.15f };

    /// <summary>A short, dark chord that lives in its echoes: deep house and dub.</summary>
    public static readonly Patch Dub = new(
        [Stack(Saw, 2, 8), new(Pulse, 0.4f)], new(600, 2.2f, 0.16f) { Kind = Steep, Resonance = 0.25f }, new(0.003f, 0.3f, 0.15f, 0.12f))
    { Reverb = 0.45f, Echo = 0.55f };

    /// <summary>A snapping clavier for funk.</summary>
    public static readonly Patch Clav = new(
        [new(Pulse) { Width = 0.14f }, Wire(0.08f, 1, 0.8f)], new(1500, 1.8f, 0.12f) { Resonance = 0.4f }, new(0.002f, 0.35f, 0.25f, 0.03f))
    { Reverb = 0.15f, Echo = 0.12f };

    /// <summary>A huge stack of saws: rave and trance.</summary>
    public static readonly Patch Rave = new(
        [Stack(Saw, 5, 24), Stack(Pulse, 3, 16, 0.55f, 2)], new(2400, 1.8f, 0.2f), new(0.002f, 0.3f, 0.45f, 0.12f))
    { Reverb = 0.4f, Echo = 0.25f };

    /// <summary>Detuned pulses that drop into each stab: rave and trance.</summary>
    public static readonly Patch Hardcore = new(
        [Stack(Pulse, 4, 20) with { Width = 0.4f }, Stack(Saw, 2, 10, 0.5f, 2)], new(2000, 1.6f, 0.2f), new(0.002f, 0.25f, 0.5f, 0.1f))
    { Bend = 0.6f, Glide = 0.03f, Reverb = 0.35f, Echo = 0.25f };

    /// <summary>A transistor organ, reedy and bright.</summary>
    public static readonly Patch Combo = new(
        [new(Pulse) { Width = 0.3f }, new(Triangle, 0.6f, 2), new(Pulse, 0.25f, 4)], new(4500), new(0.004f, 0.4f, 0.9f, 0.05f))
    { Vibrato = 18, Chorus = 0.3f, Reverb = 0.25f };
}
