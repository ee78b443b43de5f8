/*
 * Tells whether an overlap is new, continuing or just over.
 */
namespace Korvessa.Engine.Physics;

internal enum ContactPhase
{
    Begin,
    Stay,
    End,
}
