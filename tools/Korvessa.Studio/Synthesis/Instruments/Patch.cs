using System.Runtime.CompilerServices;

namespace Korvessa.Studio.Synthesis.Instruments;

/// <summary>A pitched instrument. It has no level of its own: the mix brings each stem to the loudness of its role.</summary>
/// <param name="Name">Shown in reports; by default the name of the member that holds the patch.</param>
public sealed record Patch(IReadOnlyList<Oscillator> Oscillators, Filter Filter, Envelope Amp, [CallerMemberName] string Name = "")
{
    /// <summary>Saturation after the filter: 0 is clean, 4 is harsh.</summary>
    public float Drive { get; init; }

    /// <summary>Cents of vibrato, which fades in on long notes only.</summary>
    public float Vibrato { get; init; }

    /// <summary>Semitones from which each note falls (or, when negative, scoops up) to its pitch.</summary>
    public float Bend { get; init; }

    /// <summary>Seconds that a <see cref="Bend"/> or a slide from the note before takes.</summary>
    public float Glide { get; init; } = 0.08f;

    /// <summary>How much ensemble widens it, from 0 to 1.</summary>
    public float Chorus { get; init; }

    /// <summary>The reverb's level relative to the dry sound, from 0 to 1.</summary>
    public float Reverb { get; init; }

    /// <summary>The first echo's level relative to the dry sound, from 0 to 1.</summary>
    public float Echo { get; init; }
}
