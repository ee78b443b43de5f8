/*
 * The pose in which the planner prices each step of an action.
 */
namespace Korvessa.Playtest.Piloting;

internal enum Posture
{
    Upright,
    Sliding,
    Airborne,
    DriftingLeft,
    DriftingRight,
}
