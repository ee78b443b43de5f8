using Korvessa.Studio.Synthesis.Instruments;
using static Korvessa.Studio.Synthesis.Instruments.Wave;

namespace Korvessa.Studio.Library;

/// <summary>The voices of early sound chips, with their harshest top taken off.</summary>
public static class Chips
{
    public static readonly Patch Square = new([new(Pulse)], new(6000) { Tracking = 0 }, new(0.002f, 0.35f, 0.65f, 0.04f))
    { Vibrato = 28, Reverb = 0.16f, Echo = 0.27f };

    /// <summary>The classic nasal lead.</summary>
    public static readonly Patch Quarter = Square with { Name = nameof(Quarter), Oscillators = [new(Pulse) { Width = 0.25f }] };

    public static readonly Patch Thin = Square with { Name = nameof(Thin), Oscillators = [new(Pulse) { Width = 0.125f }] };

    /// <summary>A pulse whose width sways, for a fatter lead or a pad.</summary>
    public static readonly Patch Phasing = Square with
    {
        Name = nameof(Phasing),
        Oscillators = [new(Pulse) { Width = 0.32f, Sway = 0.18f, Voices = 2, Detune = 6 }],
        Vibrato = 14,
    };

    /// <summary>Very short, for fast arpeggios.</summary>
    public static readonly Patch Blip = new([new(Pulse) { Width = 0.25f }], new(5000) { Tracking = 0 }, new(0.002f, 0.16f, 0.2f, 0.03f))
    { Reverb = 0.15f, Echo = 0.3f };

    /// <summary>The soft, slightly buzzing triangle, for a gentle tune.</summary>
    public static readonly Patch Soft = new([new(Stepped)], new(7000) { Tracking = 0 }, new(0.003f, 0.5f, 0.85f, 0.06f))
    { Vibrato = 24, Reverb = 0.25f, Echo = 0.35f };

    /// <summary>The triangle as a bass. Play it an octave up.</summary>
    public static readonly Patch Bass = new([new(Stepped), new(Pulse, 0.16f)], new(4500) { Tracking = 0 }, new(0.002f, 0.3f, 0.85f, 0.02f));

    /// <summary>Two operators, as on the later sound chips: a bright lead with a bell's edge.</summary>
    public static readonly Patch Fm = new(
        [Oscillators.Modulated(1, 2.2f, 0.35f)], new(6500) { Tracking = 0 }, new(0.002f, 0.4f, 0.7f, 0.05f))
    { Vibrato = 20, Reverb = 0.2f, Echo = 0.3f };

    /// <summary>A saw with a thin pulse an octave up, closed down to what a small speaker gave: a buzzing lead or bass.</summary>
    public static readonly Patch Buzz = new(
        [new(Saw), new(Pulse, 0.35f, 2) { Width = 0.125f }],
        new(3000) { Kind = FilterKind.Steep, Tracking = 0 },
        new(0.002f, 0.3f, 0.75f, 0.03f))
    { Vibrato = 18, Reverb = 0.18f, Echo = 0.25f };
}
