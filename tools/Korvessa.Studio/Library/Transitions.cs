using Korvessa.Studio.Synthesis.Instruments;
using static Korvessa.Studio.Synthesis.Instruments.Source;

namespace Korvessa.Studio.Library;

/// <summary>The sounds that join sections.</summary>
public static class Transitions
{
    public static readonly Sound Boom = new(
        -23,
        new Layer(Sine, 1, 1.1f) { Pitch = new(95, 38, 0.6f), Attack = 0.01f },
        new Layer(Noise, 0.5f, 0.9f) { Top = new(5000, 250, 0.9f) })
    { Reverb = 0.5f };

    public static Sound Riser(float seconds) => new(
        -25,
        new Layer(Noise, 1, 0.04f) { Attack = seconds, Bottom = 400, Top = new(500, 11_000, seconds, IsEven: true), Quality = 2.5f },
        new Layer(Saw, 0.1f, 0.04f) { Attack = seconds, Bottom = 300, Top = 4000, Pitch = new(180, 1500, seconds, IsEven: true) })
    { Reverb = 0.6f };

    public static Sound Fall(float seconds) => new(
        -27,
        new Layer(Noise, 1, seconds) { Attack = 0.01f, Bottom = 300, Top = new(10_000, 400, seconds, IsEven: true), Quality = 2.2f })
    { Reverb = 0.6f };

    public static Sound Swell(float seconds) =>
        new(-28, new Layer(Noise, 1, 0.02f) { Attack = seconds, Bottom = 3500, Top = 12_000 }) { Reverb = 0.3f };
}
