namespace Korvessa.Studio.Charts;

/// <summary>How thickly the scheduled pillars and cubes come. The value is the number of bars from one random layout to the next.</summary>
public enum Pace
{
    /// <summary>None come, and no pick-ups either.</summary>
    Clear = 0,

    /// <summary>Something every half bar.</summary>
    Peak = 1,

    /// <summary>Something every bar.</summary>
    Steady = 2,

    Easy = 3,
    Sparse = 4,
}
