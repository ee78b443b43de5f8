namespace Korvessa.Game.Run;

/// <summary>Where a run stands. A continue leads from <see cref="Menu"/> back to <see cref="Playing"/>.</summary>
public enum RunPhase
{
    /// <summary>Behind the curtain.</summary>
    SetUp,

    /// <summary>The camera comes round and the stage builds itself.</summary>
    Opening,

    Playing,

    /// <summary>The run is lost, and the road rolls on for a moment before that is announced.</summary>
    Failing,

    /// <summary>The closing lines, and after a clear the tally.</summary>
    Ended,

    /// <summary>The clear or game-over menu has been shown.</summary>
    Menu,

    Leaving,
}
