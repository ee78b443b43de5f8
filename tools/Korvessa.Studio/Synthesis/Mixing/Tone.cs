namespace Korvessa.Studio.Synthesis.Mixing;

/// <summary>The broad colour that the master gives a song, in dB: warm or bright, full or lean, forward or soft.</summary>
/// <param name="Low">A shelf below <paramref name="LowHz"/>: body and weight.</param>
/// <param name="High">A shelf above <paramref name="HighHz"/>: sheen and air.</param>
/// <param name="Presence">
/// A broad bell at <paramref name="PresenceHz"/>, which keeps a mix of filtered synthesisers from sounding veiled.
/// </param>
public sealed record Tone(
    float Low = 0, float High = 0, float Presence = 2.6f, float LowHz = 140, float HighHz = 7000, float PresenceHz = 4200);
