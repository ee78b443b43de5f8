using Korvessa.Studio.Synthesis.Instruments;
using static Korvessa.Studio.Library.Oscillators;
using static Korvessa.Studio.Synthesis.Instruments.FilterKind;
using static Korvessa.Studio.Synthesis.Instruments.Wave;

namespace Korvessa.Studio.Library;

/// <summary>Voices for the bass line, from F1 to E3.</summary>
public static class Basses
{
    /// <summary>A punchy saw for running eighths and sixteenths: synthwave.</summary>
    public static readonly Patch Runner = new(
        [new(Saw), Stack(Saw, 2, 9, 0.55f, 2), new(Sine, 0.1f)],
        new(800, 2.3f, 0.2f) { Kind = Steep, Resonance = 0.15f },
        new(0.003f, 0.3f, 0.6f, 0.04f))
    { Drive = 1.1f };

    /// <summary>A deep sine, with just enough harmonics for small speakers.</summary>
    public static readonly Patch Sub = new([new(Sine), new(Sine, 0.5f, 2), new(Saw, 0.4f)], new(1100), new(0.006f, 0.8f, 0.8f, 0.07f))
    { Drive = 1.4f };

    /// <summary>The hollow, bouncing FM bass of deep house.</summary>
    public static readonly Patch Deep = new(
        [Modulated(2, 3.4f, 0.2f), new(Sine, 0.35f, 2)], new(2400), new(0.003f, 0.45f, 0.5f, 0.05f))
    { Drive = 1.2f };

    /// <summary>An organ's lowest stops: house. Also good an octave up.</summary>
    public static readonly Patch Organ = new(
        [new(Sine), new(Sine, 0.8f, 2), Overtone(3, 0.7f, 0.4f), Overtone(6, 0.3f, 0.12f)], new(4000), new(0.003f, 0.4f, 0.6f, 0.04f));

    /// <summary>A short, tight saw for the sixteenths between kicks: trance.</summary>
    public static readonly Patch Rolling = new(
        [new(Saw), Stack(Saw, 3, 14, 0.6f, 2)], new(520, 3, 0.13f) { Kind = Steep }, new(0.002f, 0.22f, 0.35f, 0.025f));

    /// <summary>Two saws beating slowly over a steady sine, for long notes: breakbeat.</summary>
    public static readonly Patch Reese = new(
        [Stack(Saw, 2, 18, 0.9f, 2), new(Saw, 0.5f), new(Sine, 0.6f)], new(1500) { Kind = Steep }, new(0.008f, 1, 0.9f, 0.07f))
    { Drive = 1.5f, Glide = 0.14f };

    /// <summary>A squelching resonant saw. Give it accents and slides, and try it an octave up.</summary>
    public static readonly Patch Acid = new(
        [new(Saw)], new(560, 2.5f, 0.26f) { Kind = Steep, Resonance = 0.75f, Tracking = 0.3f }, new(0.003f, 0.5f, 0.7f, 0.025f))
    { Drive = 2, Echo = 0.14f };

    /// <summary>A dirty square and saw: electro.</summary>
    public static readonly Patch Growl = new(
        [new(Pulse, 0.7f) { Width = 0.4f }, Stack(Saw, 2, 16, 0.6f, 2), new(Sine, 0.4f)],
        new(1100, 1.9f, 0.16f) { Resonance = 0.35f },
        new(0.003f, 0.3f, 0.75f, 0.035f))
    { Drive = 2.2f };

    /// <summary>A plucked electric bass: disco and downtempo.</summary>
    public static readonly Patch Finger = new(
        [Wire(0.13f, 3, 1.8f), Wire(0.2f, 1.5f, 0.5f, 2)], new(2400, 1.5f, 0.08f), new(0.004f, 1.5f, 0.6f, 0.05f))
    { Drive = 1.3f };

    /// <summary>A rubbery, resonant square for funk lines.</summary>
    public static readonly Patch Rubber = new(
        [new(Pulse, 0.7f), new(Saw, 0.6f, 2)], new(420, 2.6f, 0.25f) { Kind = Steep, Resonance = 0.45f }, new(0.003f, 0.5f, 0.6f, 0.04f));

    /// <summary>Opens and shuts twice a beat, for long notes.</summary>
    public static readonly Patch Wobble = new(
        [new(Saw), Stack(Pulse, 2, 14, 0.5f, 2), new(Sine, 0.4f)],
        new(1100) { Kind = Steep, Resonance = 0.35f, Wobble = 1.5f, WobbleBeats = 0.5f },
        new(0.005f, 1, 0.9f, 0.05f))
    { Drive = 1.8f };

    /// <summary>A drum machine's long, tuned boom.</summary>
    public static readonly Patch Boom = new([new(Sine), new(Sine, 0.25f, 2)], new(2000), new(0.002f, 1.8f, 0.2f, 0.08f))
    { Bend = 9, Glide = 0.035f, Drive = 2.4f };

    /// <summary>A triangle over a sine, soft-edged and closed: drones and downtempo.</summary>
    public static readonly Patch Round = new([new(Triangle), new(Sine, 0.7f)], new(700) { Kind = Steep }, new(0.01f, 1, 0.85f, 0.09f));

    /// <summary>A sub in FM whose buzz fades as the note settles: electro.</summary>
    public static readonly Patch Hum = new([Modulated(1, 1.4f, 0.25f), new(Sine, 0.5f)], new(1800), new(0.004f, 0.7f, 0.8f, 0.06f))
    { Drive = 1.3f };

    /// <summary>A sine driven hard, with a narrow pulse for an edge on small speakers: house and trance.</summary>
    public static readonly Patch Pressure = new(
        [new(Sine), new(Pulse, 0.22f) { Width = 0.18f }], new(900, 1.2f, 0.2f) { Kind = Steep }, new(0.003f, 0.6f, 0.8f, 0.05f))
    { Drive = 2 };

    /// <summary>A string's pluck that blooms into a held sine: deep house.</summary>
    public static readonly Patch Bloom = new(
        [Wire(0.35f, 0.6f, 0.6f), new(Sine), new(Triangle, 0.3f, 2)], new(1600), new(0.004f, 1.2f, 0.75f, 0.08f));

    /// <summary>Two swaying pulses through a resonant low pass that breathes every half bar: a hollow bass for long notes.</summary>
    public static readonly Patch Tube = new(
        [Stack(Pulse, 2, 12, 0.9f) with { Width = 0.45f, Sway = 0.1f }, new(Sine, 0.7f)],
        new(700) { Kind = Steep, Resonance = 0.3f, Wobble = 0.6f, WobbleBeats = 2 },
        new(0.006f, 1, 0.9f, 0.07f))
    { Drive = 1.6f };
}
