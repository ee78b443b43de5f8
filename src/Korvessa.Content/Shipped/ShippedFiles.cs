using System.IO.Hashing;
using Korvessa.Engine.Bundles;
using Korvessa.Engine.Hosting;

namespace Korvessa.Content.Shipped;

/// <summary>What lies beside the executable, and stands in wherever the settings name nothing else.</summary>
internal static class ShippedFiles
{
    public static Uri PrivacyPage => AddressOf("privacy.html");

    public static Uri Bundles => AddressOf("bundles");

    /// <summary>A number that changes with any shipped bundle, so that a new build never plays the last build's cached charts.</summary>
    public static uint BundleVersion()
    {
        var folder = Bundles.LocalPath;
        var manifests = Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + BundleManifest.FileExtension) : [];
        return Crc32.HashToUInt32([.. manifests.Order(StringComparer.Ordinal).SelectMany(File.ReadAllBytes)]);
    }

    private static Uri AddressOf(string name)
    {
        // Left to itself, Uri would take the "%20" in a folder's name for a space.
        var path = Path.GetFullPath(Path.Combine(GameHost.Current.Options.InstallFolder, name));
        return new UriBuilder(Uri.UriSchemeFile, "") { Path = path.Replace("%", "%25", StringComparison.Ordinal) }.Uri;
    }
}
