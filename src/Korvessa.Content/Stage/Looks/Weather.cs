namespace Korvessa.Content.Stage.Looks;

/// <summary>What drifts past outside the tube.</summary>
internal enum Weather
{
    Streaks,
    Rain,
    Snow,
    Embers,
    Fireflies,
    Bubbles,
    Glints,
    Pixels,
}
