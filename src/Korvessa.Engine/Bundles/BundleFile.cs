using System.IO.Compression;

namespace Korvessa.Engine.Bundles;

/// <summary>
/// The bundle format: a flat zip in which each entry is an asset's name plus an extension that tells its kind
/// ("Song0.ogg", "Chart0.json"). Entries are only ever read into memory, never unpacked to disk.
/// </summary>
public static class BundleFile
{
    /// <summary>The most that a bundle may hold, packed or unpacked. A stage needs about 3 MB.</summary>
    internal const int MaxBytes = 128 << 20;

    // A fixed date, so that the same entries always pack to the same bytes and keep their CRC.
    private static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(IReadOnlyDictionary<string, byte[]> entries)
    {
        using var packed = new MemoryStream();
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                var entry = zip.CreateEntry(name);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return packed.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are cut short, damaged or not a bundle.</exception>
    public static IReadOnlyDictionary<string, byte[]> Unpack(byte[] packed)
    {
        using var zip = new ZipArchive(new MemoryStream(packed, writable: false), ZipArchiveMode.Read);
        var entries = new Dictionary<string, byte[]>();
        long room = MaxBytes;
        foreach (var entry in zip.Entries)
        {
            if (entry.Length < 0 || entry.Length > room)
            {
                throw new InvalidDataException("The bundle is too large.");
            }

            room -= entry.Length;
            entries[entry.FullName] = Read(entry);
        }

        return entries.Count > 0 ? entries : throw new InvalidDataException("The bundle is empty.");
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);

        // ZipArchive does not compare an entry with its checksum itself.
        var intact = read == bytes.Length && System.IO.Hashing.Crc32.HashToUInt32(bytes) == entry.Crc32;
        return intact ? bytes : throw new InvalidDataException($"The bundle's entry {entry.FullName} is damaged.");
    }
}
