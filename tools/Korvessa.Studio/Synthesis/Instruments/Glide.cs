namespace Korvessa.Studio.Synthesis.Instruments;

/// <summary>A frequency that moves from one value to another, in Hz.</summary>
/// <param name="IsEven">Whether it moves evenly, octave by octave, instead of quickly at first.</param>
public readonly record struct Glide(float From, float To, float Seconds, bool IsEven = false)
{
    public static implicit operator Glide(float hz) => new(hz, hz, 1);

    public Glide Scaled(float frequency, float time) => new(From * frequency, To * frequency, Seconds * time, IsEven);

    public float At(float time) =>
        To * MathF.Pow(From / To, IsEven ? MathF.Max(0, 1 - time / Seconds) : Envelope.Fall(time, Seconds));
}
