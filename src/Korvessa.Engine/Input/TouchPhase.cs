/*
 * Tracks a finger's contact; PointerInput sets Stationary itself when no new report comes.
 */
namespace Korvessa.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
