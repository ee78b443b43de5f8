namespace Korvessa.Studio.Synthesis.Instruments;

/// <summary>A level over the life of a note. Times are in seconds; <paramref name="Sustain"/> is from 0 to 1.</summary>
public sealed record Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>An exponential fall from 1 that has all but arrived (at 5 %) after <paramref name="seconds"/>.</summary>
    public static float Fall(float time, float seconds) => MathF.Exp(-MathF.Min(3 * time / seconds, 30));

    /// <summary>The level <paramref name="time"/> into a note that is let go after <paramref name="held"/>.</summary>
    public float At(float time, float held)
    {
        var pressed = MathF.Min(time, held);
        var level = pressed < Attack ? pressed / Attack : Sustain + (1 - Sustain) * Fall(pressed - Attack, Decay);
        var left = Math.Clamp(1 - (time - held) / Release, 0, 1);
        return level * left * left * left;
    }
}
