/*
 * Selects how Routine resumes; Frame must stay zero to match Wait.Frame's default.
 */
namespace Korvessa.Engine.Timing;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Scaled,
    Real,
    Until,
    While,
    Nested,
}
