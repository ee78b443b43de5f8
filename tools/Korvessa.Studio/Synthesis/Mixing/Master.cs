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

    private const float PresenceQuality = 0.45f, ShelfQuality = 0.6f;

    private const int LookAhead = 128;
    private const float ReleaseSeconds = 0.07f;
    private const double Tolerance = 0.25;
    private const int MostPasses = 3;

    public static void Apply(Stereo mix, Arrangement arrangement)
    {
        Clean(mix, arrangement.Tone);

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

    private static void Clean(Stereo mix, Tone tone)
    {
        StateFilter rumble = new(RumbleHz), narrow = new(MonoBelowHz), middleAir = new(AirHz), sideAir = new(AirHz);
        StateFilter middlePresence = new(tone.PresenceHz, PresenceQuality), sidePresence = middlePresence;
        StateFilter body = new(tone.LowHz, ShelfQuality), middleSheen = new(tone.HighHz, ShelfQuality), sideSheen = middleSheen;
        var (presence, low, high) = (Lift(tone.Presence), Lift(tone.Low), Lift(tone.High));
        for (var i = 0; i < mix.Length; i++)
        {
            var middle = middleAir.LowPass(rumble.HighPass((mix.Left[i] + mix.Right[i]) / 2));
            var side = sideAir.LowPass(narrow.HighPass((mix.Left[i] - mix.Right[i]) / 2));
            middle += presence * middlePresence.BandPass(middle);
            side += presence * sidePresence.BandPass(side);
            middle += low * body.LowPass(middle) + high * middleSheen.HighPass(middle);
            side += high * sideSheen.HighPass(side);
            mix.Left[i] = middle + side;
            mix.Right[i] = middle - side;
        }
    }

    /// <summary>What a filter's output is scaled by, when added to its input, to lift its band by <paramref name="decibels"/>.</summary>
    private static float Lift(float decibels) => Decibels.ToGain(decibels) - 1;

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
