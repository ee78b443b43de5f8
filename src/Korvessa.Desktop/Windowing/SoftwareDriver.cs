using System.Runtime.InteropServices;

namespace Korvessa.Desktop.Windowing;

/// <summary>Settings for software OpenGL, which must be in the process's environment before the window's driver is loaded.</summary>
internal static partial class SoftwareDriver
{
    /// <summary>
    /// Software OpenGL wakes every one of its workers, by default one to a core, for every pass of a drawing, and most of this game's
    /// passes are small. On a busy machine with 15 cores, 8 workers drew the same pictures with 11 to 17 % less processor time than
    /// 15 did, and no slower; 6 saved no more. A driver on a graphics card ignores the setting.
    /// </summary>
    private const int MostWorkers = 8;

    private const string WorkersVariable = "LP_NUM_THREADS";

    /// <summary>
    /// Between two mipmap levels, a look-up reads both only where it lies well between them, and the level is chosen from a cheaper
    /// measure of the texture's slope, as graphics cards do. A frame costs about 2.5 % less, and the pictures differ from the exact
    /// filtering by a tenth of a step of 8-bit colour on average, and by more than four steps only at a few fine lines far off.
    /// </summary>
    private const string FilteringVariable = "GALLIVM_PERF";
    private const string FilteringShortcuts = "brilinear,rho_approx";

    /// <summary>Leaves alone whatever the user has set.</summary>
    public static void Configure()
    {
        // The runtime keeps its own copy of the environment, which native code never sees.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Should either fail, for want of memory, the driver keeps its own choice, and draws the same picture.
        _ = SetEnvironment(WorkersVariable, $"{Math.Min(MostWorkers, Environment.ProcessorCount)}", overwrite: 0);
        _ = SetEnvironment(FilteringVariable, FilteringShortcuts, overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
