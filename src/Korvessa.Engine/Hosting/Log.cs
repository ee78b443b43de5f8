using System.Diagnostics;

namespace Korvessa.Engine.Hosting;

/// <summary>Writes to the current host's log; main thread only. Listen through <see cref="GameHost.Logged"/>.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogKind.Log, message, "");

    public static void Warning(string message) => Write(LogKind.Warning, message, "");

    public static void Error(string message) => Write(LogKind.Error, message, new StackTrace(skipFrames: 1).ToString());

    internal static void Exception(Exception exception) =>
        Write(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    /// <summary>Runs game code so that its failure is logged and the frame goes on.</summary>
    internal static void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    internal static void Guard(Action? call) => Guard(static action => action?.Invoke(), call);

    private static void Write(LogKind kind, string message, string stack) => GameHost.Current.Publish(new LogEntry(kind, message, stack));
}
