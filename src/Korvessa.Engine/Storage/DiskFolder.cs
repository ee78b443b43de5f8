using System.Runtime.InteropServices;

namespace Korvessa.Engine.Storage;

/// <summary>Writes out a folder's own entries, which .NET cannot do: it will not open a folder as a file.</summary>
internal static class DiskFolder
{
    private const int ReadOnly = 0;

    /// <summary>After this, files renamed into the folder are there even after a power cut. False when the system refused.</summary>
    /// <remarks>Windows journals renames itself and has no such call.</remarks>
    public static bool TryFlush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
        {
            return false;
        }

        var isFlushed = Fsync(handle) == 0;
        _ = Close(handle);
        return isFlushed;
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Fsync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
