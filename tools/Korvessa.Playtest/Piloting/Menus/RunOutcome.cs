namespace Korvessa.Playtest.Piloting;

/// <summary>The menu that a ride has led to.</summary>
internal enum RunOutcome
{
    ClearMenu,
    GameOverMenu,

    /// <summary>Where the last stage leads, through the ending.</summary>
    Title,
}
