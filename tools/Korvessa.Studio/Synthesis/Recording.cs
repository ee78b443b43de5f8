using Korvessa.Studio.Synthesis.Mixing;
using Korvessa.Studio.Synthesis.Signal;

namespace Korvessa.Studio.Synthesis;

/// <summary>A finished piece, as Ogg Vorbis.</summary>
/// <param name="Preview">A faded excerpt, if the arrangement asks for one.</param>
/// <param name="Power">How hard the piece drives, from 0 to 1, every <see cref="PowerSeconds"/>.</param>
public sealed record Recording(byte[] Audio, byte[]? Preview, float[] Power)
{
    public const double PowerSeconds = Loudness.BlockSeconds;

    private const double PreviewSeconds = 10;
    private const double PreviewFadeIn = 0.05;
    private const double PreviewFadeOut = 2;

    /// <summary>LU below and above the piece's own loudness that count as power 0 and 1.</summary>
    private const double Weakest = -9, Strongest = 4;

    public static Recording Of(Arrangement arrangement)
    {
        var mix = Desk.Mix(arrangement);
        var power = new Loudness(mix).Blocks
            .Select(lufs => (float)Math.Round(Math.Clamp((lufs - arrangement.Loudness - Weakest) / (Strongest - Weakest), 0, 1), 2));
        var preview = arrangement.PreviewStart is { } start ? Vorbis.Encode(Excerpt(mix, start, arrangement.Loudness)) : null;
        return new Recording(Vorbis.Encode(mix, arrangement.IsLoop), preview, [.. power]);
    }

    // A chorus is louder than its song, so it is turned down to match the music it interrupts.
    private static Stereo Excerpt(Stereo mix, double start, double loudness)
    {
        var excerpt = mix.Slice(Stereo.Samples(start), Stereo.Samples(PreviewSeconds));
        excerpt.Fade(PreviewFadeIn, PreviewFadeOut);
        excerpt.Scale(Math.Min(1, Decibels.ToGain(loudness - new Loudness(excerpt).Integrated)));
        return excerpt;
    }
}
