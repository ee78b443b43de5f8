/*
 * Carries one logged message to listeners; errors and exceptions count as faults, asserts do not.
 */
namespace Korvessa.Engine.Hosting;

public sealed record LogEntry(LogKind Kind, string Message, string StackTrace)
{
    public bool IsFault => Kind is LogKind.Error or LogKind.Exception;

    public override string ToString() => $"{Kind}: {Message}\n{StackTrace}".TrimEnd();
}
