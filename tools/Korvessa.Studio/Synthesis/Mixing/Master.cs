using Korvessa.Studio.Synthesis.Signal;

namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>The last stage of a mix: no offset, bass in mono, the wanted loudness, and peaks under the ceiling.</summary>
internal static class Master
{
    /// <summary>dB of true peak. Encoding adds a decibel or more, and the result must stay under -1.</summary>
    private const double Ceiling = -3;

    private const float RumbleHz = 24;
    private const float MonoBelowHz = 160;
    private const float AirHz = 16_500;

    /// <summary>A broad lift of 2.6 dB, which keeps a mix of filtered synthesisers from sounding veiled.</summary>
    private const float PresenceHz = 4200, PresenceQuality = 0.45f, PresenceLift = 0.35f;

    private const int LookAhead = 128;
    private const float ReleaseSeconds = 0.07f;
    private const double Tolerance = 0.25;
    private const int MostPasses = 3;

    public static void Apply(Stereo mix, Arrangement arrangement)
    {
        Clean(mix);

        // Limiting takes a little loudness away, which the next pass puts back.
        for (var pass = 0; pass < MostPasses; pass++)
        {
            var meter = new Loudness(mix);
            var shortfall = arrangement.Loudness - (arrangement.IsEffect ? meter.Loudest : meter.Integrated);
            if (double.IsInfinity(shortfall) || (pass > 0 && shortfall < Tolerance))
            {
                return;
            }

            mix.Scale(Decibels.ToGain(shortfall));
            Limit(mix);
        }
    }

    private static void Clean(Stereo mix)
    {
        StateFilter rumble = new(RumbleHz), narrow = new(MonoBelowHz), middleAir = new(AirHz), sideAir = new(AirHz);
        StateFilter middlePresence = new(PresenceHz, PresenceQuality), sidePresence = middlePresence;
        for (var i = 0; i < mix.Length; i++)
        {
            var middle = middleAir.LowPass(rumble.HighPass((mix.Left[i] + mix.Right[i]) / 2));
            var side = sideAir.LowPass(narrow.HighPass((mix.Left[i] - mix.Right[i]) / 2));
            middle += PresenceLift * middlePresence.BandPass(middle);
            side += PresenceLift * sidePresence.BandPass(side);
            mix.Left[i] = middle + side;
            mix.Right[i] = middle - side;
        }
    }

    // The whole piece is at hand, so the gain is eased towards each peak from both sides and nothing is delayed.
    private static void Limit(Stereo mix)
    {
        var ceiling = Decibels.ToGain(Ceiling);
        var release = 1 - 1 / (ReleaseSeconds * Stereo.SampleRate);
        var cuts = new float[mix.Length];
        float cut = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            cut = Math.Max(cut < 1e-6f ? 0 : cut * release, 1 - ceiling / Math.Max(ceiling, TruePeak.After(mix, i, ceiling)));
            cuts[i] = cut;
        }

        for (var i = mix.Length - 1; i >= 0; i--)
        {
            cut = Math.Max(cut < 1e-6f ? 0 : cut * (1 - 2f / LookAhead), cuts[i]);
            mix.Left[i] *= 1 - cut;
            mix.Right[i] *= 1 - cut;
        }
    }
}
