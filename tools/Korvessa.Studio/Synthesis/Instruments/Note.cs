namespace Korvessa.Studio.Synthesis.Instruments;

/// <summary>A note as it is played, apart from when.</summary>
/// <param name="Pitch">Semitones, with middle C at 60.</param>
/// <param name="Seconds">How long it is held.</param>
/// <param name="Velocity">1 is normal.</param>
/// <param name="SlideFrom">The pitch it slides in from, if any.</param>
public readonly record struct Note(int Pitch, float Seconds, float Velocity = 1, int? SlideFrom = null);
