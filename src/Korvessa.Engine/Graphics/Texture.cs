namespace Korvessa.Engine.Graphics;

/// <summary>A picture in main memory. The renderer keeps a copy, and takes a new one whenever <see cref="Version"/> has moved on.</summary>
public sealed class Texture(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width => width;

    public int Height => height;

    /// <summary>Red, green, blue and alpha (not premultiplied), row by row. The first row is at v = 0.</summary>
    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    /// <summary>Whether the picture tiles; otherwise its border is stretched outwards.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, so that the picture does not shimmer when seen from afar.</summary>
    public bool HasMipmaps { get; init; }

    public int Version { get; private set; }

    /// <summary>Call after writing to <see cref="Pixels"/> of a texture that may already have been drawn.</summary>
    public void MarkChanged() => Version++;
}
