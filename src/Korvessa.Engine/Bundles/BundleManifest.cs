using System.Globalization;
using System.IO.Hashing;

namespace Korvessa.Engine.Bundles;

/// <summary>The short text that lies beside a bundle on the server. Its CRC changes whenever the bundle does.</summary>
public static class BundleManifest
{
    public const string FileExtension = ".manifest";

    private const string CrcLabel = "CRC: ";

    public static string Describe(ReadOnlySpan<byte> bundle) =>
        string.Create(CultureInfo.InvariantCulture, $"{CrcLabel}{Crc32.HashToUInt32(bundle)}\nBytes: {bundle.Length}\n");

    /// <summary>The number on the manifest's first CRC line, or null when there is no such line or no number on it.</summary>
    public static uint? ReadCrc(string manifest)
    {
        var label = manifest.IndexOf(CrcLabel, StringComparison.Ordinal);
        if (label < 0)
        {
            return null;
        }

        var value = manifest[(label + CrcLabel.Length)..].Split('\n', 2)[0];
        return uint.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var crc) ? crc : null;
    }
}
