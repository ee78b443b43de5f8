using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles;

/// <summary>One journey of a root down the tube, and the state of the run when it set out.</summary>
/// <param name="MoveID">Counts the run's appearances from 0.</param>
/// <param name="Cue">The chart's name for the kind, or one of <see cref="ObstractCues"/> for what the beat clock sends.</param>
/// <param name="EventID">Which of the kind's settings the chart asks for.</param>
/// <param name="SpeedLv">1 to 5.</param>
/// <param name="Floor">The floor that the player was on.</param>
/// <param name="BeatMotoinTime">The kind's beat count in seconds: how long the root takes to reach the display point.</param>
public readonly record struct Appearance(int MoveID, string Cue, string EventID, int SpeedLv, RoadFloor Floor, float BeatMotoinTime)
{
    /// <summary>Units a second.</summary>
    public float Speed => ObstractRootMover.UnitsPerSecond(SpeedLv);

    /// <summary>The way that the root travels in <see cref="BeatMotoinTime"/>.</summary>
    public float Approach => Speed * BeatMotoinTime;
}
