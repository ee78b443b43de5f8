using System.Globalization;
using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Bundles;

/// <summary>Downloaded bundles on disk: a folder for each name, and in it a file for each version.</summary>
/// <remarks>An older version is kept until a newer one has been written, so a stage once downloaded plays with the server gone.</remarks>
public sealed class BundleCache(string folder)
{
    private const string DraftExtension = ".part";

    public bool Holds(string name, uint version) => File.Exists(FileOf(name, version));

    /// <summary>Removes every version of a bundle.</summary>
    public void Clear(string name)
    {
        try
        {
            if (Directory.Exists(FolderOf(name)))
            {
                Directory.Delete(FolderOf(name), recursive: true);
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cached copies of {name} cannot be removed: {problem.Message}");
        }
    }

    /// <summary>The newest version held of the bundle other than the one named; null when there is none.</summary>
    internal uint? OtherVersion(string name, uint version)
    {
        uint? newest = null;
        foreach (var file in Directory.Exists(FolderOf(name)) ? Directory.EnumerateFiles(FolderOf(name)) : [])
        {
            if (uint.TryParse(Path.GetFileName(file), NumberStyles.None, CultureInfo.InvariantCulture, out var held)
                && held != version && !(newest >= held))
            {
                newest = held;
            }
        }

        return newest;
    }

    /// <summary>A copy that turns out damaged, or to hold an asset that cannot be read, is removed.</summary>
    /// <exception cref="InvalidDataException">The copy was damaged.</exception>
    internal Bundle Read(string name, uint version)
    {
        try
        {
            return Bundle.Open(name, File.ReadAllBytes(FileOf(name, version)), isThorough: false);
        }
        catch (InvalidDataException)
        {
            File.Delete(FileOf(name, version));
            throw;
        }
    }

    /// <summary>
    /// Writes beside the file and renames, so that half a bundle is never found in the cache. Once the new copy is in place, the other
    /// versions go. A write that fails leaves nothing behind, for on a full disk it would keep the saves from finding room.
    /// </summary>
    internal void Write(string name, uint version, byte[] packed)
    {
        var file = FileOf(name, version);
        try
        {
            Directory.CreateDirectory(FolderOf(name));
            File.WriteAllBytes(file + DraftExtension, packed);
            File.Move(file + DraftExtension, file, overwrite: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            TryDelete(file + DraftExtension);
            throw;
        }

        foreach (var other in Directory.EnumerateFiles(FolderOf(name)).Where(other => other != file).ToList())
        {
            TryDelete(other);
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Only room is lost, and the next write tries again.
        }
    }

    // Escaping leaves no separator in the name, and the suffix keeps ".." from meaning the parent folder.
    private string FolderOf(string name) => Path.Combine(folder, Uri.EscapeDataString(name[(name.LastIndexOf('/') + 1)..]) + ".bundle");

    private string FileOf(string name, uint version) => Path.Combine(FolderOf(name), version.ToString(CultureInfo.InvariantCulture));
}
