using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvessa.Desktop.Windowing;

/// <summary>Listens to the window library's log, which is its only way of saying that it has failed.</summary>
internal static unsafe class DriverLog
{
    private const string NoDisplay = "The game cannot open its window, because no display was found.";
    private const string NoOpenGl = "The game cannot open its window, because this display does not offer OpenGL 3.3.";

    /// <summary>The numbers are GLFW's for a missing graphics interface and for a missing version of it.</summary>
    private static readonly (string Sign, string Reason)[] Failures =
    [
        ("Failed to initialize GLFW", NoDisplay),
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("Failed to initialize Window", NoOpenGl),
    ];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        bool Says(string part) => text.Contains(part, StringComparison.Ordinal);

        if (Array.Find(Failures, failure => Says(failure.Sign)).Reason is { } reason)
        {
            // The library would carry on and crash, and no exception can cross its native frames: this is the last chance to leave.
            Console.Error.WriteLine(reason);
            Environment.Exit(1);
        }

        if (Says("Compile error") || Says("Link error"))
        {
            Console.Error.WriteLine(text);
        }
    }
}
