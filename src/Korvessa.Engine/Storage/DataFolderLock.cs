namespace Korvessa.Engine.Storage;

/// <summary>Keeps a second copy of the game from writing to the same data folder. The system lets go of it if the process dies.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "lock";

    // The codes with which Windows, Linux and macOS refuse a file that someone else holds.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int WouldBlockLinux = 11;
    private const int WouldBlockMac = 35;

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Null when another copy holds the folder. A folder that cannot be written needs no guard, and is granted.</summary>
    /// <exception cref="IOException">Something other than a file is in the lock's place, so the folder cannot be guarded.</exception>
    public static DataFolderLock? TryAcquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException problem) when (problem.HResult is SharingViolation or WouldBlockLinux or WouldBlockMac)
        {
            return null;
        }
        catch (Exception problem) when ((problem is IOException or UnauthorizedAccessException) && Directory.Exists(path))
        {
            // The folder can be written, so a second copy could write over the first one's saves.
            throw new IOException($"The folder {folder} cannot be guarded against a second copy of the game: {path} is a folder.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
