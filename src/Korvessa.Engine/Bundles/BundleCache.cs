using System.Globalization;
using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Bundles;

/// <summary>Downloaded bundles on disk: a folder for each name, and in it a file for each version.</summary>
public sealed class BundleCache(string folder)
{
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

    /// <summary>A copy that turns out damaged is removed.</summary>
    internal Bundle Read(string name, uint version)
    {
        try
        {
            return new Bundle(name, BundleFile.Unpack(File.ReadAllBytes(FileOf(name, version))));
        }
        catch (InvalidDataException)
        {
            File.Delete(FileOf(name, version));
            throw;
        }
    }

    /// <summary>Writes beside the file and renames, so that half a bundle is never found in the cache.</summary>
    internal void Write(string name, uint version, byte[] packed)
    {
        var file = FileOf(name, version);
        Directory.CreateDirectory(FolderOf(name));
        File.WriteAllBytes(file + ".part", packed);
        File.Move(file + ".part", file, overwrite: true);
    }

    // Escaping leaves no separator in the name, and the suffix keeps ".." from meaning the parent folder.
    private string FolderOf(string name) => Path.Combine(folder, Uri.EscapeDataString(name[(name.LastIndexOf('/') + 1)..]) + ".bundle");

    private string FileOf(string name, uint version) => Path.Combine(FolderOf(name), version.ToString(CultureInfo.InvariantCulture));
}
