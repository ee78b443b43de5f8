using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using static Korvessa.Studio.Scores.Drum;

namespace Korvessa.Studio.Library;

/// <summary>Drum kits. Every kit has every drum, so any groove plays on any kit.</summary>
public static class Kits
{
    /// <summary>A round kick, a crisp clap and sizzling hats.</summary>
    public static readonly Kit House = new(new Dictionary<Drum, Sound>
    {
        [Kick] = Drums.Kick(51, 0.2f, click: 0.6f),
        [Snare] = Drums.Snare(195, 0.16f, reverb: 0.2f),
        [Clap] = Drums.Clap(950, 0.16f, reverb: 0.3f),
        [Hat] = Drums.Hat(0.05f, metal: 0.5f),
        [OpenHat] = Drums.OpenHat(0.2f, metal: 0.5f),
        [Ride] = Drums.Ride(),
        [Shaker] = Drums.Shaker(),
        [Rim] = Drums.Rim(460),
        [Conga] = Drums.Conga(260),
        [HighTom] = Drums.Tom(150, 1.5f, pan: 0.35f),
        [LowTom] = Drums.Tom(98, 1.5f, pan: -0.35f),
        [Crash] = Drums.Crash(),
    });

    /// <summary>A huge gated snare and diving toms.</summary>
    public static readonly Kit Synthwave = House.Into(
        nameof(Synthwave),
        (Kick, Drums.Kick(54, 0.17f, click: 0.75f, drive: 1.8f)),
        (Snare, Drums.Snare(172, 0.1f, reverb: 0.45f, top: 7500, hold: 0.13f) with { Loudness = -20.5 }),
        (Hat, Drums.Hat(0.055f, metal: 0.2f)),
        (HighTom, Drums.Tom(135, 2.1f, pan: 0.45f)),
        (LowTom, Drums.Tom(86, 2.1f, pan: -0.45f)));

    /// <summary>A short, hard kick that leaves room for a rolling bass, and a clap in a hall.</summary>
    public static readonly Kit Trance = House.Into(
        nameof(Trance),
        (Kick, Drums.Kick(53, 0.13f, click: 1, drive: 2)),
        (Snare, Drums.Snare(215, 0.13f, reverb: 0.35f, top: 11_000)),
        (Clap, Drums.Clap(1150, 0.2f, reverb: 0.5f)),
        (OpenHat, Drums.OpenHat(0.17f, metal: 0.25f, bottom: 7200)));

    /// <summary>An old drum machine: a long kick, a thin snare, metallic hats, and a cowbell for the conga.</summary>
    public static readonly Kit Electro = House.Into(
        nameof(Electro),
        (Kick, Drums.Kick(48, 0.3f, click: 0.55f, drive: 1.9f)),
        (Snare, Drums.Snare(235, 0.14f, reverb: 0.15f, top: 12_000)),
        (Hat, Drums.Hat(0.04f, metal: 0.95f)),
        (OpenHat, Drums.OpenHat(0.26f, metal: 0.95f)),
        (Conga, new Sound(-30, Cowbell(540), Cowbell(800)) { Pan = 0.35f, Reverb = 0.25f }));

    /// <summary>A dry, overdriven live kit.</summary>
    public static readonly Kit Breaks = House.Into(
        nameof(Breaks),
        (Kick, Drums.Kick(60, 0.12f, click: 0.8f, drive: 2.6f)),
        (Snare, Drums.Snare(210, 0.19f, reverb: 0.18f, top: 8000) with { Drive = 2.8f, Loudness = -20.5 }),
        (Hat, Drums.Hat(0.07f, metal: 0.35f, bottom: 5500)),
        (OpenHat, Drums.OpenHat(0.24f, metal: 0.35f, bottom: 5000)));

    /// <summary>Soft and dusty, for downtempo and deep house.</summary>
    public static readonly Kit Soft = House.Into(
        nameof(Soft),
        (Kick, Drums.Kick(49, 0.24f, click: 0.25f, drive: 1)),
        (Snare, Drums.Snare(180, 0.17f, reverb: 0.4f, top: 4800) with { Loudness = -23 }),
        (Clap, Drums.Clap(1500, 0.06f, reverb: 0.55f) with { Loudness = -25.5 }),
        (Hat, Drums.Hat(0.04f, metal: 0.15f, bottom: 6000)),
        (LowTom, Drums.Tom(72, 1.4f, pan: 0)));

    /// <summary>Pitch sweeps and one-bit noise.</summary>
    public static readonly Kit Chip = House.Into(
        nameof(Chip),
        (Kick, new Sound(-19.5, new Layer(Source.Sine, 1, 0.11f) { Pitch = new(420, 52, 0.07f), Hold = 0.03f }) { Drive = 3 }),
        (Snare, new Sound(
            -22,
            new Layer(Source.Crunch, 0.7f, 0.15f) { Pitch = 9000, Bottom = 400, Top = 9000 },
            new Layer(Source.Square, 0.6f, 0.06f) { Pitch = new(380, 170, 0.04f), Top = 4000 })
        { Reverb = 0.12f }),
        (Clap, Drums.Static(-24, 5000, 0.11f, 700)),
        (Hat, Drums.Static(-32, 20_000, 0.03f, 6500) with { Pan = 0.2f }),
        (OpenHat, Drums.Static(-29, 20_000, 0.16f, 6000) with { Pan = -0.2f }),
        (HighTom, ChipTom(170)),
        (LowTom, ChipTom(105)),
        (Crash, Drums.Static(-26, 15_000, 1.1f, 2500)));

    private static Layer Cowbell(float hz) => new(Source.Square, 1, 0.14f) { Pitch = hz, Bottom = 600, Top = 2800 };

    private static Sound ChipTom(float hz) =>
        new(-24, new Layer(Source.Square, 1, 0.15f) { Pitch = new(hz * 2.4f, hz, 0.15f), Top = 2200 });
}
