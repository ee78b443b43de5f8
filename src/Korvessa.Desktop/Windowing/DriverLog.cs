using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvessa.Desktop.Windowing;

/// <summary>Listens to the window library's log, which is its only way of saying that it has failed.</summary>
internal static unsafe class DriverLog
{
    private const string NoDisplay = "The game cannot open its window, because no display was found.";
    private const string NoOpenGl = "The game cannot open its window, because this display does not offer OpenGL 3.3.";

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        var failure = text.Contains("Failed to initialize GLFW", StringComparison.Ordinal) ? NoDisplay
            : text.Contains("Failed to initialize Window", StringComparison.Ordinal) ? NoOpenGl
            : null;
        if (failure is not null)
        {
            // The library would carry on and crash, and no exception can cross its native frames: this is the last chance to leave.
            Console.Error.WriteLine(failure);
            Environment.Exit(1);
        }

        if (text.Contains("Compile error", StringComparison.Ordinal) || text.Contains("Link error", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
    }
}
