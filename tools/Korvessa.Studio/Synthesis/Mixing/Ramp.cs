namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>What a stem's fader and low pass do between two times in seconds. The last values hold until the next ramp.</summary>
/// <param name="Gain">dB.</param>
/// <param name="OpenFrom">The low pass at the start, from 0 (200 Hz) to 1 (wide open).</param>
public sealed record Ramp(double Start, double End, float Gain, float OpenFrom, float OpenTo);
