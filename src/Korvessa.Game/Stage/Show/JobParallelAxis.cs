/*
 * Serves as a vector element index when cast to int, so the members must stay in x, y, z order
 * from 0.
 */
namespace Korvessa.Game.Stage.Show;

public enum JobParallelAxis
{
    Axis_X,
    Axis_Y,
    Aixs_Z,
}
