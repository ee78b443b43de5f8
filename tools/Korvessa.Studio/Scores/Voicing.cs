using Korvessa.Studio.Synthesis.Instruments;

namespace Korvessa.Studio.Scores;

/// <summary>
/// How a song sets up every instrument that it borrows from the library, as a player sets up a synthesiser for one record: the same
/// patches, opened or closed, shorter or longer, narrower or wider, cleaner or dirtier.
/// </summary>
/// <param name="Brightness">Scales every filter's cutoff: 0.7 is dark, 1.4 open.</param>
/// <param name="Length">Scales every decay and release: 0.7 is clipped, 1.4 rings on.</param>
/// <param name="Width">Scales every detune: 0.5 is nearly in unison, 1.6 lush.</param>
/// <param name="Grit">Saturation added after every filter.</param>
public sealed record Voicing(float Brightness = 1, float Length = 1, float Width = 1, float Grit = 0)
{
    public Patch Of(Patch patch) => this == new Voicing()
        ? patch
        : patch with
        {
            Oscillators = [.. patch.Oscillators.Select(oscillator => oscillator with
            {
                Detune = oscillator.Detune * Width,
                Decay = oscillator.Decay * Length,
                ModDecay = oscillator.ModDecay * Length,
            })],
            Filter = patch.Filter with { Cutoff = patch.Filter.Cutoff * Brightness, Decay = patch.Filter.Decay * Length },
            Amp = patch.Amp with { Decay = patch.Amp.Decay * Length, Release = patch.Amp.Release * Length },
            Drive = patch.Drive + Grit,
        };
}
