using Korvessa.Studio.Synthesis.Instruments;
using static Korvessa.Studio.Synthesis.Instruments.Source;

namespace Korvessa.Studio.Library;

/// <summary>
/// The sounds that join sections. Each is tuned to a song's key, given as the Hz of its tonic in the lowest octave, from 32.7 (C1) to
/// 61.7 (B1), so that a boom lands on the home note and a riser climbs towards it.
/// </summary>
public static class Transitions
{
    /// <summary>The tonic of A minor, for a sound that belongs to no song.</summary>
    public const float A1 = 55;

    public static Sound Boom(float tonic) => new(
        -23,
        new Layer(Sine, 1, 1.1f) { Pitch = new(tonic * 1.73f, tonic * 0.69f, 0.6f), Attack = 0.01f },
        new Layer(Noise, 0.5f, 0.9f) { Top = new(5000 * Shade(tonic), 250, 0.9f) })
    { Reverb = 0.5f };

    public static Sound Riser(float seconds, float tonic) => new(
        -25,
        new Layer(Noise, 1, 0.04f)
        {
            Attack = seconds,
            Bottom = 400,
            Top = new(500 * Shade(tonic), 11_000 * Shade(tonic), seconds, IsEven: true),
            Quality = 1.5f + tonic / 40,
        },
        new Layer(Saw, 0.1f, 0.04f)
        {
            Attack = seconds,
            Bottom = 300,
            Top = 4000,
            Pitch = new(tonic * 4, tonic * 32, seconds, IsEven: true),
        })
    { Reverb = 0.6f };

    public static Sound Fall(float seconds, float tonic) => new(
        -27,
        new Layer(Noise, 1, seconds)
        {
            Attack = 0.01f,
            Bottom = 300,
            Top = new(10_000 * Shade(tonic), 400, seconds, IsEven: true),
            Quality = 1.4f + tonic / 40,
        })
    { Reverb = 0.6f };

    public static Sound Swell(float seconds, float tonic) =>
        new(-28, new Layer(Noise, 1, 0.02f) { Attack = seconds, Bottom = 3500 * Shade(tonic), Top = 12_000 }) { Reverb = 0.3f };

    /// <summary>Brightness from the key: a song in a high key gets brighter noise, from 0.8 to 1.25.</summary>
    private static float Shade(float tonic) => 0.8f + 0.45f * (tonic - 32.7f) / (61.7f - 32.7f);
}
