/*
 * Sorts log entries by severity and source, from which LogEntry tells faults apart.
 */
namespace Korvessa.Engine.Hosting;

public enum LogKind
{
    Log,
    Warning,
    Assert,
    Error,
    Exception,
}
